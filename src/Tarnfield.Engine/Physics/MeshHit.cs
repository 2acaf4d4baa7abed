namespace Tarnfield.Engine;

/// <summary>Where a ray met a mesh collider: the point, the face's way, how far along the ray, and the texture coordinate there.</summary>
public readonly record struct MeshHit(MeshCollider Collider, Vector3 Point, Vector3 Normal, float Distance, Vector2 Uv);
