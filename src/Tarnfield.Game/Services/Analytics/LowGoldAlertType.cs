namespace Tarnfield.Game;

/// <summary>Where the player ran out of gold, and whether an advert followed.</summary>
public enum LowGoldAlertType
{
    MarketUSOGAlertShown, MarketUSOGAdWatched, StoreLGAlertShown, StoreLGAdWatched, NormalChestOGShown, NormalChestOGAdWatched,
    SuperChestOGShown, SuperChestOGAdWatched,
}
