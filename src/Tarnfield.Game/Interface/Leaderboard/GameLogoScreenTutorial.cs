namespace Tarnfield.Game;

/// <summary>
/// The name and logo screen. The first time, it leads the player through three steps, with one control unlocked at each: a
/// logo, then the name, then Apply. Later every control is free, so that name and logo can be changed.
/// </summary>
public sealed class GameLogoScreenTutorial : Component
{
    private const int TourRunning = 1;

    public List<Control> allButtons = [];

    /// <summary>The logo buttons, which are unlocked together.</summary>
    public List<Control> logoBtn = [];

    public TextField inputField = null!;
    public Button applyBtn = null!;

    /// <summary>The way back to the board, which the first time has no board to go back to.</summary>
    public SceneObject backBtn = null!;

    public SceneObject logoHand = null!, nameInputHand = null!, applyHand = null!;

    private leaderBoardManager board = null!;

    private static bool IsTourRunning => Prefs.GetInt(ConstantsManager.logoTutorialPoint) == TourRunning;

    public void StartLogoSelectionTutorial() => StepOne();

    /// <summary>A logo button.</summary>
    public void OnClickLogoSecTutorial()
    {
        if (!IsTourRunning) return;
        StepTwo();
        Analytics_Mediator.Optional?.TutorialEventCall(TutorialEvents.T5_LS_LogoSelected);
    }

    /// <summary>The name changed, or its editing ended: Apply is unlocked once the name is long enough for the board.</summary>
    public void OnVALUEChange()
    {
        if (!IsTourRunning || inputField.Interactable is false) return;
        if (inputField.Text.Trim().Length >= leaderBoardManager.ShortestName) Stepthree();
        else StepTwo();
    }

    /// <summary>Stores name and logo and goes on to the board. A name the board refuses keeps the player here, with the reason.</summary>
    public void OnClickApply()
    {
        bool touring = IsTourRunning;
        applyHand.Hide();
        if (!board.SaveChanges())
        {
            if (touring) StepTwo();
            return;
        }

        Owner.Hide();
        if (GameManager.Optional is { } game) game.OpenLeaderBoard(touring);
        else board.OpenLeaderBoard(board.Sr, touring);
        if (!touring) return;
        foreach (TutorialEvents step in (TutorialEvents[])
            [TutorialEvents.T5_LS_NameEntered, TutorialEvents.T5_LS_LogoAndNameApplied, TutorialEvents.T5_LS_LogoMenuOpened, TutorialEvents.T5_LS_Completed])
        {
            Analytics_Mediator.Optional?.TutorialEventCall(step);
        }
    }

    protected override void OnCreate() => board = leaderBoardManager.Instance;

    protected override void OnEnable()
    {
        backBtn.Shown = !IsTourRunning;
        if (IsTourRunning)
        {
            StepOne();
            return;
        }

        EnableAllBtn(true);
        inputField.Interactable = true;
        ActivateHand(null);
    }

    private void StepOne()
    {
        EnableAllBtn(false);
        ActivateHand(logoHand);
        inputField.Interactable = false;
        foreach (Control logo in logoBtn) logo.Interactable = true;
    }

    private void StepTwo()
    {
        EnableAllBtn(false);
        foreach (Control logo in logoBtn) logo.Interactable = true;
        ActivateHand(nameInputHand);
        inputField.Interactable = true;
        if (!inputField.IsFocused) inputField.Focus();
    }

    /// <summary>The name stays open, so that it can still be mended; taking away letters goes back a step.</summary>
    private void Stepthree()
    {
        EnableAllBtn(false);
        foreach (Control logo in logoBtn) logo.Interactable = true;
        ActivateHand(applyHand);
        inputField.Interactable = applyBtn.Interactable = true;
    }

    private void EnableAllBtn(bool status)
    {
        foreach (Control control in allButtons) control.Interactable = status;
    }

    private void ActivateHand(SceneObject? hand)
    {
        foreach (SceneObject each in (SceneObject[])[logoHand, nameInputHand, applyHand]) each.Shown = each == hand;
    }
}
