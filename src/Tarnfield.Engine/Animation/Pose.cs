namespace Tarnfield.Engine;

/// <summary>
/// How far each joint of a figure is turned and shifted from its rest. Turns are pitch, yaw and roll in degrees, so that
/// clips can add movements together.
/// </summary>
public sealed class Pose(int jointCount)
{
    /// <summary>Each joint's pitch, yaw and roll.</summary>
    public Vector3[] Turns { get; } = new Vector3[jointCount];

    /// <summary>Each joint's offset, in its parent's space.</summary>
    public Vector3[] Shifts { get; } = new Vector3[jointCount];

    /// <summary>How fast the figure is travelling, in its own units a second.</summary>
    public float Pace { get; set; }

    internal void Clear()
    {
        Array.Clear(Turns);
        Array.Clear(Shifts);
    }

    internal void BlendTowards(Pose other, float share)
    {
        for (int i = 0; i < Turns.Length; i++)
        {
            Turns[i] = Vector3.Lerp(Turns[i], other.Turns[i], share);
            Shifts[i] = Vector3.Lerp(Shifts[i], other.Shifts[i], share);
        }
    }
}
