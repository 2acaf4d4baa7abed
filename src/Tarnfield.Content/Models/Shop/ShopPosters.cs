/*
 * Paints the flat artwork of the shop as decals, each held by a static property set once when the
 * class is initialised. The five posters share one layout: Poster lays the ground, border, heading
 * and foot, and calls back to the property's own delegate for the picture between them. The other
 * signs hand their drawing straight to Decal.Painted, or take plain lettering from StationSigns.
 * Positions are pixels of each decal's own canvas, with y running downwards, and the y given to
 * DrawText is the baseline of the letters, not their top.
 */
using SkiaSharp;

namespace Tarnfield.Content;

/// <summary>The pictures that the shop puts up: posters, a price board, a calendar, magazine covers and the lettering on its coolers.</summary>
internal static class ShopPosters
{
    /// <summary>
    /// Shared by the posters alone. The pictures are drawn with literal positions for this size,
    /// centred near x = 128, so a change here means moving each picture too.
    /// </summary>
    private const int Width = 256, Height = 384;

    /// <summary>
    /// A bottle: the neck ends at y = 152, two pixels inside the body that starts at 150, so that
    /// no gap shows between them. The cream band goes on last, as a label over the red.
    /// </summary>
    public static Decal ColdDrinks { get; } = Poster("cold drinks", Palette.Teal, "ICE COLD", "FIZZO", "2 for $3", canvas =>
    {
        using SKPaint paint = new() { IsAntialias = true, Color = Palette.Red };
        canvas.DrawRoundRect(new SKRect(98, 150, 158, 290), 18, 18, paint);
        canvas.DrawRect(new SKRect(116, 120, 140, 152), paint);
        paint.Color = Palette.Cream;
        canvas.DrawRect(new SKRect(98, 200, 158, 232), paint);
    });

    /// <summary>
    /// The handle is a stroked ring centred at x = 170, beyond the cup's right edge at 160. The
    /// part that falls on the cup has the cup's own cream colour and vanishes into it, leaving just
    /// the outer loop in view. The ring and the steam need the stroke style, so the filled cup must
    /// come before the switch.
    /// </summary>
    public static Decal HotCoffee { get; } = Poster("hot coffee", Palette.Red, "HOT", "COFFEE", "$1.50", canvas =>
    {
        using SKPaint paint = new() { IsAntialias = true, Color = Palette.Cream };
        canvas.DrawRoundRect(new SKRect(88, 170, 160, 280), 10, 10, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 12;
        canvas.DrawCircle(170, 222, 22, paint);
        paint.StrokeWidth = 7;
        foreach (float x in (float[])[106, 124, 142]) canvas.DrawLine(x, 150, x + 6, 124, paint);
    });

    /// <summary>
    /// The bag is 72 wide at the top and 88 at the bottom, and its outline must be filled before
    /// the red badge is laid on it.
    /// </summary>
    public static Decal Crisps { get; } = Poster("crisps", Palette.Fuel, "SNACK", "TIME", "Crunchy Co.", canvas =>
    {
        using SKPaint paint = new() { IsAntialias = true, Color = Palette.Gold };
        using SKPath bag = SKPath.ParseSvgPathData("M92 140 L164 140 L172 290 L84 290 Z");
        canvas.DrawPath(bag, paint);
        paint.Color = Palette.Red;
        canvas.DrawCircle(128, 214, 26, paint);
    });

    /// <summary>
    /// Two columns of three spots, at x = 104 and 152, stand evenly about the card's middle at 128.
    /// </summary>
    public static Decal Scratchcards { get; } = Poster("scratchcards", Palette.Reputation, "LUCKY", "ROAD", "scratch & win", canvas =>
    {
        using SKPaint paint = new() { IsAntialias = true, Color = Palette.Gold };
        canvas.DrawRoundRect(new SKRect(70, 150, 186, 286), 12, 12, paint);
        paint.Color = Palette.Cream;
        foreach (float y in (float[])[178, 218, 258]) canvas.DrawCircle(104, y, 12, paint);
        foreach (float y in (float[])[178, 218, 258]) canvas.DrawCircle(152, y, 12, paint);
    });

    /// <summary>
    /// Drawn from the bottom up, each part covering the edge of the last: the lower scoop reaches
    /// down to y = 210, over the cone's rim at 196, and the upper one reaches 166, over the lower
    /// scoop's top at 142.
    /// </summary>
    public static Decal Cones { get; } = Poster("cones", Palette.Sky, "ARCTIC", "SCOOP", "cones from $1", canvas =>
    {
        using SKPaint paint = new() { IsAntialias = true, Color = Palette.Gold };
        using SKPath cone = SKPath.ParseSvgPathData("M98 196 L158 196 L128 296 Z");
        canvas.DrawPath(cone, paint);
        paint.Color = Color.Hex(0xF6B5C8);
        canvas.DrawCircle(128, 176, 34, paint);
        paint.Color = Palette.Cream;
        canvas.DrawCircle(128, 140, 26, paint);
    });

    /// <summary>Glowing letters, for a sign that hangs in the window.</summary>
    public static Decal Open { get; } = Decal.Painted("shop open", 256, 112, canvas =>
    {
        using SKPaint paint = new() { IsAntialias = true, Color = Palette.Red, Style = SKPaintStyle.Stroke, StrokeWidth = 8 };
        // The ring is 96 high, so a corner radius of 48 rounds its ends into half circles. Half of
        // the 8 pixel stroke falls outside the rectangle, which is why that is inset from the
        // canvas.
        canvas.DrawRoundRect(new SKRect(8, 8, 248, 104), 48, 48, paint);
        paint.Style = SKPaintStyle.Fill;
        // The canvas is 112 high, so 56 is its middle. Adding half the height of a capital at size
        // 60 puts the baseline where the letters stand centred in the ring.
        canvas.DrawText("OPEN", 128, 56 + 60 * Typefaces.CapHeight / 2, SKTextAlign.Center, Typefaces.Font(bold: true, 60), paint);
    });

    /// <summary>A chalk board of what the coffee machine makes.</summary>
    public static Decal HotDrinks { get; } = Decal.Painted("shop hot drinks", 256, 256, canvas =>
    {
        canvas.Clear(Palette.Ink);
        using SKPaint paint = new() { IsAntialias = true, Color = Palette.Gold };
        canvas.DrawText("HOT DRINKS", 128, 50, SKTextAlign.Center, Typefaces.Font(bold: true, 34), paint);
        paint.Color = Palette.Cream;
        string[] lines = ["Coffee  1.50", "Tea  1.20", "Cocoa  1.80", "Soup  2.40"];
        // Baselines fall at 104, 146, 188 and 230. A fifth line would land at 272, below the 256
        // pixel board, so adding a drink means tightening the step of 42.
        for (int i = 0; i < lines.Length; i++)
        {
            canvas.DrawText(lines[i], 128, 104 + 42 * i, SKTextAlign.Center, Typefaces.Font(bold: false, 28), paint);
        }
    });

    public static Decal Calendar { get; } = Decal.Painted("shop calendar", 192, 256, canvas =>
    {
        canvas.Clear(Palette.Cream);
        using SKPaint paint = new() { IsAntialias = true, Color = Palette.Red };
        canvas.DrawRect(new SKRect(0, 0, 192, 64), paint);
        paint.Color = Palette.Cream;
        canvas.DrawText("JUNE", 96, 46, SKTextAlign.Center, Typefaces.Font(bold: true, 36), paint);
        paint.Color = Palette.Ink.WithAlpha(0.55f);
        // Thirty days in rows of six. Day counts from 0, and the whole-number division must come
        // before the multiplication by 34: day 13 is column 1 of row 2, at x = 42, y = 148. The
        // last box ends at 174 by 238, inside the canvas.
        for (int day = 0; day < 30; day++)
        {
            canvas.DrawRect(SKRect.Create(14 + day % 6 * 28, 80 + day / 6 * 34, 20, 22), paint);
        }
    });

    /// <summary>Three covers side by side.</summary>
    public static Decal Magazines { get; } = Decal.Painted("shop magazines", 384, 168, canvas =>
    {
        (string Title, Color Ground, Color Mark)[] covers =
            [("ROAD", Palette.Red, Palette.Gold), ("WHEELS", Palette.Sky, Palette.Cream), ("GARDEN", Palette.Grass, Palette.Fuel)];
        using SKPaint paint = new() { IsAntialias = true };
        for (int i = 0; i < covers.Length; i++)
        {
            // Covers are 120 wide on a step of 128, starting at 4, so three of them fill the 384
            // pixels with a gap of 8 between and 4 at either end. A fourth needs a wider canvas.
            SKRect cover = SKRect.Create(4 + i * 128, 0, 120, 168);
            paint.Color = covers[i].Ground;
            canvas.DrawRect(cover, paint);
            paint.Color = covers[i].Mark;
            canvas.DrawCircle(cover.MidX, 104, 34, paint);
            paint.Color = Color.White;
            canvas.DrawText(covers[i].Title, cover.MidX, 36, SKTextAlign.Center, Typefaces.Font(bold: true, 26), paint);
        }
    });

    /// <summary>Words painted on the floor, with a line to stand behind.</summary>
    public static Decal WaitHere { get; } = Decal.Painted("shop wait here", 256, 64, canvas =>
    {
        using SKPaint paint = new() { IsAntialias = true, Color = Color.White };
        // The line takes the bottom 12 pixels of the decal, and the words keep their baseline at
        // 38, clear above it.
        canvas.DrawRect(new SKRect(0, 52, 256, 64), paint);
        canvas.DrawText("PLEASE WAIT HERE", 128, 38, SKTextAlign.Center, Typefaces.Font(bold: true, 25), paint);
    });

    public static Decal IceCold { get; } = StationSigns.Lettering("ICE COLD DRINKS", Palette.Cream);

    public static Decal IceCream { get; } = StationSigns.Lettering("ARCTIC SCOOP", Palette.Cream);

    /// <summary>A poster: two words of heading on a coloured ground, a picture in the middle, and a line at the foot.</summary>
    private static Decal Poster(string name, Color ground, string top, string heading, string foot, Action<SKCanvas> picture) =>
        Decal.Painted("shop poster " + name, Width, Height, canvas =>
        {
            canvas.Clear(ground);
            using SKPaint paint = new() { IsAntialias = true, Color = Palette.Cream, Style = SKPaintStyle.Stroke, StrokeWidth = 6 };
            canvas.DrawRect(new SKRect(12, 12, Width - 12, Height - 12), paint);
            paint.Style = SKPaintStyle.Fill;
            canvas.DrawText(top, Width / 2f, 58, SKTextAlign.Center, Typefaces.Font(bold: true, 40), paint);
            canvas.DrawText(heading, Width / 2f, 104, SKTextAlign.Center, Typefaces.Font(bold: true, 44), paint);
            // The picture is painted over the ground, border and headings, so it must keep to the
            // space between the heading's baseline at 104 and the foot's at 346.
            picture(canvas);
            paint.Color = Palette.Cream;
            // The foot is set at size 34 unless it would be wider than 216 pixels, the width less
            // 20 on each side; then it shrinks in proportion. A line measuring 270 at size 34 is
            // drawn at 34 * 216 / 270 = 27.2.
            canvas.DrawText(foot, Width / 2f, 346, SKTextAlign.Center, Typefaces.Font(bold: true, Math.Min(34, 34 * (Width - 40) / Typefaces.Measure(foot, 34, bold: true))), paint);
        });
}
