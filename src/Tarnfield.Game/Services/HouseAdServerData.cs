namespace Tarnfield.Game;

/// <summary>The cross-promotion feed. Not built yet: no scene has one.</summary>
public sealed class HouseAdServerData : Singleton<HouseAdServerData>
{
    public void ShowInHouseAd() { }
}
