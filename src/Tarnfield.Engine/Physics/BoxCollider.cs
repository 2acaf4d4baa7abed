using System.Runtime.CompilerServices;

namespace Tarnfield.Engine;

/// <summary>A box.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>A box of size 1.</summary>
    public BoxCollider() { }

    /// <summary>A box of a size, about a point of its object.</summary>
    [OverloadResolutionPriority(1)]
    public BoxCollider(Vector3 size, Vector3 center = default) => (Size, Center) = (size, center);

    /// <summary>The box that fills some bounds of its object's space.</summary>
    public BoxCollider(Bounds bounds) : this(bounds.Size, bounds.Center) { }

    /// <summary>Its width, height and depth, before its object's scale.</summary>
    public Vector3 Size { get; set { field = value; Reshape(); } } = Vector3.One;

    private protected override (Vector3 Core, float Radius) ShapeAt(Vector3 scale) => (Vector3.Abs(Size) * scale / 2, 0);
}
