using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>The small signs that float over cars and people.</summary>
public static class Bubbles
{
    /// <summary>A sign held at the size it has from a few paces away, so that one beside the player doesn't fill the view.</summary>
    private const float NearestFullSize = 15;

    public static readonly Color Highlight = new(1, 0.92156863f, 0.015686275f, 1);

    private static readonly Sprite Card = Sprite.Rounded(Palette.Cream, 28, border: Palette.Ink, borderWidth: 5);
    private static readonly Sprite Groove = Sprite.Rounded(Palette.Ink, 18), Level = Sprite.Rounded(Color.White, 12);

    /// <summary>A car's order over its patience.</summary>
    public static WorldCanvas Order(out Label litres, out Picture patience) => Floating(new WorldCanvas(260, 150, worldWidth: 4.2f)
    {
        new Column(4) { (litres = new Label("", 64, Palette.Ink)), Bar(out patience) }.Filling(Card),
    });

    public static WorldCanvas Patience(out Picture patience) => Floating(new WorldCanvas(220, 40, worldWidth: 2.4f) { Bar(out patience) });

    public static WorldCanvas Mood(out Picture face) =>
        Floating(new WorldCanvas(100, 100, worldWidth: 1.6f) { (face = new Picture(null, 100)) });

    /// <summary>Tells who is in a group's car.</summary>
    public static WorldCanvas Caption(string text) =>
        Floating(new WorldCanvas(340, 80, worldWidth: 5.5f) { new Column { new Label(text, 44, Palette.Ink) }.Filling(Card) });

    private static Widget Bar(out Picture fill)
    {
        // Green while there is patience to spare, through yellow to red as it runs out.
        fill = new Picture(Level) { Size = new Vector2(200, 24), Anchor = Anchor.Centre };
        fill.Add(new ColorUpdater { colors = [Palette.Cash, Palette.Gold, Palette.Red] });
        Widget groove = new() { Size = new Vector2(212, 36), Background = Groove };
        groove.Add(fill);
        return groove;
    }

    private static Widget Filling(this Widget content, Sprite background)
    {
        (content.Background, content.FillsWidth, content.FillsHeight) = (background, true, true);
        return content;
    }

    private static WorldCanvas Floating(WorldCanvas canvas)
    {
        (canvas.ShrinksWithin, canvas.GivesWay) = (NearestFullSize, true);
        return canvas.With(new EmojieAutoDisAppear()).Hidden();
    }
}
