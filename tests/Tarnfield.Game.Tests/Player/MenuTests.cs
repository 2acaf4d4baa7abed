/*
 * Checks the age gate, the conversion of older saves as the game starts, and how the settings and
 * the pause menu share the stopped clock.
 */
using Tarnfield.Desktop;

namespace Tarnfield.Game.Tests;

public sealed class MenuTests
{
    [Fact]
    public void The_age_gate_wants_a_year_and_stops_at_2022()
    {
        using PlayedGame game = Play.Fresh();
        game.Player.Until("Which year");
        game.Player.Wait(1);
        game.Player.Click("Confirm");
        game.Player.Until("Choose your year first");
        Assert.False(game.Player.CanClick("Play"));

        // The wheel turns far past the end of the list, so the choice rests on its last year,
        // 2022. What is saved is an age by the game's clock: a clock in 2030 would give 8.
        game.Player.Wheel(-40);
        game.Player.Click("Confirm");
        Assert.Equal(game.Clock.GetLocalNow().Year - 2022, Prefs.GetInt(MainMenuScript.AgeKey));
        Assert.True(game.Player.CanClick("Play"));
    }

    [Theory]
    [InlineData(0, 450, 1, 10, 300)]
    [InlineData(16, 250, 2, 20, 250)]
    [InlineData(17, 300, 3, 30, 300)]
    [InlineData(41, 450, 0, 41, 300)]
    public void An_old_save_gets_its_shelves(int products, float capacity, int shelves, int productsAfter, float capacityAfter)
    {
        using PlayedGame game = new(new HostOptions(), saved =>
        {
            saved.Set(ConstantsManager.guideShown, 1);
            saved.Set(ConstantsManager.productsUnlocked, products);
            saved.Set(ConstantsManager.fuelCapacity, capacity);
        });
        game.Player.Until("Which year");

        // 16 products become two shelves and 20 products, but 17 already become three and 30. With
        // 41 no shelf flag is set and the count stays. A capacity of 450 comes down to 300, while
        // 250 is kept.
        Assert.Equal(shelves, Enumerable.Range(0, 6).Count(shelf => Prefs.GetFlag($"UnlockShelf{shelf}")));
        Assert.Equal(productsAfter, Prefs.GetInt(ConstantsManager.productsUnlocked));
        Assert.Equal(capacityAfter, Prefs.GetFloat(ConstantsManager.fuelCapacity));
    }

    [Fact]
    public void Closing_the_settings_restarts_time_unless_the_pause_menu_holds_it()
    {
        using PlayedGame game = Play.AtStation();
        // The settings are opened without the pause menu, so closing them must set time going
        // again.
        PersistentCanvas.Instance.SettingsMenu.Show();
        game.Player.Wait(1);
        Assert.Equal(0, Time.Scale);
        game.Player.Key(Key.Escape);
        game.Player.Wait(1);
        Assert.Equal(1, Time.Scale);

        game.Player.Key(Key.Escape);
        game.Player.Wait(1);
        game.Player.Click("Settings");
        game.Player.Wait(1);
        game.Player.Click("Vibration switch");
        // Here the pause menu lies beneath the settings, so time stays at 0 after they close.
        game.Player.Key(Key.Escape);
        game.Player.Wait(1);
        Assert.Equal(0, Time.Scale);
        Assert.Equal("0", game.Pref("vibration"));
    }
}
