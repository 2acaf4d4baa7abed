namespace Tarnfield.Content;

/// <summary>The green button: what the player most likely wants.</summary>
public class PrimaryButton(string text, Action? onClick = null, Sprite? icon = null)
    : TextButton(Skins.Green, Palette.Cash, text, onClick, icon);
