namespace Tarnfield.Content;

/// <summary>The objects that last the whole run. Every scene brings them, so that any scene can be the first.</summary>
public static class PersistentSetup
{
    private const int InterstitialInterval = 420;

    public static void Build(ScenePlan scene)
    {
        scene.Add(PersistentScreens.Build(scene.The<PersistentCanvas>()));
        scene.The<ScenesLoader>();
        scene.The<Analytics_Mediator>();

        RemoteConfigManager tuning = scene.The<RemoteConfigManager>();
        (tuning.iAd_Interval_OnEvent, tuning.iAd_Interval_NonEvent) = (InterstitialInterval, InterstitialInterval);
        (tuning.InterstitialDelayOnRV, tuning.activateBoosterFunctionality) = (60, true);
        StoreTables.TuneOffers(tuning);

        TarnfieldAdsManager adverts = scene.The<TarnfieldAdsManager>();
        (adverts.maxAdIDs, adverts.isDelayedInit) = (new MediationAdIDs("local", "interstitial", "rewarded", "app-open"), true);
    }
}
