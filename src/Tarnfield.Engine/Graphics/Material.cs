namespace Tarnfield.Engine;

/// <summary>How a mesh is drawn, beyond what its vertices say.</summary>
public sealed record Material
{
    /// <summary>Solid, with no texture.</summary>
    public static Material Plain { get; } = new();

    /// <summary>Multiplies the vertex colours. On a solid material, texels that are mostly clear are cut out.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Multiplies everything.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Blended by its alpha, after everything solid, and casting no shadow.</summary>
    public bool Transparent { get; init; }

    /// <summary>
    /// Grime over the paint wherever this mask is dirty, read at the mesh's texture coordinates. Such a mesh takes its
    /// coordinates from the mask and carries no other texture.
    /// </summary>
    public DirtMask? Dirt { get; init; }

    /// <summary>Drawn from behind too.</summary>
    public bool TwoSided { get; init; }
}
