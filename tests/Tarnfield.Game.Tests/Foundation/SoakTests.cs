/*
 * Lets the Soak player run whole games unattended, and checks that they finish, repeat exactly for
 * a seed, and reach certain content. A test makes a PlayedGame on a fresh folder or a prepared
 * station, runs a Soak on it, and then looks at saved files, the analytics log or the soak's own
 * text. The Watchdog is also tested by itself, by spoiling a running game and reading the
 * exception. Folders are listed as they are made, and are deleted in Dispose, after the test has
 * disposed its games.
 */
using Tarnfield.Desktop;

namespace Tarnfield.Game.Tests;

public sealed class SoakTests : IDisposable
{
    private const float Minutes = 4;

    private readonly List<string> folders = [];

    public void Dispose() => folders.ForEach(folder => Directory.Delete(folder, recursive: true));

    [Fact]
    public void A_soak_plays_clean_and_the_same_seed_gives_the_same_save()
    {
        // The same seed is played twice in separate folders, so nothing saved by the first run can
        // reach the second.
        Dictionary<string, string> first = Soak(seed: 3), second = Soak(seed: 3);

        // Comparing the names first catches a file that only the second run wrote, which the loop
        // over the first would miss, and makes the lookup below sure to succeed.
        Assert.Equal(first.Keys.Order(), second.Keys.Order());
        foreach ((string name, string text) in first) Assert.True(text == second[name], $"{name} differs between two runs of one seed.");
        Assert.Contains(Storage.PrefsFile, first.Keys);
    }

    /// <summary>
    /// Seeds whose play once stuck for good: the booster tutorial froze the game under an offer, and two shoppers on their
    /// way to the shelves, holding the queue's first places, were held on the spot by one standing in it.
    /// </summary>
    [Theory]
    [InlineData(3122, 5)]
    [InlineData(3347, 96)]
    public void Seeds_that_once_stuck_play_clean(int seed, float minutes)
    {
        using PlayedGame game = new(new HostOptions { DataFolder = NewFolder(), Seed = seed });
        // There is no assertion, because the test fails when Run throws and passes when it
        // returns.
        new Soak(game, seed, TextWriter.Null).Run(minutes);
    }

    /// <summary>On the desktop an interstitial card earns nothing, so it comes only when the settings ask for it.</summary>
    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 5)]
    public void Interstitial_cards_come_only_when_the_settings_ask_for_them(bool asked, float minutesAfterFirstShift)
    {
        string folder = NewFolder();
        if (asked) File.WriteAllText(Path.Combine(folder, HostSettings.FileName), """{ "interstitialAdverts": true }""");
        // The block disposes the game before the analytics file is read below.
        using (PlayedGame game = new(new HostOptions { DataFolder = folder, Seed = 1 }))
        {
            game.Player.FirstShift();
            // Time.Now is in seconds and Run counts in minutes on the game's clock, so the time
            // already played is added: after 120 seconds, 5 more minutes means running to minute
            // 7.
            new Soak(game, seed: 1, TextWriter.Null).Run(Time.Now / 60 + minutesAfterFirstShift, fromLaunch: false);
        }

        int shown = File.ReadLines(Path.Combine(folder, LocalAnalytics.FileName)).Count(line => line.Contains("ad_format=Interstitial"));
        Assert.True(asked ? shown > 0 : shown == 0, $"{shown} interstitial cards were shown.");
    }

    [Fact]
    public void A_soak_at_the_fourth_level_buys_the_wash_bay_and_washes_cars_among_its_other_work()
    {
        using PlayedGame game = Play.AtStation(cash: 5000, level: 3, seed: 4);
        StringWriter log = new();
        new Soak(game, seed: 4, log).Run(Time.Now / 60 + 25, fromLaunch: false);
        Assert.True(Prefs.GetFlag(WashBay.WashUnlockedKey));
        // The soak's whole log is the failure message, so a failed run shows what was done
        // instead.
        Assert.True(log.ToString().Contains("washed a car", StringComparison.Ordinal), log.ToString());
    }

    [Theory]
    [InlineData("time", "no panel open")]
    [InlineData("cash", "\"totalCash\" is -1")]
    [InlineData("stock", "in stock")]
    public void The_watchdog_names_what_went_wrong(string fault, string message)
    {
        using PlayedGame game = Play.AtStation();
        using Watchdog watchdog = new(game);
        // The watchdog is already attached when the fault is made. The last arm serves the "stock"
        // case.
        Action spoil = fault switch
        {
            "time" => () => Time.Scale = 0,
            "cash" => () => game.Saved.Set(ConstantsManager.totalCash, -1f),
            _ => () => StoreManager.Instance.StoreItems[0].quantity = -2,
        };

        spoil();
        // The wait is one second longer than the frozen limit, so that even the stopped clock,
        // which needs that long to be noticed, is reported before the wait ends.
        Assert.Contains(message, Assert.Throws<WatchdogException>(() => game.Player.Wait(Watchdog.FrozenSeconds + 1)).Message);
    }

    /// <summary>Plays from a fresh folder, and gives the files that it saved.</summary>
    private Dictionary<string, string> Soak(int seed)
    {
        string folder = NewFolder();
        using (PlayedGame game = new(new HostOptions { DataFolder = folder, Seed = seed }))
        {
            new Soak(game, seed, TextWriter.Null).Run(Minutes);
        }

        // The log, the lock and the backups are left out, so only the remaining files have to
        // match between runs.
        return Directory.EnumerateFiles(folder)
            .Where(file => Path.GetFileName(file) is not ("log.txt" or "lock") && !file.EndsWith(".bak", StringComparison.Ordinal))
            .ToDictionary(file => Path.GetFileName(file), File.ReadAllText);
    }

    private string NewFolder()
    {
        string folder = Directory.CreateTempSubdirectory("tarnfield-soak-").FullName;
        folders.Add(folder);
        return folder;
    }
}
