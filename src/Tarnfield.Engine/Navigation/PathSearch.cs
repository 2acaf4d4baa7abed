namespace Tarnfield.Engine;

/// <summary>A* over a <see cref="Ground"/>, with the way pulled taut afterwards.</summary>
internal sealed class PathSearch(Ground ground)
{
    /// <summary>Obstacles are dear but never closed, so that whoever stands against a car can still leave.</summary>
    private const float ObstacleCost = 8;

    /// <summary>Overrating what is left gives a slightly longer way for far fewer cells searched.</summary>
    private const float Haste = 1.4f;

    private const float Diagonal = 1.4142f;

    private readonly OpenCells open = new();
    private readonly List<int> trail = [];
    private readonly Visit[] visits = new Visit[ground.CellCount];
    private readonly Sectors sectors = new(ground);
    private int run, start, goal;
    private Vector2 goalPlace;

    /// <summary>The cells that all its searches have taken a step from, which is what a search costs.</summary>
    public long Visited { get; private set; }

    /// <summary>The cell that the last search was begun for.</summary>
    public int Goal => goal;

    /// <summary>Whether a search has been begun and not yet finished.</summary>
    public bool IsSearching { get; private set; }

    /// <summary>
    /// Begins a way between two cells of one region. A straight one is found at once; otherwise the search goes on with
    /// <see cref="Continue"/>, as many cells at a time as the caller can afford, and the way is taken with
    /// <see cref="AddCorners"/> once it has finished.
    /// </summary>
    public void Begin(int start, int goal)
    {
        (this.start, this.goal) = (start, goal);
        trail.Clear();
        IsSearching = !ground.IsClear(start, goal);
        if (!IsSearching) return;

        visits[start] = new Visit(++run, 0, start);
        sectors.Aim(goal);
        goalPlace = new(goal % ground.Columns, goal / ground.Columns);
        open.Clear();
        open.Add(start, 0);
    }

    /// <summary>Steps from at most a number of cells, and says whether the search has finished.</summary>
    public bool Continue(int cells)
    {
        while (IsSearching && cells > 0)
        {
            if (!open.TryTake(out int cell) || cell == goal) Finish();
            else if (!visits[cell].IsDone)
            {
                StepFrom(cell);
                cells--;
            }
        }

        return !IsSearching;
    }

    /// <summary>Adds the corners, the goal included, of the way that the last search found.</summary>
    public void AddCorners(List<Vector3> corners)
    {
        for (int anchor = trail.Count - 1; anchor > 0;)
        {
            anchor = FarthestInSight(anchor);
            if (anchor > 0) corners.Add(ground.PlaceOf(trail[anchor]));
        }

        corners.Add(ground.PlaceOf(goal));
    }

    /// <summary>
    /// The index of the cell of the trail farthest along it that a straight line from one of its cells reaches. It looks
    /// ever further ahead, then halves the gap, so that a long trail costs a few sightings rather than one for each cell.
    /// A line is only ever taken once it has been seen to be clear.
    /// </summary>
    private int FarthestInSight(int anchor)
    {
        int seen = anchor - 1, step = 1;
        while (seen > 0 && ground.IsClear(trail[anchor], trail[Math.Max(0, seen - step)]))
        {
            seen = Math.Max(0, seen - step);
            step *= 2;
        }

        for (int blocked = Math.Max(0, seen - step); seen - blocked > 1;)
        {
            int middle = (seen + blocked) / 2;
            if (ground.IsClear(trail[anchor], trail[middle])) seen = middle;
            else blocked = middle;
        }

        return seen;
    }

    private void StepFrom(int cell)
    {
        visits[cell].IsDone = true;
        Visited++;
        Vector2 place = new(cell % ground.Columns, cell / ground.Columns);
        for (int z = -1; z <= 1; z++)
        {
            for (int x = -1; x <= 1; x++)
            {
                if (x != 0 || z != 0) Consider(cell, x, z, place + new Vector2(x, z), goalPlace);
            }
        }
    }

    /// <summary>Leaves the cells of the way in the trail, goal first.</summary>
    private void Finish()
    {
        IsSearching = false;
        for (int cell = goal; cell != start; cell = visits[cell].From) trail.Add(cell);
        trail.Add(start);
    }

    /// <param name="place">The neighbour's column and row.</param>
    private void Consider(int cell, int x, int z, Vector2 place, Vector2 goalPlace)
    {
        int next = cell + x + z * ground.Columns;
        if (IsClosed(next) || IsClosed(cell + x) || IsClosed(next - x)) return;

        float cost = visits[cell].Cost + (x != 0 && z != 0 ? Diagonal : 1) * (ground.IsObstructed(next) ? ObstacleCost : 1);
        if (visits[next].Run == run && (visits[next].IsDone || visits[next].Cost <= cost)) return;

        visits[next] = new Visit(run, cost, cell);
        open.Add(next, cost + Haste * Math.Max(Vector2.Distance(place, goalPlace), sectors.Around(next, place)));
    }

    private bool IsClosed(int cell) => ground.RegionOf(cell) == Ground.Closed;

    private record struct Visit(int Run, float Cost, int From, bool IsDone = false);
}
