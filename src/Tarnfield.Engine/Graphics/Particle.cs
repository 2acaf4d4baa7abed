namespace Tarnfield.Engine;

/// <summary>One particle at one moment. The angle, in radians, is how far it has tumbled.</summary>
public readonly record struct Particle(Vector3 Position, float Size, Color Color, float Angle);
