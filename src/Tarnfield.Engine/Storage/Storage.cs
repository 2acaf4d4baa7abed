namespace Tarnfield.Engine;

/// <summary>
/// A game's preferences and files. The game reads and writes memory; what changed is handed to a writer between ticks, so
/// the disk never holds half a tick.
/// </summary>
public sealed class Storage : IDisposable
{
    /// <summary>The file that holds the preferences.</summary>
    public const string PrefsFile = "prefs.json";

    /// <summary>Far beyond any file that play makes. A larger one is taken for damage rather than read into memory.</summary>
    public const long LargestFile = 4 << 20;

    private const int TicksBetweenWrites = Time.TicksPerSecond / 2;

    private readonly Dictionary<string, string> files = [];
    private readonly Dictionary<string, string> unwritten = [];

    /// <summary>Files removed in this run and not written since, which the disk may still hold for a moment.</summary>
    private readonly HashSet<string> removed = [];
    private readonly SaveFolder? folder;
    private readonly SaveWriter? writer;
    private int ticksSinceWrite;

    /// <summary>Makes a storage that lives in memory only. It can serve one game after another.</summary>
    public Storage()
    {
    }

    private Storage(SaveFolder folder, Action<LogLevel, string> log)
    {
        this.folder = folder;
        writer = new SaveWriter(folder, log);
        Prefs = PrefsJson.Load(folder);
        BackupPrefs = PrefsJson.LoadBackup(folder);
    }

    /// <summary>The preferences.</summary>
    public PrefStore Prefs { get; } = new();

    /// <summary>The preferences' backup as the game found it at start, before any write replaced it. Null if it has none.</summary>
    public PrefStore? BackupPrefs { get; }

    /// <summary>The files that were unreadable at start and had no good backup, so that the game began without them.</summary>
    public IReadOnlyList<LostFile> Lost => folder?.Lost ?? [];

    /// <summary>How many renames were made durable by syncing the folder. Some systems can't be asked to.</summary>
    public long FolderSyncs => folder?.FolderSyncs ?? 0;

    /// <summary>Whether the last attempt to save failed. The writer keeps trying.</summary>
    public bool IsFailing => writer?.IsFailing ?? false;

    /// <summary>Takes a data folder for this process and reads its preferences. The log may be called from the writer's thread.</summary>
    /// <exception cref="StorageException">The folder can't be written, or another copy of the game has it.</exception>
    public static Storage Open(string path, Action<LogLevel, string> log) => new(SaveFolder.Open(path, log), log);

    /// <summary>
    /// A file's contents, as <paramref name="parse"/> makes them. One that it refuses with null is set aside and its backup
    /// is tried. Null if there is no good copy.
    /// </summary>
    public T? Read<T>(string name, Func<string, T?> parse) where T : class
    {
        if (files.TryGetValue(name, out string? known)) return parse(known);
        if (removed.Contains(name)) return null;
        if (folder?.Read(name, text => parse(text) is not null) is not { } text) return null;
        files[name] = text;
        return parse(text);
    }

    /// <summary>A file's backup as the game found it at start, as <paramref name="parse"/> makes it. Null if there is none.</summary>
    public T? ReadBackup<T>(string name, Func<string, T?> parse) where T : class =>
        folder?.ReadBackup(name) is { } text ? parse(text) : null;

    /// <summary>Replaces a file.</summary>
    public void Write(string name, string text)
    {
        // The backup that the first write replaces is the one that a repair may need.
        if (!files.ContainsKey(name) && !removed.Contains(name)) folder?.ReadBackup(name);
        removed.Remove(name);
        if (files.GetValueOrDefault(name) != text) files[name] = unwritten[name] = text;
    }

    /// <summary>Removes a file with its backup, so that the next read finds nothing.</summary>
    public void Delete(string name)
    {
        files.Remove(name);
        unwritten.Remove(name);
        removed.Add(name);
        folder?.ForgetFile(name);
        writer?.PostDelete(name);
    }

    /// <summary>Keeps a copy of a file that was readable but made no sense, and says in the log what was done about it.</summary>
    public void ReportDamage(string name, string remedy) => folder?.KeepDamagedCopy(name, remedy);

    /// <summary>Waits until every change is on the disk, or has failed to get there.</summary>
    public void Flush()
    {
        HandOver();
        writer?.Drain();
    }

    /// <summary>Writes what is left and lets go of the folder.</summary>
    public void Dispose()
    {
        Flush();
        writer?.Dispose();
        folder?.Dispose();
    }

    internal void EndTick()
    {
        if (++ticksSinceWrite >= TicksBetweenWrites) HandOver();
    }

    private void HandOver()
    {
        if (writer is null) return;
        if (Prefs.TakeChanged()) unwritten[PrefsFile] = PrefsJson.Format(Prefs);
        if (unwritten.Count == 0) return;

        writer.Post(unwritten);
        unwritten.Clear();
        ticksSinceWrite = 0;
    }
}
