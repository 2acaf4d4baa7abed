namespace Tarnfield.Game;

/// <summary>What the player can be paid in.</summary>
public enum CurrencyType { cash, gold, rp, fp, fuel }
