namespace Tarnfield.Game;

/// <summary>The attendant's spot at the pump. No scene has one yet.</summary>
public sealed class FuelKeeperPosition : Singleton<FuelKeeperPosition>
{
    public bool customerCame;
    public bool isServing;
}
