namespace Tarnfield.Content;

/// <summary>The icons: flat colour inside an ink line, on a grid of 64, so that each reads on both light and dark.</summary>
public static partial class Icons
{
    private const int InkWidth = 3;
    private const string Ink = "#1B2440";
    private const string White = "#FFFFFF";
    private const string Cream = "#FFF4DC";
    private const string Green = "#3DBE5B";
    private const string Yellow = "#FFC233";
    private const string Orange = "#FF8A2B";
    private const string Red = "#E8503A";
    private const string Teal = "#14A39A";
    private const string Violet = "#8E6BF0";
    private const string Blue = "#5AA9F0";
    private const string Steel = "#B4BCC8";
    private const string Brown = "#B9854F";
    private const string Skin = "#FFD2A8";

    private static Sprite Draw(string shapes) => Sprite.Svg(64, 64,
        $"""<g fill="none" stroke="{Ink}" stroke-width="{InkWidth}" stroke-linejoin="round" stroke-linecap="round">{shapes}</g>""");

    /// <summary>A coloured line with ink around it.</summary>
    private static string Thick(string path, string color, int width) =>
        $"""<path d="{path}" stroke-width="{width + 2 * InkWidth}"/><path d="{path}" stroke="{color}" stroke-width="{width}"/>""";
}
