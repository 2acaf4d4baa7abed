namespace Tarnfield.Engine;

/// <summary>The world's directions: Y is up and +Z forward.</summary>
public static class Axis
{
    /// <summary>Straight up, one unit long.</summary>
    public static readonly Vector3 Up = new(0, 1, 0);
}
