namespace Tarnfield.Game;

/// <summary>A model of car, by the name of its template.</summary>
public sealed record CarProperties(string name, bool IsBus = false);
