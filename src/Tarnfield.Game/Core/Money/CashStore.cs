namespace Tarnfield.Game;

/// <summary>The player's cash. The station's payments and purchases never take it below 0; the race scene's ledger may.</summary>
public static class CashStore
{
    private static readonly StoredNumber Stored = new(ConstantsManager.totalCash, whole: false);

    public static INumberSource Number => Stored;

    public static float Value => Stored.Value;

    /// <summary>Whether any cash was ever stored; a fresh install has none.</summary>
    public static bool IsStored => Prefs.Has(ConstantsManager.totalCash);

    /// <summary>Pays or takes cash, never below 0.</summary>
    public static void Add(float change) => Stored.Store(Math.Max(0, Value + change));

    /// <summary>Pays or takes cash with no floor, as the race scene does.</summary>
    public static void AddUnfloored(float change) => Stored.Store(Value + change);

    /// <summary>Starts the purse afresh.</summary>
    public static void Set(float cash) => Stored.Store(cash);
}
