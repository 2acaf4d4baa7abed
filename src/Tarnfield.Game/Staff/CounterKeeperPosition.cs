namespace Tarnfield.Game;

/// <summary>The cashier's spot at the counter. No scene has one yet.</summary>
public sealed class CounterKeeperPosition : Singleton<CounterKeeperPosition>
{
    public bool isServing;
}
