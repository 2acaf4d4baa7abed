namespace Tarnfield.Game;

/// <summary>The crosshair: outlines and names what the player looks at, and uses it when the action button is pressed.</summary>
public sealed partial class RaycastModule : Singleton<RaycastModule>
{
    /// <summary>An assistant's number, and whether it is the cashier's out-of-items checkout that was opened.</summary>
    public static readonly Broadcast<int, bool> OnInteractAssistant = new();

    public static readonly Broadcast OnInteractingCounter = new(), OnPickingNozzle = new(), OutOfItemsOpenByAssistant = new();

    private const float ComputerScrollDelay = 0.5f;
    private const string FillHint = "Tap and hold to start fueling the customer's vehicle";

    public float Ray_length;
    public LayerMask _layerMask = LayerMask.All.Except(Layers.Zones, Layers.Player);
    public SceneObject actionButton = null!, actioBtnCenter = null!;

    /// <summary>The attendant has the nozzle, so fuel caps don't answer.</summary>
    public bool notAllowed;

    private bool clicked;

    // Tapping an assistant.
    private const int Attendant = 0, Cashier = 1;
    private const float BusyShake = 0.3f;

    // What looking at things does during the guided first shift.
    private bool firstPumpHintDue = true, secondPumpHintDue = true;
    private int capHighlightsLeft = 2;
    private bool holdsPlayerAtComputer;

    /// <summary>What is under the crosshair and within reach.</summary>
    public SceneObject? Target { get; private set; }

    public void ActionBool() => clicked = true;

    public void OpenComputer() => Target?.Get<ComputerManager>()?.CompInteraction(ComputerScrollDelay, true, true, false);

    public void DisappearInst() => InstructionsController.Instance.DisapperInstruction();

    public void UpdateNotAllowedBool(bool permission, string assistantName)
    {
        if (FuelingAssistant.Optional?.assistantController.assistantName == assistantName) notAllowed = !permission;
    }

    protected override void OnEnable() => Listen(AssistantController.OnNozzlePermission, UpdateNotAllowedBool);

    protected override void OnFrame()
    {
        // A press counts for this tick alone, or it would go off at the next thing looked at.
        bool pressed = clicked;
        clicked = false;

        Target = Physics.Raycast(new Ray(Owner.Position, Owner.Forward), Ray_length, _layerMask, out RayHit hit, hitTriggers: true)
            ? hit.Collider.Owner
            : null;
        Target?.Get<Outline>()?.Enabled = true;
        ShowName(Target?.Get<ObjectNameScript>()?.objectName);
        ReleaseIfPastComputer();

        bool usable = Target is not null && IsUsable(Target.Tag);
        actionButton.Shown = actioBtnCenter.Shown = usable;
        if (!usable) return;
        if (!Progress.TutorialDone) Guide(Target!.Tag);
        if (pressed) Use(Target!);
    }

    private static void ShowName(string? name)
    {
        UIManager.Instance.statusBG.Shown = name is not null;
        if (name is not null) UIManager.Instance.statusText.Text = name;
    }

    private bool IsUsable(string tag) => tag switch
    {
        Tags.Door or Tags.WashExit or Tags.WaterGun or Tags.WashFrontDoor or Tags.Computer or Tags.CallBooth or Tags.Assistant => true,
        Tags.ComingSoonDoor or Tags.Toilet or Tags.Apartment or Tags.WashStation => Progress.TutorialDone,
        Tags.Scanner => Progress.ShelfStageDone,
        Tags.Npc => Progress.ShelfStageDone && Target?.Get<ScannerInteracted>() is { WaitsAtCounter: true },
        Tags.Pump => FuelKeeperPosition.Optional is not { isServing: true },
        Tags.FuelCork => !notAllowed && GasPumpScript.Optional is { pumpPickingDelay: false },
        _ => false,
    };

    private void Use(SceneObject target)
    {
        switch (target.Tag)
        {
            case Tags.Door: target.Get<DoorScript>()?.DoorInteracted(); break;
            case Tags.ComingSoonDoor: target.Get<UnlockOnLevel>()?.DisplayTextComingSoon(); break;
            case Tags.Toilet: ToiletManager.Optional?.OpenToilet(); break;
            case Tags.Apartment: AppartmentManager.Optional?.OpenApartment(); break;
            case Tags.WashStation: WashStatiobnController.Optional?.OpenWashStation(); break;
            case Tags.WashExit: WashStatiobnController.Optional?.carExitWashStation(); break;
            case Tags.WashFrontDoor: WashStatiobnController.Optional?.OpenFrontGate(); break;
            case Tags.WaterGun: target.Get<washGun>()?.PickDropEvent.Invoke(); break;
            case Tags.Computer: OpenComputer(); break;
            case Tags.Scanner: StartCheckout(ShopModule.Instance.ActivateScanner); break;
            case Tags.Npc when target.Get<ScannerInteracted>() is { } shopper: StartCheckout(shopper.ScannerClicked); break;
            case Tags.Pump when target.Get<GasPumpScript>() is { } pump: TakeNozzle(pump); break;
            case Tags.FuelCork: TapFuelCap(target.Get<FuelCorkInteraction>()); break;
            case Tags.CallBooth when !HoldsNozzle: target.Get<CallPickObject>()?._callPickedEvent.Invoke(); break;
            case Tags.Assistant when target.Get<AssistantController>() is { } assistant: TapAssistant(assistant); break;
        }
    }

    private static bool HoldsNozzle => GasPumpScript.Optional is { grabbed: true };

    /// <summary>Opens the checkout by the scanner or by its shopper, which the guides and the cashier treat alike.</summary>
    private static void StartCheckout(Action open)
    {
        open();
        TutorialHandler.Optional?.actionBtnClickHighlight.Hide();
        OnInteractingCounter.Raise();
    }

    private static void TakeNozzle(GasPumpScript pump)
    {
        OnPickingNozzle.Raise();
        pump.GrabPump();
    }

    private static void TapFuelCap(FuelCorkInteraction? cap)
    {
        if (cap is not null && HoldsNozzle)
        {
            if (!Progress.TutorialDone) InstructionsController.Instance.ShowTutorialInst(FillHint);
            cap._corkEvent.Invoke();
            return;
        }

        UIManager.Instance.noPumpPopUp.Show();
        AudioManager.Instance.ErrorSoundPlay();
        ReferenceManager.Instance.HideControllerUI();
    }
}
