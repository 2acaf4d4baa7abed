namespace Tarnfield.Game;

/// <summary>A hand that pulses, paused or not, and shows a click mark on every second pulse.</summary>
public sealed class HandClickAnimation : Component
{
    private const float PulseSeconds = 0.3f;
    private const float Swell = 1.2f;

    public SceneObject hand = null!;
    public SceneObject? clickMark;

    private Tween? tweener;

    protected override void OnEnable()
    {
        Owner.LocalScale = hand.LocalScale = Vector3.One;
        Pulse(growing: true);
    }

    protected override void OnDisable() => tweener?.Stop();

    private void Pulse(bool growing) => tweener = hand.TweenScale(growing ? Swell : 1, PulseSeconds).Eased(Ease.InOutSine).InRealTime().Then(() =>
    {
        clickMark?.Shown = !growing;
        Pulse(!growing);
    });
}
