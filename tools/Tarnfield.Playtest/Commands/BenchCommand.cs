using System.CommandLine;

namespace Tarnfield.Playtest;

/// <summary>The command that measures the busiest forecourt.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        Option<string> shot = new("--shot") { Description = "Also saves a picture of what was drawn, as a PNG file, with more beside it: at full HD, and at full scale where the scene was drawn smaller.", HelpName = "FILE" };
        Command command = new("bench", $"Measures the busiest forecourt at {Bench.Width}x{Bench.Height} and prints one name and value a line.") { shot };
        command.SetAction(given => Outcome.Of(() =>
        {
            foreach ((string name, double value) in Bench.Run(Console.Error.WriteLine, given.GetValue(shot))) Console.WriteLine($"{name} {Math.Round(value, 2).ToString(System.Globalization.CultureInfo.InvariantCulture)}");
        }));
        return command;
    }
}
