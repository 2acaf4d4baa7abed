/*
 * Feeds TickPacer made-up frame times through a hand-set clock and checks how many ticks fall due
 * in each frame, at sixty ticks a second.
 */
using Tarnfield.Desktop;

namespace Tarnfield.Game.Tests;

public class TickPacerTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void Ten_seconds_are_six_hundred_ticks_on_any_display(int framesPerSecond) =>
        Assert.InRange(TicksOf(Enumerable.Repeat(1.0 / framesPerSecond, 10 * framesPerSecond)).Sum(), 599, 601);

    [Fact]
    public void Jitter_on_a_sixty_hertz_display_still_gives_one_tick_a_frame() =>
        Assert.All(TicksOf(Enumerable.Range(0, 100).Select(i => 1.0 / 60 + (i % 2 == 0 ? -0.002 : 0.002))), ticks => Assert.Equal(1, ticks));

    /// <summary>
    /// Thirty seconds would be 1800 ticks, but the frame gets only the cap, and the single tick
    /// after it shows that the rest was dropped.
    /// </summary>
    [Fact]
    public void A_stall_is_not_caught_up() => Assert.Equal([TickPacer.MostTicksPerFrame, 1], TicksOf([30, 1.0 / 60]));

    private static List<int> TicksOf(IEnumerable<double> frameSeconds)
    {
        HandClock clock = new();
        TickPacer pacer = new(clock);
        // The first call sets the starting point at time zero, so its result is thrown away.
        pacer.TakeDue();
        return [.. frameSeconds.Select(seconds =>
        {
            clock.Seconds += seconds;
            return pacer.TakeDue();
        })];
    }

    private sealed class HandClock : TimeProvider
    {
        public double Seconds { get; set; }

        public override long GetTimestamp() => (long)(Seconds * TimestampFrequency);
    }
}
