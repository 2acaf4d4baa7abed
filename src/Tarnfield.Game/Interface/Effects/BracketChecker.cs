namespace Tarnfield.Game;

/// <summary>Lines the crosshair's bracket up with a widget while a glow is shown, and straightens it otherwise.</summary>
public sealed class BracketChecker : Component
{
    private const float Delay = 0.1f;

    public SceneObject Glower = null!;
    public Widget rotateto = null!;

    private Routine? co;

    public void Rotate()
    {
        co?.Stop();
        co = Run(LineUp());
    }

    private IEnumerable<Wait> LineUp()
    {
        yield return Wait.Seconds(Delay);
        if (Glower.IsActive) Owner.Rotation = rotateto.Rotation;
        else Owner.LocalRotation = Quaternion.Identity;
    }
}
