namespace Tarnfield.Engine;

/// <summary>The current world's randomness.</summary>
public static class Rng
{
    /// <summary>For whatever changes the course of the game.</summary>
    public static Dice Rules => World.Current.Rules;

    /// <summary>For looks and sounds, so that they never disturb a seeded game.</summary>
    public static Dice Cosmetics => World.Current.Cosmetics;
}
