namespace Tarnfield.Content;

/// <summary>The thirty levels, for every scene that shows or sets one.</summary>
public static class LevelTables
{
    /// <summary>
    /// The reputation at which each level ends. The first shift leaves the player with 30 and a fuel customer brings 10, so a
    /// player who serves the pump and the till reaches the second level about five minutes into the open game.
    /// </summary>
    public static readonly IReadOnlyList<int> RpLimits =
    [
        90, 280, 500, 780, 1120, 1520, 1980, 2500, 3080, 3720,
        4420, 5180, 6000, 6880, 7820, 8820, 9880, 11000, 12180, 13420,
        14720, 16080, 17500, 18980, 20520, 22120, 23780, 25500, 27280, 30000,
    ];

    /// <summary>How many cars may queue.</summary>
    public static readonly IReadOnlyList<int> MaxCarsInQueue =
    [
        2, 2, 3, 3, 3, 3, 4, 4, 4, 4,
        4, 4, 4, 4, 4, 4, 4, 4, 4, 4,
        4, 4, 4, 4, 4, 4, 4, 4, 4, 4,
    ];

    /// <summary>How many of the catalogue's products the shop may sell.</summary>
    public static readonly IReadOnlyList<int> ProductsUnlocked =
    [
        6, 8, 10, 13, 16, 18, 20, 22, 24, 26,
        28, 30, 32, 34, 36, 38, 40, 41, 42, 43,
        44, 45, 46, 47, 48, 49, 50, 50, 50, 50,
    ];

    /// <summary>One more than the most items that a shopper buys.</summary>
    public static readonly IReadOnlyList<int> MaxOrderItems =
    [
        3, 3, 4, 4, 4, 4, 5, 5, 5, 5,
        5, 5, 6, 6, 6, 6, 6, 6, 6, 6,
        6, 6, 6, 6, 6, 6, 6, 6, 6, 6,
    ];
}
