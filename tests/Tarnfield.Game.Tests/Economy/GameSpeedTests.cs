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
        game.Player.FirstShift();
        Assert.False(GameBoosterManager.Instance.boosterUIPanel.Owner.Shown);

        // The fourth customer's receipt is collected before the tutorial may come.
        game.Player.Fuel(1);
        game.Player.Until(() => Prefs.GetInt(ConstantsManager.boostersTutorial) > 0, 10);
        Assert.True(GameBoosterManager.Instance.boosterUIPanel.Owner.Shown);
    }

    [Fact]
    public void The_computer_finishes_loading_when_the_booster_tutorial_stops_time_under_it()
    {
        using PlayedGame game = Quiet(prefs: saved => saved.Set(ConstantsManager.boostersTutorial, 0));
        game.Player.Key(Key.C);
        GameManager.OnCustomerServed.Raise(4);
        game.Player.Until("Boosters unlocked");
        Assert.Equal(0, Time.Scale);

        game.Player.Until(() => !ComputerManager.Instance.loadingPanel.Shown, seconds: 5);
    }
}
