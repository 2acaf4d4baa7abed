using System.Runtime.InteropServices;

namespace Tarnfield.Engine;

/// <summary>
/// Makes the names in a folder durable. A rename lives in the folder, not in the file, so flushing the file alone lets a
/// power cut undo it. Windows has no such call for a folder, and its file system journals renames itself.
/// </summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>Whether this system can be asked to sync a folder.</summary>
    public static bool IsOffered => !OperatingSystem.IsWindows();

    /// <summary>Syncs a folder, and says whether the system did it.</summary>
    public static bool Sync(string folder)
    {
        if (!IsOffered) return false;
        int handle = Open(folder, ReadOnly);
        if (handle < 0) return false;
        bool synced = FileSync(handle) == 0;
        Close(handle);
        return synced;
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int FileSync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
