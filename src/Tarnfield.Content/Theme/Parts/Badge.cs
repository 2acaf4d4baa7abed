namespace Tarnfield.Content;

/// <summary>A red dot with a mark or a count, pinned to its parent's corner.</summary>
public class Badge : Widget
{
    private static readonly Sprite Dot = Sprite.Rounded(Palette.Red, 22, border: Color.White, borderWidth: 3);

    public Badge(string text = "!")
    {
        this.Backed(Dot).AtLeast(44, 44).Padded(12, 0).Anchored(Engine.Anchor.TopRight, 8, 8);
        Label = Add(new Label(text, 26));
    }

    public Label Label { get; }
}
