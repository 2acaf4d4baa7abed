/*
 * Draws a hose as a tube whose vertices are rewritten in world coordinates. OnCreate makes the
 * mesh with its fixed triangles, and OnEnable puts the belly at rest and forces a first drawing.
 * Each late frame then moves the belly as a damped spring and, if anything has moved, LaySpine
 * bends a curve through the ends and WrapSpine lays rings of vertices round it, in that order.
 */
namespace Tarnfield.Content;

/// <summary>
/// A hose that hangs between two objects, leaving each along its forward. Its belly swings after them and lies on the
/// ground when there is slack. Its own object must stay at the world's origin.
/// </summary>
public sealed class HangingHose(SceneObject from, SceneObject to, float radius, Color color) : Component
{
    private const int Rings = 29, Sides = 8;
    private const float Stiffness = 70, Damping = 7;
    /// <summary>
    /// Compared with the squared speed, so the belly counts as still below about 0.0003 units a
    /// second.
    /// </summary>
    private const float Settled = 1e-7f;

    private readonly Vector3[] spine = new Vector3[Rings];
    private Mesh mesh = null!;
    private Vector3 belly;
    private Vector3 swing;
    private int drawnFor;

    /// <summary>How long it is. The nearer its ends, the lower it hangs.</summary>
    public float Length { get; init; } = 12;

    protected override void OnCreate()
    {
        Vertex[] vertices = new Vertex[Rings * Sides];
        Array.Fill(vertices, new Vertex { Color = color.Packed, Gloss = 90 });
        mesh = new Mesh(vertices, [.. Enumerable.Range(0, (Rings - 1) * Sides).SelectMany(Quad)]);
        Owner.Add(new MeshRenderer(new Model(new Model.Piece(mesh, Material.Plain))));
    }

    protected override void OnEnable() => (belly, swing, drawnFor) = (RestingBelly(), Vector3.Zero, -1);

    protected override void OnLateFrame()
    {
        // Speed is updated before place, which keeps the spring steadier than the reverse. Damping
        // of 7 is well under the critical 2√70, about 16.7, so the belly overshoots and swings
        // before it settles.
        swing += ((RestingBelly() - belly) * Stiffness - swing * Damping) * Time.Delta;
        belly += swing * Time.Delta;

        int places = from.PlaceVersion + to.PlaceVersion;
        if (places == drawnFor && swing.LengthSquared() < Settled) return;
        drawnFor = places;
        LaySpine();
        WrapSpine();
    }

    private static int[] Quad(int corner)
    {
        // The next vertex on the same ring, wrapping at its end: corner 7 gives 0 and corner 15
        // gives 8.
        int beside = corner - corner % Sides + (corner + 1) % Sides;
        return [corner, beside, corner + Sides, beside, beside + Sides, corner + Sides];
    }

    private Vector3 RestingBelly()
    {
        float span = Vector3.Distance(from.Position, to.Position);
        // With a length of 12, a span of 6 gives √108 × 0.7, about 7.3. From a span of 12 on, the
        // inner Max avoids the root of a negative number and a third of the span remains.
        float sag = Math.Max(span / 3, MathF.Sqrt(Math.Max(0, Length * Length - span * span)) * 0.7f);
        return (from.Position + to.Position) / 2 - Axis.Up * sag;
    }

    private void LaySpine()
    {
        const float Lead = 2;
        Span<Vector3> points = stackalloc Vector3[5];
        for (int ring = 0; ring < Rings; ring++)
        {
            (points[0], points[1], points[2]) = (from.Position, from.Position + from.Forward * Lead, belly);
            (points[3], points[4]) = (to.Position + to.Forward * Lead * to.Scale.X, to.Position);
            // Repeated blending reduces the five points to one on a Bézier curve. It overwrites
            // them, so they are set anew for each ring. The belly only attracts the curve: halfway
            // along, its weight is 6/16.
            for (int left = points.Length - 1; left > 0; left--)
            {
                for (int i = 0; i < left; i++) points[i] = Vector3.Lerp(points[i], points[i + 1], ring / (Rings - 1f));
            }

            spine[ring] = points[0] with { Y = Math.Max(points[0].Y, radius) };
        }
    }

    private void WrapSpine()
    {
        Vector3 across = from.Right;
        for (int ring = 0; ring < Rings; ring++)
        {
            Vector3 along = (spine[Math.Min(ring + 1, Rings - 1)] - spine[Math.Max(ring - 1, 0)]).Unit();
            // Carrying the direction over from the previous ring, less its part along the hose,
            // keeps the tube from twisting.
            across = (across - along * Vector3.Dot(across, along)).Unit();
            Vector3 over = Vector3.Cross(along, across);

            // A nozzle in the hand is drawn small, and the hose narrows to meet it.
            float thickness = radius * float.Lerp(1, to.Scale.X, ring / (Rings - 1f));
            for (int side = 0; side < Sides; side++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * side / Sides);
                ref Vertex vertex = ref mesh.Vertices[ring * Sides + side];
                vertex.Normal = across * cos + over * sin;
                vertex.Position = spine[ring] + vertex.Normal * thickness;
            }
        }

        mesh.Changed();
    }
}
