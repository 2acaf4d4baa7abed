namespace Tarnfield.Game;

/// <summary>On a panel that the camera focus opens: however it closes, the camera goes back to the player and time runs.</summary>
public sealed class CameraReturnsOnClose : Component
{
    public AssistantCameraRepositioning focus = null!;

    protected override void OnDisable() => focus.AdjustToCurrentPos(true);
}
