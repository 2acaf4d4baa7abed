/*
 * Builds the kill command, which has two roles in one tool. Started by a user, it picks a round,
 * checks the data folder, runs the trial and prints a summary. Started with the hidden --child
 * option, it is the copy that plays until it is killed. Both roles read the round from the same
 * switches, so the order in which these are tested must stay the same in both.
 */
using System.CommandLine;

namespace Tarnfield.Playtest;

/// <summary>The command that kills a playing copy of the game at random moments and checks what each next start finds.</summary>
internal static class KillCommand
{
    public static Command Create()
    {
        Option<int> times = new("--times") { Description = "How many times to kill it.", HelpName = "N", DefaultValueFactory = _ => 200 };
        Option<int> seed = new("--seed") { Description = "The same seed gives the same moments and the same play.", HelpName = "S" };
        Option<string> dataFolder = new("--data-dir")
        {
            Description = "An empty or new folder for the saves, kept afterwards. Without it, a new one is made in the temporary folder.",
            HelpName = "DIR",
        };

        Option<bool> menu = new("--menu") { Description = "Plays with the menu's reward chests instead of at the station." };
        Option<bool> wash = new("--wash") { Description = "Plays whole visits of the car wash instead of a shift at the station." };
        Option<bool> pack = new("--pack") { Description = "Buys the VVIP pack and kills each copy while its fittings are revealed." };

        // The copy that is killed is this same tool, started with these.
        Option<bool> child = new("--child") { Hidden = true };
        // Only the chests round uses this value; the other rounds are started without it.
        Option<long> clock = new("--clock") { Hidden = true };

        Command command = new("kill", "Kills a playing copy of the game with no warning at random moments, and checks each next start.")
        {
            times, seed, dataFolder, menu, wash, pack, child, clock,
        };
        command.SetAction(given => Outcome.Of(() =>
        {
            if (given.GetValue(child))
            {
                // The order is pack, wash, menu, then the plain shift, as in the choice of round
                // below. A child must be given --data-dir, because GetRequiredValue throws without
                // it.
                if (given.GetValue(pack)) KillTrial.PlayPackUntilKilled(given.GetRequiredValue(dataFolder), given.GetValue(seed));
                else if (given.GetValue(wash)) KillTrial.PlayWashUntilKilled(given.GetRequiredValue(dataFolder), given.GetValue(seed));
                else if (given.GetValue(menu)) KillTrial.PlayChestsUntilKilled(given.GetRequiredValue(dataFolder), given.GetValue(seed), given.GetValue(clock));
                else KillTrial.PlayUntilKilled(given.GetRequiredValue(dataFolder), given.GetValue(seed));
                // The child stops here, so it never reaches the check for an empty folder, which
                // would fail once there are saves to resume from.
                return;
            }

            // The path is printed below, since a folder made here has a random name and is kept
            // afterwards.
            string folder = given.GetValue(dataFolder) ?? Directory.CreateTempSubdirectory("tarnfield-kill-").FullName;
            // A folder that doesn't exist yet is accepted. One with anything in it is refused
            // before the first kill, so a player's real saves are not put through the trial and
            // old saves can't affect its checks.
            if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any()) throw new PlaytestException($"{folder} is not empty.");
            Console.WriteLine($"saves in {folder}");
            KillTrial.Round round = given.GetValue(pack) ? KillTrial.Round.Pack
                : given.GetValue(wash) ? KillTrial.Round.Wash : given.GetValue(menu) ? KillTrial.Round.Chests : KillTrial.Round.Shift;
            // Without --seed the value is 0, the default of an int, so runs that leave it out
            // share one seed.
            KillTrial trial = new(folder, given.GetValue(seed), Console.Out, round);
            trial.Run(given.GetValue(times));
            // Reached only when Run returns without an exception, which is what lets it say that
            // every start loaded. The loss is turned from seconds into milliseconds: 0.25 prints
            // as 250 ms.
            Console.WriteLine($"Every start loaded. The most play that a kill cost was {trial.WorstLoss * 1000:0} ms; "
                + $"{trial.KillsWithFuelOwed} kills came while fuel was on its way, and {trial.KillsAfterPurchase} just after stock was paid for.");
            if (given.GetValue(pack)) Console.WriteLine($"{trial.KillsDuringReveals} kills came during the VVIP pack's reveals, and each next start had all of the pack.");
            if (given.GetValue(wash)) Console.WriteLine($"{trial.CarsBroughtIn} cars were brought into the bay; {trial.KillsInWashHall} kills came while one stood there.");
        }));
        return command;
    }
}
