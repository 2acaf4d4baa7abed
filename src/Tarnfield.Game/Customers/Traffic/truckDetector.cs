namespace Tarnfield.Game;

/// <summary>A stretch of road that the tanker has to itself: cars that enter it meanwhile wait until the tanker has left.</summary>
public sealed class truckDetector : Component
{
    private readonly Occupants occupants = new();
    private readonly List<CarAndSpotManager> stopped = [];

    public bool IsCarInZone => occupants.Any(Tags.Car);

    private bool isTruckInZone => occupants.Any(Tags.Tanker);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!occupants.Enter(other) || !isTruckInZone || other.Owner.Get<CarAndSpotManager>() is not { } car) return;
        stopped.Add(car);
        car.StopVehicle();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!occupants.Exit(other) || isTruckInZone) return;
        foreach (CarAndSpotManager car in stopped.Where(car => car.IsLive)) car.MoveVehicle();
        stopped.Clear();
    }
}
