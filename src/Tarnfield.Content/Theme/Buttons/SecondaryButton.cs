namespace Tarnfield.Content;

/// <summary>The teal button, for any other choice.</summary>
public class SecondaryButton(string text, Action? onClick = null, Sprite? icon = null)
    : TextButton(Skins.Teal, Palette.Teal, text, onClick, icon);
