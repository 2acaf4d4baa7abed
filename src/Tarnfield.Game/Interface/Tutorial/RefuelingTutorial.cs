namespace Tarnfield.Game;

/// <summary>Guides the first shift's fuel order, one unlocked button at a time. Afterwards it keeps the low-fuel alert.</summary>
public sealed class RefuelingTutorial : Singleton<RefuelingTutorial>
{
    private const int AlertsWithAHand = 3;
    private const float BackLockSeconds = 5, BackHintDelay = 5;

    public Button backBtn = null!;
    public Button fuelSupplyBtn = null!;
    public Button? hiringBtn;
    public Button p1 = null!;
    public Button refillBtn = null!;
    public Button quickDeliveryBtn = null!;

    /// <summary>The screen's other packages and arrows, which the guide only ever locks and unlocks together.</summary>
    public Button[] otherBtns = [];

    public SceneObject p1Hand = null!;
    public SceneObject refillHand = null!;
    public SceneObject quickDeliveryHand = null!;
    public SceneObject backBtnHand = null!;

    /// <summary>The HUD's low-fuel alert.</summary>
    public SceneObject lowFuelBtn = null!;

    public SceneObject lowFuelHand = null!;

    /// <summary>Points at the HUD's computer button.</summary>
    public SceneObject computerButtonHand = null!;

    /// <summary>How often the player has walked up to the computer and logged in during the first shift.</summary>
    public int tutorialIndexer;

    private Routine? wayOut;

    private SceneObject computerButton = null!;
    private AudioManager sounds = null!;
    private InstructionsController hints = null!;
    private FuelManager fuel = null!;
    private TutorialHandler guide = null!;
    private TankerArrivedFlow tanker = null!;

    /// <summary>Lifts the HUD's computer button out of the locked HUD and points at it, or puts it back.</summary>
    public void ActivateComputerBtnInTutorial(bool status)
    {
        computerButton.Require<Group>().IgnoreParents = status;
        computerButtonHand.Shown = status;
    }

    public void ActivateLowFuelAlertBtn(bool status)
    {
        if (status && lowFuelBtn.Shown) return;
        lowFuelBtn.Shown = status;
        if (!status)
        {
            computerButtonHand.Hide();
            return;
        }

        sounds.ErrorSoundPlay();
        if (!Progress.TutorialDone) return;

        int alerts = Prefs.GetInt(ConstantsManager.lowFuelTutorial) + 1;
        Prefs.SetInt(ConstantsManager.lowFuelTutorial, alerts);
        if (alerts <= AlertsWithAHand) computerButtonHand.Show();
    }

    /// <summary>The low-fuel alert was clicked.</summary>
    public void ActivateSecondaryFuelTutorial()
    {
        if (Progress.TutorialDone)
        {
            computerButtonHand.Hide();
        }
        else if (!fuel.refil)
        {
            TutorialStepOne();
            Analytics_Mediator.Optional?.TutorialEventCall(TutorialEvents.T_LowFuelAlertClicked);
        }
    }

    /// <summary>Leaves only the Fuel Supply tab and the first package open.</summary>
    public void TutorialStepOne()
    {
        if (Progress.TutorialDone) return;
        EnableAllBtns(false);
        fuelSupplyBtn.Interactable = p1.Interactable = p1.Enabled = true;
        ActivateComputerBtnInTutorial(false);
        ActivateTutBtn(p1Hand);
    }

    public void OnClickP1()
    {
        if (Progress.TutorialDone) return;
        KeepChosen();
        Analytics_Mediator.Optional?.SendEvent("T1_FuelSupplySelected");
    }

    /// <summary>Moves on from the package to the order button.</summary>
    public void TutorialStepTwo()
    {
        if (Progress.TutorialDone) return;
        KeepChosen();
        refillBtn.Interactable = true;
        ActivateTutBtn(refillHand);
    }

    /// <summary>The chosen package takes no more taps, but isn't greyed out like those that are locked.</summary>
    private void KeepChosen() => p1.Enabled = false;

    public void OnClickRefillBtn()
    {
        if (Progress.TutorialDone) return;
        wayOut?.Stop();
        wayOut = Run(TutorialStepThree(BackLockSeconds));
    }

    public void OnClickQuickDelivery()
    {
        if (!Progress.TutorialDone) quickDeliveryHand.Hide();
        OnClickRefillBtn();
    }

    public void OnClickBackBtn()
    {
        if (Progress.TutorialDone) return;

        // A player who is quicker than the hint must not be told to leave a computer that is already closed.
        wayOut?.Stop();
        TutorialStepFour();
        tanker.lowFuelTut = false;
        Analytics_Mediator.Optional?.TutorialEventCall(TutorialEvents.T_LowFuelAlertCompleted);
    }

    protected override void OnCreate()
    {
        computerButton = UIManager.Instance.computerAccessBtn;
        (sounds, hints, fuel) = (AudioManager.Instance, InstructionsController.Instance, FuelManager.Instance);
        (guide, tanker) = (TutorialHandler.Instance, TankerArrivedFlow.Instance);
        if (Progress.GuideShown) return;
        Prefs.SetInt(ConstantsManager.lowFuelTutorial, 0);
        Prefs.SetInt(ConstantsManager.lowFuelInitialTutorial, 0);
    }

    /// <summary>Holds the player at the screen while the tanker comes, then offers the way out.</summary>
    private IEnumerable<Wait> TutorialStepThree(float delay)
    {
        EnableAllBtns(false);
        yield return Wait.Seconds(delay);

        backBtn.Interactable = true;
        ActivateTutBtn(backBtnHand);
        yield return Wait.Seconds(BackHintDelay);

        hints.ShowTutorialInst("Tap on 'Back Button' to exit the computer.");
        guide.touchInputImage.Show();
    }

    /// <summary>Unlocks the screen and, the first time, puts the player back to work at the pump.</summary>
    private void TutorialStepFour()
    {
        EnableAllBtns(true);
        quickDeliveryBtn.Interactable = false;
        backBtnHand.Hide();
        lowFuelHand.Hide();

        if (Prefs.GetFlag(ConstantsManager.lowFuelInitialTutorial)) return;
        Prefs.SetFlag(ConstantsManager.lowFuelInitialTutorial, true);
        Run(BackToThePump());
    }

    /// <summary>Back may come before the tank is full, while the tanker's view is on or yet to come: the pump waits for it.</summary>
    private IEnumerable<Wait> BackToThePump()
    {
        yield return Wait.Until(() => tanker.doneFueling);
        guide.PumpCheckReached();
    }

    private void EnableAllBtns(bool status)
    {
        Button?[] all = [backBtn, fuelSupplyBtn, hiringBtn, p1, refillBtn, .. otherBtns];
        foreach (Button? button in all) button?.Interactable = status;
        if (!status) quickDeliveryBtn.Interactable = false;
    }

    private void ActivateTutBtn(SceneObject hand)
    {
        p1Hand.Hide();
        refillHand.Hide();
        backBtnHand.Hide();
        hand.Show();
    }
}
