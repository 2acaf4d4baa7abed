namespace Tarnfield.Game;

/// <summary>On an alert for too little cash or gold: closing it, once the first shift is over, may bring the next gold offer.</summary>
public sealed class callRandomOffer : Component
{
    public bool IsuseForCash;

    /// <summary>When set, closing the alert never brings an offer.</summary>
    public bool rvBtn;

    private bool showOfferFirstTime;
    private IAPManager purchases = null!;
    private RemoteConfigManager? tuning;
    private EconomyManager economy = null!;

    private int CurrencyFullScreenOffersInterval => tuning?.CurrencyFullScreenOffersInterval ?? 420;

    protected override void OnCreate() =>
        (purchases, tuning, economy) = (IAPManager.Instance, RemoteConfigManager.Optional, EconomyManager.Instance);

    protected override void OnEnable()
    {
        // The cash alert's own button binds its reward; the gold alert's advert pays one gold unless something binds another.
        if (TarnfieldAdsManager.Optional is not { } adverts) return;
        adverts.rewardedAdEvent.RemoveAllListeners();
        if (!IsuseForCash) adverts.rewardedAdEvent.AddListener(reward);
    }

    protected override void OnDisable()
    {
        if (Progress.GuideShown && !rvBtn) ShowRandomOffer();
    }

    public void ShowRandomOffer()
    {
        if (!showOfferFirstTime && !purchases.isFullScreenOfferCurrentlyShowing && inGamePackManager.Optional?.IsShowing != true)
        {
            showOfferFirstTime = true;
            Log.Info("Gold Offer First Time");
            purchases.DisplayOffers();
        }
        else if (purchases.LastOfferTime >= CurrencyFullScreenOffersInterval)
        {
            Log.Info("Gold Offer Shown");
            purchases.DisplayOffers();
        }
    }

    private void reward() => economy.UpdateGold(1, true);
}
