using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>The wash hall: the waiting car stands in the bay, and the player washes it with the water gun.</summary>
public sealed class WashScene : ScenePlan
{
    public const string Name = "CarWash_Scene";

    /// <inheritdoc />
    protected override IReadOnlyList<Type> CreationOrder { get; } =
        [typeof(WashHud), typeof(SoundController), typeof(WashStatiobnController), typeof(GameManager1), typeof(Hose)];

    /// <inheritdoc />
    public override IEnumerable<Action> Steps() =>
    [
        // The station around the hall, and the hall with its gates, door and gear.
        () => WashHallSetup.Build(this),

        // The shared hubs, the player with the gun, and the hall's own HUD.
        () => WashPlayerSetup.Build(this),
        () => WashScreens.Build(this),
    ];
}
