namespace Tarnfield.Engine;

/// <summary>The current world's preferences. A key that was never written reads as its fallback.</summary>
public static class Prefs
{
    private static PrefStore Store => World.Current.Options.Storage.Prefs;

    /// <summary>Reads a whole number.</summary>
    public static int GetInt(string key, int fallback = 0) => Store.Ints.GetValueOrDefault(key, fallback);

    /// <summary>Reads a float.</summary>
    public static float GetFloat(string key, float fallback = 0) => Store.Floats.GetValueOrDefault(key, fallback);

    /// <summary>Reads a text.</summary>
    public static string GetString(string key, string fallback = "") => Store.Strings.GetValueOrDefault(key, fallback);

    /// <summary>Whether a whole number is 1.</summary>
    public static bool GetFlag(string key) => GetInt(key) == 1;

    /// <summary>Stores a whole number.</summary>
    public static void SetInt(string key, int value) => Store.Set(key, value);

    /// <summary>Stores a float.</summary>
    public static void SetFloat(string key, float value) => Store.Set(key, value);

    /// <summary>Stores a text.</summary>
    public static void SetString(string key, string value) => Store.Set(key, value);

    /// <summary>Stores 1 or 0.</summary>
    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>Whether anything is stored under a key.</summary>
    public static bool Has(string key) => Store.Has(key);

    /// <summary>Forgets a key.</summary>
    public static void Delete(string key) => Store.Delete(key);

    /// <summary>Forgets every key.</summary>
    public static void DeleteAll() => Store.DeleteAll();
}
