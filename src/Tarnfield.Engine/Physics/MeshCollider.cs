namespace Tarnfield.Engine;

/// <summary>
/// A mesh's own triangles, for rays alone: nothing bumps into it and no trigger sees it. A hit gives the texture coordinate
/// at the point it met, which is what painting on a model needs. It follows its object's place, rotation and scale.
/// </summary>
public sealed class MeshCollider(Mesh mesh) : Component
{
    private static readonly WorldLocal<List<MeshCollider>> Live = new(() => []);

    private TriangleTree? tree;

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
        ref readonly Matrix4x4 place = ref Owner.WorldMatrix;
        if (!Matrix4x4.Invert(place, out Matrix4x4 inverse)) return false;

        // The ray's direction is carried into the mesh's space unnormalised, so that distances along it stay the world's.
        Vector3 origin = Vector3.Transform(ray.Origin, inverse), direction = Vector3.TransformNormal(ray.Direction, inverse);
        tree ??= new TriangleTree(Mesh);
        if (!tree.Cast(origin, direction, length, out float along, out Vector2 uv, out Vector3 normal)) return false;

        Vector3 facing = Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(inverse)));
        if (Vector3.Dot(facing, ray.Direction) > 0) facing = -facing;
        hit = new MeshHit(this, ray.At(along), facing, along, uv);
        return true;
    }

    /// <inheritdoc />
    protected override void OnCreate() => tree ??= new TriangleTree(Mesh);

    /// <inheritdoc />
    protected override void OnEnable() => Live.Value.Add(this);

    /// <inheritdoc />
    protected override void OnDisable() => Live.Value.Remove(this);
}
