namespace Tarnfield.Content;

/// <summary>The water gun: a chunky grip and trigger guard, a lance, and a nozzle that turns between fan and jet.</summary>
public static class WaterGunModel
{
    /// <summary>Where the lance ends, ahead of the grip: the nozzle's mount.</summary>
    public static readonly Vector3 Muzzle = new(0, 0.55f, 3.1f);

    public static Model Body { get; } = new ModelBuilder()
        .Paint(Palette.Fuel, gloss: 0.4f).Box(new(0, 0.45f, 0.3f), new(0.55f, 0.6f, 1.4f), 0.18f)
        .Paint(Palette.Ink, gloss: 0.2f).Box(new(0, -0.15f, 0), new(0.4f, 0.9f, 0.5f), 0.14f)
        .Box(new(0, 0.05f, 0.45f), new(0.12f, 0.55f, 0.12f), 0.04f)
        .Paint(Palette.Steel, gloss: 0.9f).Rod(new(0, 0.55f, 0.9f), Muzzle, 0.09f, 10)
        .Paint(Palette.Teal, gloss: 0.5f).Cylinder(new(0, 0.3f, 1.2f), 0.2f, 0.5f, 12, 0.06f)
        .Build();

    /// <summary>The nozzle, drawn about its mount, pointing along +Z: a slot that fans the water, on a collar.</summary>
    public static Model Nozzle { get; } = new ModelBuilder()
        .Paint(Palette.Red, gloss: 0.5f).Box(new(0, 0, 0.12f), new(0.3f, 0.3f, 0.3f), 0.08f)
        .Paint(Palette.Ink).Box(new(0, 0, 0.3f), new(0.34f, 0.08f, 0.12f), 0.03f)
        .Build();

    /// <summary>The thin sheet of water that shows the spray's reach straight away, before the droplets arrive.</summary>
    public static Model Stream { get; } = new ModelBuilder().Paint(Color.Hex(0xCFF4FF).WithAlpha(0.45f), gloss: 0.9f)
        .Cone(Vector3.Zero, 0.05f, 9, topRadius: 0.55f, sides: 10).Build();
}
