/*
 * Runs the office computer's screen, at the desk or as a tablet. LogIn, ReturnToScreen and
 * LogInForFuel first wait for the loading panel, while ComputerInteracted opens at once; all of
 * them end up in Wake and ShowScreen. Until the tutorial is done, the same steps also show hints
 * and lock or unlock buttons. Closing goes through _backEvent, which is MainClose unless a page
 * has put its own action there.
 */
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

    private HomeOptionsManager tabs = null!;
    private FuelManager fuel = null!;
    private StoreManager store = null!;
    private InstructionsController hints = null!;
    private Analytics_Mediator analytics = null!;
    private UIManager hud = null!;
    private GameManager game = null!;
    private EconomyManager economy = null!;
    private AudioManager sounds = null!;
    private TutorialHandler guide = null!;
    private ConstantsManager constants = null!;
    private EndTutorial endOfGuide = null!;
    private RefuelingTutorial fuelGuide = null!;
    private ShopModule shop = null!;

    public void CompInteraction(float scrollAnimDelay, bool isLoading, bool homeOption, bool isTablet) =>
        Run(LogIn(scrollAnimDelay, isLoading, homeOption, isTablet));

    public void OpenTablet()
    {
        if (Progress.TutorialDone) CompInteraction(TabScrollSeconds, isLoading: true, homeOption: true, isTablet: true);
    }

    public void OpenFuelMenu()
    {
        Run(LogInForFuel());
        // This click doesn't wait for the routine started above, which is held up by the loading
        // panel and opens the screen later.
        tabs.homeButton.Click();
    }

    /// <summary>Brings the screen back after the restock cut scene. That is no new login, so the guide has nothing to add.</summary>
    public void Reopen() => Run(ReturnToScreen());

    /// <summary>Opens the screen at once.</summary>
    public void ComputerInteracted(bool homeOption, bool isTablet)
    {
        Wake();
        fuel.fuelOptionsButton.Interactable = true;
        if (Progress.TutorialDone)
        {
            store.marketButton.Interactable = true;
        }
        else
        {
            // This hint sends the player to the fuel tab, so LogIn, whose tutorial has its own
            // hints, calls Wake and ShowScreen itself instead of coming through here.
            hints.ShowTutorialInst("Select 'Fuel Supply' tab on left menu");
            analytics.TutorialEventCall(TutorialEvents.T_LoggedinComputer);
        }

        ShowScreen(homeOption, isTablet);
    }

    public void MainClose()
    {
        // The shop's counter hint waits for this to turn false before it looks at the player's
        // distance. isTabOpen keeps its value, so Reopen can bring back the same form.
        iscomputerIntrected = false;
        store.UnSelectMarketButtons();
        tabs.inHomeMenu = false;
        if (!Progress.TutorialDone) LeaveDuringTutorial();

        sounds.ButtonClickPlay();
        game.deactivateWaitTimer = false;
        economy.RefreshGamePlayCoins();
        guide.closeHandTut?.Hide();
        hud.computerHomeOptions.Hide();
    }

    public void AssignMainClose() => _backEvent = MainClose;

    public void CloseCompuerScreen()
    {
        // The guide is told before the back action runs, whatever that action is, so this happens
        // on the receipt page as well.
        endOfGuide.CompleteTut();
        if (fuelGuide.tutorialIndexer != 0) constants.shopParticles?.Show();
        _backEvent?.Invoke();
    }

    public void DisableAllMenus()
    {
        hud.homeOptionsMenu.Hide();
        hud.fuelMenu.Hide();
        hud.loanMenu.Hide();
        hud.marketMenu.Hide();
        hud.hiringMenu?.Hide();
        // Leaving a page also drops its own back action; otherwise Back would still run it on the
        // next page.
        AssignMainClose();
    }

    protected override void OnCreate()
    {
        tabs = HomeOptionsManager.Instance;
        fuel = FuelManager.Instance;
        store = StoreManager.Instance;
        hints = InstructionsController.Instance;
        analytics = Analytics_Mediator.Instance;
        hud = UIManager.Instance;
        game = GameManager.Instance;
        economy = EconomyManager.Instance;
        sounds = AudioManager.Instance;
        guide = TutorialHandler.Instance;
        constants = ConstantsManager.Instance;
        endOfGuide = EndTutorial.Instance;
        fuelGuide = RefuelingTutorial.Instance;
        // ShopModule fetches this object in its own OnCreate too, so neither may count on the
        // other's fields being filled at this point.
        shop = ShopModule.Instance;
        // Gives Back an action before the screen is first opened.
        AssignMainClose();
    }

    private IEnumerable<Wait> LogIn(float scrollAnimDelay, bool isLoading, bool homeOption, bool isTablet)
    {
        yield return Load(isLoading);
        if (Progress.TutorialDone)
        {
            if (scrollAnimDelay > 0) tabs.PlayScrollAnimation(scrollAnimDelay);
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
            // Without the home option the menus stay as they were left, and isTabOpen repeats the
            // last form, desk or tablet.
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
        Button fuelTab = fuel.fuelOptionsButton;
        fuelTab.Interactable = true;
        if (Progress.TutorialDone) fuelTab.Click();
    }

    private Wait Load(bool isLoading)
    {
        // With isLoading false the panel is hidden here, so the wait is already met. With true it
        // lasts until the panel hides itself.
        loadingPanel.Shown = isLoading;
        return Wait.Until(() => !loadingPanel.Shown);
    }

    private void Wake()
    {
        iscomputerIntrected = true;
        constants.shopParticles?.Hide();
        sounds.ButtonClickPlay();
        Owner.Get<GlowingMaterial_Setting>()?.Remove_Glowing();
    }

    private void ShowScreen(bool homeOption, bool isTablet)
    {
        // Each opening starts with the plain close, even if the screen was last left with another
        // back action.
        AssignMainClose();
        game.deactivateWaitTimer = true;
        hud.computerHomeOptions.Show();
        tabs.inHomeMenu = true;
        isTabOpen = isTablet;
        // This changes nothing until the tutorial is done, so the screen keeps its look during it.
        computerTabletAccessManager.TabletModification(isTablet);
        if (homeOption) tabs.HomeOptionsMenu();
    }

    private void GuideLogin()
    {
        analytics.TutorialEventCall(TutorialEvents.T_LoggedinComputer);
        // The comparison uses the value before the increment. Starting from 0, the first login
        // shows the market and leaves 1; the next finds 1 and is told how to exit.
        if (fuelGuide.tutorialIndexer++ == 0)
        {
            hints.ShowTutorialInst("Now open ‘Market’ tab on left to buy some products for your shop.");
            store.marketButton.Interactable = true;
            store.marketHelpImage.Show();
            // Locked so that the market is the way on; ComputerInteracted and LogInForFuel unlock
            // it again.
            fuel.fuelOptionsButton.Interactable = false;
            return;
        }

        // The computer gets its tag back in EndGuidedShift, when the first checkout completes the
        // tutorial.
        guide.computer.Tag = "Untagged";
        guide.touchInputImage.Show();
        hints.ShowTutorialInst("Tap on 'Back Button' to exit the computer.");
    }

    private void LeaveDuringTutorial()
    {
        analytics.TutorialEventCall(TutorialEvents.T_ComputerExit);
        // The old hint has to go first, or this would take away the waiting hint shown below.
        hints.DisapperInstruction();
        // The waiting hint makes sense only once the shelf stage is done and while no living
        // shopper is at the till.
        if (Progress.ShelfStageDone && !shop.currentShopper.IsAlive())
        {
            hints.ShowTutorialInst(ShopModule.WaitForShopperHint);
        }

        store.nextButton.Enabled = store.payBtn.Enabled = true;
        store.nextButtonHelp.Hide();
        store.payBtnHelp.Hide();
    }
}
