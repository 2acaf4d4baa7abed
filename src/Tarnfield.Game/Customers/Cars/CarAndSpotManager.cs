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

    // The drive in and out.
    private const float StopDelay = 0.1f, GearChangeSeconds = 0.5f;

    /// <summary>The no-stop zones that it is in, once for each of their detectors that it touches.</summary>
    public readonly List<RedZoneManager> CarInZone = [];

    /// <summary>It is parked with everyone back in, and waits for the spawner to let it out.</summary>
    public bool moveCallReceived;

    private bool parkOnce;
    private bool stopForSomeTime;

    // The fuelling.
    private const int FuelLid = 0;
    private const float NewcomerCapRadius = 1.54f, NewcomerCapOffset = 0.84f;

    /// <summary>The fuel cap. Its object also has a sphere collider and an outline.</summary>
    public FuelCorkInteraction fuelCork = null!;

    public SceneObject gasPumpPosition = null!;
    public SceneObject refillCamPos = null!;

    /// <summary>A refuelling run is under way on this car.</summary>
    public bool isRefueling;

    private List<CarNozzelPosition> carNozzelPosition = [];
    private bool colliderIncrease;
    private bool fuellingBegan;
    private bool moveNormalAway;

    // The patience.
    private const float Patience = 60, GroupPatience = 90;
    private const float RecallSecond = 58, GroupLeavesSecond = 88;
    private const float FirstHornShare = 0.25f, SecondHornShare = 0.75f;
    private const float GroupReadySeconds = 5;
    private const int AngerPenalty = 10;

    public SceneObject timerCanvas = null!;
    public Picture fillerImage = null!;
    public Label orderText = null!;
    public SceneObject? group_TagCanvas;
    public SceneObject? particleEffects;

    private Routine? timerCo;

    /// <summary>A group has run out of patience, and stays only for its riders.</summary>
    private bool pauseWaitTime;

    /// <summary>The seconds of patience used so far.</summary>
    public float initTime { get; private set; }

    // The riders.
    public GroupKind groupKind = GroupKind.None;
    public SoundSource? groupAudioSource;

    /// <summary>A bus's riders dance before they shop, rather than after.</summary>
    public bool isFirstDance;

    /// <summary>One of a police car's officers has got out.</summary>
    private bool isOutSiderCop;

    /// <summary>The riders have been called back, so one who is only now getting out gets straight in again.</summary>
    public bool RidersRecalled { get; private set; }

    /// <inheritdoc />
    public override SceneObject StopPoint => isWashAbleCar ? spawner.washStopPoint : spawner.refuelStoppingObject;

    private VehiclesManager spawner = null!;
    private UIManager hud = null!;
    private AudioManager sounds = null!;
    private SoundManager soundBoard = null!;
    private ReferenceManager references = null!;
    private GasPumpScript pump = null!;
    private RefuelingManager refuelling = null!;
    private InstructionsController hints = null!;
    private ConstantsManager station = null!;
    private GameManager game = null!;
    private ShopModule shop = null!;
    private RPManager reputation = null!;
    private CharacterManager characters = null!;
    private GroupCustomersBehaviourManager groups = null!;
    private TutorialHandler? guide;
    private WashStatiobnController? wash;
    private FuelKeeperPosition? keeper;

    protected override void OnCreate()
    {
        (spawner, hud, sounds, soundBoard) = (VehiclesManager.Instance, UIManager.Instance, AudioManager.Instance, SoundManager.Instance);
        (references, pump, refuelling, hints) = (ReferenceManager.Instance, GasPumpScript.Instance, RefuelingManager.Instance, InstructionsController.Instance);
        (station, game, shop, reputation) = (ConstantsManager.Instance, GameManager.Instance, ShopModule.Instance, RPManager.Instance);
        (characters, groups) = (CharacterManager.Instance, GroupCustomersBehaviourManager.Instance);
        (guide, wash, keeper) = (TutorialHandler.Optional, WashStatiobnController.Optional, FuelKeeperPosition.Optional);
        carNozzelPosition = Owner.GetAllInChildren<CarNozzelPosition>(includeHidden: true);
        colliderIncrease = spawner.CountNewcomer(isWashAbleCar) && !isWashAbleCar;
        if (spawner.isLowEndDevice) VMDetails = [VMDetails[0]];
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

        if (!Progress.TutorialDone) OfferCap(atRefuelingPoint && !fuellingBegan && pump.grabbed);
        else if (atRefuelingPoint) ShowWaitingHint();
        FollowParkingWay();
    }

    private float DrawOrder()
    {
        float litres = spawner.DecidingCarFuelRequirement() * (isGroupCustomer ? 2 : 1);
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
        if (isWashAbleCar) spawner.alreadyHaveAWashCar = false;
        spawner.TakeOffTheRoad(Owner);
    }
}
