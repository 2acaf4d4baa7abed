/*
 * Checks the free chest's random draw, what its Claim button adds, and the gift that may follow a
 * launch by reminder. AtMenu seeds a station save and relaunches into the menu, where a test
 * either drives the chest through IndependentBoxOpening.Instance or waits for a gift to appear.
 */
using Tarnfield.Desktop;

namespace Tarnfield.Game.Tests;

public sealed class FreeGiftTests
{
    private static PlayedGame AtMenu(int seed = 0, Action<PrefStore>? prefs = null, HostOptions? options = null)
    {
        PlayedGame game = Play.AtStation(seed: seed, prefs: prefs, options: options);
        game.Relaunch();
        game.Player.ReachMenu();
        return game;
    }

    [Fact]
    public void Each_kind_of_gift_comes_about_a_third_of_the_time()
    {
        using PlayedGame game = AtMenu();
        int[] kinds = new int[3];
        for (int i = 0; i < 300; i++)
        {
            IndependentBoxOpening.Instance.OpenChestRandomly();
            kinds[IndependentBoxOpening.Instance.openIndependentBoxes.currentRewardIndex]++;
        }

        // An even split of 300 draws is 100 each, and 30 either way leaves room for chance.
        Assert.All(kinds, count => Assert.InRange(count, 70, 130));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(2, false)]
    public void Claim_adds_exactly_ten_litres_ten_cash_or_one_unit(int kind, bool stockFile)
    {
        using PlayedGame game = AtMenu(prefs: saved =>
        {
            saved.Set(ConstantsManager.totalCash, 220.75f);
            saved.Set(ConstantsManager.fuelAvailable, 35.5f);
        });
        if (!stockFile) FileHandler.Delete(StoreManager.StockFile);
        List<StoreItem> before = FileHandler.ReadListFromJSON<StoreItem>(StoreManager.StockFile);
        OpenIndependentBox chest = IndependentBoxOpening.Instance.openIndependentBoxes;
        chest.Owner.Show();
        // Setting the kind by hand replaces the random draw, so it must come before the reward is
        // given.
        chest.currentRewardIndex = kind;
        chest.GiveSpecifiedReward();
        game.Player.Click("Claim");

        List<StoreItem> after = FileHandler.ReadListFromJSON<StoreItem>(StoreManager.StockFile);
        int units = after.Sum(item => item.quantity) - before.Sum(item => item.quantity);
        // 220.75 and 35.5 are exact in binary, so the differences can be compared with 10 without
        // a tolerance.
        float cash = game.Cash - 220.75f, litres = FuelStore.Stock - 35.5f;
        // Exactly one of the three gains must occur, also for kind 2 without a stock file, where
        // the next lines leave open which one.
        Assert.Equal(1, (cash == 10 ? 1 : 0) + (litres == 10 ? 1 : 0) + (units == 1 ? 1 : 0));
        Assert.True(cash is 0 or 10 && litres is 0 or 10 && units is 0 or 1);
        if (kind == 2 && stockFile) Assert.Equal(1, units);
        Assert.False(chest.Owner.IsActive);
    }

    [Fact]
    public void A_reminder_that_opened_the_game_gives_one_draw_and_its_mark_goes_only_with_the_gift()
    {
        // The draw may give nothing, so several seeds are tried and both outcomes are handled.
        for (int seed = 0; seed < 12; seed++)
        {
            using PlayedGame game = AtMenu(seed, prefs: saved => saved.Set(FreeRewardsManager.OpenedByReminderKey, 1));
            int boosters = game.Saved.Ints.GetValueOrDefault(ConstantsManager.boostersAmount);
            game.Player.Wait(1.5f);
            bool gift = game.Player.CanClick("Continue");
            // Without a gift the mark is cleared at once; with one it stays until the gift is
            // taken.
            Assert.Equal(gift ? "1" : "0", game.Pref(FreeRewardsManager.OpenedByReminderKey));
            if (!gift) continue;

            bool chest = game.Player.Sees("A free chest");
            game.Player.Click("Continue");
            game.Player.Wait(1);
            if (chest)
            {
                // Continue only brings up the chest, so the mark has to last until Claim.
                Assert.Equal("1", game.Pref(FreeRewardsManager.OpenedByReminderKey));
                game.Player.Click("Claim");
                Assert.False(game.Player.CanClick("Claim"));
            }
            else
            {
                // The other gift is a single booster, which Continue itself hands over.
                Assert.Equal(boosters + 1, game.Saved.Ints.GetValueOrDefault(ConstantsManager.boostersAmount));
            }

            Assert.Equal("0", game.Pref(FreeRewardsManager.OpenedByReminderKey));
        }
    }
}
