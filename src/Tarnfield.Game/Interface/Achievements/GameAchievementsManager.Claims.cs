namespace Tarnfield.Game;

// Claiming a reached tier: the panel shakes and shrinks, the reward is paid, and the track moves on to its next tier.
public sealed partial class GameAchievementsManager
{
    private const int RpReward = 20, GoldReward = 1;
    private const float FinishedAlpha = 0.7f;
    private const float ShakeSeconds = 0.5f, ShakeStrength = 0.12f, ShrinkSeconds = 0.3f, RedrawAfter = 1, GrowSeconds = 0.3f;

    private void ClaimButtonClick(Button button, int n)
    {
        int tier = Tier(n);
        if (IsFinished(n) || !IsReached(n)) return;
        AchievementRewardType type = Ladder(n)[tier].achievementRewardType;
        AchievementPanel panel = achievementPanelsList[n];

        button.Interactable = false;
        panel.claimHighlight.Shown = false;
        CanClaim.Raise(false);
        panel.StopClaimAnimation();
        OnClickClaimBtn();
        audio.mainSource.PlayOnce(claimSound);
        Shake(panel.Owner);

        // The track moves on before the reward is paid, so that a payment that fails can never be claimed twice.
        Prefs.SetFloat(ValueKey + n, 0);
        Prefs.SetInt(IndexKey + n, tier + 1);
        if (n == (int)AchievementName.shelfs && Prefs.GetInt(ConstantsManager.shelfAchievementCheck) > 0)
        {
            Prefs.SetInt(ConstantsManager.shelfAchievementCheck, Prefs.GetInt(ConstantsManager.shelfAchievementCheck) - 1);
        }

        Pay(type);
        Report($"A_{n}_ {tier}_Claimed");
        Report($"A_{n}_ {tier}_Claimed_Level{Progress.Level}");
        Run(RedrawAfterClaim(panel, n));
    }

    private void Pay(AchievementRewardType type)
    {
        switch (type)
        {
            case AchievementRewardType.rp: economy.AddRPAchievement(RpReward, false); break;
            case AchievementRewardType.gold: economy.UpdateGold(GoldReward, true); break;
            case AchievementRewardType.cash: economy.AddCashAchievement(game.RewardAmount(), true); break;
            case AchievementRewardType.fuel: fuel.addRefil(); break;
            default: game.AddFamePoints(); break;
        }
    }

    /// <summary>A fading shake, then the panel shrinks away.</summary>
    private static void Shake(SceneObject panel) =>
        panel.TweenValue(1, 0, ShakeSeconds, left => panel.Scaled(1 + ShakeStrength * left * MathF.Sin(left * 10 * MathF.Tau)))
            .InRealTime()
            .Then(() => panel.TweenScale(0, ShrinkSeconds).Eased(Ease.InQuad).InRealTime());

    /// <summary>Counts real seconds, so that the panel comes back even while an advert stops the game's time.</summary>
    private IEnumerable<Wait> RedrawAfterClaim(AchievementPanel panel, int n)
    {
        yield return Wait.RealSeconds(RedrawAfter);
        Tween.StopAll(panel.Owner);
        panel.Owner.TweenScale(1, GrowSeconds).Eased(Ease.OutBack).InRealTime().Then(() => panel.Owner.Scaled(1));
        Draw(n);
        for (int track = 0; track < TrackCount; track++) Draw(track);
        SortAchievementPanelRespectToClaiming();
        CheckingSpecificAchievements();
        claimClicked.Invoke();
    }
}
