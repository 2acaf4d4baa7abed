namespace Tarnfield.Game;

// The camera's trip to the car and back, and the end of the player's run.
public sealed partial class RefuelingManager
{
    private void GlideToCar(SceneObject view)
    {
        (playerCamCurrentPos, playerCamCurrentRot) = (playerCam.Position, playerCam.Rotation);
        Run(GlideCamera(view.Position, view.Rotation));
    }

    private IEnumerable<Wait> GlideCamera(Vector3 to, Quaternion toRotation)
    {
        const float Shortest = 0.45f, Longest = 0.9f;
        SceneObject camera = playerCam;
        (Vector3 from, Quaternion fromRotation) = (camera.Position, camera.Rotation);

        // A short way may still hold a wide turn, which would be a jolt at full speed.
        foreach (float progress in Glide.Over(Math.Clamp(Vector3.Distance(from, to) / speed, Shortest, Longest)))
        {
            camera.Position = Vector3.Lerp(from, to, progress);
            camera.Rotation = Quaternion.Slerp(fromRotation, toRotation, progress);
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> HandBack()
    {
        yield return Wait.Seconds(PauseBeforeRating);
        CelebrateRating();
        yield return Wait.Seconds(RatingSeconds);

        SceneObject meter = ui.refillMeterPopUp;
        Run(GlideCamera(playerCamCurrentPos, playerCamCurrentRot));
        meter.Get<PanelAnimator>()?.PlayOutro();
        yield return Wait.Seconds(MeterOutroSeconds);

        meter.Hide();
        ShowReceipt();
        pump.BackFromCarToPump();
        yield return Wait.Seconds(PauseBeforeLeaving);

        references._FPC.Enabled = true;
        tanker.ShowControlsWhenFree();
        SendCarAway();
        ResetMeter();
        refuelingMode = false;
    }

    private void ShowReceipt()
    {
        // A loss left over from the checkout would be shown in place of this pay.
        shop.lostFromAll = 0;

        AfterServingUserPanel receipt = references.afterServingUserPanel;
        receipt.Owner.Show();
        receipt.UpdatePanel(ReceiptClosed, reputation.gasCustRPAmount, totalEarned, tipAmount, true, 0, currentFuelAmount);
    }

    private void ReceiptClosed()
    {
        if (!Progress.TutorialDone) Run(GuideOnwards());
    }

    private IEnumerable<Wait> GuideOnwards()
    {
        // The leaving car clears the hint box, so a quick player's next hint waits for it.
        if (refuelingMode) yield return Wait.Until(() => !refuelingMode);
        if (ConstantsManager.tutorialSecondFuel)
        {
            tutorial.SendToComputer();
            yield break;
        }

        instructions.ShowTutorialInst("Tap on computer button to refill the fuel tank");
        fuelTutorial.ActivateComputerBtnInTutorial(true);
    }
}
