namespace Tarnfield.Game;

/// <summary>How a visit ended.</summary>
public enum CustomerStatusEnum
{
    FuelServed, FuelMissed, ShopServed, ShopMissed,
}
