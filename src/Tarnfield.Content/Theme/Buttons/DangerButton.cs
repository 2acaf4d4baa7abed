namespace Tarnfield.Content;

/// <summary>The red button, for refusing, leaving or losing something.</summary>
public class DangerButton(string text, Action? onClick = null, Sprite? icon = null)
    : TextButton(Skins.Red, Palette.Red, text, onClick, icon);
