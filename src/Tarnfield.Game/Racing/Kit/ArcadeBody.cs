namespace Tarnfield.Game;

/// <summary>
/// The body of an arcade car, moved by its own velocity rather than by the solver. Four wheel rays hold it on the road and tilt
/// it to the ground under them; three balls along its length, swept ahead each step, let it slide along barriers and cars.
/// </summary>
public sealed class ArcadeBody : Component
{
    /// <summary>Earth's pull at three units to the metre.</summary>
    public const float Gravity = 29.4f;

    private const float SkinWidth = 0.05f;
    private const float RayLift = 4;

    /// <summary>How far below a wheel's rest point the road is still felt, so that a crest doesn't throw the car at once.</summary>
    private const float Reach = 1.2f;

    private const float Springiness = 0.25f;
    private const float TiltDegreesPerStep = 6;
    private const int SlideSteps = 3;

    public Vector3 velocity;

    /// <summary>Shares of the speed lost a second to the air, and of the turning.</summary>
    public float drag, angularDrag;

    /// <summary>Degrees a second about the up axis.</summary>
    public float yawRate;

    /// <summary>Held still: the scripts may still place it.</summary>
    public bool isKinematic;

    /// <summary>Where the wheels touch the road at rest, front left first, in the body's own space.</summary>
    public Vector3[] wheels = [];

    /// <summary>The balls' centres along the body, in its own space, and their radius.</summary>
    public Vector3[] spheres = [];

    public float sphereRadius;
    public LayerMask groundLayer, blockingLayers;

    private readonly RayHit[] wheelHits = new RayHit[4];
    private readonly bool[] wheelGrounded = new bool[4];

    /// <summary>Any wheel is on the road.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>The front left wheel is on the road.</summary>
    public bool FirstWheelGrounded => wheelGrounded[0];

    /// <summary>The heading, which the tilt to the road leaves alone.</summary>
    public float Heading { get; set; }

    /// <summary>Puts it somewhere at rest.</summary>
    public void PlaceAt(Vector3 position, float heading)
    {
        (Owner.Position, Heading) = (position, heading);
        (velocity, yawRate) = (Vector3.Zero, 0);
        Owner.Rotation = Turn.Yaw(heading);
    }

    /// <summary>Holds it still for a while, and then lets it go at rest.</summary>
    public void HoldStill(float seconds)
    {
        isKinematic = true;
        (velocity, yawRate) = (Vector3.Zero, 0);
        CancelCalls(Release);
        After(seconds, Release);
    }

    protected override void OnCreate() => Heading = Owner.Yaw;

    protected override void OnStep()
    {
        if (isKinematic) return;
        const float Dt = Time.StepDelta;

        velocity.Y -= Gravity * Dt;
        velocity *= MathF.Max(0, 1 - drag * Dt);
        yawRate *= MathF.Max(0, 1 - angularDrag * Dt);
        Heading += yawRate * Dt;

        Slide(velocity * Dt);
        Settle();
    }

    /// <summary>Moves it, stopping the balls short of what they meet and sliding the rest of the way along it.</summary>
    private void Slide(Vector3 move)
    {
        for (int attempt = 0; attempt < SlideSteps && move.LengthSquared() > 1e-8f; attempt++)
        {
            Vector3 flat = move with { Y = 0 };
            float length = flat.Length();
            if (length < 1e-5f) break;
            Vector3 direction = flat / length;
            if (!Sweep(direction, length, out RayHit hit))
            {
                Owner.Position += flat;
                break;
            }

            Owner.Position += direction * Math.Max(0, hit.Distance - SkinWidth);
            Vector3 normal = hit.Normal with { Y = 0 };
            normal = normal.Unit();
            float into = Vector3.Dot(velocity, normal);
            if (into < 0)
            {
                // A car that is hit takes half of the push, so that neither stops dead.
                if (hit.Collider.Owner.Get<ArcadeBody>() is { } other && other != this)
                {
                    other.velocity += normal * into * 0.5f;
                    velocity -= normal * into * 0.5f;
                }
                else
                {
                    velocity -= normal * into;
                }
            }

            float left = length - Math.Max(0, hit.Distance - SkinWidth);
            Vector3 rest = direction * left;
            move = rest - normal * Vector3.Dot(rest, normal);
        }

        Owner.Position += Axis.Up * (velocity.Y * Time.StepDelta);
    }

    private bool Sweep(Vector3 direction, float length, out RayHit nearest)
    {
        nearest = default;
        bool met = false;
        Quaternion turn = Turn.Yaw(Heading);
        foreach (Vector3 sphere in spheres)
        {
            Vector3 centre = Owner.Position + Vector3.Transform(sphere, turn);
            if (!Physics.SphereCast(new Ray(centre, direction), sphereRadius, length + SkinWidth, blockingLayers, out RayHit hit)) continue;
            if (hit.Collider.Owner == Owner) continue;
            if (!met || hit.Distance < nearest.Distance) (nearest, met) = (hit, true);
        }

        return met;
    }

    /// <summary>Casts the wheel rays, lifts the body out of the road and tilts it to the road's slope.</summary>
    private void Settle()
    {
        Quaternion flat = Turn.Yaw(Heading);
        float lowestGap = float.MaxValue, sum = 0;
        int touching = 0;
        for (int i = 0; i < wheels.Length; i++)
        {
            Vector3 rest = Owner.Position + Vector3.Transform(wheels[i], flat);
            wheelGrounded[i] = Physics.Raycast(new Ray(rest + Axis.Up * RayLift, -Axis.Up), RayLift + Reach, groundLayer,
                out wheelHits[i]);
            if (!wheelGrounded[i]) continue;
            float gap = rest.Y - wheelHits[i].Point.Y;
            lowestGap = Math.Min(lowestGap, gap);
            sum += wheelHits[i].Point.Y;
            touching++;
        }

        IsGrounded = touching > 0;
        if (IsGrounded)
        {
            float road = sum / touching;
            float below = road - Owner.Position.Y;
            if (below > -Reach * 0.5f)
            {
                Owner.Position += Axis.Up * (below > 0 ? below : below * Springiness);
                velocity.Y = Math.Max(velocity.Y, 0) * (below > 0 ? 0 : 1);
                Vector3 forward = Vector3.Transform(Vector3.UnitZ, flat);
                velocity.Y = Math.Max(velocity.Y, Vector3.Dot(velocity with { Y = 0 }, forward) * Slope(flat));
            }
            else
            {
                IsGrounded = false;
            }
        }

        Owner.Rotation = Turn.Towards(Owner.Rotation, Turn.Euler(IsGrounded ? -float.RadiansToDegrees(MathF.Atan(Slope(flat))) : Pitch(),
            Heading, IsGrounded ? Roll() : 0), TiltDegreesPerStep);
    }

    /// <summary>The rise of the road ahead per unit along it, from the front and rear wheels that touch.</summary>
    private float Slope(Quaternion flat)
    {
        if (wheels.Length < 4 || !(wheelGrounded[0] || wheelGrounded[1]) || !(wheelGrounded[2] || wheelGrounded[3])) return 0;
        float front = Average(0, 1), rear = Average(2, 3);
        float span = Vector3.Dot(Vector3.Transform(wheels[0] - wheels[2], flat), Vector3.Transform(Vector3.UnitZ, flat));
        return span > 0 ? (front - rear) / span : 0;
    }

    private float Roll()
    {
        if (wheels.Length < 4 || !(wheelGrounded[0] || wheelGrounded[2]) || !(wheelGrounded[1] || wheelGrounded[3])) return 0;
        float left = Average(0, 2), right = Average(1, 3);
        float span = wheels[1].X - wheels[0].X;
        return span > 0 ? float.RadiansToDegrees(MathF.Atan((left - right) / span)) : 0;
    }

    private float Pitch() => Turn.PitchOf(Owner.Forward);

    private float Average(int a, int b) => (wheelGrounded[a], wheelGrounded[b]) switch
    {
        (true, true) => (wheelHits[a].Point.Y + wheelHits[b].Point.Y) / 2,
        (true, false) => wheelHits[a].Point.Y,
        _ => wheelHits[b].Point.Y,
    };

    private void Release()
    {
        isKinematic = false;
        (velocity, yawRate) = (Vector3.Zero, 0);
    }
}
