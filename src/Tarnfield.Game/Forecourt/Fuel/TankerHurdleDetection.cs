namespace Tarnfield.Game;

/// <summary>The sensor at the tanker's nose. It stops the tanker at the tank, and for whatever is in its way.</summary>
public sealed class TankerHurdleDetection : Singleton<TankerHurdleDetection>
{
    private const float ClearRoadSeconds = 2;

    public FuelTankerManager _FTM = null!;
    public float stoppingRefuelDistance = 7;

    /// <summary>The tank has been filled, so the tanker may leave.</summary>
    public bool fuelProvided;

    private float unDetectedTime;

    public bool tankerArrived { get; private set; }

    /// <summary>How far the stop point is.</summary>
    public float dist => Vector3.Distance(Owner.Position, VehiclesManager.Instance.tankerStoppingObj.Position);

    private bool IsDocked => tankerArrived && !fuelProvided;

    public void KeepMoving() => _FTM._AIControl.Enabled = true;

    public void StopAtRefuelPoint()
    {
        tankerArrived = true;
        Hold();
        _FTM.PlayHorn();
    }

    protected override void OnEnable() => (tankerArrived, fuelProvided, unDetectedTime) = (false, false, 0);

    protected override void OnFrame()
    {
        if (!tankerArrived && dist < stoppingRefuelDistance) StopAtRefuelPoint();
        if (IsDocked) return;

        unDetectedTime += Time.Delta;
        if (unDetectedTime >= ClearRoadSeconds) KeepMoving();
    }

    protected override void OnTriggerStay(Collider other)
    {
        // Stopping for a car that is merely near could leave each waiting for the other.
        bool carInWay = other.Tag == Tags.Car && other.Owner.GetInParents<CarAI>() is { } car && _FTM._AIControl.IsInWay(car);
        if (carInWay || other.Tag is Tags.Player or Tags.Npc) Hold();
    }

    /// <summary>People are soon out of the way; a car is given its two seconds to get ahead.</summary>
    protected override void OnTriggerExit(Collider other)
    {
        if (!tankerArrived && other.Tag is Tags.Player or Tags.Npc) KeepMoving();
    }

    private void Hold()
    {
        unDetectedTime = 0;
        _FTM._AIControl.Enabled = false;
    }
}
