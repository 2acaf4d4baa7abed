using Tarnfield.Desktop;

namespace Tarnfield.Playtest;

/// <summary>The real game with no window, ticking as fast as it can. An exception in any of its callbacks fails the tick that it was in.</summary>
public sealed class PlayedGame : IDisposable
{
    private const int LargestSide = 8192;

    private readonly HostOptions options;
    private readonly List<string> log = [];
    private RunningGame running;
    private Photographer? photographer;
    private Exception? fault;

    /// <param name="prepare">Changes the preferences before the first scene reads them.</param>
    public PlayedGame(HostOptions options, Action<PrefStore>? prepare = null)
    {
        this.options = options with
        {
            Clock = Clock,
            Logged = Note + options.Logged,
            Adjust = world => options.Adjust(world) with { Faulted = thrown => fault ??= thrown },
        };
        Player = new ScriptedPlayer(this);
        running = new RunningGame(this.options);
        prepare?.Invoke(Saved);
        Tick();
    }

    /// <summary>Raised after every tick, for whatever must hold all the time.</summary>
    public event Action? Ticked;

    public World World => running.World;

    public ScriptedPlayer Player { get; }

    public TickClock Clock { get; } = new();

    public PrefStore Saved => World.Options.Storage.Prefs;

    public float Cash => Saved.Floats.GetValueOrDefault(ConstantsManager.totalCash);

    public int Gold => Saved.Ints.GetValueOrDefault(ConstantsManager.totalGold);

    /// <summary>What the game has logged so far.</summary>
    public IReadOnlyList<string> Log
    {
        get
        {
            lock (log) return [.. log];
        }
    }

    /// <summary>Made when first asked for, since most games are never looked at.</summary>
    public Photographer Photographer => photographer ??= new Photographer();

    public void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Tick();
            World.Tick();
            ThrowIfFaulted();
            Ticked?.Invoke();
        }
    }

    /// <summary>A preference of any kind, as text.</summary>
    public string? Pref(string key) =>
        Saved.Ints.TryGetValue(key, out int whole) ? $"{whole}"
        : Saved.Floats.TryGetValue(key, out float number) ? number.ToText()
        : Saved.Strings.GetValueOrDefault(key);

    /// <summary>Saves a screenshot as a PNG file.</summary>
    public void Shot(string path) => Photographer.Save(World, path);

    /// <summary>Gives the picture another size in pixels.</summary>
    public void Resize(int width, int height)
    {
        if (Math.Min(width, height) < 1 || Math.Max(width, height) > LargestSide) throw new PlaytestException($"A side is 1 to {LargestSide} pixels.");
        World.ScreenSize = new Vector2(width, height);
        Tick();
    }

    /// <summary>Closes the game properly and launches it again on the same saves, after some time away.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        running.Dispose();
        ThrowIfFaulted();
        Clock.Skip(away);
        running = new RunningGame(options);
        Tick();
    }

    /// <summary>Minimises the window for some time away, in which the world stands still, and restores it.</summary>
    public void Minimise(TimeSpan away)
    {
        World.SetFocus(false);
        World.SetPaused(true);
        Clock.Skip(away);
        World.SetPaused(false);
        World.SetFocus(true);
        Tick();
    }

    /// <summary>Closes the game properly.</summary>
    public void Dispose()
    {
        photographer?.Dispose();
        photographer = null;
        running.Dispose();
        ThrowIfFaulted();
    }

    private void Note(LogLevel level, string line)
    {
        lock (log) log.Add(line);
    }

    private void ThrowIfFaulted()
    {
        if (fault is not { } thrown) return;
        fault = null;
        throw new PlaytestException($"The game threw {thrown}", thrown) { IsGameFault = true };
    }
}
