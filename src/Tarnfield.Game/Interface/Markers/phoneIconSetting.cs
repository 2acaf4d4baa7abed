namespace Tarnfield.Game;

/// <summary>Lets the ringing phone take the place of the tanker's icon, and gives it back if the delivery is still running.</summary>
public sealed class phoneIconSetting : Component
{
    public SceneObject tankerObject = null!;

    protected override void OnFrame() => tankerObject.Hide();

    protected override void OnDisable()
    {
        if (TankerArrivedFlow.Optional is { doneFueling: false }) tankerObject.Show();
    }
}
