namespace Tarnfield.Engine;

/// <summary>A round-ended post along its object's up.</summary>
public class CapsuleCollider(float radius = 0.5f, float height = 2) : Collider
{
    /// <summary>Its radius, before its object's scale.</summary>
    public float Radius { get; set { field = value; Reshape(); } } = radius;

    /// <summary>Its length from tip to tip, before its object's scale.</summary>
    public float Height { get; set { field = value; Reshape(); } } = height;

    private protected override (Vector3 Core, float Radius) ShapeAt(Vector3 scale)
    {
        float radius = Radius * Math.Max(scale.X, scale.Z);
        return (new Vector3(0, Math.Max(0, Height * scale.Y / 2 - radius), 0), radius);
    }
}
