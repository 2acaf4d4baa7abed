/*
 * Lays out a page button as a highlight picture with a row of icon, caption and key cap. Clicking
 * only runs the callback: the owner sets Selected, and must clear it on the other tabs itself. The
 * highlight's visibility is the whole selection state, so there is no separate flag to keep in
 * step.
 */
namespace Tarnfield.Content;

/// <summary>One of several pages to choose from.</summary>
public class Tab : Button
{
    private static readonly Sprite Lit = Sprite.Rounded(Palette.Gold, 22, border: Palette.Fuel, borderWidth: 3);

    private readonly Row face;
    private KeyCap? cap;

    public Tab(string text, Action? onClick = null, Sprite? icon = null) : base(onClick)
    {
        this.Called(text).Clicking().Backed(Skins.Well).Padded(24, 12).AtLeast(0, 72);
        Highlight = Add(new Picture(Lit).Stretched().Hidden());
        Caption = new Label(text, 28, Palette.Ink) { Wraps = false };
        face = Add(new Row(12) { new Picture(icon, 48) { Shown = icon is not null }, Caption });
    }

    public Label Caption { get; }

    /// <summary>Shown while it is the chosen one.</summary>
    public Widget Highlight { get; }

    public bool Selected
    {
        get => Highlight.Shown;
        set => Highlight.Shown = value;
    }

    /// <inheritdoc />
    public override IReadOnlyList<Key> Keys
    {
        set
        {
            base.Keys = value;
            cap?.Hide();
            // The old cap is hidden first, so a change of keys shows just the new first key.
            cap = value.Count > 0 ? face.Add(new KeyCap(value[0])) : null;
        }
    }
}
