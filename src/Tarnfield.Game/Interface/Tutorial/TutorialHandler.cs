namespace Tarnfield.Game;

/// <summary>
/// Opens and ends the guided first shift, and holds its guides. There is no list of steps: whichever component owns an action
/// shows the next hint and switches these objects.
/// </summary>
public sealed partial class TutorialHandler : Singleton<TutorialHandler>
{
    /// <summary>While the player may not walk, the crosshair must reach the pump and both cars from the checkpoint.</summary>
    private const float RootedRayLength = 30;

    /// <summary>How long the view rests on something that the player has found, before the mouse may move it again.</summary>
    private const float LookPauseSeconds = 0.4f;

    /// <summary>Raised when the first shift ends.</summary>
    public readonly Signal Finished = new();

    public Group alwaysOnScreenBtns = null!;
    public Group? FpsUIGroup;
    public Group? boosterUiGroup;

    public SceneObject TutorialPump = null!;
    public SceneObject computer = null!;
    public SceneObject playerStartPos = null!;

    /// <summary>Each carries a <see cref="CheckPointScript"/>.</summary>
    public SceneObject pumpCheckpoint = null!, computerCheckpoint = null!;

    public SceneObject footStepsToPump = null!;
    public SceneObject footStepsToComputer = null!;
    public SceneObject? ComputerToPumpFootsteps;

    /// <summary>Keeps the player out of the shop until the computer checkpoint.</summary>
    public SceneObject restrictedShopPath = null!;

    /// <summary>The look area.</summary>
    public LookArea touchInputImage = null!;

    public SceneObject joystickHighlight = null!;
    public SceneObject touchHighlight = null!;
    public SceneObject actionBtnClickHighlight = null!;
    public SceneObject? intrectionBtnOverlay;

    /// <summary>The joystick's guide: a backdrop and a moving hand until the first press, then a still hand.</summary>
    public SceneObject? JoystickBg, JoystickTutorialHand, OnlyHand;

    public SceneObject tapAndHoldHand = null!;
    public SceneObject? MeterTutorialOverlay;
    public SceneObject closeHandTut = null!;

    /// <summary>The interaction ray's usual length, while it is stretched.</summary>
    private float? rayLengthCurrent;

    private bool joystickWasPressed;
    private float lookPausedFor;

    // What the scene binds to the buttons of the HUD and the market.
    /// <summary>Set once the player has been congratulated on the first shift.</summary>
    private const string CongratulatedKey = "ForAndTut";

    private const float CongratulationRetryDelay = 2;

    public Button ShelfTab = null!;
    public Button productsTab = null!;

    private bool tabsWereMarked;

    private StoreManager store = null!;
    private HomeOptionsManager office = null!;
    private UIManager hud = null!;
    private RaycastModule ray = null!;
    private ReferenceManager references = null!;
    private FuelManager fuel = null!;
    private GameManager game = null!;
    private CallsManager calls = null!;
    private EconomyManager economy = null!;
    private InstructionsController hints = null!;

    protected override void OnCreate()
    {
        (store, office, hud, ray) = (StoreManager.Instance, HomeOptionsManager.Instance, UIManager.Instance, RaycastModule.Instance);
        (references, fuel, game, calls) = (ReferenceManager.Instance, FuelManager.Instance, GameManager.Instance, CallsManager.Instance);
        (economy, hints) = (EconomyManager.Instance, InstructionsController.Instance);
    }

    /// <summary>Roots the player at the pump. The fuel order ends here too, for the second car.</summary>
    public void PumpCheckReached()
    {
        rayLengthCurrent ??= ray.Ray_length;
        ray.Ray_length = RootedRayLength;
        hud.joyStick.Hide();
        references._FPC.walkAble = false;

        footStepsToPump.Hide();
        joystickHighlight.Hide();
        touchInputImage.Show();
        touchHighlight.Show();
        FpsUIGroup?.Alpha = 1;
        boosterUiGroup?.Alpha = 1;
        Say("Drag on screen to grab the Gas Nozzle. ");
    }

    /// <summary>Lets the player walk again after the second car, and shows the way.</summary>
    public void SendToComputer()
    {
        if (rayLengthCurrent is { } usual) ray.Ray_length = usual;
        rayLengthCurrent = null;

        FirstPersonController player = references._FPC;
        player.Enabled = player.walkAble = true;
        footStepsToComputer.Show();
        Say("Go inside the shop and login to your Computer");
    }

    /// <summary>Only the computer checkpoint opens the way again, so it stays open for a player who has already passed that.</summary>
    public void CloseWayIntoShop() => restrictedShopPath.Shown = computerCheckpoint.Shown;

    public void ReachedComputer()
    {
        computer.Tag = Tags.Computer;
        computer.Get<GlowingMaterial_Setting>()?.Add_Glowing();
        footStepsToComputer.Hide();
        restrictedShopPath.Hide();
        Say("Tap on your Computer to login");
    }

    public void TutorialFinished()
    {
        foreach (Button button in fuel.objectsToDisableDuringTutorial) button.Enabled = true;
        fuel.fuelOptionsButton.Enabled = true;
        productsTab.Interactable = true;
        alwaysOnScreenBtns.Interactable = true;

        computer.Tag = Tags.Computer;
        TutorialPump.Tag = Tags.Pump;
        game.deactivateWaitTimer = false;
        calls.ActivateCallingModule();
        IAPManager.Optional?.OnDisableIAP(true);
        Analytics_Mediator.Optional?.TutorialEventCall(TutorialEvents.T_Completed);
        touchInputImage.Show();
        Finished.Invoke();
    }

    public void OnjoyStickPressed()
    {
        if (Progress.TutorialDone || joystickWasPressed) return;
        joystickWasPressed = true;
        if (JoystickBg is null) return;

        JoystickBg.Hide();
        JoystickTutorialHand?.Hide();
        OnlyHand?.Show();
    }

    protected override void OnStart()
    {
        if (Progress.TutorialDone) return;

        economy.RefreshGamePlayCoins();
        game.deactivateWaitTimer = true;
        references.player.MoveTo(playerStartPos);
        computer.Tag = Tags.Untagged;
        LockHud();

        Arm(pumpCheckpoint, PumpCheckReached);
        Arm(computerCheckpoint, ReachedComputer);
        footStepsToPump.Show();
        joystickHighlight.Show();
        JoystickTutorialHand?.Show();
        Say("Drag joystick to move forward");
        Analytics_Mediator.Optional?.TutorialEventCall(TutorialEvents.T_Started);
    }

    // The ray hides the look area while it is on a target. Only looking can take it off again, so the look area has to come back.
    protected override void OnLateFrame()
    {
        if (pumpCheckpoint.Shown || Progress.TutorialDone) return;
        lookPausedFor = touchInputImage.Shown ? 0 : lookPausedFor + Time.RealDelta;
        if (lookPausedFor >= LookPauseSeconds) touchInputImage.Show();
    }

    private void Say(string hint) => hints.ShowTutorialInst(hint);

    private static void Arm(SceneObject checkpoint, Action reached)
    {
        checkpoint.Require<CheckPointScript>().checkEvent.AddListener(reached);
        checkpoint.Show();
    }

    private void LockHud()
    {
        touchInputImage.Hide();
        alwaysOnScreenBtns.Interactable = false;
        foreach (Group? group in new[] { FpsUIGroup, boosterUiGroup })
        {
            group?.Alpha = 1;
            group?.Interactable = false;
        }
    }
}
