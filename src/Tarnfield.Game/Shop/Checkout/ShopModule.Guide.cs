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
        foreach (Button button in fuel.objectsToDisableDuringTutorial.Append(fuel.p1Button)) button.Enabled = button.Interactable = true;
        fuel.refillButton.Enabled = true;
        calls.Enabled = true;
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
        hints.ShowTutorialInst(BasketHint);
    }

    private IEnumerable<Wait> HintAtCounter(string hint)
    {
        yield return Wait.Until(() => !computer.iscomputerIntrected
            && Vector3.Distance(references.mainCamera.Position, scannerInteractObj.Position) <= TillHintDistance);
        hints.ShowTutorialInst(hint);
    }

    private void GuideScanning()
    {
        hints.DisapperInstruction();
        footStepsToScanner?.Hide();
        productAnimGuide?.Show();
        Analytics_Mediator.Instance.TutorialEventCall(TutorialEvents.T2_ScanningStarted);
    }

    private void EndGuidedShift()
    {
        WSI?.Owner.Hide();
        footStepsToScanner?.Hide();
        productAnimGuide?.Hide();
        guide.ComputerToPumpFootsteps?.Show();

        Progress.GuideShown = true;
        Progress.TutorialDone = true;
        StartGameNormally();
        guide.TutorialFinished();

        input.StopInput = false;
        game.RunButton.Show();
        game.deactivateWaitTimer = false;
        station.ShopButton?.Show();
        guide.TutorialPump.Tag = Tags.Pump;
        guide.computer.Tag = Tags.Computer;
        pump.Owner.Get<Collider>()?.Enabled = true;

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
        yield return Wait.Until(() => !isActiveScanner && !input.StopInput);
        Prefs.SetFlag("offInstruction", true);
        hints.ShowPrioritizedInstrucion("Awesome! keep serving gas and shop customers to level-up.", FinalHintSeconds);
    }
}
