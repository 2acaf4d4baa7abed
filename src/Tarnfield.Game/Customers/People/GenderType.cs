namespace Tarnfield.Game;

/// <summary>Chooses a customer's voice and name.</summary>
public enum GenderType { male, female }
