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
    public bool isAnyPopUp;
    public bool IsInShope;
    public bool isShelfCutScene;
    public bool isProductCutScene;
    public bool IsOutofStockOpen;
    public bool gamePause;
    public bool isOfferAvaliable = true;

    /// <summary>The minutes between two offers of the wash pass.</summary>
    public int timeInMints = 16;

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
        OpenGameScreenUpdatePanel();
    }

    protected override void OnStart() => Run(KeepStamina());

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
