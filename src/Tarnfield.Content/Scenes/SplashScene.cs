/*
 * Lays the station backdrop and the persistent objects first, then a canvas on which the splash
 * handler and the title screen share one title card.
 */
namespace Tarnfield.Content;

/// <summary>The first thing on screen.</summary>
public sealed class SplashScene : ScenePlan
{
    public const string Name = "Splash";

    /// <inheritdoc />
    public override IEnumerable<Action> Steps() => [() => StationBackdrop.Build(this), () => PersistentSetup.Build(this), AddSplash];

    private void AddSplash()
    {
        SplashHandler splash = new() { card = new TitleCard(), splashDelay = 1.5f };
        Add(new Canvas("Splash") { TitleScreen.Build(splash.card), splash });
    }
}
