namespace Tarnfield.Game;

/// <summary>Hides the crosshair or a notification dot for as long as it is itself shown.</summary>
public sealed class hideDot : Component
{
    public SceneObject? Mark;

    protected override void OnEnable() => Mark?.Hide();

    protected override void OnDisable() => Mark?.Show();
}
