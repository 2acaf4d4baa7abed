namespace Tarnfield.Game;

/// <summary>Turns its object about its z axis, a degree a frame.</summary>
public sealed class RotatingScript : Component
{
    protected override void OnFrame() => Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * Turn.Euler(0, 0, 1));
}
