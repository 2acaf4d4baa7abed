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
