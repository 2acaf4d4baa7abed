namespace Tarnfield.Game;

/// <summary>The pump's one nozzle: who has it, and its flights between the pump, a hand and a car.</summary>
public sealed partial class GasPumpScript : Singleton<GasPumpScript>
{
    private const float JoystickReturnDelay = 0.8f;

    /// <summary>The car that stands at the pump.</summary>
    public CarAndSpotManager? carAndSpotManager;

    /// <summary>The nozzle model in use; −1 is the one that the station starts with.</summary>
    public int currentNozzelId = -1;

    /// <summary>The nozzle models, by id.</summary>
    public SceneObject[] Nozzels = [];

    /// <summary>Where each model rests on the pump, the starting one first.</summary>
    public SceneObject[] actualTransform = [];

    public SceneObject handTransform = null!;
    public SceneObject? assistantHandTransform;

    /// <summary>Where the nozzle goes into the current car, and a copy that every grab restores it from.</summary>
    public SceneObject? currentCarPumpTransform, tempcurrentCarTransform;

    /// <summary>The nozzle.</summary>
    public SceneObject pumpHandle = null!;

    public Collider[] capsuleColliders = [];

    /// <summary>Points the way to the fuel cap in the first shift.</summary>
    public SceneObject? HandSprite;

    // The nozzle in the air.
    private const float ReturnDelay = 0.5f;
    private const float AttendantHaste = 2;

    /// <summary>In seconds. The player stands still for a flight, however far the nozzle was carried.</summary>
    private const float LongestFlight = 0.9f;

    /// <summary>Units a second of the player's flights.</summary>
    public float speed = 18;

    public float Max_Amplitude;

    private Routine? flight;

    private ReferenceManager references = null!;
    private UIManager hud = null!;
    private AudioManager sounds = null!;
    private InstructionsController hints = null!;
    private TutorialHandler guide = null!;
    private ConstantsManager station = null!;
    private MyInputCtrl input = null!;
    private FixCamera view = null!;
    private TrashCollectorManager? litter;

    /// <summary>The player has the nozzle, in the hand or in a car.</summary>
    public bool grabbed { get; private set; }

    /// <summary>The nozzle sits in a car.</summary>
    public bool isfueling { get; private set; }

    /// <summary>From a tap on the pump until the nozzle has landed. Fuel caps don't answer meanwhile.</summary>
    public bool pumpPickingDelay { get; private set; }

    private SceneObject RestPoint => actualTransform[currentNozzelId + 1];

    protected override void OnCreate()
    {
        (references, hud, sounds) = (ReferenceManager.Instance, UIManager.Instance, AudioManager.Instance);
        (hints, guide, station) = (InstructionsController.Instance, TutorialHandler.Instance, ConstantsManager.Instance);
        (input, view) = (MyInputCtrl.Instance, FixCamera.Instance);
        litter = TrashCollectorManager.Optional;
    }

    /// <summary>The player takes the nozzle, or puts it back.</summary>
    public void GrabPump()
    {
        pumpPickingDelay = true;
        guide.ComputerToPumpFootsteps?.Hide();
        RestoreCarPoint();
        if (litter is { canCollectTrash: true }) litter.ToggleCanCollect();
        if (!Progress.ShelfStageDone) GuideToFuelCap();

        SetGrabbed(!grabbed);
        sounds.NozzleSoundPlay();
        station.GasPointParticles?.Shown = !grabbed;
        hud.garbageBinButton?.Shown = !grabbed;
        SetColliders(false);
        Start(FlyForPlayer(grabbed ? handTransform : RestPoint));
    }

    /// <summary>The player's nozzle goes into the car at the pump. The player stands still until it is back.</summary>
    public void PutInCurrentCar()
    {
        SceneObject filler = EnterCar();
        sounds.NozzleSoundPlay();
        input.StopInput = true;
        Start(FlyForPlayer(filler));
    }

    /// <summary>Sends the player's nozzle home, from a car or from a player who has wandered off with it.</summary>
    public void BackFromCarToPump()
    {
        isfueling = false;
        SetGrabbed(false);
        SetColliders(false);
        hud.garbageBinButton?.Show();
        After(JoystickReturnDelay, ShowJoystick);
        Start(FlyForPlayer(RestPoint, ReturnDelay, resetCamera: true));
    }

    /// <summary>Takes the nozzle out of the player's hand.</summary>
    public void AutoUngrab()
    {
        // Only its own run can take the nozzle out of a car.
        if (isfueling) return;
        SetGrabbed(false);
        SetColliders(true);
        Start(FlyForPlayer(RestPoint, resetCamera: true));
    }

    public void ShowJoystick() => input.StopInput = false;

    /// <summary>The attendant takes the nozzle.</summary>
    public void GrabPump(SceneObject assistantHandTransform, bool vehicleReached)
    {
        RestoreCarPoint();
        station.GasPointParticles?.Hide();
        SetColliders(false);
        this.assistantHandTransform = assistantHandTransform;
        Start(FlyForAttendant((vehicleReached ? currentCarPumpTransform : null) ?? assistantHandTransform));
    }

    /// <summary>The attendant's nozzle goes into the car.</summary>
    public void PutInCurrentCar(bool byAssistant) => Start(FlyForAttendant(EnterCar()));

    /// <summary>The attendant's nozzle goes home.</summary>
    public void BackFromCarToPump(bool byAssistant)
    {
        isfueling = false;
        SetColliders(false);
        Start(FlyForAttendant(RestPoint, ReturnDelay));
    }

    /// <summary>Sizes the current model: X of its entry suits the attendant's hand, Y is its usual size.</summary>
    public void UpdateScaleOnPickingByAssistant(Vector2[] scaleValue, bool defaultValue)
    {
        int model = Math.Max(0, currentNozzelId);
        Nozzels[model].LocalScale = new Vector3(defaultValue ? scaleValue[model].Y : scaleValue[model].X);
    }

    private SceneObject EnterCar()
    {
        carAndSpotManager?.SetFuelcorkPoint();
        isfueling = true;
        SetColliders(false);
        return currentCarPumpTransform ?? throw new InvalidOperationException("The car at the pump has no place for the nozzle.");
    }

    private void RestoreCarPoint() => currentCarPumpTransform = tempcurrentCarTransform ?? currentCarPumpTransform;

    private void SetGrabbed(bool held)
    {
        grabbed = held;
        Owner.Require<Outline>().effective = !held;
    }

    private void SetColliders(bool enabled)
    {
        foreach (Collider collider in capsuleColliders) collider.Enabled = enabled;
    }

    private void GuideToFuelCap()
    {
        guide.MeterTutorialOverlay?.Show();
        guide.actionBtnClickHighlight.Hide();
        guide.touchInputImage.Show();
        HandSprite?.Show();
        pumpHandle.GetInChildren<GlowingMaterial_Setting>()?.Remove_Glowing();
        hints.ShowTutorialInst("Move Left and Put gas nozzle in fuel cork of the vehicle");
        Analytics_Mediator.Optional?.TutorialEventCall(TutorialEvents.T_FuelPumpPicked);
    }
}
