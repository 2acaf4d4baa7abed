using SkiaSharp;

namespace Tarnfield.Engine;

/// <summary>Dims and blocks the whole of its parent, except for a hole over a target, through which taps and keys still work.</summary>
public class CutOut : Graphic
{
    /// <summary>Makes one that covers its parent.</summary>
    public CutOut(Widget? target = null)
    {
        (Target, Color) = (target, Color.Black.WithAlpha(0.65f));
        this.Stretched().Blocking();
    }

    /// <summary>The widget that the hole follows, on any screen canvas.</summary>
    public Widget? Target { get; set; }

    /// <summary>How far the hole reaches beyond the target.</summary>
    public float Clearance { get; set; } = 12;

    /// <summary>The radius of the hole's corners.</summary>
    public float Rounding { get; set; } = 32;

    /// <summary>Whether the hole is only to look through, and catches taps like the rest.</summary>
    public bool BlocksHole { get; set; }

    /// <inheritdoc />
    protected internal override int Looks => HashCode.Combine(Color, Hole, Rounding);

    private SKRect Hole
    {
        get
        {
            if (!Target.IsAlive()) return SKRect.Empty;
            Matrix3x2 toCanvas = Target.ToCanvas;
            Vector2 first = FromCanvas(Vector2.Transform(-Target.Size / 2, toCanvas));
            Vector2 second = FromCanvas(Vector2.Transform(Target.Size / 2, toCanvas));
            return SKRect.Inflate(new SKRect(first.X, -first.Y, second.X, -second.Y).Standardized, Clearance, Clearance);
        }
    }

    internal override bool Catches(Vector2 point) => base.Catches(point) && (BlocksHole || !Hole.Contains(point.X, -point.Y));

    /// <inheritdoc />
    protected internal override void Draw(Painter painter)
    {
        using SKRoundRect hole = new(Hole, Rounding);
        painter.Canvas.Save();
        painter.Canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        painter.Canvas.DrawRect(Area, painter.Brush(Color));
        painter.Canvas.Restore();
    }
}
