/*
 * Docks the tanker and later sends it off. Deliver ends in TankerArrivedAtPoint, which may switch
 * to the delivery camera, attaches the hose and halts an active gangster; DoneFueling undoes all
 * that. Between the two calls, tookView, tookControls and heldGangster remember what has to be
 * given back.
 */
namespace Tarnfield.Game;

// The tanker at the tank.
public sealed partial class TankerArrivedFlow
{
    /// <summary>Shows the player's controls, though not before the delivery camera has given the view back.</summary>
    public void ShowControlsWhenFree()
    {
        // Only notes the request; GiveViewBack then shows the controls, even if they were hidden
        // when the view was taken.
        if (tookView) tookControls = true;
        else hud.ActivateFPSControl(true);
    }

    public void DoneFueling()
    {
        // A new order is still refused while the tanker drives off, because IsUnderWay also checks
        // that it is shown.
        TankerArriveFlow = waitingForOrder = false;
        fuel.tankerArrivingText.Text = "Wait to order more fuel. Refilling fuel in progress!";
        fuel.dummyTankObjAnim.Hide();
        pipeActual.Hide();

        if (!Progress.TutorialDone) guide.CloseWayIntoShop();

        if (Progress.GuideShown) game.deactivateWaitTimer = false;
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
        // A player busy at the scanner or pump keeps their view; tookView stays false, so
        // GiveViewBack later does nothing.
        if (!shop.isActiveScanner && !pump.isfueling) TakeView();
        hud.tankerImage.Hide();
        if (!Progress.TutorialDone) BeginSecondTutorialCar();
        FuelingNow();

        // Kept so that DoneFueling releases this same gangster, whatever references.mafiaDon holds
        // by then.
        heldGangster = references.mafiaDon is { IsActive: true } gangster ? gangster.Get<MafiaDonHandling>() : null;
        heldGangster?.moveBool = false;
    }

    private void FuelingNow()
    {
        calls?.Enabled = false;
        fuel.UpdateFuelOnArrival();
        jointToAttach.MoveTo(jointPointReservoir);
        pipeActual.Show();
    }

    private void TakeView()
    {
        tookView = true;
        // Must be read before the controls are switched off below.
        tookControls = hud.FPSControl.Shown;
        game.deactivateWaitTimer = true;
        fuelingCam.Show();
        hud.ActivateFPSControl(false);
        references.ActivatePlayerCameraAndListener(false);
    }

    private void GiveViewBack()
    {
        if (!tookView) return;
        tookView = false;
        fuelingCam.Hide();
        references.ActivatePlayerCameraAndListener(true);
        if (tookControls) hud.ActivateFPSControl(true);
    }

    /// <summary>The computer stays on screen over the tanker's view, so that its guide can offer the way out while the tank fills.</summary>
    private void BeginSecondTutorialCar()
    {
        hud.garbageBinButton?.Hide();
        hud.joyStick.Hide();

        guide.computer.Tag = Tags.Computer;
        guide.tapAndHoldHand.Hide();
        ConstantsManager.tutorialSecondFuel = true;
        game.SpawnSecondTutorialVehicle();
        pump.Owner.Tag = Tags.Pump;
    }
}
