namespace Tarnfield.Engine;

/// <summary>A rectangle of the picture in pixels, counted from the top left.</summary>
public readonly record struct ScreenArea(Vector2 Min, Vector2 Max)
{
    /// <summary>The whole picture.</summary>
    public static ScreenArea Whole => new(Vector2.Zero, Screen.Size);

    /// <summary>Its width and height.</summary>
    public Vector2 Size => Max - Min;

    /// <summary>The smallest rectangle that holds some points.</summary>
    public static ScreenArea Around(ReadOnlySpan<Vector2> points)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vector2 point in points) (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new ScreenArea(min, max);
    }

    /// <summary>Whether the two share more than an edge.</summary>
    public bool Overlaps(ScreenArea other) => Vector2.LessThanAll(Min, other.Max) && Vector2.LessThanAll(other.Min, Max);

    /// <summary>Whether another lies wholly within this one.</summary>
    public bool Holds(ScreenArea other) => Vector2.LessThanOrEqualAll(Min, other.Min) && Vector2.LessThanOrEqualAll(other.Max, Max);

    /// <summary>The shortest distance from its edge to another's, which is 0 where they touch or overlap.</summary>
    public float Gap(ScreenArea other)
    {
        Vector2 apart = Vector2.Max(Vector2.Zero, Vector2.Max(other.Min - Max, Min - other.Max));
        return apart.Length();
    }

    /// <inheritdoc />
    public override string ToString() => $"({Min.X:0}, {Min.Y:0})-({Max.X:0}, {Max.Y:0})";
}
