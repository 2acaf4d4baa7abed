namespace Tarnfield.Game;

/// <summary>Lets a scene wire something to an object being shown or hidden.</summary>
public sealed class EnableEvent : Component
{
    public readonly Signal onEnable = new();
    public readonly Signal ondisAbleEvent = new();

    protected override void OnEnable() => onEnable.Invoke();

    protected override void OnDisable() => ondisAbleEvent.Invoke();
}
