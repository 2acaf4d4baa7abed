/*
 * Turns a PrefStore into JSON text and back, repairing single values from the backup. Load has
 * SaveFolder pick the file or its backup, using Parse as the test, and parses the chosen text
 * again to fill a store. Parse hands each value to TryStore and lists the keys it refuses, which
 * Load then looks up in the backup.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnfield.Engine;

/// <summary>The preferences file: an object of "ints", "floats" and "strings", each sorted by key.</summary>
internal static class PrefsJson
{
    private const string Ints = "ints", Floats = "floats", Strings = "strings";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static string Format(PrefStore prefs) => new JsonObject
    {
        [Ints] = Section(prefs.Ints, value => value),
        [Floats] = Section(prefs.Floats, value => value),
        [Strings] = Section(prefs.Strings, value => value),
    }.ToJsonString(Indented);

    /// <summary>Reads the file. A value of the wrong kind costs only itself, and is taken from the backup if that has it.</summary>
    public static PrefStore Load(SaveFolder folder)
    {
        if (Parse(folder.Read(Storage.PrefsFile, text => Parse(text) is not null)) is not var (prefs, badKeys)) return new PrefStore();

        // Filling the store marked it as changed. Taking the mark here means that only a repair
        // below counts as a change.
        prefs.TakeChanged();
        if (badKeys.Count == 0) return prefs;

        PrefStore backup = LoadBackup(folder) ?? new PrefStore();
        foreach (string key in badKeys)
        {
            // The backup's own kind decides how a value is stored, whichever section the bad one
            // stood in.
            if (backup.Ints.TryGetValue(key, out int whole)) prefs.Set(key, whole);
            else if (backup.Floats.TryGetValue(key, out float number)) prefs.Set(key, number);
            else if (backup.Strings.TryGetValue(key, out string? text)) prefs.Set(key, text);
        }

        IEnumerable<string> remedies = badKeys.Select(key => $"\"{key}\" is {(prefs.Has(key) ? "taken from the backup" : "dropped")}");
        folder.KeepDamagedCopy(Storage.PrefsFile, string.Join(", ", remedies));
        return prefs;
    }

    /// <summary>The backup's values, those of the wrong kind left out.</summary>
    public static PrefStore? LoadBackup(SaveFolder folder) => Parse(folder.ReadBackup(Storage.PrefsFile))?.Prefs;

    /// <summary>
    /// Ordinal order gives the same values the same text, whatever the culture or the order of
    /// insertion.
    /// </summary>
    private static JsonObject Section<T>(IReadOnlyDictionary<string, T> values, Func<T, JsonNode?> toNode) =>
        new(values.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => KeyValuePair.Create(pair.Key, toNode(pair.Value))));

    /// <summary>
    /// Null means that the text as a whole is unusable; bad keys mean that the rest of it still
    /// holds.
    /// </summary>
    private static (PrefStore Prefs, List<string> BadKeys)? Parse(string? text)
    {
        if (text is null) return null;
        try
        {
            // Values stay as raw elements, so that one of the wrong kind doesn't fail the whole
            // read.
            var sections = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, JsonElement>?>>(text);
            // At least one known section is needed: "{}" is refused, while an empty "ints" alone
            // gives an empty store.
            if (sections is null || sections.ContainsValue(null) || !sections.Keys.Any(name => name is Ints or Floats or Strings)) return null;

            PrefStore prefs = new();
            List<string> badKeys = [];
            foreach ((string section, Dictionary<string, JsonElement>? values) in sections)
            {
                foreach ((string key, JsonElement value) in values!)
                {
                    if (!TryStore(prefs, section, key, value)) badKeys.Add(key);
                }
            }

            return (prefs, badKeys);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            // GetString throws InvalidOperationException for escapes that aren't valid UTF-16,
            // which rejects the text like broken JSON.
            return null;
        }
    }

    private static bool TryStore(PrefStore prefs, string section, string key, JsonElement value)
    {
        switch (section, value.ValueKind)
        {
            // A number such as 1.5 or 3000000000 doesn't fit an int, so it falls through to the
            // default and its key is reported as bad.
            case (Ints, JsonValueKind.Number) when value.TryGetInt32(out int whole):
                prefs.Set(key, whole);
                return true;
            // A number too large for a float, such as 1e99, can be read as infinity, which Set
            // would answer with an exception that Parse doesn't catch.
            case (Floats, JsonValueKind.Number) when value.TryGetSingle(out float number) && float.IsFinite(number):
                prefs.Set(key, number);
                return true;
            case (Strings, JsonValueKind.String):
                prefs.Set(key, value.GetString()!);
                return true;
            default:
                return false;
        }
    }
}
