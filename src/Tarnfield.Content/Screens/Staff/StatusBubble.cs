using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>The sign over a hired hand: what it does or waits for, with a bar for the serving in hand.</summary>
public static class StatusBubble
{
    private const float NearestFullSize = 15;

    private static readonly Sprite Card = Sprite.Rounded(Palette.Cream, 28, border: Palette.Teal, borderWidth: 5);
    private static readonly Sprite Groove = Sprite.Rounded(Color.White, 14), Level = Sprite.Rounded(Color.White, 10);

    public static WorldCanvas Build(out AssistantUI status)
    {
        Picture groove = new(Groove) { Size = new Vector2(360, 28) };
        Picture fill = groove.Add(new Picture(Level) { Size = new Vector2(348, 18), Anchor = Anchor.Centre, Color = Palette.Cash, Fill = 0 });
        Label text = new(AssistantController.Waiting, 34, Palette.Ink) { Wraps = false };
        Picture alert = new(Icons.Warning, 48);
        status = new AssistantUI
        {
            progressBar = fill,
            barBG = groove,
            statusText = text,
            alertIcon = alert.Hidden(),
            neutralColor = Palette.Ink.WithAlpha(0.18f),
            alertColor = Palette.Red,
        };

        WorldCanvas canvas = new(440, 140, worldWidth: 5.2f)
        {
            new Column(10) { Background = Card, FillsWidth = true, FillsHeight = true, Padding = new(16, 12) }
                .Around(new Row(10) { alert, text }, groove),
        };
        (canvas.ShrinksWithin, canvas.GivesWay, canvas.FacesCamera) = (NearestFullSize, true, true);
        return canvas;
    }
}
