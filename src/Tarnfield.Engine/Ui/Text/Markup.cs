/*
 * Turns label text with tags into the pieces that line breaking works on. Parse walks the tag
 * matches in order, and gives the words between them the size, weight and colour then in force.
 * There is no stack: a plain closing tag returns to the label's own style, not to that of an
 * enclosing tag.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tarnfield.Engine;

/// <summary>Reads the tags of rich text. Anything else in angle brackets is just text.</summary>
internal static partial class Markup
{
    private static readonly Dictionary<string, uint> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = 0xE8503A,
        ["green"] = 0x2FA84C,
        ["blue"] = 0x3C8DE0,
        ["yellow"] = 0xFFC233,
        ["orange"] = 0xFF8A2B,
        ["white"] = 0xFFFFFF,
        ["black"] = 0x000000,
    };

    [GeneratedRegex("""<(?<close>/?)(?<name>color|size|sprite|br|b)(?:(?: index)?\s*=\s*"?(?<value>[^<>"]*)"?)?>""", RegexOptions.IgnoreCase)]
    private static partial Regex Tag { get; }

    public static string Strip(string text) => Tag.Replace(text, tag => tag.Groups["name"].Value == "br" ? "\n" : "");

    public static void Parse(TextStyle style, List<TextPiece> pieces)
    {
        pieces.Clear();
        (float size, bool bold, Color? color) = (style.Size, style.Bold, null);
        int read = 0;
        for (Match tag = style.IsLiteral ? Match.Empty : Tag.Match(style.Text); tag.Success; tag = tag.NextMatch())
        {
            AddWords(style.Text[read..tag.Index], size, bold, color, pieces);
            read = tag.Index + tag.Length;
            string value = tag.Groups["value"].Value;
            switch (tag.Groups["name"].Value.ToLowerInvariant())
            {
                // A closing tag has an empty value, which doesn't parse and so gives null, the
                // label's own colour. In "<color=red>a<color=blue>b</color>c" the c is therefore
                // not red.
                case "color": color = ParseColor(value); break;
                case "size": size = ParseSize(value, style.Size); break;
                case "b": bold = style.Bold || tag.Groups["close"].Length == 0; break;
                case "br": AddWords("\n", size, bold, color, pieces); break;
                // A number with no picture behind it matches no case, so the tag vanishes without
                // leaving a piece.
                case "sprite" when int.TryParse(value, out int index) && style.Pictures.ElementAtOrDefault(index) is { } picture:
                    pieces.Add(new TextPiece("", size, bold, null, picture));
                    break;
            }
        }

        AddWords(style.Text[read..], size, bold, color, pieces);
    }

    private static void AddWords(string text, float size, bool bold, Color? color, List<TextPiece> pieces)
    {
        for (int start = 0, end = 1; end <= text.Length; end++)
        {
            // Cuts after a run of blanks and on both sides of a line break: "a  b\nc" gives "a  ",
            // "b", "\n" and "c". Empty text gives no piece.
            if (end < text.Length && text[end] != '\n' && text[end - 1] != '\n' && (text[end - 1] != ' ' || text[end] == ' ')) continue;
            pieces.Add(new TextPiece(text[start..end], size, bold, color));
            start = end;
        }
    }

    private static Color? ParseColor(string value)
    {
        if (NamedColors.TryGetValue(value, out uint named)) return Color.Hex(named);
        bool hasAlpha = value.Length == "#RRGGBBAA".Length;
        // SKColor wants alpha first, so "#11223380" is handed over as "80112233".
        if (!SKColor.TryParse(hasAlpha ? value[^2..] + value[1..^2] : value, out SKColor parsed)) return null;
        return Color.Hex((uint)parsed).WithAlpha(parsed.Alpha / 255f);
    }

    private static float ParseSize(string value, float normal)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number)) return normal;
        // With a normal size of 40, "50%" gives 20, "+10" gives 50 and "12" gives 12. An empty
        // value has already failed to parse, so there is a first character to look at.
        return value.EndsWith('%') ? normal * number / 100 : value[0] is '+' or '-' ? normal + number : number;
    }
}
