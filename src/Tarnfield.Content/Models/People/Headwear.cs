namespace Tarnfield.Content;

/// <summary>What a person has on their head.</summary>
public enum Headwear { None, Cap, Beanie, Brimmed, PeakedCap, Scarf, PartyHat, Antennae }
