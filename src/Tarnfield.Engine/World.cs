namespace Tarnfield.Engine;

/// <summary>One running game. The host feeds it input and calls <see cref="Tick"/> sixty times a real second.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly List<object?> locals = [];
    private bool closed;

    /// <summary>Makes an empty world and makes it the current one of this thread.</summary>
    public World(WorldOptions options)
    {
        current = this;
        Options = options;
        Rules = new Dice(options.Seed);
        Cosmetics = new Dice(~options.Seed);
        Stage = new Stage(this);
        Ui = new UserInterface(this);
    }

    /// <summary>The world that this thread is running. <see cref="Time"/>, <see cref="Prefs"/> and their like read it.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    /// <summary>What the host gave this world.</summary>
    public WorldOptions Options { get; }

    /// <summary>The objects in play.</summary>
    public Stage Stage { get; }

    /// <summary>Keys and pointer, as the host posts them.</summary>
    public InputState Input { get; } = new();

    /// <summary>The canvases and their controls.</summary>
    public UserInterface Ui { get; }

    /// <summary>The sound, for the host to draw on.</summary>
    public Mixer Mixer { get; } = new();

    /// <summary>The size of the picture in pixels. The host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>The frames that the host has shown, as it tells with <see cref="FrameShown"/>.</summary>
    public long FramesShown { get; private set; }

    /// <summary>Set when the game asks the host to close it.</summary>
    public bool QuitRequested { get; set; }

    internal GameClock Clock { get; } = new();

    internal ComponentRoster Components { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal Space Space { get; } = new();

    internal Dice Rules { get; }

    internal Dice Cosmetics { get; }

    /// <summary>Advances the game by 1/60 s of real time.</summary>
    public void Tick()
    {
        current = this;
        Clock.BeginTick();
        Components.StartPending();

        Input.BeginTick();
        Ui.BeginTick();

        for (int steps = Clock.Advance(); steps > 0; steps--)
        {
            Components.Run(Callback.Step);
            Space.Step();
        }

        Space.Picker.Advance(Input);
        Components.Run(Callback.Frame);
        Scheduler.Advance();
        Components.Run(Callback.LateFrame);
        Mixer.Advance();
        Stage.EndTick();
        Ui.EndTick();
        Options.Storage.EndTick();
    }

    /// <summary>Tells the game that its window has shown a frame.</summary>
    public void FrameShown() => FramesShown++;

    /// <summary>Tells the game that its window gained or lost the keyboard.</summary>
    public void SetFocus(bool focused)
    {
        current = this;
        if (!focused) Input.ReleaseAll();
        Components.Tell(focused ? Callback.FocusGained : Callback.FocusLost);
        Options.Storage.Flush();
    }

    /// <summary>Tells the game that its window was minimised or restored. The host stops ticking in between.</summary>
    public void SetPaused(bool paused)
    {
        current = this;
        Components.Tell(paused ? Callback.Paused : Callback.Resumed);
        Options.Storage.Flush();
    }

    /// <summary>The live components of a type, shown or not, in the order they entered the world.</summary>
    public IReadOnlyList<T> All<T>() where T : Component => Components.OfType<T>();

    /// <summary>The first component of a type on an active object.</summary>
    public T? Find<T>() where T : Component
    {
        foreach (T component in Components.OfType<T>())
        {
            if (component.Owner.IsActive) return component;
        }

        return null;
    }

    /// <summary>The host's version of a service port.</summary>
    public T Service<T>() where T : class =>
        Options.Services.OfType<T>().FirstOrDefault() ?? throw new InvalidOperationException($"The host has no {typeof(T).Name}.");

    /// <summary>Closes the game properly: quit and destroy callbacks run, and the saves reach the disk.</summary>
    public void Dispose()
    {
        if (closed) return;
        closed = true;
        current = this;
        Components.Tell(Callback.Quit);
        Stage.Clear();
        Space.Dispose();
        Options.Storage.Flush();
        current = null;
    }

    /// <summary>Logs an exception that escaped a callback, so that the rest of the game can go on.</summary>
    internal void Report(Exception fault)
    {
        Options.Log(LogLevel.Error, fault.ToString());
        Options.Faulted?.Invoke(fault);
    }

    internal object? GetLocal(int slot) => slot < locals.Count ? locals[slot] : null;

    internal void SetLocal(int slot, object value)
    {
        while (locals.Count <= slot) locals.Add(null);
        locals[slot] = value;
    }
}
