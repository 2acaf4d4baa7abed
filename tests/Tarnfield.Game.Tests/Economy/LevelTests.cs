/*
 * Checks the ladder that turns reputation into a level, and what reaching, losing and regaining a
 * level does to gold and products. The first test reads the tables alone, while the others play a
 * game and compare it with the same tables, so the numbers can be retuned without touching most of
 * the assertions.
 */
using static Tarnfield.Game.Tests.EconomyPlay;

namespace Tarnfield.Game.Tests;

public class LevelTests
{
    [Fact]
    public void The_ladder_has_thirty_rising_rows_and_a_limit_belongs_to_the_next_level()
    {
        IReadOnlyList<int> limits = LevelTables.RpLimits;
        Assert.All([limits, LevelTables.MaxCarsInQueue, LevelTables.ProductsUnlocked, LevelTables.MaxOrderItems], t => Assert.Equal(30, t.Count));
        Assert.Equal(limits.Distinct().Order(), limits);
        // One point below the first limit is level 0, and the limit itself is level 1. Index 28
        // gives level 29, the last of the thirty rows, and no reputation however large goes beyond
        // it.
        Assert.Equal([0, 1, 29, 29], new[] { limits[0] - 1, limits[0], limits[28], int.MaxValue }.Select(rp => LevelLadder.LevelAt(limits, rp)));
    }

    [Fact]
    public void A_level_pays_its_gold_at_once_and_only_once_and_a_fall_keeps_the_products()
    {
        using PlayedGame game = Quiet(prefs: saved => saved.Set("oneTime", 1));
        IReadOnlyList<int> limits = LevelTables.RpLimits;
        Earn(limits[0]);
        Assert.Equal((1, 2), (Progress.Level, game.Gold));
        // The popup counts ten points to a customer and drops the remainder, so a gap of 55 would
        // ask for 5 customers.
        game.Player.Until($"Serve at least {(limits[1] - limits[0]) / 10} customers");
        game.Player.Click("Continue");

        Earn(-10);
        game.Player.Until($"You are down to {limits[0] - 10} RP");
        Assert.Equal(LevelTables.ProductsUnlocked[1], Prefs.GetInt(ConstantsManager.productsUnlocked));

        // Reaches the same limit a second time. The gold must stay at 2, and the wait gives a
        // wrong second popup the time to show itself.
        Earn(10);
        game.Player.Wait(6);
        Assert.Equal((1, 2, false), (Progress.Level, game.Gold, game.Player.Sees("Level up")));
    }

    [Fact]
    public void A_game_can_begin_at_a_later_level_with_its_reputation_and_the_money_given()
    {
        const int Level = 6;
        // It reads the station as it begins, before the garage guide's race pays its gold.
        using PlayedGame game = Play.AtStation(cash: 5000, gold: 40, level: Level, throughGuides: false);
        game.Player.Wait(6);
        // Level 6 begins at the limit in index 5, since a row's limit is where the next level
        // starts. The bar then counts towards index 6.
        Assert.Equal((Level, LevelTables.RpLimits[Level - 1], 5000f, 40), (Progress.Level, Prefs.GetInt(ConstantsManager.currentRPs), game.Cash, game.Gold));
        Assert.True(game.Player.Sees($"RP {LevelTables.RpLimits[Level - 1]}/{LevelTables.RpLimits[Level]}"));
        Assert.Equal(LevelTables.ProductsUnlocked[Level], Prefs.GetInt(ConstantsManager.productsUnlocked));
    }

    [Fact]
    public void More_than_forty_products_still_show_the_racks()
    {
        using PlayedGame game = Quiet();
        // A hidden object of the test's own takes the place of the last rack, so only
        // UnlockRackItems can have shown it.
        SceneObject lastRack = GameManager.Instance.glassesPerfumeRackdObj = new SceneObject().Hidden();
        Prefs.SetInt(ConstantsManager.productsUnlocked, 41);
        GameManager.Instance.UnlockRackItems();
        Assert.True(lastRack.Shown);
    }
}
