namespace Tarnfield.Desktop;

/// <summary>The log of one run. Lines written before the file is open wait for it. Safe from any thread.</summary>
internal sealed class LogFile : IDisposable
{
    private const string Name = "log.txt";

    /// <summary>A fault that repeats every tick must not fill the disk.</summary>
    private const int MostLines = 20_000;

    /// <summary>Room for the longest stack; a line beyond it is a value that something repeated whole.</summary>
    private const int LongestLine = 16_000;

    private readonly List<string> waiting = [];
    private StreamWriter? file;
    private int lines;

    public void Open(string folder)
    {
        lock (waiting)
        {
            Attempt(() => file = new StreamWriter(Path.Combine(folder, Name)) { AutoFlush = true });
            Flush();
        }
    }

    public void Write(LogLevel level, string line)
    {
        lock (waiting)
        {
            if (lines > MostLines) return;
            if (line.Length > LongestLine) line = $"{line[..LongestLine]}… ({line.Length - LongestLine} more characters)";
            waiting.Add(lines++ < MostLines ? $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {line}" : "The log is full.");
            Flush();
        }
    }

    public void Dispose()
    {
        lock (waiting)
        {
            Attempt(() => file?.Dispose());
            file = null;
        }
    }

    private void Flush()
    {
        if (file is null) return;
        Attempt(() => waiting.ForEach(file.WriteLine));
        waiting.Clear();
    }

    /// <summary>A full disk is no reason to stop the game.</summary>
    private void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            file = null;
            Console.Error.WriteLine($"{Name} can't be written: {fault.Message}");
        }
    }
}
