namespace Tarnfield.Game;

/// <summary>The hub of the business scene: the state that its parts share, and the actions that concern all of them.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private const int GarageArtwork = 0;
    private const int StationArtwork = 2;
    private const string CarsStartedKey = "SpwanCarsAfterTut";

    /// <summary>Carries the running number of the customer.</summary>
    public static readonly Broadcast<int> OnCustomerServed = new();

    public static readonly Broadcast<bool> OnLowFuel = new();

    /// <summary>Carries the litres poured so far.</summary>
    public static readonly Broadcast<float> OnFuelFilling = new();

    public static readonly Broadcast<float> FuelOrderedAmount = new();

    /// <summary>Carries the rating of a fill, from 0 to 10.</summary>
    public static readonly Broadcast<float> FuelAccuracy = new();

    /// <summary>Every customer's patience stands still.</summary>
    public bool deactivateWaitTimer;

    public bool computerOpen;

    /// <summary>Whether a popup is open, until the last of those open closes.</summary>
    public bool isAnyPopUp;

    public bool IsInShope;
    public bool isShelfCutScene;
    public bool isProductCutScene;
    public bool IsOutofStockOpen;
    public bool gamePause;
    public bool isOfferAvaliable = true;

    /// <summary>The minutes between two offers of the wash pass.</summary>
    public int timeInMints = 16;

    /// <summary>The popups open now: several may be, one over another.</summary>
    private readonly HashSet<Component> openPopUps = [];

    public float firstCustomerSpawnDelay = 5;
    public SceneObject? HandCamera;
    public SceneObject MainCamera = null!;
    public SceneObject? washedCar;

    private bool shopOneTimeEnter;
    private EconomyManager economy = null!;
    private UIManager hud = null!;
    private AudioManager audio = null!;
    private LoanManager loan = null!;
    private RVCheckMethod rewardedGate = null!;
    private ReferenceManager references = null!;
    private MyInputCtrl input = null!;
    private GameBoosterManager boosters = null!;
    private FuelManager fuel = null!;
    private RefuelingManager refuelling = null!;
    private VehiclesManager? vehicles;
    private shelfManager? shelves;

    // Gifts outside the course of trade: two that rewards pay, and the developer panel's, which read their amount from a field.
    /// <summary>The developer panel's field, where the scene has that panel.</summary>
    public TextField? inputfield;

    // The level ladder: the level follows from the reputation, and sets the size of the business.
    public const int LevelUpGold = 2;
    private const int ShortestQueue = 2;
    private const int ProductsPerRack = 8;
    private const float LevelNewsDelay = 5;
    private const float LevelDownSeconds = 4;
    private const string NextPromotionKey = "CurrentRp";
    private const int FirstPromotionRp = 40;
    private const int RpBetweenPromotions = 250;

    /// <summary>The reputation at which each level ends. The three tables below it have a row for each entry.</summary>
    public IReadOnlyList<int> rpLimits = null!;

    public IReadOnlyList<int> maxCarsinQueueList = null!;
    public IReadOnlyList<int> productsUnlockedList = null!;
    public IReadOnlyList<int> maxOrderItemsList = null!;

    public SceneObject? drinksRackdObj;
    public SceneObject? snacksRackdObj;
    public SceneObject? smokingRackdObj;
    public SceneObject? jewelleryRackdObj;
    public SceneObject? glassesPerfumeRackdObj;

    public int maxCarsInQueue = ShortestQueue;

    /// <summary>The level that the player was last told of.</summary>
    public int currentLevel;

    /// <summary>Where the level's span of reputation starts.</summary>
    public int rpStartAmount;

    /// <summary>How wide the level's span of reputation is.</summary>
    public int rpsTOAchieve;

    /// <summary>The share of the level's span that the reputation had reached when the level was last shown, for the level bar.</summary>
    public readonly ShownNumber levelProgress = new();

    // Where the HUD's buttons lead, and what they report.
    private const int LogoGuideRunning = 1;

    public bool StoreClick;
    public bool achievementClick;

    // The alerts for an empty purse, and the adverts that refill it.
    private const int AdvertGold = 1;

    /// <summary>Whether asking for a rewarded advert also brings an interstitial.</summary>
    public bool UseRewardedAsAnInter;

    private LowAlertType _LAT;

    /// <summary>What the low-cash alert promised. The level may change before the advert ends.</summary>
    private int offeredCash;

    // The run button and the stamina behind it.
    private const float WalkSpeed = 18;
    private const float RunFactor = 1.1f;

    /// <summary>Half speed in a game that runs twice as fast feels unchanged.</summary>
    private const float BoostedWalkSpeed = 9;

    public SceneObject RunButton = null!;
    public Picture runSprite = null!;
    public float maxStamina = 10;
    public float currentStamina = 10;
    public bool ActiveRunMode;

    private Tween? staminaDrain;

    private UIDoorAnimation Curtain => hud.racingCanvas.Require<UIDoorAnimation>();

    /// <summary>
    /// No cut scene has the view. The restock's flag can't tell: after the first restock it stays up until the next one, so that
    /// the gangster keeps waiting.
    /// </summary>
    public bool IsPlayerViewing => MainCamera.Require<Camera>().Enabled && !isShelfCutScene;

    private bool IsPlayerOccupied => computerOpen || !IsPlayerViewing;

    public void PauseGame()
    {
        audio.ButtonClickPlay();
        SetPaused(true);
        hud.pausePanel.Show();
    }

    public void ResumeGame()
    {
        SetPaused(false);
        audio.ButtonClickPlay();
        hud.pausePanel.Hide();
    }

    public void GoToHome()
    {
        SetPaused(false);
        audio.ButtonClickPlay();
        Scenes.Load("MainMenu");
    }

    /// <summary>The menu holds time by itself for as long as it is shown.</summary>
    public void OpenSettings()
    {
        audio.ButtonClickPlay();
        PersistentCanvas.Instance.SettingsMenu.Show();
    }

    public void GamePause(bool status) => gamePause = status;

    /// <summary>Notes a popup opening or closing. One that closes over another leaves the game still held by the other.</summary>
    public void ReportPopUp(Component popUp, bool open)
    {
        if (open) openPopUps.Add(popUp);
        else openPopUps.Remove(popUp);
        isAnyPopUp = IsInShope = openPopUps.Count > 0;
    }

    /// <summary>Closes the level-up alert, which may have come up over a screen that keeps the player still.</summary>
    public void unPauseGamePlay()
    {
        hud.levelUpAlert.Hide();
        if (!IsPlayerOccupied) input.StopInput = false;
    }

    public void OpenRacingScene()
    {
        boosters.SetBoosterFlag(false);
        TimeHold.SetSpeed(1);
        hud.racingCanvas.Show();
        Curtain.CloseDoor(GarageArtwork);
    }

    public void LoadRacingScene() => ScenesLoader.Instance.ChangeScene("RacingTrack", false);

    public void SpawnFirstVehicleDelay() => After(firstCustomerSpawnDelay, SpawnFirstVehicleAfterTutorial);

    public void SpawnFirstVehicleAfterTutorial()
    {
        if (!Progress.TutorialDone || Prefs.GetFlag(CarsStartedKey) || vehicles is null) return;
        vehicles.VehicleSpawning();
        Prefs.SetFlag(CarsStartedKey, true);
    }

    public void SpawnSecondTutorialVehicle() => vehicles?.VehicleSpawning();

    public void ReviewDialogueNativeFunc() => AndroidReviewManager.Optional?.ReviewRequest();

    /// <summary>The cooldown of the wash-pass offer.</summary>
    public IEnumerable<Wait> WaitTime()
    {
        yield return Wait.Seconds(timeInMints * 60);
        isOfferAvaliable = true;
    }

    public void ShowWashCar()
    {
        if (TakeFlag(ConstantsManager.CarWashed)) washedCar?.Show();
    }

    protected override void OnCreate()
    {
        economy = EconomyManager.Instance;
        hud = UIManager.Instance;
        audio = AudioManager.Instance;
        loan = LoanManager.Instance;
        rewardedGate = RVCheckMethod.Instance;
        references = ReferenceManager.Instance;
        input = MyInputCtrl.Instance;
        boosters = GameBoosterManager.Instance;
        fuel = FuelManager.Instance;
        refuelling = RefuelingManager.Instance;
        vehicles = VehiclesManager.Optional;
        shelves = shelfManager.Optional;
        if (TakeFlag(ConstantsManager.doorAnim))
        {
            hud.racingCanvas.Show();
            Curtain.ComingFromRacingScene(StationArtwork);
        }

        ShowWashCar();
        Audio.MasterVolume = 1;
        CheckLevelStatus(false);
        currentLevel = Progress.Level;
        UpdateLevelStatusUICall(first: true);
    }

    protected override void OnStart()
    {
        // The logo guide takes the controls away, which reaches rules that are only ready once the whole scene is made.
        OpenGameScreenUpdatePanel();
        Run(KeepStamina());
    }

    protected override void OnDestroy() => TimeHold.Release(this);

    /// <summary>Reads a flag that another scene left for this one, and clears it.</summary>
    private static bool TakeFlag(string key)
    {
        if (!Prefs.GetFlag(key)) return false;
        Prefs.SetFlag(key, false);
        return true;
    }

    private void SetPaused(bool paused)
    {
        gamePause = paused;
        Audio.MasterVolume = paused ? 0 : 1;
        TarnfieldAdsManager.Optional?.isPaused = paused;
        if (paused) TimeHold.Take(this);
        else TimeHold.Release(this);
    }
}
