namespace Tarnfield.Desktop;

/// <summary>Turns the time that passes between frames into whole ticks.</summary>
public sealed class TickPacer(TimeProvider? clock = null)
{
    /// <summary>Time beyond so many ticks is dropped: after a stall the game carries on, and doesn't rush to catch up.</summary>
    public const int MostTicksPerFrame = 15;

    /// <summary>
    /// A tick may run this share of itself early. Frames of a 60 Hz display jitter around one tick, and would otherwise get
    /// none and two by turns.
    /// </summary>
    private const double Slack = 0.25;

    private readonly TimeProvider clock = clock ?? TimeProvider.System;
    private long? last;
    private double owed;

    /// <summary>How long to sleep when no tick is due.</summary>
    public TimeSpan UntilNext => TimeSpan.FromSeconds(Math.Max(0, 1 - owed) / Time.TicksPerSecond);

    /// <summary>The ticks to run now.</summary>
    public int TakeDue()
    {
        long now = clock.GetTimestamp();
        owed = last is { } then ? Math.Min(owed + clock.GetElapsedTime(then, now).TotalSeconds * Time.TicksPerSecond, MostTicksPerFrame) : 1;
        last = now;
        int ticks = (int)(owed + Slack);
        owed -= ticks;
        return ticks;
    }

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => last = null;
}
