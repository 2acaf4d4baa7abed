/*
 * Builds the "play" command, which reads a script of steps and runs it against a game without a
 * person at the controls. Create declares the options and hands System.CommandLine an action that
 * runs once parsing has passed. The action opens the script, chooses between a fresh game and one
 * at the station, and lets Script.Run write to standard output. All of it runs inside Outcome.Of,
 * so a script file that can't be opened gives a message and exit code 1.
 */
using System.CommandLine;
using Tarnfield.Desktop;

namespace Tarnfield.Playtest;

/// <summary>The command that runs a script.</summary>
internal static class PlayCommand
{
    private const string StandardInput = "-";

    public static Command Create()
    {
        Argument<string> script = new("SCRIPT") { Description = $"A file with one step a line, or {StandardInput} for standard input." };
        Option<string> dataFolder = new("--data-dir") { Description = "The folder for saves. Without it, nothing is kept.", HelpName = "DIR" };
        Option<int> seed = new("--seed") { Description = "The same seed and script give the same game.", HelpName = "N" };
        Option<bool> atStation = new("--at-station") { Description = "Begins at the station, with the first shift already done." };
        Option<int?> level = new("--level")
        {
            Description = "Begins at the station at this level, from 0, with the reputation that it starts at.",
            HelpName = "N",
        };
        // An omitted --level is null and passes. The upper bound follows the table: with 10
        // limits, 9 passes, while 10 and -1 are refused before any game starts.
        level.Validators.Add(given =>
        {
            if (given.GetValue(level) is { } number && (number < 0 || number >= LevelTables.RpLimits.Count))
            {
                given.AddError($"--level is 0 to {LevelTables.RpLimits.Count - 1}.");
            }
        });
        Option<float?> cash = new("--cash") { Description = "Begins at the station with this much cash.", HelpName = "N" };
        Option<int?> gold = new("--gold") { Description = "Begins at the station with this much gold.", HelpName = "N" };

        Command command = new("play", $"Runs a script of these steps: {Steps.Usage}.") { script, dataFolder, seed, atStation, level, cash, gold };
        command.SetAction(given => Outcome.Of(() =>
        {
            string path = given.GetRequiredValue(script);
            using TextReader lines = path == StandardInput ? Console.In : File.OpenText(path);
            // Without --seed the value is int's default, 0, the same as giving --seed 0.
            HostOptions options = new() { DataFolder = given.GetValue(dataFolder), Seed = given.GetValue(seed), Logged = Outcome.ShowTrouble };
            (int? number, float? dollars, int? bars) = (given.GetValue(level), given.GetValue(cash), given.GetValue(gold));
            // Any starting amount implies the station, even without --at-station. The options are
            // nullable so that --cash 0 still counts as given.
            bool station = given.GetValue(atStation) || number is not null || dollars is not null || bars is not null;
            using PlayedGame game = station ? Play.AtStation(dollars, bars, number, options: options) : new PlayedGame(options);
            Script.Run(game, lines, Console.Out);
        }));
        return command;
    }
}
