namespace Tarnfield.Content;

/// <summary>
/// Makes a model out of shapes. Choose a finish with <see cref="Paint"/>, then add shapes; <see cref="At(Vector3, float, float, float)"/>
/// moves the origin for a <c>using</c> block. Whatever is solid ends up in one mesh, its painted signs in a second, and
/// whatever is see-through in a third. Signs are apart because their clear parts are cut out, which makes every pixel of
/// a mesh that holds them costlier to draw.
/// </summary>
public sealed partial class ModelBuilder
{
    private readonly Layer solid = new();
    private readonly Layer signs = new();
    private readonly Layer seeThrough = new();
    private readonly List<Lettering> letterings = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private Matrix4x4 normalFrame = Matrix4x4.Identity;
    private bool mirrored, inSheet;
    private Color color = Color.White;
    private Vertex finish;

    // The boxes.
    private static readonly Vector3[] Axes = [Vector3.UnitX, Axis.Up, Vector3.UnitZ];
    private static readonly int[] Signs = [-1, 1];

    /// <summary>
    /// Whether lines of letters are kept apart, as <see cref="Letterings"/> for the scene to stand up as canvases, rather than
    /// painted into the model. Only what is built with its canvases, such as scenery, keeps them so.
    /// </summary>
    public bool KeepsLettering { get; init; }

    /// <summary>The lines of letters kept apart so far.</summary>
    public IReadOnlyList<Lettering> Letterings => letterings;

    /// <summary>The joint that carries what is added next. See <see cref="MeshRenderer.Joints"/>.</summary>
    public int Joint { get; set; }

    /// <summary>
    /// Darkens what is added next: given a point and its normal in the model's space, it answers the share of light that
    /// reaches there. See <see cref="NearGround"/>.
    /// </summary>
    public Func<Vector3, Vector3, float>? Shade { get; set; }

    /// <summary>A shade that darkens upright surfaces towards the ground, which seats a thing on it.</summary>
    public static Func<Vector3, Vector3, float> NearGround(float height, float darkest = 0.7f) => (point, normal) =>
        normal.Y > 0.9f ? 1 : float.Lerp(darkest, 1, Ease.OutQuad.At(point.Y / height));

    /// <summary>Sets the finish of what is added next; gloss, glow and grain run from 0 to 1. A colour with alpha is glass.</summary>
    public ModelBuilder Paint(Color paint, float gloss = 0, float glow = 0, float grain = 0)
    {
        color = paint;
        finish = new Vertex { Gloss = (byte)(gloss * 255), Emission = (byte)(glow * 255), Grain = (byte)(grain * 255) };
        return this;
    }

    /// <summary>Moves and turns the origin until the result is disposed.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0) =>
        Within(Matrix4x4.CreateFromQuaternion(Turn.Euler(pitch, yaw, roll)) * Matrix4x4.CreateTranslation(position));

    /// <inheritdoc cref="At(Vector3, float, float, float)" />
    public Scope At(Spot spot) => At(spot.Position, spot.Yaw);

    /// <summary>Scales about the origin until the result is disposed.</summary>
    public Scope Scaled(Vector3 scale) => Within(Matrix4x4.CreateScale(scale));

    /// <summary>Adds something twice: as it is, and mirrored from right to left.</summary>
    public ModelBuilder Mirrored(Action add)
    {
        add();
        using (Scaled(new Vector3(-1, 1, 1))) add();
        return this;
    }

    /// <summary>Adds a copy of a finished model, with its own colours, at the origin.</summary>
    public ModelBuilder Include(Model model)
    {
        foreach ((Mesh mesh, Material material) in model.Pieces)
        {
            Layer layer = material.Transparent ? seeThrough : mesh.Vertices.Any(vertex => vertex.Uv != DecalSheet.Blank) ? signs : solid;
            int first = layer.Vertices.Count;
            foreach (Vertex vertex in mesh.Vertices) layer.Vertices.Add(Placed(vertex));
            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                Join(layer, first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
            }
        }

        return this;
    }

    /// <summary>The model so far.</summary>
    public Model Build() =>
        new([.. solid.ToPiece(DecalSheet.Solid), .. signs.ToPiece(DecalSheet.Solid), .. seeThrough.ToPiece(DecalSheet.SeeThrough)]);

    /// <summary>
    /// The model so far, cut into pieces on a grid of square tiles across the ground, if it is wider than two of them.
    /// Each piece is culled on its own, so that scenery spread all about isn't drawn where the camera doesn't look.
    /// </summary>
    public Model BuildInTiles(float tile) => new(
    [
        .. solid.ToTiles(DecalSheet.Solid, tile), .. signs.ToTiles(DecalSheet.Solid, tile), .. seeThrough.ToTiles(DecalSheet.SeeThrough, tile),
    ]);

    private Layer Current => color.A < 1 ? seeThrough : inSheet ? signs : solid;

    private Scope Within(Matrix4x4 local)
    {
        Scope scope = new(this, frame);
        SetFrame(local * frame);
        return scope;
    }

    private void SetFrame(Matrix4x4 to)
    {
        frame = to;
        mirrored = to.GetDeterminant() < 0;
        normalFrame = Matrix4x4.Invert(to, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : to;
    }

    private Vertex Placed(Vertex vertex) => vertex with
    {
        Position = Vector3.Transform(vertex.Position, frame),
        Normal = Vector3.TransformNormal(vertex.Normal, normalFrame).Unit(),
        Joint = (byte)Joint,
    };

    private int Corner(Vector3 position, Vector3 normal, Vector2? uv = null)
    {
        Vertex vertex = Placed(finish with { Position = position, Normal = normal, Uv = uv ?? DecalSheet.Blank });
        vertex.Color = (Shade is null ? color : color.Darker(1 - Shade(vertex.Position, vertex.Normal))).Packed;
        Current.Vertices.Add(vertex);
        return Current.Vertices.Count - 1;
    }

    private void Join(Layer layer, int a, int b, int c) => layer.Indices.AddRange(a, mirrored ? c : b, mirrored ? b : c);

    /// <summary>Joins three corners so that the triangle faces the way their normals do. One with no area is dropped.</summary>
    private void JoinOutward(int a, int b, int c)
    {
        List<Vertex> all = Current.Vertices;
        Vector3 facing = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
        if (facing.LengthSquared() < 1e-14f) return;
        bool agrees = Vector3.Dot(facing, all[a].Normal + all[b].Normal + all[c].Normal) >= 0;
        Current.Indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    /// <summary>Puts the origin back when disposed.</summary>
    public readonly struct Scope(ModelBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.SetFrame(outer);
    }

    private sealed class Layer
    {
        public List<Vertex> Vertices { get; } = [];

        public List<int> Indices { get; } = [];

        public Model.Piece[] ToPiece(Material material) => Indices.Count == 0 ? [] : [new(new Mesh([.. Vertices], [.. Indices]), material)];

        /// <summary>A piece for each tile that holds the middle of a triangle, in the order that the triangles came.</summary>
        public IEnumerable<Model.Piece> ToTiles(Material material, float tile)
        {
            Bounds extent = Bounds.Empty;
            foreach (Vertex vertex in Vertices) extent = extent.Including(vertex.Position);
            if (Indices.Count == 0 || Math.Max(extent.Size.X, extent.Size.Z) <= 2 * tile) return ToPiece(material);

            Dictionary<(int, int), List<int>> tiles = [];
            for (int i = 0; i < Indices.Count; i += 3)
            {
                Vector3 middle = (Vertices[Indices[i]].Position + Vertices[Indices[i + 1]].Position + Vertices[Indices[i + 2]].Position) / 3;
                (int, int) key = ((int)MathF.Floor(middle.X / tile), (int)MathF.Floor(middle.Z / tile));
                if (!tiles.TryGetValue(key, out List<int>? triangles)) tiles[key] = triangles = [];
                triangles.Add(i);
            }

            return tiles.Values.Select(triangles => Cut(triangles, material));
        }

        private Model.Piece Cut(List<int> triangles, Material material)
        {
            Dictionary<int, int> renumbered = [];
            List<Vertex> vertices = [];
            int[] indices = new int[3 * triangles.Count];
            for (int t = 0; t < triangles.Count; t++)
            {
                for (int corner = 0; corner < 3; corner++)
                {
                    int old = Indices[triangles[t] + corner];
                    if (!renumbered.TryGetValue(old, out int index))
                    {
                        renumbered[old] = index = vertices.Count;
                        vertices.Add(Vertices[old]);
                    }

                    indices[3 * t + corner] = index;
                }
            }

            return new(new Mesh([.. vertices], indices), material);
        }
    }
}
