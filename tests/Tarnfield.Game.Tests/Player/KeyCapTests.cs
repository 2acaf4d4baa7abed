/*
 * Presses the keys shown on the computer's tabs and in the pause menu, and checks that each leads
 * to its page, control or scene.
 */
namespace Tarnfield.Game.Tests;

public class KeyCapTests
{
    [Fact]
    public void The_computer_tabs_answer_the_number_keys_on_their_caps()
    {
        using PlayedGame game = Play.AtStation(prefs: saved => saved.Set(ConstantsManager.phoneRingOnce, 1));
        game.Player.Key(Key.C);
        game.Player.Until(() => game.Player.CanClick("Loan"));

        (Key Key, string Page)[] tabs =
        [
            (Key.Digit2, "Fuel Supply page"), (Key.Digit3, "Market page"), (Key.Digit4, "Loan page"), (Key.Digit5, "Hiring page"),
            (Key.Digit1, "Welcome back, boss"),
        ];
        // The first tab is last in the list, so its key is tried from another page and has to
        // bring the welcome page back.
        foreach ((Key key, string page) in tabs)
        {
            game.Player.Key(key);
            game.Player.Wait(0.5f);
            Assert.True(game.Player.Sees(page) || game.Player.Find(page) is { IsActive: true }, $"{key} should open the {page}.\n{game.Player.See()}");
        }

        // Keys 6 and 7 choose shelves within the market page, so 3 is pressed first. 7 leads to
        // Catalogue.Shelves[1], and 6 back to the shelf that holds the first product.
        game.Player.Key(Key.Digit3);
        game.Player.Wait(0.5f);
        game.Player.Key(Key.Digit7);
        Assert.True(game.Player.CanClick($"{Catalogue.Shelves[1].Title} shelf"), game.Player.See());
        game.Player.Key(Key.Digit6);
        Assert.True(game.Player.CanClick(Catalogue.Products[0].Name), game.Player.See());
        Assert.All(["1", "2", "3", "4", "5", "6", "7"], cap => Assert.Contains(cap, game.World.Ui.VisibleTexts()));
    }

    [Fact]
    public void The_pause_menu_opens_the_settings_with_O_and_goes_home_with_H()
    {
        using PlayedGame game = Play.AtStation();
        game.Player.Key(Key.Escape);
        game.Player.Until(() => game.Player.CanClick("Settings"));
        Assert.Contains("O", game.World.Ui.VisibleTexts());
        game.Player.Key(Key.O);
        game.Player.Until(() => game.Player.CanClick("Music volume"), 2);

        // This Escape closes only the settings. The pause menu must be back before H is pressed,
        // because H belongs to its Home button.
        game.Player.Key(Key.Escape);
        game.Player.Until(() => game.Player.CanClick("Home"), 2);
        game.Player.Key(Key.H);
        game.Player.Until(() => Scenes.CurrentName == "MainMenu", 10);
    }
}
