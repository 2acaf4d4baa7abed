namespace Tarnfield.Playtest;

/// <summary>The game got into a state that no way of playing should lead to.</summary>
public sealed class WatchdogException(string message) : Exception(message);
