using SkiaSharp;

namespace Tarnfield.Engine;

/// <summary>A sprite in nine parts: fixed corners, and edges and a middle that stretch.</summary>
internal sealed class SlicedSprite : Sprite
{
    private const float Middle = 16;

    private readonly RasterCache rasters;
    private readonly float corner;
    private readonly float overhang;

    public SlicedSprite(float corner, float overhang, Action<SKCanvas, SKRect> painting)
    {
        // A clear rim keeps the outline smooth when it is filtered.
        (this.corner, this.overhang) = (corner, overhang + 2);
        float inner = 2 * corner + Middle;
        rasters = new RasterCache(new Vector2(Side), canvas => painting(canvas, SKRect.Create(this.overhang, this.overhang, inner, inner)));
    }

    private float Side => 2 * (corner + overhang) + Middle;

    internal override void Draw(SKCanvas canvas, SKRect area, SKPaint paint, float pixelsPerUnit)
    {
        // Where there is no room for two corners, the whole drawing shrinks, which keeps them round.
        float shrink = Math.Min(1, Math.Min(area.Width, area.Height) / (2 * corner));
        SKImage image = rasters.At(pixelsPerUnit * shrink);
        float density = image.Width / Side / shrink;
        int edge = Math.Min((int)((corner + overhang) * shrink * density), (image.Width - 1) / 2);
        area.Inflate(overhang * shrink, overhang * shrink);

        canvas.Save();
        canvas.Scale(1 / density);
        SKRect place = new(area.Left * density, area.Top * density, area.Right * density, area.Bottom * density);
        canvas.DrawImageNinePatch(image, new SKRectI(edge, edge, image.Width - edge, image.Height - edge), place, SKFilterMode.Linear, paint);
        canvas.Restore();
    }
}
