/*
 * Reputation updates reach CheckAlert, which marks at most one newly reached threshold per update
 * and starts both the pulse and a hide timer. The mark goes when that timer ends or DisableMark is
 * called, and both paths finish in Hide.
 */
namespace Tarnfield.Game;

/// <summary>A pulsing mark on the store's button, for half a minute, when the reputation first reaches each threshold.</summary>
public sealed class StoreButtonProperty : Component
{
    private const float PulseScale = 1.3f, PulseSeconds = 0.3f, ShownSeconds = 30;

    public SceneObject alertImage = null!;
    public int[] alertRP = [];

    private bool isShowingMark;
    private Routine? pulse;
    private Routine? wait;

    protected override void OnEnable() => Listen(RPManager.RPUpdated, CheckAlert);

    private void CheckAlert(bool status)
    {
        if (!Progress.ShelfStageDone || !status) return;
        foreach (int threshold in alertRP)
        {
            string key = "RP" + threshold;
            // The stored key lets a threshold fire once. With thresholds 100 and 200 and a
            // reputation of 250, the first update marks 100 and returns, and the next marks 200.
            if (ReputationStore.Value < threshold || Prefs.GetInt(key) != 0) continue;
            Prefs.SetInt(key, 1);
            ClaimRewardAnimation();
            return;
        }
    }

    public void ClaimRewardAnimation()
    {
        alertImage.Show();
        PlayClaimAnimation();
        // A threshold reached while the mark is up restarts the pulse but not the timer, so the 30
        // seconds still run from the first.
        if (isShowingMark) return;
        isShowingMark = true;
        wait = Run(HideLater());
    }

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(ShownSeconds);
        Hide();
    }

    public void PlayClaimAnimation()
    {
        pulse?.Stop();
        pulse = Run(Pulse());
    }

    public void StopClaimAnimation()
    {
        pulse?.Stop();
        alertImage.LocalScale = Vector3.One;
    }

    /// <summary>Hides the mark, as opening the store does.</summary>
    public void DisableMark()
    {
        // Without this stop, the old timer could cut short a mark shown later.
        wait?.Stop();
        Hide();
    }

    private void Hide()
    {
        Log.Info("Disable Mark");
        alertImage.Hide();
        StopClaimAnimation();
        isShowingMark = false;
    }

    private IEnumerable<Wait> Pulse()
    {
        while (true)
        {
            alertImage.LocalScale = Vector3.One;
            bool grown = false;
            alertImage.TweenScale(PulseScale, PulseSeconds).Then(() => grown = true);
            yield return Wait.Until(() => grown);
        }
    }
}
