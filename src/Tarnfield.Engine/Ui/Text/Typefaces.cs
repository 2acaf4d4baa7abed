using System.Reflection;
using SkiaSharp;

namespace Tarnfield.Engine;

/// <summary>The game's typeface, Inter. It is embedded, so text looks and measures the same on every machine.</summary>
public static class Typefaces
{
    /// <summary>The height of a capital, as a share of the font size.</summary>
    public const float CapHeight = 0.727f;

    private const float MeasuringSize = 100;

    private static readonly Assembly Package = LoadPackage();

    /// <summary>The face for running text.</summary>
    public static readonly SKTypeface Regular = Load("Inter-Medium.ttf");

    /// <summary>The face for everything else.</summary>
    public static readonly SKTypeface Bold = Load("Inter-Bold.ttf");

    private static readonly SKFont RegularRuler = Font(bold: false, MeasuringSize);
    private static readonly SKFont BoldRuler = Font(bold: true, MeasuringSize);

    /// <summary>A new font that scales smoothly, for the caller to dispose.</summary>
    public static SKFont Font(bool bold, float size) =>
        new(Face(bold), size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, Edging = SKFontEdging.Antialias };

    /// <summary>The width of a line of text.</summary>
    public static float Measure(ReadOnlySpan<char> text, float size, bool bold) =>
        (bold ? BoldRuler : RegularRuler).MeasureText(text) * size / MeasuringSize;

    internal static SKTypeface Face(bool bold) => bold ? Bold : Regular;

    // Nothing in the package runs: it is loaded only to read the fonts out of its resources.
    private static Assembly LoadPackage()
    {
        using BinaryReader reader = new(typeof(Typefaces).Assembly.GetManifestResourceStream("Inter")!);
        return Assembly.Load(reader.ReadBytes((int)reader.BaseStream.Length));
    }

    /// <summary>The resource is an index (its length, a version, a count, then each file's name, offset and size) and the files.</summary>
    private static SKTypeface Load(string file)
    {
        using BinaryReader reader = new(Package.GetManifestResourceStream("!AvaloniaResources")!);
        int filesStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            (string name, int offset, int size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!name.EndsWith(file, StringComparison.Ordinal)) continue;
            reader.BaseStream.Position = filesStart + offset;
            return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(size)));
        }

        throw new FileNotFoundException("The embedded typeface lacks a face.", file);
    }
}
