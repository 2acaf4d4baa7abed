/*
 * Builds the pause menu as a full-size widget holding the dialog and, if the host's settings
 * allow, the developer tools beside it. The UIManager keeps the outer widget as pausePanel, so
 * showing or hiding that covers both. MakesWayForSettings hides just the dialog's body while the
 * settings menu is shown.
 */
namespace Tarnfield.Content;

/// <summary>The pause menu, which also carries the developer tools when the host's settings ask for them.</summary>
public static class PauseMenu
{
    private const float ButtonWidth = 480;

    public static Widget Build(ScenePlan scene)
    {
        GameManager hub = scene.The<GameManager>();
        Dialog dialog = new("Paused")
        {
            new PrimaryButton("Resume", hub.ResumeGame, Icons.Play).OnKeys(Key.Escape).Wide(ButtonWidth),
            new SecondaryButton("Settings", hub.OpenSettings, Icons.Settings).OnKeys(Key.O).Wide(ButtonWidth),
            new SecondaryButton("Home", hub.GoToHome, Icons.Home).OnKeys(Key.H).Wide(ButtonWidth),
        };
        // The component belongs to the outer menu and not to the body it hides, so its owner stays
        // shown and it can bring the body back.
        Widget menu = new Widget("Pause menu") { dialog, new MakesWayForSettings(dialog.Body) }.Stretched().Hidden();
        // The setting is read once, while building. When it is off, the tools aren't made and
        // hub.inputfield isn't assigned here.
        if (World.Current.Service<IHostSettings>().DeveloperTools) menu.Add(DeveloperTools(hub).Anchored(Anchor.Left, 32));
        scene.The<UIManager>().pausePanel = menu;
        return menu;
    }

    private static Column DeveloperTools(GameManager hub)
    {
        TextField amount = hub.inputfield = new ThemedTextField("Whole number").Called("Amount");
        // The tools share one text field, and a handler receives the field itself, so reading and
        // checking the typed text is left to the handler.
        Button Tool(string caption, Action<TextField> use) => new SecondaryButton(caption, () => use(amount)).Wide(272);

        return new Column
        {
            new Label("Developer tools", 36),
            amount,
            new Grid(2)
            {
                Tool("Add cash", hub.aDDCash), Tool("Add gold", hub.aDDgOLD),
                Tool("Add RP", hub.aDDRP), Tool("Add fame", hub.AddFamePoints),
                Tool("Add fuel", hub.aDDFuel), Tool("Add boosters", hub.AddBoosters),
                Tool("Fill speed", hub.AddRefuelSpeed), Tool("Fill delay", hub.AddRefuelSpeedDelay),
            },
        }.Padded(24).Backed(Sprite.Rounded(Palette.Ink, 32));
    }

    /// <summary>The settings open over the pause menu and are smaller, so its panel steps aside while they are up.</summary>
    private sealed class MakesWayForSettings(Panel panel) : Component
    {
        /// <summary>
        /// This is set anew on each frame, so a value given to the body's Shown elsewhere does not
        /// last.
        /// </summary>
        protected override void OnFrame() => panel.Shown = !PersistentCanvas.Instance.SettingsMenu.Shown;
    }
}
