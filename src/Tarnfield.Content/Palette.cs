/*
 * Fixed colours, each made once from a hex value, that models, labels and panels elsewhere take by
 * name, so changing one value recolours whatever takes it. Several serve more than one purpose:
 * Ink is both the text on badges and a dark paint, and Reputation also fills the garage's level
 * bar. Glass alone is given an alpha here, 0.3, which makes it see-through.
 */
namespace Tarnfield.Content;

/// <summary>The colours that the whole game is drawn in.</summary>
public static class Palette
{
    public static readonly Color Teal = Color.Hex(0x14A39A);
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Red = Color.Hex(0xE8503A);

    public static readonly Color Asphalt = Color.Hex(0x4A4F5A);
    public static readonly Color Concrete = Color.Hex(0xC9C3B6);
    public static readonly Color Grass = Color.Hex(0x86B55A);
    public static readonly Color DryHills = Color.Hex(0xD2B072);

    public static readonly Color Sun = Color.Hex(0xFFE9C4);
    public static readonly Color Shade = Color.Hex(0x5B6FA8);
    public static readonly Color Sky = Color.Hex(0x5AA9F0);
    public static readonly Color Haze = Color.Hex(0xF6E3C8);

    public static readonly Color Ink = Color.Hex(0x1B2440);
    public static readonly Color Cash = Color.Hex(0x3DBE5B);
    public static readonly Color Gold = Color.Hex(0xFFC233);
    public static readonly Color Reputation = Color.Hex(0x8E6BF0);
    public static readonly Color Fuel = Color.Hex(0xFF8A2B);

    public static readonly Color Steel = Color.Hex(0xB4BCC8);
    public static readonly Color Rubber = Color.Hex(0x25272E);
    public static readonly Color Wood = Color.Hex(0xB9854F);
    public static readonly Color Glass = Color.Hex(0xA9D8EE).WithAlpha(0.3f);
}
