/*
 * Recolours the picture on every frame from its fill alone, blending between neighbouring entries
 * of the colour array.
 */
namespace Tarnfield.Game;

/// <summary>Colours its picture by how full it is.</summary>
public sealed class ColorUpdater : Component
{
    private const float Band = 0.33f;
    private const float BlendSpan = 0.331f;

    /// <summary>Three colours, from full to empty.</summary>
    public Color[] colors = [];

    protected override void OnFrame()
    {
        Picture circle = (Picture)Owner;
        // With three colours, a fill of 0.5 gives band 1 and a blend of 0.17 / 0.331, about 0.51:
        // halfway from the last colour to the middle one.
        int band = (int)(circle.Fill * colors.Length);
        float blend = circle.Fill % Band / BlendSpan;
        if (band >= colors.Length) circle.Color = colors[0];
        else if (blend == 0) return;
        else if (band == 0) circle.Color = Color.Lerp(colors[^1], colors[^2], -blend);
        else circle.Color = Color.Lerp(colors[^band], colors[^(band + 1)], blend);
    }
}
