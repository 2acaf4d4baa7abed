namespace Tarnfield.Game;

/// <summary>Puts the player's camera back in the head after a close-up.</summary>
public sealed class FixCamera : Singleton<FixCamera>
{
    public static readonly Vector3 Eyes = new(0, 0.8f, 0);

    public void RestPosition()
    {
        if (Owner.LocalPosition.Flat() != Vector3.Zero) Owner.LocalPosition = Eyes;
    }
}
