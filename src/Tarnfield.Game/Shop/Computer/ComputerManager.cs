namespace Tarnfield.Game;

/// <summary>The office computer: opens and closes its screen, and knows where Back leads.</summary>
public sealed class ComputerManager : Singleton<ComputerManager>
{
    private const float TabScrollSeconds = 0.5f;

    public ComputerTabletAccessManager computerTabletAccessManager = null!;

    /// <summary>Hides itself when it is done; the screen opens then.</summary>
    public SceneObject loadingPanel = null!;

    /// <summary>What Back does: it closes the screen, except on the market's receipt.</summary>
    public Action? _backEvent;

    public bool isTabOpen { get; private set; }

    public bool iscomputerIntrected { get; private set; }

    public void CompInteraction(float scrollAnimDelay, bool isLoading, bool homeOption, bool isTablet) =>
        Run(LogIn(scrollAnimDelay, isLoading, homeOption, isTablet));

    public void OpenTablet()
    {
        if (Progress.TutorialDone) CompInteraction(TabScrollSeconds, isLoading: true, homeOption: true, isTablet: true);
    }

    public void OpenFuelMenu()
    {
        Run(LogInForFuel());
        HomeOptionsManager.Instance.homeButton.Click();
    }

    /// <summary>Brings the screen back after the restock cut scene. That is no new login, so the guide has nothing to add.</summary>
    public void Reopen() => Run(ReturnToScreen());

    /// <summary>Opens the screen at once.</summary>
    public void ComputerInteracted(bool homeOption, bool isTablet)
    {
        Wake();
        FuelManager.Instance.fuelOptionsButton.Interactable = true;
        if (Progress.TutorialDone)
        {
            StoreManager.Instance.marketButton.Interactable = true;
        }
        else
        {
            InstructionsController.Instance.ShowTutorialInst("Select 'Fuel Supply' tab on left menu");
            Analytics_Mediator.Instance.TutorialEventCall(TutorialEvents.T_LoggedinComputer);
        }

        ShowScreen(homeOption, isTablet);
    }

    public void MainClose()
    {
        iscomputerIntrected = false;
        StoreManager.Instance.UnSelectMarketButtons();
        HomeOptionsManager.Instance.inHomeMenu = false;
        if (!Progress.TutorialDone) LeaveDuringTutorial();

        AudioManager.Instance.ButtonClickPlay();
        GameManager.Instance.deactivateWaitTimer = false;
        EconomyManager.Instance.RefreshGamePlayCoins();
        TutorialHandler.Instance.closeHandTut?.Hide();
        UIManager.Instance.computerHomeOptions.Hide();
    }

    public void AssignMainClose() => _backEvent = MainClose;

    public void CloseCompuerScreen()
    {
        EndTutorial.Instance.CompleteTut();
        if (RefuelingTutorial.Instance.tutorialIndexer != 0) ConstantsManager.Instance.shopParticles?.Show();
        _backEvent?.Invoke();
    }

    public void DisableAllMenus()
    {
        UIManager hud = UIManager.Instance;
        hud.homeOptionsMenu.Hide();
        hud.fuelMenu.Hide();
        hud.loanMenu.Hide();
        hud.marketMenu.Hide();
        hud.hiringMenu?.Hide();
        AssignMainClose();
    }

    protected override void OnCreate() => AssignMainClose();

    private IEnumerable<Wait> LogIn(float scrollAnimDelay, bool isLoading, bool homeOption, bool isTablet)
    {
        yield return Load(isLoading);
        if (Progress.TutorialDone)
        {
            if (scrollAnimDelay > 0) HomeOptionsManager.Instance.PlayScrollAnimation(scrollAnimDelay);
            ComputerInteracted(homeOption, isTablet);
            yield break;
        }

        Wake();
        GuideLogin();
        ShowScreen(homeOption, isTablet);
    }

    private IEnumerable<Wait> ReturnToScreen()
    {
        yield return Load(isLoading: false);
        if (Progress.TutorialDone)
        {
            ComputerInteracted(homeOption: false, isTabOpen);
            yield break;
        }

        Wake();
        ShowScreen(homeOption: false, isTabOpen);
    }

    private IEnumerable<Wait> LogInForFuel()
    {
        yield return Load(isLoading: true);
        ComputerInteracted(homeOption: true, isTablet: false);

        // The home page locks this tab during the tutorial, whose guide then points the way to it.
        Button fuelTab = FuelManager.Instance.fuelOptionsButton;
        fuelTab.Interactable = true;
        if (Progress.TutorialDone) fuelTab.Click();
    }

    private Wait Load(bool isLoading)
    {
        loadingPanel.Shown = isLoading;
        return Wait.Until(() => !loadingPanel.Shown);
    }

    private void Wake()
    {
        iscomputerIntrected = true;
        ConstantsManager.Instance.shopParticles?.Hide();
        AudioManager.Instance.ButtonClickPlay();
        Owner.Get<GlowingMaterial_Setting>()?.Remove_Glowing();
    }

    private void ShowScreen(bool homeOption, bool isTablet)
    {
        AssignMainClose();
        GameManager.Instance.deactivateWaitTimer = true;
        UIManager.Instance.computerHomeOptions.Show();
        HomeOptionsManager.Instance.inHomeMenu = true;
        isTabOpen = isTablet;
        computerTabletAccessManager.TabletModification(isTablet);
        if (homeOption) HomeOptionsManager.Instance.HomeOptionsMenu();
    }

    private static void GuideLogin()
    {
        Analytics_Mediator.Instance.TutorialEventCall(TutorialEvents.T_LoggedinComputer);
        if (RefuelingTutorial.Instance.tutorialIndexer++ == 0)
        {
            InstructionsController.Instance.ShowTutorialInst("Now open ‘Market’ tab on left to buy some products for your shop.");
            StoreManager.Instance.marketButton.Interactable = true;
            StoreManager.Instance.marketHelpImage.Show();
            FuelManager.Instance.fuelOptionsButton.Interactable = false;
            return;
        }

        TutorialHandler.Instance.computer.Tag = "Untagged";
        TutorialHandler.Instance.touchInputImage.Show();
        InstructionsController.Instance.ShowTutorialInst("Tap on 'Back Button' to exit the computer.");
    }

    private static void LeaveDuringTutorial()
    {
        Analytics_Mediator.Instance.TutorialEventCall(TutorialEvents.T_ComputerExit);
        InstructionsController.Instance.DisapperInstruction();
        if (Progress.ShelfStageDone && !ShopModule.Instance.currentShopper.IsAlive())
        {
            InstructionsController.Instance.ShowTutorialInst(ShopModule.WaitForShopperHint);
        }

        StoreManager store = StoreManager.Instance;
        store.nextButton.Enabled = store.payBtn.Enabled = true;
        store.nextButtonHelp.Hide();
        store.payBtnHelp.Hide();
    }
}
