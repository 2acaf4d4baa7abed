using SkiaSharp;

namespace Tarnfield.Engine;

/// <summary>Shows a sprite, whole or in part. With no size of its own it takes that of its children, or else of the sprite.</summary>
public class Picture : Graphic
{
    /// <summary>A bar that fills smoothly moves in steps this fine, finer than its soft edge shows.</summary>
    private const float StepsPerPixel = 2;

    /// <summary>Makes a picture of a sprite; with none it shows nothing.</summary>
    public Picture(Sprite? sprite = null) => Sprite = sprite;

    /// <summary>Makes a square picture, as for an icon.</summary>
    public Picture(Sprite? sprite, float side) : this(sprite) => Size = new Vector2(side);

    /// <summary>Makes a flat rectangle of colour.</summary>
    public Picture(Color color) : this(Sprite.Solid) => Color = color;

    /// <summary>What it shows.</summary>
    public Sprite? Sprite { get; set => Reshape(ref field, value); }

    /// <summary>How much of it is drawn, kept between 0 and 1.</summary>
    public float Fill
    {
        get;
        set
        {
            CheckWriter();
            field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
        }
    } = 1;

    /// <summary>The way that <see cref="Fill"/> runs.</summary>
    public FillMode FillMode { get; set; }

    /// <inheritdoc />
    protected internal override int Looks => HashCode.Combine(Sprite, Color, Fill, FillMode);

    /// <inheritdoc />
    protected internal override int LooksAt(float pixelsPerUnit) =>
        Fill is <= 0 or >= 1 ? Looks : HashCode.Combine(Sprite, Color, FillMode, (int)(Fill * FillLength * pixelsPerUnit * StepsPerPixel));

    /// <summary>How far the edge of the fill travels from empty to full, in the picture's own units.</summary>
    private float FillLength => FillMode switch
    {
        FillMode.Clockwise => MathF.PI * Math.Max(Size.X, Size.Y),
        FillMode.Rightwards => Size.X,
        _ => Size.Y,
    };

    /// <inheritdoc />
    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || Fill <= 0) return;
        if (Fill >= 1)
        {
            painter.Draw(Sprite, Area, Color);
            return;
        }

        painter.Canvas.Save();
        painter.Draw(Sprite, ClipToFill(painter.Canvas, Sprite), Color);
        painter.Canvas.Restore();
    }

    /// <inheritdoc />
    protected override Vector2 MeasureContent(Vector2 room)
    {
        Vector2 natural = Sprite?.Size ?? Vector2.Zero;
        foreach (Widget child in Widgets)
        {
            if (child.IsInFlow) return base.MeasureContent(room);
        }

        if (natural == Vector2.Zero) return base.MeasureContent(room);
        return natural * (Width / natural.X ?? Height / natural.Y ?? Math.Min(1, Math.Min(room.X / natural.X, room.Y / natural.Y)));
    }

    /// <summary>Clips to the filled part and returns where to draw: a stretching sprite is shortened, so that a bar keeps its round end.</summary>
    private SKRect ClipToFill(SKCanvas canvas, Sprite sprite)
    {
        SKRect area = Area;
        if (FillMode == FillMode.Clockwise)
        {
            float reach = area.Width + area.Height;
            using SKPathBuilder wedge = new();
            wedge.MoveTo(0, 0);
            wedge.ArcTo(new SKRect(-reach, -reach, reach, reach), -90, 360 * Fill, forceMoveTo: false);
            using SKPath outline = wedge.Detach();
            canvas.ClipPath(outline, antialias: true);
            return area;
        }

        bool rightwards = FillMode == FillMode.Rightwards;
        SKRect Part(float length) => rightwards ? area with { Right = area.Left + length } : area with { Top = area.Bottom - length };
        float filled = (rightwards ? area.Width : area.Height) * Fill;
        canvas.ClipRect(Part(filled));
        return sprite.Size == Vector2.Zero ? Part(Math.Max(filled, Math.Min(area.Width, area.Height))) : area;
    }
}
