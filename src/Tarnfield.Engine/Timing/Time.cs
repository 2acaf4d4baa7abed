namespace Tarnfield.Engine;

/// <summary>The current world's clocks. Game time follows <see cref="Scale"/>; real time doesn't.</summary>
public static class Time
{
    /// <summary>Ticks in a real second, and physics steps in a game second.</summary>
    public const int TicksPerSecond = 60;

    /// <summary>The real seconds of one tick.</summary>
    public const float RealDelta = 1f / TicksPerSecond;

    /// <summary>The game seconds of one physics step.</summary>
    public const float StepDelta = 1f / TicksPerSecond;

    /// <summary>Game seconds to the real second: 0 pauses the game.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = Math.Max(0, value);
    }

    /// <summary>The game seconds of this tick.</summary>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>Game seconds since launch.</summary>
    public static float Now => (float)World.Current.Clock.Now;

    /// <summary>Real seconds since launch.</summary>
    public static float RealNow => (float)World.Current.Clock.RealNow;

    /// <summary>The number of this tick.</summary>
    public static long Tick => World.Current.Clock.Tick;

    /// <summary>The frames that the host has shown since launch, which a slow machine draws fewer of than it runs ticks.</summary>
    public static long FramesShown => World.Current.FramesShown;

    /// <summary>The wall clock.</summary>
    public static TimeProvider Clock => World.Current.Options.Clock;
}
