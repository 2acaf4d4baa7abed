namespace Tarnfield.Game;

/// <summary>
/// One number in the preferences, under the key that stored games already use, with the change that its widgets hear. Only its
/// owner holds it, so that the owner is the one place that reads and stores the value.
/// </summary>
internal sealed class StoredNumber(string key, bool whole) : INumberSource
{
    public Broadcast Changed { get; } = new();

    public float Value => whole ? Prefs.GetInt(key) : Prefs.GetFloat(key);

    public void Store(float value)
    {
        if (whole) Prefs.SetInt(key, (int)value);
        else Prefs.SetFloat(key, value);
        Changed.Raise();
    }
}
