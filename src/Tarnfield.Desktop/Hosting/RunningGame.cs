using Tarnfield.Content;

namespace Tarnfield.Desktop;

/// <summary>The game with its saves, log and services, started the same way for every host.</summary>
public sealed class RunningGame : IDisposable
{
    private readonly LogFile log = new();
    private readonly Storage storage;

    /// <summary>Starts the game. Its first scene is in play after the first tick.</summary>
    /// <exception cref="StorageException">The data folder can't be written, or another copy of the game has it.</exception>
    public RunningGame(HostOptions options)
    {
        Action<LogLevel, string> write = log.Write + options.Logged;
        storage = options.DataFolder is null ? options.Memory : Storage.Open(options.DataFolder, write);

        // Only now that the folder is ours may its log be replaced.
        if (options.DataFolder is not null) log.Open(options.DataFolder);

        HostSettings settings = options.DataFolder is null ? options.Settings : HostSettings.Read(options.DataFolder, write);
        World = new World(options.Adjust(new WorldOptions
        {
            Scenes = GameContent.Scenes,
            Templates = GameContent.Templates,
            Storage = storage,
            Services = LocalServices.For(settings, options.DataFolder),
            Seed = options.Seed,
            Clock = options.Clock,
            Log = write,
        }));
        Scenes.Load(0);
    }

    /// <summary>The world, for the host to feed, tick and draw.</summary>
    public World World { get; }

    /// <summary>Closes the game properly, and lets go of the data folder.</summary>
    public void Dispose()
    {
        World.Dispose();
        storage.Dispose();
        log.Dispose();
    }
}
