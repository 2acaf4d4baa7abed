namespace Tarnfield.Game;

/// <summary>The gate to rewarded adverts: shows one if it is ready, and otherwise opens the scene's retry panel.</summary>
public sealed class RVCheckMethod : Singleton<RVCheckMethod>
{
    /// <summary>Binds a reward in place of any other, and asks the station's gate for its advert.</summary>
    public static void Offer(Action reward)
    {
        TarnfieldAdsManager.Optional?.rewardedAdEvent.RemoveAllListeners();
        TarnfieldAdsManager.Optional?.rewardedAdEvent.AddListener(reward);
        Instance.OnTarnfieldRvShow();
    }

    public void OnMainMenuRvShow() => Ask(MainMenuScript.Instance.rvAlertPanel);

    public void OnTarnfieldRvShow() => Ask(UIManager.Instance.rvAlertPanel);

    /// <summary>The race scene's entry: the action binds its own reward and shows the advert, now or once one is ready.</summary>
    public void OnRacingRvShow(Action showAdvert)
    {
        if (TarnfieldAdsManager.Optional?.CanShowRewarded() == true) showAdvert();
        else RVAlertPanel.Open(RacingSceneUiManager.Instance.rvAlertPanel, new Signal().Wire(showAdvert));
    }

    /// <summary>Binds a reward in place of any other, and asks the race scene's gate for its advert.</summary>
    public static void OfferInRace(Action reward) => Instance.OnRacingRvShow(() =>
    {
        TarnfieldAdsManager.Instance.rewardedAdEvent.RemoveAllListeners();
        TarnfieldAdsManager.Instance.rewardedAdEvent.AddListener(reward);
        Show();
    });

    private static void Ask(SceneObject? retryPanel)
    {
        if (TarnfieldAdsManager.Optional?.CanShowRewarded() == true) Show();
        else RVAlertPanel.Open(retryPanel, new Signal().Wire(Show));
    }

    private static void Show() => TarnfieldAdsManager.Instance.ShowRewardedAd();
}
