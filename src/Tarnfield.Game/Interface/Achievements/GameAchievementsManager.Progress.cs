namespace Tarnfield.Game;

// The stored progress of each track, and how its panel draws it.
public sealed partial class GameAchievementsManager
{
    private const string IndexKey = "AchievementIndex_", ValueKey = "AchievementValue_", FirstOpenKey = "A_ScreenFirstOpen";

    /// <summary>The five store upgrades that count towards the store track, each with the tier that stands for it.</summary>
    private static readonly (string Flag, int Tier)[] UpgradeTiers =
        [("FuelOfferUpgrade1", 4), ("RedNozzel", 0), ("ShopCounterNew", 1), ("TableOutShope", 2), ("GasBoard", 3)];

    private IReadOnlyList<AchievementType> Ladder(int n) => achievementNumber.achievementTypeList[n];

    private bool IsFinished(int n) => Tier(n) >= Ladder(n).Count;

    private bool IsReached(int n) => !IsFinished(n) && Value(n) >= Ladder(n)[Tier(n)].maxAchievementNumber;

    /// <summary>The track's tier. A stored index that no play could leave is put back in range, and the log says so.</summary>
    private int Tier(int n)
    {
        int stored = Prefs.GetInt(IndexKey + n), mended = Math.Clamp(stored, 0, Ladder(n).Count);
        if (mended == stored) return stored;
        Log.Warning($"The achievement track {n} was stored at tier {stored}, which it doesn't have; it is put at {mended}.");
        Prefs.SetInt(IndexKey + n, mended);
        return mended;
    }

    private static float Value(int n) => Prefs.GetFloat(ValueKey + n);

    private void AddProgress(float amount, int n)
    {
        if (IsFinished(n))
        {
            Log.Info("M1");
            return;
        }

        float target = Ladder(n)[Tier(n)].maxAchievementNumber;
        if (Value(n) < target)
        {
            // Surplus progress is lost: it doesn't carry into the next tier.
            float value = Math.Min(target, Value(n) + MathF.Truncate(amount));
            Prefs.SetFloat(ValueKey + n, value);
            if (value >= target) ActivateClaimRewardButton(n);
            UpdatingAchievementValues(n);
        }
        else
        {
            ActivateClaimRewardButton(n);
        }

        SortAchievementPanelRespectToClaiming();
    }

    /// <summary>Draws a track's panel as it is stored: an open tier, a reached one or the finished track.</summary>
    private void Draw(int n)
    {
        AchievementPanel panel = achievementPanelsList[n];
        if (IsFinished(n))
        {
            AchievementType last = Ladder(n)[^1];
            UpdateBackgroundImage(panel, collected: true);
            UpdateTitle(panel, last);
            UpdateRewardPanel(panel, last);
            panel.claimBtn.Shown = false;
            panel.doneMark.Shown = true;
            Prefs.SetFloat(ValueKey + n, last.maxAchievementNumber);
            UpdatingAchievementValues(n);
            return;
        }

        AchievementType tier = Ladder(n)[Tier(n)];
        UpdateBackgroundImage(panel, collected: false);
        UpdateTitle(panel, tier);
        UpdateRewardPanel(panel, tier);
        panel.claimBtn.Shown = true;
        panel.doneMark.Shown = false;
        panel.claimBtn.Interactable = false;
        panel.claimHighlight.Shown = false;
        panel.claimTutHand.Shown = false;
        if (Value(n) >= tier.maxAchievementNumber) ActivateClaimRewardButton(n);
        UpdatingAchievementValues(n);
        UpdateAchievementHeader();
    }

    private static void UpdateTitle(AchievementPanel panel, AchievementType tier)
    {
        panel.iconImg.Sprite = tier.titleIcon;
        panel.mainTitleTxt.Text = tier.title;
        panel.descriptionTxt.Text = tier.description;
    }

    private void UpdateRewardPanel(AchievementPanel panel, AchievementType tier)
    {
        panel.rewardIconImg.Sprite = achievementNumber.rewardSprites[(int)tier.achievementRewardType];
        panel.rewardAmountTxt.Text = $"+{RewardAmount(tier.achievementRewardType)}";
    }

    /// <summary>What a tier of a kind pays at the present level, as its panel shows.</summary>
    private int RewardAmount(AchievementRewardType type) => type switch
    {
        AchievementRewardType.rp => RpReward,
        AchievementRewardType.gold => GoldReward,
        AchievementRewardType.cash => game.RewardAmount(),
        AchievementRewardType.fuel => game.RewardFuelAmount(),
        _ => game.RewardFamePoints(),
    };

    private void UpdatingAchievementValues(int n)
    {
        AchievementPanel panel = achievementPanelsList[n];
        float target = Ladder(n)[Math.Min(Tier(n), Ladder(n).Count - 1)].maxAchievementNumber, value = Value(n);
        panel.progressBarValueTxt.Text = $"{value.ToText()}/{target.ToText()}";
        panel.progressBar.Fill = value / target;
    }

    private void UpdateBackgroundImage(AchievementPanel panel, bool collected)
    {
        panel.backgroundImg.Background = collected ? achievementNumber.collected : achievementNumber.nonCollected;
        panel.StopClaimAnimation();
        if (panel.Owner.Get<Group>() is { } group) group.Alpha = collected ? FinishedAlpha : 1;
    }

    private void UpdateAchievementHeader() => levelNumberText.Text = $"Level {Progress.Level + 1}";

    private void ActivateClaimRewardButton(int n)
    {
        AchievementPanel panel = achievementPanelsList[n];
        panel.PlayClaimAnimation();
        panel.claimBtn.Interactable = true;
        panel.claimHighlight.Shown = true;
        panel.backgroundImg.Background = achievementNumber.collectable;

        // The tier is read at the tap, and the listener replaced, so that a tier reached twice still pays once.
        panel.claimBtn.OnClick.RemoveAllListeners();
        panel.claimBtn.OnClick.AddListener(() => ClaimButtonClick(panel.claimBtn, n));
        CanClaim.Raise(true);
        Report($"A_{n}_ {Tier(n)}_Claimable");
    }

    /// <summary>Puts each reached track's panel first, the highest track at the very top.</summary>
    private void SortAchievementPanelRespectToClaiming()
    {
        for (int n = 0; n < TrackCount; n++)
        {
            if (!IsReached(n)) continue;
            AchievementPanel panel = achievementPanelsList[n];
            panel.Owner.SetSiblingIndex(0);
            topClaimableAchiObj = panel;
        }
    }

    /// <summary>
    /// Credits purchases made before the tier that stands for them came up, and the shelves bought that no claim has used up
    /// yet. It runs at every build and after every claim.
    /// </summary>
    private void CheckingSpecificAchievements()
    {
        foreach ((string flag, int tier) in UpgradeTiers)
        {
            if (!Prefs.GetFlag(flag)) continue;
            Prefs.SetInt(flag + "_1", 1);
            SetAchievementAmount(1, AchievementName.storeItems, tier);
        }

        if (Prefs.GetInt(ConstantsManager.shelfAchievementCheck) > 0) SetAchievementAmount(1, AchievementName.shelfs);
    }
}
