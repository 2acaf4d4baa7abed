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

    /// <summary>
    /// How many goals' distances are kept. People walk to the same few places all day (the shelves, the till, the seats of
    /// cars at their spots), so a goal's distances are seldom measured twice.
    /// </summary>
    private const int KeptGoals = 64;

    private const int None = -1;

    private readonly Ground ground;

    /// <summary>The piece that each open cell belongs to.</summary>
    private readonly int[] pieceOf;

    // Each piece's links are the entries from its first link up to the next piece's first.
    private readonly int[] firstLink;
    private readonly int[] linkedPiece;
    private readonly float[] linkLength;

    private readonly Vector2[] middles;
    private readonly List<List<int>> buckets = [];
    private readonly Dictionary<int, Aims> kept = [];
    private readonly Queue<int> keptSince = [];
    private Aims aims = new([], []);

    public Sectors(Ground ground)
    {
        this.ground = ground;
        pieceOf = new int[ground.CellCount];
        Array.Fill(pieceOf, None);
        middles = [.. CutIntoPieces()];
        List<(int Piece, float Length)>[] links = Link(middles);

        firstLink = new int[middles.Length + 1];
        for (int piece = 0; piece < middles.Length; piece++) firstLink[piece + 1] = firstLink[piece] + links[piece].Count;
        (linkedPiece, linkLength) = (new int[firstLink[^1]], new float[firstLink[^1]]);
        for (int piece = 0, at = 0; piece < middles.Length; piece++)
        {
            foreach ((int other, float length) in links[piece]) (linkedPiece[at], linkLength[at++]) = (other, length);
        }
    }

    private int Count => firstLink.Length - 1;

    /// <summary>Takes the distances of every piece from the goal's, in cells, measuring them if they aren't kept.</summary>
    public void Aim(int goal)
    {
        int piece = pieceOf[goal];
        if (kept.TryGetValue(piece, out Aims? known))
        {
            aims = known;
            return;
        }

        // The oldest goal's distances are measured over, so that a day of new goals makes no garbage to collect mid-play.
        Aims? measured = null;
        if (kept.Count == KeptGoals) kept.Remove(keptSince.Dequeue(), out measured);
        measured ??= new Aims(new float[Count], new int[Count]);
        Measure(piece, measured.Distances);
        Downhill(measured.Distances, measured.Next);
        aims = kept[piece] = measured;
        keptSince.Enqueue(piece);
    }

    /// <summary>
    /// About how many cells the way from a cell to the goal is long: from the cell straight to the middle of the next piece
    /// on the way, and on from there. It falls all the way across a piece, so a search led by it heads for the way out
    /// rather than filling the piece; and the middles of the pieces stand in for the cells, so it is off by up to a block.
    /// </summary>
    public float Around(int cell, Vector2 place)
    {
        int next = aims.Next[pieceOf[cell]];
        return Math.Max(0, aims.Distances[next] + Vector2.Distance(place, middles[next]) - Side);
    }

    /// <summary>
    /// Every piece's distance from one, by a queue of buckets a cell wide: a distance that is a fraction of a cell out
    /// changes nothing that the search would notice, and the buckets cost far less than a heap.
    /// </summary>
    private void Measure(int goal, float[] distances)
    {
        Array.Fill(distances, float.PositiveInfinity);
        distances[goal] = 0;
        Bucket(0).Add(goal);
        for (int bucket = 0, waiting = 1; waiting > 0; bucket++)
        {
            List<int> due = Bucket(bucket);
            for (int i = 0; i < due.Count; i++)
            {
                int piece = due[i];
                waiting--;
                float distance = distances[piece];
                if ((int)distance != bucket) continue;
                for (int link = firstLink[piece]; link < firstLink[piece + 1]; link++)
                {
                    float reached = distance + linkLength[link];
                    int next = linkedPiece[link];
                    if (reached >= distances[next]) continue;
                    distances[next] = reached;
                    Bucket((int)reached).Add(next);
                    waiting++;
                }
            }

            due.Clear();
        }
    }

    /// <summary>For each piece, the piece beside it that is nearest the goal by way of it, or itself where none is nearer.</summary>
    private void Downhill(float[] distances, int[] next)
    {
        for (int piece = 0; piece < Count; piece++)
        {
            (next[piece], float best) = (piece, distances[piece]);
            for (int link = firstLink[piece]; link < firstLink[piece + 1]; link++)
            {
                int other = linkedPiece[link];
                float through = distances[other] + linkLength[link];
                if (through <= best && distances[other] < distances[piece]) (next[piece], best) = (other, through);
            }
        }
    }

    private List<int> Bucket(int distance)
    {
        while (buckets.Count <= distance) buckets.Add([]);
        return buckets[distance];
    }

    /// <summary>Floods each block's open cells into pieces, and returns the middle of each piece.</summary>
    private List<Vector2> CutIntoPieces()
    {
        List<Vector2> middles = [];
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
        }

        return middles;
    }

    /// <summary>Joins each two pieces that have open cells side by side.</summary>
    private List<(int Piece, float Length)>[] Link(Vector2[] middles)
    {
        List<(int Piece, float Length)>[] links = [.. middles.Select(_ => new List<(int, float)>())];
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

        return links;
    }

    private int BlockOf(int cell) => cell / ground.Columns / Side * ground.Columns + cell % ground.Columns / Side;

    private bool IsClosed(int cell) => ground.RegionOf(cell) == Ground.Closed;

    /// <summary>Every piece's distance from a goal's, and the next piece on its way there.</summary>
    private sealed record Aims(float[] Distances, int[] Next);
}
