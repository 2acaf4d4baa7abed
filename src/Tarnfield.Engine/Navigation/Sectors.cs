namespace Tarnfield.Engine;

/// <summary>
/// The ground cut into square blocks, and each block into the pieces of it that join up inside it: a coarse map of what
/// leads where. A search asks it how far each piece is from the goal's by way of the pieces between, which knows that a
/// wall facing the goal has to be walked round, so the fine search heads for the way round instead of filling the space
/// in front of the wall.
/// </summary>
internal sealed class Sectors
{
    /// <summary>The side of a block, in cells.</summary>
    private const int Side = 8;

    private const int None = -1;

    private readonly Ground ground;

    /// <summary>The piece that each open cell belongs to.</summary>
    private readonly int[] pieceOf;

    private readonly List<Vector2> middles = [];
    private readonly List<List<(int Piece, float Length)>> links = [];
    private readonly PriorityQueue<int, float> open = new();
    private float[] fromGoal = [];

    public Sectors(Ground ground)
    {
        this.ground = ground;
        pieceOf = new int[ground.CellCount];
        Array.Fill(pieceOf, None);
        CutIntoPieces();
        Link();
    }

    /// <summary>Measures every piece's distance from the goal's, in cells.</summary>
    public void Aim(int goal)
    {
        Array.Fill(fromGoal, float.PositiveInfinity);
        int start = pieceOf[goal];
        fromGoal[start] = 0;
        open.Clear();
        open.Enqueue(start, 0);
        while (open.TryDequeue(out int piece, out float distance))
        {
            if (distance > fromGoal[piece]) continue;
            foreach ((int next, float length) in links[piece])
            {
                float reached = distance + length;
                if (reached >= fromGoal[next]) continue;
                fromGoal[next] = reached;
                open.Enqueue(next, reached);
            }
        }
    }

    /// <summary>
    /// About how many cells the way from a cell to the goal is long. The middles of the pieces stand in for the cells, so
    /// the figure is off by up to a block, less when the way is long.
    /// </summary>
    public float Around(int cell) => Math.Max(0, fromGoal[pieceOf[cell]] - Side);

    private void CutIntoPieces()
    {
        Queue<int> frontier = [];
        int columns = ground.Columns;
        for (int cell = 0; cell < pieceOf.Length; cell++)
        {
            if (pieceOf[cell] != None || IsClosed(cell)) continue;
            int piece = middles.Count, block = BlockOf(cell);
            Vector2 sum = Vector2.Zero;
            int count = 0;
            pieceOf[cell] = piece;
            frontier.Enqueue(cell);
            while (frontier.TryDequeue(out int inside))
            {
                sum += new Vector2(inside % columns, inside / columns);
                count++;
                foreach (int next in (ReadOnlySpan<int>)[inside + 1, inside - 1, inside + columns, inside - columns])
                {
                    if (pieceOf[next] != None || IsClosed(next) || BlockOf(next) != block) continue;
                    pieceOf[next] = piece;
                    frontier.Enqueue(next);
                }
            }

            middles.Add(sum / count);
            links.Add([]);
        }

        fromGoal = new float[middles.Count];
    }

    /// <summary>Joins each two pieces that have open cells side by side.</summary>
    private void Link()
    {
        int columns = ground.Columns;
        for (int cell = 0; cell < pieceOf.Length; cell++)
        {
            int piece = pieceOf[cell];
            if (piece == None) continue;
            foreach (int next in (ReadOnlySpan<int>)[cell + 1, cell + columns])
            {
                int other = next < pieceOf.Length ? pieceOf[next] : None;
                if (other == None || other == piece || links[piece].Exists(link => link.Piece == other)) continue;
                float length = Vector2.Distance(middles[piece], middles[other]);
                links[piece].Add((other, length));
                links[other].Add((piece, length));
            }
        }
    }

    private int BlockOf(int cell) => cell / ground.Columns / Side * ground.Columns + cell % ground.Columns / Side;

    private bool IsClosed(int cell) => ground.RegionOf(cell) == Ground.Closed;
}
