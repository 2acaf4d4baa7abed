namespace Tarnfield.Game;

/// <summary>Drives its rigid body straight ahead at one unit a second.</summary>
public sealed class MovingObjectStraight : Component
{
    protected override void OnStep() => Owner.Require<RigidBody>().Velocity = Owner.Forward;
}
