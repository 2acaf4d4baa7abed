namespace Tarnfield.Game;

/// <summary>
/// Drives a vehicle along a path while it is enabled and not frozen. It slows for bends, for its stop point and for
/// whatever is in its way. The vehicle's origin is the middle of its footprint, and its nose is +Z.
/// </summary>
public sealed partial class CarAI : Component
{
    /// <summary>Speed figures are this many times the units driven in a second.</summary>
    public const float SpeedScale = 3;

    private const float Acceleration = 7, Braking = 11, Cornering = 7;
    private const float CrawlSpeed = 2.5f, ReverseSpeed = 5.5f;
    private const float StopPointReach = 8;
    private const float WheelbaseShare = 0.6f, SteeringSpeed = 140;

    public float length, width;
    public float topSpeed = 25;
    public int waypointsPassed;

    /// <summary>Tells a reverse out of a bay from any other.</summary>
    public bool reverseFromParking;

    /// <summary>A second hold, which switching the component on doesn't lift.</summary>
    public bool frozen;

    /// <summary>While set, the vehicle comes up to it at a crawl, so that whoever stops it there doesn't jolt it.</summary>
    public SceneObject? stopPoint;

    private Track? track;
    private int waypoint;
    private float speed;

    /// <summary>How far it is along its track, in points.</summary>
    private float progress;

    // A vehicle drives only over ground that it has claimed, and claims never overlap, so vehicles can't collide. Nor does it
    /// <summary>Kept free on every side of a vehicle.</summary>
    private const float Margin = 0.4f;

    /// <summary>It is down to a crawl at the first of these distances from an obstacle, and stands at the second.</summary>
    private const float CrawlGap = 8, StandGap = 3;

    /// <summary>How many points of its track count as its way.</summary>
    private const int Horizon = 70;

    /// <summary>Footprints are far longer than a track's points are apart, so testing some of them is enough.</summary>
    private const int Stride = 2;

    private const float PersonHeight = 6;

    private static readonly LayerMask People = LayerMask.Of(Layers.People, Layers.Player);

    private int claimed;

    public WaypointsContainer? waypointsContainer { get; set { field = value; track = null; } }

    /// <summary>The waypoint that it heads for. Set it after placing the vehicle: it sets off anew from where it stands.</summary>
    public int currentWaypoint { get => waypoint; set { waypoint = value; track = null; } }

    /// <summary>While set, it backs straight up until its tail is level with its waypoint.</summary>
    public bool reversing
    {
        get;
        set
        {
            if (field != value) (track, speed) = (null, 0);
            field = value;
        }
    }

    public float currentSpeed { get => speed * SpeedScale; set => speed = value / SpeedScale; }

    /// <summary>The angle of the front wheels, in degrees to the right.</summary>
    public float SteerAngle { get; private set; }

    private float Wheelbase => length * WheelbaseShare;

    private int Here => (int)progress;

    protected override void OnDisable()
    {
        Halt();
        if (!Owner.IsActive) track = null;
    }

    protected override void OnStep()
    {
        if (frozen || waypointsContainer is not { waypoints.Count: > 0 } path)
        {
            Halt();
            return;
        }

        if (track is null || Here >= track.Last) (track, progress, claimed) = (LayTrack(path), 0, 0);
        ExtendClaim(track);
        GiveWay(track);
        float limit = SpeedLimit(track);
        speed = Math.Min(limit, speed + Acceleration * Time.StepDelta);
        if (speed > 0) Advance(track, path);
    }

    private void Halt() => (speed, claimed) = (0, Here);

    private Track LayTrack(WaypointsContainer path)
    {
        TrackPoint start = new(Owner.Position, Owner.Forward, waypoint);
        if (reversing) return Track.Backwards(start, Vector3.Dot(start.Position - path.waypoints[waypoint], start.Forward) - length / 2);
        if (path.isParkingWay && waypoint == path.parkSpotWayPoint) return Track.Standing(start);

        int end = path.isParkingWay && waypoint < path.parkSpotWayPoint ? path.parkSpotWayPoint : path.waypoints.Count;
        return Track.Through(start, path.waypoints, end - 1, Wheelbase);
    }

    private float SpeedLimit(Track ahead)
    {
        float limit = Math.Min(reversing ? ReverseSpeed : topSpeed / SpeedScale, SpeedToReach(0, (ahead.Last - progress) * ahead.Spacing));
        for (int i = Here; i < claimed; i += 2)
        {
            float bend = MathF.Abs(ahead.BendAt(i));
            if (bend > 0.01f) limit = Math.Min(limit, SpeedToReach(MathF.Sqrt(Cornering / bend), i - progress));
        }

        if (stopPoint is not null)
        {
            float away = Vector3.Distance(Owner.Position + Owner.Forward * length / 2, stopPoint.Position);
            limit = Math.Min(limit, SpeedToReach(CrawlSpeed, away - StopPointReach));
        }

        return Math.Min(limit, SpeedForRoom(ahead));
    }

    /// <summary>The fastest that it can go and still be down to a speed within a distance.</summary>
    private static float SpeedToReach(float target, float distance) => MathF.Sqrt(target * target + 2 * Braking * Math.Max(0, distance));

    private void Advance(Track ahead, WaypointsContainer path)
    {
        progress = Math.Min(ahead.Last, progress + speed * Time.StepDelta / ahead.Spacing);
        TrackPoint from = ahead[Here], to = ahead[Here + 1];
        Owner.Position = Vector3.Lerp(from.Position, to.Position, progress - Here);
        Owner.Yaw = Turn.YawOf(Vector3.Lerp(from.Forward, to.Forward, progress - Here));

        float steer = float.RadiansToDegrees(MathF.Atan(Wheelbase * ahead.BendAt(Here)));
        SteerAngle = Maths.MoveTowards(SteerAngle, steer, SteeringSpeed * Time.StepDelta);

        if (from.Waypoint <= waypoint) return;
        waypointsPassed++;
        waypoint = (waypoint + 1) % path.waypoints.Count;
    }
}
