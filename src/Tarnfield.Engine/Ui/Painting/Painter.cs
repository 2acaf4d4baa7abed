using SkiaSharp;

namespace Tarnfield.Engine;

/// <summary>Paints the interface. It holds brushes for reuse, so keep one for each thread that draws.</summary>
public sealed partial class Painter : IDisposable
{
    private const float DimmedSaturation = 0.15f;
    private const float DimmedBrightness = 0.85f;
    private const float LitBrightness = 1.08f;
    private const int MostFilters = 256;
    private static readonly Vector3 Luma = new(0.3f, 0.59f, 0.11f);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly Dictionary<(uint Tint, Mood Mood), SKColorFilter> filters = [];
    private readonly SKFont font = Typefaces.Font(bold: true, 1);
    private float pixelsPerUnit;
    private float alpha;
    private Mood mood;

    private enum Mood { Plain, Lit, Dimmed }

    /// <summary>The canvas, set up for the widget being drawn: the origin is its middle and y runs down.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>A brush of a colour, faded and greyed as the widget is. It is good until the next is asked for.</summary>
    public SKPaint Brush(Color color, float strokeWidth = 0)
    {
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (color.WithAlpha(color.A * alpha), strokeWidth > 0, strokeWidth);
        paint.ColorFilter = Filter(Color.White);
        return paint;
    }

    /// <summary>Draws a sprite, if there is one.</summary>
    public void Draw(Sprite? sprite, SKRect area, Color tint)
    {
        if (sprite is null || tint.A <= 0 || area.Width <= 0 || area.Height <= 0) return;
        Brush(Color.White.WithAlpha(tint.A)).ColorFilter = Filter(tint.WithAlpha(1));
        sprite.Draw(Canvas, area, paint, pixelsPerUnit);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        paint.Dispose();
        font.Dispose();
        ForgetFilters();
    }

    internal void Write(string text, float x, float y, float size, bool bold, SKPaint brush)
    {
        (font.Typeface, font.Size) = (Typefaces.Face(bold), size);
        Canvas.DrawText(text, x, y, SKTextAlign.Left, font, brush);
    }

    private SKColorFilter? Filter(Color tint)
    {
        if (mood == Mood.Plain && tint == Color.White) return null;
        if (filters.TryGetValue((tint.Packed, mood), out SKColorFilter? known)) return known;
        if (filters.Count >= MostFilters) ForgetFilters();

        float saturation = mood == Mood.Dimmed ? DimmedSaturation : 1;
        Vector3 gain = new Vector3(tint.R, tint.G, tint.B) * mood switch { Mood.Dimmed => DimmedBrightness, Mood.Lit => LitBrightness, _ => 1 };
        Vector3 red = Vector3.Lerp(Luma, Vector3.UnitX, saturation) * gain;
        Vector3 green = Vector3.Lerp(Luma, Axis.Up, saturation) * gain;
        Vector3 blue = Vector3.Lerp(Luma, Vector3.UnitZ, saturation) * gain;
        return filters[(tint.Packed, mood)] = SKColorFilter.CreateColorMatrix(
            [red.X, red.Y, red.Z, 0, 0, green.X, green.Y, green.Z, 0, 0, blue.X, blue.Y, blue.Z, 0, 0, 0, 0, 0, 1, 0]);
    }

    private void ForgetFilters()
    {
        foreach (SKColorFilter filter in filters.Values) filter.Dispose();
        filters.Clear();
    }
}
