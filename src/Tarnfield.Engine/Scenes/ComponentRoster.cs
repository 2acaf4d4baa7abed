using System.Collections;

namespace Tarnfield.Engine;

/// <summary>A world's components: listed by type for lookups, and by rank for the per-tick callbacks.</summary>
internal sealed class ComponentRoster
{
    private static readonly Callback[] PerTick = [Callback.Step, Callback.Frame, Callback.LateFrame];
    private static readonly Comparer<Component> ByRank = Comparer<Component>.Create((a, b) => a.Rank.CompareTo(b.Rank));

    private readonly List<Component> all = [];
    private readonly Dictionary<Type, IList> byType = [];
    private readonly Dictionary<Type, Callback[]> handledByType = [];
    private readonly Dictionary<Callback, List<Component>> listeners = PerTick.ToDictionary(callback => callback, _ => new List<Component>());
    private readonly Queue<Component> awaitingStart = [];
    private readonly Stack<List<Component>> spareLists = [];
    private long nextRank;

    public List<T> OfType<T>() where T : Component
    {
        if (!byType.TryGetValue(typeof(T), out IList? list)) byType[typeof(T)] = list = all.OfType<T>().ToList();
        return (List<T>)list;
    }

    public void Admit(Component component)
    {
        Rank(component);
        all.Add(component);
        for (Type? type = component.GetType(); type is not null; type = type.BaseType)
        {
            byType.GetValueOrDefault(type)?.Add(component);
        }
    }

    public void Rank(Component component) => component.Rank = nextRank++;

    /// <summary>Runs the disable and then the destroy callbacks of a batch while all of it can still be found, then forgets it.</summary>
    public void Retire(List<Component> doomed)
    {
        doomed.Sort(ByRank);
        foreach (Component component in doomed) component.BeginEnding();
        foreach (Component component in doomed) component.Notify(Callback.Destroy);
        foreach (Component component in doomed) component.Bury();

        all.RemoveAll(static component => component.IsDestroyed);
        foreach (IList list in byType.Values)
        {
            for (int i = list.Count - 1; i >= 0; i--)
            {
                if (((Component)list[i]!).IsDestroyed) list.RemoveAt(i);
            }
        }
    }

    /// <summary>Runs the callbacks that are due in a tree that has just been shown or hidden.</summary>
    public void Refresh(SceneObject root)
    {
        List<Component> batch = Borrow();
        root.Collect(batch, includeHidden: true);
        batch.Sort(ByRank);
        foreach (Component component in batch) component.Refresh();
        GiveBack(batch);
    }

    public void SetLive(Component component, bool live)
    {
        if (live && !component.IsStarted) awaitingStart.Enqueue(component);

        foreach (Callback callback in HandledBy(component))
        {
            List<Component> list = listeners[callback];
            int index = list.BinarySearch(component, ByRank);
            if (live) list.Insert(~index, component);
            else list.RemoveAt(index);
        }
    }

    public void StartPending()
    {
        while (awaitingStart.TryDequeue(out Component? component)) component.Start();
    }

    public void Run(Callback callback)
    {
        StartPending();
        List<Component> batch = Borrow();
        batch.AddRange(listeners[callback]);
        foreach (Component component in batch)
        {
            if (component.IsLive) component.Call(callback);
        }

        GiveBack(batch);
    }

    /// <summary>Tells the components on active objects, enabled or not, about the window.</summary>
    public void Tell(Callback callback)
    {
        foreach (Component component in all.Where(component => component.Owner.IsActive).Order(ByRank).ToArray()) component.Notify(callback);
    }

    private Callback[] HandledBy(Component component)
    {
        Type type = component.GetType();
        if (!handledByType.TryGetValue(type, out Callback[]? handled)) handledByType[type] = handled = [.. PerTick.Where(component.Handles)];
        return handled;
    }

    // Callbacks show and hide things, so each pass works on a copy; the copies are reused.
    private List<Component> Borrow() => spareLists.TryPop(out List<Component>? list) ? list : [];

    private void GiveBack(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }
}
