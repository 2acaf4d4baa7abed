namespace Tarnfield.Game;

// The camera's trip to the car and back, and the end of the player's run.
public sealed partial class RefuelingManager
{
    private static SceneObject PlayerCam => ReferenceManager.Instance.playerCam;

    private void GlideToCar(SceneObject view)
    {
        (playerCamCurrentPos, playerCamCurrentRot) = (PlayerCam.Position, PlayerCam.Rotation);
        Run(GlideCamera(view.Position, view.Rotation));
    }

    private IEnumerable<Wait> GlideCamera(Vector3 to, Quaternion toRotation)
    {
        const float Shortest = 0.45f, Longest = 0.9f;
        SceneObject camera = PlayerCam;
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

        SceneObject meter = UIManager.Instance.refillMeterPopUp;
        Run(GlideCamera(playerCamCurrentPos, playerCamCurrentRot));
        meter.Get<PanelAnimator>()?.PlayOutro();
        yield return Wait.Seconds(MeterOutroSeconds);

        meter.Hide();
        ShowReceipt();
        GasPumpScript.Instance.BackFromCarToPump();
        yield return Wait.Seconds(PauseBeforeLeaving);

        ReferenceManager.Instance._FPC.Enabled = true;
        TankerArrivedFlow.Instance.ShowControlsWhenFree();
        SendCarAway();
        ResetMeter();
        refuelingMode = false;
    }

    private void ShowReceipt()
    {
        // A loss left over from the checkout would be shown in place of this pay.
        ShopModule.Instance.lostFromAll = 0;

        AfterServingUserPanel receipt = ReferenceManager.Instance.afterServingUserPanel;
        receipt.Owner.Show();
        receipt.UpdatePanel(ReceiptClosed, RPManager.Instance.gasCustRPAmount, totalEarned, tipAmount, true, 0, currentFuelAmount);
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
            TutorialHandler.Instance.SendToComputer();
            yield break;
        }

        InstructionsController.Instance.ShowTutorialInst("Tap on computer button to refill the fuel tank");
        RefuelingTutorial.Instance.ActivateComputerBtnInTutorial(true);
    }
}
