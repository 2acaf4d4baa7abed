namespace Tarnfield.Desktop;

/// <summary>
/// Plainer copies of a mesh for when it is seen small, such as a car down the road or a shopper across the forecourt: a
/// software renderer lays out every triangle on one processor, so a figure twenty pixels tall costs as much as one that
/// fills the screen. Each copy moves the corners that lie in one cell of a grid laid over the mesh onto one place, and
/// keeps the triangles that still have three corners apart; each corner keeps its own colour and facing, so what is left
/// is painted and lit as before, and no gap opens between faces.
/// </summary>
internal sealed partial class GpuMesh
{
    /// <summary>The grid cells across a mesh's diagonal, for each plainer copy, finest first.</summary>
    private static readonly int[] CellsAcross = [64, 32, 16, 8];

    /// <summary>How many pixels a grid cell may span on screen, which is about the most that a corner moves.</summary>
    private const float PixelsPerCell = 1.5f;

    /// <summary>A copy is kept only if it saves at least this share of the triangles of the one before.</summary>
    private const float WorthwhileSaving = 0.25f;

    private GpuMesh[]? coarser;
    private bool isCopy;

    /// <summary>The plainest copy that looks the same at a size on screen, in pixels across its diagonal.</summary>
    public GpuMesh SeenAt(Mesh mesh, float pixels)
    {
        // A mesh that moves its corners, such as a hose, would need its copies made again each time.
        if (isCopy || refreshes > 1 || pixels > CellsAcross[0] * PixelsPerCell) return this;
        coarser ??= MakeCoarser(mesh);
        GpuMesh chosen = this;
        for (int i = 0; i < CellsAcross.Length && pixels <= CellsAcross[i] * PixelsPerCell; i++) chosen = coarser[i];
        return chosen;
    }

    private GpuMesh[] MakeCoarser(Mesh mesh)
    {
        GpuMesh[] made = new GpuMesh[CellsAcross.Length];
        GpuMesh finer = this;
        for (int i = 0; i < CellsAcross.Length; i++)
        {
            Mesh plainer = Merged(mesh, mesh.Bounds.Size.Length() / CellsAcross[i]);
            if (plainer.Indices.Length <= finer.indexCount * (1 - WorthwhileSaving))
            {
                finer = new GpuMesh(gl, plainer) { isCopy = true };
                finer.Refresh(plainer);
            }

            made[i] = finer;
        }

        return made;
    }

    /// <summary>The mesh with each corner moved onto the first corner of its joint in its cell, less the triangles that fold flat.</summary>
    private static Mesh Merged(Mesh mesh, float cell)
    {
        Vertex[] corners = mesh.Vertices;
        Dictionary<(int X, int Y, int Z, byte Joint), Vector3> places = [];
        Vector3[] movedTo = new Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 at = (corners[i].Position - mesh.Bounds.Min) / cell;
            (int, int, int, byte) key = ((int)at.X, (int)at.Y, (int)at.Z, corners[i].Joint);
            if (!places.TryGetValue(key, out movedTo[i])) places[key] = movedTo[i] = corners[i].Position;
        }

        List<Vertex> kept = [];
        List<int> triangles = [];
        int[] keptAs = new int[corners.Length];
        Array.Fill(keptAs, -1);
        int[] indices = mesh.Indices;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            (int a, int b, int c) = (indices[i], indices[i + 1], indices[i + 2]);
            if (movedTo[a] == movedTo[b] || movedTo[b] == movedTo[c] || movedTo[a] == movedTo[c]) continue;
            foreach (int corner in (ReadOnlySpan<int>)[a, b, c])
            {
                if (keptAs[corner] < 0)
                {
                    keptAs[corner] = kept.Count;
                    kept.Add(corners[corner] with { Position = movedTo[corner] });
                }

                triangles.Add(keptAs[corner]);
            }
        }

        return new Mesh([.. kept], [.. triangles]);
    }

    private void DisposeCoarser()
    {
        foreach (GpuMesh copy in (coarser ?? []).Distinct())
        {
            if (copy != this) copy.Dispose();
        }
    }
}
