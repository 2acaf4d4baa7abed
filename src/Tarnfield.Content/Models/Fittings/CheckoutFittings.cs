using static Tarnfield.Content.ShopFurniture;

namespace Tarnfield.Content;

/// <summary>
/// The checkout counter that the store sells: oak and stone where the old one is painted, on the old one's footprint, with
/// its top, belt and basket at the same heights and places, so that products lie, travel and drop as they did.
/// </summary>
public static class CheckoutFittings
{
    /// <summary>The little step under the till's screen, which lifts it towards the cashier's eyes.</summary>
    public const float TillStep = 0.3f;

    /// <summary>Where the till's screen stands on the new counter, in its frame.</summary>
    public static readonly Vector3 TillPlace = new(-7.3f, CounterTop + TillStep, -0.9f);

    // Before the model, which is built from them as the class is first used.
    private static readonly Color Oak = Palette.Wood, DarkOak = Palette.Wood.Darker(0.3f), Stone = Palette.Cream.Darker(0.06f);

    public static Model NewCounter { get; } = Build();

    private static Model Build()
    {
        const float Middle = (BasketLeft + BasketRight) / 2, Length = BasketRight - BasketLeft, Rim = CounterTop - BasketFloor, Slab = 0.14f;
        ModelBuilder m = new();
        m.Paint(Palette.Ink, gloss: 0.3f).Block(Vector3.Zero, new(15.8f, 0.35f, 3.8f), 0.1f);

        // Oak below, with slats down the shopper's side and a teal light along its foot.
        m.Paint(Oak, gloss: 0.25f, grain: 0.6f).Slab(new Area(-8, -2, 8, 2), 0.35f, BasketFloor - 0.05f, 0.06f)
            .Slab(new Area(BasketRight, -2, 8, 2), BasketFloor - 0.05f, CounterTop - Slab, 0.04f)
            .Slab(new Area(-8, -2, BasketLeft, 2), BasketFloor - 0.05f, CounterTop - Slab, 0.04f);
        m.Paint(DarkOak, gloss: 0.2f, grain: 0.6f);
        for (float x = -7.6f; x <= 7.7f; x += 0.55f) m.Block(new(x, 0.5f, 2.03f), new(0.22f, BasketFloor - 0.7f, 0.08f), 0.03f);
        m.Paint(Palette.Teal, glow: 0.7f).Block(new(0, 0.36f, 1.96f), new(15.6f, 0.08f, 0.06f));

        // A stone top that overhangs a little, level with the old counter's.
        m.Paint(Stone, gloss: 0.7f).Slab(new Area(BasketRight, -2.15f, 8.15f, 2.15f), CounterTop - Slab, CounterTop - 0.02f, 0.04f)
            .Slab(new Area(-8.15f, -2.15f, BasketLeft, 2.15f), CounterTop - Slab, CounterTop, 0.04f);
        m.Paint(Palette.Gold, gloss: 0.8f).Block(new(0, CounterTop - Slab - 0.06f, 2.12f), new(16.2f, 0.06f, 0.04f));

        m.Paint(Palette.Teal, gloss: 0.4f).Box(new(2.2f, 1.3f, 2.1f), new(4.9f, 1.2f, 0.08f), 0.04f);
        m.Paint(Color.White, glow: 0.3f).Sign(ShopLettering.Of("PAY HERE", Palette.Cream), new(2.2f, 1.3f, 2.15f), new(4.4f, 1.1f));

        m.Paint(Palette.Rubber).Slab(new Area(BeltEnd, -1.45f, BeltStart, 1.45f), CounterTop - 0.05f, CounterTop);
        m.Paint(Palette.Gold, gloss: 0.9f);
        foreach (float z in (float[])[-1.6f, 1.6f])
        {
            m.Box(new((BeltStart + BeltEnd) / 2, CounterTop, z), new(BeltStart - BeltEnd, 0.22f, 0.22f), 0.08f);
        }

        // The basket in the counter's own teal, its rails and bars where the old one's are.
        m.Paint(Palette.Teal.Darker(0.3f)).Block(new(Middle, BasketFloor - 0.05f, 0), new(Length, 0.05f, 3.7f)).Paint(Palette.Teal, gloss: 0.6f);
        foreach (float side in (float[])[-1, 1])
        {
            m.Box(new(Middle, CounterTop, side * 1.8f), new(Length, 0.2f, 0.2f), 0.08f)
                .Block(new(Middle + side * (Length / 2 - 0.05f), BasketFloor, 0), new(0.14f, Rim, 3.7f));
            for (float x = BasketLeft + 0.3f; x < BasketRight; x += 0.45f) m.Block(new(x, BasketFloor, side * 1.8f), new(0.22f, Rim, 0.1f));
        }

        m.Paint(DarkOak, gloss: 0.3f).Block(TillPlace with { Y = CounterTop }, new(1.5f, TillStep, 1.5f), 0.06f);
        return m.Build();
    }
}
