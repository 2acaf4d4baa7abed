/*
 * Overwrites the tuning fields with values from the remote config service. At start it checks that
 * the online services are available, marks analytics as ready, and only then fetches. Numbers are
 * replaced one by one, and a missing or malformed one keeps its present value. Switches are
 * combined with their present value instead, so the scene's setting limits what the remote one can
 * do.
 */
using System.Globalization;

namespace Tarnfield.Game;

/// <summary>Tuning that can change without a new build. It is fetched once; without it the scene's values rule.</summary>
public sealed class RemoteConfigManager : Persistent<RemoteConfigManager>
{
    public int iAd_Interval_OnEvent, iAd_Interval_NonEvent, InterstitialDelayOnRV;
    public int CurrencyFullScreenOffersInterval, CurrencyOfferIntervalWithHudOffers;
    public int ExpiryHUDOffers, HUDOffersInterval, HudOffersIntervalWithCurrencynOffers;
    public int garageUnlockLevel = 3;
    public bool Show_NonEvent_Ad, UseBooth, activateBoosterFunctionality;
    public bool dataFetched;

    public void FetchDataAsync() => World.Current.Service<IRemoteConfigService>().Fetch(values =>
    {
        // A null result leaves every field, dataFetched included, as it was.
        if (values is not null) loadFetchData(values);
    });

    protected override void OnStart() => World.Current.Service<IAnalyticsService>().CheckAvailable(available =>
    {
        if (!available)
        {
            Log.Error("The online services are not available.");
            return;
        }

        Analytics_Mediator.Instance.Analytics_ReadyTo_Use = true;
        FetchDataAsync();
    });

    private void loadFetchData(IReadOnlyDictionary<string, string> values)
    {
        Read("iAd_Interval_OnEvent", ref iAd_Interval_OnEvent);
        Read("iAd_Interval_NonEvent", ref iAd_Interval_NonEvent);
        Read("CurrencyFullScreenOffersInterval", ref CurrencyFullScreenOffersInterval);
        Read("CurrencyOfferIntervalWithHudOffers", ref CurrencyOfferIntervalWithHudOffers);
        Read("ExpiryHUDOffers", ref ExpiryHUDOffers);
        Read("HUDOffersInterval", ref HUDOffersInterval);
        Read("HudOffersIntervalWithCurrencynOffers", ref HudOffersIntervalWithCurrencynOffers);
        Read("InterstitialDelayOnRV", ref InterstitialDelayOnRV);
        Read("GarageUnlockLevel", ref garageUnlockLevel);

        // Each switch can be thrown one way only.
        UseBooth &= IsOn("UseBoothCompulosry");
        // True survives only if the remote value is on too; a remote "true" can't turn on a switch
        // that the scene left off.
        Show_NonEvent_Ad &= IsOn("Show_NonEvent_Ad");
        // The other way round: a remote value can turn this on but never off.
        activateBoosterFunctionality |= IsOn("activateBoosterFunctionality");
        dataFetched = true;

        // A missing key counts as off, which clears the two switches joined with "and" but leaves
        // the "or" one alone. "TRUE" and "1" are on; "yes" is off.
        bool IsOn(string key) => values.GetValueOrDefault(key)?.ToLowerInvariant() is "true" or "1";

        // Takes the field by reference so that a skipped value leaves it untouched. "12" is
        // stored, "1.5" is skipped with a warning, and an empty text is skipped silently.
        void Read(string key, ref int field)
        {
            if (values.GetValueOrDefault(key) is not { Length: > 0 } text) return;
            if (int.TryParse(text, CultureInfo.InvariantCulture, out int number)) field = number;
            else Log.Warning($"The remote value \"{key}\" is not a whole number, and is skipped.");
        }
    }
}
