namespace Tarnfield.Content;

/// <summary>The violet button, for a reward that costs watching an advert.</summary>
public class AdvertButton(string text, Action? onClick = null) : TextButton(Skins.Violet, Palette.Reputation, text, onClick, Icons.Advert);
