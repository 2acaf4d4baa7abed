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

    // The gate.
    private const float GateSeconds = 2, GatewayCheckSeconds = 1;

    /// <summary>True while the forecourt is closed, and no new cars come.</summary>
    public bool isTarnfieldOpen;

    public Hinges gate = null!;
    public Button gateButton = null!;

    /// <summary>The picture on <see cref="gateButton"/>, which shows what a press will do.</summary>
    public Picture CloseStationButton = null!;

    public Sprite OpenDoor = null!;
    public Sprite CloseDoor = null!;

    private Routine? checkCar;

    // What each level allows.
    private const string ReviewCountKey = "functioncall";
    private const float vehicleNormalSpeed = 25;

    /// <summary>The day changes this many vehicles before its count is full.</summary>
    private const int DayChangeLead = 2;

    /// <summary>By level: three gaps between cars, in seconds. The last entry serves all higher levels.</summary>
    public IReadOnlyList<Vector3> timeGapLimit = [];

    /// <summary>By level: the least and the most litres that a car orders.</summary>
    public IReadOnlyList<Vector2> fuelOrderRanges = [];

    private int spawnGap = 30;
    private float speedToAssign = vehicleNormalSpeed;
    private bool isCallSecdual;

    // The spawning.
    private const string WashIndexKey = "washCustomerIndex", GroupIndexKey = "groupCustomerIndex";
    private const string WashUnlockedKey = "WashStationUnlock";
    private const int maxPoolCustomers = 2;
    private const int FewestWashCars = 2;
    private const int WashOdds = 5, ParkingOdds = 3;
    private const float SpawnRoomLength = 30, SpawnRoomWidth = 8;

    public IReadOnlyList<CarProperties> allCarsProperties = [];
    public IReadOnlyList<CarProperties> allWashCarsProperties = [];
    public IReadOnlyList<CarProperties> allGroupCarsProperties = [];
    public bool UseWashCar;

    private List<CarProperties> washCarsLeft = [];
    private Routine? spawiningCo;

    private UIManager hud = null!;
    private GameManager hub = null!;
    private DayManager days = null!;
    private DoorPath gateway = null!;
    private int poolCustomersCounter;
    private int carTypeGlobalCount;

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
        (hud, hub, days, gateway) = (UIManager.Instance, GameManager.Instance, DayManager.Instance, DoorPath.Instance);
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
