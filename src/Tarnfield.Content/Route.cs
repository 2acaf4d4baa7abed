namespace Tarnfield.Content;

/// <summary>The waypoints of a path, and for one that parks, the index of the waypoint behind its bay.</summary>
public sealed record Route(Vector3[] Waypoints, int? ParkWaypoint = null);
