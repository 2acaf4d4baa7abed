/*
 * Paints each vehicle's lettering as a rounded, coloured plate with one line of bold text centred
 * on it.
 */
using SkiaSharp;

namespace Tarnfield.Content;

/// <summary>Plates and liveries.</summary>
internal static class VehicleDecals
{
    public static Decal Plate { get; } = Lettering("TF 2026", Palette.Ink, Palette.Cream, 160, 48);

    public static Decal Police { get; } = Lettering("POLICE", Color.White, Palette.Ink, 256, 80);

    public static Decal Party { get; } = Lettering("BOOGIE BUS", Palette.Gold, Palette.Ink, 512, 96);

    public static Decal Parcels { get; } = Lettering("Hare Parcels", Palette.Red, Palette.Cream, 384, 128);

    public static Decal Tanker { get; } = Lettering("TARNFIELD FUEL", Palette.Cream, Palette.Teal, 768, 128);

    private static Decal Lettering(string text, Color ink, Color ground, int width, int height) => Decal.Painted("vehicle " + text, width, height, canvas =>
    {
        // The smaller limit wins: 72% of the height, or the size at which the text fills 86% of
        // the width. For the 160 by 48 plate these are 34.56 and 137.6 divided by the text's width
        // at size 1.
        float size = Math.Min(height * 0.72f, width * 0.86f / Typefaces.Measure(text, 1, bold: true));
        using SKFont font = Typefaces.Font(bold: true, size);
        using SKPaint paint = new() { IsAntialias = true, Color = ground };
        canvas.DrawRoundRect(0, 0, width, height, height / 5f, height / 5f, paint);
        paint.Color = ink;
        // Text is placed by its baseline, so this drops half a capital's height below the middle.
        canvas.DrawText(text, width / 2f, (height + size * Typefaces.CapHeight) / 2, SKTextAlign.Center, font, paint);
    });
}
