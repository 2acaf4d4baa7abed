namespace Tarnfield.Game;

/// <summary>Shrinks its widget and lets it grow back, for ever.</summary>
public sealed class pulseAnimation : Component
{
    public float decreaseSize;
    public float time;

    private float elapsed;

    // Zooming, where resizing would do, spares its neighbours a new layout on every frame.
    protected override void OnFrame()
    {
        elapsed += Time.Delta;
        ((Widget)Owner).Zoom = float.Lerp(1, 1 / decreaseSize, Swing.At(elapsed / time));
    }
}
