namespace Tarnfield.Engine;

public partial class SceneObject
{
    /// <summary>Its name after those of its ancestors, for messages.</summary>
    public string Path => (Parent is null ? "" : Parent.Path + "/") + (Name.Length > 0 ? Name : GetType().Name);

    /// <summary>Its first component of a type, if it has one.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>Its first component of a type, which it must have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of a type on it or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of a type on it or below it.</summary>
    public T? GetInChildren<T>(bool includeHidden = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (SceneObject child in children)
        {
            if ((includeHidden || child.shown) && child.GetInChildren<T>(includeHidden) is { } found) return found;
        }

        return null;
    }

    /// <summary>Every component of a type on it or below it, in tree order.</summary>
    public List<T> GetAllInChildren<T>(bool includeHidden = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeHidden);
        return found;
    }

    /// <summary>It and everything below it, shown or not, in tree order.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        Stack<SceneObject> ahead = new([this]);
        while (ahead.TryPop(out SceneObject? next))
        {
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--) ahead.Push(next.children[i]);
        }
    }

    /// <summary>The first object of a name on or below it, shown or not, which must exist.</summary>
    public SceneObject Named(string name) =>
        SelfAndDescendants().FirstOrDefault(found => found.Name == name)
        ?? throw new InvalidOperationException($"{Path} holds nothing called \"{name}\".");

    /// <summary>Whether it is that object, or hangs somewhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    internal void Collect<T>(List<T> found, bool includeHidden) where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match) found.Add(match);
        }

        foreach (SceneObject child in children)
        {
            if (includeHidden || child.shown) child.Collect(found, includeHidden);
        }
    }
}
