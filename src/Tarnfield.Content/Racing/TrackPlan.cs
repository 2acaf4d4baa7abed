namespace Tarnfield.Content;

/// <summary>
/// Where everything of the race scene stands. The track runs from the start at the origin toward −z, never above the start's
/// height, so that a car put back at the start's height drops onto the road wherever it is.
/// </summary>
public static class TrackPlan
{
    public const float RoadWidth = 66, BarrierHeight = 3.2f, KerbWidth = 3;

    /// <summary>Where the road ends, past the farthest finish.</summary>
    public const float Length = 5200;

    /// <summary>The lanes of the three cars at the start.</summary>
    public const float LaneSpacing = 16;

    /// <summary>The height of the road at each distance along it: two dips, a long hollow with a climb over 10° out of it, and a last dip.</summary>
    public static readonly (float Distance, float Height)[] Profile =
    [
        (0, 0), (420, 0), (700, -22), (980, -22), (1260, 0), (1700, 0), (1980, -40), (2380, -40), (2560, 0),
        (3000, 0), (3240, -18), (3480, 0), (3900, 0), (4150, -26), (4400, 0), (Length, 0),
    ];

    /// <summary>Distances of the finish for upgrade levels 1 to 4, each on a level stretch, so that a clean run takes 30 to 45 s.</summary>
    public static readonly float[] Finishes = [2900, 3700, 4500, 4900];

    /// <summary>The steepest part of the road, in degrees.</summary>
    public static float SteepestClimb => Profile.Zip(Profile.Skip(1))
        .Max(pair => float.RadiansToDegrees(MathF.Atan(MathF.Abs(pair.Second.Height - pair.First.Height) / (pair.Second.Distance - pair.First.Distance))));

    /// <summary>The road's height at a distance along it.</summary>
    public static float HeightAt(float distance)
    {
        for (int i = 1; i < Profile.Length; i++)
        {
            if (distance > Profile[i].Distance) continue;
            (float d0, float h0) = Profile[i - 1];
            (float d1, float h1) = Profile[i];
            return float.Lerp(h0, h1, Maths.InverseLerp(d0, d1, distance));
        }

        return Profile[^1].Height;
    }

    /// <summary>A point on the road, across it by <paramref name="x"/> and <paramref name="distance"/> along it.</summary>
    public static Vector3 On(float x, float distance) => new(x, HeightAt(distance), -distance);

    /// <summary>Facing down the track.</summary>
    public const float Downhill = 180;

    public static Spot PlayerStart => new(On(0, 30), Downhill);

    public static Spot[] RivalStarts => [new(On(-LaneSpacing, 30), Downhill), new(On(LaneSpacing, 30), Downhill)];

    /// <summary>The garage stands beside the start, off the road, where its set can't be seen from the track.</summary>
    public static readonly Vector3 Garage = new(900, 0, 300);
}
