namespace Tarnfield.Engine;

/// <summary>
/// Walks its object to a destination over the scene's <see cref="WalkGrid"/>, or straight there without one. It always
/// ends exactly on the destination: what the grid can't reach, it covers in a straight line. A long way round is found over
/// a few ticks, while it stands. Disabling it ends the walk.
/// </summary>
public sealed class Walker : Component
{
    /// <summary>A destination that moves by less than this bends the way's end instead of being planned for again.</summary>
    private const float ReplanDistance = 2;

    /// <summary>Within this distance the floor gives way to the destination's own height.</summary>
    private const float SettleDistance = 1;

    private const float ClimbSpeed = 5;
    private const float SlowestShare = 0.15f;

    private readonly List<Vector3> corners = [];
    private WalkGrid? grid;
    private int next;

    /// <summary>Whether it stands waiting for the grid to find its way.</summary>
    private bool waiting;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 5;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 420;

    /// <summary>Holds it where it is, without forgetting its way.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Where it was last sent.</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>Whether it still has some way to go.</summary>
    public bool HasPath => waiting || next < corners.Count;

    /// <summary>The length of the way that is left, on the level; while its way is still being found, the straight line there.</summary>
    public float RemainingDistance
    {
        get
        {
            if (waiting) return (Destination - Owner.Position).Flat().Length();
            float total = 0;
            for (int i = next; i < corners.Count; i++)
            {
                total += (corners[i] - (i == next ? Owner.Position : corners[i - 1])).Flat().Length();
            }
            return total;
        }
    }

    /// <summary>Sends it somewhere. This is cheap enough to call every frame for a goal that moves.</summary>
    public void SetDestination(Vector3 destination)
    {
        Destination = destination;
        if (waiting) return;
        if (HasPath && Vector3.Distance(destination, PlannedFor) < ReplanDistance) corners[^1] = destination;
        else if (HasPath || Vector3.Distance(destination, Owner.Position) > 1e-3f) Plan();
    }

    /// <summary>Puts it somewhere at once, and ends its walk.</summary>
    public void Warp(Vector3 position)
    {
        Owner.Position = position;
        ResetPath();
    }

    /// <summary>Ends its walk where it stands.</summary>
    public void ResetPath()
    {
        corners.Clear();
        if (waiting) grid?.Forget(this);
        waiting = false;
    }

    /// <summary>Where it was sent when its way was last planned.</summary>
    internal Vector3 PlannedFor { get; private set; }

    /// <summary>The corners of its way, which the grid fills while it waits.</summary>
    internal List<Vector3> Corners => corners;

    /// <summary>Takes the way that the grid found, which ends on the destination either way.</summary>
    internal void Found(bool reached)
    {
        waiting = false;
        if (!reached) corners.Add(PlannedFor);

        // A destination that moved while the way was searched bends its end, or is planned for afresh, as it would have.
        if (Vector3.Distance(Destination, PlannedFor) >= ReplanDistance) Plan();
        else corners[^1] = Destination;
    }

    /// <summary>Heads straight for the destination, when the grid it waited on has gone.</summary>
    internal void GoStraight()
    {
        (waiting, next) = (false, 0);
        corners.Clear();
        corners.Add(Destination);
    }

    /// <inheritdoc />
    protected override void OnDisable() => ResetPath();

    /// <inheritdoc />
    protected override void OnFrame()
    {
        if (waiting || !HasPath || IsStopped || Time.Delta == 0) return;

        Vector3 position = Owner.Position;
        float stride = Speed * Time.Delta * TurnTowards(corners[next] - position);
        for (; HasPath; next++)
        {
            Vector3 corner = corners[next] with { Y = position.Y };
            float gap = Vector3.Distance(position, corner);
            position = Maths.MoveTowards(position, corner, stride);
            if (gap > stride) break;
            stride -= gap;
        }

        bool settling = (Destination - position).Flat().Length() < SettleDistance;
        float floor = settling ? Destination.Y : grid?.FloorAt(position) ?? position.Y;
        Owner.Position = HasPath ? position with { Y = Maths.MoveTowards(position.Y, floor, ClimbSpeed * Time.Delta) } : Destination;
    }

    private void Plan()
    {
        ResetPath();
        (grid, PlannedFor, next) = (WalkGrid.Current, Destination, 0);
        if (grid is null) corners.Add(Destination);
        else
        {
            waiting = true;
            grid.Ask(this);
        }
    }

    /// <summary>Turns a little, and returns the share of its speed to go at: it doesn't rush off sideways or backwards.</summary>
    private float TurnTowards(Vector3 direction)
    {
        const float Easing = 10;

        if (direction.Flat().LengthSquared() < 1e-4f) return 1;
        float yaw = Owner.Yaw;
        float astray = Turn.Delta(yaw, Turn.YawOf(direction));
        Owner.Yaw = yaw + Maths.MoveTowards(0, astray, Math.Min(TurnSpeed, MathF.Abs(astray) * Easing) * Time.Delta);
        return Math.Max(SlowestShare, MathF.Cos(float.DegreesToRadians(astray)));
    }
}
