namespace Tarnfield.Game;

// The full-screen gold offers, which take turns, and which keep out of the way of the HUD packs and of whatever the player is busy with.
public sealed partial class IAPManager
{
    private const float OfferDelay = 20, BusyCheckSeconds = 2;

    /// <summary>The full-screen offers, shown in turn.</summary>
    public SceneObject[] RandomPremiumOffers = [];

    /// <summary>While any of these holds, a due offer waits: the store, the computer, the checkout, cut scenes, popups.</summary>
    public List<Func<bool>> NotShowOffer = [];

    /// <summary>The pass's offer, which a full-screen offer takes the place of.</summary>
    public SceneObject PassPanel = null!;

    /// <summary>Seconds since the last full-screen offer ended: 0 while one runs.</summary>
    public float LastOfferTime = 600;

    public bool isFullScreenOfferCurrentlyShowing;
    public int offersCount;

    private int currentPremiumOffer;
    private SceneObject? SelectedRandomPremiumOffers;
    private bool gamePackShowing;
    private Routine? offerroutine, gamePackBlock;
    private RemoteConfigManager? tuning;

    private int CurrencyFullScreenOffersInterval => tuning?.CurrencyFullScreenOffersInterval ?? 420;

    /// <summary>Asks for the next full-screen offer, unless one runs or a HUD pack has just been up.</summary>
    public void DisplayOffers()
    {
        if (gamePackShowing || isFullScreenOfferCurrentlyShowing) return;
        isFullScreenOfferCurrentlyShowing = true;
        Log.Info("Gold Offer Begins Showing");
        offerroutine?.Stop();
        inGamePackManager.Optional?.ActivateFullScreenOfferTimer();
        offerroutine = Run(ShowOffer());
    }

    /// <summary>A HUD pack keeps full-screen offers away for a while after it was last up.</summary>
    public void ActivateGamePackOfferTimer()
    {
        gamePackBlock?.Stop();
        gamePackShowing = true;
        gamePackBlock = Run(GamePackBlock(tuning?.CurrencyOfferIntervalWithHudOffers ?? 90));
    }

    internal void GrantPremiumOffer(int gold)
    {
        SelectedRandomPremiumOffers?.Hide();
        UpdateGold(gold);
    }

    private IEnumerable<Wait> GamePackBlock(float seconds)
    {
        yield return Wait.Seconds(seconds);
        gamePackShowing = false;
    }

    private IEnumerable<Wait> ShowOffer()
    {
        yield return Wait.Seconds(OfferDelay);
        LastOfferTime = 0;
        foreach (SceneObject panel in RandomPremiumOffers) panel.Hide();
        SelectedRandomPremiumOffers = RandomPremiumOffers[currentPremiumOffer];
        currentPremiumOffer = (currentPremiumOffer + 1) % RandomPremiumOffers.Length;

        while (NotShowOffer.Any(busy => busy()))
        {
            Log.Info("Offer is Due Waiting for all panels off");
            yield return Wait.Seconds(BusyCheckSeconds);
        }

        SelectedRandomPremiumOffers.Show();
        offersCount++;
        PassPanel.Hide();
        yield return Wait.Seconds(CurrencyFullScreenOffersInterval);
        isFullScreenOfferCurrentlyShowing = false;
        LastOfferTime = CurrencyFullScreenOffersInterval;
    }
}
