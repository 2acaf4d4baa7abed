/*
 * Checks who may stop, double and restart the game's time when the settings, the pause menu, the
 * booster, the booster tutorial and other popups overlap. Each test opens a game, brings two or
 * more of these together and reads Time.Scale, where 0 is held, 1 is normal and 2 is boosted.
 * Raising OnCustomerServed with 4 stands in for serving the fourth customer, which makes the
 * tutorial due. The order of the steps is the point of each test, since it decides which holder is
 * still open when another lets go.
 */
using static Tarnfield.Game.Tests.EconomyPlay;

namespace Tarnfield.Game.Tests;

public class GameSpeedTests
{
    [Fact]
    public void Closing_the_settings_restarts_time_only_when_the_pause_menu_is_closed_too()
    {
        using PlayedGame game = Quiet();
        game.Player.Key(Key.Escape);
        game.Player.Click("Settings");
        game.Player.Wait(0.5f);
        game.Player.Key(Key.Escape);
        game.Player.Wait(0.5f);
        // The second Escape closes the settings alone. The pause menu beneath still holds the
        // game, so the scale has to stay at 0 until Resume.
        Assert.Equal((false, 0), (PersistentCanvas.Instance.SettingsMenu.Shown, Time.Scale));

        game.Player.Click("Resume");
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_booster_tutorial_shows_its_button_and_a_boosters_end_leaves_a_held_game_held()
    {
        using PlayedGame game = Quiet(prefs: saved => saved.Set(ConstantsManager.boostersTutorial, 0));
        UIManager.Instance.boosterPanel.Hide();
        GameManager.OnCustomerServed.Raise(4);
        game.Player.Until("Boosters unlocked");
        Assert.Equal(0, Time.Scale);

        game.Player.Key(Key.B);
        // The boost is still running after 59 seconds and has ended two seconds later, so its end
        // falls while the settings hold the game. Ending it must not set the scale back to 1.
        game.Player.Wait(59);
        Assert.Equal((2, "2"), (Time.Scale, game.Pref(ConstantsManager.boostersAmount)));

        GameManager.Instance.OpenSettings();
        game.Player.Wait(2);
        Assert.Equal((false, 0), (GameBoosterManager.Instance.activated, Time.Scale));
    }

    [Fact]
    public void The_fourth_customer_of_an_install_brings_the_booster_tutorial_in_the_session_of_the_first_shift()
    {
        using PlayedGame game = Play.Fresh();
        // The tutorial must not come during the first shift itself, but with the next customer in
        // the same session.
        game.Player.FirstShift();
        Assert.False(GameBoosterManager.Instance.boosterUIPanel.Owner.Shown);

        // The fourth customer's receipt is collected before the tutorial may come.
        game.Player.Fuel(1);
        game.Player.Until(() => Prefs.GetInt(ConstantsManager.boostersTutorial) > 0, 10);
        Assert.True(GameBoosterManager.Instance.boosterUIPanel.Owner.Shown);
    }

    [Fact]
    public void After_a_restart_the_booster_tutorial_and_the_untidy_notice_hold_the_player_one_after_the_other()
    {
        using PlayedGame game = Play.AtStation(prefs: saved =>
        {
            // Both popups are due as soon as the station loads: four customers have been served
            // and the litter count is at 20.
            saved.Set(ConstantsManager.boostersTutorial, 0);
            saved.Set(ConstantsManager.totalCustomers, 4);
            saved.Set(ConstantsManager.trashCountPref, 20);
        });
        game.Player.Until("Boosters unlocked");
        // Gives the notice a second in which it could wrongly appear over the tutorial.
        game.Player.Wait(1);
        Assert.False(game.Player.Sees("Untidy station"));

        // The tutorial says to press B, and B works.
        game.Player.Key(Key.B);
        Assert.Equal((2f, "2"), (Time.Scale, game.Pref(ConstantsManager.boostersAmount)));
        game.Player.Until("Untidy station", seconds: 2);
        game.Player.Click("Close");
    }

    [Fact]
    public void The_booster_tutorial_waits_for_an_offer_that_is_still_open_when_another_popup_closes()
    {
        using PlayedGame game = Quiet(prefs: saved => saved.Set(ConstantsManager.boostersTutorial, 0));
        IAPManager store = IAPManager.Instance;
        // Two offers are open and only the upper one is closed, so the close of one popup must not
        // be taken to mean that none is left.
        store.PassPanel.Show();
        store.RandomPremiumOffers[0].Show();
        store.RandomPremiumOffers[0].Hide();
        GameManager.OnCustomerServed.Raise(4);
        game.Player.Wait(3);
        Assert.False(game.Player.Sees("Boosters unlocked"));

        // Once the pass's offer is closed, the tutorial comes, and its key works.
        game.Player.Key(Key.Escape);
        game.Player.Until("Boosters unlocked");
        game.Player.Key(Key.B);
        Assert.Equal(2, Time.Scale);
    }

    [Fact]
    public void The_computer_finishes_loading_when_the_booster_tutorial_stops_time_under_it()
    {
        using PlayedGame game = Quiet(prefs: saved => saved.Set(ConstantsManager.boostersTutorial, 0));
        // The computer starts loading before time stops. Its loading screen must still go away at
        // a scale of 0, so it cannot depend on scaled time.
        game.Player.Key(Key.C);
        GameManager.OnCustomerServed.Raise(4);
        game.Player.Until("Boosters unlocked");
        Assert.Equal(0, Time.Scale);

        game.Player.Until(() => !ComputerManager.Instance.loadingPanel.Shown, seconds: 5);
    }
}
