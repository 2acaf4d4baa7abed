namespace Tarnfield.Game;

/// <summary>The storage tank: its stock and capacity, its gauges, the low-fuel signal and the fuel that rewards grant.</summary>
public sealed partial class FuelManager : Singleton<FuelManager>
{
    public const float DefaultCapacity = 300;

    private const float FreeRefillDelay = 0.9f;

    /// <summary>Raised at every refresh of the storage gauge, after sales as well as deliveries.</summary>
    public static readonly Broadcast OnFuelAdded = new();

    /// <summary>In litres. The scene's value holds until a bigger tank is bought.</summary>
    public float fuelCapacity = DefaultCapacity;

    /// <summary>At this many litres or fewer the alert shows.</summary>
    public float minFuelQuantity = 20;

    /// <summary>The HUD's gauge, bound to the litres shown.</summary>
    public Picture fuelTankFiller = null!;

    public Label fuelTankGPPercentage = null!;

    // An order between payment and the tank.
    /// <summary>The delivery's status line.</summary>
    public Label tankerArrivingText = null!;

    /// <summary>The picture of the tank that shows while the tanker fills it.</summary>
    public SceneObject dummyTankObjAnim = null!;

    /// <summary>The picture's level and share, bound like every gauge of the tank to the litres shown.</summary>
    public Picture dummyTankFiller = null!;

    public Label dummyTankText = null!;

    /// <summary>A supply has been ordered and not yet booked.</summary>
    public bool refil { get; private set; }

    /// <summary>Litres paid for and not yet booked.</summary>
    public float FueltoAdd { get; private set; }

    /// <summary>Litres of a store pack. They are booked at the next refresh of the stock.</summary>
    public float RefilVal { get; private set; }

    // The Fuel Supply screen: putting an order together and paying for it.
    private const int LastCheapLevel = 5;
    private const float CheapLitre = 1.1f, DearLitre = 1.2f;
    private const float CapacityWarningSeconds = 3;

    /// <summary>How far the plus button may go above the capacity, so that a fraction of a litre in stock never blocks it.</summary>
    private const float CapacitySlack = 1;

    public static readonly IReadOnlyList<int> Packages = [100, 200, 300];

    public Button fuelOptionsButton = null!;
    public Button refillButton = null!;
    public Button quickDeliveryBtn = null!;
    public Button p1Button = null!;

    /// <summary>The order controls, which are locked in the first shift and during a delivery.</summary>
    public Button[] objectsToDisableDuringTutorial = [];

    /// <summary>The highlight of each package.</summary>
    public SceneObject[] selectionImages = [];

    /// <summary>The page's cash, bound to the stored cash.</summary>
    public Label cashAvailableText = null!;

    public Label fuelToFillText = null!;

    /// <summary>The stock against the capacity, bound to the stored stock as <see cref="mainFiller"/> is.</summary>
    public Label tankStatusText = null!;

    public Label fuelPrice = null!;
    public Picture mainFiller = null!;

    /// <summary>Behind <see cref="mainFiller"/>: the level that the order would bring.</summary>
    public Picture dummyFiller = null!;

    public SceneObject notEnoughCapacityAlert = null!;

    /// <summary>The heading of the low-cash alert, which an empty order borrows.</summary>
    public Label lowCashHeading = null!;

    public SceneObject fuelHandTut = null!;
    public SceneObject refillHandTut = null!;
    public SceneObject quickDeliveryHand = null!;
    public SceneObject _100BtnHandTut = null!;
    public SceneObject closeHandTut = null!;

    /// <summary>Lies behind the Fuel Supply tab, and takes <see cref="bgColor"/> while the first shift points at it.</summary>
    public Picture fuelTabHighlight = null!;

    public Color bgColor;

    /// <summary>The litres of the chosen package, and what the plus and minus buttons have added to them.</summary>
    public float currentFromPackage, currentVal;

    public float pricePerLitre = 1;
    public float totalFuelPrice;

    private Routine? capacityWarning;

    private AudioManager audio = null!;
    private GameManager game = null!;
    private EconomyManager economy = null!;
    private Counters counters = null!;
    private UIManager hud = null!;
    private ComputerManager computer = null!;
    private StoreManager store = null!;
    private TankerArrivedFlow delivery = null!;
    private InstructionsController hints = null!;
    private TutorialHandler guide = null!;
    private HomeOptionsManager computerHome = null!;
    private RVCheckMethod rewardedGate = null!;
    private RvSystem? offers;

    /// <summary>Drops the order being put together, and books whatever a store pack has brought.</summary>
    public void FuelManagerCalled()
    {
        fuelCapacity = Prefs.GetFloat(ConstantsManager.fuelCapacity, fuelCapacity);
        UpdateFuel();
        ClearOrder();
    }

    /// <summary>Puts litres straight into the tank, whatever its capacity.</summary>
    public void UpdateFuel(float RefilValue)
    {
        FuelStore.Stock += RefilValue;
        UpdateGPTank();
    }

    /// <summary>Books a store pack's litres, if any are waiting, and refreshes the storage gauge.</summary>
    public void UpdateFuel()
    {
        FuelStore.Book(RefilVal);
        RefilVal = 0;
        UpdateGPTank();
    }

    public void UpdateGPTank()
    {
        OnFuelAdded.Raise();
        FuelQuantityCheck();
    }

    public void FuelQuantityCheck()
    {
        if (FuelStore.Stock > minFuelQuantity) GameManager.OnLowFuel.Raise(false);
        else if (!delivery.waitingForOrder) GameManager.OnLowFuel.Raise(true);
    }

    /// <summary>Replaces the capacity with this many litres.</summary>
    public void UpgradeFuelCapacity(float upgradeAmount)
    {
        Prefs.SetFloat(ConstantsManager.fuelCapacity, upgradeAmount);
        fuelCapacity = upgradeAmount;
    }

    /// <summary>Offers an advert in return for a few litres.</summary>
    public void GetFreeFuel()
    {
        if (TarnfieldAdsManager.Optional is not { } adverts) return;
        adverts.rewardedAdEvent.RemoveAllListeners();
        adverts.rewardedAdEvent.AddListener(FreeRefill);
        rewardedGate.OnTarnfieldRvShow();
    }

    public void FreeRefill()
    {
        TarnfieldAdsManager.Optional?.rewardedAdEvent.RemoveAllListeners();
        CancelCalls(addRefil);
        After(FreeRefillDelay, addRefil);
        hud.NoFuelPopUp.Hide();

        int customers = Prefs.GetInt(ConstantsManager.totalCustomers);
        Analytics_Mediator.Optional?.SendEvent("FA_OutOfFuel_AdWatched");
        Analytics_Mediator.Optional?.SendEvent($"Level_{Progress.Level}_C{customers}_Fuelup_OutOfFuel_AdWatched");
    }

    /// <summary>Grants the level's reward in litres.</summary>
    public void addRefil()
    {
        var litres = game.RewardFuelAmount();
        UpdateFuel(litres);
        economy.ShowFuelReward(litres);
    }

    protected override void OnCreate()
    {
        audio = AudioManager.Instance;
        game = GameManager.Instance;
        economy = EconomyManager.Instance;
        counters = Counters.Instance;
        hud = UIManager.Instance;
        computer = ComputerManager.Instance;
        store = StoreManager.Instance;
        delivery = TankerArrivedFlow.Instance;
        hints = InstructionsController.Instance;
        guide = TutorialHandler.Instance;
        computerHome = HomeOptionsManager.Instance;
        rewardedGate = RVCheckMethod.Instance;
        offers = RvSystem.Optional;

        // An unfinished first shift starts afresh, without what it had ordered.
        if (Progress.GuideShown) FuelStore.Book(FuelStore.Owed);
        FuelStore.Owed = 0;
    }

    protected override void OnStart()
    {
        if (!Progress.TutorialDone)
        {
            foreach (Button button in objectsToDisableDuringTutorial) button.Interactable = false;
            fuelOptionsButton.Interactable = true;
            fuelHandTut.Show();
        }

        FuelManagerCalled();
    }

    /// <summary>The tanker doesn't outlive the scene, so whatever it still carries arrives now.</summary>
    protected override void OnDestroy()
    {
        if (Progress.TutorialDone) FuelStore.Book(FueltoAdd + RefilVal);
        else FuelStore.Owed = 0;
    }
}
