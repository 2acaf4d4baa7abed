namespace Tarnfield.Game;

/// <summary>Turns its object the way a joystick is pushed.</summary>
public sealed class MoveWithStick : Component
{
    public Joystick joy = null!;

    protected override void OnFrame() => Owner.Yaw = Turn.YawOf(new Vector3(joy.Direction.X, 0, joy.Direction.Y));
}
