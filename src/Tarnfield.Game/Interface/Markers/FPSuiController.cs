namespace Tarnfield.Game;

/// <summary>Shows and hides other objects along with its own.</summary>
public sealed class FPSuiController : Component
{
    public IReadOnlyList<SceneObject> objectOnOff = [];

    protected override void OnEnable() => SetShown(true);

    protected override void OnDisable() => SetShown(false);

    private void SetShown(bool shown)
    {
        foreach (SceneObject follower in objectOnOff) follower.Shown = shown;
    }
}
