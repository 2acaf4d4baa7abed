namespace Tarnfield.Playtest;

/// <summary>Something couldn't be done by playing, or the game failed.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The game itself threw, as opposed to the player being unable to do something.</summary>
    public bool IsGameFault { get; init; }

    /// <summary>Whether the message already tells what was on screen.</summary>
    public bool ShowsScreen { get; init; }
}
