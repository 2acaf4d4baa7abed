using Tarnfield.Desktop;

namespace Tarnfield.Game.Tests;

/// <summary>The scale chooser against renderers made up of a cost for the frame and a cost for all of its pixels.</summary>
public class ScaleChooserTests
{
    private const double Budget = 16.7;

    private const int TwoMinutes = 7200, SwingFrames = 120;

    [Theory]
    [InlineData(4, 10, 1, true)] // fits at full size
    [InlineData(4, 30, 0.625f, true)] // fits in between
    [InlineData(10, 60, ScaleChooser.Least, false)] // too slow even at the least, which is as far as it goes
    [InlineData(40, 400, ScaleChooser.Least, false)]
    public void Slow_frames_bring_the_scale_down_as_far_as_it_takes_and_never_below_half(double frame, double pixels, float settled, bool sharp)
    {
        ScaleChooser chooser = new(TimeSpan.FromMilliseconds(Budget));
        List<float> scales = Play(chooser, 1200, scale => frame + pixels * scale * scale);

        Assert.All(scales, scale => Assert.InRange(scale, ScaleChooser.Least, 1));
        Assert.Equal((settled, sharp), (scales[^1], chooser.Sharp));

        // It gets there within a second or two, and stays.
        Assert.All(scales[120..], scale => Assert.Equal(settled, scale));
    }

    [Fact]
    public void Quick_frames_bring_it_back_to_full_size()
    {
        ScaleChooser chooser = new(TimeSpan.FromMilliseconds(Budget));
        Assert.Equal((ScaleChooser.Least, false), (Play(chooser, 300, scale => 10 + 60 * scale * scale)[^1], chooser.Sharp));

        List<float> after = Play(chooser, 900, scale => 2 + 8 * scale * scale);

        Assert.Equal((1, true), (after[^1], chooser.Sharp));
        Assert.Equal(after.Order(), after);
    }

    [Fact]
    public void A_frame_that_the_machine_stalled_now_and_then_changes_nothing()
    {
        List<float> scales = Play(new ScaleChooser(TimeSpan.FromMilliseconds(Budget)), 1200, scale => 8, stallEvery: 5);

        Assert.All(scales, scale => Assert.Equal(1, scale));
    }

    [Theory]
    [InlineData(3, 24, false)] // right at the budget at three quarters, and noisy
    [InlineData(5, 13, false)] // just over it at full size
    [InlineData(2, 12, true)] // under it at full size, until other work takes the machine for two seconds in four
    public void Frames_at_the_edge_of_the_budget_change_the_scale_seldom(double frame, double pixels, bool swinging)
    {
        Random noise = new(7);
        int drawn = 0;
        List<float> scales = Play(new ScaleChooser(TimeSpan.FromMilliseconds(Budget)), TwoMinutes, scale =>
        {
            double load = swinging && drawn++ / SwingFrames % 2 == 1 ? 1.6 : 1;
            return (frame + pixels * scale * scale) * load * (0.75 + 0.5 * noise.NextDouble());
        });

        // Each step up that had to be taken back makes the next wait twice as long.
        int changes = scales.Zip(scales.Skip(1)).Count(pair => pair.First != pair.Second);
        Assert.InRange(changes, 1, 10);
    }

    /// <summary>The scale of each frame, drawn at a cost in milliseconds for the scale that it is drawn at.</summary>
    private static List<float> Play(ScaleChooser chooser, int frames, Func<float, double> cost, int stallEvery = 0)
    {
        List<float> scales = [];
        for (int i = 0; i < frames; i++)
        {
            scales.Add(chooser.Scale);
            bool stalled = stallEvery > 0 && i % stallEvery == 0;
            chooser.Measured(TimeSpan.FromMilliseconds(stalled ? 100 : cost(chooser.Scale)));
        }

        return scales;
    }
}
