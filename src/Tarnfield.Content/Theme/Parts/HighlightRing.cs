namespace Tarnfield.Content;

/// <summary>A throbbing golden line around its parent.</summary>
public class HighlightRing : Picture
{
    private static readonly Sprite Ring = Sprite.Rounded(Color.Clear, 132, border: Palette.Gold, borderWidth: 12);

    public HighlightRing() : base(Ring) => this.Stretched(-12).Add(new Throb(0.04f));
}
