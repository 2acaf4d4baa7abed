using System.Text.RegularExpressions;

namespace Tarnfield.Desktop;

/// <summary>Downloaded pictures, in a folder of their own beside the saves, each under a plain name.</summary>
public sealed partial class LocalFileCache(string? dataFolder) : IFileCache
{
    public const string FolderName = "promotion-cache";

    private readonly string? folder = dataFolder is null ? null : Path.Combine(dataFolder, FolderName);

    public byte[]? Read(string name)
    {
        if (PathOf(name) is not { } path || !File.Exists(path)) return null;
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (IOException fault)
        {
            Log.Warning($"Failed To Load Data from: {path} Error: {fault.Message}");
            return null;
        }
    }

    public void Write(string name, byte[] bytes)
    {
        if (PathOf(name) is not { } path) return;
        try
        {
            Directory.CreateDirectory(folder!);
            File.WriteAllBytes(path, bytes);
        }
        catch (IOException fault)
        {
            Log.Warning($"Failed To Save Data to: {path} Error: {fault.Message}");
        }
    }

    /// <summary>The file for a plain name, or null for any other name or a game that keeps nothing.</summary>
    private string? PathOf(string name)
    {
        if (folder is null) return null;
        if (PlainName().IsMatch(name)) return Path.Combine(folder, name);
        Log.Warning($"\"{name}\" is not a plain name, so nothing is cached under it.");
        return null;
    }

    [GeneratedRegex("^[A-Za-z0-9][A-Za-z0-9 _-]{0,63}$")]
    private static partial Regex PlainName();
}
