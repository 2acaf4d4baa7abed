using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnfield.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe partial class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint vertices, indices, indexCount;
    private Bounds[] jointBounds = [];
    private int version;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (Id, vertices, indices, indexCount) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), (uint)mesh.Indices.Length);
        gl.BindVertexArray(Id);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        Describe(0, nameof(Vertex.Position), 3, VertexAttribPointerType.Float);
        Describe(1, nameof(Vertex.Normal), 3, VertexAttribPointerType.Float);
        Describe(2, nameof(Vertex.Uv), 2, VertexAttribPointerType.Float);
        Describe(3, nameof(Vertex.Color), 4, VertexAttribPointerType.UnsignedByte);

        // The finish and the joint are fetched as one word: a software renderer reads that far quicker than three bytes and one.
        Describe(4, nameof(Vertex.Gloss), 4, VertexAttribPointerType.UnsignedByte);
    }

    public uint Id { get; }

    public int Triangles => (int)indexCount / 3;

    /// <summary>Whether any of it has grain, and whether any shines, which the shader for the rest leaves out.</summary>
    public Shading Finish { get; private set; }

    /// <summary>The place on the texture that all of its vertices share, if they do.</summary>
    public Vector2? OnlyUv { get; private set; }

    /// <summary>Where it comes in this frame's solid draws. All of its copies share the place, so that they can be drawn at once.</summary>
    public float DrawOrder { get; set; }

    public void Refresh(Mesh mesh)
    {
        if (version == mesh.Version) return;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, version == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw);
        if (version != 0) sightsSinceChange = 0;
        version = mesh.Version;

        OnlyUv = mesh.Vertices.FirstOrDefault().Uv;
        Array.Fill(jointBounds, Bounds.Empty);
        foreach (ref readonly Vertex vertex in mesh.Vertices.AsSpan())
        {
            while (jointBounds.Length <= vertex.Joint) jointBounds = [.. jointBounds, Bounds.Empty];
            jointBounds[vertex.Joint] = jointBounds[vertex.Joint].Including(vertex.Position);
            if (vertex.Uv != OnlyUv) OnlyUv = null;
            Finish |= (vertex.Grain > 0 ? Shading.Grainy : 0) | (vertex.Gloss > 0 ? Shading.Glossy : 0);
        }
    }

    /// <summary>The box around it in the world, as these joints carry it.</summary>
    public Bounds BoundsOn(IReadOnlyList<SceneObject> joints)
    {
        Bounds all = Bounds.Empty;
        for (int i = 0; i < Math.Min(joints.Count, jointBounds.Length); i++)
        {
            if (!joints[i].IsActive || jointBounds[i] == Bounds.Empty) continue;
            Bounds part = jointBounds[i].Transformed(joints[i].WorldMatrix);
            all = all.Including(part.Min).Including(part.Max);
        }

        return all;
    }

    public void Draw(int copies)
    {
        gl.BindVertexArray(Id);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)copies);
    }

    public void Dispose()
    {
        DisposeCoarser();
        gl.DeleteVertexArray(Id);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private static void* OffsetOf(string field) => (void*)Marshal.OffsetOf<Vertex>(field);

    private void Describe(uint slot, string field, int parts, VertexAttribPointerType type)
    {
        gl.EnableVertexAttribArray(slot);
        gl.VertexAttribPointer(slot, parts, type, normalized: type != VertexAttribPointerType.Float, (uint)sizeof(Vertex), OffsetOf(field));
    }
}
