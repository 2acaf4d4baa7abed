using SkiaSharp;

namespace Tarnfield.Content;

/// <summary>Words on the shop's furniture and goods.</summary>
internal static class ShopLettering
{
    /// <summary>One line, shrunk to fit a picture four times as wide as it is high.</summary>
    public static Decal Of(string text, Color color, int height = 64) => Decal.Painted("shop " + text, height * 4, height, canvas =>
    {
        using SKPaint paint = new() { IsAntialias = true, Color = color };
        float size = height * Math.Min(0.75f, 3.8f * height / Typefaces.Measure(text, height, bold: true));
        float baseline = (height + size * Typefaces.CapHeight) / 2;
        canvas.DrawText(text, height * 2, baseline, SKTextAlign.Center, Typefaces.Font(bold: true, size), paint);
    });
}
