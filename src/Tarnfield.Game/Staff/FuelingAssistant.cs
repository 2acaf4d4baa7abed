namespace Tarnfield.Game;

/// <summary>
/// The hired fuel attendant. When a car has stood at the pump for a moment, he takes the nozzle to its cap, lets the run
/// pour for his serving time, pulls the nozzle out and walks back. His animations' events pace the serving. While he holds
/// the pump the player's taps on a cap are refused, and when the player takes the nozzle he leaves it to them.
/// </summary>
public sealed partial class FuelingAssistant : Singleton<FuelingAssistant>
{
    /// <summary>Raised with true when he takes the nozzle, so that caps start his fuelling, and with false when he is done.</summary>
    public static readonly Broadcast<bool> OnRoleSwitched = new();

    /// <summary>He has committed to the car at the pump, whose patience stops now.</summary>
    public static readonly Broadcast OnFuelingStart = new();

    public const string Fueling = "Fueling";

    /// <summary>Close enough to the cap, or to his point, to stop walking.</summary>
    private const float WalkEnds = 0.5f;

    private const float FuelingSoundDelay = 0.3f, FuelingEndSeconds = 2;

    public AssistantController assistantController = null!;
    public AssistantSoundController assistantSoundController = null!;

    /// <summary>His hand, which carries the nozzle.</summary>
    public SceneObject pumpGrabPoint = null!;

    /// <summary>Where the camera looks at him from when he is tapped.</summary>
    public SceneObject camPos = null!;

    /// <summary>His bubble, hidden while the camera looks at him.</summary>
    public Canvas topIndicationUI = null!;

    public SoundClip fuelingClip = null!;

    /// <summary>Where he stands from a car's cap, on the level: x and z are used.</summary>
    public Vector3 fuelCorkPositionOffset;

    /// <summary>The size of each nozzle model, by its id, in his hand (x) and back on the pump (y).</summary>
    public IReadOnlyDictionary<int, Vector2> nozzlesScaling = new Dictionary<int, Vector2>();

    /// <summary>The seconds between a car's arrival and the pick, in which its patience still runs.</summary>
    public float nozzlePickDelay;

    /// <summary>He has committed to a car and holds, or is taking, the nozzle; or the stock didn't cover the car.</summary>
    public bool isPumpPicked, isOutOfFuel;

    /// <summary>The cap he walks to.</summary>
    public SceneObject? currentFuelCork;

    private readonly List<Routine> nozzlePickRoutines = [];
    private bool startsWorking;

    private FuelKeeperPosition fuelKeeperPosition = null!;
    private GasPumpScript gasPumpScript = null!;
    private RefuelingManager refueling = null!;

    private AssistantUI assistantUI => assistantController.assistantUI;

    private Animator anim => assistantController.anim;

    private bool MayServe => assistantController is { assistantCurrentState: AssistantController.States.working, isAtPoint: true, isWageDue: false }
        && !isPumpPicked;

    protected override void OnCreate()
    {
        (fuelKeeperPosition, gasPumpScript, refueling) = (FuelKeeperPosition.Instance, GasPumpScript.Instance, RefuelingManager.Instance);
        foreach (int model in Enumerable.Range(0, gasPumpScript.Nozzels.Length).Where(model => !nozzlesScaling.ContainsKey(model)))
        {
            throw new InvalidOperationException($"{Owner.Path} has no size in the hand for nozzle model {model}.");
        }
    }

    protected override void OnEnable()
    {
        Listen(CarAndSpotManager.OnCustomerCame, OnCustomerCameEvent);
        Listen(FuelManager.OnFuelAdded, OnFuelRefilled);
        Listen(RaycastModule.OnPickingNozzle, BackToTheWaitingPoint);
        Listen(anim.On(AssistantMoves.PickNozzle), PickNozzle);
        Listen(anim.On(AssistantMoves.NozzleWalk), NozzleWalk);
        Listen(anim.On(AssistantMoves.InsertNozzle), InsertNozzle);
        Listen(anim.On(AssistantMoves.PullNozzle), PullNozzleAnimationEvent);
        Listen(anim.On(AssistantMoves.ExitWork), ExitWork);
    }

    /// <summary>Whether the car at the pump can be filled: the stock must hold more than its order, as its cap asks.</summary>
    public bool FuelAvailable()
    {
        if (gasPumpScript.carAndSpotManager is not { } car) return false;
        if (FuelStore.Stock <= car.vehicleFuelRequired) return false;
        isOutOfFuel = false;
        return true;
    }

    /// <summary>A car stopped at the pump, or one left it angry.</summary>
    public void OnCustomerCameEvent(bool came)
    {
        if (!MayServe) return;
        if (FuelAvailable() && !gasPumpScript.grabbed)
        {
            AssistantInstructionsShowing();
            StartPickWait();
        }
        else if (gasPumpScript.grabbed)
        {
            assistantController.MoveAwayCall();
        }
        else
        {
            // He keeps the pump, so the player's taps on the cap stay refused until fuel comes or the player takes the nozzle.
            startsWorking = false;
            assistantController.assistantCurrentState = AssistantController.States.working;
            assistantController.OnTriggerSomeOne(Tags.Player, false, assistantController.assistantName);
            ReportOutOfFuel();
        }
    }

    /// <summary>He stands at a point, or fuel came: he takes up the car that waits, if he may.</summary>
    public void CommandedForTask()
    {
        if (!MayServe || !fuelKeeperPosition.customerCame || startsWorking) return;
        if (FuelAvailable() && !gasPumpScript.grabbed)
        {
            startsWorking = true;
            assistantUI.ShowAlert(false);
            StartPickWait();
        }
        else if (gasPumpScript.grabbed)
        {
            assistantController.MoveAwayCall();
        }
        else
        {
            startsWorking = false;
            ReportOutOfFuel();
        }
    }

    public void AssistantInstructionsShowing() => assistantController.UpdateAssistantInstruction(AssistantController.AttendantIndex);

    /// <summary>The stock gauge changed: a delivery may let him serve the car that waits.</summary>
    public void OnFuelRefilled()
    {
        isOutOfFuel = false;
        AssistantInstructionsShowing();
        if (assistantController.isMoving || assistantController.isWageDue) return;
        if (assistantController.isAtPoint) CommandedForTask();
        else assistantController.MoveAfterRefueling();
    }

    /// <summary>The player takes the nozzle, which he then leaves to them.</summary>
    public void BackToTheWaitingPoint()
    {
        StopNozzlePickRoutine();
        assistantController.StopMainMovementRoutine();
        assistantController.MoveAwayCall();
    }

    /// <summary>He gives the pump up before he has taken the nozzle.</summary>
    public void MoveAwayWhenNozzleInHand()
    {
        StopNozzlePickRoutine();
        isPumpPicked = startsWorking = false;
    }

    /// <summary>Stops every pending pick, for two may be waiting at once.</summary>
    public void StopNozzlePickRoutine()
    {
        foreach (Routine wait in nozzlePickRoutines) wait.Stop();
        nozzlePickRoutines.Clear();
    }

    private void StartPickWait()
    {
        nozzlePickRoutines.RemoveAll(wait => !wait.IsRunning);
        nozzlePickRoutines.Add(Run(PickingPump()));
    }

    private void ReportOutOfFuel()
    {
        isOutOfFuel = true;
        AssistantInstructionsShowing();
    }

    /// <summary>Waits a moment, and commits to the car if it still waits and the pump is still his.</summary>
    private IEnumerable<Wait> PickingPump()
    {
        yield return Wait.Seconds(nozzlePickDelay);
        if (!fuelKeeperPosition.customerCame || !MayServe || gasPumpScript.grabbed) yield break;
        StopNozzlePickRoutine();
        isPumpPicked = true;
        OnFuelingStart.Raise();
        anim.SetTrigger(AssistantMoves.Work);
        fuelKeeperPosition.isServing = true;
    }
}
