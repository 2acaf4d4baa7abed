namespace Tarnfield.Engine;

/// <summary>Everything that differs between hosts and between games.</summary>
public sealed record WorldOptions
{
    /// <summary>The scenes, in build order.</summary>
    public IReadOnlyList<SceneEntry> Scenes { get; init; } = [];

    /// <summary>The templates, by resource path.</summary>
    public IReadOnlyDictionary<string, Template> Templates { get; init; } = new Dictionary<string, Template>();

    /// <summary>Where preferences and files are kept.</summary>
    public Storage Storage { get; init; } = new();

    /// <summary>The host's versions of the service ports.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    /// <summary>The same seed and the same input give the same game.</summary>
    public int Seed { get; init; }

    /// <summary>The wall clock.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Receives each line of the log.</summary>
    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };

    /// <summary>Hears each exception that escaped a callback, after it is logged.</summary>
    public Action<Exception>? Faulted { get; init; }
}
