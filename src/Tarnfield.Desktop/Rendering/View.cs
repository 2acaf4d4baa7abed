namespace Tarnfield.Desktop;

/// <summary>A camera at the moment of drawing.</summary>
internal readonly struct View
{
    public View(Camera camera)
    {
        SceneObject owner = camera.Owner;
        (Eye, Right, Up, Forward) = (owner.Position, owner.Right, owner.Up, owner.Forward);
        (Spread, Sees) = (camera.Spread, camera.Sees);

        // Left-handed like the world, with depth from −1 to 1 as OpenGL wants it.
        float depth = camera.Far - camera.Near;
        Matrix4x4 projection = new()
        {
            M11 = 1 / Spread.X,
            M22 = 1 / Spread.Y,
            M33 = (camera.Far + camera.Near) / depth,
            M34 = 1,
            M43 = -2 * camera.Far * camera.Near / depth,
        };
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * projection;
        Frustum = new Frustum(ViewProjection);
    }

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>Half the width and half the height of the view at distance 1.</summary>
    public Vector2 Spread { get; }

    public LayerMask Sees { get; }

    public Matrix4x4 ViewProjection { get; }

    public Frustum Frustum { get; }

    /// <summary>Roughly the share of the picture's height that a box spans.</summary>
    public float ApparentSize(in Bounds bounds) => bounds.Size.Length() / (2 * Spread.Y * Vector3.Distance(Eye, bounds.Center));
}
