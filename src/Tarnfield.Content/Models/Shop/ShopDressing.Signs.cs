using static Tarnfield.Content.StationPlan;

namespace Tarnfield.Content;

internal static partial class ShopDressing
{
    private static void AddPosters(ModelBuilder m)
    {
        Decal[] window = [ShopPosters.ColdDrinks, ShopPosters.HotCoffee];
        for (int i = 0; i < window.Length; i++) TwoSided(m, window[i], Shop.WindowPosters[i], PosterHeight);

        // The sign in the window glows, and reads the right way round from the forecourt.
        Spot open = Shop.OpenSign;
        m.Paint(Palette.Ink, gloss: 0.4f).Box(open.Position, new(3.1f, 1.45f, 0.08f), 0.04f);
        m.Paint(Color.White, glow: 1)
            .Sign(ShopPosters.Open, open.Offset(0, 0, -0.06f), new(2.9f, 1.27f), open.Yaw + 180)
            .Sign(ShopPosters.Open, open.Offset(0, 0, 0.06f), new(2.9f, 1.27f), open.Yaw);
        m.Paint(Palette.Ink).Block(open.Position + new Vector3(-1, 0.72f, 0), new(0.03f, 1.4f, 0.03f))
            .Block(open.Position + new Vector3(1, 0.72f, 0), new(0.03f, 1.4f, 0.03f));

        Decal[] walls = [ShopPosters.Crisps, ShopPosters.Scratchcards];
        for (int i = 0; i < walls.Length; i++)
        {
            Spot spot = Shop.WallPosters[i];
            float width = PosterHeight * walls[i].Aspect;
            using ModelBuilder.Scope placed = m.At(spot.Offset(0, 0, OnWall), spot.Yaw);
            m.Paint(Palette.Ink, gloss: 0.3f).Box(Vector3.Zero, new(width + 0.3f, PosterHeight + 0.3f, 0.08f), 0.03f);
            m.Paint(Color.White).Sign(walls[i], new(0, 0, 0.05f), new(width, PosterHeight));
        }
    }

    /// <summary>A board on two rods from the ceiling, lettered on both faces.</summary>
    private static void AddHangingBoard(ModelBuilder m, string text, Spot middle)
    {
        const float Height = 1.1f;
        Decal letters = StationSigns.Lettering(text, Palette.Cream);
        float width = Height * (0.7f * letters.Aspect + 0.6f);
        using ModelBuilder.Scope placed = m.At(middle);
        m.Paint(Palette.Ink).Mirrored(() => m.Block(new(width / 2 - 0.6f, Height / 2, 0), new(0.05f, Shop.WallHeight - middle.Position.Y - Height / 2, 0.05f)));
        m.Paint(Palette.Teal, gloss: 0.3f).Box(Vector3.Zero, new(width, Height, 0.3f), 0.1f)
            .Letters(text, Palette.Cream, new(0, 0, 0.16f), Height * 0.7f).Letters(text, Palette.Cream, new(0, 0, -0.16f), Height * 0.7f, 180);
    }

    /// <summary>A poster on a wire from the ceiling, printed on both sides.</summary>
    private static void AddDangler(ModelBuilder m, Decal poster, Spot middle)
    {
        const float Height = 3;
        m.Paint(Palette.Ink).Block(middle.Position + new Vector3(0, Height / 2, 0), new(0.04f, Shop.WallHeight - middle.Position.Y - Height / 2, 0.04f));
        m.Paint(Palette.Cream).Box(middle.Position, new(Height * poster.Aspect + 0.2f, Height + 0.2f, 0.06f));
        TwoSided(m, poster, middle, Height, apart: 0.04f);
    }

    /// <summary>A poster seen from both sides, as one stuck to the glass or hung in the air is: its face and its twin back to back.</summary>
    private static void TwoSided(ModelBuilder m, Decal poster, Spot spot, float height, float apart = 0.08f)
    {
        Vector2 size = new(height * poster.Aspect, height);
        m.Paint(Color.White)
            .Sign(poster, spot.Offset(0, 0, apart), size, spot.Yaw)
            .Sign(poster, spot.Offset(0, 0, -apart), size, spot.Yaw + 180);
    }
}
