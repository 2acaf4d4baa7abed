namespace Tarnfield.Content;

/// <summary>A thick button with a caption, and perhaps an icon. It shows the cap of its first key.</summary>
public class TextButton : Button
{
    private readonly Row face;
    private KeyCap? cap;

    public TextButton(Sprite skin, Color shade, string text, Action? onClick, Sprite? icon) : base(onClick)
    {
        Sprite = skin;
        this.Called(text).Clicking().AtLeast(200, 88).Padded(new Insets(28, 6, 28, 6 + Skins.Lip));
        face = Add(new Row(12));
        Icon = face.Add(new Picture(icon, 52) { Shown = icon is not null });
        Caption = face.Add(new Label(text, 34) { Wraps = false, Outline = shade.Darker(0.45f) });
    }

    public Label Caption { get; }

    public Picture Icon { get; }

    /// <inheritdoc />
    public override IReadOnlyList<Key> Keys
    {
        set
        {
            base.Keys = value;
            cap?.Hide();
            cap = value.Count > 0 ? face.Add(new KeyCap(value[0])) : null;
        }
    }

    /// <summary>Lets the caption shrink when the button has been given less room than it wants.</summary>
    protected override void ArrangeContent(Vector2 centre, Vector2 room)
    {
        float others = (Icon.Shown ? (Icon.Width ?? 0) + face.Spacing : 0) + (cap is null ? 0 : cap.MinSize.X + face.Spacing);
        if (Width is not null || FillsWidth) Caption.MaxWidth = Math.Max(0, room.X - others);
        base.ArrangeContent(centre, room);
    }
}
