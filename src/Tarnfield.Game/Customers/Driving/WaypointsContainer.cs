namespace Tarnfield.Game;

/// <summary>A path that vehicles drive: its corners, in order.</summary>
public sealed class WaypointsContainer : Component
{
    public IReadOnlyList<Vector3> waypoints = [];
    public bool isParkingWay;
    public bool spotIsOccupied;

    /// <summary>The waypoint behind the bay. A car parks as it turns for this one, and later backs out to it.</summary>
    public int parkSpotWayPoint;
}
