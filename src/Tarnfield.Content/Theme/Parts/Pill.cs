namespace Tarnfield.Content;

/// <summary>A figure on a dark ground, with its icon.</summary>
public class Pill : HudPanel
{
    public Pill(Sprite? icon, string text = "") : base(12)
    {
        this.Padded(new Insets(icon is null ? 24 : 14, 6, 24, 6)).AtLeast(0, 60);
        Icon = Add(new Picture(icon, 52) { Shown = icon is not null });
        Label = Add(new Label(text, 34) { Wraps = false });
    }

    public Picture Icon { get; }

    public Label Label { get; }
}
