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

    private static void Ask(SceneObject? retryPanel)
    {
        if (TarnfieldAdsManager.Optional?.CanShowRewarded() == true) Show();
        else RVAlertPanel.Open(retryPanel, new Signal().Wire(Show));
    }

    private static void Show() => TarnfieldAdsManager.Instance.ShowRewardedAd();
}
