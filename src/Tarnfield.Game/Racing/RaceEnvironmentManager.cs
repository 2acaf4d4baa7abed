namespace Tarnfield.Game;

/// <summary>
/// The station's garage button: it opens the garage from the unlock level on, darkens the screen around itself the first time,
/// and otherwise says in an alert why the garage is shut.
/// </summary>
public sealed class RaceEnvironmentManager : Component
{
    public const string TutorialStartedKey = "RaceTutorialStarted";

    public Button racingSceneBtn = null!;
    public SceneObject tutorialHand = null!, alertPanel = null!;
    public TutorialFocusPanel tutorialFocusPanel = null!;
    public Label alertTxt = null!;
    public Color alertTextColor;
    public int maxLevelToUnlock;

    private int garageUnlockLevel;
    private GameManager hub = null!;
    private AudioManager sounds = null!;
    private ReferenceManager references = null!;
    private UIManager hud = null!;
    private RefuelingManager refuelling = null!;
    private RefuelingTutorial? fuelGuide;
    private Routine? guiding;

    /// <summary>Whether the veil and hand are up now.</summary>
    public bool IsPointing { get; private set; }

    /// <summary>Whether the guide has begun, or waits for a quiet moment to begin, and the button hasn't been pressed yet.</summary>
    public bool IsGuiding => guiding is { IsRunning: true };

    protected override void OnCreate()
    {
        hub = GameManager.Instance;
        sounds = AudioManager.Instance;
        references = ReferenceManager.Instance;
        hud = UIManager.Instance;
        refuelling = RefuelingManager.Instance;
        fuelGuide = RefuelingTutorial.Optional;
        racingSceneBtn.OnClick.AddListener(() =>
        {
            OnClickRaceBtn();
            sounds.ButtonClickPlay();
        });
    }

    protected override void OnStart() => GameLevelCheckForRaceTutorial();

    protected override void OnDestroy() => FocusHold.Release(this);

    public void GameLevelCheckForRaceTutorial()
    {
        garageUnlockLevel = RemoteConfigManager.Optional?.garageUnlockLevel ?? maxLevelToUnlock + 1;
        maxLevelToUnlock = garageUnlockLevel == 0 ? 1 : garageUnlockLevel - 1;
        if (Prefs.GetInt(CarsSelectionManager.TutorialKey) == 0 && Progress.Level >= maxLevelToUnlock) ActivateRaceSceneTutorial();
    }

    public void ActivateRaceSceneTutorial() => guiding ??= Run(Guide());

    /// <summary>
    /// The guide begins once nothing else asks for the player and no other guide has the screen. It then steps aside whenever
    /// something else wants the player, such as a customer's panel, a popup or the pause, and comes back when that is gone, so
    /// that its veil never covers what the player must answer.
    /// </summary>
    private IEnumerable<Wait> Guide()
    {
        yield return Wait.Until(() => IsQuiet() && FocusHold.Take(this));
        Prefs.SetInt(TutorialStartedKey, 1);
        Analytics_Mediator.Optional?.TutorialEventCall(TutorialEvents.T4_Started);
        while (true)
        {
            Point(IsQuiet());
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Nothing else wants the player, and no other hand points: the low-fuel alert's hand at the computer would show dimmed
    /// under the veil, pointing at a button that takes no tap.
    /// </summary>
    private bool IsQuiet() =>
        !references.afterServingUserPanel.Owner.Shown && !alertPanel.Shown && !refuelling.refuelingMode
        && !(ShopModule.Optional?.isActiveScanner ?? false) && !hud.levelUpAlert.Shown
        && hub is { computerOpen: false, isAnyPopUp: false, gamePause: false, IsPlayerViewing: true }
        && !TimeHold.IsHeld && racingSceneBtn is { IsVisible: true, Interactable: true }
        && fuelGuide is not { computerButtonHand.Shown: true };

    private void Point(bool on)
    {
        if (on == IsPointing) return;
        IsPointing = on;
        tutorialHand.Shown = on;
        tutorialFocusPanel.Show(racingSceneBtn, on);
    }

    public void OnClickRaceBtn()
    {
        if (!Progress.TutorialDone)
        {
            Log.Info("Please Complete The Tutorial First!!");
            return;
        }

        bool raced = Prefs.GetInt(CarsSelectionManager.TutorialKey) != 0;
        bool guided = Prefs.GetInt(TutorialStartedKey) != 0;
        if (raced || guided)
        {
            if (!raced)
            {
                guiding?.Stop();
                Point(false);
                FocusHold.Release(this);
                Analytics_Mediator.Optional?.TutorialEventCall(TutorialEvents.T4_R_Entered);
            }
            else
            {
                Analytics_Mediator.Optional?.SendEvent("Nav_Garage_Open");
            }

            hub.OpenRacingScene();
            return;
        }

        alertPanel.Show();
        alertTxt.Text = Progress.Level < maxLevelToUnlock
            ? $"<color=#{Hex(alertTextColor)}>Reach Level {garageUnlockLevel}</color> to unlock car garage and play races"
            : "Please wait for tutorial to start!";
        sounds.ErrorSoundPlay();
    }

    private static string Hex(Color color) => $"{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}";

    private static int Byte(float share) => (int)MathF.Round(Maths.Clamp01(share) * 255);
}
