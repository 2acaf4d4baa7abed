namespace Tarnfield.Game;

/// <summary>Marks a car that is nobody's customer any more: the road's triggers destroy it rather than pool it.</summary>
public sealed class DestroryCar : Component;
