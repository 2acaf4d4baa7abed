namespace Tarnfield.Game;

/// <summary>Reads a table of the reputation at which each level ends. Every scene that shows a level shares these sums.</summary>
public static class LevelLadder
{
    /// <summary>Reaching a limit exactly is enough for the next level. The last level has no end.</summary>
    public static int LevelAt(IReadOnlyList<int> limits, int reputation)
    {
        int level = 0;
        while (level < limits.Count - 1 && reputation >= limits[level]) level++;
        return level;
    }

    /// <summary>The limit of the level so many above the stored one; 0 for a level below it.</summary>
    public static int LimitAhead(IReadOnlyList<int> limits, int levels) =>
        levels < 0 ? 0 : limits[Math.Clamp(Progress.Level + levels, 0, limits.Count - 1)];

    /// <summary>The reputation against the limit of the stored level.</summary>
    public static string Caption(IReadOnlyList<int> limits, float reputation) => $"RP {Math.Max(0, reputation)}/{LimitAhead(limits, 0)}";
}
