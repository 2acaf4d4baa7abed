namespace Tarnfield.Content;

/// <summary>The clock above the office corner, which tells the player's own time.</summary>
internal static class WallClock
{
    private const float Radius = 1.4f;
    private const int Hours = 12;

    /// <summary>On the back wall, beside the office sign and above the coolers.</summary>
    public static readonly Spot Place = new(12, 9.3f, StationPlan.Shop.Floor.North - 0.12f, StationPlan.South);

    private static readonly Model Face = BuildFace();
    private static readonly Model HourHand = Hand(length: 0.8f, width: 0.16f);
    private static readonly Model MinuteHand = Hand(length: 1.15f, width: 0.1f);

    /// <summary>Its face looks along its +Z axis, from which its hands turn clockwise.</summary>
    public static SceneObject Build()
    {
        SceneObject hour = new("Hour hand") { new MeshRenderer(HourHand) { CastsShadow = false } };
        SceneObject minute = new("Minute hand") { new MeshRenderer(MinuteHand) { CastsShadow = false } };
        minute.LocalPosition = new Vector3(0, 0, 0.04f);
        return new SceneObject("Wall clock")
        {
            new MeshRenderer(Face) { CastsShadow = false },
            hour,
            minute,
            new clockScript { HourNeedle = hour, MintNeedle = minute },
        };
    }

    private static Model BuildFace()
    {
        ModelBuilder face = new ModelBuilder()
            .Paint(Palette.Teal, gloss: 0.4f).Sphere(Vector3.Zero, new Vector3(Radius + 0.18f, Radius + 0.18f, 0.12f), sides: 24)
            .Paint(Palette.Cream).Sphere(new Vector3(0, 0, 0.05f), new Vector3(Radius, Radius, 0.1f), sides: 24);
        for (int hour = 0; hour < Hours; hour++)
        {
            float angle = hour * MathF.Tau / Hours;
            float length = hour % 3 == 0 ? 0.32f : 0.18f;
            Vector3 mark = new(MathF.Sin(angle) * (Radius - 0.28f), MathF.Cos(angle) * (Radius - 0.28f), 0.14f);
            face.Paint(Palette.Ink).Beam(mark - Outward(angle) * length / 2, mark + Outward(angle) * length / 2, 0.09f, 0.04f);
        }

        return face.Paint(Palette.Red).Sphere(new Vector3(0, 0, 0.2f), 0.12f).Build();

        static Vector3 Outward(float angle) => new(MathF.Sin(angle), MathF.Cos(angle), 0);
    }

    /// <summary>A hand at twelve o'clock, turning about the clock's middle.</summary>
    private static Model Hand(float length, float width) =>
        new ModelBuilder().Paint(Palette.Ink).Box(new Vector3(0, length / 2 - 0.12f, 0.16f), new Vector3(width, length, 0.04f)).Build();
}
