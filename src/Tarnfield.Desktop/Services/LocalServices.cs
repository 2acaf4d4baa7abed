namespace Tarnfield.Desktop;

/// <summary>The desktop's versions of the service ports. They need no network and no account.</summary>
public static class LocalServices
{
    /// <param name="folder">The data folder, or null for a game that keeps nothing.</param>
    public static IReadOnlyList<object> For(HostSettings settings, string? folder) =>
    [
        settings,
        new LocalAdverts(settings),
        new LocalAnalytics(folder),
        new LocalRemoteConfig(settings.RemoteConfig, folder),
        new LocalReachability(settings.RequireNetwork),
        new LocalPurchases(),
        new LocalWeb(),
        new LocalLinks(),
        new LocalPlatform(),
        new LocalFileCache(folder),
        new LocalNotifications(),
    ];
}
