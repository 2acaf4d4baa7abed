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
}
