namespace Tarnfield.Game;

/// <summary>The trigger at the road's entry, or the one at its end, which takes vehicles off the road.</summary>
public sealed class FinalDetectorObject : Component
{
    public bool entryDetection;

    /// <summary>Frees a car's place on the forecourt, and pools it unless one of its model is pooled already.</summary>
    public static void UpdatingCarsOverall(SceneObject car)
    {
        VehiclesManager spawner = VehiclesManager.Instance;
        spawner.vehiclesPresent.Remove(car);
        spawner.activeVehicles.Remove(car);
        car.Get<CarAI>()?.waypointsContainer?.spotIsOccupied = false;
        car.Hide();

        CarAndSpotManager? controller = car.Get<CarAndSpotManager>();
        controller?.DismissRiders();
        if (controller is null || spawner.vehiclesAvailable.Exists(pooled => pooled.Name == car.Name)) car.Destroy();
        else spawner.vehiclesAvailable.Add(car);
    }

    protected override void OnTriggerStay(Collider other)
    {
        SceneObject vehicle = other.Owner;
        if (!vehicle.IsActive) return;
        if (vehicle.Tag == Tags.Tanker && !entryDetection) TankerArrivedFlow.Instance.ResetFuelVehicle();
        if (vehicle.Tag != Tags.Car) return;

        if (vehicle.Get<DestroryCar>() is not null) vehicle.Destroy();
        else if (entryDetection) vehicle.Get<CarAndSpotManager>()?.entered = true;
        else UpdatingCarsOverall(vehicle);
    }
}
