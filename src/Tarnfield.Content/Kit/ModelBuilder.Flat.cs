namespace Tarnfield.Content;

public sealed partial class ModelBuilder
{
    /// <summary>A flat face through corners in either order, which needn't be convex, seen from the side that it faces.</summary>
    public ModelBuilder Face(Vector3 facing, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Polygons.NormalOf(corners);
        if (Vector3.Dot(normal, facing) < 0) normal = -normal;

        int first = Current.Vertices.Count;
        foreach (Vector3 corner in corners) Corner(corner, normal);
        foreach ((int a, int b, int c) in Polygons.Triangulate(corners)) JoinOutward(first + a, first + b, first + c);
        return this;
    }

    /// <summary>A level rectangle, seen from above.</summary>
    public ModelBuilder Floor(Area area, float height = 0) => Face(
        Axis.Up,
        new(area.West, height, area.South), new(area.East, height, area.South),
        new(area.East, height, area.North), new(area.West, height, area.North));

    /// <summary>
    /// A painted picture, upright and facing +Z unless turned; a pitch of −90 lays it on the ground. The current paint tints
    /// it. Its clear parts are cut out, or blended if the paint has alpha.
    /// </summary>
    public ModelBuilder Sign(Decal decal, Vector3 center, Vector2 size, float yaw = 0, float pitch = 0)
    {
        using Scope placed = At(center, yaw, pitch);
        return Sheet(decal, 1, across => (new Vector3((0.5f - across) * size.X, 0, 0), Vector3.UnitZ), size.Y);
    }

    /// <summary>Keeps a line of letters apart, upright and facing +Z unless turned, so many units high. See <see cref="KeepsLettering"/>.</summary>
    public ModelBuilder KeepLetters(string text, Color ink, Vector3 center, float height, float yaw = 0)
    {
        using Scope placed = At(center, yaw);
        letterings.Add(new Lettering(text, ink, height, frame));
        return this;
    }

    /// <summary>A painted picture wrapped round an upright cylinder, centred on its +Z side.</summary>
    public ModelBuilder Wrap(Decal decal, Vector3 center, float radius, float height, float degrees = 360, int sides = 12)
    {
        using Scope placed = At(center);
        return Sheet(decal, sides, Round, height);

        (Vector3, Vector3) Round(float across)
        {
            Vector3 outward = Vector3.Transform(Vector3.UnitZ, Turn.Yaw((0.5f - across) * degrees));
            return (outward * radius, outward);
        }
    }

    /// <summary>An upright strip that follows a line from the picture's left edge, at 0, to its right, at 1.</summary>
    private ModelBuilder Sheet(Decal decal, int parts, Func<float, (Vector3 Point, Vector3 Normal)> line, float height)
    {
        inSheet = true;
        Vector3 half = new(0, height / 2, 0);
        for (int i = 0; i <= parts; i++)
        {
            float across = (float)i / parts;
            (Vector3 point, Vector3 normal) = line(across);
            int top = Corner(point + half, normal, decal.UvAt(across, 0));
            int bottom = Corner(point - half, normal, decal.UvAt(across, 1));
            if (i == 0) continue;
            JoinOutward(top - 2, top, bottom);
            JoinOutward(top - 2, bottom, bottom - 2);
        }

        inSheet = false;
        return this;
    }
}
