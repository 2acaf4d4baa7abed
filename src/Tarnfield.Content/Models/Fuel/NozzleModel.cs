namespace Tarnfield.Content;

/// <summary>The nozzle. Its origin is where the spout enters a filler, and the spout points along +Z.</summary>
public static class NozzleModel
{
    /// <summary>Where the hose joins it.</summary>
    public static readonly Spot Tail = new(0, -0.2f, -1.85f, 180);

    public static Model Model { get; } = Build(Palette.Fuel, guard: false);

    /// <summary>The nozzles that the store sells, in the order of their ids: orange, red and blue, each with a chrome guard.</summary>
    public static IReadOnlyList<Model> Bought { get; } =
        [Build(Palette.Fuel.Lighter(0.15f), guard: true), Build(Palette.Red, guard: true), Build(Color.Hex(0x3C7FD6), guard: true)];

    private static Model Build(Color body, bool guard)
    {
        ModelBuilder nozzle = new();
        nozzle.Paint(Palette.Steel, gloss: 0.9f)
            .Tube(Curves.Through([new(0, 0.05f, -0.4f), new(0, 0.03f, 0.1f), new(0, -0.18f, 0.65f)]), 0.085f)
            .Rod(new(0, 0.05f, -0.4f), new(0, 0.04f, -0.15f), 0.14f)
            .Rod(new(0, -0.15f, -1.55f), Tail.Position, 0.15f)
            .Tube(Curves.Through([new(0, -0.15f, -0.8f), new(0, -0.34f, -1), new(0, -0.42f, -1.35f)]), 0.04f);
        nozzle.Paint(body, gloss: 0.55f)
            .Box(new(0, 0.03f, -0.62f), new(0.42f, 0.52f, 0.62f), 0.13f)
            .Beam(new(0, 0.08f, -0.8f), new(0, -0.15f, -1.6f), 0.3f, 0.3f, 0.1f);
        nozzle.Paint(Palette.Cream, gloss: 0.4f).Cylinder(new(0, 0.27f, -0.62f), 0.14f, 0.05f);
        nozzle.Paint(Palette.Rubber, gloss: 0.2f)
            .Tube(Curves.Through([new(0, -0.2f, -0.6f), new(0, -0.55f, -0.75f), new(0, -0.66f, -1.35f), new(0, -0.25f, -1.52f)]), 0.055f);
        if (guard)
        {
            nozzle.Paint(Palette.Steel, gloss: 0.95f)
                .Tube(Curves.Through([new(0, -0.1f, -0.45f), new(0, -0.5f, -0.5f), new(0, -0.75f, -1), new(0, -0.5f, -1.5f)]), 0.05f);
        }

        return nozzle.Build();
    }
}
