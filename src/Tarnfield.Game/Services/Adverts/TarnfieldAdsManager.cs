namespace Tarnfield.Game;

/// <summary>The one door to the advert service: pays rewards, and keeps interstitials apart.</summary>
public sealed partial class TarnfieldAdsManager : Persistent<TarnfieldAdsManager>
{
    public const string NoAdvertsKey = "No_ADS";

    public MediationAdIDs maxAdIDs = null!;
    public bool useAds;

    /// <summary>Waits for analytics before starting. Only this start runs the interstitials' clock.</summary>
    public bool isDelayedInit;

    /// <summary>What the next rewarded advert pays. It runs once and is then emptied.</summary>
    public Signal rewardedAdEvent = new();

    /// <summary>The pause menu is open, and the clock stands still.</summary>
    public bool isPaused;

    public bool isrewardedShowing, isInterstitialShowing, isSdkInitialized;
    public int secondsPassed, secondsToShowAd;
    public int iAd_Interval_NonEvent = 240;

    private IAdvertService service = null!;

    // What the advert service reports back.
    private const int MostDoublings = 6;

    /// <summary>An advert that has just closed keeps the app-open one away for this long.</summary>
    private const float AfterglowSeconds = 3;

    private readonly Dictionary<AdvertFormat, int> failedLoads = [];

    public static bool AppOpenAllowed => Prefs.GetFlag("ShowOpenAppAd");

    private static bool AdvertsRemoved => Prefs.GetFlag(NoAdvertsKey);

    public bool CanShowRewarded() => IsReady(AdvertFormat.Rewarded);

    public bool CanShowInterstitialAd() => IsReady(AdvertFormat.Interstitial);

    public void LoadRewardedAdNow() => Load(AdvertFormat.Rewarded);

    public void LoadInterstitialAdNow() => Load(AdvertFormat.Interstitial);

    public void ShowRewardedAd()
    {
        if (!CanShowRewarded()) return;
        secondsPassed = Math.Max(0, secondsPassed - (RemoteConfigManager.Optional?.InterstitialDelayOnRV ?? 0));
        isrewardedShowing = true;
        Audio.MasterVolume = 0;
        Interrupt(AdvertFormat.Rewarded);
    }

    public void ShowInterstitialAd()
    {
        if (isrewardedShowing || AdvertsRemoved) return;
        if (!CanShowInterstitialAd())
        {
            LoadInterstitialAdNow();
            return;
        }

        isInterstitialShowing = true;
        Interrupt(AdvertFormat.Interstitial);
    }

    public void ShowAppOpenAd()
    {
        if (AdvertsRemoved || !isSdkInitialized) return;
        if (!IsReady(AdvertFormat.AppOpen)) Load(AdvertFormat.AppOpen);
        else if (!isInterstitialShowing && !isrewardedShowing) service.Show(AdvertFormat.AppOpen, maxAdIDs.OpenAppAdUnitId);
    }

    /// <summary>Shows an interstitial after a delay in real seconds, if the last one is long enough ago.</summary>
    public void CheckIfAdvertisementTime(float delay)
    {
        if (secondsPassed <= secondsToShowAd || !CanShowInterstitialAd() || AdvertsRemoved || isrewardedShowing) return;
        secondsPassed = 0;
        Run(ShowInterstitialAfter(delay));
    }

    protected override void OnCreate()
    {
        service = World.Current.Service<IAdvertService>();
        base.OnCreate();
    }

    protected override void OnStart()
    {
        if (isDelayedInit) Run(StartAndKeepTime());
        else service.Initialise(maxAdIDs.MediationSdkKey, this);
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused && AppOpenAllowed) ShowAppOpenAd();
    }

    private bool IsReady(AdvertFormat format) => service.IsReady(format, maxAdIDs.UnitOf(format));

    private void Load(AdvertFormat format)
    {
        if (isSdkInitialized && (format == AdvertFormat.Rewarded || !AdvertsRemoved)) service.Load(format, maxAdIDs.UnitOf(format));
    }

    private void Interrupt(AdvertFormat format)
    {
        TimeHold.Take(this);
        service.Show(format, maxAdIDs.UnitOf(format));
    }

    private IEnumerable<Wait> StartAndKeepTime()
    {
        yield return Wait.Until(() => Analytics_Mediator.Instance.Analytics_ReadyTo_Use);
        service.Initialise(maxAdIDs.MediationSdkKey, this);
        ReadIntervals();
        secondsPassed = secondsToShowAd;
        while (true)
        {
            for (int ticks = 0; ticks < Time.TicksPerSecond; ticks += isPaused ? 0 : 1) yield return Wait.Frame;

            // The remote values usually arrive after the clock has started.
            ReadIntervals();
            bool due = ++secondsPassed >= iAd_Interval_NonEvent;
            if (due && RemoteConfigManager.Optional is { Show_NonEvent_Ad: true }) CheckIfAdvertisementTime(0);
        }
    }

    private void ReadIntervals()
    {
        if (RemoteConfigManager.Optional is not { } remote) return;
        (secondsToShowAd, iAd_Interval_NonEvent) = (remote.iAd_Interval_OnEvent, remote.iAd_Interval_NonEvent);
    }

    private IEnumerable<Wait> ShowInterstitialAfter(float delay)
    {
        for (float waited = 0; waited < delay; waited += isPaused ? 0 : Time.RealDelta) yield return Wait.Frame;
        ShowInterstitialAd();
    }
}
