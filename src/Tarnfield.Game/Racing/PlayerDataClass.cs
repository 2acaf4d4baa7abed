namespace Tarnfield.Game;

/// <summary>One car of the roster and its base values: top speed in km/h, steering and the extra push.</summary>
public sealed record PlayerDataClass(Template player, float _speed, float _handling, float _acceleration);
