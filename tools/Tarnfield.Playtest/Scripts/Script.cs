namespace Tarnfield.Playtest;

/// <summary>Runs scripts: one step a line, with blank lines and those that begin with # skipped.</summary>
public static class Script
{
    /// <exception cref="PlaytestException">A step couldn't be done. The message names its line and tells what was on screen.</exception>
    public static void Run(PlayedGame game, TextReader lines, TextWriter output)
    {
        for (int number = 1; lines.ReadLine()?.Trim() is { } line; number++)
        {
            if (line.Length == 0 || line.StartsWith('#')) continue;
            try
            {
                Steps.Do(new Step(game, line, output));
            }
            catch (PlaytestException failure)
            {
                string screen = failure.ShowsScreen ? "" : $"\n{game.Player.See()}";
                throw new PlaytestException($"Line {number}, {line}: {failure.Message}{screen}") { IsGameFault = failure.IsGameFault, ShowsScreen = true };
            }
        }
    }
}
