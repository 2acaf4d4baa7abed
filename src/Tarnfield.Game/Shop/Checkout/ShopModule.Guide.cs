namespace Tarnfield.Game;

public sealed partial class ShopModule
{
    /// <summary>
    /// Shows the way to the counter, and the hint of what to do there once the player has left the computer and can reach the
    /// checkout: from the desk, the key that the hint shows would work the computer instead.
    /// </summary>
    public void GuideToCounter(string hint)
    {
        footStepsToScanner?.Show();
        counterHint?.Stop();
        counterHint = Run(HintAtCounter(hint));
    }

    /// <summary>Gives back what the first shift took away.</summary>
    public void StartGameNormally()
    {
        FuelManager fuel = FuelManager.Instance;
        foreach (Button button in fuel.objectsToDisableDuringTutorial.Append(fuel.p1Button)) button.Enabled = button.Interactable = true;
        fuel.refillButton.Enabled = true;
        CallsManager.Instance.Enabled = true;
    }

    public void GuideToBasket()
    {
        if (WSI is { } hand)
        {
            hand.Owner.Hide();
            (hand.current, hand.target) = (hand.target, basketObj);
            hand.Owner.Show();
        }

        bridgeOne?.Hide();
        tableBottomTut?.Hide();
        InstructionsController.Instance.ShowTutorialInst(BasketHint);
    }

    private IEnumerable<Wait> HintAtCounter(string hint)
    {
        yield return Wait.Until(() => !ComputerManager.Instance.iscomputerIntrected
            && Vector3.Distance(ReferenceManager.Instance.mainCamera.Position, scannerInteractObj.Position) <= TillHintDistance);
        InstructionsController.Instance.ShowTutorialInst(hint);
    }

    private void GuideScanning()
    {
        InstructionsController.Instance.DisapperInstruction();
        footStepsToScanner?.Hide();
        productAnimGuide?.Show();
        Analytics_Mediator.Instance.TutorialEventCall(TutorialEvents.T2_ScanningStarted);
    }

    private void EndGuidedShift()
    {
        TutorialHandler tutorial = TutorialHandler.Instance;
        WSI?.Owner.Hide();
        footStepsToScanner?.Hide();
        productAnimGuide?.Hide();
        tutorial.ComputerToPumpFootsteps?.Show();

        Progress.GuideShown = true;
        Progress.TutorialDone = true;
        StartGameNormally();
        tutorial.TutorialFinished();

        MyInputCtrl.Instance.StopInput = false;
        GameManager.Instance.RunButton.Show();
        GameManager.Instance.deactivateWaitTimer = false;
        ConstantsManager.Instance.ShopButton?.Show();
        tutorial.TutorialPump.Tag = Tags.Pump;
        tutorial.computer.Tag = Tags.Computer;
        GasPumpScript.Instance.Owner.Get<Collider>()?.Enabled = true;

        Run(ShowFinalInstruction());
        Analytics_Mediator.Instance.TutorialEventCall(TutorialEvents.T2_Completed);
        Analytics_Mediator.Instance.SendEvent("SF_0_TutorialCompleted");
    }

    /// <summary>
    /// The shift ends at the first product in the basket, while the checkout still covers the hint box, so the closing line waits for
    /// the player to be back and then holds the box for a while against the waiting customers' hints.
    /// </summary>
    private IEnumerable<Wait> ShowFinalInstruction()
    {
        yield return Wait.Seconds(FinalHintDelay);
        yield return Wait.Until(() => !isActiveScanner && !MyInputCtrl.Instance.StopInput);
        Prefs.SetFlag("offInstruction", true);
        InstructionsController.Instance.ShowPrioritizedInstrucion("Awesome! keep serving gas and shop customers to level-up.", FinalHintSeconds);
    }
}
