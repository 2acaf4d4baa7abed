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

    private static UIManager Hud => UIManager.Instance;

    private static UIDoorAnimation Curtain => Hud.racingCanvas.Require<UIDoorAnimation>();

    /// <summary>
    /// No cut scene has the view. The restock's flag can't tell: after the first restock it stays up until the next one, so that
    /// the gangster keeps waiting.
    /// </summary>
    public bool IsPlayerViewing => MainCamera.Require<Camera>().Enabled && !isShelfCutScene;

    private bool IsPlayerOccupied => computerOpen || !IsPlayerViewing;

    public void PauseGame()
    {
        AudioManager.Instance.ButtonClickPlay();
        SetPaused(true);
        Hud.pausePanel.Show();
    }

    public void ResumeGame()
    {
        SetPaused(false);
        AudioManager.Instance.ButtonClickPlay();
        Hud.pausePanel.Hide();
    }

    public void GoToHome()
    {
        SetPaused(false);
        AudioManager.Instance.ButtonClickPlay();
        Scenes.Load("MainMenu");
    }

    /// <summary>The menu holds time by itself for as long as it is shown.</summary>
    public void OpenSettings()
    {
        AudioManager.Instance.ButtonClickPlay();
        PersistentCanvas.Instance.SettingsMenu.Show();
    }

    public void GamePause(bool status) => gamePause = status;

    /// <summary>Closes the level-up alert, which may have come up over a screen that keeps the player still.</summary>
    public void unPauseGamePlay()
    {
        Hud.levelUpAlert.Hide();
        if (!IsPlayerOccupied) MyInputCtrl.Instance.StopInput = false;
    }

    public void OpenRacingScene()
    {
        GameBoosterManager.Instance.SetBoosterFlag(false);
        TimeHold.SetSpeed(1);
        Hud.racingCanvas.Show();
        Curtain.CloseDoor(GarageArtwork);
    }

    public void LoadRacingScene() => ScenesLoader.Instance.ChangeScene("RacingTrack", false);

    public void SpawnFirstVehicleDelay() => After(firstCustomerSpawnDelay, SpawnFirstVehicleAfterTutorial);

    public void SpawnFirstVehicleAfterTutorial()
    {
        if (!Progress.TutorialDone || Prefs.GetFlag(CarsStartedKey) || VehiclesManager.Optional is not { } vehicles) return;
        vehicles.VehicleSpawning();
        Prefs.SetFlag(CarsStartedKey, true);
    }

    public void SpawnSecondTutorialVehicle() => VehiclesManager.Optional?.VehicleSpawning();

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
        if (TakeFlag(ConstantsManager.doorAnim))
        {
            Hud.racingCanvas.Show();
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
