namespace Tarnfield.Engine;

/// <summary>
/// An event that a scene wires and code may add to. Wired listeners run first and survive <see cref="RemoveAllListeners"/>.
/// </summary>
public sealed class Signal
{
    private Action? wired;
    private Action? added;

    /// <summary>Binds listeners for good, as part of building a scene.</summary>
    public Signal Wire(params ReadOnlySpan<Action> listeners)
    {
        foreach (Action listener in listeners) wired += listener;
        return this;
    }

    /// <summary>Adds a listener at run time.</summary>
    public void AddListener(Action listener) => added += listener;

    /// <summary>Removes a listener that was added at run time, however often it was added.</summary>
    public void RemoveListener(Action listener) => added = (Action?)Delegate.RemoveAll(added, listener);

    /// <summary>Removes the listeners that were added at run time.</summary>
    public void RemoveAllListeners() => added = null;

    /// <summary>Calls the listeners that it has at this moment.</summary>
    public void Invoke()
    {
        Action? addedNow = added;
        wired?.Invoke();
        addedNow?.Invoke();
    }
}
