namespace Tarnfield.Game;

/// <summary>Where the player ran out of cash, and whether an advert followed.</summary>
public enum LowCashAlertType
{
    LoanOCAlertShown, LoanOCAdWatched, MarketOCAlertShown, MarketOCAdWatched, FuelSupplyOCAlertShown, FuelSupplyOCAdWatched,
    FAOCAlertShown, FAOCAlertAdWatched, SAOCAlertShown, SAOCAlertAdWatched, StoreLowCashAlertShown, StoreLowCashAdWatched,
}
