namespace Tarnfield.Content;

/// <summary>A short message that pops in and covers nothing.</summary>
public class Toast : HudPanel
{
    public Toast(string text = "", Sprite? icon = null)
    {
        if (icon is not null) Add(new Picture(icon, 56));
        Label = Add(new Label(text, 32).AtMost(900));
        this.Padded(32, 16).Add(new PanelAnimator());
    }

    public Label Label { get; }
}
