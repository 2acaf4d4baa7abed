/*
 * Gives the base slider its track, filling and knob sprites.
 */
namespace Tarnfield.Content;

/// <summary>A slider in the game's colours.</summary>
public class ThemedSlider : Slider
{
    /// <summary>
    /// The radius of 24 equals that of Skins.Track, so the rounded ends match.
    /// </summary>
    private static readonly Sprite Filled = Sprite.Rounded(Palette.Fuel, 24);

    public ThemedSlider(float min = 0, float max = 1) : base(min, max) => (Sprite, Filling, Knob) = (Skins.Track, Filled, Skins.Knob);
}
