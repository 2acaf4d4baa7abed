/*
 * Draws the people, faces and hands among the icons, on a 64 by 64 grid. A static initialiser
 * builds each sprite once, by handing SVG shapes to Draw, whose group supplies no fill and a
 * round-ended ink stroke 3 wide. A shape therefore states only what differs from that, and later
 * shapes cover earlier ones. The named colours are constants, so the order in which the partial
 * class initialises its icons doesn't affect them.
 */
namespace Tarnfield.Content;

public static partial class Icons
{
    public static Sprite Customer { get; } = Draw($"""
        <path d="M10 58q0-22 22-22t22 22z" fill="{Teal}"/>
        <circle cx="32" cy="22" r="14" fill="{Skin}"/>
        <path d="M18 21q0-15 14-15t14 15q-9-1-14-7-5 6-14 7z" fill="{Brown}"/>
        <circle cx="27" cy="25" r="1.8" fill="{Ink}" stroke="none"/>
        <circle cx="37" cy="25" r="1.8" fill="{Ink}" stroke="none"/>
        """);

    /// <summary>
    /// The rear figure comes first, so that the front one overlaps its shoulder. Only the front one
    /// has eyes.
    /// </summary>
    public static Sprite Customers { get; } = Draw($"""
        <path d="M28 51q0-19 16-19t17 19z" fill="{Orange}"/>
        <circle cx="44" cy="21" r="11" fill="#C98B5E"/>
        <path d="M3 58q0-20 19-20t19 20z" fill="{Teal}"/>
        <circle cx="22" cy="26" r="12" fill="{Skin}"/>
        <circle cx="18" cy="26" r="1.8" fill="{Ink}" stroke="none"/>
        <circle cx="26" cy="26" r="1.8" fill="{Ink}" stroke="none"/>
        """);

    public static Sprite Happy { get; } = Draw($"""
        <circle cx="32" cy="32" r="26" fill="{Yellow}"/>
        <circle cx="23" cy="27" r="3.2" fill="{Ink}" stroke="none"/>
        <circle cx="41" cy="27" r="3.2" fill="{Ink}" stroke="none"/>
        <path d="M19 37h26q-2 13-13 13T19 37z" fill="{White}"/>
        """);

    /// <summary>
    /// The mouth names no fill and takes none from the group, so it stays an open curve. Its
    /// control point lies 11 above the ends, which lifts the middle by half of that, from 46 to
    /// 40.5.
    /// </summary>
    public static Sprite Sad { get; } = Draw($"""
        <circle cx="32" cy="32" r="26" fill="#8FC7F7"/>
        <circle cx="23" cy="27" r="3.2" fill="{Ink}" stroke="none"/>
        <circle cx="41" cy="27" r="3.2" fill="{Ink}" stroke="none"/>
        <path d="M22 46q10-11 20 0" stroke="{Ink}" stroke-width="3.5"/>
        """);

    public static Sprite Angry { get; } = Draw($"""
        <circle cx="32" cy="32" r="26" fill="#F5735F"/>
        <circle cx="23" cy="30" r="3" fill="{Ink}" stroke="none"/>
        <circle cx="41" cy="30" r="3" fill="{Ink}" stroke="none"/>
        <path d="M16 20l12 6M48 20l-12 6M22 47q10-9 20 0" stroke="{Ink}" stroke-width="3.5"/>
        """);

    public static Sprite Gangster { get; } = Draw($"""
        <circle cx="32" cy="38" r="20" fill="{Skin}"/>
        <path d="M15 24L19 6l13 3 13-3 4 18z" fill="#5A6685"/>
        <rect x="15" y="18" width="34" height="6" rx="0" fill="{Red}"/>
        <rect x="4" y="23" width="56" height="6" rx="3" fill="#5A6685"/>
        <path d="M18 34h28l-2 7h-8l-4-5-4 5h-8z" fill="{Ink}"/>
        <path d="M27 50l11-2"/>
        """);

    /// <summary>
    /// The limbs share one path, so all their ink is laid before any teal and no outline cuts
    /// across a joint. The ink is 5 + 2 × 3 = 11 wide, which leaves 3 on each side.
    /// </summary>
    public static Sprite Run { get; } = Draw($"""
        {Thick("M36 23l-7 14 10 8-3 12M29 37l-7 10H10M18 27l8-6 10 2 7 9h10", Teal, 5)}
        <circle cx="42" cy="11" r="7" fill="{Skin}"/>
        """);

    public static Sprite Jump { get; } = Draw($"""
        {Thick("M32 24v13L21 44l3 12M32 37l12 5 6 11M13 14l8 11h22l8-11", Teal, 5)}
        <circle cx="32" cy="12" r="7" fill="{Skin}"/>
        """);

    /// <summary>
    /// The finger's arc peaks at (26, 4). PointingHand shows the icon at 128, twice the grid, which
    /// puts that tip 12 left of the centre and 56 above it. Its offsets of 12 and -56 are those
    /// same distances, so reshaping the finger means changing them too.
    /// </summary>
    public static Sprite Hand { get; } = Draw($"""
        <path d="M21 9a5 5 0 0 1 10 0v15q8-4 9 3 8-3 9 4 8-2 8 6v7q0 6-5 12H25L9 37q1-8 12 1z" fill="{White}"/>
        <path d="M31 24v9M40 27v7M49 31v5"/>
        <rect x="23" y="54" width="31" height="7" rx="2" fill="{Teal}"/>
        """);

    /// <summary>
    /// Four fingers, each 9 wide, run from x = 17 to 53. The creases at 26, 35 and 44 fall on their
    /// shared edges, and each starts at the lower of the two neighbouring finger arcs.
    /// </summary>
    public static Sprite Grab { get; } = Draw($"""
        <path d="M17 35V15a4.5 4.5 0 0 1 9 0V9a4.5 4.5 0 0 1 9 0v3a4.5 4.5 0 0 1 9 0v7a4.5 4.5 0 0 1 9 0v22q0 18-18 18-11 0-17-9L6 34q3-7 11 1z" fill="{Skin}"/>
        <path d="M26 15v15M35 12v18M44 19v12"/>
        """);
}
