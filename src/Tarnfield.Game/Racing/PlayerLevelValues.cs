namespace Tarnfield.Game;

/// <summary>One upgrade level of a car: the part that it adds, and the multipliers of its base values.</summary>
public sealed record PlayerLevelValues(SceneObject upgradableParts, float speedMultiplier, float handlingMuiltiplier, float accMultiplier);
