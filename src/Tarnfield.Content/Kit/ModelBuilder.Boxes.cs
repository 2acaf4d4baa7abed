namespace Tarnfield.Content;

public sealed partial class ModelBuilder
{
    /// <summary>A box by its middle. A bevel rounds its edges, for 44 triangles in place of 12.</summary>
    public ModelBuilder Box(Vector3 center, Vector3 size, float bevel = 0)
    {
        Vector3 half = size / 2;
        bevel = Math.Min(bevel, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        Vector3 core = half - new Vector3(bevel);

        // Each of the eight corners has a vertex for each of its three faces; faces, edges and corners all share them.
        int first = Current.Vertices.Count;
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 sign = new(Signs[corner & 1], Signs[corner >> 1 & 1], Signs[corner >> 2]);
            foreach (Vector3 axis in Axes) Corner(center + core * sign + axis * sign * bevel, axis * sign);
        }

        for (int axis = 0; axis < 3; axis++)
        {
            (int next, int last) = ((axis + 1) % 3, (axis + 2) % 3);
            (int along, int u, int v) = (1 << axis, 1 << next, 1 << last);
            foreach (int side in (ReadOnlySpan<int>)[0, along]) Quad(Of(side, axis), Of(side | u, axis), Of(side | u | v, axis), Of(side | v, axis));
            if (bevel == 0) continue;
            foreach (int edge in (ReadOnlySpan<int>)[0, u, v, u | v]) Quad(Of(edge, next), Of(edge | along, next), Of(edge | along, last), Of(edge, last));
        }

        for (int corner = 0; corner < 8 && bevel > 0; corner++) JoinOutward(Of(corner, 0), Of(corner, 1), Of(corner, 2));
        return this;

        int Of(int corner, int axis) => first + corner * 3 + axis;
    }

    /// <summary>A box by the middle of its underside.</summary>
    public ModelBuilder Block(Vector3 foot, Vector3 size, float bevel = 0) => Box(foot + new Vector3(0, size.Y / 2, 0), size, bevel);

    /// <summary>A box over a rectangle of ground, between two heights.</summary>
    public ModelBuilder Slab(Area area, float bottom, float top, float bevel = 0) =>
        Block(area.Center with { Y = bottom }, new Vector3(area.Width, top - bottom, area.Depth), bevel);

    /// <summary>A box that runs from one point to another.</summary>
    public ModelBuilder Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0)
    {
        using Scope placed = At((from + to) / 2, Turn.YawOf(to - from), Turn.PitchOf(to - from));
        return Box(Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)), bevel);
    }

    private void Quad(int a, int b, int c, int d)
    {
        JoinOutward(a, b, c);
        JoinOutward(a, c, d);
    }
}
