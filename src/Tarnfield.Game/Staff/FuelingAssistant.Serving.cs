namespace Tarnfield.Game;

// The serving, step by step, as his animations call it.
public sealed partial class FuelingAssistant
{
    /// <summary>The nozzle flies into his hand, and the caps start his fuelling from now on.</summary>
    public void PickNozzle()
    {
        gasPumpScript.GrabPump(pumpGrabPoint, false);
        OnRoleSwitched.Raise(isPumpPicked);
        gasPumpScript.UpdateScaleOnPickingByAssistant(NozzleScales, false);
    }

    /// <summary>He carries the nozzle to the car's cap.</summary>
    public void NozzleWalk()
    {
        if (gasPumpScript.carAndSpotManager?.fuelCork is { } cap) currentFuelCork = cap.Owner;
        if (currentFuelCork is null) return;
        Run(MoveToPoint(currentFuelCork, 1, lookatOverall: false, NozzleIdleAnim, isGoingBack: false));
    }

    /// <summary>He puts the nozzle in, which starts the run; a car that can't be filled after all gets its nozzle back.</summary>
    public void InsertNozzle()
    {
        if (gasPumpScript.carAndSpotManager?.fuelCork is not { } cap) return;
        cap._corkEvent.Invoke();
        if (!refueling.refuelingMode)
        {
            GiveUp();
            return;
        }

        assistantUI.StartTimer(assistantController.servingTime);
        assistantUI.UpdateStatusText(Fueling);
        Run(PlayFuelingSound(true, FuelingSoundDelay));
    }

    /// <summary>His serving time is over.</summary>
    public void NozzlePullBack() => anim.SetTrigger(AssistantMoves.NozzlePull);

    /// <summary>The nozzle comes out: the run is scored, paid and closed.</summary>
    public void PullNozzleAnimationEvent()
    {
        Run(PlayFuelingSound(false, 0));
        refueling.CheckAccuracyAndCompletion(true);
    }

    public void ExitWork() => anim.SetTrigger(AssistantMoves.Idle);

    public void NozzleIdleAnim() => anim.SetTrigger(AssistantMoves.NozzleIdle);

    public void ExitWorkAnim() => anim.SetTrigger(AssistantMoves.Idle);

    /// <summary>The run is over and the car gone: he walks back, and is ready again 2 s later.</summary>
    public void SuccessFullFueling()
    {
        WalkBack();
        Run(FuelingEnd(counts: true));
    }

    private void GiveUp()
    {
        gasPumpScript.BackFromCarToPump(true);
        WalkBack();
        Run(FuelingEnd(counts: false));
    }

    private void WalkBack()
    {
        anim.SetTrigger(AssistantMoves.Walk);
        if (assistantController.workingPos is { } point)
        {
            Run(MoveToPoint(point, 0, lookatOverall: true, ExitWorkAnim, isGoingBack: true));
        }
    }

    private Vector2[] NozzleScales => [.. Enumerable.Range(0, gasPumpScript.Nozzels.Length).Select(model => nozzlesScaling[model])];

    private IEnumerable<Wait> FuelingEnd(bool counts)
    {
        yield return Wait.Seconds(FuelingEndSeconds);
        fuelKeeperPosition.isServing = false;
        isPumpPicked = startsWorking = false;
        if (counts) assistantController.UpdateCustomerServing();
        OnRoleSwitched.Raise(false);
        AssistantInstructionsShowing();
        assistantSoundController.StopLoopSound();
        gasPumpScript.UpdateScaleOnPickingByAssistant(NozzleScales, true);
    }

    private IEnumerable<Wait> PlayFuelingSound(bool on, float delay)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        if (on) assistantSoundController.PlayLoopSound(fuelingClip);
        else assistantSoundController.StopLoopSound();
    }

    /// <summary>Walks straight, on the level: to a cap, standing off it by his offset and facing it, or back to a point.</summary>
    private IEnumerable<Wait> MoveToPoint(SceneObject to, int direction, bool lookatOverall, Action endAction, bool isGoingBack)
    {
        Vector3 Target()
        {
            Vector3 goal = isGoingBack ? to.Position
                : to.Position + new Vector3(fuelCorkPositionOffset.X * direction, 0, fuelCorkPositionOffset.Z * direction);
            return goal with { Y = Owner.Position.Y };
        }

        while ((Target() - Owner.Position).Flat().Length() > WalkEnds)
        {
            Owner.Position = Maths.MoveTowards(Owner.Position, Target(), assistantController.moveSpeed * Time.Delta);
            Vector3 facing = (isGoingBack ? Target() : to.Position) - Owner.Position;
            if (facing.Flat().LengthSquared() > 1e-4f) Owner.Yaw = Turn.YawOf(facing);
            if (anim.State == AssistantMoves.Idle) anim.SetTrigger(AssistantMoves.Walk);
            yield return Wait.Frame;
        }

        if (lookatOverall) Owner.MoveTo(to);
        endAction();
    }
}
