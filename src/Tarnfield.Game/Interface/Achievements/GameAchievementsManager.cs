namespace Tarnfield.Game;

/// <summary>
/// The achievements: six tracks, each a ladder of tiers that trade fills. A reached tier waits on its panel until it is claimed
/// from the screen, and pays the level's reward of its kind. Progress and tiers are stored at once; the panels are rebuilt at
/// every start of the scene.
/// </summary>
public sealed partial class GameAchievementsManager : Singleton<GameAchievementsManager>
{
    /// <summary>True when a reward becomes claimable; false when one is claimed and when the panels are rebuilt.</summary>
    public static readonly Broadcast<bool> CanClaim = new();

    /// <summary>Makes one track's panel, not yet placed.</summary>
    public Func<AchievementPanel> achPanelTemplate = null!;

    public Widget achievementsHolder = null!;
    public AchievementNumber achievementNumber = null!;
    public readonly List<AchievementPanel> achievementPanelsList = [];
    public Label levelNumberText = null!;

    // The guided first claim.
    public bool isAchTutorialStarted;
    public SceneObject tutHand = null!, backHand = null!, tutorialFocusPanel = null!;
    public Button backBtn = null!;

    public SoundClip claimSound = null!;

    /// <summary>The claimable panel last moved to the top of the list.</summary>
    public AchievementPanel? topClaimableAchiObj;

    /// <summary>Runs after each claim has been paid and the panels redrawn.</summary>
    public readonly Signal claimClicked = new();

    private EconomyManager economy = null!;
    private FuelManager fuel = null!;
    private GameManager game = null!;
    private AudioManager audio = null!;
    private UIManager hud = null!;
    private RefuelingManager? refuelling;
    private ShopModule? shop;

    /// <summary>The guide's veil over the HUD, while it points at the button.</summary>
    private Routine? pointing;

    private int TrackCount => achievementNumber.achievementTypeList.Count;

    public void SetAchievementAmount(float amount, AchievementName name) => AddProgress(amount, (int)name);

    /// <summary>Counts only while the track stands at the tier <paramref name="subPart"/>, which stands for one purchase.</summary>
    public void SetAchievementAmount(float amount, AchievementName name, int subPart)
    {
        if (Tier((int)name) != subPart) return;
        AddProgress(amount, (int)name);
    }

    /// <summary>The achievements button.</summary>
    public void OpenAchievementPanel()
    {
        UpdateAchievementHeader();
        OnOpenDuringTutorial();
        if (Prefs.GetFlag(FirstOpenKey)) return;
        Prefs.SetFlag(FirstOpenKey, true);
        Report($"A_ScreenFirstOpen_Level_{Progress.Level}");
        Report($"A_ScreenOpen_Level_{Progress.Level}");
    }

    protected override void OnCreate()
    {
        (economy, fuel, game, audio) = (EconomyManager.Instance, FuelManager.Instance, GameManager.Instance, AudioManager.Instance);
        (hud, refuelling, shop) = (UIManager.Instance, RefuelingManager.Optional, ShopModule.Optional);
        InitializeAchievementPanel();
    }

    private void InitializeAchievementPanel()
    {
        CanClaim.Raise(false);
        achievementPanelsList.Clear();
        for (int n = 0; n < TrackCount; n++)
        {
            AchievementPanel panel = achPanelTemplate();
            achievementsHolder.Add(panel.Owner);
            achievementPanelsList.Add(panel);
            Draw(n);
        }

        SortAchievementPanelRespectToClaiming();
        CheckingSpecificAchievements();
        if (Prefs.GetInt(ConstantsManager.achievTutorialStarted) == TutorialRunning) StartAchievementTutorial();
    }

    private static void Report(string name) => Analytics_Mediator.Optional?.SendEvent(name);
}
