namespace Tarnfield.Game;

/// <summary>The attendant's spot beside the pump.</summary>
public sealed class FuelKeeperPosition : WorkSpot<FuelKeeperPosition>
{
    /// <summary>A customer car waits at the pump.</summary>
    public bool customerCame;
}
