/*
 * Builds the store's decorations once, while the list's initialiser runs, and keeps the finished
 * models for whoever reads it. The pictures pass through two steps: Picture paints a shared
 * background and then the caller's drawing into a decal, and Painting puts that decal in a wooden
 * frame. The other methods take a fresh ModelBuilder, add coloured solids and return what Build
 * gives. Parts are sunk slightly into one another or set a little apart, so that no gaps show and
 * no surfaces coincide.
 */
using SkiaSharp;

namespace Tarnfield.Content;

/// <summary>The ten decorations that the store sells, in the order of their ids. Each stands or hangs on its origin, facing −Z.</summary>
public static class Decorations
{
    /// <summary>
    /// The order must go on matching the ids, so moving or inserting an entry would give a
    /// decoration another one's model.
    /// </summary>
    public static IReadOnlyList<Model> All { get; } =
    [
        Palm(),
        Painting(Picture("oil can", (canvas, paint) =>
        {
            paint.Color = Palette.Red;
            canvas.DrawRoundRect(70, 60, 110, 110, 12, 12, paint);
            canvas.DrawRect(150, 40, 50, 24, paint);
            paint.Color = Palette.Cream;
            canvas.DrawText("OIL", 125, 130, SKTextAlign.Center, Typefaces.Font(bold: true, 40), paint);
        })),
        Painting(Picture("car", (canvas, paint) =>
        {
            paint.Color = Palette.Teal;
            canvas.DrawRoundRect(40, 90, 176, 50, 20, 20, paint);
            canvas.DrawRoundRect(80, 60, 96, 50, 18, 18, paint);
            // The wheels come after the body because later drawing covers earlier: they overlap
            // its lower edge at y 140.
            paint.Color = Palette.Ink;
            canvas.DrawCircle(85, 142, 20, paint);
            canvas.DrawCircle(175, 142, 20, paint);
        })),
        HangingShelf(Palette.Grass),
        HangingShelf(Palette.Reputation),
        Painting(Picture("route sign", (canvas, paint) =>
        {
            paint.Color = Palette.Cream;
            canvas.DrawRoundRect(68, 30, 120, 140, 30, 30, paint);
            paint.Color = Palette.Ink;
            canvas.DrawText("ROUTE", 128, 82, SKTextAlign.Center, Typefaces.Font(bold: true, 28), paint);
            canvas.DrawText("9", 128, 150, SKTextAlign.Center, Typefaces.Font(bold: true, 72), paint);
        }), landscape: false),
        Clock(),
        Painting(Picture("fuel drop", (canvas, paint) =>
        {
            paint.Color = Palette.Fuel;
            using SKPath drop = SKPath.ParseSvgPathData("M128 26 C152 70 178 96 178 130 A50 50 0 0 1 78 130 C78 96 104 70 128 26 Z");
            canvas.DrawPath(drop, paint);
        })),
        Statue(),
        PicnicTable(),
    ];

    /// <summary>
    /// The canvas is 256 by 192 pixels with y running down, so the grass fills the lowest 42 rows.
    /// The callback draws last, over this background, with a paint that is still grass green; it
    /// must set its own colour first, and must not keep the paint, which is disposed afterwards.
    /// </summary>
    private static Decal Picture(string name, Action<SKCanvas, SKPaint> draw) => Decal.Painted($"decoration {name}", 256, 192, canvas =>
    {
        using SKPaint paint = new() { IsAntialias = true, Color = Palette.Sky.Lighter(0.4f) };
        canvas.Clear(Palette.Sky.Lighter(0.55f));
        paint.Color = Palette.Grass;
        canvas.DrawRect(0, 150, 256, 42, paint);
        draw(canvas, paint);
    });

    /// <summary>A wooden frame around a picture, hung flat against a wall.</summary>
    private static Model Painting(Decal picture, bool landscape = true)
    {
        // The landscape size keeps the canvas's proportion: 5.2 / 3.9 and 256 / 192 are both 4:3.
        Vector2 size = landscape ? new(5.2f, 3.9f) : new(3.6f, 4.2f);
        ModelBuilder model = new();
        // The extra 0.7 leaves a border of 0.35 all round. The frame's front is at z 0 and the
        // picture hangs 0.02 before it, turned by 180 to face −Z; on the same plane the two would
        // flicker.
        model.Paint(Palette.Wood, gloss: 0.3f).Box(new(0, 0, 0.15f), new(size.X + 0.7f, size.Y + 0.7f, 0.3f), 0.1f);
        model.Paint(Color.White, glow: 0.15f).Sign(picture, new Vector3(0, 0, -0.02f), size, 180);
        return model.Build();
    }

    /// <summary>A plank on brackets with three potted plants.</summary>
    private static Model HangingShelf(Color pots)
    {
        ModelBuilder model = new();
        model.Paint(Palette.Wood, gloss: 0.3f).Box(new(0, 0, -0.6f), new(6, 0.3f, 1.4f), 0.08f);
        model.Paint(Palette.Steel).Mirrored(() => model.Beam(new(2.4f, -1.1f, 0), new(2.4f, -0.1f, -1.2f), 0.15f, 0.15f));
        for (int pot = -1; pot <= 1; pot++)
        {
            // Pots stand at x -1.9, 0 and 1.9 on the plank's top, 0.15 being half its thickness.
            // The leaves reach down to 0.7, below the rim at 0.95, which hides the join.
            model.Paint(pots, gloss: 0.4f).Cylinder(new(pot * 1.9f, 0.15f, -0.6f), 0.45f, 0.8f, 10, 0.05f);
            model.Paint(Palette.Grass.Darker(0.1f)).Sphere(new(pot * 1.9f, 1.3f, -0.6f), new Vector3(0.7f, 0.6f, 0.7f), 8);
        }

        return model.Build();
    }

    /// <summary>A big round clock for the shop's front, at ten to two.</summary>
    private static Model Clock()
    {
        ModelBuilder model = new();
        // Cylinders rise along Y, so the pitch lays them towards −Z. The face then ends at z
        // -0.45, and the hands and marks outside this scope use plain coordinates just in front of
        // it.
        using (model.At(Vector3.Zero, pitch: -90))
        {
            model.Paint(Palette.Teal, gloss: 0.4f).Cylinder(new(0, 0, 0), 1.9f, 0.4f, 24, 0.1f);
            model.Paint(Palette.Cream).Cylinder(new(0, 0.4f, 0), 1.6f, 0.05f, 24);
        }

        // Seen from −Z, +X is on the left, so the short hand at −X points towards two and the long
        // one at +X stands before the hour.
        model.Paint(Palette.Ink).Beam(new(0, 0, -0.5f), new(-0.9f, 0.6f, -0.5f), 0.14f, 0.08f).Beam(new(0, 0, -0.5f), new(0.8f, 1.1f, -0.5f), 0.1f, 0.08f);
        for (int hour = 0; hour < 12; hour++)
        {
            // Steps of 30 degrees from the top: hour 0 is at (0, 1.35) and hour 3 at (1.35, 0).
            // The marks are moved but not turned, so they all stay upright.
            float angle = hour * MathF.Tau / 12;
            model.Box(new(MathF.Sin(angle) * 1.35f, MathF.Cos(angle) * 1.35f, -0.47f), new(0.14f, 0.3f, 0.04f));
        }

        return model.Build();
    }

    /// <summary>A palm in a big teal pot, for beside the door.</summary>
    private static Model Palm()
    {
        ModelBuilder model = new() { Shade = ModelBuilder.NearGround(1.5f) };
        model.Paint(Palette.Teal, gloss: 0.4f).Cylinder(Vector3.Zero, 1.3f, 2, 12, 0.2f);
        // The trunk starts at 1.8, inside the pot that ends at 2, and ends at the point where the
        // leaves begin; move both together.
        model.Paint(Palette.Wood).Tube(Curves.Through([new(0, 1.8f, 0), new(0.3f, 4, 0.1f), new(0.1f, 6.4f, 0)]), 0.25f);
        for (int leaf = 0; leaf < 6; leaf++)
        {
            float angle = leaf * MathF.Tau / 6;
            Vector3 tip = new(MathF.Sin(angle) * 2.6f, 5.2f, MathF.Cos(angle) * 2.6f);
            model.Paint(Palette.Grass.Darker(0.1f)).Beam(new(0.1f, 6.4f, 0), tip, 0.7f, 0.12f);
        }

        return model.Build();
    }

    /// <summary>The station's drop of fuel as a mascot on a plinth, waving.</summary>
    private static Model Statue()
    {
        ModelBuilder model = new() { Shade = ModelBuilder.NearGround(2) };
        model.Paint(Palette.Concrete, grain: 0.5f).Block(Vector3.Zero, new(3.4f, 1.6f, 3.4f), 0.2f);
        // The cone starts 1 above the sphere's centre, where the sphere's radius is still √(1.6² -
        // 1²), about 1.25. Its base of 1.2 is therefore hidden inside, and the two read as one
        // drop.
        model.Paint(Palette.Fuel, gloss: 0.6f).Sphere(new(0, 3.4f, 0), 1.6f, 16).Cone(new(0, 4.4f, 0), 1.2f, 2.4f, 16);
        model.Paint(Palette.Ink).Sphere(new(-0.5f, 3.8f, -1.42f), 0.2f, 8).Sphere(new(0.5f, 3.8f, -1.42f), 0.2f, 8);
        model.Paint(Palette.Cream).Beam(new(-0.5f, 3, -1.5f), new(0.5f, 3, -1.5f), 0.12f, 0.12f);
        model.Paint(Palette.Fuel.Darker(0.15f)).Rod(new(1.3f, 3.4f, 0), new(2.2f, 4.8f, 0), 0.22f).Rod(new(-1.3f, 3.4f, 0), new(-1.9f, 2.4f, 0), 0.22f);
        model.Paint(Palette.Cream).Sphere(new(2.3f, 5, 0), 0.35f, 8).Sphere(new(-2, 2.2f, 0), 0.35f, 8);
        return model.Build();
    }

    /// <summary>A wooden picnic table with its two benches.</summary>
    private static Model PicnicTable()
    {
        ModelBuilder model = new() { Shade = ModelBuilder.NearGround(2) };
        model.Paint(Palette.Wood, gloss: 0.25f, grain: 0.4f).Box(new(0, 2.4f, 0), new(6, 0.25f, 2.6f), 0.06f);
        // The side serves two axes: it sets a bench at z ±2.4 and a crossed pair of legs at x
        // ±2.4.
        foreach (float side in new[] { -1f, 1f })
        {
            model.Box(new(0, 1.4f, side * 2.4f), new(6, 0.22f, 1), 0.05f);
            model.Beam(new(side * 2.4f, 0, 2.8f), new(side * 2.4f, 2.3f, -0.4f), 0.3f, 0.2f)
                .Beam(new(side * 2.4f, 0, -2.8f), new(side * 2.4f, 2.3f, 0.4f), 0.3f, 0.2f);
        }

        return model.Build();
    }
}
