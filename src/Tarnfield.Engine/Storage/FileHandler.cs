namespace Tarnfield.Engine;

/// <summary>Lists of records, each kept as one file of the data folder under exactly the name given.</summary>
public static class FileHandler
{
    /// <summary>Replaces a list file.</summary>
    public static void SaveToJSON<T>(IEnumerable<T> toSave, string fileName) =>
        World.Current.Options.Storage.Write(fileName, JsonHelper.ToJson([.. toSave]));

    /// <summary>Reads a list file, or its backup if it is damaged. With neither, the list is empty.</summary>
    public static List<T> ReadListFromJSON<T>(string fileName) =>
        [.. World.Current.Options.Storage.Read(fileName, JsonHelper.FromJson<T>) ?? []];
}
