/*
 * Dresses the base joystick with a ring and knob and pins four key caps to it. The caps are only
 * pictures; steering is left to the base class.
 */
namespace Tarnfield.Content;

/// <summary>The joystick, with its four keys around the rim.</summary>
public class ThemedJoystick : Joystick
{
    private static readonly Sprite Ring = Sprite.Rounded(Palette.Ink.WithAlpha(0.35f), 120, border: Color.White.WithAlpha(0.55f), borderWidth: 4);

    public ThemedJoystick()
    {
        (Name, Sprite, Knob) = ("Joystick", Ring, Skins.Round(Palette.Cream));
        // Opposite sides take offsets of opposite sign, so the four caps sit evenly. Change all
        // four together.
        Add(new KeyCap(Key.W).Anchored(Engine.Anchor.Top, 0, -14));
        Add(new KeyCap(Key.A).Anchored(Engine.Anchor.Left, 14));
        Add(new KeyCap(Key.S).Anchored(Engine.Anchor.Bottom, 0, 14));
        Add(new KeyCap(Key.D).Anchored(Engine.Anchor.Right, -14));
    }
}
