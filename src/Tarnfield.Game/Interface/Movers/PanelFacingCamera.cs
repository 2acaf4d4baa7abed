namespace Tarnfield.Game;

/// <summary>Keeps its object facing the camera.</summary>
public sealed class PanelFacingCamera : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Current is { } camera) Owner.LookAt(camera.Owner.Position);
    }
}
