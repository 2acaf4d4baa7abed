/*
 * Mirrors free bodies and the colliders near them as twins in a separate solver, and copies the
 * solver's results back to the scene's objects. A step first brings existing twins in line with
 * their colliders, then makes twins for what is newly near, then runs the solver and moves the
 * objects of bodies that are awake. Collider shapes are read as of their last Follow, so changes
 * made after that wait for a later step. The restless flag links the steps: while nothing sets it,
 * the solver isn't run.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Tarnfield.Engine;

/// <summary>
/// Simulates the free bodies. The solver is shown only them and the colliders near them, and isn't run while they all
/// sleep, so the rest of the scene costs it nothing.
/// </summary>
internal sealed class Dynamics(Space space) : IDisposable
{
    private const float Neighbourhood = 0.5f;
    private const float ThinnestShape = 0.01f;
    private const float Friction = 0.6f;

    // The solver pools objects across all of its worlds, and games run side by side on threads.
    private static readonly Lock SolverLock = new();

    private readonly List<RigidBody> bodies = [];
    /// <summary>
    /// Holds the same twins as twinOf, so the two must change together: the list is for walking,
    /// the dictionary for finding.
    /// </summary>
    private readonly List<Twin> twins = [];
    private readonly Dictionary<Collider, Twin> twinOf = [];
    private Jitter2.World? solver;
    /// <summary>
    /// Set when a twin is placed or dropped, or when a body was still active after the last run.
    /// </summary>
    private bool restless;

    public void Add(RigidBody body) => bodies.Add(body);

    public void Remove(RigidBody body) => bodies.Remove(body);

    /// <summary>
    /// Update calls this while Step already holds the lock, which works because Lock can be entered
    /// again by its own thread.
    /// </summary>
    public void Forget(Collider collider)
    {
        if (!twinOf.Remove(collider, out Twin? twin)) return;
        twins.Remove(twin);
        lock (SolverLock) solver?.Remove(twin.Body);
        // What leaned on the dropped twin may now have to move.
        restless = true;
    }

    /// <summary>Advances the bodies, and says whether any may have moved.</summary>
    public bool Step()
    {
        if (bodies.Count == 0) return false;

        lock (SolverLock)
        {
            // Runs backwards because Update may remove the twin it is given from the list.
            for (int i = twins.Count - 1; i >= 0; i--) Update(twins[i]);
            bool anyFree = false;
            // The operator doesn't short-circuit, so bodies after the first free one still get
            // their neighbours.
            foreach (RigidBody body in bodies) anyFree |= AdmitWithNeighbours(body);
            if (!anyFree || !restless) return false;

            solver!.Step(Time.StepDelta, multiThread: false);
            // Cleared before the loop, since MoveObject sets it again for a body that is still
            // awake.
            restless = false;
            foreach (Twin twin in twins)
            {
                if (twin.IsFree && twin.Body.IsActive) MoveObject(twin);
            }

            return true;
        }
    }

    public void Dispose()
    {
        lock (SolverLock) solver?.Dispose();
        solver = null;
    }

    private static bool IsFree(Collider collider) => collider.Body is { IsLive: true, IsKinematic: false };

    /// <summary>
    /// Core holds half sizes. A capsule of radius 0.5 and height 2 has Core.Y 0.5, so its straight
    /// part is 1 long; at height 1, Core.Y is 0 and it becomes a sphere.
    /// </summary>
    private static RigidBodyShape ShapeOf(Solid solid) => solid switch
    {
        { Radius: 0 } => new BoxShape(Vector3.Max(solid.Core * 2, new Vector3(ThinnestShape))),
        { Core.Y: 0 } => new SphereShape(solid.Radius),
        _ => new CapsuleShape(solid.Radius, solid.Core.Y * 2),
    };

    private bool AdmitWithNeighbours(RigidBody body)
    {
        if (body.IsKinematic || body.Owner.Get<Collider>() is not { IsLive: true, IsTrigger: false } collider) return false;
        // Reaches further for a fast body: at 30 units a second and a step of 0.02 seconds, 0.5 +
        // 0.6 = 1.1 units.
        foreach (Collider near in space.Near(collider.Extent.Grown(Neighbourhood + body.Velocity.Length() * Time.StepDelta)))
        {
            // The body's own collider gets through, as it needs a twin too, but others within its
            // object would push against it.
            if (near.IsTrigger || twinOf.ContainsKey(near) || (near != collider && near.Owner.IsWithin(body.Owner))) continue;

            solver ??= new Jitter2.World { Gravity = Physics.Gravity, SolveMode = Jitter2.SolveMode.Deterministic, SubstepCount = 2 };
            Twin twin = new(near, solver.CreateRigidBody(), IsFree(near));
            twin.Body.AddShape(ShapeOf(near.Solid), twin.IsFree ? MassInertiaUpdateMode.Update : MassInertiaUpdateMode.Preserve);
            twin.Body.MotionType = twin.IsFree ? MotionType.Dynamic : MotionType.Static;
            twin.Body.Friction = Friction;
            twin.Body.EnableCcd = twin.IsFree;
            twins.Add(twin);
            twinOf[near] = twin;
            MoveTwin(twin);
        }

        return true;
    }

    /// <summary>Passes on what code has done to a collider since the last step.</summary>
    private void Update(Twin twin)
    {
        const float SameSize = 1e-3f;

        (Collider collider, Solid was, Solid now) = (twin.Collider, twin.Shown, twin.Collider.Solid);
        bool resized = Vector3.Distance(was.Core, now.Core) + MathF.Abs(was.Radius - now.Radius) > SameSize;
        bool wandered = !twin.IsFree && was != now;

        // The solver works out gravity a step ahead, so a body that is only told to float would sink for ever.
        bool reweighed = twin.IsFree && twin.Body.AffectedByGravity != collider.Body!.UseGravity;
        // A forgotten collider that is still solid and near a free body gets a fresh twin later in
        // the same step.
        if (resized || wandered || reweighed || collider.IsTrigger || twin.IsFree != IsFree(collider)) Forget(collider);
        else if (twin.IsFree && (was != now || collider.Body!.IsDisturbed)) MoveTwin(twin);
    }

    private void MoveTwin(Twin twin)
    {
        twin.Shown = twin.Collider.Solid;
        (twin.Body.Position, twin.Body.Orientation) = (twin.Shown.Center, twin.Shown.Rotation);
        restless = true;
        if (!twin.IsFree || twin.Collider.Body is not { } body) return;

        twin.Body.AffectedByGravity = body.UseGravity;
        twin.Body.AllowedMotion = body.FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        (twin.Body.Velocity, twin.Body.AngularVelocity) = (body.Velocity, body.FreezeRotation ? Vector3.Zero : body.AngularVelocity);
        // A sleeping body would otherwise ignore its new place or velocity.
        twin.Body.SetActivationState(true);
        body.IsDisturbed = false;
    }

    private void MoveObject(Twin twin)
    {
        (Collider collider, RigidBody body) = (twin.Collider, twin.Collider.Body!);
        collider.Owner.Rotation = twin.Body.Orientation;
        // Rotation is set first because ToWorld depends on it. An upright, unscaled object with
        // Center (0, 1, 0) whose twin is at height 5 ends at height 4.
        collider.Owner.Position += (Vector3)twin.Body.Position - collider.Owner.ToWorld(collider.Center);
        (body.Velocity, body.AngularVelocity, body.IsDisturbed) = (twin.Body.Velocity, twin.Body.AngularVelocity, false);
        // Keeps the next Update from taking the solver's own move for one made by code.
        twin.Shown = collider.Measure();
        restless = true;
    }

    /// <summary>A collider's counterpart in the solver.</summary>
    private sealed class Twin(Collider collider, Jitter2.Dynamics.RigidBody body, bool isFree)
    {
        public Collider Collider => collider;

        public Jitter2.Dynamics.RigidBody Body => body;

        public bool IsFree => isFree;

        /// <summary>The collider as the solver knows it.</summary>
        public Solid Shown { get; set; }
    }
}
