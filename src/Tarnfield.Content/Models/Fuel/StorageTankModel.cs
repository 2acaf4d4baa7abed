using SkiaSharp;

namespace Tarnfield.Content;

/// <summary>The storage tank. It lies along X on its origin, with its inlet towards −Z and a gauge's board towards +Z.</summary>
public static class StorageTankModel
{
    public const float Radius = 4.6f, Length = 24, AxisHeight = 6;

    public static readonly Spot Inlet = new(5, 2.2f, -6.6f, 180);
    public static readonly Vector3 Gauge = new(0, AxisHeight, Radius + 0.5f);
    public static readonly Vector2 GaugeSize = new(10, 3.4f);

    private static readonly Decal Warning = Decal.Painted("Tank warning", 384, 96, canvas =>
    {
        using SKPaint ink = new() { Color = Palette.Cream, IsAntialias = true };
        canvas.Clear(Palette.Red);
        canvas.DrawText("FLAMMABLE", 192, 68, SKTextAlign.Center, Typefaces.Font(bold: true, 54), ink);
    });

    public static Model Model { get; } = Build();

    /// <summary>The outline of a drum with domed ends, about its middle, for <see cref="ModelBuilder.Lathe"/>.</summary>
    private static Vector2[] Drum(float radius, float length)
    {
        Vector2[] end = [new(0.01f, 0), new(0.45f, 0.05f), new(0.8f, 0.18f), new(0.96f, 0.32f), new(1, 0.45f)];
        Vector2[] half = [.. end.Select(point => point * radius - new Vector2(0, length / 2))];
        return [.. half, .. half.Reverse().Select(point => point with { Y = -point.Y })];
    }

    private static Model Build()
    {
        ModelBuilder tank = new() { Shade = ModelBuilder.NearGround(3) };
        tank.Paint(Palette.Concrete, grain: 0.5f).Block(Vector3.Zero, new(Length + 3, 0.4f, 2 * Radius + 3), 0.12f);
        using (tank.At(new Vector3(0, AxisHeight, 0), roll: 90))
        {
            tank.Paint(Palette.Cream, gloss: 0.55f).Lathe(Vector3.Zero, Drum(Radius, Length), 24);
            foreach (float along in new[] { -8.2f, 6.6f })
            {
                tank.Paint(Palette.Teal, gloss: 0.55f).Cylinder(new(0, along, 0), Radius + 0.08f, 1.6f, 24);
            }
        }

        tank.Mirrored(() => tank.Paint(Palette.Concrete.Darker(0.1f), grain: 0.5f).Block(new(7.4f, 0.4f, 0), new(2, 3.2f, 8), 0.2f));
        tank.Paint(Palette.Ink, gloss: 0.4f).Box(Gauge - new Vector3(0, 0, 0.55f), new Vector3(GaugeSize + new Vector2(0.5f), 1), 0.2f);
        tank.Paint(Palette.Red).Box(new(-1, AxisHeight, -Radius + 0.2f), new(7.4f, 2, 0.6f), 0.1f);
        tank.Paint(Color.White).Sign(Warning, new(-1, AxisHeight, -Radius - 0.12f), new(6.8f, 1.7f), 180);

        float top = AxisHeight + Radius;
        Vector3[] feed = [Inlet.Position, new(5, 2.8f, -5.5f), new(5, 8, -5.2f), new(5, top + 0.6f, -2.5f), new(5, top - 0.3f, 0)];
        tank.Paint(Palette.Steel, gloss: 0.7f)
            .Cylinder(new(-2, top - 0.3f, 0), 1.3f, 0.9f, 14, 0.12f)
            .Rod(new(-5, top - 0.3f, 0), new(-5, top + 2.4f, 0), 0.16f)
            .Cone(new(-5, top + 2.3f, 0), 0.5f, 0.45f)
            .Tube(Curves.Through(feed), 0.36f);
        tank.Paint(Palette.Red, gloss: 0.5f).Sphere(Inlet.Position, 0.6f);
        return tank.Build();
    }
}
