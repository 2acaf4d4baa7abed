/*
 * Places the joystick, look area, action buttons and crosshair on the HUD frame and hands each to
 * the object that reads or changes it. Build puts the frame's canvas in the scene and shares its
 * parts with the UIManager, then adds the movement controls and the crosshair. Input goes to
 * MyInputCtrl and the GameManager, and aiming to the RaycastModule.
 */
namespace Tarnfield.Content;

/// <summary>The on-screen controls, the crosshair with its name label, and the hint box.</summary>
public static class PlayerControls
{
    private static readonly Sprite Dot = Sprite.Rounded(Color.White, 6, border: Palette.Ink.WithAlpha(0.6f), borderWidth: 2);
    private static readonly Sprite Ring = Sprite.Rounded(Color.Clear, 22, border: Palette.Gold, borderWidth: 4);

    public static void Build(ScenePlan scene)
    {
        Hud frame = scene.The<Hud>();
        UIManager hud = scene.The<UIManager>();
        hud.uiCanvas = scene.Add(frame.Canvas);
        hud.FPSControl = frame.Controls;
        // The Group sits in the row that holds both edge columns, so it covers them together.
        hud.alwaysOnButtons = frame.EdgeButtons.Require<Group>();
        frame.Corner.Add(new HudButton(Icons.Pause, Key.Escape, scene.The<GameManager>().PauseGame, size: 88).Called("Pause"));

        AddMovement(scene, frame.Controls);
        AddCrosshair(scene, frame);
    }

    private static void AddMovement(ScenePlan scene, Widget controls)
    {
        MyInputCtrl input = scene.The<MyInputCtrl>();
        GameManager hub = scene.The<GameManager>();
        // Added before the joystick and buttons, so that they lie over this area rather than under
        // it.
        input.ftf = controls.Add(new LookArea());
        scene.The<UIManager>().joyStick = input.joyStick = controls.Add(new ThemedJoystick().Anchored(Anchor.BottomLeft, 48, 48));
        input.joyStick.OnPress.Wire(hub.ChangeState);
        input.fb = controls.Add(new HudButton(Icons.Jump, Key.Space, size: 104).Called("Jump").Anchored(Anchor.BottomRight, -48, 48));

        HudButton run = new HudButton(Icons.Run, Key.Shift, hub.PlayerRun, size: 104).Called("Run");
        // The manager gets the filler of the bar on the run button, and so can show a level there
        // without knowing the button's layout.
        hub.runSprite = run.Add(new Bar(Palette.Fuel, 88, 16).Anchored(Anchor.Top, 0, 20)).Filler;
        hub.RunButton = controls.Add(run.Anchored(Anchor.BottomRight, -184, 48));
    }

    private static void AddCrosshair(ScenePlan scene, Hud frame)
    {
        RaycastModule ray = scene.The<RaycastModule>();
        UIManager hud = scene.The<UIManager>();
        frame.Controls.Add(new Picture(Dot, 12).Anchored(Anchor.Centre));
        // Shares its centre with the dot, so the gold ring closes round it when shown.
        ray.actioBtnCenter = frame.Controls.Add(new Picture(Ring, 44).Anchored(Anchor.Centre).Hidden());
        // The frame makes this button, but its press and its place are settled here. It stays
        // hidden until there is a use for it.
        ray.actionButton = frame.Controls.Add(frame.ActionButton.Does(ray.ActionBool).Anchored(Anchor.BottomRight, -290, 110).Hidden());
        hud.statusText = new Label("", 28);
        ray.moveCloser = new Label("Move closer", 22, Palette.Gold).Hidden();
        // The "Move closer" line lies inside this panel, so it can be seen only while the panel is
        // shown too.
        hud.statusBG = frame.Controls.Add(
            new HudPanel { new Column(0) { hud.statusText, ray.moveCloser } }.Anchored(Anchor.Centre, 0, -72).Hidden());
    }
}
