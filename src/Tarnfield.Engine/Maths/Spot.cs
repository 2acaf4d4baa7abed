namespace Tarnfield.Engine;

/// <summary>A place to stand and a way to face, in degrees of yaw.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    /// <summary>A spot from its coordinates.</summary>
    public Spot(float x, float y, float z, float yaw = 0) : this(new Vector3(x, y, z), yaw) { }

    /// <summary>Its yaw as a rotation.</summary>
    public Quaternion Rotation => Turn.Yaw(Yaw);

    /// <summary>A point given in this spot's own space.</summary>
    public Vector3 Offset(float right, float up, float forward) => Position + Vector3.Transform(new Vector3(right, up, forward), Rotation);
}
