namespace Tarnfield.Game;

/// <summary>A car's nitro after a step: its level from 0 to 100, whether it is burning, and the car's tag.</summary>
public readonly record struct NitroReading(float Level, bool Boosting, string Tag);
