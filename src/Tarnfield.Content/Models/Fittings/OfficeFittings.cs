/*
 * Builds the office computer's model once, in a static initialiser, as a stack of thin solids on a
 * desk at y 0, with its screen and keyboard towards +Z.
 */
namespace Tarnfield.Content;

/// <summary>The office computer that the store sells, on the same footprint as the old one, whose layout it follows.</summary>
public static class OfficeFittings
{
    public static Model NewComputer { get; } = Build();

    private static Model Build()
    {
        ModelBuilder m = new();
        m.Paint(Palette.Cream, gloss: 0.6f).Block(new(0, 0, -0.6f), new(1.6f, 0.1f, 1), 0.05f)
            .Block(new(0, 0, -0.75f), new(0.3f, 1, 0.2f), 0.05f)
            .Block(new(0, 0.6f, -0.55f), new(4.6f, 2.8f, 0.16f), 0.1f);
        // The screen leaves a rim of 0.12 above and below, and stands 0.025 proud of the case's
        // front at z -0.47.
        m.Paint(Palette.Reputation, glow: 0.8f).Block(new(0, 0.72f, -0.46f), new(4.4f, 2.56f, 0.03f));
        // Set 0.015 before the screen, so the two surfaces don't coincide.
        m.Paint(Color.White, glow: 0.3f)
            .Sign(ShopLettering.Of("Tarnfield Office Pro", Color.White), new(0, 1.95f, -0.43f), new(3.6f, 0.7f));
        m.Paint(Palette.Gold, gloss: 0.7f).Block(new(0, 0.5f, -0.47f), new(4.6f, 0.12f, 0.05f));
        m.Paint(Palette.Ink, gloss: 0.4f).Block(new(0, 0, 1), new(2.8f, 0.1f, 0.9f), 0.04f)
            .Sphere(new(-2.1f, 0.05f, 1), new Vector3(0.2f, 0.14f, 0.3f));
        return m.Build();
    }
}
