namespace Tarnfield.Game;

/// <summary>Brings customers' cars onto the forecourt, lets parked ones out again, and keeps those that have left for reuse.</summary>
public sealed partial class VehiclesManager : Singleton<VehiclesManager>
{
    public const string loadFromResourceString = "AICars/";
    public const string GroupFolder = "Customers_G/";

    private const string WaitIncreasedCarsKey = "TotalWaitIncreasedCars", WaitIncreasedToWashKey = "TotalWaitIncreasedToWash";
    private const int NewcomerCars = 3;
    private const float ShrunkMark = 0.7f;

    /// <summary>The pool: at most one hidden car of each model.</summary>
    public readonly List<SceneObject> vehiclesAvailable = [];

    /// <summary>The cars that have not started to leave.</summary>
    public readonly List<SceneObject> vehiclesPresent = [];

    /// <summary>The cars that have not reached the road's end.</summary>
    public readonly List<SceneObject> activeVehicles = [];

    public SceneObject vehicleTransformPointActual = null!;
    public SceneObject vehicleSpawnTut = null!;
    public SceneObject afterCarWashVehicleSpawnPoint = null!;
    public SceneObject refuelStoppingObject = null!;
    public SceneObject tankerStoppingObj = null!;
    public SceneObject washStopPoint = null!;
    public SceneObject? MarkIcon;

    /// <summary>The paths, by the numbers in <see cref="PathNumber"/>.</summary>
    public IReadOnlyList<WaypointsContainer> waypointsManagers = [];

    public SceneObject? carAtRefuelPoint;
    public bool alreadyHaveAWashCar;
    public bool isLowEndDevice;

    private int TotalWaitIncreasedCars;
    private int TotalWaitIncreasedToWash;

    public int currentVehiclesCount => activeVehicles.Count;

    /// <summary>A vehicle is in a no-stop zone, so no parked car may back out.</summary>
    public bool vehicleParkingExiting => RedZoneManager.AnyOccupied;

    /// <summary>The player has just come back from the wash or the race, and stands by the wash hall.</summary>
    public static bool JustReturned => Prefs.GetFlag(ConstantsManager.CarWashExit) || Prefs.GetFlag(ConstantsManager.racingScene);

    public void UpdateCustomers() => Tally.Add(ConstantsManager.customersServed);

    /// <summary>Counts a newly built car, and says whether it is one of a new player's first three.</summary>
    public bool CountNewcomer(bool isWashCar)
    {
        ref int count = ref isWashCar ? ref TotalWaitIncreasedToWash : ref TotalWaitIncreasedCars;
        if (count >= NewcomerCars)
        {
            if (!isWashCar) ShrinkMark();
            return false;
        }

        Prefs.SetInt(isWashCar ? WaitIncreasedToWashKey : WaitIncreasedCarsKey, ++count);
        return true;
    }

    protected override void OnCreate()
    {
        if (Prefs.GetInt(WaitIncreasedCarsKey) >= NewcomerCars) ShrinkMark();
        if (!Progress.TutorialDone && !ConstantsManager.tutorialSecondFuel)
        {
            Prefs.SetInt(WaitIncreasedCarsKey, 0);
            Prefs.SetInt(WaitIncreasedToWashKey, 0);
        }

        TotalWaitIncreasedCars = Prefs.GetInt(WaitIncreasedCarsKey);
        TotalWaitIncreasedToWash = Prefs.GetInt(WaitIncreasedToWashKey);
    }

    protected override void OnStart()
    {
        washCarsLeft = [.. allWashCarsProperties];
        VehicleSpawning();
    }

    protected override void OnFrame()
    {
        foreach (SceneObject vehicle in activeVehicles)
        {
            if (vehicle.Get<CarAndSpotManager>() is not { moveCallReceived: true } car) continue;
            if (!vehicleParkingExiting) car.BackOutOfBay();
            return;
        }
    }

    private void ShrinkMark() => MarkIcon?.Scaled(ShrunkMark);
}
