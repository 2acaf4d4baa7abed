namespace Tarnfield.Engine;

/// <summary>
/// The root of some interface. It covers the window and measures at least 1920 × 1080 reference units, growing one way to match
/// the window's shape. A canvas inside another is drawn in its place there, and only adds a switch.
/// </summary>
public class Canvas : Widget
{
    /// <summary>The size that screens are designed for.</summary>
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>Makes an empty canvas.</summary>
    public Canvas(string name = "", int sortOrder = 0) : base(name)
    {
        SortOrder = sortOrder;
        this.Stretched().Add(new Marker());
    }

    /// <summary>Pixels to the reference unit, in the current window.</summary>
    public static float PixelsPerUnit => Math.Max(1e-3f, Math.Min(Screen.Size.X / ReferenceSize.X, Screen.Size.Y / ReferenceSize.Y));

    /// <summary>Canvases of higher order are drawn over, and tapped before, those of lower.</summary>
    public int SortOrder { get; set; }

    internal bool IsOutermost
    {
        get
        {
            for (SceneObject? above = Parent; above is not null; above = above.Parent)
            {
                if (above is Canvas) return false;
            }

            return true;
        }
    }

    /// <summary>The pixel, counted from the top left, at a widget's position.</summary>
    public static Vector2 ToPixels(Vector2 position) => Screen.Size / 2 + position * new Vector2(1, -1) * PixelsPerUnit;

    /// <summary>The position that puts a widget on a pixel, counted from the top left.</summary>
    public static Vector2 FromPixels(Vector2 pixel) => (pixel - Screen.Size / 2) * new Vector2(1, -1) / PixelsPerUnit;

    /// <summary>The nearest middle to a given one at which a widget of some size lies wholly on the picture, a margin inside its edges.</summary>
    public static Vector3 Confined(Vector3 middle, Vector2 size, float margin = 0)
    {
        Vector2 room = Vector2.Max(Vector2.Zero, (Screen.Size / PixelsPerUnit - size) / 2 - new Vector2(margin));
        Vector2 kept = Vector2.Clamp(middle.AsVector2(), -room, room);
        return new Vector3(kept, middle.Z);
    }

    private protected override Vector2 SizeAsRoot() => World is null ? ReferenceSize : Screen.Size / PixelsPerUnit;

    /// <summary>Lets the world list its canvases without searching the tree.</summary>
    internal sealed class Marker : Component;
}
