namespace Tarnfield.Game;

// Walking between the points, yielding the spot and taking it back.
public sealed partial class AssistantController
{
    /// <summary>Walks to the point of the current state, after stopping the walk that runs.</summary>
    public void MoveToLocation()
    {
        StopMainMovementRoutine();
        MainMovementRoutine = Run(MoveToPoint());
    }

    public void StopMainMovementRoutine()
    {
        if (MainMovementRoutine is not { IsRunning: true } walk) return;
        if (anim.State == AssistantMoves.Walk) anim.SetTrigger(AssistantMoves.Idle);
        walk.Stop();
        navMeshAgent.ResetPath();
        isMoving = false;
    }

    /// <summary>Yields the spot: 2 s later it walks off, and 3 s after that it looks whether it may come back.</summary>
    public void MoveAwayCall()
    {
        TriggerCollider(false);
        Run(AssistantMoveAwayDelay());
    }

    /// <summary>Looks, 2 s from now, whether the spot is free to take back, and keeps looking while the player holds it.</summary>
    public void StartCheckSpotRoutine() => Run(CheckingSpotAvailability());

    private IEnumerable<Wait> MoveToPoint()
    {
        isMoving = true;
        TriggerCollider(false);
        yield return Wait.Until(() => waitingPos is not null && workingPos is not null);

        SceneObject spot = CurrentWorkingTransform()!;
        navMeshAgent.Speed = moveSpeed;
        navMeshAgent.SetDestination(spot.Position);
        anim.SetTrigger(AssistantMoves.Walk);
        while (Vector3.Distance(Owner.Position.Flat(), spot.Position.Flat()) > ArrivalDistance)
        {
            if (anim.State == AssistantMoves.Idle) anim.SetTrigger(AssistantMoves.Walk);
            yield return Wait.Frame;
        }

        Arrive(spot);

        // The work spot feels the collider that has just come back on only at the next physics step.
        yield return Wait.Frame;
        attendant?.CommandedForTask();
        if (cashier is null) yield break;
        cashier.CommandForTask();
        if (assistantCurrentState == States.waiting && cashier.isOutOfItems) UpdateAssistantInstruction(CashierIndex);
    }

    private void Arrive(SceneObject spot)
    {
        navMeshAgent.ResetPath();
        (Owner.Position, Owner.Rotation) = (spot.Position, spot.Rotation);
        anim.SetTrigger(AssistantMoves.Idle);
        isMoving = false;
        TriggerCollider(true);
    }

    private IEnumerable<Wait> AssistantMoveAwayDelay()
    {
        attendant?.MoveAwayWhenNozzleInHand();
        yield return Wait.Seconds(YieldSeconds);
        OnTriggerSomeOne(Tags.Player, true, assistantName);
        yield return Wait.Seconds(BackOnSeconds);
        TriggerCollider(true);
        StartCheckSpotRoutine();
    }

    /// <summary>
    /// Comes back to work once the player has left the spot. It ends when there is nothing to come back for, a due wage
    /// included: paying it starts a new check, so none keeps running for good.
    /// </summary>
    private IEnumerable<Wait> CheckingSpotAvailability()
    {
        while (true)
        {
            yield return Wait.Seconds(SpotCheckSeconds);
            if (isWageDue || assistantCurrentState == States.working) yield break;
            if (!PlayerHoldsTheSpot && !isMoving) break;
        }

        OnTriggerSomeOne(Tags.Player, false, assistantName);
    }

    /// <summary>
    /// The player stands in the spot or works it: holds the nozzle, or has a run going; or, at the till, has a checkout open,
    /// for a player who stepped in while the cashier served doesn't count as standing there.
    /// </summary>
    private bool PlayerHoldsTheSpot => attendant is not null
        ? pumpSpot.isOccupied || pump.grabbed || refueling.refuelingMode
        : counterSpot.isOccupied || shop.PlayersCheckoutRuns;
}
