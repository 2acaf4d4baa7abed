namespace Tarnfield.Playtest;

/// <summary>Something couldn't be done by playing, or the game failed.</summary>
public sealed class PlaytestException(string message) : Exception(message);
