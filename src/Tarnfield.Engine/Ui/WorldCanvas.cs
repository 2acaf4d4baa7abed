namespace Tarnfield.Engine;

/// <summary>A flat piece of interface in the 3D world: a sign, a display, a bar over a head. It reads from both sides and takes no taps.</summary>
public class WorldCanvas : Canvas
{
    /// <summary>Makes a canvas of a size in reference units that is <paramref name="worldWidth"/> across at scale 1.</summary>
    public WorldCanvas(float width, float height, float worldWidth)
    {
        Size = new Vector2(width, height);
        UnitSize = worldWidth / width;
    }

    /// <summary>World units to the reference unit.</summary>
    public float UnitSize { get; set; }

    /// <summary>
    /// Nearer than this to the camera it shrinks with the distance, so that it never looms larger than it does from here.
    /// Zero keeps its size at any distance.
    /// </summary>
    public float ShrinksWithin { get; set; }

    /// <summary>
    /// Whether it lies on the face of a model, as lettering does: it shows from its front alone, and the face hides whatever
    /// lies behind it.
    /// </summary>
    public bool OnSurface { get; set; }

    /// <summary>Whether it turns to lie flat on the screen.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>
    /// Whether it fades as it nears a panel or a control of the screen, and is gone before it would cover one, so that a sign in
    /// the world never hides the HUD nor slides in and out under it.
    /// </summary>
    public bool GivesWay { get; set; }

    /// <summary>How much of it shows, from 0 to 1, once it has given way.</summary>
    public float Clearance { get; internal set; } = 1;

    /// <summary>Where a camera shows it on the picture, or null while part of it lies behind the camera.</summary>
    public ScreenArea? AreaSeenBy(Camera camera)
    {
        Matrix4x4 place = Placement(camera);
        Span<Vector2> pixels = stackalloc Vector2[4];
        for (int corner = 0; corner < pixels.Length; corner++)
        {
            Vector3 point = Vector3.Transform(new Vector3((corner & 1) - 0.5f, (corner >> 1) - 0.5f, 0), place);
            Vector3 seen = camera.ToScreen(point);
            if (seen.Z <= camera.Near) return null;
            pixels[corner] = new Vector2(seen.X, seen.Y);
        }

        return ScreenArea.Around(pixels);
    }

    /// <summary>From a square of side 1 around the origin, x right and y up, to where that camera should see the canvas.</summary>
    public Matrix4x4 Placement(Camera camera)
    {
        Quaternion rotation = FacesCamera ? camera.Owner.Rotation : Rotation;
        bool fromBehind = !FacesCamera && Vector3.Dot(Forward, Position - camera.Owner.Position) < 0;
        Vector2 extent = Size * UnitSize * Vector2.Abs(Scale.AsVector2());
        float range = Vector3.Distance(camera.Owner.Position, Position);
        if (range < ShrinksWithin) extent *= range / ShrinksWithin;
        return Matrix4x4.CreateScale(fromBehind ? -extent.X : extent.X, extent.Y, 1)
            * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(Position);
    }

    private protected override Vector2 SizeAsRoot() => Measure(ReferenceSize);
}
