namespace Tarnfield.Game;

/// <summary>The player's gold, which has no floor: a price may take it below 0.</summary>
public static class GoldStore
{
    private static readonly StoredNumber Stored = new(ConstantsManager.totalGold, whole: true);

    public static INumberSource Number => Stored;

    public static int Value => (int)Stored.Value;

    /// <summary>Whether any gold was ever stored; a fresh install has none.</summary>
    public static bool IsStored => Prefs.Has(ConstantsManager.totalGold);

    public static void Add(int change) => Stored.Store(Value + change);

    public static void Set(int gold) => Stored.Store(gold);
}
