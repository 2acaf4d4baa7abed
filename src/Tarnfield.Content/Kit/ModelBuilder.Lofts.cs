namespace Tarnfield.Content;

public sealed partial class ModelBuilder
{
    /// <summary>Faces that meet at less than this many degrees are shaded as one curved surface. 0 gives facets.</summary>
    public float SmoothAngle { get; set; } = 50;

    /// <summary>A skin over closed rings, each with the same number of points in the same order, capped at both ends.</summary>
    public ModelBuilder Loft(IReadOnlyList<Vector3[]> rings, bool capped = true)
    {
        int bands = rings.Count - 1, around = rings[0].Length;
        Vector3[,] facing = OutwardNormals(rings, out float winding);
        float limit = MathF.Cos(float.DegreesToRadians(SmoothAngle)) - 1e-4f;
        Dictionary<(int, int, Vector3), int> shared = [];

        for (int band = 0; band < bands; band++)
        {
            for (int i = 0; i < around; i++)
            {
                Vector3 own = facing[band, i];
                if (own == Vector3.Zero) continue;
                int next = (i + 1) % around;
                Quad(Smoothed(band, i, own), Smoothed(band, next, own), Smoothed(band + 1, next, own), Smoothed(band + 1, i, own));
            }
        }

        if (!capped) return this;
        Face(-winding * Polygons.NormalOf(rings[0]), rings[0]);
        return Face(winding * Polygons.NormalOf(rings[^1]), rings[^1]);

        int Smoothed(int ring, int point, Vector3 own)
        {
            Vector3 sum = Vector3.Zero;
            for (int band = Math.Max(ring - 1, 0); band <= Math.Min(ring, bands - 1); band++)
            {
                foreach (Vector3 other in (ReadOnlySpan<Vector3>)[facing[band, (point + around - 1) % around], facing[band, point]])
                {
                    if (Vector3.Dot(other, own) >= limit) sum += other;
                }
            }

            if (!shared.TryGetValue((ring, point, sum), out int index)) shared[(ring, point, sum)] = index = Corner(rings[ring][point], sum);
            return index;
        }
    }

    /// <summary>A shape turned about the upright through <paramref name="foot"/>. Each point of the profile is a radius and a height.</summary>
    public ModelBuilder Lathe(Vector3 foot, IEnumerable<Vector2> profile, int sides = 12, bool capped = true) =>
        Loft([.. profile.Select(point => Ring(foot + new Vector3(0, point.Y, 0), Vector3.UnitX, Vector3.UnitZ, point.X, sides))], capped);

    /// <summary>An upright cylinder by the middle of its underside.</summary>
    public ModelBuilder Cylinder(Vector3 foot, float radius, float height, int sides = 12, float bevel = 0) => bevel > 0
        ? Lathe(foot, [new(radius - bevel, 0), new(radius, bevel), new(radius, height - bevel), new(radius - bevel, height)], sides)
        : Lathe(foot, [new(radius, 0), new(radius, height)], sides);

    /// <summary>An upright cone by the middle of its underside.</summary>
    public ModelBuilder Cone(Vector3 foot, float radius, float height, int sides = 12, float topRadius = 0) =>
        Lathe(foot, [new(radius, 0), new(topRadius, height)], sides);

    /// <summary>A ball.</summary>
    public ModelBuilder Sphere(Vector3 center, float radius, int sides = 12) => Sphere(center, new Vector3(radius), sides);

    /// <summary>A ball with a radius of its own along each axis.</summary>
    public ModelBuilder Sphere(Vector3 center, Vector3 radii, int sides = 12)
    {
        int bands = Math.Max(3, (sides + 1) / 2);
        using Scope placed = At(center), stretched = Scaled(radii);
        return Lathe(Vector3.Zero, Enumerable.Range(0, bands + 1).Select(Latitude), sides, capped: false);

        Vector2 Latitude(int band) => new(float.SinPi((float)band / bands), -float.CosPi((float)band / bands));
    }

    /// <summary>The top half of a ball, open below, for a thing that lies on a surface and is never seen from underneath.</summary>
    public ModelBuilder Dome(Vector3 center, Vector3 radii, int sides = 12)
    {
        int bands = Math.Max(2, (sides + 3) / 4);
        using Scope placed = At(center), stretched = Scaled(radii);
        return Lathe(Vector3.Zero, Enumerable.Range(0, bands + 1).Select(Latitude), sides, capped: false);

        Vector2 Latitude(int band) => new(float.CosPi(0.5f * band / bands), float.SinPi(0.5f * band / bands));
    }

    /// <summary>A round bar between two points.</summary>
    public ModelBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 8) => Tube([from, to], radius, sides);

    /// <summary>A round pipe along a line of points. See <see cref="Curves"/>.</summary>
    public ModelBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8)
    {
        List<Vector3[]> rings = [];
        Vector3 across = Vector3.Transform(Vector3.UnitX, Turn.Facing(path[1] - path[0]));
        for (int i = 0; i < path.Count; i++)
        {
            // Carrying the last ring's axis along keeps the pipe from twisting.
            Vector3 ahead = ((path[i] - path[Math.Max(i - 1, 0)]).Unit() + (path[Math.Min(i + 1, path.Count - 1)] - path[i]).Unit()).Unit();
            across = (across - ahead * Vector3.Dot(across, ahead)).Unit();
            rings.Add(Ring(path[i], across, Vector3.Cross(ahead, across), radius, sides));
        }

        return Loft(rings);
    }

    /// <summary>An outline in X and Y, given depth along Z about the origin.</summary>
    public ModelBuilder Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0)
    {
        float half = depth / 2;
        if (bevel == 0) return Loft([Slice(outline, -half), Slice(outline, half)]);

        Vector2[] inner = Polygons.Inset(outline, bevel);
        return Loft([Slice(inner, -half), Slice(outline, bevel - half), Slice(outline, half - bevel), Slice(inner, half)]);

        static Vector3[] Slice(IEnumerable<Vector2> points, float z) => [.. points.Select(point => new Vector3(point, z))];
    }

    private static Vector3[] Ring(Vector3 center, Vector3 u, Vector3 v, float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => center + (u * float.CosPi(2f * i / sides) + v * float.SinPi(2f * i / sides)) * radius)];

    /// <summary>The normal of each quad. The sign of the enclosed volume tells which way is out, however the rings wind.</summary>
    private static Vector3[,] OutwardNormals(IReadOnlyList<Vector3[]> rings, out float winding)
    {
        int around = rings[0].Length;
        Vector3[,] normals = new Vector3[rings.Count - 1, around];
        float volume = 0;
        for (int band = 0; band < rings.Count - 1; band++)
        {
            (Vector3[] near, Vector3[] far) = (rings[band], rings[band + 1]);
            Vector3 axis = (Polygons.CenterOf(near) + Polygons.CenterOf(far)) / 2;
            for (int i = 0; i < around; i++)
            {
                int next = (i + 1) % around;
                Vector3 area = Vector3.Cross(far[next] - near[i], far[i] - near[next]);
                normals[band, i] = area.LengthSquared() > 1e-16f ? Vector3.Normalize(area) : Vector3.Zero;
                volume += Vector3.Dot(area, (near[i] + near[next] + far[i] + far[next]) / 4 - axis);
            }
        }

        winding = volume < 0 ? -1 : 1;
        for (int band = 0; band < rings.Count - 1; band++)
        {
            for (int i = 0; i < around; i++) normals[band, i] *= winding;
        }

        return normals;
    }
}
