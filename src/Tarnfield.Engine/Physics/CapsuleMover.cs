namespace Tarnfield.Engine;

/// <summary>
/// An upright collider that is walked about by <see cref="Move"/>. Walls push it only sideways and the ground only carries
/// it, so nothing can press it through the floor.
/// </summary>
public sealed class CapsuleMover(float radius = 0.5f, float height = 2) : CapsuleCollider(radius, height)
{
    private const int WallPasses = 4;
    private const float Hair = 0.001f;

    /// <summary>The longest single shove, in radii: short enough that its middle never gets into a wall.</summary>
    private const float LongestShove = 0.4f;

    /// <summary>How far from its middle it feels for the ground, in radii.</summary>
    private const float Stance = 0.5f;

    /// <summary>How much it rises onto a step in one move even while standing still.</summary>
    private const float LeastRise = 0.08f;

    private static readonly Vector3[] Toes = [Vector3.Zero, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    private readonly List<Collider> around = [];
    private Vector3 feet;
    private float girth;
    private float stature;

    /// <summary>The highest ledge that it walks onto, in world units.</summary>
    public float StepHeight { get; set; } = 1;

    /// <summary>The layers that stop it.</summary>
    public LayerMask StoppedBy { get; set; } = LayerMask.All;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How fast the last move really took it, given one move to a physics step.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Moves as far as it can: along walls, up steps, and out of whatever has run into it.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsLive) return;

        Solid body = Measure();
        (girth, stature) = (body.Radius, 2 * (body.Core.Y + body.Radius));
        Vector3 start = feet = body.Center - Axis.Up * stature / 2;
        GatherSurroundings(body.Bounds.Grown(motion.Length() + girth + StepHeight));

        float stride = motion.Flat().Length();
        int parts = 1 + (int)(stride / (girth * LongestShove));
        for (int i = 0; i < parts; i++)
        {
            feet += motion.Flat() / parts;
            GetClear();
            MoveVertically(motion.Y / parts, stride / parts + LeastRise);
        }

        Velocity = (feet - start) / Time.StepDelta;
        if (Vector3.Distance(feet, start) > Hair / 10) Owner.Position += feet - start;
    }

    private void GatherSurroundings(Bounds reach)
    {
        Space space = World.Current.Space;
        space.CatchUp();
        around.Clear();
        foreach (Collider other in space.Near(reach))
        {
            if (!other.IsTrigger && StoppedBy.Has(other.Owner.Layer) && !other.Owner.IsWithin(Owner)) around.Add(other);
        }
    }

    // The scenery has the last word, so a car may end up overlapping it but never squeezes it through a wall.
    private void GetClear()
    {
        Vector3 before = feet;
        foreach (Collider other in around)
        {
            if (other.IsMobile) feet += WayOut(other);
        }

        feet = Maths.MoveTowards(before, feet, girth * LongestShove);
        for (int pass = 0; pass < WallPasses; pass++)
        {
            before = feet;
            foreach (Collider other in around)
            {
                if (!other.IsMobile) feet += WayOut(other);
            }

            if (feet == before) return;
        }
    }

    /// <summary>The shove that frees its trunk, which reaches from step height to the top of its head, from a collider.</summary>
    private Vector3 WayOut(Collider other)
    {
        float low = feet.Y + StepHeight;
        float high = feet.Y + stature - Hair;
        if (other.Extent.Max.Y <= low || other.Extent.Min.Y >= high) return Vector3.Zero;

        if (!other.Solid.GapTo(feet, low, Math.Max(low, high), out Vector3 gap)) return Vector3.Zero;
        return gap.Length() > Hair ? gap.Unit() * Math.Max(0, girth - gap.Length()) : WayOutFromInside(other);
    }

    private Vector3 WayOutFromInside(Collider other)
    {
        Solid solid = other.Solid;
        Vector3 local = solid.ToLocal(feet + Axis.Up * StepHeight);
        Vector3 depth = solid.Core + new Vector3(solid.Radius + girth) - Vector3.Abs(local);
        float buried = other.Extent.Max.Y - feet.Y;
        if (!other.IsMobile && buried < Math.Min(depth.X, depth.Z)) return Axis.Up * buried;

        Vector3 shortest = depth.X < depth.Z ? depth * Vector3.UnitX : depth * Vector3.UnitZ;
        return Vector3.Transform(Vector3.CopySign(shortest, local), solid.Rotation).Flat();
    }

    private void MoveVertically(float rise, float mostClimb)
    {
        if (rise > 0) rise = Clearance(new Ray(feet + Axis.Up * stature / 2, Axis.Up), stature / 2 + rise) - stature / 2;

        float reach = StepHeight + Math.Max(0, -rise) + 2 * Hair;
        float drop = reach;
        foreach (Vector3 toe in Toes) drop =
            Clearance(new Ray(feet + toe * girth * Stance + Axis.Up * StepHeight, -Axis.Up), drop);

        float ground = StepHeight - drop;
        IsGrounded = drop < reach && rise <= ground + Hair;
        feet.Y += IsGrounded ? Math.Min(ground, mostClimb) : rise;
    }

    private float Clearance(Ray ray, float length)
    {
        Bounds reach = Bounds.Empty.Including(ray.Origin).Including(ray.At(length));
        foreach (Collider other in around)
        {
            if (other.Extent.Overlaps(reach) && other.Solid.Meets(ray, length, 0, out float distance, out _)) length = distance;
        }

        return length;
    }
}
