namespace Tarnfield.Engine;

/// <summary>A <see cref="WalkGrid"/>'s survey: each cell's floor, and the region of cells that can be reached from it.</summary>
internal sealed partial class Ground
{
    /// <summary>The region of cells where nobody can stand. The grid's rim is closed, so an open cell has all its neighbours.</summary>
    public const int Closed = 0;

    private const float NoFloor = float.MinValue;

    private readonly WalkGrid grid;
    private readonly float[] floors;
    private readonly int[] regions;
    private readonly int[] obstructedAt;
    private readonly Dictionary<Collider, ObstacleCells> obstacles = [];
    private int marking;

    public Ground(WalkGrid grid)
    {
        this.grid = grid;
        Columns = (int)MathF.Ceiling(grid.Area.Size.X / grid.CellSize);
        Rows = (int)MathF.Ceiling(grid.Area.Size.Z / grid.CellSize);
        (floors, regions, obstructedAt) = (new float[CellCount], new int[CellCount], new int[CellCount]);
        Survey();
    }

    public int Columns { get; }

    public int Rows { get; }

    public int CellCount => Columns * Rows;

    public bool Covers(Vector3 point) => grid.Area.Contains(point with { Y = grid.Area.Min.Y });

    public int CellAt(Vector3 point) => RowAt(point.Z) * Columns + ColumnAt(point.X);

    public int RegionOf(int cell) => regions[cell];

    public float? FloorOf(int cell) => floors[cell] == NoFloor ? null : floors[cell];

    public bool IsObstructed(int cell) => obstructedAt[cell] == marking;

    public Vector3 PlaceOf(int cell) => PlaceOf(cell % Columns, cell / Columns) with { Y = floors[cell] };

    /// <summary>The open cell nearest to a point, in one region or in any; −1 if there is none.</summary>
    public int NearestOpen(Vector3 point, int? region)
    {
        (int column, int row) = (ColumnAt(point.X), RowAt(point.Z));
        (int best, int bestSquare) = (-1, int.MaxValue);
        for (int ring = 0; ring < Math.Max(Columns, Rows) && ring * ring < bestSquare; ring++)
        {
            for (int z = Math.Max(0, row - ring); z <= Math.Min(Rows - 1, row + ring); z++)
            {
                int skip = Math.Abs(z - row) == ring ? 1 : 2 * ring;
                for (int x = column - ring; x <= column + ring; x += skip)
                {
                    int cell = z * Columns + x;
                    int square = (x - column) * (x - column) + (z - row) * (z - row);
                    if (x < 0 || x >= Columns || square >= bestSquare || regions[cell] == Closed) continue;
                    if (region is null || regions[cell] == region) (best, bestSquare) = (cell, square);
                }
            }
        }

        return best;
    }

    /// <summary>Whether the straight line between two cells crosses nothing closed or obstructed.</summary>
    public bool IsClear(int from, int to)
    {
        (int column, int row) = (from % Columns, from / Columns);
        (int across, int along) = (to % Columns - column, to / Columns - row);
        int samples = 2 * Math.Max(Math.Abs(across), Math.Abs(along));
        for (int i = 1; i <= samples; i++)
        {
            float share = (float)i / samples;
            int cell = (int)(row + 0.5f + along * share) * Columns + (int)(column + 0.5f + across * share);
            if (regions[cell] == Closed || IsObstructed(cell)) return false;
        }

        return true;
    }

    private int ColumnAt(float x) => Math.Clamp((int)((x - grid.Area.Min.X) / grid.CellSize), 0, Columns - 1);

    private int RowAt(float z) => Math.Clamp((int)((z - grid.Area.Min.Z) / grid.CellSize), 0, Rows - 1);

    private Vector3 PlaceOf(int column, int row) => grid.Area.Min + new Vector3(column + 0.5f, 0, row + 0.5f) * grid.CellSize;
}
