/*
 * Builds two meshes once, in static initialisers: the posts, with the gateway's middle at their
 * origin, and the arm, which runs along +X from its own. The arm meets the posts only when it is
 * placed at Pivot, and turning it about its origin there raises or lowers it.
 */
namespace Tarnfield.Content;

/// <summary>The striped barrier across the entrance. It lies along X, with the gateway's middle at the origin.</summary>
public static class GateModel
{
    private const float Half = StationPlan.Road.GatewayWidth / 2 + 1, Height = 3.2f;

    public static Vector3 Pivot => new(-Half, Height, -1.1f);

    /// <summary>
    /// The far post ends at 0.4 + 3.2 - 0.7 = 2.9, the underside of the lowered arm (3.2 less half
    /// of 0.6).
    /// </summary>
    public static Model Posts { get; } = new ModelBuilder { Shade = ModelBuilder.NearGround(1.5f) }
        .Paint(Palette.Concrete, grain: 0.4f).Block(new(-Half, 0, 0), new(2.6f, 0.4f, 2.6f), 0.1f)
        .Block(new(Half, 0, -1.1f), new(1.6f, 0.4f, 1.6f), 0.1f)
        .Paint(Palette.Teal, gloss: 0.5f).Block(new(-Half, 0.4f, 0), new(1.7f, Height + 0.4f, 1.7f), 0.25f)
        .Block(new(Half, 0.4f, -1.1f), new(0.6f, Height - 0.7f, 0.6f), 0.1f)
        .Paint(Palette.Fuel, glow: 0.7f).Sphere(new(-Half, Height + 0.9f, 0), 0.45f)
        .Build();

    public static Model Arm { get; } = BuildArm();

    private static Model BuildArm()
    {
        const int Stripes = 9;
        const float Stripe = 2 * Half / Stripes;
        ModelBuilder arm = new ModelBuilder().Paint(Palette.Rubber).Box(new(-0.7f, 0, 0), new(2.2f, 1.1f, 0.5f), 0.15f);
        for (int i = 0; i < Stripes; i++)
        {
            // Nine stripes, an odd count, make both ends red.
            arm.Paint(i % 2 == 0 ? Palette.Red : Palette.Cream, gloss: 0.4f)
                .Box(new((i + 0.5f) * Stripe + 0.3f, 0, 0), new(Stripe, 0.6f, 0.3f));
        }

        return arm.Build();
    }
}
