namespace Tarnfield.Game;

/// <summary>The fame points that the leaderboard ranks by.</summary>
public static class FameStore
{
    private static readonly StoredNumber Stored = new(ConstantsManager.totalFp, whole: false);

    public static INumberSource Number => Stored;

    public static float Value => Stored.Value;

    public static void Add(float fame) => Stored.Store(Value + fame);
}
