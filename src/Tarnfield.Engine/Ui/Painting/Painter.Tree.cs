using SkiaSharp;

namespace Tarnfield.Engine;

public sealed partial class Painter
{
    private const float HoverGrowth = 6;
    private const float PressShrinkage = 8;

    /// <summary>How far outside a clip a widget may lie and still throw a shadow or a badge into it.</summary>
    private const float CullMargin = 48;

    /// <summary>
    /// Lists every widget of the screen's interface in the order painted, each with a number that changes whenever it would be
    /// painted differently and the pixels that painting it could touch, so that a picture can be kept and only where its
    /// widgets changed be painted again.
    /// </summary>
    public static void Survey(World world, List<Region> into)
    {
        Vector2 pixels = world.ScreenSize;
        float perUnit = Engine.Canvas.PixelsPerUnit;
        Matrix3x2 toPixels = Matrix3x2.CreateScale(perUnit, -perUnit) * Matrix3x2.CreateTranslation(pixels / 2);
        foreach (Canvas canvas in world.Ui.Screens()) Survey(canvas, Presence.Of(canvas), toPixels, into);
    }

    /// <summary>
    /// The same for a canvas in the world painted at so many pixels a unit. Moving the canvas itself doesn't change it, nor
    /// does a change too small to see at that size.
    /// </summary>
    public static int Fingerprint(WorldCanvas canvas, float pixelsPerUnit)
    {
        HashCode hash = new();
        canvas.Settle();
        hash.Add(canvas.Clearance);
        Describe(canvas, Presence.Of(canvas), Matrix3x2.CreateScale(pixelsPerUnit), ref hash);
        return hash.ToHashCode();
    }

    /// <summary>One widget of the screen as <see cref="Survey"/> finds it.</summary>
    /// <param name="Looks">Changes whenever the widget would be painted differently, or elsewhere.</param>
    /// <param name="Pixels">What painting it could touch, shadows and badges included.</param>
    public readonly record struct Region(int Looks, SKRect Pixels);

    /// <summary>Paints every screen canvas over what is on a surface of the world's screen size.</summary>
    public void Paint(World world, SKCanvas target)
    {
        foreach (Canvas canvas in world.Ui.Screens()) Paint(canvas, target, world.ScreenSize, new Vector2(Engine.Canvas.PixelsPerUnit));
    }

    /// <summary>Paints a canvas of the world so that it fills so many pixels.</summary>
    public void Paint(WorldCanvas canvas, SKCanvas target, Vector2 pixels) => Paint(canvas, target, pixels, pixels / canvas.Size, canvas.Clearance);

    /// <param name="toPixels">From the node's own space, zoom left out, to the screen's pixels.</param>
    private static void Survey(SceneObject node, Presence presence, Matrix3x2 toPixels, List<Region> into)
    {
        if (node is Widget widget)
        {
            toPixels = Matrix3x2.CreateScale(widget.Zoom * Reaction(widget)) * toPixels;
            SKRect reach = PixelsOf(SKRect.Inflate(widget.Area, CullMargin, CullMargin), toPixels);
            int looks = HashCode.Combine(widget.LooksAt(ScaleOf(toPixels)), widget.Area, widget.Enabled, widget.Background, widget.Opacity, reach);
            into.Add(new Region(HashCode.Combine(presence, looks, (widget as Control)?.Interactable), reach));
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            SceneObject child = node.Children[i];
            if (presence.Within(child) is not { Exists: true } inner) continue;
            if (node is not Widget) child.Settle();
            Survey(child, inner, Widget.ToParent(child) * toPixels, into);
        }
    }

    /// <summary>The pixels around a rectangle of a widget's space, which counts y upwards where the rectangle counts it down.</summary>
    private static SKRect PixelsOf(SKRect area, Matrix3x2 toPixels)
    {
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(area.Left, area.Top), new(area.Right, area.Top), new(area.Left, area.Bottom), new(area.Right, area.Bottom)])
        {
            Vector2 pixel = Vector2.Transform(corner, toPixels);
            (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
        }

        return new SKRect(low.X, low.Y, high.X, high.Y);
    }

    /// <summary>How many pixels one unit of a widget's space spans.</summary>
    private static float ScaleOf(Matrix3x2 toPixels) => new Vector2(toPixels.M11, toPixels.M12).Length();

    /// <param name="toPixels">From the node's own space, zoom left out, to the picture's pixels.</param>
    private static void Describe(SceneObject node, Presence presence, Matrix3x2 toPixels, ref HashCode hash)
    {
        hash.Add(presence);
        if (node is Widget widget)
        {
            toPixels = Matrix3x2.CreateScale(widget.Zoom) * toPixels;
            int looks = widget.LooksAt(ScaleOf(toPixels));
            hash.Add(HashCode.Combine(looks, widget.Area, widget.Enabled, widget.Background, widget.Opacity, widget.Zoom));
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            SceneObject child = node.Children[i];
            if (presence.Within(child) is not { Exists: true } inner) continue;
            if (node is not Widget) child.Settle();
            Matrix3x2 toParent = Widget.ToParent(child);
            hash.Add(toParent);
            Describe(child, inner, toParent * toPixels, ref hash);
        }
    }

    private void Paint(Canvas canvas, SKCanvas target, Vector2 pixels, Vector2 scale, float opacity = 1)
    {
        (Canvas, pixelsPerUnit) = (target, Math.Max(scale.X, scale.Y));
        target.Save();
        target.Translate(pixels.X / 2, pixels.Y / 2);
        target.Scale(scale.X, scale.Y);
        Paint(canvas, Presence.Of(canvas), opacity, Mood.Plain, clipped: false);
        target.Restore();
    }

    private void Paint(SceneObject node, Presence presence, float opacity, Mood inherited, bool clipped)
    {
        if (node is not Widget widget)
        {
            PaintChildren(node, presence, opacity, inherited, clipped);
            return;
        }

        opacity *= widget.Opacity;
        if (opacity <= 0 || (clipped && Canvas.QuickReject(SKRect.Inflate(widget.Area, CullMargin, CullMargin)))) return;
        Mood own = widget switch
        {
            Control { Interactable: false } => Mood.Dimmed,
            Button { Reacts: true, IsHovered: true, IsHeld: false } => Mood.Lit,
            _ => inherited,
        };

        Canvas.Scale(widget.Zoom * Reaction(widget));
        // A widget that lies wholly outside what is being painted again draws nothing, though its children may lie within.
        bool drawn = presence.IsVisible && (widget.Enabled || widget is Control) && !Canvas.QuickReject(SKRect.Inflate(widget.Area, CullMargin, CullMargin));
        (alpha, mood) = (presence.Alpha * opacity, own);
        if (drawn) Draw(widget.Background, widget.Area, Color.White);
        if (drawn) widget.Draw(this);
        if (widget.Clips) Canvas.ClipRect(widget.Area);
        PaintChildren(widget, presence, opacity, own, clipped || widget.Clips);
        (alpha, mood) = (presence.Alpha * opacity, own);
        if (drawn) widget.DrawOver(this);
    }

    private void PaintChildren(SceneObject node, Presence presence, float opacity, Mood inherited, bool clipped)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            SceneObject child = node.Children[i];
            if (presence.Within(child) is not { Exists: true } inner) continue;
            if (node is not Widget) child.Settle();

            // Widgets count y upwards and the canvas counts it downwards.
            Matrix3x2 m = Widget.ToParent(child);
            Canvas.Save();
            Canvas.Concat(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1));
            Paint(child, inner, opacity, inherited, clipped);
            Canvas.Restore();
        }
    }

    /// <summary>A button swells or sinks by the same few units, whatever its size.</summary>
    private static float Reaction(Widget widget)
    {
        if (widget is not Button { Reacts: true } button) return 1;
        float change = button.IsHeld ? -PressShrinkage : button.IsHovered ? HoverGrowth : 0;
        return 1 + change / Math.Max(Math.Max(button.Area.Width, button.Area.Height), 4 * PressShrinkage);
    }
}
