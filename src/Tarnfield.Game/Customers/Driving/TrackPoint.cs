namespace Tarnfield.Game;

/// <summary>Where a vehicle will stand at one point of its track, and which waypoint it then heads for.</summary>
internal readonly record struct TrackPoint(Vector3 Position, Vector3 Forward, int Waypoint);
