/*
 * Draws the pictures for money, rewards, ranks and offers, each as a string of vector shapes that
 * Draw turns into a sprite when the class is initialised. Shapes overlap on purpose, and the later
 * one hides the joint, so moving an element up or down in its string can expose an edge. Currency
 * and percent signs are paths rather than text, so they need no font.
 */
namespace Tarnfield.Content;

public static partial class Icons
{
    /// <summary>
    /// The front note's middle is at 4 + 51 / 2 = 29.5 and 21 + 31 / 2 = 36.5. The disc sits there
    /// and the dots lie 18 to either side, so they must move along with the note.
    /// </summary>
    public static Sprite Cash { get; } = Draw($"""
        <rect x="9" y="12" width="51" height="30" rx="4" fill="#2A9447"/>
        <rect x="4" y="21" width="51" height="31" rx="4" fill="{Green}"/>
        <circle cx="29.5" cy="36.5" r="11.5" fill="#C9F2CF" stroke="none"/>
        <path d="M33.7 32.3c-2.1 -3.15 -8.4 -2.1 -8.4 1.05c0 4.2 8.4 2.1 8.4 6.3c0 3.15 -6.3 4.2 -8.4 1.05M29.5 28.1v16.8" stroke="#1C7A38" stroke-width="2.6"/>
        <circle cx="11.5" cy="36.5" r="2.5" fill="#C9F2CF" stroke="none"/>
        <circle cx="47.5" cy="36.5" r="2.5" fill="#C9F2CF" stroke="none"/>
        """);

    public static Sprite Gold { get; } = Draw($"""
        <circle cx="32" cy="32" r="26" fill="{Yellow}"/>
        <circle cx="32" cy="32" r="18" fill="#FFDF85" stroke="#D9930D"/>
        <path d="M32 19l4 8 9 2-6 6 1 9-8-4-8 4 1-9-6-6 9-2z" fill="#D9930D" stroke="none"/>
        """);

    public static Sprite Reputation { get; } = Draw($"""
        <path d="M32 4l24 13v30L32 60 8 47V17z" fill="{Violet}"/>
        <path d="M32 15l5 11 12 1-9 8 3 12-11-6-11 6 3-12-9-8 12-1z" fill="{White}" stroke="none"/>
        """);

    /// <summary>
    /// The band starts at 46, above the crown's lower edge at 48, and so covers it.
    /// </summary>
    public static Sprite Fame { get; } = Draw($"""
        <path d="M6 18l14 13L32 11l12 20 14-13-6 30H12z" fill="{Yellow}"/>
        <rect x="11" y="46" width="42" height="9" rx="3" fill="{Orange}"/>
        <circle cx="32" cy="36" r="4" fill="{Red}"/>
        """);

    /// <summary>
    /// The cup is drawn after the handles and stem to hide their ends. The stem runs from 36 to 50,
    /// under the cup's bottom at 39 and the base's top at 48.
    /// </summary>
    public static Sprite Trophy { get; } = Draw($"""
        {Thick("M17 14H8q0 16 12 17M47 14h9q0 16-12 17", Yellow, 3)}
        <rect x="28" y="36" width="8" height="14" rx="0" fill="{Orange}"/>
        <path d="M16 7h32v16a16 16 0 0 1-32 0z" fill="{Yellow}"/>
        <rect x="18" y="48" width="28" height="10" rx="3" fill="{Brown}"/>
        <path d="M23 14v9" stroke="{White}" stroke-width="3"/>
        """);

    /// <summary>
    /// The neck and the sack are separate shapes that meet at y = 19, where the red tie covers the
    /// seam.
    /// </summary>
    public static Sprite Loan { get; } = Draw($"""
        <path d="M25 19L20 7q12 4 24 0l-5 12z" fill="#DDB273"/>
        <path d="M25 19h14C64 38 58 58 42 58H22C6 58 0 38 25 19z" fill="#DDB273"/>
        {Thick("M24 19h16", Red, 3)}
        <path d="M37.2 35.8c-2.6 -3.9 -10.4 -2.6 -10.4 1.3c0 5.2 10.4 2.6 10.4 7.8c0 3.9 -7.8 5.2 -10.4 1.3M32 30.6v20.8"/>
        """);

    /// <summary>
    /// The columns run from the roof's edge at 25 down to 51, one unit into the base that is
    /// painted over them.
    /// </summary>
    public static Sprite Bank { get; } = Draw($"""
        <rect x="11" y="25" width="8" height="26" rx="0" fill="{White}"/>
        <rect x="28" y="25" width="8" height="26" rx="0" fill="{White}"/>
        <rect x="45" y="25" width="8" height="26" rx="0" fill="{White}"/>
        <path d="M5 25L32 6l27 19z" fill="{Teal}"/>
        <rect x="6" y="50" width="52" height="8" rx="2" fill="{Steel}"/>
        <circle cx="32" cy="18" r="3.5" fill="{Yellow}" stroke="none"/>
        """);

    public static Sprite CreditCard { get; } = Draw($"""
        <rect x="4" y="13" width="56" height="38" rx="6" fill="{Blue}"/>
        <rect x="4" y="21" width="56" height="7" rx="0" fill="{Ink}"/>
        <rect x="11" y="35" width="12" height="9" rx="2" fill="{Yellow}"/>
        <path d="M32 41h20" stroke="{White}" stroke-width="3"/>
        """);

    public static Sprite Discount { get; } = Draw($"""
        <path d="M6 8h25l27 27-23 23L6 30z" fill="{Red}"/>
        <circle cx="16" cy="17" r="3" fill="{White}"/>
        <path d="M33 23l-2 21" stroke="{White}" stroke-width="3.5"/>
        <circle cx="24" cy="32" r="3.5" fill="{White}" stroke="none"/>
        <circle cx="40" cy="35" r="3.5" fill="{White}" stroke="none"/>
        """);

    /// <summary>
    /// The lid hides the top of the box, which starts at 29 while the lid ends at 32. The ribbon
    /// comes last, as it has to cross both.
    /// </summary>
    public static Sprite Gift { get; } = Draw($"""
        {Thick("M32 19C24 2 10 14 24 19M32 19c8-17 22-5 8 0", Yellow, 3)}
        <rect x="10" y="29" width="44" height="29" rx="3" fill="{Red}"/>
        <rect x="6" y="20" width="52" height="12" rx="3" fill="#F5735F"/>
        <rect x="27" y="20" width="10" height="38" rx="0" fill="{Yellow}"/>
        """);

    public static Sprite Advert { get; } = Draw($"""
        <rect x="4" y="11" width="56" height="42" rx="9" fill="{White}"/>
        <path d="M25 21l19 11-19 11z" fill="{Red}"/>
        """);

    public static Sprite Booster { get; } = Draw($"""
        <path d="M38 4L11 36h17l-4 24 29-35H35z" fill="{Yellow}"/>
        """);

    public static Sprite LevelUp { get; } = Draw($"""
        <path d="M32 5l25 27H43v26H21V32H7z" fill="{Green}"/>
        """);

    /// <summary>
    /// LevelUp turned over about y = 32, each height becoming 64 minus itself: the tip at 5 moves
    /// to 59 and the shaft's end at 58 to 6.
    /// </summary>
    public static Sprite LevelDown { get; } = Draw($"""
        <path d="M32 59L7 32h14V6h22v26h14z" fill="{Red}"/>
        """);

    public static Sprite Star { get; } = Draw($"""
        <path d="M32 6l8 17 18 2-13 13 3 19-16-9-16 9 3-19L6 25l18-2z" fill="{Yellow}"/>
        """);

    /// <summary>
    /// The control points at x = -10 and 74 lie far outside the shape, but only pull the curve: its
    /// left side reaches about 8.7. The halves mirror each other about x = 32.
    /// </summary>
    public static Sprite Heart { get; } = Draw($"""
        <path d="M32 56C-10 28 14-4 32 18 50-4 74 28 32 56z" fill="{Red}"/>
        """);
}
