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

        Command command = new("play", $"Runs a script of these steps: {Steps.Usage}.") { script, dataFolder, seed, atStation };
        command.SetAction(given => Outcome.Of(() =>
        {
            string path = given.GetRequiredValue(script);
            using TextReader lines = path == StandardInput ? Console.In : File.OpenText(path);
            HostOptions options = new() { DataFolder = given.GetValue(dataFolder), Seed = given.GetValue(seed), Logged = Outcome.ShowTrouble };
            using PlayedGame game = given.GetValue(atStation) ? Play.AtStation(options: options) : new PlayedGame(options);
            Script.Run(game, lines, Console.Out);
        }));
        return command;
    }
}
