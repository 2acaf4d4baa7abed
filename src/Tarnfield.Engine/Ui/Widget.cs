using SkiaSharp;

namespace Tarnfield.Engine;

/// <summary>
/// A rectangle of the interface, in reference units with y up. Its <see cref="SceneObject.Position"/> is its middle, counted from
/// the middle of the screen, and its <see cref="SceneObject.LocalPosition"/> is an offset from where the layout puts it. A plain
/// widget draws its children on top of each other and is as large as the largest.
/// </summary>
public partial class Widget(string name = "") : SceneObject(name)
{
    /// <summary>
    /// Switches its own part off while its objects keep running: a label or picture isn't drawn, a control takes no input and a
    /// canvas shows nothing.
    /// </summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Drawn behind it, at its size.</summary>
    public Sprite? Background { get; set; }

    /// <summary>Whether it covers what lies under it. Controls do; labels and pictures don't unless told to.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether its children are cut off at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Fades it and its children, for looks alone: unlike a <see cref="Group"/>, it never hides anything from input.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Magnifies it and its children, for looks alone: where it takes taps doesn't change.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Whether the player can see it: active, on a canvas that is switched on, and neither scaled nor faded to nothing.</summary>
    public bool IsVisible => Presence.Of(this).IsVisible;

    /// <summary>Its middle, in pixels from the top left of the picture.</summary>
    public Vector2 PixelCentre => Canvas.ToPixels(ToCanvas.Translation);

    /// <summary>Where it lies on the picture as laid out, zoom aside, if it is on a screen canvas.</summary>
    public ScreenArea ScreenArea => AreaOf(ToCanvas, Size);

    /// <summary>Set while it plays its way out, so that it can't be clicked twice.</summary>
    internal bool IsLeaving { get; set; }

    /// <summary>Its outline for drawing, where y runs down.</summary>
    protected internal SKRect Area => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    /// <summary>A number that changes with anything that <see cref="Draw"/> would draw differently.</summary>
    protected internal virtual int Looks => 0;

    /// <summary>
    /// The same as <see cref="Looks"/> for the widget drawn at so many pixels a unit, where a change too small to see may
    /// leave it as it was, so that a picture of it needn't be painted again for that.
    /// </summary>
    protected internal virtual int LooksAt(float pixelsPerUnit) => Looks;

    /// <summary>From its own space to that of its outermost canvas.</summary>
    internal Matrix3x2 ToCanvas
    {
        get
        {
            Matrix3x2 matrix = Matrix3x2.Identity;
            for (SceneObject? step = this; step is not (null or Canvas { IsOutermost: true }); step = step.Parent)
            {
                (step as Widget)?.Settle();
                matrix *= ToParent(step);
            }

            return matrix;
        }
    }

    /// <summary>From an object's own space to its parent's, flattened. Plain objects may stand between widgets.</summary>
    internal static Matrix3x2 ToParent(SceneObject node)
    {
        Vector3 place = node is Widget widget ? widget.Origin + node.LocalPosition : node.LocalPosition;
        Matrix4x4 turn = node.LocalRotation.IsIdentity ? Matrix4x4.Identity : Matrix4x4.CreateFromQuaternion(node.LocalRotation);
        Vector3 scale = node.LocalScale;
        return new Matrix3x2(turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, place.X, place.Y);
    }

    /// <summary>The pixels covered by a rectangle of some size around the origin of a space, given that space's way to the canvas.</summary>
    internal static ScreenArea AreaOf(Matrix3x2 toCanvas, Vector2 size)
    {
        Vector2 half = size / 2;
        Span<Vector2> pixels = stackalloc Vector2[4];
        for (int corner = 0; corner < pixels.Length; corner++)
        {
            Vector2 point = new(corner % 2 == 0 ? -half.X : half.X, corner < 2 ? -half.Y : half.Y);
            pixels[corner] = Canvas.ToPixels(Vector2.Transform(point, toCanvas));
        }

        return ScreenArea.Around(pixels);
    }

    /// <summary>A point of the canvas, in its own space.</summary>
    internal Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(ToCanvas, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    internal bool Contains(Vector2 point) => Math.Abs(point.X) <= size.X / 2 && Math.Abs(point.Y) <= size.Y / 2;

    /// <summary>Whether a tap at a point of its own space stops here.</summary>
    internal virtual bool Catches(Vector2 point) => BlocksPointer && Enabled && Contains(point);

    /// <summary>Draws it within <see cref="Area"/>, under its children.</summary>
    protected internal virtual void Draw(Painter painter) { }

    /// <summary>Draws over its children.</summary>
    protected internal virtual void DrawOver(Painter painter) { }
}
