/*
 * Each frame turns the arrow to a living _Player, then, while playing and not paused, blends its
 * local Z from the value at start towards zPosition.
 */
namespace Tarnfield.Game;

/// <summary>A 3D arrow that bobs along its parent's z axis and faces the player.</summary>
public sealed class DownArrowEffectOnObject : Component
{
    private const float BobSeconds = 0.5f;

    public bool autoPlayEffect = true;
    public float zPosition;
    public SceneObject? _Player;

    private float _defaultYPos;
    private float elapsed;
    private bool playing;
    private bool paused;

    public void PlayEffect() => playing = true;

    public void PauseTweens() => paused = true;

    public void ResumeTweens() => paused = false;

    protected override void OnStart()
    {
        _defaultYPos = Owner.LocalPosition.Z;
        playing |= autoPlayEffect;
    }

    protected override void OnFrame()
    {
        if (_Player.IsAlive()) Owner.LookAt(_Player.Position);
        // Turning comes first, so a paused arrow still faces the player; elapsed stands still
        // meanwhile, so resuming continues the bob where it stopped.
        if (!playing || paused) return;
        elapsed += Time.Delta;
        Owner.LocalPosition = Owner.LocalPosition with { Z = float.Lerp(_defaultYPos, zPosition, Swing.At(elapsed / BobSeconds)) };
    }
}
