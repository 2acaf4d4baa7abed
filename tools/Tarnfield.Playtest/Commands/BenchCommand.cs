/*
 * Builds the bench command, which picks one set of measurements from its switches and prints the
 * figures. Progress messages go to standard error and the figures to standard output, so the
 * output can be read by another program.
 */
using System.CommandLine;

namespace Tarnfield.Playtest;

/// <summary>The command that measures the busiest forecourt.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        Option<string> shot = new("--shot") { Description = "Also saves a picture of what was drawn, as a PNG file, with more beside it: at full HD, and at full scale where the scene was drawn smaller.", HelpName = "FILE" };
        Option<bool> race = new("--race") { Description = "Measures the race scene alone." };
        Option<bool> washOnly = new("--wash-only") { Description = "Measures only the wash hall, which takes a minute or two instead of hours." };
        Option<bool> framesOnly = new("--frames-only") { Description = "Measures only the busiest forecourt's frames and the peak memory, which takes a minute or two." };
        Command command = new("bench", $"Measures the busiest forecourt and the wash hall at {Bench.Width}x{Bench.Height} and prints one name and value a line.") { shot, race, washOnly, framesOnly };
        command.SetAction(given => Outcome.Of(() =>
        {
            // The first switch given in this order wins: race, wash hall, frames; with none, the
            // full forecourt run is followed by the wash hall. The --shot path reaches only the
            // frames and full runs, so it has no effect with --race or --wash-only.
            IEnumerable<(string Name, double Value)> figures = given.GetValue(race) ? Bench.RaceFigures(Console.Error.WriteLine)
                : given.GetValue(washOnly) ? WashBench.Run(Console.Error.WriteLine)
                : given.GetValue(framesOnly) ? Bench.FramesOnly(Console.Error.WriteLine, given.GetValue(shot))
                : Bench.Run(Console.Error.WriteLine, given.GetValue(shot)).Concat(WashBench.Run(Console.Error.WriteLine));
            foreach ((string name, double value) in figures)
            {
                // The invariant culture keeps the decimal point the same on all machines: 12.3456
                // prints as 12.35.
                Console.WriteLine($"{name} {Math.Round(value, 2).ToString(System.Globalization.CultureInfo.InvariantCulture)}");
            }
        }));
        return command;
    }
}
