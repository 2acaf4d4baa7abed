/*
 * Recolours a text field after the base constructor has run, since Line and Placeholder must exist
 * before their colours are set.
 */
namespace Tarnfield.Content;

/// <summary>A text field in the game's colours.</summary>
public class ThemedTextField : TextField
{
    private static readonly Sprite Box = Sprite.Rounded(Color.White, 22, border: Palette.Teal, borderWidth: 4);

    public ThemedTextField(string placeholder = "") : base(placeholder) =>
        (Sprite, Line.Color, Placeholder.Color) = (Box, Palette.Ink, Texts.Muted.WithAlpha(0.7f));
}
