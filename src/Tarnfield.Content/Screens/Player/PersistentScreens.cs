/*
 * Builds the canvas that holds the settings, exit menu, connection notice, save warning and
 * developer readouts. Each screen is first stored on the PersistentCanvas, which shows and hides
 * it, and then placed on the canvas along with that component itself. All but the readouts start
 * hidden; those follow a host setting.
 */
namespace Tarnfield.Content;

/// <summary>What the persistent canvas holds: settings, the exit menu and the two notices.</summary>
public static class PersistentScreens
{
    public static Canvas Build(PersistentCanvas menus)
    {
        menus.SettingsMenu = Settings(menus).Hidden();
        menus.ExitMenu = Exit(menus).Hidden();
        menus.noInternet = new Dialog("No connection")
        {
            new Picture(Icons.NoNetwork, 160),
            Texts.Body("The game goes on as soon as the network is back."),
            new HoldsTime(),
        }.Hidden();
        menus.saveFailing = new Toast("Your progress can't be saved just now. Still trying…", Icons.Warning)
            .Anchored(Anchor.Bottom, 0, 48).Hidden();
        (menus.clickSource, menus.buttonClickSound) = (new SoundSource(), Sounds.ButtonClick);
        // The fields listed here must be filled first, since the canvas takes their values as it
        // is built.
        return new Canvas("Persistent canvas", CanvasOrder.Persistent)
        {
            menus, menus.clickSource, menus.SettingsMenu, menus.ExitMenu, menus.noInternet, menus.saveFailing, DeveloperReadouts(),
        };
    }

    private static Column DeveloperReadouts()
    {
        // Each label is made first because both the column and the component that writes to it
        // need the same one.
        Label rate = Texts.Hud("", 24), lastEvent = Texts.Hud("", 24);
        Column readouts = new(4) { rate, lastEvent, new FPSCounter { fpsText = rate }, new AnalyticsDebugText { eventTxt = lastEvent } };
        // Read once while building, so a later change of the setting doesn't alter the readouts.
        readouts.Shown = World.Current.Service<IHostSettings>().DeveloperTools;
        return readouts.Anchored(Anchor.Bottom, 0, 4);
    }

    private static Dialog Settings(PersistentCanvas menus)
    {
        SettingsMenuScript settings = new() { soundSlider = new ThemedSlider(0, 1).Called("Music volume") };
        settings.soundSlider.OnChanged.Wire(settings.SoundValueChanged);
        Toggle vibration = new Toggle().Called("Vibration switch");
        // VibrationState takes the reverse of what one might expect: 0 when the switch is on and 1
        // when it is off. The switch is read at the moment of the press.
        vibration.Does(() => settings.VibrationState(vibration.IsOn ? 0 : 1));
        (settings.vibOn, settings.vibOff) = (vibration.On, vibration.Off);
        return new Dialog("Settings", menus.CloseSettings)
        {
            Line(Icons.Music, "Music", settings.soundSlider),
            Line(Icons.Vibration, "Vibration", vibration),
            Texts.Small("Tab frees the pointer  ·  F11 fills the screen"),
            settings,
            new HoldsTime(),
        };
    }

    /// <summary>
    /// The spacer pushes the control to the far end, and the fixed size keeps the lines of the
    /// dialog level with each other.
    /// </summary>
    private static Row Line(Sprite icon, string name, Widget control) =>
        new Row(24) { new Picture(icon, 72), Texts.Heading(name), new Spacer(), control }.Sized(760, 88);

    private static Dialog Exit(PersistentCanvas menus)
    {
        Dialog dialog = new("Leave Tarnfield?") { new Picture(Icons.Door, 144) };
        // Added in a second step, because Stay needs the dialog's own Close, and a variable can't
        // be used inside its own initialiser.
        dialog.Add(new Row(24) { new SecondaryButton("Stay", dialog.Close).OnKeys(Key.Escape), new DangerButton("Leave", menus.YesExit) });
        return dialog;
    }
}
