using System.Text;

namespace Tarnfield.Engine;

/// <summary>The data folder on the disk, held by one process at a time. A crash at any moment leaves each file whole.</summary>
internal sealed class SaveFolder(string path, FileStream claim, Action<LogLevel, string> log) : IDisposable
{
    private const string ClaimFile = "lock";
    private const string Backup = ".bak";
    private const string Damaged = ".damaged";
    private const string Draft = ".new";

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
            return new SaveFolder(path, claim, log);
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
        if (TextOf(file) is { } text && isGood(text)) return text;

        string? backup = ReadBackup(name) is { } old && isGood(old) ? old : null;
        string remedy = backup is null ? "there is no good backup, so it starts empty" : "its backup is used";
        if (exists)
        {
            Attempt(() => File.Move(file, file + Damaged, overwrite: true));
            log(LogLevel.Warning, $"\"{name}\" was unreadable and is set aside as \"{name}{Damaged}\"; {remedy}.");
        }
        else if (backup is not null)
        {
            log(LogLevel.Warning, $"\"{name}\" is missing; {remedy}.");
        }

        if (backup is not null) Attempt(() => Write(name, backup));
        return backup;
    }

    public string? ReadBackup(string name) => TextOf(PathOf(name) + Backup);

    public void KeepDamagedCopy(string name, string remedy)
    {
        Attempt(() => File.Copy(PathOf(name), PathOf(name) + Damaged, overwrite: true));
        log(LogLevel.Warning, $"\"{name}\" held bad values and a copy is kept as \"{name}{Damaged}\"; {remedy}.");
    }

    public void Write(string name, string text)
    {
        string file = PathOf(name);
        using (FileStream draft = File.Create(file + Draft))
        {
            draft.Write(Encoding.UTF8.GetBytes(text));
            draft.Flush(flushToDisk: true);
        }

        if (File.Exists(file)) File.Replace(file + Draft, file, file + Backup);
        else File.Move(file + Draft, file);
    }

    public void Dispose() => claim.Dispose();

    private static bool IsHeldByAnother(IOException fault)
    {
        const int WouldBlockOnLinux = 11, WouldBlockOnMac = 35, SharingViolationOnWindows = unchecked((int)0x80070020);
        return fault.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolationOnWindows;
    }

    private string PathOf(string name) => Path.Combine(path, name);

    private string? TextOf(string file)
    {
        string? text = null;
        if (File.Exists(file)) Attempt(() => text = File.ReadAllText(file));
        return text;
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
