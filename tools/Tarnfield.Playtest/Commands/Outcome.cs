using Tarnfield.Desktop;

namespace Tarnfield.Playtest;

/// <summary>How the commands report trouble.</summary>
internal static class Outcome
{
    /// <summary>Does a command's work and gives its exit code. A failure that is no fault of the tool's gets a message, not a stack.</summary>
    public static int Of(Action work)
    {
        try
        {
            work();
            return 0;
        }
        catch (Exception fault)
            when (fault is PlaytestException or StorageException or GraphicsException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    /// <summary>Echoes the game's warnings and errors.</summary>
    public static void ShowTrouble(LogLevel level, string line)
    {
        if (level != LogLevel.Info) Console.Error.WriteLine($"{level}: {line.Split('\n')[0]}");
    }
}
