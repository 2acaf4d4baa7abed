namespace Tarnfield.Engine;

/// <summary>A box that lies along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; a start for <see cref="Including"/>.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    /// <summary>Its middle.</summary>
    public Vector3 Center => (Min + Max) / 2;

    /// <summary>Its width, height and depth.</summary>
    public Vector3 Size => Max - Min;

    /// <summary>The smallest box that holds this one and a point.</summary>
    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The same box with a margin on every side.</summary>
    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>Whether it shares a point with another.</summary>
    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Whether a point lies in it.</summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>The smallest box that holds this one once it is moved.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 half = Size / 2;
        Vector3 reach = Vector3.Abs(matrix.X.AsVector3()) * half.X + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        Vector3 center = Vector3.Transform(Center, matrix);
        return new Bounds(center - reach, center + reach);
    }
}
