namespace Tarnfield.Game;

/// <summary>Runs one delivery at a time: the countdown, the tanker's drive in, its docking and its leaving.</summary>
public sealed partial class TankerArrivedFlow : Singleton<TankerArrivedFlow>
{
    private const float NearestDepot = 2700, FarthestDepot = 3375, TutorialDepot = 630;

    /// <summary>The distance at which the countdown ends and the tanker itself appears.</summary>
    private const float InSight = 275, InSightOfQuickOrder = 2000;

    private const float CountdownPause = 0.001f, ApproachPause = 0.1f, TutorialMetrePause = 0.5f;

    /// <summary>A customer's car in this zone holds the countdown.</summary>
    public truckDetector truckdetector = null!;

    public FuelTankerManager fuelTanker = null!;
    public SceneObject tankerSpawnPoint = null!;

    /// <summary>Where the tanker appears for an instant delivery.</summary>
    public SceneObject InstantFuel = null!;

    /// <summary>The order screen's own display of the distance.</summary>
    public SceneObject? TankerIcon;

    public Label? TankerDist;

    /// <summary>Shortens the countdown until the first shift's order has been placed.</summary>
    public bool lowFuelTut;

    /// <summary>Lets the tanker appear much earlier in the countdown.</summary>
    public bool QuickOrder;

    /// <summary>The first shift's screen counts down from this instead of showing the true distance.</summary>
    public int maxDistanceInTutorial = 5;

    // The tanker at the tank.
    /// <summary>Set until the first delivery has been made.</summary>
    private const string FirstFuelKey = "FirstFuel";

    public SceneObject fuelingCam = null!;

    /// <summary>The delivery hose, whose loose end is <see cref="jointToAttach"/>.</summary>
    public SceneObject pipeActual = null!;

    public SceneObject jointToAttach = null!;
    public SceneObject jointPointReservoir = null!;

    private bool tookView;
    private bool tookControls;
    private MafiaDonHandling? heldGangster;

    private UIManager hud = null!;
    private ShopModule shop = null!;
    private FuelManager fuel = null!;
    private GasPumpScript pump = null!;
    private TutorialHandler guide = null!;
    private GameManager game = null!;
    private ReferenceManager references = null!;

    // Not every scene has these.
    private RvSystem? offers;
    private CallsManager? calls;

    /// <summary>From the order until the tank has been filled.</summary>
    public bool waitingForOrder { get; private set; }

    /// <summary>The tanker has docked and the tank is filling.</summary>
    public bool TankerArriveFlow { get; private set; }

    public bool doneFueling => !waitingForOrder;

    /// <summary>From the order until the tanker has reached the end of the road.</summary>
    public bool IsUnderWay => waitingForOrder || fuelTanker.Owner.Shown;

    private bool IsInstant
    {
        get => offers is { instantfuel: true };
        set => offers?.instantfuel = value;
    }

    protected override void OnCreate()
    {
        (hud, shop, fuel, pump) = (UIManager.Instance, ShopModule.Instance, FuelManager.Instance, GasPumpScript.Instance);
        (guide, game, references) = (TutorialHandler.Instance, GameManager.Instance, ReferenceManager.Instance);
        (offers, calls) = (RvSystem.Optional, CallsManager.Optional);
    }

    public void OrderPlaced()
    {
        if (IsUnderWay) return;
        waitingForOrder = true;
        GameManager.OnLowFuel.Raise(false);
        hud.tankerImage.Show();
        Run(Deliver(Progress.TutorialDone && !lowFuelTut ? Rng.Rules.Range(NearestDepot, FarthestDepot) : TutorialDepot));
    }

    /// <summary>The tanker has reached the end of the road.</summary>
    public void ResetFuelVehicle()
    {
        if (Progress.GuideShown) shop.StartGameNormally();
        fuelTanker.Owner.Hide();
        fuel.tankerArrivingText.Hide();
        fuel.ClearOrder();
    }

    private IEnumerable<Wait> Deliver(float distance)
    {
        if (!Progress.TutorialDone)
        {
            yield return Wait.Seconds(ApproachPause);
            IsInstant = true;
        }

        while (!IsInstant && distance > (QuickOrder ? InSightOfQuickOrder : InSight))
        {
            if (!truckdetector.IsCarInZone) distance--;
            ShowDistance(distance, distance);
            yield return Wait.Seconds(CountdownPause);
        }

        BringTanker();
        yield return Wait.For(Run(WatchApproach()));

        TankerIcon?.Hide();
        TankerDist?.Text = "0m";
        fuel.tankerArrivingText.Enabled = true;
        TankerArrivedAtPoint();
    }

    private void BringTanker()
    {
        fuelTanker.SetOut(IsInstant ? InstantFuel : tankerSpawnPoint, IsInstant);
        IsInstant = false;
        offers?.instantFuel.rvBtn.Interactable = false;
    }

    /// <summary>Lasts until the tanker stands at the tank and the player's hands are free.</summary>
    private IEnumerable<Wait> WatchApproach()
    {
        TankerHurdleDetection sensor = fuelTanker.sensor;
        do
        {
            // An advert that was already running when the tanker appeared still earns its short cut.
            if (IsInstant) BringTanker();

            bool guided = !Progress.TutorialDone;
            ShowDistance(sensor.dist, guided ? maxDistanceInTutorial : sensor.dist);
            yield return Wait.Seconds(guided ? TutorialMetrePause : ApproachPause);
            if (guided) maxDistanceInTutorial = Math.Max(0, maxDistanceInTutorial - 1);
        }
        while (!sensor.tankerArrived || pump.grabbed);
    }

    private void ShowDistance(float onHud, float onOrderScreen)
    {
        hud.tankerDistText.Text = $"{onHud:F0}";
        TankerIcon?.Show();
        TankerDist?.Text = $"{onOrderScreen:F0}m";
    }
}
