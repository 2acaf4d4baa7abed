namespace Tarnfield.Playtest;

/// <summary>A wall clock that moves with the game's ticks, from the same morning every time.</summary>
public sealed class TickClock : TimeProvider
{
    private static readonly DateTimeOffset Start = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    private long ticks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => Time.TicksPerSecond;

    public override long GetTimestamp() => ticks;

    public override DateTimeOffset GetUtcNow() => Start.AddTicks(ticks * TimeSpan.TicksPerSecond / Time.TicksPerSecond);

    /// <summary>Lets time pass with no tick, as it does while the game is closed.</summary>
    public void Skip(TimeSpan time) => ticks += (long)(time.TotalSeconds * Time.TicksPerSecond);

    internal void Tick() => ticks++;
}
