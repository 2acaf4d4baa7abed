namespace Tarnfield.Game;

/// <summary>The tick or cross that pops up when a product lands in the basket.</summary>
public sealed class ScanningMark : Component
{
    private const float PopSeconds = 0.2f;
    private const float HoldSeconds = 1;

    protected override void OnEnable() => Run(Pop());

    private IEnumerable<Wait> Pop()
    {
        Tween.StopAll(Owner);
        Owner.LocalScale = Vector3.Zero;
        Owner.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(HoldSeconds);
        Owner.TweenScale(0, PopSeconds);
        yield return Wait.Seconds(HoldSeconds);
        Owner.Hide();
    }
}
