/*
 * Makes and measures outlines for the model builder's extrusions, lofts and flat faces. NormalOf
 * underlies the rest: its direction tells Inset which side is inside and gives Triangulate the
 * sense in which a corner counts as convex, so either winding works.
 */
namespace Tarnfield.Content;

/// <summary>Sums on flat outlines.</summary>
public static class Polygons
{
    /// <summary>A rectangle about the origin with rounded corners.</summary>
    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 3)
    {
        Vector2 core = new(width / 2 - radius, height / 2 - radius);
        // Anticlockwise from the +X, +Y corner, so that corner i takes the arc from 90 * i to 90 *
        // (i + 1) degrees.
        Vector2[] corners = [core, new(-core.X, core.Y), -core, new(core.X, -core.Y)];
        return [.. corners.SelectMany((corner, i) => Arc(corner, radius, 90 * i, 90 * (i + 1), steps))];
    }

    /// <summary>Points along an arc, with both ends, in degrees from +X towards +Y.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 center, float radius, float from, float to, int steps) => Enumerable.Range(0, steps + 1)
        .Select(i => float.Lerp(from, to, (float)i / steps) / 180)
        .Select(turn => center + new Vector2(float.CosPi(turn), float.SinPi(turn)) * radius);

    /// <summary>The same outline with every side moved inwards.</summary>
    public static Vector2[] Inset(IReadOnlyList<Vector2> outline, float by)
    {
        int count = outline.Count;
        // 1 for an anticlockwise outline, whose inside lies to the left of each side, and -1 for a
        // clockwise one. An outline without area gives 0 and comes back unmoved.
        float inward = MathF.Sign(NormalOf([.. outline.Select(point => new Vector3(point, 0))]).Z);
        return [.. outline.Select((point, i) => point + Mitre(Left(outline[(i + count - 1) % count], point), Left(point, outline[(i + 1) % count])) * by * inward)];

        static Vector2 Left(Vector2 from, Vector2 to) => new Vector3(from.Y - to.Y, to.X - from.X, 0).Unit().AsVector2();
        // At a right angle, (0, 1) and (-1, 0) give (-1, 1), which moves both sides by exactly 1.
        // The floor of 0.4 keeps sharp corners from shooting far off.
        static Vector2 Mitre(Vector2 a, Vector2 b) => (a + b) / Math.Max(1 + Vector2.Dot(a, b), 0.4f);
    }

    internal static Vector3 CenterOf(ReadOnlySpan<Vector3> corners)
    {
        Vector3 sum = Vector3.Zero;
        foreach (Vector3 corner in corners) sum += corner;
        return sum / corners.Length;
    }

    /// <summary>The normal by the corners' winding; zero if they enclose nothing.</summary>
    internal static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        Vector3 sum = Vector3.Zero;
        // A fan from the first corner; in a concave outline the triangles outside it count
        // negative and cancel out.
        for (int i = 2; i < corners.Length; i++) sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum.LengthSquared() > 1e-16f ? Vector3.Normalize(sum) : Vector3.Zero;
    }

    /// <summary>Cuts an outline into triangles by clipping ears.</summary>
    internal static List<(int, int, int)> Triangulate(ReadOnlySpan<Vector3> corners)
    {
        Vector3[] points = corners.ToArray();
        Vector3 normal = NormalOf(points);
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        List<(int, int, int)> triangles = [];
        while (left.Count >= 3 && normal != Vector3.Zero)
        {
            // With no ear found this falls back to index 0, so each pass still removes a corner
            // and the loop ends.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Around(i)));
            triangles.Add(Around(ear));
            left.RemoveAt(ear);
        }

        return triangles;

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Side(int a, int b, int c) => Vector3.Dot(Vector3.Cross(points[b] - points[a], points[c] - points[a]), normal);

        // Straight corners pass too. Another corner blocks the ear if it lies inside or on the new
        // cut from C to A, but not if it only touches the other two sides.
        bool IsEar((int A, int B, int C) ear) => Side(ear.A, ear.B, ear.C) >= 0 && !left.Any(other =>
            other != ear.A && other != ear.B && other != ear.C
            && Side(ear.A, ear.B, other) > 0 && Side(ear.B, ear.C, other) > 0 && Side(ear.C, ear.A, other) >= 0);
    }
}
