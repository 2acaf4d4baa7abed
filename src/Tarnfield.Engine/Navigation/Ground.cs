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
    private readonly Stack<ObstacleCells> spareObstacles = [];

    /// <summary>The columns and rows that each region's cells lie within, by region.</summary>
    private readonly Dictionary<int, (int Left, int Top, int Right, int Bottom)> regionBoxes = [];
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
        if (region is { } only && regionBoxes.TryGetValue(only, out var box)
            && (column < box.Left || column > box.Right || row < box.Top || row > box.Bottom))
        {
            return NearestInBox(column, row, only, box);
        }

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

    /// <summary>
    /// The cell of a region nearest to a place outside the cells that it spans, such as a goal far from the small pocket
    /// that a walker stands in: looking through the region's own span costs its size, where going round the goal in
    /// rings would cover all the ground between. Of cells equally near, it takes the one that the rings would meet first.
    /// </summary>
    private int NearestInBox(int column, int row, int region, (int Left, int Top, int Right, int Bottom) box)
    {
        (int best, int bestSquare, int bestRing) = (-1, int.MaxValue, int.MaxValue);
        for (int z = box.Top; z <= box.Bottom; z++)
        {
            for (int x = box.Left, cell = z * Columns + x; x <= box.Right; x++, cell++)
            {
                if (regions[cell] != region) continue;
                (int across, int along) = (x - column, z - row);
                int square = across * across + along * along, ring = Math.Max(Math.Abs(across), Math.Abs(along));

                // The cells are looked at in the order that a ring goes round, so the first of a ring stays.
                if (square < bestSquare || (square == bestSquare && ring < bestRing)) (best, bestSquare, bestRing) = (cell, square, ring);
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
