/*
 * Builds the hidden year-of-birth dialog and leaves its picker and alert with the main menu. The
 * arrows step the picker, and Confirm calls the menu's GetUserAge; the year isn't checked here.
 */
namespace Tarnfield.Content;

/// <summary>Asks a new player's year of birth.</summary>
public static class AgeGate
{
    public static Dialog Build(MainMenuScript menu)
    {
        // The picker writes to these three labels, and is itself placed in the dialog's column
        // beside them.
        year picker = menu.picker = new year
        {
            earlier = new Label("", 40, Texts.Muted),
            centre = new Label("", 72, Color.White),
            later = new Label("", 40, Texts.Muted),
        };
        Dialog dialog = new("Welcome!")
        {
            Texts.Body("Which year were you born in?"),
            new Row(32)
            {
                new Column(8) { picker.earlier, new HudPanel { picker.centre }.AtLeast(320), picker.later, picker },
                new Column(56)
                {
                    new IconButton(Icons.Up, picker.StepBack).OnKeys(Key.Up).Called("Earlier"),
                    new IconButton(Icons.Down, picker.StepForward).OnKeys(Key.Down).Called("Later"),
                },
            },
            Texts.Small("Turn the wheel or press the arrow keys"),
            new PrimaryButton("Confirm", menu.GetUserAge).OnKeys(Key.Enter),
        };
        HudPanel alert = new() { new Picture(Icons.Warning, 48), new Label("Choose your year first", 32) };
        // Scaled to nothing rather than hidden, so the alert appears only once its scale is
        // raised.
        menu.ageAlert = dialog.Add(alert.Anchored(Anchor.Bottom, 0, -110).Scaled(0));
        return dialog.Hidden();
    }
}
