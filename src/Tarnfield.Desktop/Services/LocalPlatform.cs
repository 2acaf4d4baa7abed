namespace Tarnfield.Desktop;

/// <summary>What the desktop has in place of a phone's: no other apps of ours, and a review request that shows and sends nothing.</summary>
public sealed class LocalPlatform : IInstalledApps, IReviewService
{
    public bool IsInstalled(string packageId) => false;

    public void Request(Action<bool> answer) => Errands.Soon(() => answer(true));
}
