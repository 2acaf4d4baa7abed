/*
 * Runs the result screen from its showing to the player's choice. OnEnable resets the choice,
 * reads the player's place from the race manager, fills the rows and starts the animation.
 * Continue acts at once, while Double and Retry hand a callback to RVCheckMethod and take effect
 * only when it runs. Each choice sets its own flag, which shuts out the others, and then leaves
 * through the scene manager, carrying the reward unless it is a retry.
 */
namespace Tarnfield.Game;

/// <summary>
/// The result: the three cars' names and times, a win or a loss, the reward, and Continue, Double (after a win) or Retry
/// (after a loss), the last two for an advert. Once the player has chosen, nothing else is taken.
/// </summary>
public sealed class LevelEndHandler : Component
{
    public const string EndedKey = "raceEndedNum";
    public const string StationNameKey = "StationName";

    private const float WinReloadSeconds = 5, DoubledReloadSeconds = 6, RetryDelay = 2;
    private const float InventedGapMin = 5, InventedGapMax = 10;

    public RacingCarsData randomNames = null!;
    public SceneObject levelWin = null!, levelLoose = null!, titleImg = null!, raceReward = null!, adAvaialbilityCheck = null!;
    public Sprite playerPosPanelSprite = null!, normalPanelSprite = null!;
    public RaceStats[] raceStats = [];
    public Label raceRewardTxt = null!;
    public Button continueBtn = null!, retryBtn = null!, rvBtn = null!;
    public bool isContinueClick, isRetryClicked, isRvWatched;
    public float levelReward;

    private RaceManager race = null!;
    private RacingSceneManager flow = null!;
    private AudioManager sounds = null!;
    private RacingSceneUiManager ui = null!;

    /// <summary>
    /// Computed from the three flags, so clearing them in OnEnable is enough to open the screen to
    /// a new choice.
    /// </summary>
    private bool ActionTaken => isContinueClick || isRetryClicked || isRvWatched;

    /// <summary>
    /// The listeners are added here and not in OnEnable, which would add them again at each showing
    /// and run a click several times.
    /// </summary>
    protected override void OnCreate()
    {
        race = RaceManager.Instance;
        flow = RacingSceneManager.Instance;
        sounds = AudioManager.Instance;
        ui = RacingSceneUiManager.Instance;
        continueBtn.OnClick.AddListener(OnClickContinue);
        rvBtn.OnClick.AddListener(OnClickTwoX);
        retryBtn.OnClick.AddListener(OnClickRetry);
    }

    protected override void OnEnable()
    {
        (isContinueClick, isRetryClicked, isRvWatched) = (false, false, false);
        adAvaialbilityCheck.Show();
        ui.CashAndGoldPanelsShowingOnTop(true);
        // Shuffles the asset's own list in place. Rows then read it by index, so rivals get
        // different entries, and it needs at least as many names as there are rows.
        randomNames.people_Names.Shuffle();
        foreach (Button button in new[] { continueBtn, retryBtn, rvBtn }) button.Interactable = true;

        int place = race.playerCarPositonNo;
        bool won = place == 1;
        (levelWin.Shown, levelLoose.Shown, rvBtn.Shown, retryBtn.Shown) = (won, !won, won, !won);
        levelReward = won ? 1 : 0;
        UpdateRaceReward(levelReward);
        if (flow.isRaceTutorialStarted) Analytics_Mediator.Optional?.TutorialEventCall(won ? TutorialEvents.T4_R_Race_Win : TutorialEvents.T4_R_Race_Lose);

        float[] times = Times();
        for (int row = 0; row < raceStats.Length; row++)
        {
            RaceStats stats = raceStats[row];
            // Rows count from 0 and places from 1. In second place the player's saved name goes in
            // row 1, and the shuffled name at index 1 goes unused.
            stats.playerNameTxt.Text = row + 1 == place ? Prefs.GetString(StationNameKey) : randomNames.people_Names[row];
            stats.raceTimeTxt.Text = $"{times[row].ToText()} s";
            stats.statPanel.Background = row + 1 == place ? playerPosPanelSprite : normalPanelSprite;
        }

        // The flag is cleared only after the win or loss event above has read it, so a later race
        // doesn't report the tutorial again.
        if (flow.isRaceTutorialStarted)
        {
            flow.isRaceTutorialStarted = false;
            Analytics_Mediator.Optional?.TutorialEventCall(TutorialEvents.T4_R_Completed);
        }

        // The count is raised before it is sent, so the first race to end reports 1.
        int ended = Prefs.GetInt(EndedKey) + 1;
        Prefs.SetInt(EndedKey, ended);
        Analytics_Mediator.Optional?.SendEvent($"Garage_Race_{ended}_Ended");
        Animate(place);
    }

    /// <summary>
    /// The times that were clocked, in crossing order, then invented ones for the cars still racing, each some seconds after the
    /// last one clocked. The invented ones are sorted, so that no car behind shows a better time than one in front.
    /// </summary>
    private float[] Times()
    {
        float[] times = new float[raceStats.Length];
        // With nobody clocked yet, the race's running time is the base for the invented times.
        float last = race.finishTimeList.Count > 0 ? race.finishTimeList[^1] : race.raceTime;
        int clocked = Math.Min(race.finishTimeList.Count, times.Length);
        for (int row = 0; row < times.Length; row++)
        {
            // With three rows and two cars clocked, the second at 61 s, the third row gets a time
            // between 66 and 71 s.
            times[row] = row < clocked ? race.finishTimeList[row] : last + Rng.Rules.Range(InventedGapMin, InventedGapMax);
        }

        // Sorts only the invented tail; the clocked times before it keep their crossing order.
        Array.Sort(times, clocked, times.Length - clocked);
        return times;
    }

    private void Animate(int place)
    {
        SceneObject[] parts = [titleImg, .. raceStats.Select(stats => (SceneObject)stats.statPanel), raceReward, continueBtn];
        foreach (SceneObject part in parts) part.LocalScale = Vector3.Zero;
        titleImg.TweenScale(1, 0.3f).Eased(Ease.OutBack).Then(() =>
        {
            for (int row = 0; row < raceStats.Length; row++)
            {
                Tween pop = raceStats[row].statPanel.TweenScale(1, 0.3f + 0.1f * row).Eased(Ease.OutBack);
                // The last row has the longest pop (0.5 s for three rows, against 0.3 and 0.4), so
                // the player's row grows to 1.1 only once all have landed. The range check keeps a
                // place without a row from indexing the array.
                if (row == raceStats.Length - 1 && place >= 1 && place <= raceStats.Length)
                {
                    pop.Then(() => raceStats[place - 1].statPanel.TweenScale(1.1f, 0.5f).Eased(Ease.OutBounce));
                }
            }

            raceReward.TweenScale(1, 0.3f).Eased(Ease.OutBack);
            continueBtn.TweenScale(1, 0.3f).Eased(Ease.OutBack);
        });
    }

    public void UpdateRaceReward(float reward) => raceRewardTxt.Text = $"{reward:0}";

    public void OnClickContinue()
    {
        if (ActionTaken) return;
        TarnfieldAdsManager.Optional?.CheckIfAdvertisementTime(0);
        // The flag has to be set before InteractableFalseButtons, which does nothing until a
        // choice is recorded.
        isContinueClick = true;
        InteractableFalseButtons();
        sounds.ButtonClickPlay();
        Analytics_Mediator.Optional?.SendEvent("Garage_Continue_Clicked");
        flow.ReloadingRaceSceneToGarage(levelReward, race.playerCarPositonNo == 1 ? WinReloadSeconds : 0);
    }

    public void OnClickTwoX()
    {
        Analytics_Mediator.Optional?.SendEvent("Garage_DoubleReward_Clicked");
        sounds.ButtonClickPlay();
        // No flag is set yet, so Continue can still be taken before the callback runs.
        RVCheckMethod.OfferInRace(DoubleReward);
    }

    public void OnClickRetry()
    {
        Analytics_Mediator.Optional?.SendEvent("Garage_Retry_Clicked");
        sounds.ButtonClickPlay();
        RVCheckMethod.OfferInRace(Retry);
    }

    private void DoubleReward()
    {
        // Checked when the callback runs, not at the click: by then another choice may have been
        // made or the screen closed, and the reward must not double.
        if (ActionTaken || !Owner.IsActive) return;
        isRvWatched = true;
        InteractableFalseButtons();
        levelReward *= 2;
        UpdateRaceReward(levelReward);
        Analytics_Mediator.Optional?.SendEvent("Garage_DoubleReward_AdWatched");
        flow.ReloadingRaceSceneToGarage(levelReward, DoubledReloadSeconds);
    }

    private void Retry()
    {
        if (ActionTaken || !Owner.IsActive) return;
        isRetryClicked = true;
        InteractableFalseButtons();
        Analytics_Mediator.Optional?.SendEvent("Garage_Retry_AdWatched");
        flow.After(RetryDelay, flow.GoToRaceTrack);
    }

    /// <summary>
    /// Locks the buttons only once a choice has been recorded; OnEnable unlocks them at the next
    /// showing.
    /// </summary>
    public void InteractableFalseButtons()
    {
        if (!ActionTaken) return;
        foreach (Button button in new[] { continueBtn, retryBtn, rvBtn }) button.Interactable = false;
        adAvaialbilityCheck.Hide();
    }
}
