namespace Tarnfield.Game;

/// <summary>The player's cars in roster order, the rivals' templates and the rivals' names.</summary>
public sealed class RacingCarsData
{
    public required IReadOnlyList<PlayerDataClass> playerDataClass { get; init; }

    /// <summary>Rivals are drawn from the first of these up to the highest car the player has unlocked.</summary>
    public required IReadOnlyList<Template> ai_Player { get; init; }

    public required List<string> people_Names { get; init; }
}
