/*
 * Stacks two full-size faces and shows one at a time through IsOn, whose getter reads On alone, so
 * code that shows the faces directly must keep them opposite.
 */
namespace Tarnfield.Content;

/// <summary>A switch. It doesn't flip by itself: whoever owns the setting shows <see cref="On"/> or <see cref="Off"/>.</summary>
public class Toggle : Button
{
    public Toggle(Action? onClick = null) : base(onClick)
    {
        this.Sized(136, 64).Clicking();
        Off = Add(Face("OFF", Texts.Muted.Lighter(0.25f), side: -1));
        On = Add(Face("ON", Palette.Cash, side: 1));
        IsOn = true;
    }

    public Widget On { get; }

    public Widget Off { get; }

    public bool IsOn
    {
        get => On.Shown;
        set => (On.Shown, Off.Shown) = (value, !value);
    }

    private static Picture Face(string text, Color color, int side)
    {
        // Side mirrors the layout: 1 puts the knob at +36, leaving 68 - 36 - 26 = 6 units to the
        // edge.
        Picture face = new(Skins.Filling)
        {
            new Label(text, 24).Anchored(Engine.Anchor.Centre, side * -28),
            new Picture(Skins.Knob, 52).Anchored(Engine.Anchor.Centre, side * 36),
        };
        face.Color = color;
        return face.Stretched();
    }
}
