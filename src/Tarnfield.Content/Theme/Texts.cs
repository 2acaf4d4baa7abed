namespace Tarnfield.Content;

/// <summary>The styles of text. All but <see cref="Hud"/> are dark, for panels and cards.</summary>
public static class Texts
{
    /// <summary>For what matters less than the text around it.</summary>
    public static readonly Color Muted = Color.Hex(0x66708C);

    /// <summary>The one big line of a screen.</summary>
    public static Label Title(string text = "", Color? color = null) => new(text, 56, color ?? Palette.Ink);

    /// <summary>The name of a card or section, or a figure.</summary>
    public static Label Heading(string text = "", Color? color = null) => new(text, 38, color ?? Palette.Ink);

    /// <summary>Sentences.</summary>
    public static Label Body(string text = "", Color? color = null) => new(text, 32, color ?? Palette.Ink) { Bold = false, MaxWidth = 880 };

    /// <summary>Captions: the smallest text that still reads in a small window.</summary>
    public static Label Small(string text = "", Color? color = null) => new(text, 24, color ?? Muted);

    /// <summary>Light text with a dark edge, which reads over anything.</summary>
    public static Label Hud(string text = "", float size = 36, Color? color = null) => new(text, size, color) { Outline = Palette.Ink };
}
