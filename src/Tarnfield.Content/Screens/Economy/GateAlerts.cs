namespace Tarnfield.Content;

/// <summary>The two alerts that all of a scene's building gates share, whichever of them is built first.</summary>
public sealed class GateAlerts : Component
{
    public Alert InWorld { get; } = Make();

    public Alert OnComputer { get; } = Make();

    private static Alert Make()
    {
        // The gates' texts are picked out in yellows, which need a dark ground.
        Label text = new Label("", 40) { Pictures = [Icons.Cash] }.Wide(640);
        Widget plate = new Widget { text }.Padded(32).Backed(Sprite.Rounded(Palette.Ink, 24));
        Button buy = new PrimaryButton("Unlock", () => AudioManager.Instance.ButtonClickPlay());
        return new Alert(Alerts.Notice("Locked", Icons.Lock, plate, buy), text, buy);
    }

    public sealed record Alert(Widget Panel, Label Text, Button Buy);
}
