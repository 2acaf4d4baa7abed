/*
 * Builds the wash scene's HUD canvas and panels canvas, and hands the widgets to the components
 * that drive them. Build makes a stretched controls layer, and the Add methods fill it and store
 * their widgets in fields of the hub, the gun, the ray and the input. Level and money labels
 * follow their stores by themselves, while progress, alerts and hints change only when their owner
 * changes them. Most of those owner-driven widgets start hidden. AddSprayControls has to come
 * before AddHints, which attaches the tutorial to the widget it creates.
 */
using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>The wash hall's HUD: level and money at the top, the car's progress in the middle, the controls at the edges.</summary>
public static class WashScreens
{
    private const float Edge = 24;
    private const float ProgressWidth = 420;

    /// <summary>
    /// The corner radius of 6 is half the 12 that the dot is drawn at, which makes it round. Change
    /// the two together.
    /// </summary>
    private static readonly Sprite Dot = Sprite.Rounded(Color.White, 6, border: Palette.Ink.WithAlpha(0.6f), borderWidth: 2);
    private static readonly Sprite Glow = Sprite.Rounded(Color.Clear, 70, border: Color.Hex(0x7FF0FF), borderWidth: 8);

    public static void Build(ScenePlan scene)
    {
        WashHud hud = scene.The<WashHud>();
        GameManager1 hub = scene.The<GameManager1>();
        Widget controls = new Widget("Controls") { new Group() }.Stretched();
        Pill cash = new(Icons.Cash, "0"), gold = new(Icons.Gold, "0");
        cash.Label.AtLeast(96).Shows(CashStore.Number);
        gold.Label.AtLeast(40).Shows(GoldStore.Number);
        Canvas canvas = new("Wash HUD", CanvasOrder.Hud)
        {
            controls,
            LevelBox().Anchored(Anchor.TopLeft, Edge, -Edge),
            new Row(16)
            {
                cash.Called("Cash"), gold.Called("Gold"), new HudButton(Icons.Pause, Key.Escape, hub.GamePause, size: 88).Called("Pause"),
            }.Anchored(Anchor.TopRight, -Edge, -Edge),
            Progress(hub).Anchored(Anchor.Top, 0, -Edge),
            WayOut(hud).Anchored(Anchor.Top, 0, -Edge),
        };

        AddMovement(scene, controls);
        AddCrosshair(scene, controls);
        // Creates hub.allafterGunUi, which AddHints then adds to; swapping the two calls would
        // leave AddHints without its parent widget.
        AddSprayControls(scene, hub, controls);
        AddHints(scene, hub, canvas);
        scene.Add(canvas);
        scene.Add(Panels(hud, hub));
    }

    private static Widget LevelBox()
    {
        // LevelAt gives a level counted from zero, so one is added for display: index 0 reads as
        // level 1.
        Label level = new Label("1", 44).Shows(ReputationStore.Number, rp => $"{LevelLadder.LevelAt(LevelTables.RpLimits, (int)rp) + 1}");
        Label caption = new Label("", 26) { Wraps = false }.Shows(ReputationStore.Number, rp => Caption(LevelTables.RpLimits, (int)rp));
        Bar bar = new(Palette.Reputation, 256, 24);
        bar.Filler.Fills(ReputationStore.Number, rp => Share(LevelTables.RpLimits, (int)rp));
        return new HudPanel
        {
            new Widget { level }.Sized(72).Backed(Sprite.Rounded(Palette.Reputation, 36)),
            new Column(6) { caption, bar },
        }.Called("Level");
    }

    /// <summary>The reputation against the end of the level it falls in, worked from the number itself.</summary>
    private static string Caption(IReadOnlyList<int> limits, int reputation) =>
        $"RP {Math.Max(0, reputation)}/{limits[LevelLadder.LevelAt(limits, reputation)]}";

    /// <summary>
    /// Gives how far the reputation has come within its own level, from 0 to 1. With limits 100 and
    /// 250 and a reputation of 150 at index 1, start is 100 and the share is 50 / 150, a third,
    /// while the caption reads 150/250. Max keeps two equal limits from dividing by zero, Clamp
    /// holds a negative reputation at an empty bar, and the cast to float avoids whole-number
    /// division. The index from LevelAt must lie inside limits.
    /// </summary>
    private static float Share(IReadOnlyList<int> limits, int reputation)
    {
        int level = LevelLadder.LevelAt(limits, reputation), start = level > 0 ? limits[level - 1] : 0;
        return Math.Clamp((reputation - start) / (float)Math.Max(1, limits[level] - start), 0, 1);
    }

    private static Widget Progress(GameManager1 hub)
    {
        // The texts and the bar's filler go straight into hub fields and are bound to no number
        // source, so after these starting values the hub has to set them itself.
        hub.CleanPartName_Text = Texts.Hud("Spray the car", 30);
        hub.CleanPercentage_Text = Texts.Hud("0%", 34, Palette.Gold);
        Bar bar = new(Color.Hex(0x4FC8F0), ProgressWidth, 26);
        hub.CleanPercentage_Bar = bar.Filler;
        bar.Filler.Fill = 0;
        Widget progress = new HudPanel { new Picture(Icons.Wash, 56), new Column(6) { hub.CleanPartName_Text, bar }.Aligned(Align.Start), hub.CleanPercentage_Text }
            .Called("Wash progress").Hidden();
        hub.washProgress = progress;
        return progress;
    }

    /// <summary>Told in the progress's place when there is no car to wash, before or after.</summary>
    private static Widget WayOut(WashHud hud)
    {
        hud.wayOutText = Texts.Hud("", 30);
        // Has the same anchor and offset as the wash progress, so the two would overlap if they
        // were shown together. The hud holds this one and the hub holds the other.
        Widget wayOut = new HudPanel { new Picture(Icons.Door, 48), hud.wayOutText }.Called("Way out").Hidden();
        hud.wayOut = wayOut;
        return wayOut;
    }

    private static void AddMovement(ScenePlan scene, Widget controls)
    {
        MyInputCtrl input = scene.The<MyInputCtrl>();
        WaterGunScript gun = scene.The<WaterGunScript>();
        // None of these controls is given an action here. Each is handed over through a field, and
        // the input or the gun works from the widget it received.
        input.ftf = controls.Add(new LookArea());
        input.joyStick = controls.Add(new ThemedJoystick().Anchored(Anchor.BottomLeft, 48, 48));
        input.fb = controls.Add(new HudButton(Icons.Jump, Key.Space, size: 104).Called("Jump").Anchored(Anchor.BottomRight, -48, 48));
        // Jump starts 48 from the right edge and is 104 wide, so it ends at 152; an offset of 184
        // leaves a gap of 32 between the two. Resizing Jump means moving this button too.
        gun.sprint = controls.Add(new HudButton(Icons.Run, Key.Shift, size: 104).Called("Run").Anchored(Anchor.BottomRight, -184, 48));
    }

    private static void AddCrosshair(ScenePlan scene, Widget controls)
    {
        WashRay ray = scene.The<WashRay>();
        controls.Add(new Picture(Dot, 12).Anchored(Anchor.Centre));
        // Covers 80 to 256 from the right and 200 to 376 from the bottom. Spray, 404 up, and Fan /
        // jet, 296 across, are placed around that block, so a change of size or offset here
        // affects them as well.
        ray.actionButton = controls.Add(new HudButton(Icons.Grab, Key.E, ray.Press, size: 176).Called("Action").Anchored(Anchor.BottomRight, -80, 200).Hidden());
        ray.nameText = new Label("", 28);
        ray.nameBox = controls.Add(new HudPanel { ray.nameText }.Anchored(Anchor.Centre, 0, -72).Hidden());
    }

    /// <summary>
    /// Only a border is drawn, round a clear middle, so the crosshair dot shows through. The radius
    /// of 26 is half the 52 it is drawn at, which makes it a ring.
    /// </summary>
    private static readonly Sprite Sight = Sprite.Rounded(Color.Clear, 26, border: Color.White.WithAlpha(0.8f), borderWidth: 3);

    /// <summary>The gun's own buttons, shown while it is held: spray, nozzle, aim and Mark complete.</summary>
    private static void AddSprayControls(ScenePlan scene, GameManager1 hub, Widget controls)
    {
        Hose hose = scene.The<Hose>();
        WaterGunScript gun = scene.The<WaterGunScript>();
        HudButton fire = new HudButton(Icons.Wash, Key.MouseLeft, size: 150).Called("Spray");
        fire.OnPress.Wire(hose.ThrowWater);
        // The glow is a child of its button and starts hidden, so the hub can light it without
        // touching the button.
        hub.FireButtonGlow = fire.Add(new Picture(Glow).Stretched(-10).Hidden());
        HudButton rotate = new HudButton(Icons.Next, Key.R, hose.Rotation, size: 104).Called("Jet");
        hub.RotateButtonGlow = rotate.Add(new Picture(Glow).Stretched(-10).Hidden());
        gun.aim = new HudButton(Icons.Mouse, Key.MouseRight, size: 104).Called("Aim");
        PrimaryButton markComplete = new PrimaryButton("Mark complete", hub.MarkComplete, Icons.Tick).OnKeys(Key.M).Hidden();
        hub.markCompleted = markComplete;

        // The nozzle's sight, round the crosshair while the gun is held; the gun table shows the one of the nozzle in use.
        Picture sight = new Picture(Sight, 52).Anchored(Anchor.Centre);
        // Replaces each entry with a copy whose Crosshair holds this one picture, so all nozzles
        // share a single sight. Gun_Selection must be filled before this runs, because entries
        // added later would not get the sight. The lambda's gun is an entry of the table, not the
        // WaterGunScript above.
        hub.Gun_Selection = [.. hub.Gun_Selection.Select(gun => gun with { Crosshair = [sight] })];

        // The buttons stand clear of the action button, which shows while the gun is held too, at the stand and the front door.
        hub.allafterGunUi = controls.Add(new Widget("Spray controls")
        {
            sight,
            TaskMarks(hub).Anchored(Anchor.Top, 0, -118),
            Captioned(fire, "Spray").Anchored(Anchor.BottomRight, -64, 404),
            Captioned(rotate, "Fan / jet").Anchored(Anchor.BottomRight, -296, 220),
            Captioned(gun.aim, "Aim").Anchored(Anchor.BottomRight, -360, 64),
            markComplete.Anchored(Anchor.Bottom, 0, 150),
        }.Stretched().Hidden());
    }

    /// <summary>Names what a gun button does above it: its icon alone doesn't tell the spray, the nozzle and the aim apart.</summary>
    private static T Captioned<T>(T button, string caption) where T : Widget
    {
        // The caption is a child of the button, so it moves and hides with it. Returning the
        // button as T lets the caller go on to anchor it.
        button.Add(Texts.Hud(caption, 24).Anchored(Anchor.Top, 0, 36));
        return button;
    }

    /// <summary>One mark for each sub-task of a project, ticked as each is finished; a level shows none.</summary>
    private static Row TaskMarks(GameManager1 hub)
    {
        // Makes as many marks as the largest project needs, once, with both the mark and the tick
        // inside it hidden. The hub can then reveal only as many as a project has, and show each
        // tick separately.
        hub.TaskCountUI = [.. Enumerable.Range(0, WashLevelTemplates.MostSubTasks).Select(i => new Widget($"Sub-task {i + 1}")
        {
            new Picture(Icons.Tick, 36).Anchored(Anchor.Centre).Hidden(),
        }.Sized(52).Backed(Sprite.Rounded(Palette.Ink.WithAlpha(0.84f), 26, border: Palette.Gold, borderWidth: 3)).Hidden())];
        return new Row(12) { hub.TaskCountUI.Cast<Widget>() };
    }

    private static void AddHints(ScenePlan scene, GameManager1 hub, Canvas canvas)
    {
        washGun gun = scene.The<washGun>();
        hub.InstructionUi = canvas.Add(Banner(Icons.Car, "A car is waiting: take the water gun from the red stand").Anchored(Anchor.Top, 0, -150).Hidden());
        // Not hidden here, unlike the banner above, so this hint is showing from the start until
        // its owner hides it.
        gun.DropUI = canvas.Add(Hint("Look at the water gun on its stand and press", Key.E).Anchored(Anchor.Bottom, 0, Edge));
        // The order in this array is the order of the steps, and only the first is left visible
        // when the tutorial is put together below.
        hub.Tutorial_Obj =
        [
            Hint("Press the left mouse button to switch the spray on", Key.MouseLeft),
            Hint("Walk round the car with", Key.W, Key.A, Key.S, Key.D),
            Hint("Move the mouse to aim the water where the dirt is"),
        ];
        Widget tutorial = new("Wash tutorial") { hub.Tutorial_Obj[0], hub.Tutorial_Obj[1].Hidden(), hub.Tutorial_Obj[2].Hidden() };
        // Being inside the spray controls, the tutorial can be seen only while they are shown,
        // whichever step is current.
        hub.allafterGunUi.Add(tutorial.Anchored(Anchor.Bottom, 0, Edge));
    }

    private static Widget Banner(Sprite icon, string text) => new HudPanel { new Picture(icon, 48), Texts.Hud(text, 30) };

    /// <summary>
    /// Keys may be left out, as the aiming hint does; the row of key caps is then empty.
    /// </summary>
    private static Widget Hint(string text, params Key[] keys) =>
        new HudPanel { Texts.Hud(text, 28), new Row(8) { keys.Select(key => new KeyCap(key)) } };

    private static Canvas Panels(WashHud hud, GameManager1 hub)
    {
        hud.levelUpAlertText = new Label("", 64, Palette.Gold);
        Dialog levelUp = new("Level up!")
        {
            new Picture(Icons.LevelUp, 160), hud.levelUpAlertText, Texts.Body("Your wash customers spread the word."),
        };
        // Added after construction because the button needs levelUp itself, which can't be used
        // inside its own initialiser.
        levelUp.Add(new PrimaryButton("Continue").OnKeys(Key.Enter).Does(levelUp.Hide));
        hud.levelUpAlert = levelUp.Hidden();

        hud.levelDownAlertText = new Label("", 32);
        hud.levelDownAlert = new Row(24) { new Picture(Icons.LevelDown, 56), new Label("Level down", 40), hud.levelDownAlertText }
            .Padded(32, 12).Backed(Sprite.Rounded(Palette.Red, 32, shadow: 12)).Anchored(Anchor.Top, y: -104).Hidden();

        hud.payText = Texts.Hud("", 34, Palette.Gold);
        hud.payNote = new HudPanel { new Picture(Icons.Cash, 56), hud.payText }.Anchored(Anchor.Centre, 0, 160).Hidden();

        // Resume answers to Escape, as the HUD's Pause button does, so one key both opens and
        // closes this dialog. Change the two keys together.
        Dialog pause = new("Paused")
        {
            new PrimaryButton("Resume", hub.UnPauseGame, Icons.Play).OnKeys(Key.Escape).Wide(480),
            new SecondaryButton("Settings", hub.OpenSettings, Icons.Settings).OnKeys(Key.O).Wide(480),
            new SecondaryButton("Home", hub.Home, Icons.Home).OnKeys(Key.H).Wide(480),
        };
        hud.pausePanel = pause.Hidden();
        return new Canvas("Wash panels", CanvasOrder.Panels) { hud.levelDownAlert, hud.payNote, levelUp, pause };
    }
}
