/*
 * Moves its object between two markers on enable, then raises its signal half a second after
 * arrival; disabling before that cancels the signal and puts the object back at the start.
 */
namespace Tarnfield.Game;

/// <summary>Slides its object in with a fanfare each time it is shown.</summary>
public sealed class SimpleMoveTween : Component
{
    private const float MoveSeconds = 0.5f;
    private const float RestSeconds = 0.5f;

    public readonly Signal tweenEndEvent = new();
    public SceneObject initialTransform = null!;
    public SceneObject endObjTransform = null!;

    /// <summary>
    /// The slide at first, then the rest that replaces it on arrival, so one stop covers either
    /// stage.
    /// </summary>
    private Job? pending;

    protected override void OnEnable()
    {
        Owner.Position = initialTransform.Position;
        AudioManager.Optional?.LevelUpSoundPlay();
        pending = Owner.TweenMove(endObjTransform.Position, MoveSeconds).Then(() => pending = After(RestSeconds, tweenEndEvent.Invoke));
    }

    protected override void OnDisable()
    {
        pending?.Stop();
        Owner.Position = initialTransform.Position;
    }
}
