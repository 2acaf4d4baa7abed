namespace Tarnfield.Engine;

/// <summary>
/// A static event whose listeners belong to the current world. Declare it <c>static readonly</c>, and hear it with
/// <see cref="Component.Listen"/>.
/// </summary>
public abstract class BroadcastOf<TListener> where TListener : Delegate
{
    private readonly WorldLocal<TListener?> listeners = new();

    /// <summary>Whoever listens now.</summary>
    protected TListener? Listeners => listeners.Value;

    /// <summary>Adds a listener until it is removed.</summary>
    public void Add(TListener listener) => listeners.Value = (TListener)Delegate.Combine(Listeners, listener);

    /// <summary>Removes a listener.</summary>
    public void Remove(TListener listener) => listeners.Value = (TListener?)Delegate.Remove(Listeners, listener);
}

/// <inheritdoc />
public sealed class Broadcast : BroadcastOf<Action>
{
    /// <summary>Calls every listener.</summary>
    public void Raise() => Listeners?.Invoke();
}

/// <inheritdoc />
public sealed class Broadcast<T> : BroadcastOf<Action<T>>
{
    /// <summary>Calls every listener.</summary>
    public void Raise(T value) => Listeners?.Invoke(value);
}

/// <inheritdoc />
public sealed class Broadcast<T1, T2> : BroadcastOf<Action<T1, T2>>
{
    /// <summary>Calls every listener.</summary>
    public void Raise(T1 first, T2 second) => Listeners?.Invoke(first, second);
}
