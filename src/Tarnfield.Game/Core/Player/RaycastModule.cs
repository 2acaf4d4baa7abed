namespace Tarnfield.Game;

/// <summary>The crosshair: outlines and names what the player looks at, and uses it when the action button is pressed.</summary>
public sealed partial class RaycastModule : Singleton<RaycastModule>
{
    /// <summary>An assistant's number, and whether it is the cashier's out-of-items checkout that was opened.</summary>
    public static readonly Broadcast<int, bool> OnInteractAssistant = new();

    public static readonly Broadcast OnInteractingCounter = new(), OnPickingNozzle = new(), OutOfItemsOpenByAssistant = new();

    private const float ComputerScrollDelay = 0.5f;
    private const int Attendant = 0, Cashier = 1;
    private const float BusyShake = 0.3f;
    private const string FillHint = "Tap and hold to start fueling the customer's vehicle";

    /// <summary>How many times its reach the crosshair looks for something of use, to tell the player to come closer to it.</summary>
    private const float SightPerReach = 3;

    /// <summary>How strongly the name of something beyond reach shows, against one within reach.</summary>
    private const float OutOfReachAlpha = 0.55f;

    /// <summary>
    /// What can be used, read from the top: the first row whose tag and condition hold for the target acts on a press, and shows
    /// the action button meanwhile. No two rows share a tag, so a target whose row doesn't hold is of no use for now: the button
    /// goes, and so does a press, which would otherwise go off at the next thing looked at.
    /// </summary>
    private static readonly (string Tag, Func<RaycastModule, SceneObject, bool> Holds, Action<RaycastModule, SceneObject> Act)[] Uses =
    [
        (Tags.Door, Always, (_, door) => door.Get<DoorScript>()?.DoorInteracted()),
        (Tags.ComingSoonDoor, AfterFirstShift, (_, door) => door.Get<UnlockOnLevel>()?.DisplayTextComingSoon()),
        (Tags.Toilet, AfterFirstShift, (ray, _) => ray.toilet?.OpenToilet()),
        (Tags.Apartment, AfterFirstShift, (ray, _) => ray.apartment?.OpenApartment()),
        (Tags.WashStation, AfterFirstShift, (ray, _) => ray.wash?.OpenWashStation()),
        (Tags.WashExit, Always, (ray, _) => ray.wash?.carExitWashStation()),
        (Tags.WaterGun, Always, (_, gun) => gun.Get<washGun>()?.PickDropEvent.Invoke()),
        (Tags.WashFrontDoor, Always, (ray, _) => ray.wash?.OpenFrontGate()),
        (Tags.Computer, Always, (ray, _) => ray.OpenComputer()),
        (Tags.Scanner, AfterShelfStage, (ray, _) => ray.StartCheckout(ray.shop!.ActivateScanner)),
        (Tags.Npc, (_, person) => Progress.ShelfStageDone && person.Get<ScannerInteracted>() is { WaitsAtCounter: true },
            (ray, person) => ray.StartCheckout(person.Require<ScannerInteracted>().ScannerClicked)),
        // The attendant's work spot comes with a hire, so it is looked for each time.
        (Tags.Pump, (_, _) => FuelKeeperPosition.Optional is not { isServing: true }, (_, pump) =>
        {
            if (pump.Get<GasPumpScript>() is { } nozzle) TakeNozzle(nozzle);
        }),
        (Tags.FuelCork, (ray, _) => !ray.notAllowed && ray.pump is { pumpPickingDelay: false },
            (ray, cap) => ray.TapFuelCap(cap.Get<FuelCorkInteraction>())),
        (Tags.CallBooth, Always, (ray, booth) =>
        {
            if (!ray.HoldsNozzle) booth.Get<CallPickObject>()?._callPickedEvent.Invoke();
        }),
        (Tags.Assistant, Always, (ray, person) =>
        {
            if (person.Get<AssistantController>() is { } assistant) ray.TapAssistant(assistant);
        }),
    ];

    public float Ray_length;
    public LayerMask _layerMask = LayerMask.All.Except(Layers.Zones, Layers.Player);
    public SceneObject actionButton = null!, actioBtnCenter = null!;

    /// <summary>Told under the name of something that would be of use if it were within reach.</summary>
    public SceneObject moveCloser = null!;

    /// <summary>The attendant has the nozzle, so fuel caps don't answer.</summary>
    public bool notAllowed;

    private bool clicked;

    private SceneObject statusBG = null!;
    private Label statusText = null!;
    private Color nameColor;
    private UIManager hud = null!;
    private InstructionsController hints = null!;
    private AudioManager sounds = null!;
    private ReferenceManager references = null!;
    private Analytics_Mediator? analytics;
    private MyInputCtrl input = null!;
    private GasPumpScript? pump;
    private ShopModule? shop;
    private TutorialHandler? tutorial;
    private RefuelingTutorial? fuelGuide;
    private ToiletManager? toilet;
    private AppartmentManager? apartment;
    private WashStatiobnController? wash;

    // What looking at things does during the guided first shift.
    private bool firstPumpHintDue = true, secondPumpHintDue = true;
    private int capHighlightsLeft = 2;
    private bool holdsPlayerAtComputer;

    /// <summary>What is under the crosshair and within reach.</summary>
    public SceneObject? Target { get; private set; }

    /// <summary>What is under the crosshair beyond reach, and would be of use within it.</summary>
    public SceneObject? OutOfReach { get; private set; }

    private bool HoldsNozzle => pump is { grabbed: true };

    public void ActionBool() => clicked = true;

    public void OpenComputer() => Target?.Get<ComputerManager>()?.CompInteraction(ComputerScrollDelay, true, true, false);

    public void DisappearInst() => hints.DisapperInstruction();

    public void UpdateNotAllowedBool(bool permission, string assistantName)
    {
        if (FuelingAssistant.Optional?.assistantController.assistantName == assistantName) notAllowed = !permission;
    }

    protected override void OnCreate()
    {
        hud = UIManager.Instance;
        (statusBG, statusText, nameColor) = (hud.statusBG, hud.statusText, hud.statusText.Color);
        (hints, sounds, references, input) = (InstructionsController.Instance, AudioManager.Instance, ReferenceManager.Instance, MyInputCtrl.Instance);
        (pump, shop, tutorial, fuelGuide) = (GasPumpScript.Optional, ShopModule.Optional, TutorialHandler.Optional, RefuelingTutorial.Optional);
        (toilet, apartment, wash) = (ToiletManager.Optional, AppartmentManager.Optional, WashStatiobnController.Optional);
        analytics = Analytics_Mediator.Optional;
    }

    protected override void OnEnable() => Listen(AssistantController.OnNozzlePermission, UpdateNotAllowedBool);

    protected override void OnFrame()
    {
        // A press counts for this tick alone, or it would go off at the next thing looked at.
        bool pressed = clicked;
        clicked = false;

        SceneObject? seen = Physics.Raycast(new Ray(Owner.Position, Owner.Forward), Ray_length * SightPerReach, _layerMask, out RayHit hit,
            hitTriggers: true) ? hit.Collider.Owner : null;
        Action<RaycastModule, SceneObject>? use = seen is null ? null : UseOf(seen);
        bool inReach = seen is not null && hit.Distance <= Ray_length;
        Target = inReach ? seen : null;
        OutOfReach = !inReach && use is not null ? seen : null;

        Target?.Get<Outline>()?.Enabled = true;
        ShowName(Target ?? OutOfReach);
        ReleaseIfPastComputer();

        bool usable = Target is not null && use is not null;
        actionButton.Shown = actioBtnCenter.Shown = usable;
        if (!usable) return;
        if (!Progress.TutorialDone) Guide(Target!.Tag);
        if (pressed) use!(this, Target!);
    }

    private static bool Always(RaycastModule ray, SceneObject target) => true;

    private static bool AfterFirstShift(RaycastModule ray, SceneObject target) => Progress.TutorialDone;

    private static bool AfterShelfStage(RaycastModule ray, SceneObject target) => Progress.ShelfStageDone;

    private static void TakeNozzle(GasPumpScript pump)
    {
        OnPickingNozzle.Raise();
        pump.GrabPump();
    }

    private Action<RaycastModule, SceneObject>? UseOf(SceneObject target)
    {
        foreach ((string tag, Func<RaycastModule, SceneObject, bool> holds, Action<RaycastModule, SceneObject> act) in Uses)
        {
            if (tag == target.Tag && holds(this, target)) return act;
        }

        return null;
    }

    /// <summary>Names what is within reach, and dims the name of what is beyond it.</summary>
    private void ShowName(SceneObject? shown)
    {
        string? name = shown?.Get<ObjectNameScript>()?.objectName;
        bool beyond = shown is not null && shown == OutOfReach;
        statusBG.Shown = name is not null || beyond;
        moveCloser.Shown = beyond;
        statusText.Shown = name is not null;
        statusText.Text = name ?? "";
        statusText.Color = beyond ? nameColor.WithAlpha(nameColor.A * OutOfReachAlpha) : nameColor;
    }

    /// <summary>Opens the checkout by the scanner or by its shopper, which the guides and the cashier treat alike.</summary>
    private void StartCheckout(Action open)
    {
        open();
        tutorial?.actionBtnClickHighlight.Hide();
        OnInteractingCounter.Raise();
    }

    private void TapFuelCap(FuelCorkInteraction? cap)
    {
        if (cap is not null && HoldsNozzle)
        {
            if (!Progress.TutorialDone) hints.ShowTutorialInst(FillHint);
            cap._corkEvent.Invoke();
            return;
        }

        hud.noPumpPopUp.Show();
        sounds.ErrorSoundPlay();
        references.HideControllerUI();
    }
}
