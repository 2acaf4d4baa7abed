namespace Tarnfield.Content;

/// <summary>A rectangle of ground.</summary>
public readonly record struct Area(float West, float South, float East, float North)
{
    public float Width => East - West;

    public float Depth => North - South;

    public Vector3 Center => At(0.5f, 0.5f);

    /// <summary>A point of it, from 0, 0 in the south-west to 1, 1 in the north-east.</summary>
    public Vector3 At(float east, float north) => new(West + Width * east, 0, South + Depth * north);

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    /// <summary>Larger on every side; a negative margin shrinks it.</summary>
    public Area Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);
}
