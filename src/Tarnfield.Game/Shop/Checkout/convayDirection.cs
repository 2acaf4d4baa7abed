namespace Tarnfield.Game;

/// <summary>How fast the belt carries the products that lie on it.</summary>
public sealed class convayDirection : Component
{
    public const float DefaultSpeed = 0.095f;

    public float ConvaySpeed;
}
