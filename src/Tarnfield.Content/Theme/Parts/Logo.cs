/*
 * Paints the game's sign in two layers, first the SVG artwork and then the lettering, which is
 * drawn with the game's own font. Both use the same 900 by 440 space, so a plate that moves in
 * Sign needs its baseline moved in Paint. The finished sprite is shared, and a Logo only sets the
 * width at which it's shown.
 */
using SkiaSharp;

namespace Tarnfield.Content;

/// <summary>The game's name on a roadside sign.</summary>
public class Logo : Picture
{
    /// <summary>The drawing itself, for signs and splash screens.</summary>
    public static readonly Sprite Drawing = Sprite.Painted(900, 440, Paint);

    /// <summary>
    /// Static fields are set in textual order, so this one is still null while Drawing is being
    /// initialised, and Paint must not run before both are set. The sun's outline is stroked again
    /// after the rays, which would otherwise cover it. The colours are written out here, so changes
    /// to Palette don't reach them.
    /// </summary>
    private static readonly Sprite Sign = Sprite.Svg(900, 440, """
        <g stroke="#1B2440" stroke-width="10" stroke-linejoin="round">
          <circle cx="450" cy="150" r="136" fill="#FFC233"/>
          <path d="M450 150L340 70A136 136 0 0 1 385 31ZM450 150L425 16H475ZM450 150L515 31A136 136 0 0 1 560 70Z" fill="#FFDF85" stroke="none"/>
          <circle cx="450" cy="150" r="136" fill="none"/>
          <rect x="14" y="160" width="872" height="204" rx="64" fill="#0D716B"/>
          <rect x="14" y="148" width="872" height="200" rx="64" fill="#14A39A"/>
          <rect x="36" y="170" width="828" height="156" rx="44" fill="none" stroke="#FFF4DC" stroke-width="6"/>
          <path d="M170 338H730L704 381L730 424H170L196 381Z" fill="#E8503A"/>
          <path d="M450 40C472 72 494 94 494 120A44 44 0 0 1 406 120C406 94 428 72 450 40Z" fill="#E8503A" stroke-width="8"/>
          <path d="M426 120A24 24 0 0 0 444 143" fill="none" stroke="#FFF4DC" stroke-width="8" stroke-linecap="round"/>
        </g>
        """);

    public Logo(float width = 720) : base(Drawing) => Width = width;

    private static void Paint(SKCanvas canvas)
    {
        Sign.Draw(canvas, SKRect.Create(900, 440));
        // Ink goes first, as the backing for the cream. A stroke adds half its weight on each
        // side, 12 against 3, which leaves an edge of 9. The baseline is 6 lower, so the edge is
        // 15 below the letters and 3 above.
        Write(canvas, "TARNFIELD", 132, 298, Palette.Ink, weight: 24);
        Write(canvas, "TARNFIELD", 132, 292, Palette.Cream, weight: 6);
        Write(canvas, "FUEL  ·  SHOP  ·  REST", 42, 396, Palette.Cream, weight: 1);
    }

    private static void Write(SKCanvas canvas, string text, float size, float baseline, Color color, float weight)
    {
        using SKFont font = Typefaces.Font(bold: true, size);
        // A negative skew leans the letters to the right.
        font.SkewX = -0.12f;
        using SKPaint paint = new() { IsAntialias = true, Color = color, Style = SKPaintStyle.StrokeAndFill };
        (paint.StrokeWidth, paint.StrokeJoin) = (weight, SKStrokeJoin.Round);
        // The skew leaves the baseline in place and shifts the tops right, so centring at 444
        // instead of the sign's middle, 450, balances the lean.
        canvas.DrawText(text, 444, baseline, SKTextAlign.Center, font, paint);
    }
}
