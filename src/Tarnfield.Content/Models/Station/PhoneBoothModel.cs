/*
 * Builds one telephone box in code, once, and shares it as a finished model without colliders.
 * Build stacks the plinth, lintel and domed roof, then turns a frame through four yaws to repeat
 * the corner post and the sign, adding glazing on two sides only. The back panel, its lining and
 * the telephone follow, and the front stays open. The helpers draw into the same builder and rely
 * on the placement their caller has set.
 */
using SkiaSharp;

namespace Tarnfield.Content;

/// <summary>A red telephone box with an open front. It stands on the origin and opens towards +Z.</summary>
public static class PhoneBoothModel
{
    public const float Width = 4;
    public const float Height = 9.6f;
    /// <summary>
    /// The centre line of the posts and walls: posts 0.4 thick at 1.8 have their outer faces at 2,
    /// half the width.
    /// </summary>
    private const float Half = Width / 2 - 0.2f;
    private const float Plinth = 0.35f;
    private const float Sill = 2.2f;
    private const float Lintel = 7.4f;

    /// <summary>
    /// Must stay above Model, since static initialisers run in textual order and Build uses it. Its
    /// 256 by 56 pixels match the sign's 3.2 by 0.7, so the letters aren't stretched.
    /// </summary>
    private static readonly Decal Fascia = Decal.Painted("Phone booth fascia", 256, 56, canvas =>
    {
        using SKPaint ink = new() { Color = Palette.Ink, IsAntialias = true };
        canvas.Clear(Palette.Cream);
        canvas.DrawText("TELEPHONE", 128, 41, SKTextAlign.Center, Typefaces.Font(bold: true, 36), ink);
    });

    public static Model Model { get; } = Build();

    private static Model Build()
    {
        ModelBuilder booth = new() { Shade = ModelBuilder.NearGround(1.5f) };
        booth.Paint(Palette.Concrete, grain: 0.4f).Block(Vector3.Zero, new(Width + 0.4f, Plinth, Width + 0.4f), 0.08f);
        // The dome's top gives Height: 7.4 + 1.35 + 0.85 = 9.6. Change Lintel and Height must
        // change with it.
        booth.Paint(Palette.Red, gloss: 0.5f)
            .Block(new(0, Lintel, 0), new(Width, 1.1f, Width), 0.08f)
            .Block(new(0, Lintel + 1.1f, 0), new(Width + 0.4f, 0.3f, Width + 0.4f), 0.1f)
            .Sphere(new(0, Lintel + 1.35f, 0), new Vector3(Width / 2, 0.85f, Width / 2), 16);

        foreach (int yaw in new[] { 0, 90, 180, 270 })
        {
            using ModelBuilder.Scope side = booth.At(Vector3.Zero, yaw);
            booth.Paint(Palette.Red, gloss: 0.5f).Block(new(Half, Plinth, Half), new(0.4f, Lintel - Plinth, 0.4f), 0.07f);
            booth.Paint(Color.White, glow: 0.4f).Sign(Fascia, new(0, Lintel + 0.55f, Width / 2 + 0.02f), new(3.2f, 0.7f));
            if (yaw is 90 or 270) AddGlazedWall(booth);
        }

        booth.Paint(Palette.Red, gloss: 0.5f).Block(new(0, Plinth, -Half), new(2 * Half, Lintel - Plinth, 0.2f));
        booth.Paint(Palette.Cream, glow: 0.25f).Block(new(0, Sill, 0.12f - Half), new(2 * Half - 0.6f, Lintel - Sill - 0.3f, 0.06f));
        using (booth.At(new Vector3(0, 4.9f, 0.5f - Half))) AddTelephone(booth);
        return booth.Build();
    }

    /// <summary>
    /// Draws on the +Z side of the current placement, so the caller must have turned the builder
    /// first.
    /// </summary>
    private static void AddGlazedWall(ModelBuilder booth)
    {
        const int Panes = 4;
        booth.Paint(Palette.Red, gloss: 0.5f).Block(new(0, Plinth, Half), new(2 * Half, Sill - Plinth, 0.2f));
        booth.Mirrored(() => booth.Block(new(0.6f, Sill, Half), new(0.12f, Lintel - Sill, 0.16f)));
        for (int bar = 0; bar < Panes; bar++)
        {
            // Bars stand at 2.2, 3.5, 4.8 and 6.1. None is needed at 7.4, where the lintel closes
            // the top pane.
            booth.Box(new(0, float.Lerp(Sill, Lintel, (float)bar / Panes), Half), new(2 * Half, 0.14f, 0.24f));
        }

        booth.Paint(Palette.Glass, gloss: 1).Block(new(0, Sill, Half), new(2 * Half, Lintel - Sill, 0.04f));
    }

    /// <summary>
    /// Coordinates are relative to the middle of the telephone's case, whose back, 0.35 behind,
    /// touches the lining of the back panel.
    /// </summary>
    private static void AddTelephone(ModelBuilder booth)
    {
        booth.Paint(Palette.Teal, gloss: 0.5f).Box(Vector3.Zero, new(1.6f, 2.2f, 0.7f), 0.12f);
        booth.Paint(Palette.Gold, glow: 0.6f).Box(new(-0.25f, 0.65f, 0.35f), new(0.75f, 0.32f, 0.05f));
        booth.Paint(Palette.Steel, gloss: 0.8f);
        // Three columns and four rows, filled from the top left: key 7 is in column 1, row 2, at x
        // -0.25 and y -0.3.
        for (int key = 0; key < 12; key++) booth.Box(new(-0.5f + key % 3 * 0.25f, 0.2f - key / 3 * 0.25f, 0.37f), new(0.18f, 0.18f, 0.08f));

        Vector3[] cord = [new(0.45f, -0.6f, 0.55f), new(0.5f, -1.2f, 0.5f), new(0.3f, -1.55f, 0.45f), new(-0.1f, -1.1f, 0.1f)];
        booth.Tube(cord, 0.04f);
        booth.Paint(Palette.Rubber, gloss: 0.6f)
            .Box(new(0.45f, 0.1f, 0.62f), new(0.24f, 1.2f, 0.2f), 0.08f)
            .Sphere(new(0.45f, 0.65f, 0.5f), 0.24f)
            .Sphere(new(0.45f, -0.45f, 0.5f), 0.24f);

        // The shelf's top is at -1.83, exactly where the underside of the book drawn next lies.
        booth.Paint(Palette.Wood).Box(new(0, -1.9f, 0.25f), new(2.8f, 0.14f, 1.1f), 0.04f);
        booth.Paint(Palette.Gold).Box(new(-0.7f, -1.7f, 0.3f), new(0.9f, 0.26f, 0.7f), 0.03f);
    }
}
