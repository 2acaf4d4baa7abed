namespace Tarnfield.Game;

/// <summary>The computer's column of tabs and its home page.</summary>
public sealed class HomeOptionsManager : Singleton<HomeOptionsManager>
{
    private const float TabLockDelay = 0.3f;
    private const float ScrollPause = 0.2f;
    private const float ScrollReturnDelay = 0.7f;

    /// <summary>Draws the eye to the tabs during the tutorial.</summary>
    public Picture BtnContent = null!;
    public Picture FuelSupplieOption = null!;

    /// <summary>Keeps the pointer off whatever the market's tutorial doesn't need.</summary>
    public Picture ProductsOverlay = null!;

    // Each tab's parent is the picture that marks it as selected.
    public Button homeButton = null!;
    public Button fuelSupplyBtn = null!;
    public Button marketBtn = null!;
    public Button loanButtonComp = null!;
    public Button? hireBtn;

    /// <summary>The market's tab for its product cards.</summary>
    public Button productBtn = null!;
    public Button closeButtonComp = null!;
    public List<Button> DeactiveDuringTut = [];

    /// <summary>An arrow for each tab; the selected one is turned round.</summary>
    public List<SceneObject> separations = [];
    public ScrollView leftScrollRect = null!;

    /// <summary>The player is busy with the computer or the checkout.</summary>
    public bool inHomeMenu;

    private bool onetime;

    public void HomeOptionsMenu()
    {
        AudioManager.Instance.ButtonClickPlay();
        ComputerManager.Instance.DisableAllMenus();
        UIManager.Instance.homeOptionsMenu.Show();
        if (Progress.TutorialDone)
        {
            if (SnacksLesson.IsRunning) return;
            BtnContent.Enabled = false;
        }
        else
        {
            if (!onetime) BtnContent.Enabled = onetime = true;
            fuelSupplyBtn.Interactable = false;
        }

        SetInteractable(Progress.TutorialDone, homeButton, loanButtonComp, hireBtn);

        // After the first restock nothing would unlock Back again.
        closeButtonComp.Interactable = Progress.TutorialDone || Progress.ShelfStageDone;
        ActivateButtonBG(homeButton);
        SeparationEnabling(0);
        Analytics_Mediator.Instance.SendEvent("Nav_C_Home_Open");
    }

    public void ActivateButtonBG(Button btn)
    {
        foreach (Button? tab in (ReadOnlySpan<Button?>)[homeButton, fuelSupplyBtn, marketBtn, loanButtonComp, hireBtn])
        {
            if (tab?.Parent is Picture marker) marker.Enabled = tab == btn;
        }
    }

    public void SeparationEnabling(int index)
    {
        for (int i = 0; i < separations.Count; i++) separations[i].LocalRotation = Turn.Euler(0, 0, i == index ? 180 : 0);
    }

    /// <summary>Runs the column of tabs to its end and back, to show any that don't fit.</summary>
    public void PlayScrollAnimation(float scrollDuration)
    {
        ScrollTabs(1, scrollDuration);
        After(ScrollReturnDelay, () => ScrollTabs(0, scrollDuration));
    }

    /// <summary>Locks the tabs while the snacks lesson runs, and frees them once it is over.</summary>
    public void MiniTutorialMenu() => After(TabLockDelay, DelayActivation);

    protected override void OnCreate() => SnacksLesson.ForgetIfInterrupted();

    protected override void OnStart()
    {
        if (!Progress.TutorialDone) SetInteractable(false, [.. DeactiveDuringTut]);
    }

    private static void SetInteractable(bool interactable, params ReadOnlySpan<Button?> buttons)
    {
        foreach (Button? button in buttons) button?.Interactable = interactable;
    }

    private void DelayActivation() =>
        SetInteractable(!SnacksLesson.IsRunning, homeButton, productBtn, closeButtonComp, fuelSupplyBtn, marketBtn, loanButtonComp,
            hireBtn);

    private void ScrollTabs(float to, float seconds) =>
        leftScrollRect.TweenValue(leftScrollRect.Progress, to, seconds, progress => leftScrollRect.Progress = progress)
            .Delayed(ScrollPause);
}
