namespace Tarnfield.Game;

/// <summary>
/// The wash bay. At the station it takes note of the waiting wash car; in the wash hall it lets the washed car out through the
/// exit gate, lowers the gate behind it, and takes the player back to the station by the front door.
/// </summary>
public sealed class WashStatiobnController : Singleton<WashStatiobnController>
{
    public const string CarWashed = "CarWashed", CarWashExit = "CarWashExit", doorAnim = "doorAnim";

    public const string WashSceneName = "CarWash_Scene";

    private const string CarWaitingKey = "CarArriveAtWashStation", CarIdKey = "idofCarEnterInStation", WashingKey = "Washing";
    private const string LeftGarageKey = "LeaveCarGradge";
    private const float GateSeconds = 2, CutSeconds = 0.1f;

    /// <summary>A car is waiting to be washed.</summary>
    public bool CarArrive;

    /// <summary>The curtain behind which the scene changes, in either scene.</summary>
    public Canvas curtainCanvas = null!;

    /// <summary>At the station: the camera that holds the view still for the cut while the bay's gate opens for a waiting car.</summary>
    public Camera? WashCamera;

    // The wash hall's side of the bay; the station has none of these.
    public SceneObject? Gate;
    public Collider? GateBarrier;
    public float GateDownHeight, GateUpHeight;
    public SceneObject? FrontGate;

    private bool carLetOut, leaving;
    private WashBay? bay;
    private AudioManager sounds = null!;
    private ReferenceManager? references;

    public void OnCarArrive(int carID)
    {
        CarArrive = true;
        Prefs.SetFlag(CarWaitingKey, true);
        Prefs.SetInt(CarIdKey, carID);
    }

    public void OnCarMoveAway() => CarArrive = false;

    /// <summary>The bay's gate at the station: tells what buying it takes, or goes into the hall, with the waiting car if there is one.</summary>
    public void OpenWashStation()
    {
        if (bay is not { IsUnlocked: true })
        {
            bay?.Gate.DisplayTextComingSoon();
            return;
        }

        sounds.PlayDoorSound(sounds.doorOpenSound);
        if (!CarArrive)
        {
            CutSceneEnd();
            return;
        }

        if (WashCamera is { } cut && references is { } player)
        {
            cut.Owner.Position = player.mainCamera.Position;
            cut.Owner.Rotation = player.mainCamera.Rotation;
            cut.Owner.Show();
            player.FreezPlayerMovement();
        }

        CancelCalls(startCutScene);
        After(CutSeconds, startCutScene);
    }

    public void startCutScene()
    {
        Prefs.SetInt(LeftGarageKey, 0);
        CutSceneEnd();
    }

    /// <summary>Closes the curtain over the hall's picture and goes in, once: the gate can't be used again meanwhile.</summary>
    public void CutSceneEnd()
    {
        if (leaving) return;
        leaving = true;
        if (WashCamera is { } cut && references is { } player)
        {
            cut.Owner.Hide();
            player.ActivePlayer();
        }

        Owner.Get<Collider>()?.Enabled = false;
        Tween.PauseAll();
        curtainCanvas.Show();
        curtainCanvas.Require<UIDoorAnimation>().GoToWashStation(UIDoorAnimation.WashArt, () =>
        {
            GameBoosterManager.Optional?.SetBoosterFlag(false);
            TimeHold.SetSpeed(1);
            ScenesLoader.Instance.ChangeScene(WashSceneName, false);
        });
    }

    /// <summary>Lets the washed car out: once a visit, and only for a car that was brought in.</summary>
    public void carExitWashStation()
    {
        if (carLetOut || Gate is null || GameManager1.Optional is not { isCarSpwan: true }) return;
        carLetOut = true;
        Prefs.SetFlag(CarWashed, true);
        Prefs.SetFlag(CarWashExit, true);
        Prefs.SetFlag(doorAnim, true);
        Gate.Get<GlowingMaterial_Setting>()?.Remove_Glowing();
        GateBarrier?.Enabled = false;
        MoveGate(GateUpHeight);
        FrontGate?.Get<Collider>()?.Enabled = true;
    }

    /// <summary>Lowers the exit gate behind the car that has gone through, and shuts the way out with it.</summary>
    public void AutoClose()
    {
        MoveGate(GateDownHeight);
        GateBarrier?.Enabled = true;
    }

    /// <summary>The front door: back to the station.</summary>
    public void OpenFrontGate()
    {
        if (leaving) return;
        leaving = true;
        sounds.PlayDoorSound(sounds.doorOpenSound);
        Prefs.SetFlag(CarWashExit, true);
        Prefs.SetFlag(doorAnim, true);
        FrontGate?.Get<GlowingMaterial_Setting>()?.Remove_Glowing();
        FrontGate?.Get<Collider>()?.Enabled = false;
        curtainCanvas.Show();
        curtainCanvas.Require<UIDoorAnimation>().FromWashToGas(UIDoorAnimation.StationArt, () => ScenesLoader.Instance.ChangeScene(ScenesLoader.Station, false));
    }

    protected override void OnCreate() => (bay, sounds, references) = (WashBay.Optional, AudioManager.Instance, ReferenceManager.Optional);

    /// <summary>Leaving the wash hall by any way after the car was brought in counts the car washed.</summary>
    protected override void OnDestroy()
    {
        if (!Prefs.GetFlag(WashingKey)) return;
        Prefs.SetFlag(CarWashed, true);
        Prefs.SetFlag(CarWashExit, true);
        Prefs.SetFlag(WashingKey, false);
    }

    private void MoveGate(float height)
    {
        SceneObject gate = Gate!;
        Tween.StopAll(gate);
        gate.TweenValue(gate.LocalPosition.Y, height, GateSeconds, y => gate.LocalPosition = gate.LocalPosition with { Y = y });
    }
}
