namespace Tarnfield.Game;

/// <summary>One stretch that a vehicle drives without turning back, laid out in advance as evenly spaced points.</summary>
internal sealed class Track
{
    /// <summary>How far before and after a waypoint its corner is rounded, where there is room.</summary>
    private const float CornerReach = 15;
    private const int CornerPieces = 16;
    private const float AlignedDegrees = 1;

    private readonly List<TrackPoint> points = [];

    /// <summary>The distance between points: about one unit.</summary>
    public float Spacing { get; private set; } = 1;

    /// <summary>The index of the last point. A track of one point goes nowhere.</summary>
    public int Last => points.Count - 1;

    public TrackPoint this[int index] => points[Math.Clamp(index, 0, Last)];

    public static Track Standing(TrackPoint start) => new() { points = { start } };

    /// <summary>Straight back for a distance, at whose end the waypoint is passed.</summary>
    public static Track Backwards(TrackPoint start, float distance) => distance < 1
        ? Standing(start)
        : Sample([(start.Position, start.Waypoint), (start.Position - start.Forward * distance, start.Waypoint + 1)], start, axleReach: 0);

    /// <summary>From where the vehicle stands, round the waypoints from its current one, to a halt on the last one given.</summary>
    public static Track Through(TrackPoint start, IReadOnlyList<Vector3> waypoints, int last, float wheelbase)
    {
        List<(Vector3 At, int Next)> corners = [(start.Position, start.Waypoint)];
        Vector3 toFirst = waypoints[start.Waypoint] - start.Position;
        if (MathF.Abs(Turn.Delta(Turn.YawOf(start.Forward), Turn.YawOf(toFirst))) > AlignedDegrees)
        {
            corners.Add((start.Position + start.Forward * Math.Min(wheelbase, toFirst.Length() / 3), start.Waypoint));
        }

        for (int i = start.Waypoint; i <= last; i++) corners.Add((waypoints[i], i + 1));
        return Sample(Round(corners), start, wheelbase / 2);
    }

    /// <summary>The signed turn at a point, in radians a unit: positive to the right.</summary>
    public float BendAt(int index) =>
        float.DegreesToRadians(Turn.Delta(Turn.YawOf(this[index].Forward), Turn.YawOf(this[index + 1].Forward))) / Spacing;

    private static List<(Vector3 At, int Next)> Round(List<(Vector3 At, int Next)> corners)
    {
        List<(Vector3 At, int Next)> line = [corners[0]];
        for (int i = 1; i < corners.Count - 1; i++)
        {
            Vector3 corner = corners[i].At;
            Vector3 back = corners[i - 1].At - corner, on = corners[i + 1].At - corner;

            // A side between two corners is shared by both.
            float room = Math.Min(back.Length() / (i == 1 ? 1 : 2), on.Length() / (i == corners.Count - 2 ? 1 : 2));
            float reach = Math.Min(CornerReach, room);
            Vector3 from = corner + back.Unit() * reach, to = corner + on.Unit() * reach;
            for (int piece = 0; piece <= CornerPieces; piece++)
            {
                float t = (float)piece / CornerPieces;
                line.Add((Vector3.Lerp(Vector3.Lerp(from, corner, t), Vector3.Lerp(corner, to, t), t), corners[t < 0.5f ? i - 1 : i].Next));
            }
        }

        line.Add(corners[^1]);
        return line;
    }

    private static Track Sample(List<(Vector3 At, int Next)> line, TrackPoint start, float axleReach)
    {
        float length = line.Zip(line.Skip(1), (a, b) => Vector3.Distance(a.At, b.At)).Sum();
        int count = Math.Max(1, (int)MathF.Round(length));
        Track track = new() { Spacing = Math.Max(length, 0.01f) / count };

        float covered = 0;
        for (int i = 1; i < line.Count; i++)
        {
            float side = Vector3.Distance(line[i - 1].At, line[i].At);
            while (track.points.Count < count && track.points.Count * track.Spacing - covered is var into && into < side)
            {
                track.points.Add(new TrackPoint(Vector3.Lerp(line[i - 1].At, line[i].At, into / side), start.Forward, line[i - 1].Next));
            }

            covered += side;
        }

        track.points.Add(new TrackPoint(line[^1].At, start.Forward, line[^1].Next));
        if (axleReach > 0) track.AlignAxles((int)axleReach);
        return track;
    }

    /// <summary>Both axles stay near the line, which eases the vehicle into each bend and out of it.</summary>
    private void AlignAxles(int axleReach)
    {
        for (int i = 1; i <= Last; i++)
        {
            int reach = Math.Max(1, Math.Min(axleReach, Math.Min(i, Last - i)));
            points[i] = points[i] with { Forward = (this[i + reach].Position - this[i - reach].Position).Unit() };
        }
    }
}
