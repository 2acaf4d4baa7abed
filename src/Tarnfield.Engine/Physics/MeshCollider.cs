namespace Tarnfield.Engine;

/// <summary>
/// A mesh's own triangles, for rays alone: nothing bumps into it and no trigger sees it. A hit gives the texture coordinate
/// at the point it met, which is what painting on a model needs. It follows its object's place, rotation and scale.
/// </summary>
public sealed class MeshCollider(Mesh mesh) : Component
{
    /// <summary>More live colliders than this are sorted on the heap rather than the stack.</summary>
    private const int MaxOnStack = 64;

    private static readonly WorldLocal<List<MeshCollider>> Live = new(() => []);

    private TriangleTree? tree;
    private int placeVersion = -1;
    private Matrix4x4 inverse, inverseTransposed;
    private Bounds extent;

    /// <summary>The triangles it is made of, in its object's space.</summary>
    public Mesh Mesh { get; } = mesh;

    private TriangleTree Tree => tree ??= new TriangleTree(Mesh);

    /// <summary>Its object's tag.</summary>
    public string Tag => Owner.Tag;

    /// <summary>Finds the nearest mesh collider along a ray, on a layer of the mask, no further than a length.</summary>
    public static bool Raycast(Ray ray, float length, LayerMask mask, out MeshHit hit)
    {
        // The parts of a car overlap in their boxes, so a ray passes into several. Looked at in the order it enters them, the
        // first hit rules out every part whose box begins beyond it, and shortens the search inside the rest.
        List<MeshCollider> live = Live.Value;
        Span<(float Entry, int Index)> ahead = live.Count <= MaxOnStack ? stackalloc (float, int)[live.Count] : new (float, int)[live.Count];
        int count = 0;
        for (int i = 0; i < live.Count; i++)
        {
            MeshCollider collider = live[i];
            if (!mask.Has(collider.Owner.Layer) || !collider.Follow() || Entry(collider.extent, ray, length) is not { } entry) continue;
            int at = count++;
            for (; at > 0 && ahead[at - 1].Entry > entry; at--) ahead[at] = ahead[at - 1];
            ahead[at] = (entry, i);
        }

        hit = default;
        for (int i = 0; i < count && ahead[i].Entry <= length; i++)
        {
            if (!live[ahead[i].Index].CastInside(ray, length, out MeshHit found)) continue;
            (hit, length) = (found, found.Distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>Where a ray meets this collider, if it does so within a length.</summary>
    public bool Cast(Ray ray, float length, out MeshHit hit)
    {
        hit = default;
        return Follow() && Entry(extent, ray, length) is not null && CastInside(ray, length, out hit);
    }

    /// <summary>Where a ray meets its triangles, once its box is known to be in the ray's way.</summary>
    private bool CastInside(Ray ray, float length, out MeshHit hit)
    {
        hit = default;

        // The ray's direction is carried into the mesh's space unnormalised, so that distances along it stay the world's.
        Vector3 origin = Vector3.Transform(ray.Origin, inverse), direction = Vector3.TransformNormal(ray.Direction, inverse);
        if (!Tree.Cast(origin, direction, length, out float along, out Vector2 uv, out Vector3 normal)) return false;

        Vector3 facing = Vector3.Normalize(Vector3.TransformNormal(normal, inverseTransposed));
        if (Vector3.Dot(facing, ray.Direction) > 0) facing = -facing;
        hit = new MeshHit(this, ray.At(along), facing, along, uv);
        return true;
    }

    /// <inheritdoc />
    protected override void OnCreate() => _ = Tree;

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
        extent = invertible ? Tree.Bounds.Transformed(place) : Bounds.Empty;
        return invertible;
    }

    /// <summary>How far along a ray it enters a box, if it passes through the box within a length.</summary>
    private static float? Entry(Bounds box, Ray ray, float length)
    {
        Vector3 low = (box.Min - ray.Origin) / ray.Direction, high = (box.Max - ray.Origin) / ray.Direction;
        Vector3 near = Vector3.Min(low, high), far = Vector3.Max(low, high);
        float enter = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0)), leave = MathF.Min(MathF.Min(far.X, far.Y), MathF.Min(far.Z, length));

        // A ray along a face of the box makes no number of its distances: it is looked at inside, from its start.
        if (float.IsNaN(enter) || float.IsNaN(leave)) return 0;
        return enter <= leave ? enter : null;
    }

    /// <inheritdoc />
    protected override void OnDisable() => Live.Value.Remove(this);
}
