/*
 * Passes 3 and 5 to the base, which blinks footStepChild through Marker.
 */
namespace Tarnfield.Game;

/// <summary>Blinks a marker slowly.</summary>
public sealed class FootStepSimple() : BlinkingFootStep(3, 5)
{
    public SceneObject footStepChild = null!;

    protected override SceneObject Marker => footStepChild;
}
