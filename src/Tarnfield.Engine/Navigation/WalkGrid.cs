using System.Diagnostics;

namespace Tarnfield.Engine;

/// <summary>
/// Where people can walk in a scene, and the ways between places. It surveys the solid colliders that stand in its area
/// when it is first asked, and again for a new way once scenery has been put up or taken down. Walkers wait in line for
/// their ways, which it searches for a bounded number of cells each tick, so that no way costs a frame.
/// </summary>
public sealed class WalkGrid(Bounds area) : Component
{
    /// <summary>A search that takes longer than this in one tick, in milliseconds, costs a frame its smoothness.</summary>
    public const double SlowSearchMs = 2;

    /// <summary>
    /// The cells that walkers' searches step from in one tick, all told. A way round the station's buildings can take a few
    /// thousand, which would cost a loaded machine a frame: it is found over a few ticks instead, while its walker waits.
    /// </summary>
    public const int CellsPerTick = 400;

    /// <summary>
    /// What starting a search counts for against <see cref="CellsPerTick"/>: noting where the cars stand, measuring the
    /// coarse map's distances to a new goal and looking along the straight line, which together cost about as much as
    /// stepping from this many cells. So a crowd setting off at once is spread over ticks too.
    /// </summary>
    private const int CellsPerStart = 200;

    private readonly List<Walker> waiting = [];
    private Ground? ground;
    private PathSearch? search;
    private Walker? searchingFor;
    private int sceneryCount;

    /// <summary>The current scene's grid, if it has one.</summary>
    public static WalkGrid? Current => World.Current.Find<WalkGrid>();

    /// <summary>The land that it covers. A surface above the top of this box is never a floor.</summary>
    public Bounds Area => area;

    /// <summary>The layers whose colliders are floors and walls.</summary>
    public LayerMask Scenery { get; init; } = LayerMask.Of(0);

    /// <summary>The layers whose colliders come and go, such as cars. A way goes round them as they stand when it is planned.</summary>
    public LayerMask Obstacles { get; init; }

    /// <summary>The side of a cell.</summary>
    public float CellSize { get; init; } = 0.5f;

    /// <summary>How far a way keeps from walls.</summary>
    public float Clearance { get; init; } = 1.1f;

    /// <summary>The highest ledge that can be walked onto.</summary>
    public float StepHeight { get; init; } = 1;

    /// <summary>The lowest thing that can be walked under.</summary>
    public float Headroom { get; init; } = 5;

    /// <summary>How often the search for a way took longer than <see cref="SlowSearchMs"/> in one tick, for measuring.</summary>
    public int SlowSearches { get; private set; }

    /// <summary>The cells that its searches have stepped from since it last surveyed, for measuring what ways cost.</summary>
    public long CellsSearched => search?.Visited ?? 0;

    private Ground Ground => ground ??= new Ground(this);

    /// <summary>Has it survey again when it is next asked, after walls or furniture have been moved.</summary>
    public void Invalidate()
    {
        (ground, search) = (null, null);

        // A search begun on the old survey starts again on the new one.
        if (searchingFor is { } interrupted) waiting.Insert(0, interrupted);
        searchingFor = null;
    }

    /// <summary>Whether someone can stand at a place.</summary>
    public bool IsOpen(Vector3 point) => Ground.Covers(point) && Ground.RegionOf(Ground.CellAt(point)) != Ground.Closed;

    /// <summary>The height of the floor at a place, if it has one.</summary>
    public float? FloorAt(Vector3 point) => Ground.Covers(point) ? Ground.FloorOf(Ground.CellAt(point)) : null;

    /// <summary>
    /// Fills a list with the corners of a way, without its start, found at once however long it takes. It ends at the open
    /// place nearest to the goal that can be reached, which is the goal itself if this returns true.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        // A walker's search under way is begun again afterwards, since this one works over the same cells.
        if (searchingFor is { } interrupted) waiting.Insert(0, interrupted);
        searchingFor = null;

        long started = Stopwatch.GetTimestamp();
        NoticeNewScenery();
        Ground.MarkObstacles();
        bool reached = Begin(from, to, corners) && Search().Continue(int.MaxValue) && End(to, corners);
        Count(started);
        return reached;
    }

    /// <summary>Puts a walker in line for a way to its destination, which it is handed a few ticks later at most.</summary>
    internal void Ask(Walker walker)
    {
        if (walker != searchingFor && !waiting.Contains(walker)) waiting.Add(walker);
    }

    /// <summary>Takes a walker out of line, and drops its search if it had begun.</summary>
    internal void Forget(Walker walker)
    {
        waiting.Remove(walker);
        if (walker == searchingFor) searchingFor = null;
    }

    /// <summary>Surveys the scene as it is built, so that the first walker of the day doesn't pay for it in the middle of play.</summary>
    protected override void OnStart() => Search();

    /// <summary>Searches for the waiting walkers' ways, in the order they asked, as far as one tick can afford.</summary>
    protected override void OnFrame()
    {
        if (searchingFor is null && waiting.Count == 0) return;

        long started = Stopwatch.GetTimestamp();
        NoticeNewScenery();
        bool marked = false;
        for (int cells = CellsPerTick; cells > 0 && (searchingFor is not null || waiting.Count > 0); started = Stopwatch.GetTimestamp())
        {
            if (searchingFor is null)
            {
                (searchingFor, cells) = (waiting[0], cells - CellsPerStart);
                waiting.RemoveAt(0);

                // One marking serves every search begun in a tick: nothing has moved by more than a tick's way since.
                if (!marked) Ground.MarkObstacles();
                marked = true;
                if (!Begin(searchingFor.Owner.Position, searchingFor.PlannedFor, searchingFor.Corners)) Deliver(reached: false);
            }

            if (searchingFor is not null)
            {
                long before = Search().Visited;
                if (Search().Continue(cells)) Deliver(End(searchingFor.PlannedFor, searchingFor.Corners));
                cells -= (int)(Search().Visited - before);
            }

            Count(started);
        }
    }

    /// <summary>Sends whoever waits straight to their destinations, since there is no grid to find ways over.</summary>
    protected override void OnDisable()
    {
        searchingFor?.GoStraight();
        foreach (Walker walker in waiting) walker.GoStraight();
        searchingFor = null;
        waiting.Clear();
    }

    /// <summary>Begins the way between two places, with its first corner if it starts off the grid; false if nowhere is open.</summary>
    private bool Begin(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        int start = Ground.NearestOpen(from, region: null);
        if (start < 0) return false;

        if (start != Ground.CellAt(from)) corners.Add(Ground.PlaceOf(start));
        Search().Begin(start, Ground.NearestOpen(to, Ground.RegionOf(start)));
        return true;
    }

    /// <summary>Adds the corners of the way found, and says whether it reaches the goal.</summary>
    private bool End(Vector3 to, List<Vector3> corners)
    {
        Search().AddCorners(corners);
        bool reached = Ground.Covers(to) && Search().Goal == Ground.CellAt(to);
        if (reached) corners[^1] = to;
        return reached;
    }

    private void Deliver(bool reached)
    {
        Walker walker = searchingFor!;
        searchingFor = null;
        walker.Found(reached);
    }

    private void Count(long started)
    {
        if (Stopwatch.GetElapsedTime(started).TotalMilliseconds > SlowSearchMs) SlowSearches++;
    }

    private PathSearch Search() => search ??= new PathSearch(Ground);

    private void NoticeNewScenery()
    {
        IReadOnlyList<Collider> colliders = World.Current.Space.Colliders;
        int count = 0;
        for (int i = 0; i < colliders.Count; i++)
        {
            if (colliders[i] is { IsTrigger: false, IsMobile: false } standing && Scenery.Has(standing.Owner.Layer)) count++;
        }

        if (count != sceneryCount) Invalidate();
        sceneryCount = count;
    }
}
