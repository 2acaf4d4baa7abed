namespace Tarnfield.Engine;

/// <summary>
/// A mesh's own triangles, for rays alone: nothing bumps into it and no trigger sees it. A hit gives the texture coordinate
/// at the point it met, which is what painting on a model needs. It follows its object's place, rotation and scale.
/// </summary>
public sealed class MeshCollider(Mesh mesh) : Component
{
    private static readonly WorldLocal<List<MeshCollider>> Live = new(() => []);

    private TriangleTree? tree;
    private int placeVersion = -1;
    private Matrix4x4 inverse, inverseTransposed;
    private Bounds extent;

    /// <summary>The triangles it is made of, in its object's space.</summary>
    public Mesh Mesh { get; } = mesh;

    /// <summary>Its object's tag.</summary>
    public string Tag => Owner.Tag;

    /// <summary>Finds the nearest mesh collider along a ray, on a layer of the mask, no further than a length.</summary>
    public static bool Raycast(Ray ray, float length, LayerMask mask, out MeshHit hit)
    {
        hit = default;
        foreach (MeshCollider collider in Live.Value)
        {
            if (!mask.Has(collider.Owner.Layer) || !collider.Cast(ray, length, out MeshHit found)) continue;
            (hit, length) = (found, found.Distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>Where a ray meets this collider, if it does so within a length.</summary>
    public bool Cast(Ray ray, float length, out MeshHit hit)
    {
        hit = default;
        tree ??= new TriangleTree(Mesh);
        if (!Follow() || !Meets(extent, ray, length)) return false;

        // The ray's direction is carried into the mesh's space unnormalised, so that distances along it stay the world's.
        Vector3 origin = Vector3.Transform(ray.Origin, inverse), direction = Vector3.TransformNormal(ray.Direction, inverse);
        if (!tree.Cast(origin, direction, length, out float along, out Vector2 uv, out Vector3 normal)) return false;

        Vector3 facing = Vector3.Normalize(Vector3.TransformNormal(normal, inverseTransposed));
        if (Vector3.Dot(facing, ray.Direction) > 0) facing = -facing;
        hit = new MeshHit(this, ray.At(along), facing, along, uv);
        return true;
    }

    /// <inheritdoc />
    protected override void OnCreate() => tree ??= new TriangleTree(Mesh);

    /// <inheritdoc />
    protected override void OnEnable() => Live.Value.Add(this);

    /// <summary>Catches up with its object's place, and says whether it has one that can be undone.</summary>
    private bool Follow()
    {
        if (placeVersion == Owner.PlaceVersion) return extent.Min.X <= extent.Max.X;
        placeVersion = Owner.PlaceVersion;
        ref readonly Matrix4x4 place = ref Owner.WorldMatrix;
        bool invertible = Matrix4x4.Invert(place, out inverse);
        inverseTransposed = Matrix4x4.Transpose(inverse);
        extent = invertible ? tree!.Bounds.Transformed(place) : Bounds.Empty;
        return invertible;
    }

    /// <summary>Whether a ray passes through a box within a length.</summary>
    private static bool Meets(Bounds box, Ray ray, float length)
    {
        Vector3 low = (box.Min - ray.Origin) / ray.Direction, high = (box.Max - ray.Origin) / ray.Direction;
        Vector3 near = Vector3.Min(low, high), far = Vector3.Max(low, high);
        float enter = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0)), leave = MathF.Min(MathF.Min(far.X, far.Y), MathF.Min(far.Z, length));
        return float.IsNaN(enter) || float.IsNaN(leave) || enter <= leave;
    }

    /// <inheritdoc />
    protected override void OnDisable() => Live.Value.Remove(this);
}
