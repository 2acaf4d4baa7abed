namespace Tarnfield.Engine;

/// <summary>Questions about the current world's colliders, as they stand at the moment of asking.</summary>
public static class Physics
{
    /// <summary>The pull on free bodies, in units a second squared.</summary>
    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Finds the nearest collider along a ray, apart from those that the ray starts inside.</summary>
    public static bool Raycast(Ray ray, float length, LayerMask mask, out RayHit hit, bool hitTriggers = false) =>
        SphereCast(ray, 0, length, mask, out hit, hitTriggers);

    /// <summary>Finds the first collider that a ball carried along a ray would meet, apart from those that it starts in.</summary>
    public static bool SphereCast(Ray ray, float radius, float length, LayerMask mask, out RayHit hit, bool hitTriggers = false)
    {
        const float Endless = 100_000;

        Space space = World.Current.Space;
        space.CatchUp();
        hit = default;
        length = Math.Min(length, Endless);
        foreach (Collider collider in space.Along(ray, length, radius))
        {
            if (!Counts(collider, mask, hitTriggers) || !collider.Solid.Meets(ray, length, radius, out float distance, out Vector3 normal))
            {
                continue;
            }
            hit = new RayHit(collider, ray.At(distance) - normal * radius, normal, distance);
            length = distance;
        }

        return hit.Collider is not null;
    }

    /// <summary>Whether any collider reaches into a ball. A list, if given, is filled with all that do.</summary>
    public static bool OverlapSphere(Vector3 center, float radius, LayerMask mask, List<Collider>? found = null,
        bool hitTriggers = false) =>
        Overlap(Solid.Ball(center, radius), mask, found, hitTriggers);

    /// <summary>Whether any collider reaches into a box. A list, if given, is filled with all that do.</summary>
    public static bool OverlapBox(Spot center, Vector3 size, LayerMask mask, List<Collider>? found = null, bool hitTriggers = false) =>
        Overlap(new Solid(center.Position, center.Rotation, size / 2, 0), mask, found, hitTriggers);

    private static bool Overlap(Solid shape, LayerMask mask, List<Collider>? found, bool hitTriggers)
    {
        Space space = World.Current.Space;
        space.CatchUp();
        found?.Clear();
        foreach (Collider collider in space.Near(shape.Bounds))
        {
            if (!Counts(collider, mask, hitTriggers) || !collider.Solid.Overlaps(shape)) continue;
            if (found is null) return true;
            found.Add(collider);
        }

        return found?.Count > 0;
    }

    private static bool Counts(Collider collider, LayerMask mask, bool hitTriggers) =>
        mask.Has(collider.Owner.Layer) && (hitTriggers || !collider.IsTrigger);
}
