namespace Tarnfield.Content;

/// <summary>The store's numbers that are ours to choose.</summary>
public static class StoreTables
{
    /// <summary>Gold for cash: each trade is a little kinder than the one before, to reward the bigger trade.</summary>
    public static readonly (int Gold, int Cash)[] Trades = [(5, 500), (12, 1300), (25, 3000)];

    /// <summary>
    /// The fuel tanks, from the one that the station starts with. A bigger tank means fewer tanker calls at the busier levels,
    /// so the first upgrade costs about an evening's takings after the first shift.
    /// </summary>
    public static readonly (int Price, float Litres)[] Tanks = [(0, FuelManager.DefaultCapacity), (1500, 500), (4000, 800), (9000, 1200)];

    /// <summary>
    /// How often the offers may show, in seconds: a HUD pack or a full-screen offer each seven minutes at most, each keeping the
    /// other away for a minute and a half, and a HUD pack's skip countdown of a minute.
    /// </summary>
    public static void TuneOffers(RemoteConfigManager tuning)
    {
        (tuning.HUDOffersInterval, tuning.CurrencyFullScreenOffersInterval) = (420, 420);
        (tuning.CurrencyOfferIntervalWithHudOffers, tuning.HudOffersIntervalWithCurrencynOffers) = (90, 90);
        tuning.ExpiryHUDOffers = 60;
    }

    /// <summary>The reputations at which the store's button asks to be looked at.</summary>
    public static readonly int[] AlertReputations = [60, 250, 700, 1800, 3800, 6500];
}
