namespace Tarnfield.Game;

/// <summary>
/// Brings the washed car back to the station, riders aboard, when the player returns from the hall, and sends it off along the
/// way out in the traffic, until the road's end takes it away.
/// </summary>
public sealed class SpwanCarAfterWash : Component
{
    public const string CleanFolder = "AfterWashCars/";

    /// <summary>The way out, from the hall's gate to the road's end.</summary>
    public WaypointsContainer Container = null!;

    private VehiclesManager vehicles = null!;

    /// <summary>The car it built.</summary>
    public SceneObject? Object { get; private set; }

    protected override void OnCreate() => vehicles = VehiclesManager.Instance;

    protected override void OnEnable()
    {
        int id = Prefs.GetInt("idofCarEnterInStation");
        IReadOnlyList<CarProperties> cars = vehicles.allWashCarsProperties;
        if (cars.Count == 0) return;
        if (id < 0 || id >= cars.Count)
        {
            Log.Warning($"The washed car's id {id} names no wash car, so the first is rebuilt.");
            id = 0;
        }

        if (Template.Load(CleanFolder + cars[id].name) is not { } template) return;
        Object = template.Instantiate(Owner.Position, Owner.Rotation);
        Object.Require<newCarAndSpot>().DriveAlong(Container);
    }
}
