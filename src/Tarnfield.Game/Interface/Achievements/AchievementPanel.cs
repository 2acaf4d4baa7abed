namespace Tarnfield.Game;

/// <summary>One track's panel: its tier, reward, progress and claim button. It pulses while its tier can be claimed.</summary>
public sealed class AchievementPanel : Component
{
    private const float PulseScale = 1.04f, PulseSeconds = 0.5f;

    public Widget backgroundImg = null!;
    public Picture iconImg = null!, rewardIconImg = null!, progressBar = null!;
    public Label mainTitleTxt = null!, descriptionTxt = null!, rewardAmountTxt = null!, progressBarValueTxt = null!;
    public Button claimBtn = null!;

    /// <summary>The glow on the claim button, shown only while it can be pressed.</summary>
    public SceneObject claimHighlight = null!;

    /// <summary>Takes the claim button's place once the track is finished.</summary>
    public SceneObject doneMark = null!;

    public SceneObject claimTutHand = null!;

    private Tween? pulse;

    public void PlayClaimAnimation() =>
        pulse ??= Owner.TweenScale(PulseScale, PulseSeconds).Eased(Ease.InOutSine).BackAndForth().InRealTime();

    public void StopClaimAnimation()
    {
        pulse?.Stop();
        pulse = null;
        Owner.Scaled(1);
    }

    protected override void OnEnable()
    {
        if (pulse is null) Owner.Scaled(1);
    }
}
