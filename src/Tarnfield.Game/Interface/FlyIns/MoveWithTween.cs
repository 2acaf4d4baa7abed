namespace Tarnfield.Game;

/// <summary>A popup that rises when shown, waits, and flies to its counter. Its widget needs a <see cref="Group"/>.</summary>
public sealed class MoveWithTween : Component
{
    private const float Rise = 200;
    private const float RiseSeconds = 0.3f;
    private const float FlightSeconds = 1.2f;
    private const float FadeSeconds = 1.5f;
    private const float ArrivalScale = 0.8f;

    /// <summary>Reference units it keeps from the edges of the picture, so that one flying to a counter in a corner is read whole.</summary>
    private const float EdgeMargin = 8;

    /// <summary>Raised on arrival.</summary>
    public readonly Signal EndEvent = new();

    public SceneObject initialTransform = null!;
    public SceneObject endObjTransform = null!;

    /// <summary>Whether the listeners added to <see cref="EndEvent"/> last for one flight only.</summary>
    public bool resetEventOnComplete = true;

    /// <summary>The real seconds before it flies.</summary>
    public float moveSpeed;

    protected override void OnEnable() => Run(Fly());

    protected override void OnDisable() => Tween.StopAll(Owner);

    private IEnumerable<Wait> Fly()
    {
        Group group = Owner.Require<Group>();
        group.Alpha = 1;
        Owner.Scaled(1).Position = OnScreen(initialTransform.Position);
        Owner.TweenMove(OnScreen(Owner.Position + Rise * Axis.Up), RiseSeconds).Eased(Ease.OutQuad).InRealTime();

        // Even with no pause it finishes rising first, or it could never be read.
        yield return Wait.RealSeconds(Math.Max(moveSpeed, RiseSeconds));

        Owner.TweenScale(ArrivalScale, FlightSeconds);
        group.TweenAlpha(0, FadeSeconds).Eased(Ease.InQuad);
        Owner.TweenMove(OnScreen(endObjTransform.Position), FlightSeconds).Eased(Ease.InOutCubic).InRealTime().Then(OnComplete);
    }

    /// <summary>
    /// The nearest place to a point at which the whole popup shows. It only ever shrinks on its way, so a flight between two such
    /// places stays on the picture throughout.
    /// </summary>
    private Vector3 OnScreen(Vector3 middle) => Owner is Widget popup ? Canvas.Confined(middle, popup.Size, EdgeMargin) : middle;

    private void OnComplete()
    {
        EndEvent.Invoke();
        if (resetEventOnComplete) EndEvent.RemoveAllListeners();
        Owner.Hide();
    }
}
