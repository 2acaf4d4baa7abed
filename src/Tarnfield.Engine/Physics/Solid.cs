using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarnfield.Engine;

/// <summary>
/// A collider's shape in the world: a box grown by a radius. A plain box has no radius, a sphere no core, and a capsule's
/// core is a line. As a support map it is in its own space.
/// </summary>
internal readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 Core, float Radius) : ISupportMappable
{
    public Bounds Bounds
    {
        get
        {
            Bounds core = new Bounds(-Core, Core).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return new Bounds(Center + core.Min, Center + core.Max).Grown(Radius);
        }
    }

    public static Solid Ball(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation));

    /// <summary>The nearest point in or on it.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        Vector3 local = ToLocal(point);
        Vector3 onCore = Vector3.Clamp(local, -Core, Core);
        if (Vector3.DistanceSquared(local, onCore) <= Radius * Radius) return point;
        return Center + Vector3.Transform(onCore + (local - onCore).Unit() * Radius, Rotation);
    }

    /// <summary>The level offset from it to an upright line between two heights. False if it passes under or over the line.</summary>
    public bool GapTo(Vector3 line, float low, float high, out Vector3 gap)
    {
        const int Refinements = 3;
        const float Level = 0.05f;

        Vector3 nearest = Center;
        for (int i = 0; i < Refinements; i++)
        {
            line.Y = Math.Clamp(nearest.Y, low, high);
            nearest = Nearest(line);
        }

        gap = (line - nearest).Flat();
        return nearest.Y > low - Level && nearest.Y < high + Level;
    }

    public bool Overlaps(in Solid other) => NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);

    /// <summary>Where a ray, or a ball carried along it, first meets the surface. One that starts inside doesn't.</summary>
    public bool Meets(Ray ray, float length, float thickness, out float distance, out Vector3 normal)
    {
        // The search is iterative and loses precision on a ground a mile wide, so it is shown only the part within reach.
        Ray local = new(ToLocal(ray.Origin), Vector3.Transform(ray.Direction, Quaternion.Conjugate(Rotation)));
        Bounds reach = Bounds.Empty.Including(local.Origin).Including(local.At(length)).Grown(Radius + thickness + 1);
        Bounds part = new(Vector3.Clamp(reach.Min, -Core, Core), Vector3.Clamp(reach.Max, -Core, Core));
        Solid near = this with { Core = part.Size / 2, Radius = Radius + thickness };

        bool met = NarrowPhase.RayCast(near, local.Origin - part.Center, local.Direction, out distance, out JVector outward);
        normal = Vector3.Transform(outward, Rotation);
        return met && distance > 0 && distance <= length;
    }

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(Core, direction) + (Radius > 0 ? Outward(direction) * Radius : Vector3.Zero);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private static Vector3 Outward(Vector3 direction) => direction.Length() is var length and > 0 ? direction / length : Vector3.Zero;
}
