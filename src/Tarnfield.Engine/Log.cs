namespace Tarnfield.Engine;

/// <summary>How serious a line of the log is.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>The game's log.</summary>
public static class Log
{
    private static readonly WorldLocal<bool> InfoMuted = new();

    /// <summary>Whether info lines are written. Warnings and errors always are, or faults would go unseen.</summary>
    public static bool Verbose
    {
        get => !InfoMuted.Value;
        set => InfoMuted.Value = !value;
    }

    /// <summary>Notes something ordinary.</summary>
    public static void Info(string line)
    {
        if (Verbose) World.Current.Options.Log(LogLevel.Info, line);
    }

    /// <summary>Notes something that the game worked around.</summary>
    public static void Warning(string line) => World.Current.Options.Log(LogLevel.Warning, line);

    /// <summary>Notes something that failed.</summary>
    public static void Error(string line) => World.Current.Options.Log(LogLevel.Error, line);
}
