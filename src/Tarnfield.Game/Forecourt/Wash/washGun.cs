namespace Tarnfield.Game;

/// <summary>The wash's water gun. Not built yet: no scene has one.</summary>
public sealed class washGun : Component
{
    public readonly Signal PickDropEvent = new();
}
