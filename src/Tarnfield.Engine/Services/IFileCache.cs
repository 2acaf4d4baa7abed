namespace Tarnfield.Engine;

/// <summary>A folder of downloaded files, apart from the saves, under plain names only.</summary>
public interface IFileCache
{
    /// <summary>The bytes stored under a name, or null when there are none or the name isn't plain.</summary>
    byte[]? Read(string name);

    /// <summary>Stores bytes under a plain name; a name that could lead out of the folder is refused.</summary>
    void Write(string name, byte[] bytes);
}
