namespace Tarnfield.Game;

/// <summary>
/// Holds a figure's hands and feet on goals, such as a steering wheel and its pedals, over whatever its animation poses,
/// and turns its head to what it looks at. A goal left empty leaves that limb to the animation.
/// </summary>
public sealed class IKControlTPS : Component
{
    /// <summary>How near something must be before the head turns to it at all; at the thing itself it turns all the way.</summary>
    public const float LookReach = 4;

    private const float MostHeadTurn = 70;

    /// <summary>Which way elbows and knees bend, in the figure's own space: elbows down and out, knees up and forward.</summary>
    private static readonly Vector3 ElbowsOut = new(0.7f, -1, -0.2f), KneesUp = new(0.15f, 1, 1);

    public Animator animator = null!;

    /// <summary>The figure's own joints that the goals move.</summary>
    public SceneObject head = null!, rightHand = null!, leftHand = null!, rightFoot = null!, leftFoot = null!;

    /// <summary>The goals apply.</summary>
    public bool ikActive;

    public SceneObject? rightHandObj, LeftHandObj, rightFootObj, leftFootObj, lookObj;

    /// <summary>Places every goal at once: the driver's controls, or none of them.</summary>
    public void HoldOn(SceneObject? rightHand, SceneObject? leftHand, SceneObject? rightFoot, SceneObject? leftFoot) =>
        (rightHandObj, LeftHandObj, rightFootObj, leftFootObj) = (rightHand, leftHand, rightFoot, leftFoot);

    protected override void OnCreate() => animator ??= Owner.Require<Animator>();

    protected override void OnEnable() => animator.Correction = Apply;

    protected override void OnDisable() => animator.Correction = null;

    private void Apply()
    {
        if (!ikActive) return;

        if (lookObj is not null)
        {
            float share = (LookReach - Math.Min(Vector3.Distance(head.Position, lookObj.Position), LookReach)) / LookReach;
            Reach.Look(head, lookObj.Position, share, MostHeadTurn);
        }

        Hold(rightHand, rightHandObj, ElbowsOut);
        Hold(leftHand, LeftHandObj, ElbowsOut with { X = -ElbowsOut.X });
        Hold(rightFoot, rightFootObj, KneesUp);
        Hold(leftFoot, leftFootObj, KneesUp with { X = -KneesUp.X });
    }

    private void Hold(SceneObject end, SceneObject? goal, Vector3 bend)
    {
        if (goal is null || end.Parent is not { Parent: { } root } middle) return;
        Reach.Limb(root, middle, end, goal.Position, Vector3.Transform(bend, Owner.Rotation));
        end.Rotation = goal.Rotation;
    }
}
