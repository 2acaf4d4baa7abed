namespace Tarnfield.Game;

/// <summary>The gift's panel: the gift swells in over a glow, and a tap sends it to its place and grants it.</summary>
public sealed class FreeRewardGivenPanel : Component
{
    private const float PopSeconds = 0.3f, MoveSeconds = 0.5f;

    public Widget glowImg = null!, topBar = null!, tapToPanel = null!;
    public Picture rewardImg = null!;
    public Button tapToContinue = null!;

    /// <summary>Each kind's picture and caption, by <see cref="FreeRewardsManager.FreeRewardType"/>.</summary>
    public Sprite[] rewardSprites = [];
    public SceneObject[] rewardTxtPanels = [];

    private Action? granted;

    public void GiveReward(FreeRewardsManager.FreeRewardType kind, Action rewardCallBack)
    {
        granted = rewardCallBack;
        rewardImg.Sprite = rewardSprites[(int)kind];
        for (int i = 0; i < rewardTxtPanels.Length; i++) rewardTxtPanels[i].Shown = i == (int)kind;
        foreach (Widget part in (Widget[])[topBar, glowImg, rewardImg, tapToPanel]) part.Scaled(0);
        foreach (Widget part in (Widget[])[topBar, glowImg, rewardImg]) part.TweenScale(1, PopSeconds).Eased(Ease.OutBack).InRealTime();
        tapToPanel.TweenScale(1, PopSeconds).Eased(Ease.OutBack).Delayed(PopSeconds).InRealTime();
        tapToContinue.Interactable = true;
    }

    /// <summary>The tap: the gift shrinks away, and is granted as it goes.</summary>
    public void Continue()
    {
        tapToContinue.Interactable = false;
        tapToPanel.Scaled(0);
        foreach (Widget part in (Widget[])[topBar, glowImg]) part.TweenScale(0, MoveSeconds).Eased(Ease.InBack).InRealTime();
        rewardImg.TweenScale(0, MoveSeconds).Eased(Ease.InBack).InRealTime().Then(() =>
        {
            Owner.Hide();
            Action? grant = granted;
            granted = null;
            grant?.Invoke();
        });
    }
}
