/*
 * Builds a round button around one size: the constructor sizes the widget and scales the picture
 * from it, and the Keys setter later hangs a key cap whose offset depends on the resulting Width.
 */
namespace Tarnfield.Content;

/// <summary>A round button with an icon. It shows the cap of its first key.</summary>
public class IconButton : Button
{
    private const float IconShare = 0.64f;

    private KeyCap? cap;

    public IconButton(Sprite? icon, Action? onClick = null, Color? color = null, float size = 72) : base(onClick)
    {
        Sprite = Skins.Round(color ?? Palette.Teal);
        this.Sized(size).Clicking();
        Icon = Add(new Picture(icon, size * IconShare).Anchored(Engine.Anchor.Centre, 0, size * 0.025f));
    }

    public Picture Icon { get; }

    /// <inheritdoc />
    public override IReadOnlyList<Key> Keys
    {
        set
        {
            base.Keys = value;
            cap?.Hide();
            // A narrow button such as the default 72 uses offset -26 and a 112 one -16; an empty
            // list leaves no cap.
            cap = value.Count > 0 ? Add(new KeyCap(value[0]).Anchored(Engine.Anchor.Bottom, 0, Width < 100 ? -26 : -16)) : null;
        }
    }
}
