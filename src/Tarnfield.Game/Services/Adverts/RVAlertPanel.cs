/*
 * Polls the adverts manager until a rewarded advert is ready, then invokes the caller's signal
 * once and hides the panel. If the wait runs out, the failed view appears, and TryAgain asks for a
 * new load and waits again with the same signal.
 */
namespace Tarnfield.Game;

/// <summary>Waits a while for a rewarded advert that wasn't ready, and offers to try again.</summary>
public sealed class RVAlertPanel : Component
{
    private const float PollSeconds = 0.5f;

    public SceneObject rvLoadingPanel = null!, rvFailedPanel = null!;
    public float rvLoadTime = 5;

    private Signal adEvent = new();

    public static void Open(SceneObject? panel, Signal adEvent)
    {
        if (panel is null) Log.Warning("Please Assign RV Alert Panel");
        panel?.Show();
        panel?.Require<RVAlertPanel>().InitialzePanel(adEvent);
    }

    public void InitialzePanel(Signal whenReady)
    {
        adEvent = whenReady;
        ActivateAdLoading();
    }

    public void TryAgain()
    {
        AudioManager.Optional?.ButtonClickPlay();
        TarnfieldAdsManager.Optional?.LoadRewardedAdNow();
        ActivateAdLoading();
    }

    public void Close()
    {
        AudioManager.Optional?.ButtonClickPlay();
        Owner.Hide();
    }

    private void ActivateAdLoading()
    {
        ShowView(failed: false);
        // Ends a wait that is still running; two loops at once could both invoke the signal.
        StopAllRoutines();
        Run(RVCheckDelay());
    }

    private IEnumerable<Wait> RVCheckDelay()
    {
        // With rvLoadTime at 5 and half-second polls this checks ten times, first after half a
        // second. Zero or less skips the checks and fails after one frame.
        for (float remaining = rvLoadTime; remaining > 0; remaining -= PollSeconds)
        {
            yield return Wait.RealSeconds(PollSeconds);
            if (TarnfieldAdsManager.Optional?.CanShowRewarded() != true) continue;
            adEvent.Invoke();
            Owner.Hide();
            yield break;
        }

        yield return Wait.Frame;
        ShowView(failed: true);
    }

    private void ShowView(bool failed)
    {
        (rvLoadingPanel.Shown, rvFailedPanel.Shown) = (!failed, failed);
        AudioManager.Optional?.ErrorSoundPlay();
    }
}
