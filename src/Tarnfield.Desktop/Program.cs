using System.CommandLine;
using SDL;
using static SDL.SDL3;

namespace Tarnfield.Desktop;

/// <summary>The game's command line.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        Option<string> dataFolder = new("--data-dir")
        {
            Description = "The folder for saves, settings and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                GameWindow.Title),
        };
        dataFolder.Validators.Add(given =>
        {
            if (given.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value))) given.AddError("--data-dir needs the name of a folder.");
        });

        RootCommand command = new("Tarnfield: run a roadside fuel station.") { dataFolder };
        command.SetAction(given => Play(given.GetRequiredValue(dataFolder)));
        ParseResult given = command.Parse(arguments);

        // Said here rather than by the parser, which prints to a console that a game started from a launcher doesn't have.
        if (given.Errors.Count > 0) return Fail($"{string.Join(" ", given.Errors.Select(error => error.Message))} --help lists the options.");
        return given.Invoke();
    }

    private static int Play(string dataFolder)
    {
        try
        {
            using GameWindow window = new();
            using RunningGame game = new(new HostOptions { DataFolder = dataFolder, Seed = Random.Shared.Next() });
            try
            {
                window.Play(game.World);
                return 0;
            }
            catch (Exception fault) when (fault is not GraphicsException)
            {
                // Caught so that the game still closes properly, and saves.
                Log.Error(fault.ToString());
                return Fail($"The game has to close: {fault.Message} There is more in the log, in {dataFolder}.");
            }
        }
        catch (Exception fault) when (fault is GraphicsException or StorageException)
        {
            return Fail(fault.Message);
        }
    }

    /// <summary>
    /// Says why the game can't go on, in a box as well as on standard error: a player who started it from a desktop launcher
    /// has no console to read, and on Windows a windowed program has none at all. With no display to show a box on, the line
    /// is all there can be.
    /// </summary>
    private static unsafe int Fail(string message)
    {
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
        return 1;
    }
}
