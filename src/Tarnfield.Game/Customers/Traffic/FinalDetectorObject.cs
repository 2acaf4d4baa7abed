namespace Tarnfield.Game;

/// <summary>The trigger at the road's entry, or the one at its end, which takes vehicles off the road.</summary>
public sealed class FinalDetectorObject : Component
{
    public bool entryDetection;

    private VehiclesManager spawner = null!;
    private TankerArrivedFlow tanker = null!;

    protected override void OnCreate() => (spawner, tanker) = (VehiclesManager.Instance, TankerArrivedFlow.Instance);

    protected override void OnTriggerStay(Collider other)
    {
        SceneObject vehicle = other.Owner;
        if (!vehicle.IsActive) return;
        if (vehicle.Tag == Tags.Tanker && !entryDetection) tanker.ResetFuelVehicle();
        if (vehicle.Tag != Tags.Car) return;

        if (vehicle.Get<DestroryCar>() is not null) vehicle.Destroy();
        else if (entryDetection) vehicle.Get<CarAndSpotManager>()?.entered = true;
        else spawner.TakeOffTheRoad(vehicle);
    }
}
