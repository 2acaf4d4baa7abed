namespace Tarnfield.Game;

// The tanker at the tank.
public sealed partial class TankerArrivedFlow
{
    /// <summary>Shows the player's controls, though not before the delivery camera has given the view back.</summary>
    public void ShowControlsWhenFree()
    {
        if (tookView) tookControls = true;
        else UIManager.Instance.ActivateFPSControl(true);
    }

    public void DoneFueling()
    {
        TankerArriveFlow = waitingForOrder = false;
        FuelManager fuel = FuelManager.Instance;
        fuel.tankerArrivingText.Text = "Wait to order more fuel. Refilling fuel in progress!";
        fuel.dummyTankObjAnim.Hide();
        pipeActual.Hide();

        if (!Progress.TutorialDone) TutorialHandler.Instance.CloseWayIntoShop();

        if (Progress.GuideShown) GameManager.Instance.deactivateWaitTimer = false;
        GiveViewBack();
        fuelTanker.MoveAlong();
        heldGangster?.moveBool = true;
        heldGangster = null;

        fuel.UpdateFuel();
        Prefs.SetInt(FirstFuelKey, 0);
    }

    private void TankerArrivedAtPoint()
    {
        TankerArriveFlow = true;
        if (!ShopModule.Instance.isActiveScanner && !GasPumpScript.Instance.isfueling) TakeView();
        UIManager.Instance.tankerImage.Hide();
        if (!Progress.TutorialDone) BeginSecondTutorialCar();
        FuelingNow();

        heldGangster = ReferenceManager.Instance.mafiaDon is { IsActive: true } gangster ? gangster.Get<MafiaDonHandling>() : null;
        heldGangster?.moveBool = false;
    }

    private void FuelingNow()
    {
        CallsManager.Optional?.Enabled = false;
        FuelManager.Instance.UpdateFuelOnArrival();
        jointToAttach.MoveTo(jointPointReservoir);
        pipeActual.Show();
    }

    private void TakeView()
    {
        tookView = true;
        tookControls = UIManager.Instance.FPSControl.Shown;
        GameManager.Instance.deactivateWaitTimer = true;
        fuelingCam.Show();
        UIManager.Instance.ActivateFPSControl(false);
        ReferenceManager.Instance.ActivatePlayerCameraAndListener(false);
    }

    private void GiveViewBack()
    {
        if (!tookView) return;
        tookView = false;
        fuelingCam.Hide();
        ReferenceManager.Instance.ActivatePlayerCameraAndListener(true);
        if (tookControls) UIManager.Instance.ActivateFPSControl(true);
    }

    /// <summary>The computer stays on screen over the tanker's view, so that its guide can offer the way out while the tank fills.</summary>
    private static void BeginSecondTutorialCar()
    {
        UIManager hud = UIManager.Instance;
        hud.garbageBinButton?.Hide();
        hud.joyStick.Hide();

        TutorialHandler.Instance.computer.Tag = Tags.Computer;
        TutorialHandler.Instance.tapAndHoldHand.Hide();
        ConstantsManager.tutorialSecondFuel = true;
        GameManager.Instance.SpawnSecondTutorialVehicle();
        GasPumpScript.Instance.Owner.Tag = Tags.Pump;
    }
}
