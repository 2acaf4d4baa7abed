namespace Tarnfield.Desktop;

/// <summary>
/// Plainer copies of a mesh for when it is seen small, such as a car down the road or a shopper across the forecourt: a
/// software renderer lays out every triangle on one processor, so a figure twenty pixels tall costs as much as one that
/// fills the screen. Each copy moves the corners that lie in one cell of a grid laid over the mesh onto one place, and
/// keeps the triangles that still have three corners apart, and as they were those that a cell is too coarse for but that
/// run on for several, such as a wire; each corner keeps its own colour and facing, so what is left is painted and lit as
/// before, and no gap wider than a cell opens between faces.
/// </summary>
internal sealed partial class GpuMesh
{
    /// <summary>The grid cells across a mesh's diagonal, for each plainer copy, finest first.</summary>
    private static readonly int[] CellsAcross = [256, 128, 64, 32, 16, 8];

    /// <summary>
    /// How many pixels a grid cell may span on screen, which is about the most that a corner moves. Beside the full mesh, a
    /// corner moved by two pixels doesn't show, and a software renderer pays for every triangle that it keeps.
    /// </summary>
    private const float PixelsPerCell = 2;

    /// <summary>A copy is kept only if it saves at least this share of the triangles of the one before.</summary>
    private const float WorthwhileSaving = 0.25f;

    /// <summary>
    /// How often a mesh that has changed is looked at without changing again before it gets plainer copies. One that
    /// changes all the time, such as a hose, never gets any; one that changes now and then, such as the goods on a shelf,
    /// gets them again each time.
    /// </summary>
    private const int SteadySights = 30;

    /// <summary>The cells that a triangle's side must span for it to be kept whole, however thin it is.</summary>
    private const float LongSides = 4;

    private GpuMesh[]? coarser;
    private float coarserLength;
    private int coarserVersion, madeCoarser, sightsSinceChange = SteadySights;
    private bool isCopy;

    /// <summary>The plainest copy that looks the same at a size on screen, in pixels across its diagonal.</summary>
    /// <param name="length">The diagonal as drawn, in the mesh's own units, which a figure's joints make longer than the mesh's own.</param>
    public GpuMesh SeenAt(Mesh mesh, float pixels, float length)
    {
        if (isCopy) return this;
        if (coarser is not null && coarserVersion != version) DisposeCoarser();

        // Copies keep the cells of the length that they were cut for, which a figure's pose or a shelf's stock may have
        // changed since: the pixels are counted across that length.
        float across = coarser is null ? pixels : pixels * coarserLength / MathF.Max(length, float.Epsilon);
        if (across > CellsAcross[0] * PixelsPerCell) return this;
        if (coarser is null && ++sightsSinceChange < SteadySights) return this;
        if (coarser is null) (coarser, coarserLength, coarserVersion, madeCoarser) = (new GpuMesh[CellsAcross.Length], length, version, 0);

        int wanted = 0;
        while (wanted + 1 < CellsAcross.Length && across <= CellsAcross[wanted + 1] * PixelsPerCell) wanted++;

        // Copies are made as they are first wanted, so that a large mesh that is never seen small keeps only one or two.
        for (; madeCoarser <= wanted; madeCoarser++)
        {
            GpuMesh finer = madeCoarser == 0 ? this : coarser[madeCoarser - 1];
            coarser[madeCoarser] = MakeCoarser(mesh, finer, CellsAcross[madeCoarser]);
        }

        return coarser[wanted];
    }

    /// <summary>A plainer copy with so many cells across, or the finer one given where that saves too little.</summary>
    private GpuMesh MakeCoarser(Mesh mesh, GpuMesh finer, int cells)
    {
        Mesh plainer = Merged(mesh, coarserLength / cells);
        if (plainer.Indices.Length > finer.indexCount * (1 - WorthwhileSaving)) return finer;
        GpuMesh copy = new(gl, plainer) { isCopy = true };
        copy.Refresh(plainer);
        return copy;
    }

    /// <summary>
    /// The mesh with each corner moved onto the first corner of its joint in its cell, less the triangles that fold flat
    /// but for the long ones, which stay as they were.
    /// </summary>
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
            if (movedTo[a] == movedTo[b] || movedTo[b] == movedTo[c] || movedTo[a] == movedTo[c])
            {
                // A wire or a trim thinner than a cell would fold flat and vanish, though it runs on for many cells: it
                // stays as it was.
                if (!IsLong(corners[a].Position, corners[b].Position, corners[c].Position, cell)) continue;
                foreach (int corner in (ReadOnlySpan<int>)[a, b, c])
                {
                    triangles.Add(kept.Count);
                    kept.Add(corners[corner]);
                }

                continue;
            }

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

    /// <summary>Whether a triangle's longest side spans more than a few cells.</summary>
    private static bool IsLong(Vector3 a, Vector3 b, Vector3 c, float cell)
    {
        float longest = MathF.Max(Vector3.DistanceSquared(a, b), MathF.Max(Vector3.DistanceSquared(b, c), Vector3.DistanceSquared(a, c)));
        return longest > LongSides * LongSides * cell * cell;
    }

    private void DisposeCoarser()
    {
        foreach (GpuMesh? copy in (coarser ?? []).Distinct())
        {
            if (copy is not null && copy != this) copy.Dispose();
        }

        coarser = null;
    }
}
