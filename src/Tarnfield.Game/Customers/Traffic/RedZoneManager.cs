namespace Tarnfield.Game;

/// <summary>A no-stop zone, made of one or more detectors. Its first car drives through, and the others wait their turn.</summary>
public sealed class RedZoneManager : Component
{
    /// <summary>A vehicle is listed once for each detector that it touches.</summary>
    private readonly Occupants vehiclesInRedZone = new();

    public static bool AnyOccupied => World.Current.All<RedZoneManager>().Any(static zone => zone.vehiclesInRedZone.Vehicles.Count > 0);

    /// <summary>The customer who may drive. The tanker takes no turn.</summary>
    public CarAndSpotManager? First
    {
        get
        {
            for (int i = 0; i < vehiclesInRedZone.Vehicles.Count; i++)
            {
                if (vehiclesInRedZone.Vehicles[i].Get<CarAndSpotManager>() is { } car) return car;
            }

            return null;
        }
    }

    public void CheckingOnEnter(Collider other)
    {
        if (vehiclesInRedZone.Enter(other)) other.Owner.Get<CarAndSpotManager>()?.CarInZone.Add(this);
    }

    public void CheckingOnExit(Collider other)
    {
        if (!vehiclesInRedZone.Exit(other)) return;
        if (other.Owner.Get<CarAndSpotManager>() is { } car)
        {
            car.CarInZone.Remove(this);

            // One that rolled out while it was being stopped has nobody else to start it again.
            if (!car.carPresentinRed && car.IsLive) car.MoveVehicle();
        }

        First?.MoveVehicle();
    }
}
