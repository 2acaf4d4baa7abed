/*
 * Builds the achievements screen, the HUD button that opens it and the veil for the tour of the
 * first claim. The GameAchievementsManager receives the holder for the list, the Panel method as
 * its template and the widgets it updates. Opening hides the player's controls and closing
 * restores them, so the two click handlers must stay a matching pair. The store must already be in
 * the scene, since its camera is borrowed.
 */
namespace Tarnfield.Content;

/// <summary>The HUD's achievements button with its alert, the screen of tracks, and the tour of the first claim.</summary>
public static class AchievementScreen
{
    private const float ListWidth = 1120, ListHeight = 560, PanelHeight = 156, BarWidth = 380;

    private static readonly Sprite Open = Skins.Card;
    /// <summary>
    /// The three grounds tell a row's state at a glance: plain while open, gold-edged when it can
    /// be claimed and green when done.
    /// </summary>
    private static readonly Sprite Claimable = Sprite.Rounded(Color.Hex(0xFFF6DA), 22, shadow: 4, border: Palette.Gold, borderWidth: 6);
    private static readonly Sprite Finished = Sprite.Rounded(Color.Hex(0xE4F4E7), 22, border: Palette.Cash.WithAlpha(0.6f), borderWidth: 4);

    /// <returns>The HUD's button, for the scene to place.</returns>
    public static Button Build(ScenePlan scene)
    {
        GameAchievementsManager manager = scene.The<GameAchievementsManager>();
        (UIManager ui, ReferenceManager references) = (scene.The<UIManager>(), scene.The<ReferenceManager>());
        manager.achievementNumber = new AchievementNumber
        {
            nonCollected = Open,
            collectable = Claimable,
            collected = Finished,
            rewardSprites = [Icons.Reputation, Icons.Gold, Icons.Cash, Icons.FuelCan, Icons.Fame],
            achievementTypeList = AchievementTables.Ladders,
        };
        // The method itself is handed over, not a finished panel, so each call makes a fresh row
        // with its own widgets.
        manager.achPanelTemplate = Panel;
        manager.claimSound = Sounds.AchievementReady;

        Column list = new(16);
        manager.achievementsHolder = list;
        manager.levelNumberText = Texts.Heading();
        Bar reputation = new(Palette.Reputation, 420);
        // Negative reputation counts as zero, so -20 shows an empty bar, and 50 of a limit of 200
        // fills a quarter. The limit is asked for at each update, and so follows the current
        // level.
        reputation.Filler.Fills(ReputationStore.Number, rp => Math.Max(0, rp) / Limit(scene));
        Label reputationText = Texts.Small().Shows(ReputationStore.Number, rp => LevelLadder.Caption(LevelTables.RpLimits, rp));

        Dialog screen = new Dialog("Achievements").Called("Achievements screen");
        // Undoes what the HUD button did: the screen goes, the controls return, and then the
        // manager is told.
        manager.backBtn = new BackButton(() =>
        {
            screen.Hide();
            references.UnHideControllerUI();
            manager.OnClickBackBtn();
        });
        manager.backHand = manager.backBtn.Add(new PointingHand().Hidden());
        screen.Add(new Row(24) { new Picture(Icons.LevelUp, 64), manager.levelNumberText, new Spacer(), reputationText, reputation }.Wide(ListWidth));
        screen.Add(new ScrollView(list) { Size = new(ListWidth + 64, ListHeight) });
        screen.Add(manager.backBtn);
        screen.Add(new MafiaDonBoolTrue());

        // The store's view of the forecourt stands behind this screen too.
        screen.Add(new switchCamera { camera = scene.The<iapStoreHelper>().store.Require<switchCamera>().camera });
        scene.Add(new Canvas("Achievements", CanvasOrder.Panels) { screen.Hidden() });
        ui.achievementPanel = screen;

        HudButton button = new HudButton(Icons.Trophy, Key.J).Called("Achievements button");
        // The controls are hidden and the screen is shown before the manager opens its panel, so
        // its work is done on a visible screen. The GameManager hears of it last.
        button.Does(() =>
        {
            references.HideControllerUI();
            screen.Show();
            manager.OnClickAchieBtn();
            manager.OpenAchievementPanel();
            scene.The<GameManager>().AchievementClicked();
        });
        // The badge starts hidden on the button, and the component attached to that button holds
        // it.
        AchievementButtonProperties alert = new() { alertImage = button.Add(new Badge().Hidden()) };
        ui.achievementBtn = button.With(alert);
        manager.tutHand = button.Add(new PointingHand().Hidden());
        // The veil is cut around the HUD button, which must therefore exist first. It has a canvas
        // of its own because it has to cover the HUD while the achievements screen is still
        // closed.
        CutOut veil = new CutOut(button) { new FreesPointer() }.Hidden();
        scene.Add(new Canvas("Achievements tour", CanvasOrder.Panels) { veil });
        manager.tutorialFocusPanel = veil;
        return button;
    }

    /// <summary>
    /// Never less than 1, so a level with a limit of 0 gives a divisor of 1 rather than a division
    /// by zero.
    /// </summary>
    private static float Limit(ScenePlan scene) => Math.Max(1, scene.The<GameManager>().GetCurrentLevelRPLimit(0));

    /// <summary>
    /// Makes one row of the list and returns the component that runs it, not the widget. Texts and
    /// icons start empty for the caller to fill in.
    /// </summary>
    private static AchievementPanel Panel()
    {
        AchievementPanel panel = new()
        {
            iconImg = new Picture(null, 96),
            mainTitleTxt = Texts.Heading(),
            descriptionTxt = Texts.Small(),
            progressBarValueTxt = Texts.Small(),
            rewardIconImg = new Picture(null, 56),
            rewardAmountTxt = Texts.Heading(),
            claimHighlight = new HighlightRing().Hidden(),
            doneMark = new Row(8) { new Picture(Icons.Tick, 56), Texts.Heading("Done", Palette.Cash.Darker(0.3f)) }.Hidden(),
            claimTutHand = new PointingHand().Hidden(),
        };
        Bar bar = new(Palette.Gold, BarWidth, 24);
        panel.progressBar = bar.Filler;
        // Disabled from the start, so a row can't be claimed until something enables it.
        panel.claimBtn = new PrimaryButton("Claim", icon: Icons.Gift) { Interactable = false };
        panel.claimBtn.Add(panel.claimHighlight);
        panel.claimBtn.Add(panel.claimTutHand);

        // The claim button and the "Done" mark share one 240 by 96 space, so swapping them doesn't
        // shift the rest of the row. The spacer keeps reward and button at the right, whatever the
        // length of the texts.
        Widget row = new Row(24)
        {
            new Widget { panel.iconImg }.Sized(112).Backed(Sprite.Rounded(Palette.Cream, 56)),
            new Column(6) { panel.mainTitleTxt, panel.descriptionTxt, new Row(16) { bar, panel.progressBarValueTxt } }.Aligned(Align.Start),
            new Spacer(),
            new Row(8) { panel.rewardIconImg, panel.rewardAmountTxt },
            new Widget { panel.claimBtn, panel.doneMark }.Sized(240, 96),
        }.Padded(24, 16).Sized(ListWidth, PanelHeight).With(new Group());
        // The row is its own background, so changing this picture's ground restyles the whole row.
        panel.backgroundImg = row;
        // Attached last, when every field of the panel is filled.
        row.Attach(panel);
        return panel;
    }
}
