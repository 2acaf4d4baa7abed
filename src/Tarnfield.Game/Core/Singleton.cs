namespace Tarnfield.Game;

/// <summary>The base of a manager that a scene has one of. It creates nothing and doesn't outlive its scene.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static readonly WorldLocal<T?> Found = new();

    /// <summary>The scene's manager, which must exist.</summary>
    public static T Instance => Optional ?? throw new InvalidOperationException($"This scene has no active {typeof(T).Name}.");

    /// <summary>The scene's manager, if it has one. Only one on an active object is found, but once found it is remembered.</summary>
    public static T? Optional
    {
        get
        {
            ref T? found = ref Found.Value;
            if (!found.IsAlive()) found = World.Current.Find<T>();
            return found;
        }
    }
}
