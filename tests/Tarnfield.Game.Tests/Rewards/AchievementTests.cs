/*
 * Plays the achievement tracks through a running game: a test seeds saved preferences, starts a
 * PlayedGame, and checks tiers, progress, cash, the alert and the guide. A track's state is two
 * preferences, its tier and its progress within that tier. Progress comes from seeded values or
 * SetAchievementAmount, and Player.ClaimAchievements returns how many claims it made. After
 * Relaunch the player has to Enter again before the station's state is checked.
 */
namespace Tarnfield.Game.Tests;

public sealed class AchievementTests
{
    /// <summary>
    /// Each prefix is followed by the track's number, so the litter track, number 0, keeps its tier
    /// under AchievementIndex_0.
    /// </summary>
    private const string Index = "AchievementIndex_", Value = "AchievementValue_";

    /// <summary>A quiet station with one track reached, and no guide of the first claim.</summary>
    private static PlayedGame Reached(AchievementName track, int level = 0, int tier = 0, Action<PrefStore>? prefs = null) =>
        Play.AtStation(level: level, prefs: saved =>
        {
            saved.Set(Index + (int)track, tier);
            // Progress equal to the tier's target makes the tier claimable as soon as the game
            // starts.
            saved.Set(Value + (int)track, AchievementTables.Ladders[(int)track][tier].maxAchievementNumber);
            saved.Set("No_ADS", 1);
            // The caller's settings are applied last, so they win over the values above.
            prefs?.Invoke(saved);
        });

    [Theory]
    [InlineData(0, 60)]
    [InlineData(1, 60)]
    [InlineData(6, 120)]
    public void A_reached_tier_pays_the_levels_amount_once_and_the_track_moves_on(int level, int cash)
    {
        // The second tier of the litter track pays cash.
        using PlayedGame game = Reached(AchievementName.garbage, level, tier: 1);
        float before = game.Cash;

        Assert.Equal(1, game.Player.ClaimAchievements());
        // The cash is compared after some play time, which gives the payout time to arrive.
        game.Player.Wait(5);

        Assert.Equal(before + cash, game.Cash);
        // The seeded tier 1 becomes 2 and progress restarts at 0, so the claim after this finds
        // nothing and the cash stays put.
        Assert.Equal("2", game.Pref(Index + 0));
        Assert.Equal("0", game.Pref(Value + 0));
        Assert.Equal(0, game.Player.ClaimAchievements());
        Assert.Equal(before + cash, game.Cash);
    }

    [Fact]
    public void Progress_counts_whole_units_stops_at_the_target_and_the_surplus_is_lost()
    {
        using PlayedGame game = Play.AtStation(prefs: saved => saved.Set(Value + (int)AchievementName.fuelSell, 90f));
        GameAchievementsManager achievements = GameAchievementsManager.Instance;

        // 0.7 holds no whole unit, so 90 stays 90.
        achievements.SetAchievementAmount(0.7f, AchievementName.fuelSell);
        Assert.Equal("90", game.Pref(Value + 3));
        // 90 and 12 whole units would make 102, but the tier's target of 100 caps it.
        achievements.SetAchievementAmount(12.9f, AchievementName.fuelSell);
        Assert.Equal("100", game.Pref(Value + 3));

        Assert.Equal(1, game.Player.ClaimAchievements());
        // Progress is 0 here and not 2, which shows that the units above the target were dropped.
        Assert.Equal("0", game.Pref(Value + 3));
        Assert.Equal("1", game.Pref(Index + 3));
    }

    [Fact]
    public void A_claim_saved_before_closing_shows_the_alert_after_a_restart_and_can_still_be_claimed()
    {
        using PlayedGame game = Play.AtStation();
        Widget alert = Alert();
        Assert.False(alert.IsVisible);

        // Five single units fill the first litter tier.
        for (int i = 0; i < 5; i++) GameAchievementsManager.Instance.SetAchievementAmount(1, AchievementName.garbage);
        Assert.True(alert.IsVisible);

        game.Relaunch();
        game.Player.Enter();
        // The alert is looked up again because the widget found earlier belongs to the run before
        // the restart.
        Assert.True(Alert().IsVisible);
        Assert.Equal(1, game.Player.ClaimAchievements());
        Assert.False(Alert().IsVisible);
    }

    [Fact]
    public void A_store_purchase_made_before_its_tier_counts_once_that_tier_comes_up()
    {
        // The new counter stands for the second tier of the store track.
        using PlayedGame game = Play.AtStation(prefs: saved => saved.Set("ShopCounterNew", 1));
        // Pref gives null for a key that was never saved, so a missing value counts as 0 here.
        Assert.Equal("0", game.Pref(Value + 2) ?? "0");

        game.Saved.Set("RedNozzel", 1);
        GameAchievementsManager.Instance.SetAchievementAmount(1, AchievementName.storeItems, 0);
        // This purchase completes the first tier, and the counter seeded as 1 then completes the
        // second, so two claims take the track from tier 0 to 2.
        Assert.Equal(2, game.Player.ClaimAchievements());
        Assert.Equal("2", game.Pref(Index + 2));
    }

    [Fact]
    public void Each_shelf_bought_adds_a_claim_until_one_uses_it_up_and_an_abandoned_shift_takes_it_back()
    {
        // The block closes this game before the next one starts, as both are reached through the
        // same static managers.
        using (PlayedGame game = Play.AtStation(prefs: saved => saved.Set(ConstantsManager.shelfAchievementCheck, 1)))
        {
            Assert.Equal(1, game.Player.ClaimAchievements());
            // The claim spends the stored credit, and the restart below must not bring it back.
            Assert.Equal("0", game.Pref(ConstantsManager.shelfAchievementCheck));
            game.Relaunch();
            game.Player.Enter();
            Assert.Equal(0, game.Player.ClaimAchievements());
        }

        // A first shift left after its shelf was bought starts again without the shelf, and so without its credit.
        using PlayedGame abandoned = Play.Fresh();
        abandoned.Player.Enter();
        // The credit is written directly, without playing the shift to its end, so the restart
        // finds a shift that was never finished.
        abandoned.Saved.Set(ConstantsManager.shelfAchievementCheck, 1);
        abandoned.Relaunch();
        abandoned.Player.Enter();
        Assert.Equal("0", abandoned.Pref(ConstantsManager.shelfAchievementCheck));
    }

    [Fact]
    public void A_stored_tier_that_no_track_has_is_put_in_range_and_logged()
    {
        using PlayedGame game = Play.AtStation(prefs: saved =>
        {
            saved.Set(Index + 0, 99);
            saved.Set(Index + 1, -1);
        });
        // 99 comes down to 6, which marks the litter track as finished, and -1 goes up to 0, the
        // first tier.
        Assert.Equal("6", game.Pref(Index + 0));
        Assert.Equal("0", game.Pref(Index + 1));
        // The log has to name the value that was stored, not the corrected one.
        Assert.Contains(game.Log, line => line.Contains("tier 99", StringComparison.Ordinal));
        Assert.Contains(game.Log, line => line.Contains("tier -1", StringComparison.Ordinal));

        // The finished track ignores more progress.
        GameAchievementsManager.Instance.SetAchievementAmount(5, AchievementName.garbage);
        Assert.Equal(0, game.Player.ClaimAchievements());
    }

    [Fact]
    public void The_guide_leads_to_the_first_claim_and_back_and_no_key_strands_it()
    {
        using PlayedGame game = Reached(AchievementName.shelfs, prefs: saved => saved.Set(ConstantsManager.achievTutorial, 0));
        GameAchievementsManager achievements = GameAchievementsManager.Instance;
        game.Player.Until(() => achievements.tutorialFocusPanel.IsActive, 10);

        // Only the achievements button can be pressed: Esc would pause, but the pause button lies under the veil.
        game.Player.Key(Key.Escape);
        Assert.False(UIManager.Instance.pausePanel.IsActive);
        // J works as the achievements button, so it gets through the veil and ends the first step
        // of the guide.
        game.Player.Key(Key.J);
        Assert.False(achievements.tutorialFocusPanel.IsActive);

        // The way back waits for the claim.
        game.Player.Until(() => game.Player.CanClick("Claim"));
        Assert.False(achievements.backBtn.Interactable);
        // Before the claim Esc must do nothing, so the achievements screen is still there.
        game.Player.Key(Key.Escape);
        Assert.True(game.Player.Sees("Achievements"));
        game.Player.Click("Claim");
        Assert.True(achievements.backHand.IsActive);
        // The guide is saved as done at the claim, before the player has left the screen.
        Assert.Equal("1", game.Pref(ConstantsManager.achievTutorial));

        game.Player.Key(Key.Escape);
        Assert.False(achievements.isAchTutorialStarted);
        Assert.False(game.Player.Sees("Achievements"));
        game.Relaunch();
        game.Player.Enter();
        // The wait gives a wrongly repeated guide time to appear.
        game.Player.Wait(5);
        Assert.False(GameAchievementsManager.Instance.tutorialFocusPanel.IsActive);
    }

    [Fact]
    public void The_first_shifts_shelf_brings_the_guide_at_the_next_start_and_its_claim_pays()
    {
        using PlayedGame game = Play.Fresh();
        game.Player.FirstShift();
        Assert.False(GameAchievementsManager.Instance.tutorialFocusPanel.IsActive);

        game.Relaunch();
        game.Player.Enter();
        game.Player.Until(() => GameAchievementsManager.Instance.tutorialFocusPanel.IsActive, 20);
        // Cash is read once the guide is up, so that only the claim lies between the two readings.
        float cash = game.Cash;
        Assert.Equal(1, game.Player.ClaimAchievements());
        game.Player.Wait(3);
        Assert.Equal(cash + 60, game.Cash);
        Assert.Equal("1", game.Pref(ConstantsManager.achievTutorial));
    }

    [Fact]
    public void A_guide_resumed_with_nothing_to_claim_leaves_the_way_back_open()
    {
        using PlayedGame game = Play.AtStation(prefs: saved =>
        {
            // These two values together describe a guide that was begun but not finished, while no
            // track has anything to claim.
            saved.Set(ConstantsManager.achievTutorial, 0);
            saved.Set(ConstantsManager.achievTutorialStarted, 1);
        });
        Assert.True(GameAchievementsManager.Instance.tutorialFocusPanel.IsActive);
        Assert.Equal(0, game.Player.ClaimAchievements());
        Assert.False(game.Player.Sees("Achievements"));
    }

    /// <summary>
    /// Searches the current UI at each call, so it also works after a Relaunch. A missing button or
    /// properties object throws here instead of failing an assertion.
    /// </summary>
    private static Widget Alert() => (Widget)UIManager.Instance.achievementBtn!.Get<AchievementButtonProperties>()!.alertImage;
}
