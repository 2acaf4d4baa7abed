namespace Tarnfield.Game;

/// <summary>The cashier's spot behind the counter.</summary>
public sealed class CounterKeeperPosition : WorkSpot<CounterKeeperPosition>;
