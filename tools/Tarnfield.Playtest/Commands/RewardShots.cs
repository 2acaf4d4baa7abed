/*
 * Photographs the rewards' screens by playing two games for each window size. Station covers the
 * achievements and the station's name and logo; Menu relaunches to the main menu for the free gift
 * and the chests. Claiming, naming and unlocking change the game, so each size starts afresh from
 * the same saved values instead of resizing one game. Within a game the order matters, as each
 * popup must be closed before the next step can reach what is under it.
 */
namespace Tarnfield.Playtest;

/// <summary>The rewards' screens at the usual window and an old square one: achievements, station info, chests and gifts.</summary>
internal static class RewardShots
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768)];

    public static void Shoot(Album album)
    {
        foreach ((int width, int height) in Sizes)
        {
            string size = $"{width}x{height}";
            Station(album, size, width, height);
            Menu(album, size, width, height);
        }
    }

    private static void Station(Album album, string size, int width, int height)
    {
        using PlayedGame game = Play.AtStation(level: 2, prefs: saved =>
        {
            // The guide is marked as not yet shown, so that its panel comes up for the first
            // picture. The progress below is saved before the game starts, so that there is
            // something to claim.
            saved.Set(ConstantsManager.achievTutorial, 0);
            saved.Set("AchievementValue_0", 5f);
            saved.Set("AchievementValue_3", 140f);
        });
        game.Resize(width, height);
        game.Player.Until(() => GameAchievementsManager.Instance.tutorialFocusPanel.IsActive, 10);
        album.Save(game, $"rewards-{size}-achievements-guide");
        game.Player.Key(Key.J);
        game.Player.Wait(1);
        album.Save(game, $"rewards-{size}-achievements");
        game.Player.Click("Claim");
        game.Player.Wait(0.2f);
        album.Save(game, $"rewards-{size}-achievements-claim");
        game.Player.Wait(1.5f);
        game.Player.Key(Key.Escape);

        // The way back from the garage guide's race has named the station once, so the screen opens from the board.
        game.Player.Key(Key.I);
        game.Player.Until(() => game.Player.CanClick("Name and logo"), 3, "the board");
        game.Player.Click("Name and logo");
        game.Player.Wait(0.6f);
        album.Save(game, $"rewards-{size}-logo-screen");
        game.Player.Click("Logo 6");
        game.Player.Click("Station name field");
        game.Player.Type("Abc");
        game.Player.Wait(0.3f);
        album.Save(game, $"rewards-{size}-logo-screen-short-name");
        // The typing adds to what the field already holds, so the name applied is "Abc Autos".
        // "Abc" alone is there for the picture of a name that is too short.
        game.Player.Type(" Autos");
        game.Player.Click("Apply");
        game.Player.Wait(2);
        album.Save(game, $"rewards-{size}-station-board");
    }

    private static void Menu(Album album, string size, int width, int height)
    {
        using PlayedGame game = Play.AtStation(gold: 3, prefs: saved =>
        {
            // Slots count from 0 and the chest buttons from 1, so slot 1, the one given 9, is
            // "Chest 2", whose popup is photographed as the super chest.
            for (int slot = 0; slot < 4; slot++) saved.Set("ImageAssign" + slot, slot == 1 ? 9 : 0);
            saved.Set(FreeRewardsManager.OpenedByReminderKey, 1);
        }, seed: 1);
        game.Relaunch();
        game.Resize(width, height);
        game.Player.ReachMenu();
        game.Player.Wait(1.2f);
        // The gift and its chest are each looked for once, after a wait, and not insisted on. When
        // one doesn't show, its picture is left out and the series goes on to the chests.
        if (game.Player.CanClick("Continue"))
        {
            album.Save(game, $"rewards-{size}-free-gift");
            game.Player.Click("Continue");
            game.Player.Wait(1);
            if (game.Player.CanClick("Claim"))
            {
                album.Save(game, $"rewards-{size}-free-chest");
                game.Player.Click("Claim");
            }
        }

        album.Save(game, $"rewards-{size}-menu-chests");
        game.Player.Click("Chest 2");
        game.Player.Wait(0.6f);
        album.Save(game, $"rewards-{size}-chest-popup-super");
        game.Player.Key(Key.Escape);
        game.Player.Click("Chest 1");
        game.Player.Click("Unlock button");
        game.Player.Wait(2);
        album.Save(game, $"rewards-{size}-chest-counting");
        game.Player.Click("Chest 2");
        // Enter takes the popup's offer, which costs more than the gold at hand, so the notice
        // opens over the popup. That is why two Escs follow, one for each.
        game.Player.Key(Key.Enter);
        game.Player.Wait(0.6f);
        album.Save(game, $"rewards-{size}-out-of-gold");
        game.Player.Key(Key.Escape);
        game.Player.Wait(0.5f);
        game.Player.Key(Key.Escape);
        game.Player.Wait(0.5f);
        game.Player.Click("Chest 1");
        game.Player.Wait(0.6f);
        album.Save(game, $"rewards-{size}-chest-popup-counting");
        // Chest 1 is still counting down, and Enter opens it early.
        game.Player.Key(Key.Enter);
        game.Player.Until(() => game.Player.CanClick("Open the chest"), 3);
        album.Save(game, $"rewards-{size}-chest-reveal");
        // The number of cards isn't assumed: the chest is clicked until its button goes away, and
        // the last picture shows them all.
        while (game.Player.CanClick("Open the chest"))
        {
            game.Player.Click("Open the chest");
            game.Player.Wait(0.5f);
        }

        album.Save(game, $"rewards-{size}-chest-cards");
    }
}
