/*
 * Builds the soak command, whose action plays one seeded game on a folder of its own and prints
 * what it found. The folder is chosen and checked before the game is made, and only then does a
 * Soak play it for the minutes asked. The figures for the first hire and first fitting are read
 * from the soak after its run returns, so a run that throws prints neither.
 */
using System.CommandLine;
using Tarnfield.Desktop;

namespace Tarnfield.Playtest;

/// <summary>The command that plays for a long time from a fresh install and fails on the first thing that should never happen.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        Option<float> minutes = new("--minutes") { Description = "Minutes of game time to play.", HelpName = "N", DefaultValueFactory = _ => 10 };
        // Left out, the seed is 0, so plain runs all play the same game.
        Option<int> seed = new("--seed") { Description = "The same seed gives the same game and the same save.", HelpName = "S" };
        Option<string> dataFolder = new("--data-dir")
        {
            Description = "An empty or new folder for the saves, kept afterwards. Without it, a new one is made in the temporary folder.",
            HelpName = "DIR",
        };

        Option<bool> steady = new("--steady") { Description = "Plays only the station's work, with no breaks or stray input, to measure what steady play earns." };
        Command command = new("soak", "Plays from a fresh install by keys and pointer, and exits 1 on a fault.") { minutes, seed, dataFolder, steady };
        command.SetAction(given => Outcome.Of(() =>
        {
            string folder = given.GetValue(dataFolder) ?? Directory.CreateTempSubdirectory("tarnfield-soak-").FullName;
            // Checked before the game opens the folder, so old saves can't turn a fresh install
            // into a continued one. A path that doesn't exist yet passes.
            if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any()) throw new PlaytestException($"{folder} is not empty.");

            int chosen = given.GetValue(seed);
            // Printed before play, so that a run that ends in a fault has still named its seed and
            // folder.
            Console.WriteLine($"seed {chosen}, saves in {folder}");
            using PlayedGame game = new(new HostOptions { DataFolder = folder, Seed = chosen, Logged = Outcome.ShowTrouble });
            try
            {
                Soak soak = new(game, chosen, Console.Out, given.GetValue(steady));
                soak.Run(given.GetValue(minutes));
                // The soak keeps seconds, so 450 prints as 7.5; null, when it was never
                // affordable, prints "never".
                Console.WriteLine(soak.FirstHireAffordable is { } at ? $"first_hire_affordable_minutes {at / 60:0.0}" : "first_hire_affordable_minutes never");
                // Counted from the end of the first shift and not from launch: affordable at 900 s
                // after a shift that ended at 600 s prints 5.0.
                Console.WriteLine(soak.FirstFittingAffordable is { } bought
                    ? $"first_fitting_affordable_minutes_after_first_shift {(bought - soak.FirstShiftEnded) / 60:0.0}"
                    : "first_fitting_affordable_minutes_after_first_shift never");
            }
            catch (WatchdogException fault)
            {
                // Puts the seed before the message, as it is what replays the game; other
                // exceptions pass through as they are.
                throw new PlaytestException($"seed {chosen}: {fault.Message}");
            }

            Console.WriteLine($"{Time.Now:0} s of game time and {Time.RealNow:0} s of real time played, with no fault.");
        }));
        return command;
    }
}
