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
            UIManager.Instance.NoFuelPopUp.Show();
            AudioManager.Instance.ErrorSoundPlay();
            ReferenceManager.Instance.HideControllerUI();
            return;
        }

        ReferenceManager.Instance._FPC.Enabled = false;
        GasPumpScript.Instance.PutInCurrentCar();
        RefuelingManager.Instance.StartFueling(vehicleFuelRequired);
    }

    public void FuelingStartByAssistant()
    {
        if (IsLeaving || !TryBeginFuelling()) return;
        GasPumpScript.Instance.PutInCurrentCar(true);
        RefuelingManager.Instance.StartFueling(vehicleFuelRequired, true);
    }

    /// <summary>Tells the pump where its nozzle goes on this car.</summary>
    public void SetFuelcorkPoint()
    {
        GasPumpScript pump = GasPumpScript.Instance;
        if (carNozzelPosition.Find(point => point.Nozzelid == pump.currentNozzelId) is not { } match) return;
        gasPumpPosition.MoveTo(match.Owner);
        pump.currentCarPumpTransform = pump.tempcurrentCarTransform = gasPumpPosition;
    }

    /// <summary>The refuelling run has ended. The customer counts as served now, and drives off once everyone is in.</summary>
    public void MoveAlong()
    {
        if (IsFirstCarEver) Analytics_Mediator.Instance.TutorialEventCall(TutorialEvents.T_FuelingCompleted);
        InstructionsController.Instance.DisapperInstruction();
        skinnedRenderer.Swing(FuelLid, open: false);
        moveNormalAway = true;
        if (driverInside) LeaveServed();
        Tally.Served(ConstantsManager.fuelServed, CustomerStatusEnum.FuelServed);
    }

    private void LeaveServed()
    {
        isRefueled = true;
        Spawner.UpdateCustomers();
        MoveAway();
    }

    private void TakePump()
    {
        SoundManager.Instance.CustomerOnPump();
        if (Progress.GuideShown) ConstantsManager.Instance.GasPointParticles?.Show();
        GasPumpScript.Instance.carAndSpotManager = this;
        Spawner.carAtRefuelPoint = Owner;
        if (IsFirstCarEver) Analytics_Mediator.Instance.TutorialEventCall(TutorialEvents.T_VehicleReached);

        fuelCork.Owner.Require<Outline>().Enabled = true;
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
            TutorialHandler.Optional?.actionBtnClickHighlight.Hide();
        }

        skinnedRenderer.Swing(FuelLid, open: true);
        if (FuelStore.Stock <= vehicleFuelRequired) return false;

        fuellingBegan = true;
        StopPatience();
        RecallRiders();
        WithdrawCap();
        return true;
    }

    private void ResetCap()
    {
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
        fuelCork._corkEvent.RemoveAllListeners();
        fuelCork._corkEvent.AddListener(isAssistantServing ? FuelingStartByAssistant : FuelingStart);
    }
}
