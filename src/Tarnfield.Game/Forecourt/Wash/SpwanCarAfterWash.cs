namespace Tarnfield.Game;

/// <summary>
/// Brings the washed car back to the station when the player returns from the hall, and drives it off along the way out,
/// where it leaves the road at its end.
/// </summary>
public sealed class SpwanCarAfterWash : Component
{
    public const string CleanFolder = "AfterWashCars/";

    /// <summary>The way out, from the hall's gate to the road's end.</summary>
    public SceneObject[] Container = [];

    public float driveSpeed;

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
        Run(DriveOff(Object));
    }

    private IEnumerable<Wait> DriveOff(SceneObject car)
    {
        car.Get<SoundSource>()?.Play();
        yield return Wait.For(Run(WashCarDrive.Along(car, Container, driveSpeed)));
        car.Destroy();
    }
}
