namespace Tarnfield.Game;

/// <summary>The advert service's key, and the advert unit of each format.</summary>
public sealed record MediationAdIDs(string MediationSdkKey, string InterstitialAdUnitId, string RewardedAdUnitId, string OpenAppAdUnitId)
{
    public string UnitOf(AdvertFormat format) => format switch
    {
        AdvertFormat.Interstitial => InterstitialAdUnitId,
        AdvertFormat.Rewarded => RewardedAdUnitId,
        _ => OpenAppAdUnitId,
    };
}
