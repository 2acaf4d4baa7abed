namespace Tarnfield.Game;

/// <summary>The shop's shelves. The numbers are part of the save format.</summary>
public enum ShelfCategory { Beverages, Snacks, Tabacco, jewelry, perfumes, Decorative }

/// <summary>Which shelves the player owns.</summary>
public static class ShelfOwnership
{
    private static readonly string[] Keys = [.. Enum.GetValues<ShelfCategory>().Select(shelf => $"UnlockShelf{(int)shelf}")];

    /// <summary>The preference that is 1 once the shelf is bought.</summary>
    public static string Key(this ShelfCategory shelf) => Keys[(int)shelf];

    public static bool IsBought(this ShelfCategory shelf) => Prefs.GetFlag(shelf.Key());
}
