namespace Tarnfield.Game;

/// <summary>One row of the result: place, name and time, on a panel that stands out for the player's own row.</summary>
public sealed record RaceStats(Label playerNameTxt, Label raceTimeTxt, Widget statPanel);
