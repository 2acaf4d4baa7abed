namespace Tarnfield.Game;

/// <summary>The alert on the HUD's achievements button, which pulses while a reward waits to be claimed.</summary>
public sealed class AchievementButtonProperties : Component
{
    private const float PulseScale = 1.3f, PulseSeconds = 0.3f;

    public SceneObject alertImage = null!;

    private Tween? pulse;

    public void ActivateAlertImage(bool status)
    {
        // Until the shelf's guide is over, the first shift has the player's attention.
        if (!Progress.ShelfStageDone) return;
        alertImage.Shown = status;
        if (status) pulse ??= alertImage.TweenScale(PulseScale, PulseSeconds).Looping().InRealTime();
        else StopPulse();
    }

    protected override void OnEnable() => Listen(GameAchievementsManager.CanClaim, ActivateAlertImage);

    private void StopPulse()
    {
        pulse?.Stop();
        pulse = null;
        alertImage.Scaled(1);
    }
}
