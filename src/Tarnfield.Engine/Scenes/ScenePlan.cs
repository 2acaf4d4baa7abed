namespace Tarnfield.Engine;

/// <summary>Builds one copy of a scene. The whole tree is built and wired before any of its callbacks runs.</summary>
public abstract class ScenePlan
{
    private readonly Dictionary<Type, Component> uniques = [];

    /// <summary>What everything in the scene hangs from.</summary>
    public SceneObject Root { get; } = new();

    /// <summary>
    /// The component types that are created first, in this order; the rest follow in tree order. Frames and steps keep it.
    /// </summary>
    protected virtual IReadOnlyList<Type> CreationOrder => [];

    /// <summary>The work, in pieces: a loading bar moves on with each.</summary>
    public abstract IEnumerable<Action> Steps();

    /// <summary>
    /// The scene's only component of a type, made when first asked for, so that any step can wire to it. One that no step
    /// puts on an object gets an object of its own, which is always active.
    /// </summary>
    public T The<T>() where T : Component, new()
    {
        if (!uniques.TryGetValue(typeof(T), out Component? component)) uniques[typeof(T)] = component = new T();
        return (T)component;
    }

    /// <summary>Adds an object at the top of the scene and returns it.</summary>
    public T Add<T>(T child) where T : SceneObject => Root.Add(child);

    /// <summary>Adds an empty object that marks a place.</summary>
    public SceneObject Marker(string name, Spot spot) => Add(new SceneObject(name).At(spot));

    internal void HouseUniques()
    {
        foreach (Component component in uniques.Values.Where(component => !component.IsAttached))
        {
            Add(new SceneObject(component.GetType().Name) { component });
        }
    }

    internal IEnumerable<Component> InCreationOrder()
    {
        List<Type> first = [.. CreationOrder];
        return Root.GetAllInChildren<Component>(includeHidden: true)
            .OrderBy(component => first.IndexOf(component.GetType()) is var place and >= 0 ? place : first.Count);
    }
}
