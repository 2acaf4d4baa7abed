namespace Tarnfield.Game;

/// <summary>Blinks its first child quickly.</summary>
public sealed class FootStepHighlighter() : BlinkingFootStep(1, 2)
{
    protected override SceneObject Marker => Owner.Children[0];
}
