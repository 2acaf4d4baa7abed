using System.Text.RegularExpressions;

namespace Tarnfield.Game;

/// <summary>The main menu: brings old saves up to date, asks a new player's age, and loads the station.</summary>
public sealed class MainMenuScript : Singleton<MainMenuScript>
{
    public const string AgeKey = "UserAge";

    private const string MigratedKey = "oneTime";
    private const string AdvertsResetKey = "oneTimeDeleteAdPref";
    private const int OldProductsPerShelf = 8, ProductsPerShelf = 10, Shelves = 5;
    private const float TankCapacity = 300;
    private const float SlideSeconds = 1.3f, SettleSeconds = 1;
    private const float AlertPopSeconds = 0.3f, AlertSeconds = 2;

    /// <summary>As much of a path as one line of the notice holds.</summary>
    private const int LongestPathLine = 56;

    public Button playBtn = null!;
    public Button? RewardedCashButton;
    public PanelAnimator mainMenuAnimator = null!;
    public SceneObject loading = null!, inputPopUp = null!, ageAlert = null!;
    public TitleCard card = null!;
    public year picker = null!;
    public SceneObject? rvAlertPanel;

    /// <summary>The notice of a save that couldn't be read, and the label that says where the damaged file is.</summary>
    public SceneObject lostSave = null!;
    public Label lostSaveCopy = null!;

    /// <summary>Whether this run has told the player that the save was lost, which it does once, at the first menu.</summary>
    private static readonly WorldLocal<bool> ToldOfLoss = new();

    private bool isAlertOpen;
    private Storage storage = null!;

    public void PlayGame()
    {
        playBtn.Interactable = false;
        AudioManager.Optional?.ButtonClickPlay();
        mainMenuAnimator.PlayOutro(() => Run(Load()));
    }

    /// <summary>Closes the notice of a lost save. A new player is asked their age only then, so that one panel shows at a time.</summary>
    public void LostSaveUnderstood()
    {
        AudioManager.Optional?.ButtonClickPlay();
        lostSave.Require<PanelAnimator>().PlayOutro(() =>
        {
            lostSave.Hide();
            inputPopUp.Shown = Prefs.GetInt(AgeKey) == 0;
        });
    }

    public void SettingsClicked() => PersistentCanvas.Instance.SettingsMenu.Show();

    public void GetUserAge()
    {
        if (!picker.isScrolOneTime)
        {
            AudioManager.Optional?.ErrorSoundPlay();
            if (!isAlertOpen) Run(AskForYear());
            return;
        }

        Prefs.SetInt(AgeKey, Time.Clock.GetLocalNow().Year - picker.startingYear);
        inputPopUp.Hide();
        AudioManager.Optional?.ButtonClickPlay();
    }

    protected override void OnCreate()
    {
        storage = World.Current.Options.Storage;
        TellOfLostSave();
        TimeHold.SetSpeed(1);
        inputPopUp.Shown = Prefs.GetInt(AgeKey) == 0 && !lostSave.Shown;
        if (!Prefs.GetFlag(AdvertsResetKey))
        {
            Prefs.SetFlag(TarnfieldAdsManager.NoAdvertsKey, false);
            Prefs.SetFlag(AdvertsResetKey, true);
        }

        Prefs.SetInt("WashStationBack", 0);
        RewardedCashButton?.Interactable = Progress.TutorialDone;
        if (Progress.TutorialDone)
        {
            Prefs.SetInt("FirstFuel", 1);
            if (!Prefs.GetFlag(MigratedKey)) MigrateShelves();
        }
        else
        {
            GoldStore.Set(ConstantsManager.StartingGold);
        }

        Prefs.SetFlag(MigratedKey, true);
    }

    protected override void OnStart()
    {
        leaderBoardManager.Optional?.RefreshBoard();
        leaderBoardManager.Optional?.SaveChanges();
    }

    /// <summary>A save with no good backup starts afresh beside the old game's other files, which the player should know.</summary>
    private void TellOfLostSave()
    {
        if (ToldOfLoss.Value || storage.Lost.FirstOrDefault(file => file.Name == Storage.PrefsFile) is not { } lost) return;
        ToldOfLoss.Value = true;
        lostSaveCopy.Text = InLines(lost.DamagedCopy);
        lostSave.Show();
    }

    /// <summary>A path broken after its separators into lines that fit the notice, since text only wraps at spaces.</summary>
    private static string InLines(string path)
    {
        List<string> lines = [""];
        foreach (string part in Regex.Split(path, @"(?<=[/\\])"))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + part.Length > LongestPathLine) lines.Add("");
            lines[^1] += part;
        }

        return string.Join('\n', lines);
    }

    /// <summary>Older saves counted products, eight to a shelf, and had no record of the shelves themselves.</summary>
    private static void MigrateShelves()
    {
        int shelves = Math.Max(1, (Prefs.GetInt(ConstantsManager.productsUnlocked) + OldProductsPerShelf - 1) / OldProductsPerShelf);
        if (shelves <= Shelves)
        {
            for (int shelf = 0; shelf < shelves; shelf++) Prefs.SetFlag($"UnlockShelf{shelf}", true);
            Prefs.SetInt(ConstantsManager.productsUnlocked, shelves * ProductsPerShelf);
        }

        Prefs.SetFloat(ConstantsManager.fuelCapacity, Math.Min(TankCapacity, Prefs.GetFloat(ConstantsManager.fuelCapacity, TankCapacity)));
    }

    private IEnumerable<Wait> AskForYear()
    {
        isAlertOpen = true;
        yield return Wait.For(ageAlert.TweenScale(1, AlertPopSeconds).Eased(Ease.OutBack));
        yield return Wait.For(ageAlert.TweenScale(0, AlertPopSeconds).Eased(Ease.InBack).Delayed(AlertSeconds));
        isAlertOpen = false;
    }

    private IEnumerable<Wait> Load()
    {
        mainMenuAnimator.Owner.Hide();
        loading.Show();
        yield return Wait.For(card.SlideIn(SlideSeconds));
        yield return Wait.Seconds(SettleSeconds);
        SceneLoad load = Scenes.LoadGradually(ScenesLoader.Station);
        while (!load.IsDone)
        {
            card.loadingBar.Fill = load.Progress / SceneLoad.Built;
            yield return Wait.Frame;
        }
    }
}
