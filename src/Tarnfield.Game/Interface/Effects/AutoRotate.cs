namespace Tarnfield.Game;

/// <summary>Spins its object.</summary>
public sealed class AutoRotate : Component
{
    private static readonly Vector3 LoadingTurnPerFrame = new(0, 0, -0.5f);

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 RotationSpeed = new(0, 0, 70);

    /// <summary>A loading spinner turns by the frame, so that it goes on while the game is paused.</summary>
    public bool isLoadingImg;

    protected override void OnFrame()
    {
        Vector3 turn = isLoadingImg ? LoadingTurnPerFrame : RotationSpeed * Time.Delta;
        Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * Turn.Euler(turn.X, turn.Y, turn.Z));
    }
}
