namespace Tarnfield.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. A public reference field that isn't nullable must be set by the
/// scene or template that builds it.
/// </summary>
public abstract partial class Component
{
    private SceneObject? owner;
    private bool created;
    private bool ending;

    /// <summary>The object that carries it.</summary>
    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object.");

    /// <summary>Its own switch. Setting it runs the enable or disable callback at once.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object: between its enable and disable callbacks.</summary>
    public bool IsLive { get; private set; }

    /// <summary>True from the end of the tick in which it or its object was destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool IsAttached => owner is not null;

    internal bool IsStarted { get; private set; }

    /// <summary>Its place in the order of creation, which is also the order of frame and step callbacks.</summary>
    internal long Rank { get; set; }

    /// <summary>Removes it from its object at the end of this tick.</summary>
    public void Destroy() => Owner.World?.Stage.Doom(this);

    /// <summary>Once, when its object is first active, even if it is disabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time it becomes live.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before its first step or frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every physics step: none in a tick at time scale 0, two at time scale 2.</summary>
    protected virtual void OnStep() { }

    /// <summary>Every tick.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every tick, after routines and tweens, for what follows something else.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Each time it stops being live, also just before it is destroyed.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Once, if it was created. The rest of its scene can still be read.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>When the window gains or loses the keyboard.</summary>
    protected virtual void OnAppFocus(bool focused) { }

    /// <summary>When the window is minimised or restored.</summary>
    protected virtual void OnAppPause(bool paused) { }

    /// <summary>When the game closes, before anything is destroyed.</summary>
    protected virtual void OnAppQuit() { }

    internal void Bind(SceneObject to)
    {
        if (owner is not null) throw new InvalidOperationException($"This {GetType().Name} is already on {owner.Path}.");
        owner = to;
        Attached();
    }

    /// <summary>As it is put on its object, while the scene is still being built, and before it is created.</summary>
    internal virtual void Attached() { }

    /// <summary>Runs whichever of create, enable and disable is due. A callback may change what is due next.</summary>
    internal void Refresh()
    {
        if (owner?.World is not { } world) return;
        if (owner.IsActive && !created && !ending)
        {
            created = true;
            Call(Callback.Create);
        }

        if (!owner.IsActive || ending) StopAllRoutines();

        bool live = Enabled && owner.IsActive && !ending;
        if (live == IsLive) return;
        IsLive = live;
        world.Components.SetLive(this, live);
        Call(live ? Callback.Enable : Callback.Disable);
        if (!IsLive) StopListening();
    }

    internal void Start()
    {
        if (IsStarted || !IsLive) return;
        IsStarted = true;
        Call(Callback.Start);
    }

    internal void BeginEnding()
    {
        ending = true;
        Refresh();
    }

    internal void Notify(Callback callback)
    {
        if (created) Call(callback);
    }

    internal void Bury() => IsDestroyed = true;

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Step: OnStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.FocusGained or Callback.FocusLost: OnAppFocus(callback == Callback.FocusGained); break;
                case Callback.Paused or Callback.Resumed: OnAppPause(callback == Callback.Paused); break;
                case Callback.Quit: OnAppQuit(); break;
            }
        }
        catch (Exception fault)
        {
            World.Current.Report(fault);
        }
    }

    /// <summary>Whether its class overrides a per-tick callback. Most don't, and are spared the call.</summary>
    internal bool Handles(Callback callback)
    {
        Action handler = callback switch { Callback.Step => OnStep, Callback.Frame => OnFrame, _ => OnLateFrame };
        return handler.Method.DeclaringType != typeof(Component);
    }
}
