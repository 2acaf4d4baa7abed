namespace Tarnfield.Game;

/// <summary>The HUD's panels, texts and buttons. Each area of the scene fills in its own.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    // The controls.
    public SceneObject FPSControl = null!, joyStick = null!;
    public Group alwaysOnButtons = null!;
    public SceneObject uiCanvas = null!;
    public Canvas racingCanvas = null!;

    // The name under the crosshair.
    public SceneObject statusBG = null!;
    public Label statusText = null!;

    // Money and levels.
    public SceneObject cashBox = null!, rpBox = null!, levelBox = null!;
    public Label[] gamePlayCoinsText = [], GoldTextField = [];
    public SceneObject GoldAdditionAnimation = null!;
    public Label GoldText = null!, rpText = null!, levelNumberText = null!;
    public Picture levelFillerBar = null!;
    public SceneObject levelUpAlert = null!, levelDownAlert = null!;
    public Label levelUpAlertText = null!, levelDownAlertText = null!;
    public SceneObject outOfcash = null!, OutOfGold = null!, OutOfGoldAlert = null!, lowCashAlertBox = null!;
    public Label lowCashRewardText = null!;
    public SceneObject ComingSoonAlert = null!, ComputerComingSoonAlert = null!;
    public SceneObject pausePanel = null!, callBoothPanel = null!, phoneIcon = null!, boosterPanel = null!;

    // The office computer.
    public SceneObject computerAccessBtn = null!, computerHomeOptions = null!;
    public SceneObject homeOptionsMenu = null!, fuelMenu = null!, loanMenu = null!, marketMenu = null!;
    public SceneObject? hiringMenu;

    /// <summary>The fuel page's cash, which is bound to the stored cash. The other pages bind their own.</summary>
    public Label fuelCashText = null!;

    // The forecourt and the shop.
    public SceneObject refillMeterPopUp = null!, NoFuelPopUp = null!, noPumpPopUp = null!, tankerImage = null!;
    public Label tankerDistText = null!;
    public SceneObject outOfStockAlert = null!, lockedItemAlert = null!, scanningTick = null!, scanningCross = null!;
    public SceneObject trashBoxUI = null!, toggleTrashHover = null!, cleanlinessAlert = null!, CloseStationPopUp = null!;
    public Picture trashlFillerBar = null!;
    public SceneObject? garbageBinButton;
    public RefuelingTutorial refuelingTutorial = null!;

    public SceneObject? TutorialCompleteAlert, fuelassistantAlertPanel, achievementBtn, achievementPanel, rvAlertPanel;
    public Picture? GameScreenIcon;

    /// <summary>Gives or takes the controls. The HUD's buttons shrink instead of hiding, so that their timers run on.</summary>
    public void ActivateFPSControl(bool status)
    {
        FPSControl.Shown = status;
        alwaysOnButtons.Owner.Scaled(status ? 1 : 0);
    }

    public void ActivateLowFuelAlert(bool status) => refuelingTutorial.ActivateLowFuelAlertBtn(status);

    /// <summary>Opens the panel that waits for an advert, and then runs the event.</summary>
    public void ActivateRVAlertPanel(Signal adEvent) => RVAlertPanel.Open(rvAlertPanel, adEvent);

    protected override void OnCreate()
    {
        if (GameScreenIcon is null || leaderBoardManager.Optional is not { } board) return;
        board.GameScreenIcon = GameScreenIcon;
        board.RefreshBoard();
    }

    protected override void OnEnable() => Listen(GameManager.OnLowFuel, ActivateLowFuelAlert);
}
