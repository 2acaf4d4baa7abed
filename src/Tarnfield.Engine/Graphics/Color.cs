using SkiaSharp;

namespace Tarnfield.Engine;

/// <summary>An sRGB colour with straight alpha; each part runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>White, which as a tint changes nothing.</summary>
    public static Color White => new(1, 1, 1);

    /// <summary>Black.</summary>
    public static Color Black => new(0, 0, 0);

    /// <summary>Nothing at all.</summary>
    public static Color Clear => default;

    /// <summary>Red in the lowest byte, alpha in the highest.</summary>
    public uint Packed => Byte(R) | (uint)Byte(G) << 8 | (uint)Byte(B) << 16 | (uint)Byte(A) << 24;

    /// <summary>A colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>A mix of two colours.</summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    /// <summary>One colour tinted by another.</summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The same colour for painting.</summary>
    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>The same colour at another opacity.</summary>
    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Mixed towards black.</summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>Mixed towards white.</summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    private static byte Byte(float part) => (byte)(Maths.Clamp01(part) * 255 + 0.5f);
}
