using SkiaSharp;

namespace Tarnfield.Engine;

/// <summary>A sprite that keeps its shape, as large as fits in the middle of where it is drawn.</summary>
internal sealed class PaintedSprite(Vector2 size, Action<SKCanvas> painting) : Sprite
{
    private readonly RasterCache rasters = new(size, painting);

    public override Vector2 Size => size;

    internal override void Draw(SKCanvas canvas, SKRect area, SKPaint paint, float pixelsPerUnit)
    {
        float scale = Math.Min(area.Width / size.X, area.Height / size.Y);
        Vector2 drawn = size * scale;
        SKRect place = SKRect.Create(area.MidX - drawn.X / 2, area.MidY - drawn.Y / 2, drawn.X, drawn.Y);
        canvas.DrawImage(rasters.At(scale * pixelsPerUnit), place, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
