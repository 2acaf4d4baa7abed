namespace Tarnfield.Game;

/// <summary>The colours of an amount in a popup.</summary>
public static class AmountColors
{
    public static Color Gain => Color.White;

    public static Color Loss => new(1, 0, 0);
}
