namespace Tarnfield.Game;

/// <summary>The way from an offer in the business scene to its advert.</summary>
public static class RewardedOffer
{
    /// <summary>Whether an advert could be shown at once.</summary>
    public static bool IsReady => TarnfieldAdsManager.Optional?.CanShowRewarded() ?? false;

    /// <summary>Makes a reward the only one that waits, and asks for the advert that earns it.</summary>
    public static void Ask(Action reward)
    {
        if (TarnfieldAdsManager.Optional is not { } adverts) return;
        adverts.rewardedAdEvent.RemoveAllListeners();
        adverts.rewardedAdEvent.AddListener(reward);
        RVCheckMethod.Instance.OnTarnfieldRvShow();
    }
}
