namespace Tarnfield.Content;

/// <summary>A number worth looking at.</summary>
public static class Figure
{
    /// <summary>A card with an icon, the number, and a line that says what it counts.</summary>
    public static Widget Card(Sprite icon, out Label number, Label caption)
    {
        number = new Label("", 56, Palette.Ink) { Wraps = false };
        return new Card { new Picture(icon, 88), number, caption }.Wide(240);
    }
}
