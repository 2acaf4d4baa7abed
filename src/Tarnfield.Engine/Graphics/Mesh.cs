namespace Tarnfield.Engine;

/// <summary>Triangles. The front of triangle a, b, c is the side that the cross product of b − a and c − a points to.</summary>
public sealed class Mesh
{
    /// <summary>Takes over the arrays.</summary>
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Changed();
    }

    /// <summary>The corners. After writing to them, call <see cref="Changed"/>.</summary>
    public Vertex[] Vertices { get; }

    /// <summary>Three corners to a triangle.</summary>
    public int[] Indices { get; }

    /// <summary>The box around the corners.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>Counts changes, so that the renderer knows when to send it again.</summary>
    public int Version { get; private set; }

    /// <summary>Says that the corners were rewritten, as for a hose that moves.</summary>
    public void Changed()
    {
        Bounds bounds = Bounds.Empty;
        foreach (ref readonly Vertex vertex in Vertices.AsSpan()) bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        Version++;
    }
}
