/*
 * Draws the symbols for controls, settings and notices as vector markup on coordinates centred on
 * 32,32. Plain strokes go through Thick, given a path, a colour and a width, and its result goes
 * to Draw alone or among other shapes. Each sprite is made once, when the class is initialised,
 * and then shared by its users. Within a drawing, later shapes cover earlier ones, so the order of
 * elements matters.
 */
namespace Tarnfield.Content;

public static partial class Icons
{
    public static Sprite Tick { get; } = Draw(Thick("M12 34l14 14 26-30", White, 9));

    public static Sprite Cross { get; } = Draw(Thick("M16 16l32 32M48 16L16 48", White, 9));

    public static Sprite Plus { get; } = Draw(Thick("M32 12v40M12 32h40", White, 9));

    public static Sprite Minus { get; } = Draw(Thick("M12 32h40", White, 9));

    public static Sprite Back { get; } = Draw(Thick("M40 12L20 32l20 20", White, 9));

    /// <summary>
    /// Mirrors Back about x = 32: 40 becomes 24 and 20 becomes 44, so a change to one needs the
    /// same in the other.
    /// </summary>
    public static Sprite Next { get; } = Draw(Thick("M24 12l20 20-20 20", White, 9));

    public static Sprite Up { get; } = Draw(Thick("M12 41l20-20 20 20", White, 9));

    public static Sprite Down { get; } = Draw(Thick("M12 23l20 20 20-20", White, 9));

    public static Sprite Pause { get; } = Draw($"""
        <rect x="14" y="10" width="13" height="44" rx="4" fill="{Teal}"/>
        <rect x="37" y="10" width="13" height="44" rx="4" fill="{Teal}"/>
        """);

    /// <summary>
    /// The corners are at x 17, 17 and 56, which puts the centre of mass at 30, close to the
    /// middle, though the outline reaches further right.
    /// </summary>
    public static Sprite Play { get; } = Draw($"""
        <path d="M17 8l39 24-39 24z" fill="{White}"/>
        """);

    /// <summary>
    /// Four crossing lines make eight teeth. They reach about 23 from the centre and the disc of
    /// radius 18 covers the rest, leaving some 5 units showing.
    /// </summary>
    public static Sprite Settings { get; } = Draw($"""
        {Thick("M32 9v46M9 32h46M16 16l32 32M48 16L16 48", Steel, 9)}
        <circle cx="32" cy="32" r="18" fill="{Steel}" stroke="none"/>
        <circle cx="32" cy="32" r="8" fill="{White}"/>
        """);

    public static Sprite Home { get; } = Draw($"""
        <path d="M13 29L32 13l19 16v28H13z" fill="{Cream}"/>
        {Thick("M7 31L32 9l25 22", Red, 5)}
        <rect x="26" y="39" width="12" height="18" rx="2" fill="{Teal}"/>
        """);

    public static Sprite Sound { get; } = Draw($"""
        <path d="M6 24h11L33 10v44L17 40H6z" fill="{Teal}"/>
        {Thick("M42 24q5 8 0 16M50 16q11 16 0 32", White, 3)}
        """);

    public static Sprite Music { get; } = Draw($"""
        {Thick("M25 47V14l27-6v33", Violet, 4)}
        <circle cx="18" cy="48" r="9" fill="{Violet}"/>
        <circle cx="45" cy="42" r="9" fill="{Violet}"/>
        """);

    public static Sprite Vibration { get; } = Draw($"""
        <rect x="19" y="6" width="26" height="52" rx="6" fill="{Steel}"/>
        <rect x="24" y="13" width="16" height="34" rx="1" fill="{Blue}"/>
        {Thick("M10 20l-4 8 5 8-4 8M54 20l4 8-5 8 4 8", White, 2)}
        """);

    /// <summary>
    /// The shackle comes first, so that the body, whose top is at 27, hides its feet, which end at
    /// 29.
    /// </summary>
    public static Sprite Lock { get; } = Draw($"""
        {Thick("M20 29v-9a12 12 0 0 1 24 0v9", Steel, 5)}
        <rect x="11" y="27" width="42" height="31" rx="7" fill="{Yellow}"/>
        <circle cx="32" cy="40" r="4.5" fill="{Ink}" stroke="none"/>
        <path d="M32 41v8" stroke="{Ink}" stroke-width="4"/>
        """);

    public static Sprite Edit { get; } = Draw($"""
        <path d="M8 56l4-16L44 8l12 12-32 32z" fill="{Yellow}"/>
        <path d="M38 14l6-6 12 12-6 6z" fill="{Red}"/>
        <path d="M8 56l4-16 12 12z" fill="{Cream}"/>
        """);

    public static Sprite Info { get; } = Draw($"""
        <circle cx="32" cy="32" r="26" fill="{Blue}"/>
        <circle cx="32" cy="19" r="4" fill="{White}" stroke="none"/>
        <path d="M32 30v16" stroke="{White}" stroke-width="7"/>
        """);

    public static Sprite Warning { get; } = Draw($"""
        <path d="M28 9q4-6 8 0l23 41q3 6-4 6H9q-7 0-4-6z" fill="{Yellow}"/>
        <path d="M32 23v14" stroke="{Ink}" stroke-width="6"/>
        <circle cx="32" cy="47" r="3.5" fill="{Ink}" stroke="none"/>
        """);

    public static Sprite NoNetwork { get; } = Draw($"""
        {Thick("M7 24q25-22 50 0M17 36q15-13 30 0", Steel, 5)}
        <circle cx="32" cy="48" r="6" fill="{Steel}"/>
        {Thick("M12 9l40 46", Red, 4)}
        """);

    /// <summary>
    /// The orange button's arc has the body's corner radius of 18, so the two edges coincide. The
    /// last line carries the button's lower edge on across the right half.
    /// </summary>
    public static Sprite MouseLeft { get; } = Draw($"""
        <rect x="14" y="5" width="36" height="54" rx="18" fill="{White}"/>
        <path d="M32 5v24H14v-6A18 18 0 0 1 32 5z" fill="{Orange}"/>
        <path d="M32 29h18"/>
        """);

    public static Sprite Mouse { get; } = Draw($"""
        <rect x="14" y="5" width="36" height="54" rx="18" fill="{White}"/>
        <path d="M32 5v24M14 29h36"/>
        """);
}
