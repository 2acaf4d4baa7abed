namespace Tarnfield.Game;

/// <summary>
/// The draws of the menu's chests and gifts, seeded like the rest of the world but apart from its rules, so that what the
/// menu draws doesn't change the customers and orders that follow in the station.
/// </summary>
public static class RewardDice
{
    private const int Offset = 0x5EED;

    private static readonly WorldLocal<Dice?> Made = new();

    public static Dice Value => Made.Value ??= new Dice(World.Current.Options.Seed + Offset);
}
