namespace Tarnfield.Engine;

/// <summary>A ball.</summary>
public sealed class SphereCollider(float radius = 0.5f) : Collider
{
    /// <summary>Its radius, before the largest of its object's scales.</summary>
    public float Radius { get; set { field = value; Reshape(); } } = radius;

    private protected override (Vector3 Core, float Radius) ShapeAt(Vector3 scale) =>
        (Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
