/*
 * Takes a car at the pump from its arrival to the end of its fill. Arrival registers the car with
 * the pump and the spawner, and a tagged, outlined cap invites the nozzle. The player and the
 * assistant start through separate methods that share one check of the stock. When the fill ends
 * the car leaves at once, or as soon as its last rider is back.
 */
namespace Tarnfield.Game;

public sealed partial class CarAndSpotManager
{
    private static bool IsFirstCarEver => !Progress.TutorialDone && !ConstantsManager.tutorialSecondFuel;

    /// <summary>The player has tapped the cap with the nozzle in hand.</summary>
    public void FuelingStart()
    {
        if (IsLeaving) return;
        if (!TryBeginFuelling())
        {
            hud.NoFuelPopUp.Show();
            sounds.ErrorSoundPlay();
            references.HideControllerUI();
            return;
        }

        // The player's controller is switched off for a fill by hand; the assistant's fill leaves
        // the player free to move.
        references._FPC.Enabled = false;
        pump.PutInCurrentCar();
        refuelling.StartFueling(vehicleFuelRequired);
    }

    public void FuelingStartByAssistant()
    {
        // Without enough fuel the assistant gives up quietly, with no popup or error sound.
        if (IsLeaving || !TryBeginFuelling()) return;
        pump.PutInCurrentCar(true);
        refuelling.StartFueling(vehicleFuelRequired, true);
    }

    /// <summary>Tells the pump where its nozzle goes on this car.</summary>
    public void SetFuelcorkPoint()
    {
        // With no mount for the current nozzle model, the pump keeps the transforms it had.
        if (carNozzelPosition.Find(point => point.Nozzelid == pump.currentNozzelId) is not { } match) return;
        gasPumpPosition.MoveTo(match.Owner);
        pump.currentCarPumpTransform = pump.tempcurrentCarTransform = gasPumpPosition;
    }

    /// <summary>The refuelling run has ended. The customer counts as served now, and drives off once everyone is in.</summary>
    public void MoveAlong()
    {
        if (IsFirstCarEver) Analytics_Mediator.Instance.TutorialEventCall(TutorialEvents.T_FuelingCompleted);
        hints.DisapperInstruction();
        skinnedRenderer.Swing(FuelLid, open: false);
        // Set before the riders are checked, because CountRiderBack reads it to send the car off
        // when the last one returns.
        moveNormalAway = true;
        if (driverInside) LeaveServed();
        Tally.Served(ConstantsManager.fuelServed, CustomerStatusEnum.FuelServed);
    }

    private void LeaveServed()
    {
        // Reached from MoveAlong when everyone is in, otherwise from CountRiderBack.
        isRefueled = true;
        spawner.UpdateCustomers();
        MoveAway();
    }

    private void TakePump()
    {
        soundBoard.CustomerOnPump();
        if (Progress.GuideShown) station.GasPointParticles?.Show();
        pump.carAndSpotManager = this;
        spawner.carAtRefuelPoint = Owner;
        if (IsFirstCarEver) Analytics_Mediator.Instance.TutorialEventCall(TutorialEvents.T_VehicleReached);

        fuelCork.Owner.Require<Outline>().Enabled = true;
        // For a newcomer's car at the pump, the cap's tap area gets its own radius and offset.
        if (!colliderIncrease) return;
        SphereCollider tapArea = fuelCork.Owner.Require<SphereCollider>();
        (tapArea.Radius, tapArea.Center) = (NewcomerCapRadius, new Vector3(0, 0, NewcomerCapOffset));
    }

    /// <summary>It has given up, or is done: it takes no nozzle, or it would drive off with it.</summary>
    public bool IsLeaving => missedFueling || moveNormalAway || pauseWaitTime;

    private bool TryBeginFuelling()
    {
        if (IsFirstCarEver)
        {
            Analytics_Mediator.Instance.TutorialEventCall(TutorialEvents.T_FuelingStarted);
            guide?.actionBtnClickHighlight.Hide();
        }

        skinnedRenderer.Swing(FuelLid, open: true);
        // The stock must exceed the order: an order of 20 is refused at a stock of 20. A refusal
        // returns before patience stops or the cap is withdrawn, so the customer goes on waiting
        // and can be tried again.
        if (FuelStore.Stock <= vehicleFuelRequired) return false;

        fuellingBegan = true;
        StopPatience();
        RecallRiders();
        WithdrawCap();
        return true;
    }

    private void ResetCap()
    {
        // Runs at the start of each visit, so a pooled car begins with no cap on offer and the
        // player's handler attached.
        WithdrawCap();
        OnChangeFuelingByAssistant(false);
    }

    private void OfferCap(bool offered)
    {
        fuelCork.Owner.Require<Outline>().Enabled = offered;
        fuelCork.Owner.Tag = offered ? Tags.FuelCork : "";
    }

    private void WithdrawCap()
    {
        fuelCork.Owner.Get<GlowingMaterial_Setting>()?.Remove_Glowing();
        OfferCap(false);
    }

    private void OnChangeFuelingByAssistant(bool isAssistantServing)
    {
        // Old listeners go first, so one tap runs just one of the two start methods.
        fuelCork._corkEvent.RemoveAllListeners();
        fuelCork._corkEvent.AddListener(isAssistantServing ? FuelingStartByAssistant : FuelingStart);
    }
}
