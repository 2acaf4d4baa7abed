namespace Tarnfield.Content;

/// <summary>
/// The stations on the board beside the player's. They start far ahead and grow slowly, so that a player passes the last of
/// them within days and the first only after weeks of play.
/// </summary>
public static class BoardTables
{
    /// <summary>The board's list file in the data folder.</summary>
    public const string FileName = "Station Board";

    /// <summary>Name, logo and starting fame, best first.</summary>
    public static IReadOnlyList<(string Name, int Logo, int Fame)> Rivals { get; } =
    [
        ("Kestrel Services", 2, 42_000),
        ("Harlow Fuel Stop", 0, 30_500),
        ("Sundown Station", 5, 21_000),
        ("Copper Ridge Fuel", 6, 14_800),
        ("Bramble Gas & Go", 3, 9_600),
        ("Old Mill Garage", 7, 6_200),
        ("Pinecrest Petrol", 1, 3_400),
        ("Redwater Roadhouse", 8, 1_500),
    ];

    /// <summary>
    /// The fame that the station in each place of the board gains each launch: the leaders pull ahead, the tail creeps. The
    /// player's place takes the player's stored fame instead.
    /// </summary>
    public static int[] Gains { get; } = [900, 700, 560, 420, 330, 240, 160, 90, 60];

    /// <summary>The authored board: the rivals, and the player last with no fame yet.</summary>
    public static List<BoardProperties> Board() =>
    [
        .. Rivals.Select(rival => new BoardProperties { stationName = rival.Name, boxIconId = rival.Logo, stationFamePoints = rival.Fame }),
        new BoardProperties { stationName = leaderBoardManager.PlayerFallbackName, isPlayer = true },
    ];
}
