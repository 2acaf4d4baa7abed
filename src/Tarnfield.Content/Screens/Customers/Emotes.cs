/*
 * Draws the customers' faces as SVG sprites, two to a mood, made once when the class is first
 * used. Each list joins shared or its own features and passes them to Face, which lays them over a
 * coloured disc.
 */
namespace Tarnfield.Content;

/// <summary>The faces that float over customers' heads.</summary>
public static class Emotes
{
    private const string Eyes = "<path d='M36 40v6M64 40v6'/>";
    /// <summary>
    /// Y grows downwards, so the -15 bends the mouth up into a frown, where the +20 in Happy makes
    /// a smile.
    /// </summary>
    private const string Frown = "<path d='M35 72q15-15 30 0'/>";
    private const string Scowl = "<path d='M28 34l14 8M72 34l-14 8M37 48v3M63 48v3'/>";

    public static IReadOnlyList<Sprite> Happy { get; } =
    [
        Face("#FFC233", Eyes + "<path d='M32 60q18 20 36 0'/>"),
        Face("#FFC233", "<path d='M28 44q7-10 14 0M58 44q7-10 14 0'/><path d='M32 58q18 32 36 0z' fill='#fff'/>"),
    ];

    public static IReadOnlyList<Sprite> Angry { get; } =
        [Face("#E8503A", Scowl + Frown), Face("#E8503A", Scowl + "<rect x='33' y='63' width='34' height='12' rx='5' fill='#fff'/>")];

    public static IReadOnlyList<Sprite> Thinking { get; } =
    [
        Face("#FFC233", "<path d='M38 42v5M66 42v5M58 30q8-5 16 0M38 70l24-4'/>"),
        Face("#FFF4DC", "<path d='M38 38q2-13 14-12q14 3 9 16q-3 5-11 10v6M50 73v1'/>"),
    ];

    public static IReadOnlyList<Sprite> Sad { get; } =
        [Face("#8FC4F5", Eyes + Frown), Face("#8FC4F5", "<path d='M28 44q7 6 14 0M58 44q7 6 14 0'/>" + Frown)];

    /// <summary>
    /// Features inherit the group's stroke and lack of fill unless they set their own, as the white
    /// mouths do.
    /// </summary>
    private static Sprite Face(string color, string features) => Sprite.Svg(100, 100,
        $"<g stroke='#1B2440' stroke-width='6' stroke-linecap='round' stroke-linejoin='round' fill='none'>"
        + $"<circle cx='50' cy='50' r='45' fill='{color}'/>{features}</g>");
}
