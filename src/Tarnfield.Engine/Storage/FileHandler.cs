namespace Tarnfield.Engine;

/// <summary>Lists of records, each kept as one file of the data folder under exactly the name given.</summary>
public static class FileHandler
{
    /// <summary>What a list that was never written, or was written as nothing, reads as.</summary>
    private const string Nothing = "{}";

    /// <summary>Replaces a list file.</summary>
    public static void SaveToJSON<T>(IEnumerable<T> toSave, string fileName) =>
        World.Current.Options.Storage.Write(fileName, JsonHelper.ToJson([.. toSave]));

    /// <summary>Removes a list file and its backup.</summary>
    public static void Delete(string fileName) => World.Current.Options.Storage.Delete(fileName);

    /// <summary>Reads a list file, or its backup if it is damaged. With neither, the list is empty, and the log says so.</summary>
    public static List<T> ReadListFromJSON<T>(string fileName)
    {
        string? text = World.Current.Options.Storage.Read(fileName, text => JsonHelper.FromJson<T>(text) is null ? null : text);
        if (text is null or Nothing)
        {
            Log.Info("Jason isEmpty");
            return [];
        }

        return [.. JsonHelper.FromJson<T>(text)!];
    }
}
