namespace Tarnfield.Engine;

/// <summary>Whole numbers, floats and texts under case-sensitive keys. A key holds one kind at a time.</summary>
public sealed class PrefStore
{
    private readonly Dictionary<string, int> ints = [];
    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, string> strings = [];
    private bool changed;

    /// <summary>The whole numbers.</summary>
    public IReadOnlyDictionary<string, int> Ints => ints;

    /// <summary>The floats, all of them finite.</summary>
    public IReadOnlyDictionary<string, float> Floats => floats;

    /// <summary>The texts.</summary>
    public IReadOnlyDictionary<string, string> Strings => strings;

    /// <summary>Whether anything is stored under a key.</summary>
    public bool Has(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);

    /// <summary>Stores a whole number.</summary>
    public void Set(string key, int value) => Set(ints, key, value);

    /// <summary>Stores a float, which must be finite.</summary>
    public void Set(string key, float value) =>
        Set(floats, key, float.IsFinite(value) ? value : throw new ArgumentException($"\"{key}\" can't be {value}.", nameof(value)));

    /// <summary>Stores a text.</summary>
    public void Set(string key, string value) => Set(strings, key, value);

    /// <summary>Forgets a key.</summary>
    public void Delete(string key) => changed |= ints.Remove(key) | floats.Remove(key) | strings.Remove(key);

    /// <summary>Forgets every key.</summary>
    public void DeleteAll()
    {
        ints.Clear();
        floats.Clear();
        strings.Clear();
        changed = true;
    }

    internal bool TakeChanged()
    {
        bool was = changed;
        changed = false;
        return was;
    }

    private void Set<T>(Dictionary<string, T> kind, string key, T value) where T : IEquatable<T>
    {
        if (!kind.TryGetValue(key, out T? old)) Delete(key);
        else if (old.Equals(value)) return;
        kind[key] = value;
        changed = true;
    }
}
