namespace Tarnfield.Game;

/// <summary>A customer's car through one visit: it drives in, waits at the pump or parks, and leaves served or angry.</summary>
public sealed partial class CarAndSpotManager : CustomerCar
{
    /// <summary>Whether a car is ready to be fuelled, or has given up.</summary>
    public static readonly Broadcast<bool> OnCustomerCame = new();

    /// <summary>A car has left its stop point.</summary>
    public static readonly Broadcast OnCustomerOutEvent = new();

    private const float WatchdogSeconds = 60;
    private const int TutorialStartWaypoint = 4, AfterWashStartWaypoint = 6;
    private const int TooManyLitres = 80, CappedLitresFrom = 75, CappedLitresTo = 78;

    public int carID = -1;
    public int wayPointPathNo;
    public bool isWashAbleCar;
    public float vehicleFuelRequired = 20;

    /// <summary>It has passed the road's entry.</summary>
    public bool entered;

    public SceneObject hurdleObject = null!;

    /// <summary>The paints that the body can have.</summary>
    public IReadOnlyList<Action> vehicleMaterials = [];

    /// <inheritdoc />
    public override SceneObject StopPoint => isWashAbleCar ? Spawner.washStopPoint : Spawner.refuelStoppingObject;

    private static VehiclesManager Spawner => VehiclesManager.Instance;

    protected override void OnCreate()
    {
        carNozzelPosition = Owner.GetAllInChildren<CarNozzelPosition>(includeHidden: true);
        colliderIncrease = Spawner.CountNewcomer(isWashAbleCar) && !isWashAbleCar;
        if (Spawner.isLowEndDevice) VMDetails = [VMDetails[0]];
    }

    protected override void OnEnable()
    {
        atRefuelingPoint = isRefueled = isRefueling = missedFueling = moveNormalAway = fuellingBegan = false;
        entered = VehiclesManager.JustReturned;
        Run(WatchEntry());

        if (vehicleMaterials.Count > 0 && !isWashAbleCar) Rng.Cosmetics.Pick(vehicleMaterials)();
        skinnedRenderer.ShutAll();
        ToggleEngineSound(true);
        SeatRiders();
        vehicleFuelRequired = DrawOrder();
        ResetPatience();
        ResetCap();
        SetOff();

        Listen(FuelingAssistant.OnRoleSwitched, OnChangeFuelingByAssistant);
        Listen(FuelingAssistant.OnFuelingStart, StoppingTimerByAssistant);
    }

    protected override void OnDisable()
    {
        CancelCalls(Stopcar);
        StopGroupCustomerMusic();
    }

    protected override void OnFrame()
    {
        if (carPresentinRed)
        {
            TakeTurnInZone();
            return;
        }

        if (!Progress.TutorialDone) OfferCap(atRefuelingPoint && !fuellingBegan && GasPumpScript.Instance.grabbed);
        else if (atRefuelingPoint) ShowWaitingHint();
        FollowParkingWay();
    }

    private float DrawOrder()
    {
        float litres = Spawner.DecidingCarFuelRequirement() * (isGroupCustomer ? 2 : 1);
        return litres < TooManyLitres ? litres : Rng.Rules.Range(CappedLitresFrom, CappedLitresTo + 1);
    }

    private void SetOff()
    {
        vehicleParked = moveCallReceived = stopForSomeTime = false;
        _AIControl.reversing = _AIControl.reverseFromParking = false;
        _AIControl.waypointsContainer = Path;
        _AIControl.waypointsPassed = 0;
        _AIControl.currentWaypoint = !Progress.TutorialDone ? TutorialStartWaypoint : entered ? AfterWashStartWaypoint : 0;
        parkOnce = true;
        hurdleObject.Show();
        MoveVehicle();
    }

    /// <summary>A car that never gets onto the road would hold its place in the queue for good.</summary>
    private IEnumerable<Wait> WatchEntry()
    {
        // The first shift's cars start beyond the entry, and may still be here when the open game begins.
        if (!Progress.TutorialDone) yield break;
        yield return Wait.RealSeconds(WatchdogSeconds);
        if (entered) yield break;
        if (isWashAbleCar) Spawner.alreadyHaveAWashCar = false;
        FinalDetectorObject.UpdatingCarsOverall(Owner);
    }
}
