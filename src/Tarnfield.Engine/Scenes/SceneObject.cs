using System.Collections;

namespace Tarnfield.Engine;

/// <summary>
/// A node of the scene tree: a place, with components and children. Build it with a collection initialiser; nothing runs
/// until it joins a tree that is in play.
/// </summary>
public partial class SceneObject(string name = "") : IEnumerable<SceneObject>
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    /// <summary>The enabled colliders on it, which hear at once when it or an ancestor moves.</summary>
    private readonly List<Collider> colliders = [];

    private bool shown = true;

    /// <summary>What lookups, and the playtest tool, call it.</summary>
    public string Name { get; set; } = name;

    /// <summary>What kind of thing the game takes it for.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The layer, 0 to 31, by which rays and cameras pick or pass it.</summary>
    public int Layer { get; set; }

    /// <summary>The object that it hangs from.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>The objects that hang from it, in order.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Its components, in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch. Setting it runs the create, enable or disable callbacks below it at once.</summary>
    public bool Shown
    {
        get => shown;
        set
        {
            if (shown == value || IsDestroyed) return;
            shown = value;
            RefreshActivity();
        }
    }

    /// <summary>In play, and shown with all of its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>True from the end of the tick in which it was destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    internal World? World { get; private set; }

    /// <summary>Switches it on.</summary>
    public void Show() => Shown = true;

    /// <summary>Switches it off.</summary>
    public void Hide() => Shown = false;

    /// <summary>Adds a child, which keeps its local place, and returns it.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        child.SetParent(this, keepWorldPlace: false);
        return child;
    }

    /// <summary>Adds children, which keep their local places.</summary>
    public void Add(IEnumerable<SceneObject> many)
    {
        foreach (SceneObject child in many.ToArray()) Add(child);
    }

    /// <summary>Adds a component. This form serves collection initialisers; <see cref="Attach"/> returns it.</summary>
    public void Add(Component component) => Attach(component);

    /// <summary>Adds a component and returns it.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Bind(this);
        components.Add(component);
        World?.Components.Admit(component);
        component.Refresh();
        return component;
    }

    /// <summary>Hangs it from another object, or from the scene itself when that is null.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        parent ??= Engine.World.Current.Stage.Scene;
        if (parent.IsWithin(this)) throw new ArgumentException($"{Path} can't hang from itself.", nameof(parent));

        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorldPlace ? (Position, Rotation, Scale) : default;
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = parent;
        parent.children.Add(this);
        parent.OnChildrenChanged();
        Moved();
        if (keepWorldPlace) (Position, Rotation, Scale) = (position, rotation, scale);

        if (World is null && parent.World is not null) Enter(parent.World);
        RefreshActivity();
    }

    /// <summary>Moves it among its siblings. Later widgets are drawn over earlier ones.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        Parent.OnChildrenChanged();
    }

    /// <summary>Destroys it, with everything below it, at the end of this tick.</summary>
    public void Destroy() => World?.Stage.Doom(this);

    /// <summary>Lets it outlive scene loads.</summary>
    public void KeepAcrossScenes() => SetParent(Engine.World.Current.Stage.Kept);

    /// <inheritdoc />
    public override string ToString() => Path;

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>Called when a child is added, removed, reordered, shown or hidden.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>Makes the whole tree known to a world, without running a callback.</summary>
    internal void Enter(World world)
    {
        World = world;
        foreach (Component component in components) world.Components.Admit(component);
        foreach (SceneObject child in children) child.Enter(world);
    }

    /// <summary>Brings the whole tree's flags up to date first, so that each callback finds its neighbours as they will be.</summary>
    internal void MarkActivity()
    {
        IsActive = shown && World is not null && !IsDestroyed && (Parent?.IsActive ?? true);
        foreach (SceneObject child in children) child.MarkActivity();
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void Bury()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        foreach (SceneObject dead in SelfAndDescendants()) (dead.IsDestroyed, dead.IsActive) = (true, false);
    }

    private void RefreshActivity()
    {
        Parent?.OnChildrenChanged();
        if (World is null || IsActive == (shown && (Parent?.IsActive ?? true))) return;
        MarkActivity();
        World.Components.Refresh(this);
    }
}
