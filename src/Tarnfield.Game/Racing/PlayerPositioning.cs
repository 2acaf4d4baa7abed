namespace Tarnfield.Game;

/// <summary>A race car's place in the field, 1 to 3.</summary>
public sealed class PlayerPositioning : Component
{
    public int positionNo { get; set; }
}
