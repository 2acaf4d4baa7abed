/*
 * Draws the icons of the forecourt and of the rooms and chores around it, along with day and clock
 * signs. Each is a static sprite, built once from SVG shapes that Draw sets inside a group with an
 * ink stroke and no fill. Lines that need a colour and an outline go through Thick, which strokes
 * the same path twice, first in wider ink and then in the colour. Flat details such as stripes and
 * lamps turn the stroke off, so that they get no outline of their own.
 */
namespace Tarnfield.Content;

public static partial class Icons
{
    /// <summary>
    /// The arc's radius of 19 is half its span of 38, which makes the bottom an exact half circle
    /// reaching y = 59.
    /// </summary>
    public static Sprite FuelDrop { get; } = Draw($"""
        <path d="M32 5C40 18 51 28 51 40a19 19 0 0 1-38 0C13 28 24 18 32 5z" fill="{Orange}"/>
        <path d="M21 40q0 9 8 11" stroke="{White}" stroke-width="3.5"/>
        """);

    /// <summary>A can with a handle and a spout, and a drop on its side where the pressed cross of a real one would be.</summary>
    public static Sprite FuelCan { get; } = Draw($"""
        {Thick("M32 17V10q0-3 3-3h10q3 0 3 3v7", Red, 4)}
        <path d="M15 24L8 17l5-5 7 7z" fill="{Yellow}"/>
        <path d="M12 27l11-11h25q4 0 4 4v34q0 4-4 4H16q-4 0-4-4z" fill="{Red}"/>
        <rect x="19" y="25" width="26" height="26" rx="5" fill="#C73E2A" stroke="none"/>
        <path d="M32 28c4 6 7 9 7 13a7 7 0 0 1-14 0c0-4 3-7 7-13z" fill="{Cream}" stroke-width="2.5"/>
        """);

    /// <summary>
    /// The needle runs from the hub at (32, 42) to (17, 36), beside the red arc at the left end of
    /// the scale. The hub is drawn last and hides the needle's root. To show another level, move
    /// only the needle's far end.
    /// </summary>
    public static Sprite EmptyTank { get; } = Draw($"""
        <path d="M5 50V40a27 27 0 0 1 54 0v10z" fill="{White}"/>
        <path d="M13 40q0-8 5-13" stroke="{Red}" stroke-width="6"/>
        <path d="M24 22q8-3 16 0" stroke="{Yellow}" stroke-width="6"/>
        <path d="M46 27q5 5 5 13" stroke="{Green}" stroke-width="6"/>
        <path d="M32 42L17 36" stroke="{Ink}" stroke-width="4"/>
        <circle cx="32" cy="42" r="4" fill="{Orange}"/>
        """);

    public static Sprite Nozzle { get; } = Draw($"""
        {Thick("M26 20L15 14 6 24", Steel, 4)}
        {Thick("M52 38q6 10 2 20", Ink, 2)}
        {Thick("M30 28v14q0 4 5 4h14", Steel, 2)}
        <path d="M24 13h17q6 0 9 6l7 17-11 5-6-12H24z" fill="{Orange}"/>
        """);

    /// <summary>
    /// The hose starts at x = 42, on the cabinet's right edge, and is drawn first so that the
    /// cabinet covers its end. It has no fill, or its loop would become a solid shape.
    /// </summary>
    public static Sprite Pump { get; } = Draw($"""
        <path d="M42 32q8 0 8 8v5a4 4 0 0 0 8 0V22l-7-8"/>
        <rect x="10" y="6" width="32" height="48" rx="6" fill="{Red}"/>
        <rect x="16" y="12" width="20" height="14" rx="2" fill="#D8F3FF"/>
        <rect x="6" y="51" width="40" height="8" rx="2" fill="{Steel}"/>
        <path d="M26 31q6 7 6 10a6 6 0 0 1-12 0q0-3 6-10z" fill="{White}" stroke="none"/>
        """);

    /// <summary>
    /// The stripe spans x = 5 to 39 inside a tank that spans 3 to 41. The tank's ink reaches 1.5
    /// inwards, to 4.5 and 39.5, so the unstroked stripe leaves the outline whole at both ends.
    /// </summary>
    public static Sprite Tanker { get; } = Draw($"""
        <rect x="4" y="39" width="54" height="7" rx="2" fill="{Ink}"/>
        <rect x="3" y="16" width="38" height="24" rx="11" fill="{White}"/>
        <path d="M5 25h34v6H5z" fill="{Orange}" stroke="none"/>
        <path d="M42 21h11l8 12v12H42z" fill="{Teal}"/>
        <path d="M47 26h4l4 7h-8z" fill="#D8F3FF"/>
        <circle cx="14" cy="47" r="6" fill="{Steel}"/>
        <circle cx="28" cy="47" r="6" fill="{Steel}"/>
        <circle cx="51" cy="47" r="6" fill="{Steel}"/>
        """);

    /// <summary>
    /// The line at x = 31 splits a single pane into two windows. The wheels come last, to cover the
    /// lower edge of the body.
    /// </summary>
    public static Sprite Car { get; } = Draw($"""
        <path d="M4 44V35q0-4 8-6l7-13h22l9 13q10 1 10 7v8z" fill="{Red}"/>
        <path d="M22 20h17l6 9H17z" fill="#D8F3FF"/>
        <path d="M31 20v9"/>
        <circle cx="17" cy="45" r="7" fill="{Steel}"/>
        <circle cx="47" cy="45" r="7" fill="{Steel}"/>
        """);

    /// <summary>
    /// The bubbles reach down to y = 23 at most and the roof is at 28, so they stay clear of the
    /// car even with their ink.
    /// </summary>
    public static Sprite Wash { get; } = Draw($"""
        <path d="M8 53V42l7-14h34l7 14v11z" fill="{Blue}"/>
        <path d="M19 32h26l4 8H15z" fill="#D8F3FF"/>
        <circle cx="16" cy="47" r="3" fill="{Yellow}" stroke="none"/>
        <circle cx="48" cy="47" r="3" fill="{Yellow}" stroke="none"/>
        <rect x="12" y="53" width="8" height="6" rx="2" fill="{Ink}"/>
        <rect x="44" y="53" width="8" height="6" rx="2" fill="{Ink}"/>
        <circle cx="17" cy="17" r="6" fill="{White}"/>
        <circle cx="33" cy="12" r="8" fill="{White}"/>
        <circle cx="48" cy="18" r="5" fill="{White}"/>
        """);

    /// <summary>
    /// The post is drawn after the arm and hides its left end. The stripes have no stroke, which
    /// would otherwise put ink lines across the arm.
    /// </summary>
    public static Sprite Gate { get; } = Draw($"""
        <rect x="10" y="20" width="51" height="11" rx="5" fill="{White}"/>
        <path d="M26 21h8l-5 9h-8zM44 21h8l-5 9h-8z" fill="{Red}" stroke="none"/>
        <rect x="6" y="15" width="14" height="40" rx="4" fill="{Yellow}"/>
        <circle cx="13" cy="25" r="2" fill="{Ink}"/>
        <rect x="3" y="53" width="20" height="6" rx="2" fill="{Steel}"/>
        """);

    /// <summary>
    /// The lid covers the foot of the handle and the top of the body. The outer grooves lean
    /// inwards by one unit, following the taper of the sides.
    /// </summary>
    public static Sprite Bin { get; } = Draw($"""
        <rect x="25" y="6" width="14" height="8" rx="3" fill="none"/>
        <path d="M13 20h38l-4 38H17z" fill="{Teal}"/>
        <rect x="8" y="13" width="48" height="9" rx="4" fill="#4CC7BE"/>
        <path d="M24 30l1 20M32 30v20M40 30l-1 20"/>
        """);

    /// <summary>
    /// The ears and the sack are separate shapes that meet at y = 19, where the yellow tie is drawn
    /// over the seam.
    /// </summary>
    public static Sprite Bag { get; } = Draw($"""
        <path d="M27 19L20 6l12 4 12-4-7 13z" fill="#5A6685"/>
        <path d="M27 19h10C64 34 60 58 43 58H21C4 58 0 34 27 19z" fill="#5A6685"/>
        {Thick("M26 19h12", Yellow, 2)}
        <path d="M18 38q-3 6-1 11" stroke="{Steel}" stroke-width="3"/>
        """);

    /// <summary>
    /// The order is handle, bristles, band: the red band has to come after both, as it covers the
    /// place where they meet.
    /// </summary>
    public static Sprite Broom { get; } = Draw($"""
        {Thick("M55 7L33 32", Brown, 4)}
        <path d="M25 29l14 12-9 19Q13 56 4 43z" fill="{Yellow}"/>
        {Thick("M26 28l14 12", Red, 4)}
        <path d="M15 50l8-8M23 55l6-9"/>
        """);

    public static Sprite Phone { get; } = Draw($"""
        <path d="M14 7q5-2 7 2l5 11-6 6q5 12 18 18l6-6 11 5q4 2 2 7-4 10-16 7Q14 49 7 23 5 11 14 7z" fill="{Green}"/>
        <path d="M37 18q8 1 9 9M38 8q16 2 18 18"/>
        """);

    public static Sprite Toilet { get; } = Draw($"""
        <rect x="9" y="7" width="17" height="28" rx="3" fill="{White}"/>
        <path d="M9 34h47q0 14-15 16l3 8H19l2-10Q9 45 9 34z" fill="{White}"/>
        <rect x="24" y="28" width="33" height="7" rx="3" fill="{Blue}"/>
        <path d="M15 14h5"/>
        """);

    /// <summary>
    /// The roof overlaps the wall's top by three units. The door ends at y = 58, level with the
    /// wall, so a change to either height must be made to both.
    /// </summary>
    public static Sprite Apartment { get; } = Draw($"""
        <rect x="11" y="11" width="42" height="47" rx="2" fill="#F5B183"/>
        <rect x="7" y="6" width="50" height="8" rx="2" fill="{Red}"/>
        <rect x="18" y="20" width="9" height="8" rx="1" fill="#D8F3FF"/>
        <rect x="37" y="20" width="9" height="8" rx="1" fill="#D8F3FF"/>
        <rect x="18" y="33" width="9" height="8" rx="1" fill="#D8F3FF"/>
        <rect x="37" y="33" width="9" height="8" rx="1" fill="{Yellow}"/>
        <rect x="27" y="46" width="10" height="12" rx="1" fill="{Teal}"/>
        """);

    public static Sprite Door { get; } = Draw($"""
        <rect x="14" y="5" width="36" height="54" rx="4" fill="{Brown}"/>
        <rect x="21" y="12" width="22" height="17" rx="2" fill="#D8F3FF"/>
        <circle cx="42" cy="38" r="3" fill="{Yellow}"/>
        """);

    /// <summary>
    /// The rays start about 23 from the centre, the diagonal ones included. Their ink is 3 + 6 = 9
    /// wide, so the round ends reach in to about 18.5, while the disc with its ink ends at 17.5. A
    /// disc or ray one unit larger would close the gap.
    /// </summary>
    public static Sprite Day { get; } = Draw($"""
        {Thick("M32 5v4M32 55v4M5 32h4M55 32h4M13 13l3 3M48 48l3 3M13 51l3-3M48 16l3-3", Orange, 3)}
        <circle cx="32" cy="32" r="16" fill="{Yellow}"/>
        """);

    /// <summary>
    /// Both hands are one path that bends at the centre (32, 32), so the group's round join forms
    /// the pivot.
    /// </summary>
    public static Sprite Clock { get; } = Draw($"""
        <circle cx="32" cy="32" r="26" fill="{Blue}"/>
        <circle cx="32" cy="32" r="19" fill="{White}"/>
        <path d="M32 20v12l8 6" stroke="{Ink}" stroke-width="4"/>
        """);
}
