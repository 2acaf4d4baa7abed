namespace Tarnfield.Content;

/// <summary>What people drop, each lying on the origin, and the bags that it goes into.</summary>
public static class LitterModels
{
    private static readonly Color Sack = Color.Hex(0x5A6685), Paper = Color.Hex(0xF2EEE4), Hand = Color.Hex(0xF2BF9B);

    public static IReadOnlyList<(string Name, Model Model)> Pieces { get; } =
    [
        ("Can", OnItsSide(0.32f, can => can
            .Paint(Palette.Steel, gloss: 0.9f).Cylinder(Vector3.Zero, 0.29f, 1.05f)
            .Paint(Palette.Red, gloss: 0.6f).Cylinder(new(0, 0.1f, 0), 0.32f, 0.85f)
            .Paint(Palette.Cream).Cylinder(new(0, 0.42f, 0), 0.33f, 0.2f))),
        ("Bottle", OnItsSide(0.3f, bottle => bottle
            .Paint(Palette.Cash, gloss: 0.9f).Lathe(Vector3.Zero, [new(0.28f, 0), new(0.3f, 0.85f), new(0.12f, 1.15f), new(0.11f, 1.5f)])
            .Paint(Palette.Gold).Cylinder(new(0, 0.3f, 0), 0.31f, 0.4f))),
        ("Cup", OnItsSide(0.4f, cup => cup
            .Paint(Paper).Cone(Vector3.Zero, 0.28f, 1, topRadius: 0.4f)
            .Paint(Palette.Teal).Cylinder(new(0, 0.98f, 0), 0.43f, 0.1f)
            .Paint(Palette.Red).Rod(new(0, 1, 0), new(0.1f, 1.55f, 0), 0.04f))),
        ("Carton", new ModelBuilder()
            .Paint(Palette.Wood).Block(Vector3.Zero, new(1.5f, 0.3f, 1.5f), 0.04f)
            .Paint(Palette.Red).Cylinder(new(0, 0.3f, 0), 0.5f, 0.02f)
            .Paint(Palette.Gold).Cylinder(new(0, 0.3f, 0), 0.3f, 0.04f).Build()),
        ("Paper", new ModelBuilder { SmoothAngle = 0 }
            .Paint(Paper).Sphere(new(0, 0.35f, 0), new Vector3(0.5f, 0.38f, 0.42f), 6).Sphere(new(0.6f, 0.22f, 0.35f), 0.28f, 5).Build()),
    ];

    /// <summary>Tied at the neck, about its middle.</summary>
    public static Model FullBag { get; } = new ModelBuilder().Paint(Sack, gloss: 0.6f)
        .Lathe(new(0, -1, 0), [new(0.6f, 0), new(1, 0.4f), new(1, 1.1f), new(0.6f, 1.7f), new(0.15f, 2), new(0.4f, 2.4f)], 10)
        .Paint(Palette.Gold).Cylinder(new(0, 0.92f, 0), 0.22f, 0.14f).Build();

    /// <summary>
    /// A sack tied at the neck, held by it in the player's fist with the arm reaching in from below the view. Its tie is at the origin,
    /// where the litter goes in.
    /// </summary>
    public static Model HandBag { get; } = BuildHandBag();

    public static Model Heap { get; } = new ModelBuilder { SmoothAngle = 0 }
        .Paint(Paper).Sphere(new(-0.12f, 0.08f, 0), 0.24f, 6)
        .Paint(Palette.Red, gloss: 0.6f).Rod(new(0.1f, -0.1f, 0.1f), new(0.25f, 0.28f, 0.12f), 0.12f).Build();

    private static Model BuildHandBag()
    {
        ModelBuilder bag = new ModelBuilder().Paint(Sack, gloss: 0.6f).Loft(SackRings());

        // The gathered top above the fist: a knot, two ears and the tie.
        bag.Sphere(new(0, 0.02f, 0), 0.12f, 10);
        foreach (float side in (float[])[-1, 1])
        {
            using (bag.At(new Vector3(side * 0.14f, 0.14f, 0), roll: side * 40)) bag.Sphere(Vector3.Zero, new Vector3(0.08f, 0.17f, 0.06f), 8);
        }

        bag.Paint(Palette.Gold).Cylinder(new(0, -0.12f, 0), 0.11f, 0.06f);

        // The fist round the neck, its fingers towards the player, and the forearm in its sleeve.
        bag.Paint(Hand).Box(new(0, -0.3f, 0), new(0.34f, 0.3f, 0.32f), 0.12f);
        for (int finger = 0; finger < 4; finger++)
        {
            float y = -0.19f - finger * 0.075f;
            bag.Rod(new(-0.14f, y, -0.15f), new(0.13f, y, -0.15f), 0.045f, 8);
        }

        bag.Rod(new(-0.16f, -0.22f, -0.02f), new(-0.04f, -0.13f, -0.17f), 0.055f, 8)
            .Rod(new(-0.04f, -0.36f, 0.02f), new(-0.42f, -0.95f, -1.05f), 0.13f, 10)
            .Paint(Palette.Teal).Rod(new(-0.35f, -0.84f, -0.85f), new(-0.8f, -1.7f, -2.5f), 0.19f, 10);
        return bag.Build();
    }

    /// <summary>The body of the sack, pinched into folds at the neck and lumpy with what it holds.</summary>
    private static Vector3[][] SackRings()
    {
        const int Around = 24;
        ReadOnlySpan<Vector2> profile =
        [
            new(0.1f, -0.1f), new(0.14f, -0.45f), new(0.26f, -0.6f), new(0.46f, -0.8f), new(0.63f, -1.05f), new(0.74f, -1.35f),
            new(0.78f, -1.65f), new(0.74f, -1.95f), new(0.6f, -2.2f), new(0.36f, -2.36f), new(0.1f, -2.42f),
        ];

        Vector3[][] rings = new Vector3[profile.Length][];
        for (int ring = 0; ring < profile.Length; ring++)
        {
            (float radius, float height) = (profile[ring].X, profile[ring].Y);
            float folds = float.Lerp(0.16f, 0.03f, Math.Clamp((-height - 0.3f) / 0.9f, 0, 1));
            rings[ring] = new Vector3[Around];
            for (int i = 0; i < Around; i++)
            {
                float angle = MathF.Tau * i / Around;
                float bulge = 1 + folds * MathF.Sin(6 * angle) + 0.05f * MathF.Sin(2 * angle + 0.7f) + 0.04f * MathF.Sin(3 * angle + 2 * height);
                rings[ring][i] = new Vector3(MathF.Cos(angle) * radius * bulge, height, MathF.Sin(angle) * radius * bulge);
            }
        }

        return rings;
    }

    private static Model OnItsSide(float radius, Action<ModelBuilder> upright)
    {
        ModelBuilder piece = new();
        using (piece.At(new Vector3(0, radius, -0.6f), pitch: 90)) upright(piece);
        return piece.Build();
    }
}
