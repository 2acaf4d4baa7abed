/*
 * Hands the arguments to one root command, whose subcommands each come from their own Create
 * method, and returns the invoked command's result as exit code.
 */
using System.CommandLine;

namespace Tarnfield.Playtest;

/// <summary>The playtest tool's command line.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        RootCommand root = new("Plays Tarnfield by keys and pointer, with no window.")
        {
            PlayCommand.Create(),
            ShotsCommand.Create(),
            SoakCommand.Create(),
            BenchCommand.Create(),
            KillCommand.Create(),
        };
        return root.Parse(arguments).Invoke();
    }
}
