namespace Tarnfield.Game;

/// <summary>
/// The board of stations: the player's, with the name, logo and fame the player has, among rivals whose fame grows once each
/// launch. It is also where the station is named and its logo picked, and it offers an advert that pays fame. Each scene that
/// shows station info has one; the rivals' gain is the launch's, whichever scene shows it first.
/// </summary>
public sealed partial class leaderBoardManager : Singleton<leaderBoardManager>
{
    /// <summary>What the player's row reads before the station has a name, as on a board kept from before names were asked.</summary>
    public const string PlayerFallbackName = "Your station";

    // The name and logo screen.
    public TextField input = null!;
    public SceneObject WrongInputText = null!, logoScreen = null!;
    public Picture InputChecker = null!, iconChangeIcon = null!;
    public Sprite crossImage = null!, tickImage = null!;
    public List<SceneObject> Selected = [];

    // The board.
    public ScrollView Sr = null!;
    public List<BoardUIProperties> boardUIProperties = [];
    public SceneObject leaderBoardScreen = null!, backTutorialHand = null!;
    public Button backbtn = null!;
    public Color RankColor, opponetTextColor, playerTextColor;

    /// <summary>Grounds of rows 1, 2 and 3, then of every further row; and of the player's row.</summary>
    public Sprite[] allBg = [];

    /// <summary>The badges under the rank numbers of rows 1, 2 and 3, then of every further row.</summary>
    public Sprite[] medals = [];
    public Sprite PlayerBg = null!;

    /// <summary>The fame each rival gains once a launch, by its place in the list.</summary>
    public int[] IncreaseFpPerSession = [];

    public string dataFileName = null!;

    /// <summary>The board as authored: the rivals, and the player's record in its starting state.</summary>
    public List<BoardProperties> boardProperties = [];

    public Sprite[] allIcons = [];

    /// <summary>The scene's own picture of the station's logo, as on the HUD or the menu.</summary>
    public Picture? GameScreenIcon;

    /// <summary>Runs when the board is closed by its back button.</summary>
    public readonly Signal closed = new();

    /// <summary>The logo being chosen on the name and logo screen.</summary>
    public int currentIcon;

    /// <summary>The player's row, from the top, after the last redraw.</summary>
    public int playerRank;

    /// <summary>Whether the rivals have had this launch's gain, which they get once however many scenes show the board.</summary>
    private static readonly WorldLocal<bool> isSassionStart = new();

    private const float ScrollDelay = 0.5f, ScrollSeconds = 1, RefreshAfterFame = 2;

    /// <summary>The records as the board holds them now, best first after a redraw.</summary>
    private List<BoardProperties> records = [];

    private bool isRead;

    /// <summary>What the station-info buttons call: the name and logo screen the first time, the board after.</summary>
    public void OpenStationInfo()
    {
        if (Prefs.GetInt(ConstantsManager.logoTutorialPoint) != 0)
        {
            OpenLeaderBoard(Sr);
            return;
        }

        Prefs.SetInt(ConstantsManager.logoTutorialPoint, 1);
        OpenLogoScreen();
        Analytics_Mediator.Optional?.TutorialEventCall(TutorialEvents.T5_Started);
    }

    /// <summary>The name and logo screen, with the station's name in the field once it has one.</summary>
    public void OpenLogoScreen()
    {
        Read();
        input.Text = Prefs.GetInt(ConstantsManager.logoTutorialPoint) == LogoTourDone ? Player.stationName : "";
        UpdateIcontemp(Player.boxIconId);
        WrongInputText.Hide();
        InputChecker.Shown = false;
        logoScreen.Show();
    }

    public void OpenLeaderBoard(ScrollView sr) => OpenLeaderBoard(sr, isTutorial: false);

    public void OpenLeaderBoard(ScrollView sr, bool isTutorial)
    {
        RefreshBoard();
        leaderBoardScreen.Show();
        Run(OpenNow(sr));
        if (isTutorial)
        {
            backTutorialHand.Show();
            Prefs.SetInt(ConstantsManager.logoTutorialPoint, LogoTourDone);
        }

        if (Scenes.CurrentName == MainMenuName) Analytics_Mediator.Optional?.SendEvent("MM_StationInfo_Open");
    }

    /// <summary>The board's back button.</summary>
    public void HideLeaderBoard()
    {
        AudioManager.Optional?.ButtonClickPlay();
        RefreshBoard();
        backTutorialHand.Hide();
        leaderBoardScreen.Hide();
        TarnfieldAdsManager.Optional?.CheckIfAdvertisementTime(0);
        closed.Invoke();
    }

    /// <summary>A logo button of the name and logo screen.</summary>
    public void UpdateIcontemp(int iconNumber)
    {
        foreach (SceneObject mark in Selected) mark.Hide();
        Selected[iconNumber].Show();
        iconChangeIcon.Sprite = allIcons[iconNumber];
        currentIcon = iconNumber;
    }

    /// <summary>A player in the top two rows sees the list glide up to them from the bottom; lower down, it rests at the bottom.</summary>
    private IEnumerable<Wait> OpenNow(ScrollView sr)
    {
        sr.Progress = 1;
        yield return Wait.Seconds(ScrollDelay);
        float up = 1 / Math.Max(playerRank, 1);
        yield return Wait.For(Owner.TweenValue(0, up, ScrollSeconds, value => sr.Progress = 1 - value));
    }
}
