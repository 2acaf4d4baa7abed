namespace Tarnfield.Engine;

/// <summary>
/// Rotations in degrees. Y is up, +Z forward and +X to the right; positive yaw turns right, positive pitch looks down.
/// </summary>
public static class Turn
{
    /// <summary>A turn about the vertical.</summary>
    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>Rolls about Z, then pitches about X, then yaws about Y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    /// <summary>The upright rotation whose forward is this direction.</summary>
    public static Quaternion Facing(Vector3 direction) => Euler(PitchOf(direction), YawOf(direction), 0);

    /// <summary>A direction's heading, −180 to 180.</summary>
    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>How far a direction points down, −90 to 90.</summary>
    public static float PitchOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(-direction.Y, direction.Flat().Length()));

    /// <summary>The shortest signed turn from one heading to another.</summary>
    public static float Delta(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>The angle between two rotations.</summary>
    public static float Between(Quaternion a, Quaternion b) =>
        MathF.Abs(Quaternion.Dot(a, b)) is var dot and < 0.999999f ? float.RadiansToDegrees(2 * MathF.Acos(dot)) : 0;

    /// <summary>Turns towards a rotation by at most so many degrees.</summary>
    public static Quaternion Towards(Quaternion from, Quaternion to, float maxDegrees) =>
        Between(from, to) is var angle && angle > maxDegrees ? Quaternion.Slerp(from, to, maxDegrees / angle) : to;
}
