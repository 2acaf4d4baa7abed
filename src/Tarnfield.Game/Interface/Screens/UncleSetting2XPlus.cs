namespace Tarnfield.Game;

/// <summary>Gives its widget another size and place in a very wide window.</summary>
public sealed class UncleSetting2XPlus : Component
{
    public Widget pos = null!;
    public Vector2 Size;

    protected override void OnStart()
    {
        if (!ScreenShape.IsTall) return;
        ((Widget)Owner).Size = Size;
        Owner.Position = pos.Position;
    }
}
