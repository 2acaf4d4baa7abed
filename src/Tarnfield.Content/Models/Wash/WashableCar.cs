namespace Tarnfield.Content;

/// <summary>
/// A vehicle's model cut into the parts that can be washed, each a mesh of its own whose texture coordinates lay the part
/// flat over its own dirt mask, and the rest (glass, lamps, trim, what lies inside), which stays as it is. Only the painted
/// skin that can be seen from outside is washable, so every texel of a mask that a part covers can be reached by the spray.
/// </summary>
public sealed class WashableCar
{
    /// <summary>The painted panels carry this gloss, and nothing else does.</summary>
    private static readonly byte PaintGloss = (byte)(Coachwork.PaintGloss * 255);

    /// <summary>How far out from a triangle the look for something in front of it starts.</summary>
    private const float LookFrom = 2.5f;

    /// <summary>A share of the mask's side kept clear at each edge, so that a spot on a part's rim is never cut by the edge.</summary>
    private const float Margin = 0.03f;

    private WashableCar(Model rest, IReadOnlyList<Part> parts) => (Rest, Parts) = (rest, parts);

    /// <summary>What isn't washed, in one rigid model.</summary>
    public Model Rest { get; }

    public IReadOnlyList<Part> Parts { get; }

    /// <summary>A washable part: its name, its mesh in the car's space, and the share of its mask that its triangles cover.</summary>
    public sealed record Part(string Name, Mesh Mesh, float Covered, float Span);

    public static WashableCar Of(VehicleDesign design, int paint)
    {
        BodyStyle body = design.Body;
        VehicleJoints joints = new(body);
        List<Vertex> rest = [], opaque = [];
        List<Model.Piece> restPieces = [];
        Material solid = Material.Plain;
        foreach (Model.Piece piece in design.Painted(paint).Pieces)
        {
            List<Vertex> baked = [];
            foreach (int index in piece.Mesh.Indices)
            {
                Vertex corner = piece.Mesh.Vertices[index];
                corner.Position += joints.Pivots[corner.Joint];
                corner.Joint = 0;
                baked.Add(corner);
            }

            // Glass and signs keep their own materials; the plain paint is what may be washed.
            if (!piece.Material.Transparent && baked.TrueForAll(corner => corner.Uv == DecalSheet.Blank))
            {
                opaque.AddRange(baked);
                solid = piece.Material;
            }
            else restPieces.Add(new(Soup(baked), piece.Material));
        }

        TriangleTree skin = new(Soup(opaque));
        Dictionary<string, List<Vertex>> regions = [];
        for (int i = 0; i < opaque.Count; i += 3)
        {
            string? region = RegionOf(opaque, i, body);
            if (region is not null && IsHidden(skin, opaque, i)) region = null;
            List<Vertex> target = region is null ? rest : regions.TryGetValue(region, out List<Vertex>? found) ? found : regions[region] = [];
            target.AddRange([opaque[i], opaque[i + 1], opaque[i + 2]]);
        }

        restPieces.Insert(0, new(Soup(rest), solid));
        return new WashableCar(new Model(restPieces), [.. regions.OrderBy(pair => pair.Key).Select(pair => Flatten(pair.Key, pair.Value))]);
    }

    private static Mesh Soup(List<Vertex> corners) => new([.. corners], [.. Enumerable.Range(0, corners.Count)]);

    /// <summary>Which part a triangle belongs to by where it faces, or none for what isn't paint or faces the ground.</summary>
    private static string? RegionOf(List<Vertex> corners, int first, BodyStyle body)
    {
        Vertex a = corners[first], b = corners[first + 1], c = corners[first + 2];
        Vector3 middle = (a.Position + b.Position + c.Position) / 3;
        Vector3 facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (facing.LengthSquared() < 1e-12f) return null;
        facing = Vector3.Normalize(facing);
        if (a.Gloss != PaintGloss || facing.Y < -0.5f) return null;

        if (facing.Y > 0.6f) return middle.Y > body.Heights.Belt + 0.6f ? "Roof" : middle.Z > 0 ? "Bonnet" : "Boot";
        if (Math.Abs(facing.X) >= Math.Abs(facing.Z)) return middle.X > 0 ? "Right side" : "Left side";
        return facing.Z > 0 ? "Front" : "Back";
    }

    /// <summary>Whether something of the car lies in front of a triangle's face, as with the inside of a door.</summary>
    private static bool IsHidden(TriangleTree skin, List<Vertex> corners, int first)
    {
        Vector3 a = corners[first].Position, b = corners[first + 1].Position, c = corners[first + 2].Position;
        Vector3 facing = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        Vector3 middle = (a + b + c) / 3;
        return skin.Cast(middle + facing * LookFrom, -facing, LookFrom, out float along, out _, out _) && along < LookFrom - 0.05f;
    }

    /// <summary>Lays a part flat along the plane it mostly faces, stretched to fill its mask.</summary>
    private static Part Flatten(string name, List<Vertex> corners)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 0; i < corners.Count; i += 3)
        {
            sum += Vector3.Cross(corners[i + 1].Position - corners[i].Position, corners[i + 2].Position - corners[i].Position);
        }

        Vector3 mostly = Vector3.Abs(sum);
        Func<Vector3, Vector2> across = mostly.Y >= mostly.X && mostly.Y >= mostly.Z ? p => new(p.Z, p.X)
            : mostly.X >= mostly.Z ? p => new(-p.Z * MathF.Sign(sum.X), -p.Y)
            : p => new(p.X * MathF.Sign(sum.Z), -p.Y);
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (Vertex corner in corners)
        {
            Vector2 at = across(corner.Position);
            (low, high) = (Vector2.Min(low, at), Vector2.Max(high, at));
        }

        Vector2 size = Vector2.Max(high - low, new Vector2(0.01f));
        Vertex[] laid = [.. corners];
        for (int i = 0; i < laid.Length; i++) laid[i].Uv = new Vector2(Margin) + (across(laid[i].Position) - low) / size * (1 - 2 * Margin);
        return new Part(name, new Mesh(laid, [.. Enumerable.Range(0, laid.Length)]), CoveredShare(laid), Math.Max(size.X, size.Y));
    }

    /// <summary>The share of a mask's texels whose middles lie on one of the part's triangles.</summary>
    private static float CoveredShare(Vertex[] laid)
    {
        const int Size = DirtMask.Size;
        bool[] covered = new bool[Size * Size];
        for (int i = 0; i < laid.Length; i += 3)
        {
            Vector2 a = laid[i].Uv * Size, b = laid[i + 1].Uv * Size, c = laid[i + 2].Uv * Size;
            float area = Cross(b - a, c - a);
            if (Math.Abs(area) < 1e-6f) continue;
            int left = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X)))), right = Math.Min(Size - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
            int top = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)))), bottom = Math.Min(Size - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
            for (int y = top; y <= bottom; y++)
            {
                for (int x = left; x <= right; x++)
                {
                    Vector2 p = new(x + 0.5f, y + 0.5f);
                    float u = Cross(b - a, p - a) / area, v = Cross(c - b, p - b) / area, w = Cross(a - c, p - c) / area;
                    if (u >= 0 && v >= 0 && w >= 0) covered[y * Size + x] = true;
                }
            }
        }

        return covered.Count(texel => texel) / (float)(Size * Size);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
