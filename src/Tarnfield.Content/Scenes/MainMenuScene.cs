/*
 * Builds the menu scene in four steps: the station view, the objects of the whole run, the sound
 * effects, and last the menu itself. AddMenu creates the widgets, stores those that MainMenuScript
 * works with in its fields, and puts the same instances on canvases, so the script acts on what is
 * on screen. The buttons held back for the tutorial are gathered at the end, because they come
 * from several hubs as well as from this menu.
 */
namespace Tarnfield.Content;

/// <summary>The main menu, over a view of the station.</summary>
public sealed class MainMenuScene : ScenePlan
{
    public const string Name = "MainMenu";

    private const float ButtonWidth = 400;

    /// <inheritdoc />
    protected override IReadOnlyList<Type> CreationOrder { get; } =
    [
        typeof(PersistentCanvas), typeof(leaderBoardManager), typeof(tutorialManager), typeof(AllProducts), typeof(CoinsManager),
        typeof(BoxManager), typeof(IndependentBoxOpening), typeof(MainMenuScript),
    ];

    /// <inheritdoc />
    public override IEnumerable<Action> Steps() =>
        [() => StationBackdrop.Build(this), () => PersistentSetup.Build(this), () => SoundBoards.AddEffects(this), AddMenu];

    private void AddMenu()
    {
        MainMenuScript menu = The<MainMenuScript>();
        menu.playBtn = new PrimaryButton("Play", menu.PlayGame, Icons.Play).OnKeys(Key.Enter).Sized(ButtonWidth, 120);
        // Kept in a local because it goes both into the column and into the tutorial's list of
        // held-back buttons.
        Button stationInfo = StationInfoScreens.AddToMenu(this).Wide(ButtonWidth);
        menu.mainMenuAnimator = new PanelAnimator();
        // The Exit action looks up PersistentCanvas.Instance when it is pressed, not while the
        // menu is being built.
        Column choices = new Column(24)
        {
            new Logo(680),
            menu.playBtn,
            stationInfo,
            new SecondaryButton("Settings", menu.SettingsClicked, Icons.Settings).OnKeys(Key.O).Wide(ButtonWidth),
            new SecondaryButton("Exit", () => PersistentCanvas.Instance.ExitMenu.Show(), Icons.Door).OnKeys(Key.Escape).Wide(ButtonWidth),
            menu.mainMenuAnimator,
        }.Anchored(Anchor.Left, 80);

        // The loading screen is built around this same card, so the field must be set before the
        // next line reads it.
        menu.card = new TitleCard();
        menu.loading = TitleScreen.Build(menu.card).Hidden();
        menu.inputPopUp = AgeGate.Build(menu);
        menu.lostSave = LostSaveNotice.Build(menu);
        Widget chests = ChestScreens.Build(this).Anchored(Anchor.BottomRight, -48, 48);
        Add(new Canvas("Menu")
        {
            choices, MenuPurse.Build(this), chests, MenuPass.Build(this), HouseAdPanel.BuildInMenu(this), menu.inputPopUp, menu.lostSave,
            menu.loading, new FreesPointer(),
        });
        Add(FreeRewardScreens.Build(this));
        Add(PlayerPopups.AdvertRetry(out menu.rvAlertPanel));
        The<RVCheckMethod>();

        // What waits for the first shift to be over.
        The<tutorialManager>().allButton =
        [
            stationInfo, menu.RewardedCashButton!, .. The<BoxManager>().boxProperties.Select(slot => slot.clickBtn), .. The<MainMenuIAP>().buyPass,
        ];
    }
}
