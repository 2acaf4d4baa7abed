namespace Tarnfield.Engine;

/// <summary>Where a ray met a collider, which way the surface faces there, and how far along the ray that is.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
