namespace Tarnfield.Game;

/// <summary>The base of a manager that a scene has one of. It creates nothing and doesn't outlive its scene.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>
    /// Held weakly: a manager of a scene that has gone would otherwise keep that whole scene alive until the next lookup,
    /// and a lookup of a rare manager may not come for an hour.
    /// </summary>
    private static readonly WorldLocal<WeakReference<T>?> Found = new();

    /// <summary>The scene's manager, which must exist.</summary>
    public static T Instance => Optional ?? throw new InvalidOperationException($"This scene has no active {typeof(T).Name}.");

    /// <summary>The scene's manager, if it has one. Only one on an active object is found, but once found it is remembered.</summary>
    public static T? Optional
    {
        get
        {
            ref WeakReference<T>? found = ref Found.Value;
            if (found is not null && found.TryGetTarget(out T? known) && known.IsAlive()) return known;
            T? now = World.Current.Find<T>();
            if (now is null) found = null;
            else if (found is null) found = new WeakReference<T>(now);
            else found.SetTarget(now);
            return now;
        }
    }
}
