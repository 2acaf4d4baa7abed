namespace Tarnfield.Engine;

/// <summary>A* over a <see cref="Ground"/>, with the way pulled taut afterwards.</summary>
internal sealed class PathSearch(Ground ground)
{
    /// <summary>Obstacles are dear but never closed, so that whoever stands against a car can still leave.</summary>
    private const float ObstacleCost = 8;

    /// <summary>Overrating what is left gives a slightly longer way for far fewer cells searched.</summary>
    private const float Haste = 1.4f;

    private const float Diagonal = 1.4142f;

    private readonly PriorityQueue<int, float> open = new();
    private readonly List<int> trail = [];
    private readonly Visit[] visits = new Visit[ground.CellCount];
    private int run;

    /// <summary>Adds the corners, the goal included, of a way between two cells of one region.</summary>
    public void AddCorners(int start, int goal, List<Vector3> corners)
    {
        if (!ground.IsClear(start, goal))
        {
            Search(start, goal);
            int anchor = start;
            for (int i = trail.Count - 2; i > 0; i--)
            {
                if (!ground.IsClear(anchor, trail[i - 1])) corners.Add(ground.PlaceOf(anchor = trail[i]));
            }
        }

        corners.Add(ground.PlaceOf(goal));
    }

    /// <summary>Leaves the cells of the way in the trail, goal first.</summary>
    private void Search(int start, int goal)
    {
        visits[start] = new Visit(++run, 0, start);
        open.Clear();
        open.Enqueue(start, 0);
        while (open.TryDequeue(out int cell, out _) && cell != goal)
        {
            if (visits[cell].IsDone) continue;
            visits[cell].IsDone = true;
            for (int z = -1; z <= 1; z++)
            {
                for (int x = -1; x <= 1; x++) Consider(cell, x, z, goal);
            }
        }

        trail.Clear();
        for (int cell = goal; cell != start; cell = visits[cell].From) trail.Add(cell);
        trail.Add(start);
    }

    private void Consider(int cell, int x, int z, int goal)
    {
        int next = cell + x + z * ground.Columns;
        if (IsClosed(next) || IsClosed(cell + x) || IsClosed(next - x)) return;

        float cost = visits[cell].Cost + (x != 0 && z != 0 ? Diagonal : 1) * (ground.IsObstructed(next) ? ObstacleCost : 1);
        if (visits[next].Run == run && (visits[next].IsDone || visits[next].Cost <= cost)) return;

        visits[next] = new Visit(run, cost, cell);
        Vector2 left = new(next % ground.Columns - goal % ground.Columns, next / ground.Columns - goal / ground.Columns);
        open.Enqueue(next, cost + Haste * left.Length());
    }

    private bool IsClosed(int cell) => ground.RegionOf(cell) == Ground.Closed;

    private record struct Visit(int Run, float Cost, int From, bool IsDone = false);
}
