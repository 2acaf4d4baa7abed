/*
 * Turns the change in a vehicle's position and yaw since the last frame into wheel roll and an
 * eased steering angle for the first two wheels.
 */
namespace Tarnfield.Content;

/// <summary>Rolls a vehicle's wheels by how far it has moved, and turns the front pair by how sharply.</summary>
internal sealed class RollingWheels(SceneObject[] wheels, float radius, float wheelbase) : Component
{
    private const float FullLock = 32;
    private const float SteeringPerTick = 2.5f;

    private Vector3 lastPosition;
    private float lastYaw, roll, steering;

    protected override void OnLateFrame()
    {
        if (Owner.Position == lastPosition) return;

        float travelled = Vector3.Dot(Owner.Position - lastPosition, Owner.Forward);
        float turned = float.DegreesToRadians(Turn.Delta(lastYaw, Owner.Yaw));
        (lastPosition, lastYaw) = (Owner.Position, Owner.Yaw);
        if (travelled == 0) return;

        // On a wheelbase of 8, moving 0.5 while turning 0.05 radians wants atan(0.8), about 39
        // degrees, which the clamp cuts to 32. Reversing makes the distance negative and so flips
        // the angle.
        float wanted = float.RadiansToDegrees(MathF.Atan(wheelbase * turned / travelled));
        steering = Maths.MoveTowards(steering, Math.Clamp(wanted, -FullLock, FullLock), SteeringPerTick);
        roll = (roll + float.RadiansToDegrees(travelled / radius)) % 360;
        for (int i = 0; i < wheels.Length; i++) wheels[i].LocalRotation = Turn.Euler(roll, i < 2 ? steering : 0, 0);
    }
}
