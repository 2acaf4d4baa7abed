/*
 * Tests whether two turned rectangles overlap: they do unless their extents lie apart along a side
 * direction of either one.
 */
namespace Tarnfield.Game;

/// <summary>The rectangle of ground under a vehicle.</summary>
public readonly record struct Footprint(Vector3 Center, Vector3 Forward, float Length, float Width)
{
    private Vector3 Right => new(Forward.Z, 0, -Forward.X);

    public bool Overlaps(in Footprint other)
    {
        Vector3 apart = (other.Center - Center).Flat();
        // Half of length plus width is never less than half the diagonal, so centres this far
        // apart rule out an overlap cheaply.
        float reach = (Length + Width + other.Length + other.Width) / 2;
        return apart.LengthSquared() < reach * reach
            && !Separated(other, apart, Forward) && !Separated(other, apart, Right)
            && !Separated(other, apart, other.Forward) && !Separated(other, apart, other.Right);
    }

    /// <summary>
    /// Edges that merely touch count as separated.
    /// </summary>
    private bool Separated(in Footprint other, Vector3 apart, Vector3 axis) =>
        MathF.Abs(Vector3.Dot(apart, axis)) >= ExtentAlong(axis) + other.ExtentAlong(axis);

    private float ExtentAlong(Vector3 axis) =>
        (MathF.Abs(Vector3.Dot(Forward, axis)) * Length + MathF.Abs(Vector3.Dot(Right, axis)) * Width) / 2;
}
