namespace Tarnfield.Game;

/// <summary>The reputation points, never below 0. The level follows from them.</summary>
public static class ReputationStore
{
    private static readonly StoredNumber Stored = new(ConstantsManager.currentRPs, whole: true);

    public static INumberSource Number => Stored;

    public static int Value => (int)Stored.Value;

    public static void Set(int reputation) => Stored.Store(Math.Max(0, reputation));
}
