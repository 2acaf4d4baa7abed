/*
 * Lays out the race's canvases and, in the same pass, hands their widgets to the components that
 * drive them: RacingSceneUiManager, DrivingControls, RacePurse and RaceStartCounting. Those
 * components come from scene.The, so the other setup steps reach them in the same way. Widgets are
 * stored in the components' fields first and then placed on a canvas from those same fields, so
 * the assignments have to stay above the canvas that reads them.
 */
using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>
/// The race's screens: the purse and level, the race HUD with its driving buttons and nitro, the count-in, the result, pause
/// and the advert retry panel.
/// </summary>
public static class RaceScreens
{
    public static void Build(ScenePlan scene)
    {
        RacingSceneUiManager ui = scene.The<RacingSceneUiManager>();
        AddPurse(scene, ui);
        AddHud(scene, ui);
        RaceResultScreen.Build(scene);
        AddPause(scene, ui);
        // The out argument fills ui.rvAlertPanel during the call, and the value returned is what
        // goes into the scene.
        scene.Add(PlayerPopups.AdvertRetry(out ui.rvAlertPanel));
    }

    /// <summary>Level and reputation, cash and gold, each bound to its owner; fly-ins start in the middle and end at the figures.</summary>
    private static void AddPurse(ScenePlan scene, RacingSceneUiManager ui)
    {
        Pill cash = new(Icons.Cash), gold = new(Icons.Gold), level = new(Icons.Star);
        cash.Label.AtLeast(96).Shows(CashStore.Number);
        gold.Label.AtLeast(40).Shows(GoldStore.Number);
        // The reputation passed in is ignored: the text comes from Progress.Level, with one added
        // so that level 0 reads "Level 1".
        level.Label.Shows(ReputationStore.Number, _ => $"Level {Progress.Level + 1}");
        Bar standing = new(Palette.Reputation, 240, 36);
        // The divisor is held to at least 1, so a limit of 0 can't divide by zero, and the clamp
        // keeps the bar full when reputation passes the limit.
        standing.Filler.Fills(ReputationStore.Number, rp => Maths.Clamp01(rp / Math.Max(1, LevelLadder.LimitAhead(LevelTables.RpLimits, 0))));
        standing.Add(Texts.Hud("", 22).Shows(ReputationStore.Number, rp => LevelLadder.Caption(LevelTables.RpLimits, rp)).Anchored(Anchor.Centre));
        (ui.cashPanel, ui.goldPanel) = (cash.Called("Cash"), gold.Called("Gold"));

        Widget middle = new Widget("Fly-ins start").Anchored(Anchor.Centre);
        RacePurse purse = scene.The<RacePurse>();
        (purse.start, purse.goldCounter) = (middle, gold);
        purse.amountText = Texts.Hud("", 64, Palette.Gold);
        purse.flyIn = new Row(8) { new Picture(Icons.Gold, 80), purse.amountText }.Anchored(Anchor.Centre).Hidden();
        // The purse sits on a scene object of its own, and the sound source attached to that
        // object becomes its chime.
        purse.chime = scene.Add(new SceneObject("Gold chime") { purse }).Attach(new SoundSource { Clip = Sounds.GoldChime });
        (ui.purseOrder, ui.purseOnTopOrder) = (CanvasOrder.Hud, CanvasOrder.Panels + 1);
        // The canvas starts at the same order that ui.purseOnTopOrder holds, so the two values
        // should change together.
        scene.Add(new Canvas("Purse", CanvasOrder.Panels + 1)
        {
            new Row(16) { level, standing, cash, gold }.Anchored(Anchor.TopRight, -32, -32), middle, purse.flyIn,
        });
    }

    /// <summary>
    /// Fills the fields of the controls, the manager and the count-in, then places the same widgets
    /// on one canvas. Nitro runs inside the canvas initialiser and sets controls.nosButton and
    /// controls.nosPanel as it goes.
    /// </summary>
    private static void AddHud(ScenePlan scene, RacingSceneUiManager ui)
    {
        DrivingControls controls = ui.drivingControls = scene.The<DrivingControls>();
        controls.leftButton = Drive(Icons.Back, "Left", Key.A, Key.Left);
        controls.rightButton = Drive(Icons.Next, "Right", Key.D, Key.Right);
        controls.brakeButton = Drive(Icons.Down, "Brake", Key.S, Key.Down);
        controls.gasButton = Drive(Icons.Up, "Gas", Key.W, Key.Up);

        ui.raceTimeTxt = Texts.Hud("0", 44);
        ui.playerPosTxt = Texts.Hud("3/3", 40);
        ui.wrongWay = new HudPanel { new Picture(Icons.Warning, 72), Texts.Hud("Wrong way!", 56, Palette.Red.Lighter(0.2f)) }
            .Anchored(Anchor.Centre, 0, 200).Hidden();
        RaceStartCounting counting = scene.The<RaceStartCounting>();
        counting.countingTxt = new Label("", 220, Palette.Gold) { Outline = Palette.Ink }.Anchored(Anchor.Centre, 0, 80).Hidden();

        Canvas hud = new("Race HUD", CanvasOrder.Hud)
        {
            new Row(16)
            {
                new HudPanel { new Picture(Icons.Trophy, 52), ui.playerPosTxt },
                new HudPanel { new Picture(Icons.Clock, 52), ui.raceTimeTxt.AtLeast(120) },
            }.Anchored(Anchor.TopLeft, 32, -32),
            new HudButton(Icons.Pause, Key.Escape, ui.OnClickPause, size: 88).Called("Pause").Anchored(Anchor.Top, 0, -32),
            new Row(32) { controls.leftButton, controls.rightButton }.Anchored(Anchor.BottomLeft, 64, 64),
            new Row(32) { Nitro(scene, controls), controls.brakeButton, controls.gasButton }.Anchored(Anchor.BottomRight, -64, 64),
            ui.wrongWay, counting.countingTxt, new FreesPointer(),
        };
        // The HUD starts disabled; the manager keeps the canvas as gameplayCanvas, through which
        // it can be enabled.
        hud.Enabled = false;
        ui.gameplayCanvas = scene.Add(hud);
        // The controls join the scene last, when the four driving buttons and both nitro fields
        // are set.
        scene.Add(new SceneObject("Driving") { controls });
    }

    /// <summary>
    /// The constructor takes a single key, so it gets Key.None and OnKeys binds the letter and the
    /// arrow together.
    /// </summary>
    private static HudButton Drive(Sprite icon, string name, params Key[] keys) =>
        new HudButton(icon, Key.None, size: 150).OnKeys(keys).Called(name);

    /// <summary>The NOS button with its bar, the charges left, and the advert that adds one when none are.</summary>
    private static Widget Nitro(ScenePlan scene, DrivingControls controls)
    {
        HudButton button = new HudButton(Icons.Booster, Key.Space, size: 150).Called(NosButton.Name);
        Bar bar = new(Palette.Fuel, 150, 24);
        // NosButton and AutomateNos below are both given this one NosBar, so they work on the same
        // filler.
        NosBar nosBar = new() { nosImage = bar.Filler };
        bar.Filler.Fill = 0.4f;
        button.Add(bar.Anchored(Anchor.Top, 0, 28).With(nosBar));
        // A corner radius of 75 on a 150 square makes a full disc, which covers the whole button.
        Picture pressedLook = button.Add(new Picture(Sprite.Rounded(Palette.Fuel.WithAlpha(0.45f), 75)).Sized(150).Hidden());
        // NosButton gets a widget for each state; this one is empty, so it adds no picture to the
        // button's own.
        Widget unpressed = button.Add(new Widget().Hidden());
        controls.nosButton = button.Attach(new NosButton { button = button, nosBar = nosBar, pressed = pressedLook, unPressed = unpressed });

        Label count = Texts.Hud("1", 30);
        Widget countPanel = new HudPanel(8) { new Picture(Icons.Booster, 36), count }.Padded(12, 4).Anchored(Anchor.TopRight, 24, 24);
        button.Add(countPanel);
        // At 168 across, the ring reaches 9 past each edge of the 150 button, and its clear middle
        // leaves the icon visible.
        Picture shine = button.Add(new Picture(Sprite.Rounded(Color.Clear, 80, border: Palette.Gold, borderWidth: 6)).Sized(168).Anchored(Anchor.Centre)
            .With(new Throb()).Hidden());
        AdvertButton refill = new("+1 nitro");
        refill.Attach(new BoosterRVButton { rvBtn = refill });
        Column column = new(48) { refill.Called("More nitro").Hidden(), button };
        AutomateNos charges = new()
        {
            nosBar = nosBar,
            nosBtn = button,
            nosCountTxt = count,
            nosRVButton = refill,
            nosShine = shine,
            nosCountPanel = countPanel,
        };
        // The charges go on the column that holds both the button and the advert, and that column
        // is also what controls.nosPanel refers to.
        column.Attach(charges);
        controls.nosPanel = column;
        return column;
    }

    private static void AddPause(ScenePlan scene, RacingSceneUiManager ui)
    {
        // Escape is bound to Resume here and to Pause on the HUD, so the same key serves both
        // ways.
        Dialog dialog = new("Paused")
        {
            new PrimaryButton("Resume", ui.OnClickResume, Icons.Play).OnKeys(Key.Escape).Wide(480),
            new SecondaryButton("Home", ui.OnClickHome, Icons.Home).OnKeys(Key.H).Wide(480),
        };
        ui.pausePanel = dialog.Hidden();
        scene.Add(new Canvas("Race pause", CanvasOrder.Pause) { dialog });
    }
}
