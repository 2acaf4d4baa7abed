namespace Tarnfield.Game;

/// <summary>Keeps the alerts that would overlap this one hidden.</summary>
public sealed class OverlapAlertController : Component
{
    public SceneObject[] OverlapObjects = [];

    protected override void OnFrame()
    {
        foreach (SceneObject alert in OverlapObjects) alert.Hide();
    }
}
