namespace Tarnfield.Game;

/// <summary>Stops game time while its object is shown.</summary>
public sealed class HoldsTime : Component
{
    protected override void OnEnable() => TimeHold.Take(this);

    protected override void OnDisable() => TimeHold.Release(this);
}
