namespace Tarnfield.Game;

/// <summary>What became of a phone call.</summary>
public enum CallStatus
{
    Ringed, Picked, Missed,
}
