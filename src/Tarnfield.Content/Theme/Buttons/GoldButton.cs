namespace Tarnfield.Content;

/// <summary>The yellow button, for spending gold.</summary>
public class GoldButton(string text, Action? onClick = null, Sprite? icon = null)
    : TextButton(Skins.Gold, Palette.Fuel, text, onClick, icon);
