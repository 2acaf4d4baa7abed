/*
 * Builds the outdoor fittings once, in static initialisers, and hands out the finished models.
 * Shade makes one model for each sail colour, while the other builders make a single model apiece.
 * They share a pattern: a ModelBuilder shaded near the ground, solids added paint by paint, then
 * signs set just clear of the surface behind them. Fronts face −Z, and the totem carries its signs
 * on both faces. The shade's dimensions are public constants, and its posts and sail are both
 * worked out from them, so they change together.
 */
namespace Tarnfield.Content;

/// <summary>The fittings that the store sells for outside: shades, a carport, chairs, a sign and a vending machine. Each stands on its origin.</summary>
public static class ForecourtFittings
{
    public const float ShadeWidth = 18, ShadeDepth = 9, ShadeHigh = 11, ShadeLow = 8.5f;

    /// <summary>The three shades' sails, in the order of their ids.</summary>
    public static readonly Color[] ShadeColours = [Palette.Wood, Palette.Grass.Darker(0.15f), Color.Hex(0x3C7FD6)];

    /// <summary>
    /// Must stay below ShadeColours: static initialisers run in textual order, and above it the
    /// array would still be null and Select would throw. The models keep the colours' order, and so
    /// that of the ids.
    /// </summary>
    public static IReadOnlyList<Model> Shades { get; } = [.. ShadeColours.Select(Shade)];

    public static Model ParkingShade { get; } = BuildParkingShade();

    public static Model Chairs { get; } = BuildChairs();

    public static Model Sign { get; } = BuildSign();

    public static Model VendingMachine { get; } = BuildVendingMachine();

    /// <summary>A sail on four posts, higher at the back, with its hem in a darker shade.</summary>
    private static Model Shade(Color sail)
    {
        ModelBuilder model = new() { Shade = ModelBuilder.NearGround(3) };
        float x = ShadeWidth / 2, z = ShadeDepth / 2;
        model.Paint(Palette.Steel, gloss: 0.6f);
        // The front posts, at −Z, are the low ones. The 0.3 added to their height below is added
        // to the sail's middle too.
        foreach ((float px, float pz, float top) in new[] { (-x, -z, ShadeLow), (x, -z, ShadeLow), (-x, z, ShadeHigh), (x, z, ShadeHigh) })
        {
            model.Cylinder(new(px, 0, pz), 0.35f, top + 0.3f, 10).Cylinder(new(px, 0, pz), 0.7f, 0.3f, 10);
        }

        // Atan2 gives radians and the pitch is in degrees. A rise of 2.5 over 9 is about 15.5
        // degrees; around a middle of 10.05 the sail passes 8.8 over the front posts and 11.3 over
        // the back ones, just where they end. The minus sign lifts the +Z side.
        float pitch = MathF.Atan2(ShadeHigh - ShadeLow, ShadeDepth) * 180 / MathF.PI;
        using (model.At(new Vector3(0, (ShadeHigh + ShadeLow) / 2 + 0.3f, 0), pitch: -pitch))
        {
            model.Paint(sail, gloss: 0.2f).Box(Vector3.Zero, new(ShadeWidth + 0.6f, 0.18f, ShadeDepth + 1.4f), 0.05f);
            // Drawn within the tilted scope, so the hem stays on the sail's front edge, 4.5 + 0.7
            // from its middle, at any slope.
            model.Paint(sail.Darker(0.25f)).Box(new(0, -0.4f, -ShadeDepth / 2 - 0.7f), new(ShadeWidth + 0.6f, 0.8f, 0.12f));
        }

        return model.Build();
    }

    /// <summary>A long roof on steel legs over two parking bays, with a teal fascia.</summary>
    private static Model BuildParkingShade()
    {
        const float Length = 40, Depth = 18, Height = 10.5f;
        ModelBuilder model = new() { Shade = ModelBuilder.NearGround(3) };
        model.Paint(Palette.Steel, gloss: 0.5f);
        // Four legs, at about -19, -6.33, 6.33 and 19. The step is a fraction and its rounding
        // errors add up, so the 0.01 keeps the last leg from being missed.
        for (float x = -Length / 2 + 1; x <= Length / 2 - 1 + 0.01f; x += (Length - 2) / 3)
        {
            model.Cylinder(new(x, 0, Depth / 2 - 1.5f), 0.45f, Height, 10).Cylinder(new(x, 0, Depth / 2 - 1.5f), 0.9f, 0.4f, 10);
            // The legs stand only along the back, at z 7.5, which leaves the front open; a beam
            // from each carries the roof to its front edge.
            model.Beam(new(x, Height - 0.2f, Depth / 2 - 1.5f), new(x, Height - 0.8f, -Depth / 2), 0.5f, 0.7f);
        }

        model.Paint(Palette.Cream, gloss: 0.3f).Box(new(0, Height + 0.3f, 0), new(Length, 0.5f, Depth), 0.1f);
        model.Paint(Palette.Teal, gloss: 0.4f).Box(new(0, Height + 0.3f, -Depth / 2), new(Length + 0.4f, 1.4f, 0.4f), 0.1f);
        // The fascia is 0.4 deep, so its face is 0.2 out from the edge and the brand stands 0.05
        // before it.
        model.Show(StationSigns.Brand, new Vector3(0, Height + 0.3f, -Depth / 2 - 0.25f), 1, 180);
        return model.Build();
    }

    /// <summary>A round café table with two chairs and a parasol.</summary>
    private static Model BuildChairs()
    {
        ModelBuilder model = new() { Shade = ModelBuilder.NearGround(2) };
        model.Paint(Palette.Cream, gloss: 0.4f).Cylinder(new(0, 2.3f, 0), 1.8f, 0.2f, 20).Rod(new(0, 0, 0), new(0, 2.3f, 0), 0.16f);
        // The pole starts on the table's top at 2.5 and ends at 7, inside the parasol, which
        // reaches from 6.2 to 7.4.
        model.Paint(Palette.Steel).Cylinder(Vector3.Zero, 0.9f, 0.12f, 16).Rod(new(0, 2.5f, 0), new(0, 7, 0), 0.1f);
        model.Paint(Palette.Red, gloss: 0.3f).Cone(new(0, 6.2f, 0), 4, 1.2f, 12);
        foreach (float side in new[] { -1f, 1f })
        {
            // A chair is modelled with its back at +Z. At x 3 a yaw of 90 turns the back to +X,
            // and at x -3 a yaw of -90 turns it to −X, so both chairs face the table.
            using (model.At(new Vector3(side * 3, 0, 0), yaw: side * 90))
            {
                model.Paint(Palette.Teal, gloss: 0.4f).Box(new(0, 1.5f, 0), new(1.8f, 0.25f, 1.8f), 0.08f).Box(new(0, 2.7f, 0.85f), new(1.8f, 2.2f, 0.22f), 0.08f);
                model.Paint(Palette.Steel);
                foreach (Vector2 leg in new Vector2[] { new(-0.75f, -0.75f), new(0.75f, -0.75f), new(-0.75f, 0.75f), new(0.75f, 0.75f) })
                {
                    // Legs end at 1.45, a little inside the seat, whose underside is at 1.375.
                    model.Rod(new(leg.X, 0, leg.Y), new(leg.X, 1.45f, leg.Y), 0.08f);
                }
            }
        }

        return model.Build();
    }

    /// <summary>A tall totem with the station's mark and name, seen from the road.</summary>
    private static Model BuildSign()
    {
        const float Height = 22;
        ModelBuilder model = new() { Shade = ModelBuilder.NearGround(3) };
        model.Paint(Palette.Concrete, grain: 0.5f).Block(Vector3.Zero, new(7, 1.2f, 3.4f), 0.2f);
        model.Paint(Palette.Teal, gloss: 0.4f).Block(new(0, 1.2f, 0), new(5, Height - 1.2f, 1.6f), 0.3f);
        // The cap starts 0.2 below the column's top and ends at 22.6, so the totem is slightly
        // taller than Height.
        model.Paint(Palette.Red, gloss: 0.4f).Block(new(0, Height - 0.2f, 0), new(5.4f, 0.8f, 1.9f), 0.2f);
        foreach (float side in new[] { 0f, 180f })
        {
            // The column's faces are at z ±0.8, so the signs stand 0.02 clear. Side 0 gives z
            // -0.82 and a turn of 180, facing −Z; side 180 gives a full turn, facing +Z.
            float z = side == 0 ? -0.82f : 0.82f;
            model.Show(StationSigns.Emblem, new Vector3(0, Height - 3.4f, z), 4, side + 180);
            model.Show(StationSigns.Lettering("FUEL", Palette.Cream), new Vector3(0, Height - 7.6f, z), 1.6f, side + 180);
            model.Show(StationSigns.Lettering("SHOP", Palette.Gold), new Vector3(0, Height - 10, z), 1.6f, side + 180);
            model.Show(StationSigns.Lettering("WASH", Palette.Cream), new Vector3(0, Height - 12.4f, z), 1.6f, side + 180);
        }

        return model.Build();
    }

    /// <summary>A red machine with a lit window of cans, a coin panel and a tray; its front faces −Z.</summary>
    private static Model BuildVendingMachine()
    {
        const float Width = 4, Height = 7.2f, Depth = 3;
        ModelBuilder model = new() { Shade = ModelBuilder.NearGround(2) };
        model.Paint(Palette.Red, gloss: 0.5f).Block(Vector3.Zero, new(Width, Height, Depth), 0.3f);
        // Front parts are placed from the cabinet's face at z -1.5. This box is 0.1 deep and
        // centred 0.02 beyond it, so 0.07 shows and the rest is sunk in.
        model.Paint(Palette.Glass, gloss: 0.9f, glow: 0.3f).Box(new(-0.45f, 4.3f, -Depth / 2 - 0.02f), new(2.6f, 4.6f, 0.1f), 0.05f);
        Color[] cans = [Palette.Teal, Palette.Gold, Palette.Cream, Palette.Fuel];
        for (int row = 0; row < 4; row++)
        {
            for (int col = 0; col < 4; col++)
            {
                // Adding row and column shifts the colours by one in each row, so no can has its
                // own colour beside, above or below it.
                model.Paint(cans[(row + col) % cans.Length], gloss: 0.6f)
                    .Cylinder(new(-1.5f + col * 0.7f, 2.35f + row * 1.1f, -Depth / 2 + 0.3f), 0.24f, 0.75f, 8);
            }
        }

        model.Paint(Palette.Ink, gloss: 0.4f).Box(new(1.45f, 4.6f, -Depth / 2 - 0.02f), new(0.8f, 2.6f, 0.1f), 0.05f);
        model.Paint(Palette.Gold, glow: 0.4f).Box(new(1.45f, 5.2f, -Depth / 2 - 0.1f), new(0.4f, 0.3f, 0.1f));
        model.Paint(Palette.Ink).Box(new(-0.45f, 1.1f, -Depth / 2 - 0.02f), new(2.6f, 0.9f, 0.2f), 0.08f);
        model.Show(StationSigns.Lettering("COLD DRINKS", Palette.Cream), new Vector3(0, Height - 0.6f, -Depth / 2 - 0.05f), 0.6f, 180);
        return model.Build();
    }
}
