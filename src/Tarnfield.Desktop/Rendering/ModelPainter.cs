using Silk.NET.OpenGL;

namespace Tarnfield.Desktop;

/// <summary>Draws models. A figure is one call, and so is a run of copies of one rigid model.</summary>
/// <param name="textureShare">The share of a texture's width and height that the graphics card keeps.</param>
internal sealed class ModelPainter(GL gl, float textureShare) : IDisposable
{
    /// <summary>The joints or copies that fit the least room for uniforms that OpenGL 3.3 promises.</summary>
    private const int MaxPlaces = 64;

    /// <summary>An outline is its model drawn so many times, each pushed another way.</summary>
    private const int OutlineCopies = 12;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh));
    private readonly GpuCache<Engine.Texture, GpuTexture> textures = new(texture => new GpuTexture(gl, texture.Width, texture.Height, share: textureShare));
    private readonly GpuCache<DirtMask, GpuMask> masks = new(_ => new GpuMask(gl));
    private readonly Dictionary<(Shading, int Rooms), ShaderProgram> programs = [];
    private readonly Vector4[] places = new Vector4[3 * MaxPlaces];
    private int rooms, trianglesSinceBatch;

    /// <summary>Calls made since the frame began.</summary>
    public int Calls { get; private set; }

    /// <summary>Triangles drawn since the frame began, which is what the frame's geometry costs.</summary>
    public int Triangles { get; private set; }

    /// <summary>If not 0, the drawing is handed on every so many triangles.</summary>
    public int TrianglesPerBatch { get; set; }

    public void BeginFrame(Lighting lighting)
    {
        (Calls, Triangles, rooms) = (0, 0, lighting.LitInteriors);
        meshes.Sweep();
        textures.Sweep();
        masks.Sweep();
    }

    /// <summary>Brings the graphics card's copy of a piece up to date.</summary>
    public Draw Prepare(MeshRenderer source, Model.Piece piece)
    {
        GpuMesh mesh = meshes[piece.Mesh];
        mesh.Refresh(piece.Mesh);
        if (piece.Material.Texture is { } texture) textures[texture].Refresh(texture);
        if (piece.Material.Dirt is { } dirt) masks[dirt].Refresh(dirt);
        return new Draw(source, mesh, piece.Material);
    }

    public void Paint(ReadOnlySpan<Draw> draws, Shading shading)
    {
        while (!draws.IsEmpty)
        {
            int run = 1;
            while (run < Math.Min(draws.Length, MaxPlaces) && draws[run].Matches(draws[0])) run++;

            Draw first = draws[0];
            ShaderProgram program = Ready(draws[..run], shading == Shading.Shadow ? shading : shading | first.Mesh.Finish);
            program.Set("tint", first.Tint);
            program.Set("glow", first.Source.Glow);
            first.Mesh.Draw(run);
            Triangles += first.Mesh.Triangles * run;
            Batch(first.Mesh.Triangles * run);
            draws = draws[run..];
        }
    }

    /// <summary>Fills a piece's shape with one colour, swollen on every side by a width in clip space.</summary>
    public void PaintShape(in Draw draw, Color color, Vector2 swelling)
    {
        ShaderProgram program = Ready(new ReadOnlySpan<Draw>(in draw), Shading.Outline);
        program.Set("tint", color);
        program.Set("stroke", new Vector3(swelling, 0));
        draw.Mesh.Draw(swelling == Vector2.Zero ? 1 : OutlineCopies);
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        masks.Dispose();
        foreach (ShaderProgram program in programs.Values) program.Dispose();
    }

    /// <summary>Hands on what has been drawn once a batch is full.</summary>
    private void Batch(int triangles)
    {
        trianglesSinceBatch += triangles;
        if (TrianglesPerBatch == 0 || trianglesSinceBatch < TrianglesPerBatch) return;
        gl.Flush();
        trianglesSinceBatch = 0;
    }

    private ShaderProgram Ready(ReadOnlySpan<Draw> copies, Shading shading)
    {
        Draw first = copies[0];
        if (first.Material.Texture is { } texture && (texture.Blank is null || texture.Blank != first.Mesh.OnlyUv))
        {
            textures[texture].Bind(ShaderProgram.PictureUnit);
            shading |= Shading.Textured;
        }

        if (first.Material.Dirt is { } dirt && shading.HasFlag(Shading.Lit))
        {
            masks[dirt].Bind();
            shading |= Shading.Dirty;
        }

        if (first.Material.TwoSided) gl.Disable(EnableCap.CullFace);
        else gl.Enable(EnableCap.CullFace);
        gl.FrontFace(first.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        int count = first.IsJointed ? first.Source.Joints.Count : copies.Length;
        for (int i = 0; i < count; i++) Place(i, first.IsJointed ? first.Source.Joints[i] : copies[i].Source.Owner);

        // Only what may stand in a room works out how far in it is.
        bool nearRooms = false;
        foreach (Draw copy in copies) nearRooms |= copy.NearRooms;
        ShaderProgram program = ProgramFor(shading, nearRooms ? rooms : 0);
        program.Use();
        program.Set("places", places.AsSpan(0, 3 * count));
        program.Set("jointed", first.IsJointed ? 1 : 0);
        Calls++;
        return program;
    }

    private void Place(int index, SceneObject carrier)
    {
        // What a hidden joint carries shrinks to a point, which draws nothing.
        Matrix4x4 rows = carrier.IsActive ? Matrix4x4.Transpose(carrier.WorldMatrix) : default;
        (places[3 * index], places[3 * index + 1], places[3 * index + 2]) = (rows.X, rows.Y, rows.Z);
    }

    private ShaderProgram ProgramFor(Shading shading, int rooms)
    {
        if (!programs.TryGetValue((shading, rooms), out ShaderProgram? program)) programs[(shading, rooms)] = program = Compile(shading, rooms);
        return program;
    }

    private ShaderProgram Compile(Shading shading, int rooms) => new(
        gl,
        "Model.vert",
        shading.HasFlag(Shading.Lit) ? "Lit.frag" : "Flat.frag",
        [$"MAX_PLACES {MaxPlaces}", $"OUTLINE_COPIES {OutlineCopies}", $"ROOMS {rooms}", .. $"{shading}".ToUpperInvariant().Split(", ")]);
}
