namespace Tarnfield.Game;

/// <summary>The knock-down as the player sees it: the view drops to the ground, tips over and reddens.</summary>
public sealed class KnockDownAnimation : Component
{
    private const float StareSeconds = 0.4f;
    private const float FallSeconds = 0.7f;
    private const float GetUpSeconds = 1.6f;
    private const float DazeWhileDown = 0.55f;

    /// <summary>Down and back from the eyes, in the player's own units.</summary>
    private static readonly Vector3 Drop = new(0, -1.3f, -0.5f);

    private static readonly Quaternion LookingUp = Turn.Euler(-24, 0, 14);

    /// <summary>The red edge of the screen.</summary>
    public Picture daze = null!;

    private Vector3 standing;

    private static SceneObject View => ReferenceManager.Instance.playerCam;

    /// <summary>Levels the view, so that the attacker is seen wherever the player was looking.</summary>
    public void PlayStare()
    {
        standing = View.LocalPosition;
        View.TweenLocalRotate(Quaternion.Identity, StareSeconds).Eased(Ease.OutQuad);
    }

    public void PlayFall()
    {
        View.TweenLocalMove(standing + Drop, FallSeconds).Eased(Ease.OutBounce);
        View.TweenLocalRotate(LookingUp, FallSeconds).Eased(Ease.OutBack);
        daze.Color = Color.White;
        daze.Show();
        daze.TweenAlpha(DazeWhileDown, FallSeconds);
    }

    public void PlayGetUp()
    {
        View.TweenLocalMove(standing, GetUpSeconds).Eased(Ease.InOutSine);
        View.TweenLocalRotate(Quaternion.Identity, GetUpSeconds).Eased(Ease.InOutSine);
        daze.TweenAlpha(0, GetUpSeconds).Then(daze.Hide);
    }
}
