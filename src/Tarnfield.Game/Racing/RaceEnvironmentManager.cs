namespace Tarnfield.Game;

/// <summary>
/// The station's garage button: it opens the garage from the unlock level on, points a hand at itself the first time, and
/// otherwise says in an alert why the garage is shut.
/// </summary>
public sealed class RaceEnvironmentManager : Component
{
    public const string TutorialStartedKey = "RaceTutorialStarted";

    public Button racingSceneBtn = null!;
    public SceneObject tutorialHand = null!, alertPanel = null!;
    public Label alertTxt = null!;
    public Color alertTextColor;
    public int maxLevelToUnlock;

    private int garageUnlockLevel;
    private GameManager hub = null!;
    private AudioManager sounds = null!;
    private ReferenceManager references = null!;
    private UIManager hud = null!;
    private RefuelingManager refuelling = null!;

    protected override void OnCreate()
    {
        hub = GameManager.Instance;
        sounds = AudioManager.Instance;
        references = ReferenceManager.Instance;
        hud = UIManager.Instance;
        refuelling = RefuelingManager.Instance;
        racingSceneBtn.OnClick.AddListener(() =>
        {
            OnClickRaceBtn();
            sounds.ButtonClickPlay();
        });
    }

    protected override void OnStart() => GameLevelCheckForRaceTutorial();

    public void GameLevelCheckForRaceTutorial()
    {
        garageUnlockLevel = RemoteConfigManager.Optional?.garageUnlockLevel ?? maxLevelToUnlock + 1;
        maxLevelToUnlock = garageUnlockLevel == 0 ? 1 : garageUnlockLevel - 1;
        if (Prefs.GetInt(CarsSelectionManager.TutorialKey) == 0 && Progress.Level >= maxLevelToUnlock) ActivateRaceSceneTutorial();
    }

    public void ActivateRaceSceneTutorial() => Run(WaitForQuiet());

    /// <summary>The hand waits until nothing else is asking for the player's attention.</summary>
    private IEnumerable<Wait> WaitForQuiet()
    {
        yield return Wait.Until(() => !references.afterServingUserPanel.Owner.Shown && !alertPanel.Shown && !refuelling.refuelingMode &&
            !(ShopModule.Optional?.isActiveScanner ?? false) && !hud.levelUpAlert.Shown);
        tutorialHand.Show();
        Prefs.SetInt(TutorialStartedKey, 1);
        Analytics_Mediator.Optional?.TutorialEventCall(TutorialEvents.T4_Started);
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
                tutorialHand.Hide();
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
