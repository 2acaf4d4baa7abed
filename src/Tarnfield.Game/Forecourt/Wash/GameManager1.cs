namespace Tarnfield.Game;

/// <summary>
/// The wash hall's hub: it brings the waiting car into the bay and makes its parts washable, holds the spray's shared state and
/// the wash's widgets, pulses the finished parts' shine, shows the level, and pauses and goes home.
/// </summary>
public sealed partial class GameManager1 : Singleton<GameManager1>
{
    public const string WashableFolder = "WashAbleCars/";

    private const float GlowTop = 0.75f;
    private const float CarSettleSeconds = 0.5f;
    private const string CarWaitingKey = "CarArriveAtWashStation", CarIdKey = "idofCarEnterInStation", WashingKey = "Washing";

    public washGun washGun = null!;
    public SceneObject washRestriction = null!;
    public SceneObject CarSpwanPoint = null!;
    public SceneObject allafterGunUi = null!, InstructionUi = null!;

    /// <summary>Template names under <see cref="WashableFolder"/>, by the car's id.</summary>
    public string[] washAbleCarsPath = [];

    /// <summary>The way out of the bay, which the car drives like any road.</summary>
    public WaypointsContainer CarExitPoints = null!;

    /// <summary>The bay's stop point: the car's sensor stands within stopping distance of it while the car is in the bay.</summary>
    public SceneObject WashingPoints = null!;

    public SceneObject? BeforeWashCar;
    public Collider FrontDoor = null!;
    public WashHud hud = null!;

    // The spray's shared state, which the hose, the gun, the counters and the controls all read.
    public bool ThrowWater, Rotate;
    public SceneObject FireButtonGlow = null!, RotateButtonGlow = null!;
    /// <summary>The car's progress at the top of the view, shown only while a car stands in the bay.</summary>
    public SceneObject washProgress = null!;
    public Picture CleanPercentage_Bar = null!;
    public Label CleanPercentage_Text = null!, CleanPartName_Text = null!;
    public SceneObject markCompleted = null!;

    /// <summary>The wash tutorial's three hints, one a step.</summary>
    public SceneObject[] Tutorial_Obj = [];
    private int tutorialStepFired = -1;

    // The chosen wash level or project, and gun and nozzle, each read from its key; no screen writes them yet.
    public const int FirstProjectId = 15;
    public string[] AllLevelNames = [], AllProjectNames = [];
    public SceneObject Levels_Container = null!;
    public Level_Settings? LevelSettings;
    public Project_Settings? ProjectSettings;
    public List<GunProperties> Gun_Selection = [];
    public int MySelected_Level_Id, MySelected_Gun_Id, MySelected_Nozzle_Id;

    /// <summary>A project's sub-tasks, the marks that show them, and how many marks are ticked.</summary>
    public int TasksToPerform, UiTaskProgression;
    public SceneObject[] TaskCountUI = [];

    public bool OneTimeCarReward;
    public bool isCarSpwan;

    // The shine of finished parts, which climbs, falls and rests dark.
    public bool IsGlowEnabled = true;
    public Color GlowColor;
    public float GlowMaterialSpeed = 1, MaxDelay = 3;
    public float GlowAlpha;
    private float glowDelay = 3;
    private int toggle = 1;

    // The level shown, and the one before the last refresh.
    public IReadOnlyList<int> rpLimits = [];
    public int currentLevel;
    private int currentLevelTemp;

    private AudioManager sounds = null!;
    private UIDoorAnimation curtain = null!;
    private MyInputCtrl input = null!;

    /// <summary>The shine as it is now; its alpha is let fall below 0 for the rest, and is only clamped when drawn.</summary>
    public Color GlowShine => GlowColor.WithAlpha(Math.Clamp(GlowAlpha, 0, 1) * GlowColor.A);

    /// <summary>The car in the bay, once it stands there to be washed.</summary>
    public newCarAndSpot? Car { get; private set; }

    /// <summary>A car stands in the bay and is still to be washed, so the gun is worth taking.</summary>
    public bool CarNeedsWashing =>
        Car is { IsLeaving: false, WashRewardGiven: false } car && car.Owner.Get<CarSettings>() is not { totalCleaning: >= 1 };

    public void UpdateCleaningInUi()
    {
        if (BeforeWashCar?.Get<CarSettings>() is { } settings) settings.startCleaning = true;
    }

    /// <summary>Marks the car complete from nine tenths clean: every part's mask is filled, and each finishes at its next count.</summary>
    public void MarkComplete()
    {
        LevelSettings?.MarkComplete();
        ProjectSettings?.MarkComplete();
        FireButtonGlow.Hide();
        markCompleted.Hide();
    }

    public void GamePause()
    {
        sounds.ButtonClickPlay();
        Audio.MasterVolume = 0;
        TimeHold.Take(this);
        hud.pausePanel.Show();
    }

    public void UnPauseGame()
    {
        Audio.MasterVolume = 1;
        TimeHold.Release(this);
        sounds.ButtonClickPlay();
        hud.pausePanel.Hide();
    }

    /// <summary>Home from the wash: a car left in the bay counts as washed and unpaid, as on any other way out.</summary>
    public void Home()
    {
        Audio.MasterVolume = 1;
        TimeHold.Release(this);
        Scenes.Load("MainMenu");
    }

    public void OpenSettings()
    {
        sounds.ButtonClickPlay();
        PersistentCanvas.Instance.SettingsMenu.Show();
    }

    protected override void OnCreate()
    {
        (sounds, curtain, input) = (AudioManager.Instance, hud.curtain, MyInputCtrl.Instance);
        hud.curtainCanvas.Show();
        curtain.OpenDoor(UIDoorAnimation.WashArt);
        Listen(curtain.OnDoorOpen, hud.curtainCanvas.Hide);
    }

    protected override void OnStart()
    {
        TimeHold.SetSpeed(1);
        Audio.MasterVolume = 1;

        // Seeded with the level as stored, so that coming in shows no level change that didn't happen.
        currentLevel = Progress.Level + 1;
        SetLevelProperties(false);
        if (Prefs.GetFlag(CarWaitingKey)) BringCarIn();
        else BeforeWashCar?.Show();
        washGun.PointAtStand(Car is not null);
        if (Car is null) EmptyBay();
    }

    /// <summary>The washed car has driven out of sight: its progress goes with it, and the hall points to the way out.</summary>
    public void CarGone()
    {
        washProgress.Hide();
        markCompleted.Hide();
        if (!washGun.IsHeld) washGun.PointAtStand(false);
        hud.ShowCarGone();
    }

    protected override void OnFrame()
    {
        Pulse(Time.Delta);
        WatchTutorial();
    }

    protected override void OnDestroy()
    {
        if (isCarSpwan) Prefs.SetFlag(CarWaitingKey, false);
    }

    /// <summary>Brings the waiting car into the bay. An id outside the list opens an empty bay, for no car could be built.</summary>
    private void BringCarIn()
    {
        int id = Prefs.GetInt(CarIdKey);
        string? path = id >= 0 && id < washAbleCarsPath.Length ? washAbleCarsPath[id] : null;
        if (path is null || Template.Load(WashableFolder + path) is not { } template)
        {
            Log.Warning($"The waiting car's id {id} names no washable car, so the bay opens empty.");
            Prefs.SetFlag(CarWaitingKey, false);
            return;
        }

        InstructionUi.Show();
        washProgress.Show();
        BeforeWashCar = template.Instantiate(CarSpwanPoint.Position, CarSpwanPoint.Rotation);

        // The car stands in the bay from here on: leaving by any way counts it washed, and it is never brought in again.
        Prefs.SetFlag(WashingKey, true);
        Prefs.SetFlag(CarWaitingKey, false);
        isCarSpwan = true;
        FrontDoor.Enabled = false;
        ActiveWashModule();
    }

    /// <summary>With no car, the hall says so, and the first visit's hints wait for a visit with a car to wash.</summary>
    private void EmptyBay()
    {
        foreach (SceneObject hint in Tutorial_Obj) hint.Hide();
        hud.ShowNoCar();
    }

    private void ActiveWashModule()
    {
        newCarAndSpot car = BeforeWashCar!.Require<newCarAndSpot>();
        BeforeWashCar.Get<RigidBody>()?.Destroy();
        washRestriction.Show();
        car.MakeWashable();
        Car = car;
        After(CarSettleSeconds, Set_GamePlay);
    }

    private void Pulse(float delta)
    {
        if (!IsGlowEnabled) return;
        float alpha = GlowAlpha + delta * GlowMaterialSpeed * toggle;
        if (alpha >= GlowTop) toggle = -1;
        else if (alpha <= 0)
        {
            glowDelay -= delta;
            if (glowDelay <= 0) (toggle, glowDelay) = (1, MaxDelay);
        }

        GlowAlpha = alpha;
    }
}
