/*
 * Shows which key to press, either as a lettered cap or, for the two mouse buttons, as a picture
 * without a cap. The constructor settles this once from the key it's given, and nothing here
 * listens for input.
 */
namespace Tarnfield.Content;

/// <summary>The picture of a key, or of the mouse.</summary>
public class KeyCap : Widget
{
    private const float Side = 38;
    private const float LetterSize = 22;
    private static readonly Sprite Cap = Sprite.Rounded(Palette.Ink, 10, border: Color.White, borderWidth: 2.5f);

    public KeyCap(Key key)
    {
        if (key is Key.MouseLeft or Key.MouseRight)
        {
            // One drawing serves both buttons: a horizontal scale of -1 mirrors it for the right
            // one.
            this.AtLeast(Side, Side).Add(new Picture(Icons.MouseLeft, Side + 6) { LocalScale = new(key == Key.MouseLeft ? 1 : -1, 1, 1) });
            return;
        }

        // Subtracting two keys gives a number, so Digit5 becomes 4 + 1 = 5. This relies on the
        // digit keys being consecutive.
        string text = key switch
        {
            Key.Escape => "Esc",
            >= Key.Digit1 and <= Key.Digit9 => $"{key - Key.Digit1 + 1}",
            _ => key.ToString(),
        };
        // The cap widens with its text: a word 30 wide gets 30 + 20 = 50, while anything up to 18
        // keeps the square of 38.
        this.Backed(Cap).AtLeast(Math.Max(Side, Typefaces.Measure(text, LetterSize, bold: true) + 20), Side).Add(new Label(text, LetterSize));
    }
}
