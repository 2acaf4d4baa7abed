namespace Tarnfield.Game;

/// <summary>
/// The race scene's screens: the garage's and the race's canvases, the clock, place and wrong-way sign, pause and Home, the
/// result panel, the guide's cut-out, the advert retry panel and the garage's station-info button. The figures of money and
/// level bind to their owners.
/// </summary>
public sealed class RacingSceneUiManager : Singleton<RacingSceneUiManager>
{
    public Canvas selectionCanvas = null!, gameplayCanvas = null!, doorCanvas = null!;
    public SceneObject pausePanel = null!, cashPanel = null!, goldPanel = null!, levelEndPanel = null!;
    public Label raceTimeTxt = null!, playerPosTxt = null!;
    public SceneObject wrongWay = null!;
    public SceneObject tutorialHand = null!, rvAlertPanel = null!;
    public TutorialFocusPanel tutorialFocusPanel = null!;
    public DrivingControls drivingControls = null!;

    /// <summary>The station-info button, which wears the station's logo, and the notice it shows if pressed while a race runs.</summary>
    public Button fpBtn = null!;
    public Picture? fpScreenIcon;
    public SceneObject fpPanelAlertInRace = null!;

    /// <summary>The canvas orders of the purse: with the HUD, and above the result's dimmed backdrop.</summary>
    public int purseOrder, purseOnTopOrder;

    /// <summary>The station-info board is open over the garage.</summary>
    public bool isFpOpen;

    private AudioManager sounds = null!;
    private RaceManager race = null!;

    protected override void OnCreate()
    {
        sounds = AudioManager.Instance;
        race = RaceManager.Instance;
        if (fpScreenIcon is null || leaderBoardManager.Optional is not { } board) return;
        board.GameScreenIcon = fpScreenIcon;
        board.RefreshBoard();
    }

    protected override void OnEnable()
    {
        race.OnRaceTimeUpdate += UpdateRaceTimeTxt;
        race.OnPlayerPositionUpdate += UpdatePlayerPosition;
        Listen(VehicleManager.OnDrivingWrongDirection, UpdateWrongWay);
    }

    protected override void OnDisable()
    {
        race.OnRaceTimeUpdate -= UpdateRaceTimeTxt;
        race.OnPlayerPositionUpdate -= UpdatePlayerPosition;
    }

    public void UpdateRaceTimeTxt(float time) => raceTimeTxt.Text = time.ToText();

    public void UpdatePlayerPosition(int pos) => playerPosTxt.Text = $"<size=200%>{pos}</size>/3";

    public void UpdateWrongWay(bool status) => wrongWay.Shown = status;

    public void OnClickPause()
    {
        sounds.ButtonClickPlay();
        Audio.MasterVolume = 0;
        TimeHold.Take(this);
        pausePanel.Show();
    }

    public void OnClickResume()
    {
        sounds.ButtonClickPlay();
        Audio.MasterVolume = 1;
        TimeHold.Release(this);
        pausePanel.Hide();
    }

    /// <summary>Leaves for the title; the scene change ends every tween, so none is paused first.</summary>
    public void OnClickHome()
    {
        sounds.ButtonClickPlay();
        TimeHold.Release(this);
        Audio.MasterVolume = 1;
        Scenes.Load(0);
    }

    /// <summary>
    /// The station-info button: the name and logo screen the first time, the board after. During a race it only says, for a
    /// while, that the board waits for the garage.
    /// </summary>
    public void OnClickFPMenu()
    {
        if (leaderBoardManager.Optional is not { } board) return;
        if (race.isRaceStarted)
        {
            RacingSceneManager.Instance.ActivateFPAlertPanel(() =>
            {
                fpBtn.Interactable = false;
                fpPanelAlertInRace.Show();
            }, () =>
            {
                fpBtn.Interactable = true;
                fpPanelAlertInRace.Hide();
            });
            sounds.ErrorSoundPlay();
            return;
        }

        bool firstTime = Prefs.GetInt(RacingSceneManager.LogoTutorialKey) == 0;
        board.OpenStationInfo();
        if (!firstTime) Analytics_Mediator.Optional?.SendEvent("Nav_StationInfo_Open");
    }

    /// <summary>The guide's veil and hand, which frame the Race button until the first race.</summary>
    public void ActivateFocusPanel(Widget focusedObject, bool on)
    {
        tutorialHand.Shown = on;
        tutorialFocusPanel.Show(focusedObject, on);
    }

    /// <summary>The money's panels draw above the other canvases over the result, and with the HUD otherwise.</summary>
    public void CashAndGoldPanelsShowingOnTop(bool on)
    {
        foreach (SceneObject panel in new[] { cashPanel, goldPanel })
        {
            if (panel.GetInParents<Canvas>() is { } canvas) canvas.SortOrder = on ? purseOnTopOrder : purseOrder;
        }
    }

    public void LevelEndPanel(bool on, float delay)
    {
        if (delay <= 0) levelEndPanel.Shown = on;
        else After(delay, () => levelEndPanel.Shown = on);
    }

    public void ActivateRVAlertPanel(Signal adEvent) => RVAlertPanel.Open(rvAlertPanel, adEvent);
}
