/*
 * Slides the title card in, shows an app-open advert if allowed, fills the loading bar, then loads
 * the menu.
 */
namespace Tarnfield.Game;

/// <summary>Plays the splash, and goes on to the main menu.</summary>
public sealed class SplashHandler : Component
{
    private const float IntroSeconds = 1;
    private const float AdvertAfter = 2;

    public TitleCard card = null!;
    /// <summary>
    /// How long the bar takes to fill; the menu is loaded only when that tween has ended.
    /// </summary>
    public float splashDelay;

    protected override void OnStart() => Run(Play());

    private IEnumerable<Wait> Play()
    {
        card.SlideIn(IntroSeconds);
        yield return Wait.Seconds(AdvertAfter);
        if (TarnfieldAdsManager.AppOpenAllowed) TarnfieldAdsManager.Optional?.ShowAppOpenAd();
        yield return Wait.For(card.loadingBar.TweenFill(1, splashDelay));
        Scenes.Load(ScenesLoader.MainMenuIndex);
    }
}
