/*
 * Builds the list of station logos, passing each sign's markup to Badge along with a ground
 * colour. The list position is the one thing that identifies a logo here, so reordering changes
 * which badge an index gives. The dark and the yellow badges name their own ring colour, and the
 * others take the cream default.
 */
namespace Tarnfield.Content;

public static partial class Icons
{
    /// <summary>The logos that a station can carry, on the board and the HUD: each a round badge with its own sign.</summary>
    public static IReadOnlyList<Sprite> StationLogos { get; } =
    [
        Badge(Teal, $"""<path d="M32 14C38 23 44 29 44 37A12 12 0 0 1 20 37C20 29 26 23 32 14Z" fill="{Orange}"/><path d="M26 37A6 6 0 0 0 31 43" stroke="{Cream}" stroke-width="3"/>"""),
        Badge(Red, $"""<path d="M32 13l5.5 11.5 12.5 1.5-9.2 8.6 2.4 12.4L32 41l-11.2 6 2.4-12.4L14 26l12.5-1.5z" fill="{Yellow}"/>"""),
        Badge(Blue, $"""<path d="M36 11L20 35h11l-4 18 17-25H33z" fill="{Yellow}"/>"""),
        Badge(Green, $"""<path d="M16 46C16 26 30 16 48 16C48 36 38 48 20 48z" fill="#B8E07A"/><path d="M18 46L38 26" stroke-width="3"/>"""),
        Badge(Violet, $"""<path d="M14 42l5-20 9 10 4-14 4 14 9-10 5 20z" fill="{Yellow}"/><rect x="14" y="42" width="36" height="7" rx="2" fill="{Orange}"/>"""),
        Badge(Orange, $"""<circle cx="32" cy="36" r="11" fill="{Yellow}"/><path d="M32 14v6M18 22l4 4M46 22l-4 4M12 36h6M46 36h6" stroke-width="3.5"/><path d="M12 48h40" stroke-width="3.5"/>"""),
        Badge(Ink, $"""<circle cx="32" cy="32" r="15" fill="{Steel}"/><circle cx="32" cy="32" r="6" fill="{Ink}"/><path d="M32 17v9M32 38v9M17 32h9M38 32h9" stroke-width="3"/>""", ring: Yellow),
        Badge(Brown, $"""<path d="M10 46L24 24l8 11 7-8 15 19z" fill="#86B55A"/><path d="M24 24l4 6-4 3-3-4z" fill="{White}" stroke="none"/><circle cx="44" cy="18" r="5" fill="{Yellow}"/>"""),
        Badge(Yellow, $"""<path d="M14 38q0-9 9-11l5-8h12l6 8q6 1 6 11z" fill="{Red}"/><circle cx="22" cy="40" r="5" fill="{Ink}"/><circle cx="44" cy="40" r="5" fill="{Ink}"/><path d="M30 21h8l3 6H29z" fill="{Blue}" stroke="none"/>""", ring: Red),
    ];

    /// <summary>
    /// The radii 29 and 24 leave a ring 5 units wide. The sign is painted last and isn't clipped: a
    /// line from 12,48 to 52,48 ends about 25.6 from the centre, on the ring. Cream has to be a
    /// compile-time constant to serve as the default argument.
    /// </summary>
    private static Sprite Badge(string ground, string sign, string ring = Cream) => Draw($"""
        <circle cx="32" cy="32" r="29" fill="{ring}"/>
        <circle cx="32" cy="32" r="24" fill="{ground}"/>
        {sign}
        """);
}
