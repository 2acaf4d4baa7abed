using System.Text;
using System.Text.Json;

namespace Tarnfield.Engine;

/// <summary>
/// The data folder on the disk, held by one process at a time. A crash at any moment leaves each file whole, and a batch of
/// files that must change together either all changes or, at the next start, is completed.
/// </summary>
internal sealed class SaveFolder(string path, FileStream claim, Action<LogLevel, string> log) : IDisposable
{
    private const string ClaimFile = "lock";
    private const string JournalFile = "journal";
    private const string Backup = ".bak";
    private const string Damaged = ".damaged";
    private const string Draft = ".new";

    /// <summary>Damaged copies kept of one file, from as many starts. The last is replaced once they are all taken.</summary>
    private const int MostDamagedCopies = 9;

    /// <summary>Each file's backup as this start found it, before any write replaced it.</summary>
    private readonly Dictionary<string, string?> backups = [];

    /// <summary>Each file's text as this start read it, which is what a damaged copy keeps.</summary>
    private readonly Dictionary<string, string> found = [];

    /// <summary>The damaged copy that this start kept of each file. A start keeps only its first, which the log points at.</summary>
    private readonly Dictionary<string, string> kept = [];

    private readonly List<LostFile> lost = [];
    private long folderSyncs;

    /// <summary>How many times the folder was synced after a rename.</summary>
    public long FolderSyncs => Interlocked.Read(ref folderSyncs);

    /// <summary>The files that were unreadable and had no good backup.</summary>
    public IReadOnlyList<LostFile> Lost => lost;

    public static SaveFolder Open(string path, Action<LogLevel, string> log)
    {
        string claimPath = Path.Combine(path, ClaimFile);
        FileStream? claim = null;
        try
        {
            Directory.CreateDirectory(path);
            claim = new FileStream(claimPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

            // An old claim file may be writable in a folder that no longer is.
            File.Create(claimPath + Draft, 1, FileOptions.DeleteOnClose).Dispose();
            SaveFolder folder = new(path, claim, log);
            folder.CompleteJournal();
            return folder;
        }
        catch (IOException fault) when (claim is null && IsHeldByAnother(fault))
        {
            throw new StorageException($"Another copy of the game is using the data folder {path}.", fault);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            claim?.Dispose();
            throw new StorageException($"The data folder {path} can't be written: {fault.Message}", fault);
        }
    }

    public static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>The text of a file if it is good, else that of its backup, else null.</summary>
    public string? Read(string name, Func<string, bool> isGood)
    {
        string file = PathOf(name);
        bool exists = File.Exists(file);
        string? old = ReadBackup(name);
        (string? text, string fault) = TextOf(file);
        if (text is not null && isGood(text))
        {
            found[name] = text;
            return text;
        }

        string? backup = old is not null && isGood(old) ? old : null;
        string remedy = backup is null ? "there is no good backup, so it starts empty" : "its backup is used";
        if (exists)
        {
            string copy = DamagedName(name);
            Attempt(() => File.Move(file, PathOf(copy), overwrite: true));
            kept[name] = copy;
            if (backup is null) lost.Add(new LostFile(name, PathOf(copy)));
            log(LogLevel.Warning, $"\"{name}\" {fault} and is set aside as \"{copy}\"; {remedy}.");
        }
        else if (backup is not null)
        {
            log(LogLevel.Warning, $"\"{name}\" is missing; {remedy}.");
        }

        if (backup is not null) Attempt(() => Write(name, backup));
        return backup;
    }

    /// <summary>The backup as this start found it.</summary>
    public string? ReadBackup(string name)
    {
        if (!backups.TryGetValue(name, out string? text)) backups[name] = text = TextOf(PathOf(name) + Backup).Text;
        return text;
    }

    /// <summary>Keeps the file as this start found it, once a start; a later report of the same start points at that copy.</summary>
    public void KeepDamagedCopy(string name, string remedy)
    {
        if (kept.TryGetValue(name, out string? copy))
        {
            log(LogLevel.Warning, $"\"{name}\" held bad values; {remedy}. The damaged copy is \"{copy}\".");
            return;
        }

        copy = kept[name] = DamagedName(name);
        Attempt(() =>
        {
            if (found.TryGetValue(name, out string? text)) Put(PathOf(copy), Encoding.UTF8.GetBytes(text), keepOld: false);
            else File.Copy(PathOf(name), PathOf(copy), overwrite: true);
        });
        log(LogLevel.Warning, $"\"{name}\" held bad values and a copy is kept as \"{copy}\"; {remedy}.");
    }

    /// <summary>Replaces one file. The first write of a file is its backup too, so that one damaged copy never loses it.</summary>
    public void Write(string name, string text)
    {
        string file = PathOf(name);
        bool first = !File.Exists(file);
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        Put(file, bytes, keepOld: true);
        if (first) Put(file + Backup, bytes, keepOld: false);
    }

    /// <summary>
    /// Replaces files that must change together. Several are first written whole into a journal, which the next start
    /// completes if the process dies among them.
    /// </summary>
    public void WriteAll(IReadOnlyList<KeyValuePair<string, string>> files)
    {
        string journal = PathOf(JournalFile);
        if (files.Count > 1) Put(journal, JsonSerializer.SerializeToUtf8Bytes(files.ToDictionary()), keepOld: false);
        foreach ((string name, string text) in files) Write(name, text);

        // A journal left by a batch that failed part-way is done with too, since every file of it was waiting in this one.
        if (File.Exists(journal)) Forget(journal);
    }

    /// <summary>
    /// Removes a file with its backup and any copy not yet renamed over it, so that no later start brings it back. Called
    /// from the writer's thread; <see cref="ForgetFile"/> comes first, on the game's.
    /// </summary>
    public void Delete(string name)
    {
        foreach (string file in (string[])[PathOf(name), PathOf(name) + Backup, PathOf(name) + Draft])
        {
            if (File.Exists(file)) File.Delete(file);
        }

        SyncFolder();
    }

    /// <summary>Drops what this start knew of a file that is being removed, so that no repair brings its backup back.</summary>
    public void ForgetFile(string name)
    {
        backups[name] = null;
        found.Remove(name);
    }

    public void Dispose() => claim.Dispose();

    private static bool IsHeldByAnother(IOException fault)
    {
        const int WouldBlockOnLinux = 11, WouldBlockOnMac = 35, SharingViolationOnWindows = unchecked((int)0x80070020);
        return fault.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolationOnWindows;
    }

    /// <summary>Writes what a batch cut short by a crash meant to write.</summary>
    private void CompleteJournal()
    {
        string journal = PathOf(JournalFile);
        if (!File.Exists(journal)) return;

        Dictionary<string, string>? files = null;
        try
        {
            files = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(journal));
        }
        catch (JsonException)
        {
        }

        // A name with a folder in it was not written by the game.
        if (files is null || files.Keys.Any(name => Path.GetFileName(name) != name))
        {
            log(LogLevel.Warning, $"\"{JournalFile}\" was unreadable and is dropped.");
        }
        else
        {
            foreach ((string name, string text) in files.Where(file => TextOf(PathOf(file.Key)).Text != file.Value)) Write(name, text);
            log(LogLevel.Info, $"The save that was cut short is completed: {string.Join(", ", files.Keys)}.");
        }

        Forget(journal);
    }

    /// <summary>A name for a damaged copy, numbered if an earlier start's copy has the plain one.</summary>
    private string DamagedName(string name)
    {
        for (int number = 1; number < MostDamagedCopies; number++)
        {
            string candidate = number == 1 ? name + Damaged : $"{name}.{number}{Damaged}";
            if (!File.Exists(PathOf(candidate))) return candidate;
        }

        return $"{name}.{MostDamagedCopies}{Damaged}";
    }

    /// <summary>Writes beside the target, flushes, renames over it, and makes the rename durable.</summary>
    private void Put(string target, byte[] bytes, bool keepOld)
    {
        using (FileStream draft = File.Create(target + Draft))
        {
            draft.Write(bytes);
            draft.Flush(flushToDisk: true);
        }

        if (keepOld && File.Exists(target)) File.Replace(target + Draft, target, target + Backup);
        else File.Move(target + Draft, target, overwrite: true);
        SyncFolder();
    }

    private void Forget(string file)
    {
        File.Delete(file);
        SyncFolder();
    }

    private void SyncFolder()
    {
        if (FolderSync.Sync(path)) Interlocked.Increment(ref folderSyncs);
    }

    private string PathOf(string name) => Path.Combine(path, name);

    /// <summary>A file's text, or null and why not.</summary>
    private (string? Text, string Fault) TextOf(string file)
    {
        string? text = null;
        string fault = "was unreadable";
        if (!File.Exists(file)) return (null, "is missing");
        Attempt(() =>
        {
            if (new FileInfo(file).Length > Storage.LargestFile) fault = $"is larger than {Storage.LargestFile >> 20} MB";
            else text = File.ReadAllText(file);
        });
        return (text, fault);
    }

    /// <summary>Recovery is worth trying, but not worth refusing to start over.</summary>
    private void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            log(LogLevel.Warning, fault.Message);
        }
    }
}
