namespace Tarnfield.Game;

/// <summary>The layers by which rays pick or pass objects.</summary>
public static class Layers
{
    /// <summary>Ground, walls and furniture: they stop every ray.</summary>
    public const int Scenery = 0;

    /// <summary>What the crosshair can use.</summary>
    public const int Interactive = 1;

    /// <summary>Trigger zones and unseen walls: no ray of the player's stops at them.</summary>
    public const int Zones = 2;

    public const int Player = 3;
    public const int Cars = 4;
    public const int People = 5;
    public const int Trash = 6;
    public const int Products = 7;
}
