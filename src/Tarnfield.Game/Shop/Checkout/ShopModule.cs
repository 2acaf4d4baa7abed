namespace Tarnfield.Game;

/// <summary>The checkout counter: its shopper, belt and scanner, and the totals of the sale in progress.</summary>
public sealed partial class ShopModule : Singleton<ShopModule>
{
    public const float BeltScroll = 0.05f;
    private const string OutOfStockExplained = "OutOfCustomerDone";

    /// <summary>Tells whether the order on the counter lacks products, and whose it is.</summary>
    public static readonly Broadcast<bool, SceneObject?> OnItemAvailability = new();

    /// <summary>Shown while a checkout runs, whoever serves.</summary>
    public SceneObject Dummy = null!;

    /// <summary>The belt's ribs. They slide along their own Z and jump back by one <see cref="ribPitch"/>.</summary>
    public SceneObject conveyer = null!;
    public float ribPitch;
    public float conveyerSpeed;
    public SoundSource itemconveyer = null!;

    public SceneObject scanMachine = null!;
    public Collider scannerBeam = null!;

    /// <summary>What the crosshair uses to start a checkout.</summary>
    public SceneObject scannerInteractObj = null!;

    /// <summary>Inside <see cref="scannerInteractObj"/>: marks an order that can't be served.</summary>
    public SceneObject outOfStockSign = null!;
    public SceneObject counterCollider = null!;
    public SceneObject basketObj = null!;

    // The scanner's two lights, and what they show.
    public MeshRenderer upper = null!;
    public MeshRenderer lower = null!;
    public Model redScanImage = null!;
    public Model greenScanImage = null!;

    // How far a product can be dragged. They lie on the counter's top.
    public SceneObject clampObjMinInX = null!;
    public SceneObject clampObjMaxInX = null!;
    public SceneObject clampObjMinInZ = null!;
    public SceneObject clampObjMaxInZ = null!;

    public SceneObject? currentShopper;
    public int itemsScanned;
    public float earnedFromAll;

    /// <summary>The price of what went into the basket unscanned. While it is above 0, every payout is shown as a loss.</summary>
    public float lostFromAll;

    public bool itemsNotAvailable;
    public bool isActiveScanner;
    public bool scanningByAssistant;

    /// <summary>The cashier is carrying a product, which can't be charged yet.</summary>
    public bool scanningByAssistantStart;
    public bool conveyorOn;

    /// <summary>The products on the counter can be picked up.</summary>
    public bool ison;

    /// <summary>How many shoppers have been given <see cref="increaseWait"/> seconds of patience.</summary>
    public int TotalWaitIncreased;
    public float increaseWait = 80;

    private float beltTravel;

    private MyInputCtrl input = null!;
    private AudioManager sounds = null!;
    private GameManager game = null!;
    private ReferenceManager references = null!;
    private UIManager hud = null!;
    private CallsManager calls = null!;
    private HomeOptionsManager office = null!;
    private StoreManager store = null!;
    private FixCamera view = null!;
    private InstructionsController hints = null!;
    private EconomyManager economy = null!;
    private RPManager reputation = null!;
    private FuelManager fuel = null!;
    private ComputerManager computer = null!;
    private TutorialHandler guide = null!;
    private ConstantsManager station = null!;
    private GasPumpScript pump = null!;
    private GameAchievementsManager? achievements;

    // The counter camera.
    private const float TabletAspect = 1.5f;
    private const float ControlsReturnSeconds = 1.2f;

    public SceneObject scannerCamPosRot = null!;
    public SceneObject scannerCamPosRotForIpad = null!;

    /// <summary>Looks at a shopper whose order can't be served.</summary>
    public SceneObject camNoProductPos = null!;

    /// <summary>Where the player's body, and their eyes, are left after a checkout.</summary>
    public SceneObject PlayerCounterPosition = null!;
    public SceneObject campos = null!;

    /// <summary>The camera's units a second.</summary>
    public float speed = 8;

    private Tween? cameraMove;

    private (Vector3 Position, Quaternion Rotation) playerView;

    // The checkout.
    private const float ProductsReadySeconds = 1;

    /// <summary>Shown while the player is at the till. It frees the pointer for the products.</summary>
    public SceneObject counterView = null!;

    /// <summary>The HUD's ways into the computer. A delivery in the middle of a checkout would lay the order out afresh.</summary>
    public List<Group> hiddenAtTill = [];

    // The guide.
    /// <summary>Told to a player who leaves the computer before the first shopper has come to the till.</summary>
    public const string WaitForShopperHint = "Wait for your first shop customer… ";

    private const float FinalHintDelay = 3;
    private const float FinalHintSeconds = 6;
    private const string BasketHint = "Grab and drop scanned item into basket. ";

    /// <summary>How near the scanner the player has come, out of the office and on the way to the till, when told what to do there.</summary>
    private const float TillHintDistance = 13;

    // The guides of the first checkout.
    public SceneObject? footStepsToScanner;
    public SceneObject? productAnimGuide;
    public SceneObject? bridgeOne;
    public SceneObject? tableBottomTut;

    /// <summary>The hand that slides from the product to the scanner, and then on to the basket.</summary>
    public WorldSpaceImage? WSI;

    private Routine? counterHint;

    // Running out of stock.
    private const float PatienceRestartDelay = 1;

    /// <summary>Leads to the shelves that are for sale.</summary>
    public Button unlockShelf = null!;

    /// <summary>The out-of-stock panel was opened by talking to the cashier, so the player's view never moved.</summary>
    public bool byAssistant;

    // The payment.
    private const int LeastMarkup = 16, MostMarkup = 25;
    private const float PaymentDelay = 2;
    private const float FarewellSeconds = 1.5f;
    private const float PayoutSpeed = 3;
    private const float RestockHintSeconds = 20;

    /// <summary>The player, not the cashier, is at the till.</summary>
    public bool PlayersCheckoutRuns => isActiveScanner && !scanningByAssistant;

    public NPCBehaviour? Shopper => currentShopper.IsAlive() ? currentShopper.Require<NPCBehaviour>() : null;

    public void SetItemNotAvailable(bool status)
    {
        itemsNotAvailable = status;
        OnItemAvailability.Raise(status, currentShopper);
    }

    public void TurnOnGreenLight() => upper.Model = lower.Model = greenScanImage;

    public void TurnOnRedLight() => upper.Model = lower.Model = redScanImage;

    /// <summary>The player has met an order that is out of stock, so later ones need no glow to point them out.</summary>
    public void StopGlowingNowOn() => Prefs.SetFlag(OutOfStockExplained, true);

    protected override void OnCreate()
    {
        (input, sounds, game, references) = (MyInputCtrl.Instance, AudioManager.Instance, GameManager.Instance, ReferenceManager.Instance);
        (hud, calls, office, store) = (UIManager.Instance, CallsManager.Instance, HomeOptionsManager.Instance, StoreManager.Instance);
        (view, hints, economy, reputation) = (FixCamera.Instance, InstructionsController.Instance, EconomyManager.Instance, RPManager.Instance);
        (fuel, computer, guide) = (FuelManager.Instance, ComputerManager.Instance, TutorialHandler.Instance);
        (station, pump) = (ConstantsManager.Instance, GasPumpScript.Instance);
        achievements = GameAchievementsManager.Optional;
    }

    protected override void OnEnable() => Listen(RaycastModule.OutOfItemsOpenByAssistant, SetByAssistant);

    protected override void OnStep()
    {
        if (!conveyorOn) return;
        beltTravel = (beltTravel + Time.StepDelta * BeltScroll * conveyerSpeed) % ribPitch;
        conveyer.LocalPosition = Vector3.UnitZ * beltTravel;
    }

    private void SwitchScanner(bool on)
    {
        isActiveScanner = Dummy.Shown = upper.Enabled = lower.Enabled = on;
        TurnOnRedLight();
        if (on) return;
        conveyorOn = false;
        itemconveyer.Stop();
    }
}
