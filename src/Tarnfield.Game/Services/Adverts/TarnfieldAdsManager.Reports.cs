/*
 * Handles the advert service's callbacks. Initialisation unlocks loading, a failed load is retried
 * after a growing delay, and an advert that closes or cannot be displayed is replaced by a new
 * load while time and sound are restored. The showing flags are cleared last, since they keep
 * app-open adverts away.
 */
namespace Tarnfield.Game;

// What the advert service reports back.
public sealed partial class TarnfieldAdsManager : IAdvertListener
{
    void IAdvertListener.OnInitialised()
    {
        // Set before the loop, because Load does nothing while this is false.
        isSdkInitialized = true;
        foreach (AdvertFormat format in Enum.GetValues<AdvertFormat>()) Load(format);
    }

    void IAdvertListener.OnLoaded(AdvertFormat format) => failedLoads.Remove(format);

    void IAdvertListener.OnLoadFailed(AdvertFormat format, string code)
    {
        Log.Info($"{format} ad failed to load with error code: {code}");
        if (format == AdvertFormat.AppOpen) return;
        int attempts = failedLoads[format] = failedLoads.GetValueOrDefault(format) + 1;
        // The wait doubles with each failure in a row: 2, 4, 8 and so on up to 64, where it stays
        // until a load succeeds.
        After(1 << Math.Min(MostDoublings, attempts), () => Load(format));
    }

    void IAdvertListener.OnDisplayFailed(AdvertFormat format, string code)
    {
        Log.Warning($"{format} ad failed to display with error code: {code}");
        Resume(format);
        ClearShowing(format);
    }

    void IAdvertListener.OnHidden(AdvertFormat format)
    {
        Resume(format);
        After(AfterglowSeconds, () => ClearShowing(format));
    }

    void IAdvertListener.OnRewarded()
    {
        Signal reward = rewardedAdEvent;
        // Swapped before invoking, so a listener added while the reward runs belongs to the next
        // advert.
        rewardedAdEvent = new Signal();
        reward.Invoke();
    }

    void IAdvertListener.OnRevenuePaid(AdvertImpression impression)
    {
        if (impression.Format == AdvertFormat.AppOpen) return;
        World.Current.Service<IAnalyticsService>().LogEvent(
            "ad_impression", ("ad_platform", service.Name), ("ad_source", impression.Network), ("ad_unit_name", impression.Unit),
            ("ad_format", impression.Format.ToString()), ("value", impression.Revenue), ("currency", "USD"));
    }

    private void Resume(AdvertFormat format)
    {
        Load(format);
        if (format == AdvertFormat.AppOpen) return;
        TimeHold.Release(this);
        // An open pause menu keeps the sound as it is.
        if (!isPaused) Audio.MasterVolume = 1;
    }

    private void ClearShowing(AdvertFormat format)
    {
        isrewardedShowing &= format != AdvertFormat.Rewarded;
        isInterstitialShowing &= format != AdvertFormat.Interstitial;
    }
}
