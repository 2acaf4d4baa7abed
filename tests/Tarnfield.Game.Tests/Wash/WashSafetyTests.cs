/*
 * Covers what must survive in the saves when a wash goes wrong or is cut short: leaving mid-wash,
 * a car id that names no car, and a purchase without the money. Where persistence matters, a test
 * plays one game, disposes of it and opens a second on the same data folder, so the second sees
 * only what the first saved. OpenGate carries the purchase as far as the Unlock button and leaves
 * the outcome to its caller.
 */
using Tarnfield.Desktop;

namespace Tarnfield.Game.Tests;

public sealed class WashSafetyTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each case has a folder of its own, and
    /// Dispose deletes it with the saves inside.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tarnfield-wash-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("home at once")]
    [InlineData("home while washing")]
    [InlineData("closing while washing")]
    public void Leaving_the_hall_mid_wash_counts_the_car_washed_unpaid_and_never_brings_it_in_again(string way)
    {
        float cash;
        // The block must end before the second game opens, because its end closes the first one.
        // That is also how the "closing while washing" case leaves: it skips the menu steps below.
        using (PlayedGame game = Play.InWashHall(car: 0, options: Options()))
        {
            cash = CashStore.Value;
            if (way != "home at once")
            {
                game.Player.TakeWaterGun();
                game.Player.Spray(true);
                game.Player.Sweep("Bonnet", 6);
            }

            if (way.StartsWith("home", StringComparison.Ordinal))
            {
                game.Player.Key(Key.Escape);
                game.Player.Click("Home");
                game.Player.Until(() => Engine.Scenes.CurrentName == MainMenuScene.Name, 5);
            }
        }

        using PlayedGame again = Play.InWashHall(car: null, options: Options());
        // The second game is given no car, so one found here could only have come from the saves.
        Assert.Null(GameManager1.Instance.Car);
        Assert.Equal(cash, CashStore.Value);
        Assert.False(Prefs.GetFlag("Washing"));
        Assert.False(Prefs.GetFlag("CarArriveAtWashStation"));
    }

    [Fact]
    public void A_car_id_outside_the_list_opens_an_empty_bay_says_so_and_brings_no_washed_car_back()
    {
        using PlayedGame game = Play.InWashHall(car: 9);
        Assert.Null(GameManager1.Instance.Car);
        Assert.Contains(game.Log, line => line.Contains("id 9 names no washable car", StringComparison.Ordinal));

        game.Player.Walk("Front door");
        game.Player.Aim("Front door");
        game.Player.Key(Key.E);
        game.Player.Until(() => Engine.Scenes.CurrentName == BusinessScene.Name, 10);
        game.Player.Wait(3);
        // This passes both when the business scene has no SpwanCarAfterWash and when there is one
        // that holds no car.
        Assert.Null(game.World.Find<SpwanCarAfterWash>()?.Object);
    }

    [Fact]
    public void Too_little_cash_shows_the_alert_and_buys_nothing_and_a_bought_bay_stays_bought()
    {
        // Cash of 100 is below the unlock cost, so the first try must leave both the money and the
        // flag as they were.
        using (PlayedGame poor = Play.AtStation(cash: 100, level: 3, options: Options()))
        {
            OpenGate(poor);
            poor.Player.Until("Out of cash", 2);
            Assert.Equal(100, CashStore.Value);
            Assert.False(Prefs.GetFlag(WashBay.WashUnlockedKey));
            // The 7 left over shows that exactly the cost was taken, and gives the second game an
            // amount to recognise.
            CashStore.Set(WashBaySetup.UnlockCost + 7);
            poor.Player.Key(Key.Escape);
            OpenGate(poor);
            poor.Player.Until(() => WashBay.Instance.IsUnlocked, 2);
            Assert.Equal(7, CashStore.Value);
        }

        using PlayedGame later = Play.AtStation(options: Options());
        // This game is opened with no cash or level, so the bought bay and the 7 must both come
        // from the saves.
        Assert.True(WashBay.Instance.IsUnlocked);
        Assert.Equal(7, CashStore.Value);
    }

    /// <summary>
    /// Walks up, interacts and presses Unlock without waiting for a result, since the callers
    /// expect different ones: an alert or an unlocked bay.
    /// </summary>
    private static void OpenGate(PlayedGame game)
    {
        game.Player.Walk("Car wash");
        game.Player.Aim("Car wash");
        game.Player.Key(Key.E);
        game.Player.Click("Unlock");
    }

    private HostOptions Options() => new() { DataFolder = folder };
}
