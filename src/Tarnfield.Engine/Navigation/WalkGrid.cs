using System.Diagnostics;

namespace Tarnfield.Engine;

/// <summary>
/// Where people can walk in a scene, and the ways between places. It surveys the solid colliders that stand in its area
/// when it is first asked, and again for a new way once scenery has been put up or taken down.
/// </summary>
public sealed class WalkGrid(Bounds area) : Component
{
    /// <summary>A search that takes longer than this, in milliseconds, costs a frame its smoothness.</summary>
    public const double SlowSearchMs = 2;

    private Ground? ground;
    private PathSearch? search;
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

    /// <summary>How many ways it has planned that took longer than <see cref="SlowSearchMs"/>, for measuring.</summary>
    public int SlowSearches { get; private set; }

    /// <summary>The cells that its searches have stepped from since it last surveyed, for measuring what ways cost.</summary>
    public long CellsSearched => search?.Visited ?? 0;

    private Ground Ground => ground ??= new Ground(this);

    /// <summary>Has it survey again when it is next asked, after walls or furniture have been moved.</summary>
    public void Invalidate() => (ground, search) = (null, null);

    /// <summary>Whether someone can stand at a place.</summary>
    public bool IsOpen(Vector3 point) => Ground.Covers(point) && Ground.RegionOf(Ground.CellAt(point)) != Ground.Closed;

    /// <summary>The height of the floor at a place, if it has one.</summary>
    public float? FloorAt(Vector3 point) => Ground.Covers(point) ? Ground.FloorOf(Ground.CellAt(point)) : null;

    /// <summary>
    /// Fills a list with the corners of a way, without its start. It ends at the open place nearest to the goal that can be
    /// reached, which is the goal itself if this returns true.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        NoticeNewScenery();
        PathSearch search = Prepare();
        long started = Stopwatch.GetTimestamp();
        Ground.MarkObstacles();
        int start = Ground.NearestOpen(from, region: null);
        if (start < 0) return false;

        int goal = Ground.NearestOpen(to, Ground.RegionOf(start));
        if (start != Ground.CellAt(from)) corners.Add(Ground.PlaceOf(start));
        search.AddCorners(start, goal, corners);
        if (Stopwatch.GetElapsedTime(started).TotalMilliseconds > SlowSearchMs) SlowSearches++;

        bool reached = Ground.Covers(to) && goal == Ground.CellAt(to);
        if (reached) corners[^1] = to;
        return reached;
    }

    /// <summary>Surveys the scene as it is built, so that the first walker of the day doesn't pay for it in the middle of play.</summary>
    protected override void OnStart() => Prepare();

    private PathSearch Prepare() => search ??= new PathSearch(Ground);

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
