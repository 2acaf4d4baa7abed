/*
 * Plays on each enabling as one timed coroutine: the parts pop up together, hold, then shrink away
 * while the booster image flies to its end marker. Only after that come the sound and the signal,
 * so listeners hear of it when the show is over.
 */
namespace Tarnfield.Game;

/// <summary>Celebrates new boosters: one swells in the middle of the screen, then flies to the boost button.</summary>
public sealed class BoosterAddingAnimation : Component
{
    private const float PopSeconds = 0.3f;
    private const float HoldSeconds = 1;
    private const float BackdropAlpha = 0.8f;

    public readonly Signal boosterAddedEvent = new();

    public Picture bg = null!;
    public SceneObject glowImg = null!;
    public SceneObject boosterImg = null!;
    public SceneObject topBar = null!;
    public SceneObject boosterStartPos = null!;
    public SceneObject boosterEndPos = null!;

    /// <summary>The seconds of the flight.</summary>
    public float moveSpeed = 0.5f;

    protected override void OnEnable() => Run(Celebrate());

    private IEnumerable<Wait> Celebrate()
    {
        SceneObject[] parts = [topBar, boosterImg, glowImg];
        foreach (SceneObject part in parts)
        {
            Tween.StopAll(part);
            part.Scaled(0).TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        }

        // Puts the image back at the start, since an earlier run left it at the end marker.
        boosterImg.Position = boosterStartPos.Position;
        bg.TweenAlpha(BackdropAlpha, PopSeconds);
        yield return Wait.Seconds(PopSeconds + HoldSeconds);

        boosterImg.TweenMove(boosterEndPos.Position, moveSpeed);
        foreach (SceneObject part in parts) part.TweenScale(0, moveSpeed).Eased(Ease.InBack);
        bg.TweenAlpha(0, moveSpeed);
        // Outlasts the flight by PopSeconds; with the defaults the signal comes about 1.3 + 0.8 =
        // 2.1 seconds after enabling.
        yield return Wait.Seconds(moveSpeed + PopSeconds);

        AudioManager.Instance.AddBoosterSound();
        boosterAddedEvent.Invoke();
    }
}
