/*
 * Hands a temporary folder and a fixed seed to a KillTrial, lets it kill the game a few times,
 * then checks the worst loss it measured against the limit. Three of the tests also check that no
 * damaged save was set aside. The round passed to the trial picks what the game is doing when it
 * is killed.
 */
namespace Tarnfield.Game.Tests;

public sealed class KillTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tarnfield-kill-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_copy_killed_at_random_moments_always_starts_again_with_its_last_second()
    {
        KillTrial trial = new(folder, seed: 4, TextWriter.Null);

        trial.Run(kills: 4);

        Assert.InRange(trial.WorstLoss, 0, KillTrial.MostLostSeconds);
        Assert.False(File.Exists(Path.Combine(folder, "prefs.json.damaged")));
    }

    [Fact]
    public void A_copy_killed_in_the_menu_keeps_its_chests_gold_and_rewards_as_of_its_last_second()
    {
        KillTrial trial = new(folder, seed: 3, TextWriter.Null, KillTrial.Round.Chests);

        trial.Run(kills: 4);

        Assert.InRange(trial.WorstLoss, 0, KillTrial.MostLostSeconds);
        Assert.False(File.Exists(Path.Combine(folder, "prefs.json.damaged")));
    }

    [Fact]
    public void A_copy_killed_at_random_moments_of_a_wash_visit_never_brings_a_car_in_twice_nor_is_paid_twice()
    {
        KillTrial trial = new(folder, seed: 5, TextWriter.Null, KillTrial.Round.Wash);

        trial.Run(kills: 4);

        Assert.InRange(trial.WorstLoss, 0, KillTrial.MostLostSeconds);
        // At least one car must have come in, or the run would say nothing about wash visits.
        Assert.InRange(trial.CarsBroughtIn, 1, int.MaxValue);
        Assert.False(File.Exists(Path.Combine(folder, "prefs.json.damaged")));
    }

    [Fact]
    public void A_copy_killed_during_the_VVIP_packs_reveals_starts_again_with_the_whole_pack()
    {
        KillTrial trial = new(folder, seed: 6, TextWriter.Null, KillTrial.Round.Pack);

        trial.Run(kills: 2);

        // Of the two kills, exactly one must fall within the reveals.
        Assert.Equal(1, trial.KillsDuringReveals);
        Assert.InRange(trial.WorstLoss, 0, KillTrial.MostLostSeconds);
    }
}
