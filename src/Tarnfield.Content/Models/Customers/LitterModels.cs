namespace Tarnfield.Content;

/// <summary>What people drop, each lying on the origin, and the bags that it goes into.</summary>
public static class LitterModels
{
    private static readonly Color Sack = Color.Hex(0x2F6B4F), Paper = Color.Hex(0xF2EEE4);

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

    /// <summary>Open, hanging from its mouth at the origin.</summary>
    public static Model HandBag { get; } = new ModelBuilder().Paint(Sack, gloss: 0.6f)
        .Lathe(new(0, -1.2f, 0), [new(0.35f, 0), new(0.6f, 0.3f), new(0.58f, 0.8f), new(0.44f, 1.1f), new(0.5f, 1.2f)], 12)
        .Paint(Palette.Gold).Cylinder(new(0, -0.06f, 0), 0.53f, 0.08f, bevel: 0.03f)
        .Paint(Palette.Rubber).Cylinder(Vector3.Zero, 0.44f, 0.03f).Build();

    public static Model Heap { get; } = new ModelBuilder { SmoothAngle = 0 }
        .Paint(Paper).Sphere(new(-0.12f, 0.08f, 0), 0.24f, 6)
        .Paint(Palette.Red, gloss: 0.6f).Rod(new(0.1f, -0.1f, 0.1f), new(0.25f, 0.28f, 0.12f), 0.12f).Build();

    private static Model OnItsSide(float radius, Action<ModelBuilder> upright)
    {
        ModelBuilder piece = new();
        using (piece.At(new Vector3(0, radius, -0.6f), pitch: 90)) upright(piece);
        return piece.Build();
    }
}
