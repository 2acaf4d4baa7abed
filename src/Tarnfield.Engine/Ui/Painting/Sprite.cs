using SkiaSharp;
using Svg.Skia;

namespace Tarnfield.Engine;

/// <summary>
/// An immutable drawing for the interface. It is painted only when first shown, at the resolution needed, and kept as pixels, so
/// it may be as elaborate as you like. Keep sprites in statics: they are safe to share between worlds.
/// </summary>
public abstract class Sprite
{
    /// <summary>A plain white rectangle, to be tinted.</summary>
    public static readonly Sprite Solid = new SolidSprite();

    /// <summary>Its natural size, whose shape it keeps; zero for a sprite that stretches to any shape.</summary>
    public virtual Vector2 Size => Vector2.Zero;

    /// <summary>A drawing painted by a callback on a clear canvas of that size, y down.</summary>
    public static Sprite Painted(float width, float height, Action<SKCanvas> paint) => new PaintedSprite(new Vector2(width, height), paint);

    /// <summary>A picture from the bytes of a PNG, JPEG or the like, or null when they aren't one.</summary>
    public static Sprite? Decoded(byte[] bytes)
    {
        using SKData data = SKData.CreateCopy(bytes);
        using SKCodec? codec = SKCodec.Create(data);
        SKBitmap? bitmap = codec is null ? null : SKBitmap.Decode(codec);
        if (bitmap is null || bitmap.Width == 0 || bitmap.Height == 0) return null;
        SKImage image = SKImage.FromBitmap(bitmap);
        return Painted(bitmap.Width, bitmap.Height, canvas =>
            canvas.DrawImage(image, SKRect.Create(bitmap.Width, bitmap.Height), new SKSamplingOptions(SKFilterMode.Linear)));
    }

    /// <summary>A drawing from the elements of an SVG picture whose view box has that size.</summary>
    public static Sprite Svg(float width, float height, string elements) => Painted(width, height, canvas =>
    {
        using SKSvg svg = new();
        canvas.DrawPicture(svg.FromSvg(
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">{elements}</svg>"""));
    });

    /// <summary>
    /// A drawing that stretches to any shape while its corners keep theirs. The callback fills the rectangle that it is given, and
    /// may reach <paramref name="overhang"/> beyond it, as for a shadow.
    /// </summary>
    public static Sprite Sliced(float corner, float overhang, Action<SKCanvas, SKRect> paint) => new SlicedSprite(corner, overhang, paint);

    /// <summary>A rounded rectangle, with a soft shadow of some size and a border if wanted. A large radius makes a pill.</summary>
    public static Sprite Rounded(Color fill, float radius, float shadow = 0, Color border = default, float borderWidth = 0) =>
        Sliced(radius + shadow, shadow * 2, (canvas, box) =>
        {
            using SKPaint paint = new() { IsAntialias = true };
            if (shadow > 0) DrawShadow(canvas, box, radius, shadow);
            paint.Color = fill;
            canvas.DrawRoundRect(box, radius, radius, paint);
            if (borderWidth <= 0) return;

            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (border, true, borderWidth);
            float inset = borderWidth / 2;
            canvas.DrawRoundRect(SKRect.Inflate(box, -inset, -inset), radius - inset, radius - inset, paint);
        });

    /// <summary>Paints the soft shadow of a rounded rectangle, reaching at most twice its size beyond it. For use in callbacks.</summary>
    public static void DrawShadow(SKCanvas canvas, SKRect box, float radius, float size)
    {
        using SKMaskFilter blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size / 2);
        using SKPaint paint = new() { IsAntialias = true, Color = new Color(0.04f, 0.06f, 0.16f, 0.35f), MaskFilter = blur };
        box.Offset(0, size / 2);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    /// <summary>Draws it on any canvas, such as that of a sign or of another sprite.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        using SKPaint paint = new() { Color = SKColors.White };
        SKMatrix matrix = canvas.TotalMatrix;
        Draw(canvas, area, paint, new Vector2(matrix.ScaleX, matrix.SkewY).Length());
    }

    internal abstract void Draw(SKCanvas canvas, SKRect area, SKPaint paint, float pixelsPerUnit);

    private sealed class SolidSprite : Sprite
    {
        internal override void Draw(SKCanvas canvas, SKRect area, SKPaint paint, float pixelsPerUnit) => canvas.DrawRect(area, paint);
    }
}
