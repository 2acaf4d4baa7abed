/*
 * Places the cars on the podiums and turns taps and drags into camera moves and status panels.
 * OnStart selects the highest unlocked car; after that TapOnPodium does the selecting: it moves
 * the camera, slides in the bottom panel and has ShowStatus fill it from the stored level. A drag
 * sets startsSwiping, and OnFrame then puts the panel away until the next selection. One index
 * serves spawnPoints, playerCars, cameraPos, lockImgs and maxUpgraded, so these must be in the
 * same order.
 */
namespace Tarnfield.Game;

/// <summary>
/// The garage: the roster's cars on a row of podiums, looked along by dragging and chosen by a click. An unlocked car shows its
/// level and can be raced or upgraded; a full upgrade celebrates and unlocks the next car.
/// </summary>
public sealed partial class CarsSelectionManager : Component
{
    public const string TutorialKey = "RaceTutorial";

    private const float PanelSlideSeconds = 0.3f, CameraMoveSeconds = 0.5f, ButtonLockSeconds = 2;
    private const float FocusedView = 50, WideView = 60;

    public CinematicManager cinematicManager = null!;
    public SceneObject[] spawnPoints = [];
    public SceneObject g_Camera = null!;
    public float g_camSpeed, camFocusSpeed;
    public SceneObject[] cameraPos = [];

    /// <summary>The lowest and highest z of the camera rig while dragging.</summary>
    public Vector2 cameraClampValue;

    public RaceManager raceManager = null!;
    public Button raceBtn = null!, upgradeBtn = null!, upgradeWithRvBtn = null!;
    public SceneObject bottomPanel = null!, b_StartPos = null!, b_EndPos = null!, upgradeBarPanel = null!, lockedAlert = null!;
    public SceneObject[] maxUpgraded = [], lockImgs = [], selectedParticles = [];
    public int upgradePrice, maxUpgradeLevel;
    public Picture upgradeBar = null!;
    public Label upgradeTxt = null!, currentUpgradeLevelTxt = null!, racePriceTxt = null!, upgradePriceTxt = null!;
    public SceneObject outOfGoldPanel = null!;
    public Button goldRVBtn = null!;
    public LayerMask targettedLayer;
    public FixedTouchField touchField = null!;

    public bool isTutorialRunning, isRaceClicked, startsSwiping, onPlayerTapped, podiumLocked, disableCinematic;

    /// <summary>A full upgrade's celebration is playing.</summary>
    private bool celebrating;
    /// <summary>
    /// A count of the unlocked cars that OnStart found, so the highest unlocked index is one less.
    /// </summary>
    public int currentPlayerIndexCheck;

    private Camera cam = null!;
    private RacingSceneManager flow = null!;
    private RacingSceneUiManager ui = null!;
    private AudioManager sounds = null!;
    private RaceSounds raceSounds = null!;
    private RacePurse purse = null!;
    private Tween? cameraMove, panelMove;

    private bool IgnoresPointer => isTutorialRunning || isRaceClicked || ui.isFpOpen;

    protected override void OnCreate()
    {
        cam = g_Camera.GetInChildren<Camera>(includeHidden: true) ?? g_Camera.Require<Camera>();
        flow = RacingSceneManager.Instance;
        ui = RacingSceneUiManager.Instance;
        sounds = AudioManager.Instance;
        purse = RacePurse.Instance;
        raceSounds = raceManager.raceCounting.sounds;
        isTutorialRunning = Prefs.GetInt(TutorialKey) == 0;
        touchField.listening = () => !IgnoresPointer;
        touchField.OnTap += Tap;
        raceBtn.OnClick.AddListener(OnClickRace);
        upgradeBtn.OnClick.AddListener(OnClickUpgrade);
        upgradeWithRvBtn.OnClick.AddListener(OnClickRVUpgrade);
    }

    protected override void OnEnable()
    {
        Listen(FixedTouchField.OnScreenDrag, OnSwipeInput);
        Listen(CarUnlockTextPanel.OnClosingCarUnlockPanel, OnDisableCinematic);
    }

    /// <summary>
    /// The check at the end leaves out the last podium, which has no next car to unlock and, once
    /// full, would celebrate at each start.
    /// </summary>
    protected override void OnStart()
    {
        currentPlayerIndexCheck = 0;
        for (int i = 0; i < spawnPoints.Length && i < raceManager.playerCars.Count; i++)
        {
            SceneObject car = raceManager.playerCars[i];
            car.SetParent(spawnPoints[i], keepWorldPlace: false);
            (car.LocalPosition, car.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            // The first car gets level 1 before the lock test below, so a new player has a car to
            // race.
            if (i == 0 && Level(0) == 0) Prefs.SetInt(CarUpgradeLevel.LevelKey + 0, 1);
            if (Level(i) <= 0) continue;
            car.Show();
            car.Require<CarUpgradeLevel>().InitializeUpgradabledParts();
            lockImgs[i].Hide();
            maxUpgraded[i].Shown = Level(i) >= maxUpgradeLevel;
            currentPlayerIndexCheck++;
        }

        // Unlocked cars are taken to stand in a row from index 0: levels 4, 2 and 0 count two, so
        // the highest is 1.
        int highest = Math.Max(0, currentPlayerIndexCheck - 1);
        TapOnPodium(highest);
        raceManager.maxPlayersUnlocked = highest;

        // A full upgrade whose unlock was cut short, by a crash or a kill, is finished now.
        if (highest < spawnPoints.Length - 1) CheckFullUpgrade(highest);
    }

    private static int Level(int car) => CarUpgradeLevel.StoredLevel(car);

    private void Tap(Vector2 pixel)
    {
        if (!Physics.Raycast(cam.RayThrough(pixel), cam.Far, targettedLayer, out RayHit hit)) return;
        for (int i = 0; i < spawnPoints.Length; i++)
        {
            // Podiums are told apart by name, so each name must be unique and match the object
            // that carries the collider.
            if (spawnPoints[i].Name == hit.Collider.Owner.Name) TapOnPodium(i);
        }
    }

    public void OnSwipeInput(float dx)
    {
        // A tap's tween moves the camera until it ends, and a drag in that time is dropped so that
        // the two don't compete.
        if (onPlayerTapped) return;
        startsSwiping = true;
        Vector3 at = g_Camera.Position;
        // Only z changes. With limits of -5 and 20, a move of 3 from 19 stops at 20.
        g_Camera.Position = at with { Z = Math.Clamp(at.Z + g_camSpeed * dx * Time.Delta, cameraClampValue.X, cameraClampValue.Y) };
    }

    protected override void OnFrame()
    {
        // startsSwiping stays set after the drag ends, so the panel stays away and the view goes
        // on widening until a podium is selected.
        if (IgnoresPointer || !startsSwiping || onPlayerTapped) return;
        bottomPanel.LocalPosition = b_StartPos.LocalPosition;
        foreach (SceneObject particles in selectedParticles) particles.Hide();
        (lockedAlert.Shown, upgradeBarPanel.Shown) = (false, false);
        // The step is added once per frame: with a camFocusSpeed of 2, a view of 50 reaches 60 in
        // five frames.
        if (cam.FieldOfView < WideView) cam.FieldOfView = Math.Min(WideView, cam.FieldOfView + camFocusSpeed);
    }

    public void TapOnPodium(int podiumIndex)
    {
        onPlayerTapped = true;
        startsSwiping = false;
        panelMove?.Stop();
        // This slide takes 0.3 seconds and the camera 0.5, so the panel has arrived before
        // onPlayerTapped is released and OnFrame may move it back.
        panelMove = bottomPanel.TweenLocalMove(b_EndPos.LocalPosition, PanelSlideSeconds).Then(ActivateTutorialDelay);
        cameraMove?.Stop();
        SceneObject stop = cameraPos[podiumIndex];
        cameraMove = g_Camera.TweenMove(stop.Position, CameraMoveSeconds).Then(() =>
        {
            g_Camera.Position = stop.Position;
            onPlayerTapped = false;
        });
        // The tween's value is unused; it serves as a clock that narrows the view step by step for
        // half a second.
        g_Camera.TweenValue(0, 1, CameraMoveSeconds, _ =>
        {
            if (cam.FieldOfView > FocusedView) cam.FieldOfView = Math.Max(FocusedView, cam.FieldOfView - camFocusSpeed);
        });
        ShowStatus(podiumIndex, withSound: true);
    }

    /// <summary>
    /// Derives what is shown from the stored level: 0 is locked, maxUpgradeLevel or more is full,
    /// and a level between them can be upgraded.
    /// </summary>
    private void ShowStatus(int i, bool withSound)
    {
        int level = Level(i);
        podiumLocked = level == 0;
        raceBtn.Shown = !podiumLocked;
        lockedAlert.Shown = podiumLocked;
        lockImgs[i].Shown = podiumLocked;
        maxUpgraded[i].Shown = !podiumLocked && level >= maxUpgradeLevel;
        bool upgradable = !podiumLocked && level < maxUpgradeLevel;
        (upgradeBtn.Shown, upgradeWithRvBtn.Shown, upgradeBarPanel.Shown) = (upgradable, upgradable, !podiumLocked);
        for (int p = 0; p < selectedParticles.Length; p++) selectedParticles[p].Shown = p == i && !podiumLocked;
        if (podiumLocked)
        {
            if (withSound) sounds.ErrorSoundPlay();
            // A locked car leaves currentSelectedPlayer at the last unlocked one. Race and both
            // upgrade buttons are hidden by now, so they can't act on that other car.
            return;
        }

        flow.currentSelectedPlayer = raceManager.playerCars[i].Require<CarUpgradeLevel>().id;
        // The cast keeps the fraction: level 2 of 4 fills 0.5, where whole-number division would
        // give 0.
        upgradeBar.TweenFill((float)level / maxUpgradeLevel, 0.5f);
        upgradeTxt.Text = $"{level}/{maxUpgradeLevel}";
        currentUpgradeLevelTxt.Text = $"{level}";
        if (withSound) sounds.ButtonClickPlay();
    }

    /// <summary>
    /// Runs when the bottom panel has slid in and after the last car's celebration. The price set
    /// here is the one OnClickRace charges: 0 until the tutorial key is stored, then 1.
    /// </summary>
    public void ActivateTutorialDelay()
    {
        if (Prefs.GetInt(TutorialKey) != 0)
        {
            flow.racePrice = 1;
            racePriceTxt.Text = $"{flow.racePrice}x RACE";
        }
        else
        {
            // The celebration's panel waits for a click, which the veil would cover; the veil comes back after it.
            if (!celebrating) ui.ActivateFocusPanel(raceBtn, true);
            flow.racePrice = 0;
            racePriceTxt.Text = "FREE RACE";
        }

        upgradePriceTxt.Text = $"{upgradePrice}x UPGRADE";
    }

    public void OnDisableCinematic() => disableCinematic = true;

    /// <summary>
    /// Gives the button the status now and the opposite after the delay, so false locks it and then
    /// frees it. The callback runs last.
    /// </summary>
    private IEnumerable<Wait> ButtonClickDelayActivation(Button button, bool status, float delay, Action? callback = null)
    {
        button.Interactable = status;
        yield return Wait.Seconds(delay);
        button.Interactable = !status;
        callback?.Invoke();
    }
}
