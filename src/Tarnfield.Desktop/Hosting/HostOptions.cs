namespace Tarnfield.Desktop;

/// <summary>What differs between playing in a window and playing by script.</summary>
public sealed record HostOptions
{
    /// <summary>Where the saves, the settings and the log are. With none, nothing touches the disk.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The saves of a game that has no <see cref="DataFolder"/>. They can serve one game after another.</summary>
    public Storage Memory { get; init; } = new();

    /// <summary>The settings of a game with no data folder to read them from.</summary>
    public HostSettings Settings { get; init; } = new();

    /// <summary>The same seed and the same input give the same game.</summary>
    public int Seed { get; init; }

    /// <summary>The wall clock.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Hears each line of the log, on any thread.</summary>
    public Action<LogLevel, string>? Logged { get; init; }

    /// <summary>Has the last word on the world's options, so that a test can swap a service or add a scene.</summary>
    public Func<WorldOptions, WorldOptions> Adjust { get; init; } = options => options;
}
