/*
 * Holds two object trees, the current scene's and a kept one, and puts off scene changes and
 * requested destruction until EndTick. Doom only queues its target and Load only records a
 * request. EndTick then empties the queues, advances the pending load and, once that is done,
 * destroys the old scene before it opens the new root.
 */
namespace Tarnfield.Engine;

/// <summary>The objects in play: the current scene, and those kept across loads.</summary>
public sealed class Stage
{
    private readonly World world;
    private readonly Queue<SceneObject> doomedObjects = [];
    private readonly Queue<Component> doomedComponents = [];
    private SceneLoad? pending;

    internal Stage(World world)
    {
        this.world = world;
        Kept = Open(new SceneObject("Kept"));
        Scene = Open(new SceneObject());
    }

    /// <summary>The root of the current scene, which bears its name.</summary>
    public SceneObject Scene { get; private set; }

    /// <summary>The root of the objects that outlive scene loads.</summary>
    public SceneObject Kept { get; }

    /// <summary>Every active object.</summary>
    public IEnumerable<SceneObject> ActiveObjects => Scene.SelfAndDescendants().Concat(Kept.SelfAndDescendants()).Where(found => found.IsActive);

    /// <summary>
    /// A new request overwrites one still pending, which this stage then stops advancing.
    /// </summary>
    internal SceneLoad Load(SceneEntry entry, bool gradually) => pending = new SceneLoad(entry, gradually);

    internal void Doom(SceneObject target) => doomedObjects.Enqueue(target);

    internal void Doom(Component target) => doomedComponents.Enqueue(target);

    internal void EndTick()
    {
        DestroyDoomed();
        if (pending is not { } load || !load.Advance()) return;

        // Cleared before the old scene goes, so that a Load made from a destroy callback stays
        // pending for the next tick.
        pending = null;
        Destroy(Scene);
        DestroyDoomed();
        world.Options.Storage.Flush();

        load.Plan.HouseUniques();
        Scene = Open(load.Plan.Root);
        foreach (Component component in load.Plan.InCreationOrder()) world.Components.Rank(component);
        world.Components.Refresh(Scene);
        DestroyDoomed();
        // Set last, so that whoever sees it finds Scene already replaced.
        load.IsDone = true;
    }

    internal void Clear()
    {
        Destroy(Scene);
        Destroy(Kept);
    }

    private SceneObject Open(SceneObject root)
    {
        root.Enter(world);
        root.MarkActivity();
        return root;
    }

    /// <summary>
    /// Counts again on each pass, because destroying one target may doom more. A component waiting
    /// in its queue goes before the next object.
    /// </summary>
    private void DestroyDoomed()
    {
        while (doomedComponents.Count + doomedObjects.Count > 0)
        {
            if (doomedComponents.TryDequeue(out Component? component)) Destroy(component);
            else Destroy(doomedObjects.Dequeue());
        }
    }

    private void Destroy(Component target)
    {
        // A target can be doomed twice, or go with its owner first; the later turn does nothing.
        if (target.IsDestroyed) return;
        world.Components.Retire([target]);
        target.Owner.Remove(target);
    }

    private void Destroy(SceneObject target)
    {
        if (target.IsDestroyed) return;

        // A destroy callback may add to what is being destroyed.
        while (target.GetAllInChildren<Component>(includeHidden: true).FindAll(found => !found.IsDestroyed) is { Count: > 0 } left)
        {
            world.Components.Retire(left);
        }

        target.Bury();
    }
}
