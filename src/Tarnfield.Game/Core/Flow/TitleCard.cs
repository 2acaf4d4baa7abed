namespace Tarnfield.Game;

/// <summary>The logo over a loading bar, as the splash and the loading panel show it.</summary>
public sealed class TitleCard : Component
{
    private const float PulseScale = 0.9f;
    private const float PulseSeconds = 0.4f;
    private static readonly Vector3 Travel = new(0, 600, 0);

    public SceneObject titleImg = null!, barImg = null!;
    public Picture loadingBar = null!;

    /// <summary>Brings the logo in from above and the bar from below. The tween ends when both have arrived.</summary>
    public Tween SlideIn(float seconds)
    {
        loadingBar.Fill = 0;
        Arrive(titleImg, Travel, seconds).Then(() => titleImg.TweenScale(PulseScale, PulseSeconds).Eased(Ease.InOutSine).BackAndForth());
        return Arrive(barImg, -Travel, seconds);
    }

    private static Tween Arrive(SceneObject piece, Vector3 from, float seconds)
    {
        Vector3 home = piece.LocalPosition;
        piece.Scaled(0).LocalPosition += from;
        piece.TweenLocalMove(home, seconds).Eased(Ease.OutBack).InRealTime();
        return piece.TweenScale(1, seconds).Eased(Ease.OutBack).InRealTime();
    }
}
