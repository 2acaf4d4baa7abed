/*
 * Checks that cash reaches the player once and in the right amount, from receipts, adverts,
 * rewards and losses, and that it survives leaving the station and relaunching. Serve opens a
 * receipt without moving cash; the money is booked when the receipt is collected, when another one
 * replaces it or when the game is launched again. The amounts are chosen so that a wrong rule
 * gives a different sum. The last test covers what is kept of the saved values when there is no
 * stock file.
 */
using Tarnfield.Desktop;
using static Tarnfield.Game.Tests.EconomyPlay;

namespace Tarnfield.Game.Tests;

public class MoneyTests
{
    [Fact]
    public void A_served_customer_pays_on_collect_with_the_tip_capped()
    {
        using PlayedGame game = Quiet(cash: 100);
        // The receipt shows the tip of 16 in full but pays 15 of it: 100 + 120 + 15 = 235.
        Serve(cash: 120, tip: 16, rp: 10);
        game.Player.Until("+16 tip");
        Assert.Equal(100, game.Cash);

        game.Player.Click("Collect");
        Assert.Equal((235, 10, "50"), (game.Cash, ReputationStore.Value, game.Pref(ConstantsManager.totalFp)));
        game.Player.Until("235");
    }

    [Fact]
    public void Going_home_shows_the_cash_that_the_station_showed()
    {
        using PlayedGame game = Play.AtStation(cash: 120.6f);
        // 120.6 rounds to 121, while cutting off the fraction would give 120. The menu and the
        // station must therefore both round.
        game.Player.Until("121");
        game.Player.Key(Key.Escape);
        game.Player.Click("Home");
        game.Player.Until("Play");
        Assert.True(game.Player.Sees("121"), game.Player.See());
        Assert.False(game.Player.Sees("120"), game.Player.See());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_developer_setting_shows_the_tools_that_hand_out_currency_while_rewards_pay_without_them(bool tools)
    {
        using PlayedGame game = Play.AtStation(gold: 0, options: new HostOptions { Settings = new HostSettings { DeveloperTools = tools } });
        game.Player.Key(Key.Escape);
        Assert.Equal(tools, game.Player.CanClick("Add gold"));
        if (tools)
        {
            game.Player.Click("Amount");
            game.Player.Type("7");
            game.Player.Click("Add gold");
            Assert.Equal(7, game.Gold);
        }

        int boosters = Prefs.GetInt(ConstantsManager.boostersAmount);
        // These rewards also come through the ordinary game, so they have to pay whether or not
        // the tools are shown.
        GameManager.Instance.AddFamePoints();
        GameManager.Instance.AddBoosters(1);
        Assert.Equal((300f, boosters + 1), (Prefs.GetFloat("totalFp"), Prefs.GetInt(ConstantsManager.boostersAmount)));
    }

    [Fact]
    public void Each_customer_is_paid_exactly_once()
    {
        using PlayedGame game = Quiet(cash: 0);
        Serve(cash: 10);
        // The first receipt was not collected, and opening the second one books its 10.
        Serve(cash: 200);
        Assert.Equal(10, game.Cash);

        AfterServingUserPanel panel = ReferenceManager.Instance.afterServingUserPanel;
        // Asks for the advert and then collects plainly, so the 200 is paid once and undoubled: 10
        // + 200 = 210. The advert's reward is reported only when the next receipt is open, and
        // must neither pay the old one again nor touch the new 3000.
        panel.OnClickCOllectRV();
        panel.OnClickCollect();
        Serve(cash: 3000);
        ReportReward();
        Assert.Equal(210, game.Cash);

        // The 3000 was still uncollected when the game closed, and is paid once on the way back
        // in: 210 + 3000 = 3210.
        game.Relaunch();
        Assert.Equal(3210, game.Cash);
    }

    [Fact]
    public void An_advert_doubles_the_cash_but_not_the_tip()
    {
        using PlayedGame game = Quiet(cash: 0);
        Serve(cash: 120, tip: 5);
        game.Player.Click("Double cash");
        game.Player.Until(() => game.Cash > 0);
        // 2 × 120 + 5 = 245, whereas doubling the tip as well would give 250.
        Assert.Equal(245, game.Cash);
    }

    [Fact]
    public void A_checkout_loss_moves_no_cash_and_blocks_no_later_payment()
    {
        using PlayedGame game = Quiet(cash: 100);
        ShopModule.Instance.lostFromAll = 40;
        // Showing the loss leaves the cash at 100 and adds the 5 reputation. The later payment of
        // 30 proves that no state left by the loss swallows it.
        EconomyManager.Instance.ShowLoss(40, 5);
        Assert.Equal((100, 5), (game.Cash, ReputationStore.Value));

        EconomyManager.Instance.AddCash(-30);
        Assert.Equal(70, game.Cash);
    }

    [Fact]
    public void The_low_cash_advert_pays_what_its_alert_showed()
    {
        using PlayedGame game = Quiet(cash: 0);
        GameManager.Instance.ShowLowCashAlert(GameManager.LowAlertType.FuelLC);
        // Another reward comes between the alert and the click, and must not change the amount
        // that the alert promised.
        GameManager.Instance.RewardFamePoints();
        game.Player.Click("Free cash");
        game.Player.Until(() => game.Cash > 0);
        Assert.Equal(60, game.Cash);
    }

    [Theory]
    [InlineData(1, "900")]
    [InlineData(0, "220")]
    public void Without_a_stock_file_only_a_new_player_is_wiped_and_the_menus_choices_stay(int guideShown, string cash)
    {
        using PlayedGame game = new(new(), saved =>
        {
            saved.Set(ConstantsManager.guideShown, guideShown);
            saved.Set(ConstantsManager.totalCash, 900f);
            saved.Set(ConstantsManager.totalGold, 5);
            saved.Set(ConstantsManager.dayNumber, 7);
            saved.Set("UserAge", 30);
            saved.Set("musicValue", 0.1f);
        });
        game.Player.Enter();

        Assert.Equal(cash, game.Pref(ConstantsManager.totalCash));
        // An experienced player keeps day 7, as 7 × 1, and a new one goes back to 0, as 7 × 0.
        Assert.Equal(7 * guideShown, Prefs.GetInt(ConstantsManager.dayNumber));
        Assert.Equal(("30", "0.1"), (game.Pref("UserAge"), game.Pref("musicValue")));
    }
}
