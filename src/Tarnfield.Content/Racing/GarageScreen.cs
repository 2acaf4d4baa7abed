/*
 * Builds the widgets of the garage's screen and hands them to the fields of the managers that work
 * them, so this code lays out and wires but decides nothing about prices, levels or locks. Build
 * fetches the managers, fills the bottom row, gathers it with the badges and buttons on one
 * canvas, then adds the station info, the out-of-gold panel and the celebration on canvases of
 * their own. It has to run after GarageSetup has filled lockImgs, maxUpgraded and
 * cinematicManager, which it reads.
 */
using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>
/// The garage's screen: Back and station info, the purse, a hint, the selected car's level with its Upgrade, free upgrade and Race buttons, the
/// lock notice, the out-of-gold panel and the unlock celebration's panel.
/// </summary>
public static class GarageScreen
{
    /// <summary>
    /// Offsets from the bottom edge, with y upwards: 32 above it when in, 360 below it when out,
    /// which has to be more than the row's height for the row to leave the screen.
    /// </summary>
    private static readonly Vector3 PanelIn = new(0, 32, 0), PanelOut = new(0, -360, 0);

    public static void Build(ScenePlan scene)
    {
        CarsSelectionManager garage = scene.The<CarsSelectionManager>();
        RacingSceneUiManager ui = scene.The<RacingSceneUiManager>();
        RacingSceneManager flow = scene.The<RacingSceneManager>();

        Bar level = new(Palette.Reputation, 300, 32);
        garage.upgradeBar = level.Filler;
        garage.upgradeTxt = Texts.Hud("", 30);
        garage.currentUpgradeLevelTxt = new Label("", 44);
        garage.upgradeBarPanel = new HudPanel
        {
            new Widget { garage.currentUpgradeLevelTxt }.Sized(72).Backed(Sprite.Rounded(Palette.Reputation, 36)),
            new Column(6) { Texts.Hud("Car level", 26), level, garage.upgradeTxt },
        }.Called("Car level");

        GoldButton upgrade = new("2x UPGRADE", null, Icons.Gold);
        garage.upgradeBtn = upgrade.OnKeys(Key.U).Called("Upgrade");
        // The caption is handed over apart from its button, so that the text can be changed in
        // place; the words given above are what it starts with.
        garage.upgradePriceTxt = upgrade.Caption;
        garage.upgradeWithRvBtn = new AdvertButton("Free upgrade").Called("Free upgrade");
        PrimaryButton race = new("FREE RACE", null, Icons.Trophy);
        garage.raceBtn = race.OnKeys(Key.Enter).Called("Race");
        garage.racePriceTxt = race.Caption;
        (ui.tutorialFocusPanel, ui.tutorialHand) = RaceGuide.Build(scene, "Race tour");

        // The four controls share one row, so moving bottomPanel moves them together. It starts at
        // PanelOut, the same offset that b_StartPos marks.
        Row buttons = new(24) { garage.upgradeBarPanel, garage.upgradeBtn, garage.upgradeWithRvBtn, garage.raceBtn };
        garage.bottomPanel = buttons.Anchored(Anchor.Bottom, PanelOut.X, PanelOut.Y);
        garage.b_StartPos = new SceneObject("Panel out") { LocalPosition = PanelOut };
        garage.b_EndPos = new SceneObject("Panel in") { LocalPosition = PanelIn };
        garage.lockedAlert = new HudPanel { new Picture(Icons.Lock, 52), Texts.Hud("Fully upgrade the car before it to unlock this one", 32) }
            .Anchored(Anchor.Bottom, 0, 48).Hidden();

        SecondaryButton stationInfo = new SecondaryButton("Station info", ui.OnClickFPMenu, Icons.StationLogos[0]).OnKeys(Key.I);
        (ui.fpBtn, ui.fpScreenIcon) = (stationInfo.Called("Station info button"), stationInfo.Icon);
        // The badges made by GarageSetup.Badge get their place here: as children of this canvas
        // they are hidden with it, while each still follows its own podium. The two position
        // markers go on the same canvas as the row.
        Canvas screen = scene.Add(new Canvas("Garage", CanvasOrder.Hud)
        {
            garage.lockImgs, garage.maxUpgraded,
            new Row(16) { new BackButton(flow.OnClickBackBtn), stationInfo }.Called("Top left").Anchored(Anchor.TopLeft, 32, -32),
            new HudPanel { Texts.Hud("Drag to look along the row, click a car to choose it", 28) }.Anchored(Anchor.Bottom, 0, 164),
            garage.bottomPanel, garage.b_StartPos, garage.b_EndPos, garage.lockedAlert, new FreesPointer(),
        });
        garage.touchField = screen.Attach(new FixedTouchField());
        ui.selectionCanvas = screen;

        // While the board or the logo screen is open the podiums ignore the pointer, and Esc closes the board, not the garage.
        StationInfoScreens.Build(scene, scene.Add(new Canvas("Station info", CanvasOrder.Panels)), open => ui.isFpOpen = open);

        // Made before the dialog, which takes this same button as part of its content.
        garage.goldRVBtn = new AdvertButton("Get 1 gold").Called("Get 1 gold");
        Dialog outOfGold = Alerts.Notice("Out of gold", Icons.Gold,
            Texts.Body("You don't have enough gold for that. Watch an advert for a piece of gold, or earn some at the station.").AtMost(Alerts.TextWidth),
            garage.goldRVBtn);
        garage.outOfGoldPanel = outOfGold;
        scene.Add(new Canvas("Garage panels", CanvasOrder.Panels) { outOfGold });
        AddCelebration(scene, garage.cinematicManager, screen);
    }

    /// <summary>The panel that announces the next car, which slides in over the fireworks and waits for a click.</summary>
    private static void AddCelebration(ScenePlan scene, CinematicManager cinematic, Canvas garage)
    {
        CarUnlockTextPanel text = new();
        // Stretched over the whole canvas, so a click anywhere counts, not just one on the words
        // below.
        Button tap = text.tapButton = new Button().Stretched().Called("Tap to continue");
        text.tapToContinue = new Label("Click to continue", 36) { Outline = Palette.Ink }.Anchored(Anchor.Bottom, 0, 48);
        Panel card = new(12) { new Row(24) { new Picture(Icons.Trophy, 96), Texts.Title("Fully upgraded!") }, Texts.Body("The next car of the garage is yours to race.") };
        // The slider is the card itself. Its inside position repeats the 130 at which the card is
        // anchored below, so the two have to change together; the outside one lies 900 under the
        // edge.
        text.slider = card;
        (text.inside, text.outside) = (new Vector3(0, 130, 0), new Vector3(0, -900, 0));
        Canvas panel = new("Car unlocked", CanvasOrder.Panels) { tap, card.Anchored(Anchor.Bottom, 0, 130), text.tapToContinue, new FreesPointer() };
        cinematic.cinematicPanel = scene.Add(panel.With(text)).Hidden();
        cinematic.otherCanvases = [garage];
    }
}
