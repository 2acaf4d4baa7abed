namespace Tarnfield.Game;

/// <summary>
/// The wash bay. At the station it takes note of the waiting wash car; in the wash hall it lets the washed car out through the
/// exit gate, lowers the gate behind it, and takes the player back to the station by the front door.
/// </summary>
public sealed class WashStatiobnController : Singleton<WashStatiobnController>
{
    public const string CarWashed = "CarWashed", CarWashExit = "CarWashExit", doorAnim = "doorAnim";

    private const string CarWaitingKey = "CarArriveAtWashStation", CarIdKey = "idofCarEnterInStation", WashingKey = "Washing";
    private const float GateSeconds = 2;

    /// <summary>A car is waiting to be washed.</summary>
    public bool CarArrive;

    // The wash hall's side of the bay; the station has none of these.
    public SceneObject? Gate;
    public Collider? GateBarrier;
    public float GateDownHeight, GateUpHeight;
    public SceneObject? FrontGate, FinalPos;
    public WashHud? hud;

    private bool carLetOut;

    public void OnCarArrive(int carID)
    {
        CarArrive = true;
        Prefs.SetFlag(CarWaitingKey, true);
        Prefs.SetInt(CarIdKey, carID);
    }

    public void OnCarMoveAway() => CarArrive = false;

    public void OpenWashStation() { }

    /// <summary>Lets the washed car out: once a visit, and only for a car that was brought in.</summary>
    public void carExitWashStation()
    {
        if (carLetOut || Gate is null || GameManager1.Optional is not { isCarSpwan: true }) return;
        carLetOut = true;
        Prefs.SetFlag(CarWashed, true);
        Prefs.SetFlag(CarWashExit, true);
        Prefs.SetFlag(doorAnim, true);
        FinalPos?.Show();
        FinalPos?.Get<GlowingMaterial_Setting>()?.Add_Glowing();
        Gate.Get<GlowingMaterial_Setting>()?.Remove_Glowing();
        GateBarrier?.Enabled = false;
        MoveGate(GateUpHeight);
        FrontGate?.Get<Collider>()?.Enabled = true;
    }

    /// <summary>Lowers the exit gate behind the car that has gone through.</summary>
    public void AutoClose() => MoveGate(GateDownHeight);

    /// <summary>The front door: back to the station.</summary>
    public void OpenFrontGate()
    {
        if (hud is null) return;
        AudioManager.Instance.PlayDoorSound(AudioManager.Instance.doorOpenSound);
        Prefs.SetFlag(CarWashExit, true);
        Prefs.SetFlag(doorAnim, true);
        FrontGate?.Get<GlowingMaterial_Setting>()?.Remove_Glowing();
        FrontGate?.Get<Collider>()?.Enabled = false;
        hud.curtainCanvas.Show();
        hud.curtain.FromWashToGas(UIDoorAnimation.StationArt, () => ScenesLoader.Instance.ChangeScene(ScenesLoader.Station, false));
    }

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
