/*
 * Draws the icons of the shop: its front, its fittings and its kinds of goods. Each is a static
 * sprite, built once from SVG shapes that Draw wraps in the common ink outline. Painting order
 * does the joining: a part that should look tucked in is drawn early and runs a little way under
 * the part that covers it. Moving or resizing one shape can therefore open a gap at its neighbour.
 */
namespace Tarnfield.Content;

public static partial class Icons
{
    /// <summary>
    /// The red awning ends in four scallops, each 14 wide, from x = 60 back to 4. The white path
    /// repaints the second and fourth from the left, 18 to 32 and 46 to 60, so its curves must
    /// match the red ones exactly.
    /// </summary>
    public static Sprite Shop { get; } = Draw($"""
        <rect x="9" y="24" width="46" height="33" rx="2" fill="{Cream}"/>
        <rect x="15" y="36" width="18" height="13" rx="1" fill="#D8F3FF"/>
        <rect x="39" y="36" width="10" height="21" rx="1" fill="{Teal}"/>
        <path d="M10 8h44l6 16q-7 10-14 0-7 10-14 0-7 10-14 0-7 10-14 0z" fill="{Red}"/>
        <path d="M21 8h11v16q-7 10-14 0zM43 8h11l6 16q-7 10-14 0z" fill="{White}"/>
        """);

    public static Sprite Computer { get; } = Draw($"""
        <rect x="26" y="44" width="12" height="10" rx="0" fill="{Steel}"/>
        <rect x="17" y="52" width="30" height="6" rx="3" fill="{Steel}"/>
        <rect x="4" y="8" width="56" height="38" rx="5" fill="{Steel}"/>
        <rect x="10" y="14" width="44" height="26" rx="2" fill="{Blue}"/>
        <path d="M17 33l9-8 7 5 13-10" stroke="{White}" stroke-width="3.5"/>
        """);

    /// <summary>
    /// The handles end at y = 26 and the basket starts at 30, both behind the rim, which spans 24
    /// to 33 and is drawn after them.
    /// </summary>
    public static Sprite Basket { get; } = Draw($"""
        {Thick("M17 26L26 9M47 26L38 9", Steel, 3)}
        <path d="M9 30h46l-6 26H15z" fill="{Red}"/>
        <rect x="4" y="24" width="56" height="9" rx="4" fill="#F5735F"/>
        <path d="M22 40l1 9M32 40v9M42 40l-1 9" stroke="{White}" stroke-width="3.5"/>
        """);

    /// <summary>
    /// The goods come before the boards. Those on the upper shelf all end at y = 29, one unit below
    /// the top of a board at 28, and those on the lower end at 53, where the other board begins, so
    /// they stand on the wood whatever their height.
    /// </summary>
    public static Sprite Shelf { get; } = Draw($"""
        <rect x="7" y="5" width="50" height="54" rx="3" fill="{Cream}"/>
        <rect x="14" y="14" width="9" height="15" rx="2" fill="{Red}"/>
        <rect x="27" y="18" width="10" height="11" rx="1" fill="{Yellow}"/>
        <rect x="41" y="12" width="9" height="17" rx="2" fill="{Blue}"/>
        <rect x="14" y="40" width="15" height="13" rx="1" fill="{Green}"/>
        <rect x="35" y="38" width="14" height="15" rx="2" fill="{Violet}"/>
        <rect x="5" y="28" width="54" height="5" rx="2" fill="{Brown}"/>
        <rect x="5" y="53" width="54" height="6" rx="2" fill="{Brown}"/>
        """);

    /// <summary>
    /// The first path fills the whole silhouette and the second repaints its right side darker. The
    /// tape sets its own stroke colour, so it has no ink edge.
    /// </summary>
    public static Sprite Box { get; } = Draw($"""
        <path d="M7 18L32 7l25 11v29L32 59 7 47z" fill="#DDB273"/>
        <path d="M32 30l25-12v29L32 59z" fill="{Brown}"/>
        <path d="M7 18l25 12"/>
        <path d="M20 13l24 11v9" stroke="{Cream}" stroke-width="4"/>
        """);

    /// <summary>
    /// Stroke width applies to a whole path, so the bars of 2 and of 4 need one path each. The red
    /// scan line comes last, to cross them.
    /// </summary>
    public static Sprite Barcode { get; } = Draw($"""
        <rect x="4" y="13" width="56" height="38" rx="5" fill="{White}"/>
        <path d="M13 21v22M25 21v22M31 21v22M44 21v22M51 21v22" stroke="{Ink}" stroke-width="2"/>
        <path d="M19 22v20M38 22v20" stroke="{Ink}" stroke-width="4"/>
        <path d="M2 32h60" stroke="{Red}" stroke-width="3"/>
        """);

    public static Sprite Drinks { get; } = Draw($"""
        {Thick("M33 20l3-13h11", White, 2)}
        <path d="M16 22h32l-5 37H21z" fill="{Red}"/>
        <rect x="12" y="17" width="40" height="8" rx="3" fill="{White}"/>
        <circle cx="32" cy="41" r="7" fill="{Cream}" stroke="none"/>
        """);

    /// <summary>
    /// The two seams run from x = 15 to 49 at y = 15 and 49, the points where the bag's outline
    /// pinches in.
    /// </summary>
    public static Sprite Snacks { get; } = Draw($"""
        <path d="M12 6h40l-3 9q6 17 0 34l3 9H12l3-9q-6-17 0-34z" fill="{Orange}"/>
        <path d="M15 15h34M15 49h34"/>
        <ellipse cx="32" cy="32" rx="11" ry="8" fill="{Yellow}"/>
        """);

    /// <summary>
    /// The three sticks end at y = 25 or 26, behind the pack, whose top is at 22.
    /// </summary>
    public static Sprite Tobacco { get; } = Draw($"""
        <rect x="20" y="7" width="8" height="18" rx="1" fill="#DDB273"/>
        <rect x="28" y="11" width="8" height="14" rx="1" fill="#DDB273"/>
        <rect x="36" y="14" width="8" height="12" rx="1" fill="#DDB273"/>
        <rect x="14" y="22" width="36" height="37" rx="4" fill="{White}"/>
        <rect x="14" y="33" width="36" height="13" rx="0" fill="{Teal}"/>
        """);

    /// <summary>
    /// The facet lines meet the outline at its corners (5, 26), (59, 26) and (32, 57). They take no
    /// fill from the group, which keeps the stone's colour visible.
    /// </summary>
    public static Sprite Jewellery { get; } = Draw($"""
        <path d="M17 10h30l12 16-27 31L5 26z" fill="#8FDCF7"/>
        <path d="M5 26h54M26 10l-5 16 11 31 11-31-5-16" stroke="{Ink}" stroke-width="2.5"/>
        """);

    /// <summary>
    /// The neck spans y = 15 to 25. The stopper overlaps it by one unit and the bottle by two,
    /// which hides both its ends.
    /// </summary>
    public static Sprite Perfume { get; } = Draw($"""
        <rect x="27" y="15" width="10" height="10" rx="0" fill="{Yellow}"/>
        <rect x="22" y="6" width="20" height="10" rx="3" fill="{Violet}"/>
        <rect x="10" y="23" width="44" height="35" rx="13" fill="#F79AC4"/>
        <rect x="23" y="34" width="18" height="13" rx="3" fill="{White}"/>
        """);

    /// <summary>
    /// The stems start at (32, 34), inside the lip of the vase, and end under the flowers, so both
    /// have to be drawn after them.
    /// </summary>
    public static Sprite Decor { get; } = Draw($"""
        <path d="M32 34V18M32 34L19 22M32 34l13-12"/>
        <circle cx="32" cy="12" r="7" fill="{Red}"/>
        <circle cx="16" cy="20" r="6" fill="{Yellow}"/>
        <circle cx="48" cy="20" r="6" fill="{Violet}"/>
        <path d="M23 32h18l-2 6q12 10 1 21H24q-11-11 1-21z" fill="{Teal}"/>
        """);
}
