/*
 * Builds the four sizes of storage tank once, in the static initialisers. Build lays down plinth,
 * drum, bands and footings, then adds a ladder from level 1 and a railing from level 2, while
 * level 3 changes the bands from teal to gold. Paint sets the look of the shapes that come after
 * it, so the calls can't be reordered freely. The inlet and the gauge keep their places whatever
 * the length.
 */
using SkiaSharp;

namespace Tarnfield.Content;

/// <summary>The storage tank. It lies along X on its origin, with its inlet towards −Z and a gauge's board towards +Z.</summary>
public static class StorageTankModel
{
    public const float Radius = 4.6f, Length = 24, AxisHeight = 6;

    public static readonly Spot Inlet = new(5, 2.2f, -6.6f, 180);
    /// <summary>
    /// At Z 5.1, just in front of the gauge's board, whose face Build puts at 5.05. Moving one
    /// means moving the other.
    /// </summary>
    public static readonly Vector3 Gauge = new(0, AxisHeight, Radius + 0.5f);
    public static readonly Vector2 GaugeSize = new(10, 3.4f);

    /// <summary>
    /// Must stay above Levels: static fields are set in textual order, and building the levels
    /// already hands this decal to Sign.
    /// </summary>
    private static readonly Decal Warning = Decal.Painted("Tank warning", 384, 96, canvas =>
    {
        using SKPaint ink = new() { Color = Palette.Cream, IsAntialias = true };
        canvas.Clear(Palette.Red);
        canvas.DrawText("FLAMMABLE", 192, 68, SKTextAlign.Center, Typefaces.Font(bold: true, 54), ink);
    });

    /// <summary>The tank at each level of the store's ladder: longer, and better dressed, at each step.</summary>
    public static IReadOnlyList<Model> Levels { get; } = [Build(Length, 0), Build(28, 1), Build(31, 2), Build(34, 3)];

    /// <summary>The tank that the station starts with.</summary>
    public static Model Model => Levels[0];

    /// <summary>The outline of a drum with domed ends, about its middle, for <see cref="ModelBuilder.Lathe"/>.</summary>
    private static Vector2[] Drum(float radius, float length)
    {
        Vector2[] end = [new(0.01f, 0), new(0.45f, 0.05f), new(0.8f, 0.18f), new(0.96f, 0.32f), new(1, 0.45f)];
        // Heights rise from point to point: radius 4.6 and length 24 give −12 to −9.93 here, and
        // the reversed, negated copy goes on from 9.93 to 12. The domes take 0.9 of the radius
        // between them, so the length must be greater than that.
        Vector2[] half = [.. end.Select(point => point * radius - new Vector2(0, length / 2))];
        return [.. half, .. half.Reverse().Select(point => point with { Y = -point.Y })];
    }

    private static Model Build(float length, int level)
    {
        ModelBuilder tank = new() { Shade = ModelBuilder.NearGround(3) };
        tank.Paint(Palette.Concrete, grain: 0.5f).Block(Vector3.Zero, new(length + 3, 0.4f, 2 * Radius + 3), 0.12f);
        Color band = level == 3 ? Palette.Gold : Palette.Teal;
        using (tank.At(new Vector3(0, AxisHeight, 0), roll: 90))
        {
            tank.Paint(level == 3 ? Palette.Cream.Lighter(0.3f) : Palette.Cream, gloss: 0.55f).Lathe(Vector3.Zero, Drum(Radius, length), 24);
            float[] bands = level == 0 ? [-8.2f, 6.6f] : [-length / 2 + 3.8f, -1.4f, 6.6f, length / 2 - 3.8f];
            foreach (float along in bands)
            {
                tank.Paint(band, gloss: 0.55f).Cylinder(new(0, along, 0), Radius + 0.08f, 1.6f, 24);
            }
        }

        float footing = length / 2 - 4.6f;
        tank.Mirrored(() => tank.Paint(Palette.Concrete.Darker(0.1f), grain: 0.5f).Block(new(footing, 0.4f, 0), new(2, 3.2f, 8), 0.2f));
        if (level >= 1) Ladder(tank, length);
        if (level >= 2) Railing(tank, length);
        tank.Paint(Palette.Ink, gloss: 0.4f).Box(Gauge - new Vector3(0, 0, 0.55f), new Vector3(GaugeSize + new Vector2(0.5f), 1), 0.2f);
        tank.Paint(Palette.Red).Box(new(-1, AxisHeight, -Radius + 0.2f), new(7.4f, 2, 0.6f), 0.1f);
        // The plate's face is at Z −4.7 and the sign 0.02 in front, so the two don't share a
        // plane. 6.8 by 1.7 keeps the decal's 4 to 1.
        tank.Paint(Color.White).Sign(Warning, new(-1, AxisHeight, -Radius - 0.12f), new(6.8f, 1.7f), 180);

        float top = AxisHeight + Radius;
        // The pipe passes outside the drum, about 5.6 from its axis at height 8, and ends 0.3
        // below the crown, buried in the metal.
        Vector3[] feed = [Inlet.Position, new(5, 2.8f, -5.5f), new(5, 8, -5.2f), new(5, top + 0.6f, -2.5f), new(5, top - 0.3f, 0)];
        tank.Paint(Palette.Steel, gloss: 0.7f)
            .Cylinder(new(-2, top - 0.3f, 0), 1.3f, 0.9f, 14, 0.12f)
            .Rod(new(-5, top - 0.3f, 0), new(-5, top + 2.4f, 0), 0.16f)
            .Cone(new(-5, top + 2.3f, 0), 0.5f, 0.45f)
            .Tube(Curves.Through(feed), 0.36f);
        tank.Paint(Palette.Red, gloss: 0.5f).Sphere(Inlet.Position, 0.6f);
        return tank.Build();
    }

    /// <summary>A ladder up the tank's west end.</summary>
    private static void Ladder(ModelBuilder tank, float length)
    {
        float x = -length / 2 + 1.2f, z = Radius + 0.3f, top = AxisHeight + Radius;
        tank.Paint(Palette.Steel, gloss: 0.6f);
        foreach (float side in new[] { -0.7f, 0.7f }) tank.Rod(new(x + side, 0.4f, z), new(x + side, top + 1.2f, z), 0.1f);
        // Nine rungs, from 1.2 to 10; the next, at 11.1, would be above the crown at 10.6.
        for (float rung = 1.2f; rung < top; rung += 1.1f) tank.Rod(new(x - 0.7f, rung, z), new(x + 0.7f, rung, z), 0.08f);
    }

    /// <summary>A red railing along the top, on the larger tanks.</summary>
    private static void Railing(ModelBuilder tank, float length)
    {
        float top = AxisHeight + Radius, half = length / 2 - 4;
        tank.Paint(Palette.Red, gloss: 0.5f);
        foreach (float z in new[] { -1.6f, 1.6f })
        {
            tank.Rod(new(-half, top + 1.4f, z), new(half, top + 1.4f, z), 0.1f);
            // Seven posts, and the 0.01 keeps the last when rounding carries x just past half.
            // They start 0.4 below the crown because the drum's surface has already dropped 0.29
            // at Z 1.6.
            for (float x = -half; x <= half + 0.01f; x += half / 3) tank.Rod(new(x, top - 0.4f, z), new(x, top + 1.4f, z), 0.08f);
        }
    }
}
