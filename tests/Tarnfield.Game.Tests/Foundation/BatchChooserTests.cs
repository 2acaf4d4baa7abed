using Tarnfield.Desktop;

namespace Tarnfield.Game.Tests;

public class BatchChooserTests
{
    [Fact]
    public void It_keeps_whichever_way_has_been_quicker_of_late_and_follows_a_change()
    {
        BatchChooser chooser = new();
        Assert.True(chooser.Batches);

        // A loaded machine, where the hand-overs cost more than they save.
        Assert.False(Play(chooser, 200, batched: 11, whole: 10));

        // The machine goes quiet again.
        Assert.True(Play(chooser, 200, batched: 9, whole: 10));
    }

    [Fact]
    public void A_difference_within_the_noise_changes_nothing() => Assert.True(Play(new BatchChooser(), 400, batched: 10, whole: 9.9));

    /// <summary>Draws frames at the milliseconds given for each way, and tells whether the last of them was chosen in batches.</summary>
    private static bool Play(BatchChooser chooser, int frames, double batched, double whole)
    {
        List<bool> ways = [];
        for (int i = 0; i < frames; i++)
        {
            ways.Add(chooser.Batches);
            chooser.Measured(TimeSpan.FromMilliseconds(chooser.Batches ? batched : whole));
        }

        // Most frames are drawn the chosen way, and a few the other, to see what it costs now.
        bool chosen = ways.TakeLast(80).Count(way => way) > 40;
        Assert.InRange(ways.TakeLast(80).Count(way => way == chosen), 60, 79);
        return chosen;
    }
}
