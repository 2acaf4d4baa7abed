/*
 * Samples lines into arrays of points, both ends included; a hanging wire drops by 4 * sag * t *
 * (1 - t), so by exactly sag halfway.
 */
namespace Tarnfield.Content;

/// <summary>Lines of points for <see cref="ModelBuilder.Tube"/>.</summary>
public static class Curves
{
    /// <summary>A smooth line through the given points.</summary>
    public static Vector3[] Through(IReadOnlyList<Vector3> points, int stepsBetween = 4)
    {
        return [.. Enumerable.Range(0, (points.Count - 1) * stepsBetween + 1).Select(i => At(i / stepsBetween, (float)(i % stepsBetween) / stepsBetween))];

        // Repeats the end points beyond the line, as the first and last spans lack an outer
        // neighbour.
        Vector3 Point(int i) => points[Math.Clamp(i, 0, points.Count - 1)];

        Vector3 At(int span, float t)
        {
            (Vector3 a, Vector3 b, Vector3 c, Vector3 d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
            // A Catmull-Rom span: b at t = 0, c at t = 1, with slope (c - a) / 2 at b, so
            // neighbouring spans meet without a kink.
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
    }

    /// <summary>A wire that hangs between two points.</summary>
    public static Vector3[] Hanging(Vector3 from, Vector3 to, float sag, int steps = 8) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => (float)i / steps).Select(t => Vector3.Lerp(from, to, t) - Axis.Up * 4 * sag * t * (1 - t))];
}
