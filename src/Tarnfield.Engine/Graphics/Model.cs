namespace Tarnfield.Engine;

/// <summary>Meshes with their materials: one draw each. Models don't change, and are shared by every object that shows them.</summary>
public sealed class Model(params IReadOnlyList<Model.Piece> pieces)
{
    /// <summary>What it is made of.</summary>
    public IReadOnlyList<Piece> Pieces { get; } = pieces;

    /// <summary>The box around all of it.</summary>
    public Bounds Bounds
    {
        get
        {
            Bounds all = Bounds.Empty;
            for (int i = 0; i < Pieces.Count; i++) all = all.Including(Pieces[i].Mesh.Bounds.Min).Including(Pieces[i].Mesh.Bounds.Max);
            return all;
        }
    }

    /// <summary>One mesh and how to draw it.</summary>
    public sealed record Piece(Mesh Mesh, Material Material);
}
