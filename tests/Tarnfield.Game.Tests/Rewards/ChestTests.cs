/*
 * Plays the menu's chests, with their waits, prizes and time files, and the record of planned
 * reminders. xUnit builds a new instance for each test case, so each has its own folder and log,
 * and Dispose removes the folder. AtMenu prepares a save and relaunches into the menu, UnlockChest
 * returns a text saying what happened, and Slot reads the chest's live state. Time away is
 * simulated by passing a span to Relaunch or Minimise, or by skipping the clock. Games started
 * with Options share the folder, so a later one finds what an earlier one saved.
 */
using Tarnfield.Desktop;

namespace Tarnfield.Game.Tests;

public sealed class ChestTests : IDisposable
{
    private const int FourHours = 4 * 60 * 60;

    private readonly string folder = Directory.CreateTempSubdirectory("tarnfield-chests-").FullName;
    /// <summary>
    /// Filled by the callback in Options. Games of one test share it, so a test clears it before a
    /// second game whose lines it wants to check.
    /// </summary>
    private readonly List<string> log = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>The menu after the first shift, with only normal chests, so that waits are four hours.</summary>
    private PlayedGame AtMenu(int gold = 0, Action<PrefStore>? prefs = null)
    {
        PlayedGame game = Play.AtStation(gold: gold, options: Options(), prefs: saved =>
        {
            // All four slots get kind 0 before the caller's settings run, so a test can still
            // override them.
            for (int slot = 0; slot < 4; slot++) saved.Set("ImageAssign" + slot, 0);
            prefs?.Invoke(saved);
        });
        game.Relaunch();
        game.Player.ReachMenu();
        return game;
    }

    /// <summary>
    /// Slots count from 0 but the player's messages count from 1, so Slot(0) is "chest 1". The
    /// lookup is made afresh, so after a Relaunch it reads the new run.
    /// </summary>
    private static BoxProperties Slot(int index) => BoxManager.Instance.boxProperties[index];

    [Theory]
    [InlineData("closed", 1)]
    [InlineData("minimised", 1)]
    [InlineData("clock set back", -1)]
    public void An_hour_away_counts_for_a_counting_chest_and_a_clock_set_back_takes_it_off(string how, int sign)
    {
        using PlayedGame game = AtMenu();
        Assert.Equal("chest 1 counts down", game.Player.UnlockChest());
        game.Player.Wait(10);
        int before = Slot(0).CurrentWait;
        // CurrentWait counts upwards in seconds already waited, so ten seconds of play give about
        // 10.
        Assert.InRange(before, 9, 11);

        TimeSpan hour = TimeSpan.FromHours(sign);
        if (sign < 0)
        {
            // Two hours are added first so that there is something to take off: about 10 becomes
            // 7210, and the clock set back then leaves about 3610.
            game.Relaunch(TimeSpan.FromHours(2));
            game.Player.ReachMenu();
            before = Slot(0).CurrentWait;
        }

        if (how == "minimised")
        {
            game.Minimise(hour);
            game.Player.Wait(1.1f);
        }
        else
        {
            game.Relaunch(hour);
            game.Player.ReachMenu();
        }

        // An hour forward must add 3599 to 3610 and an hour back must give -3601 to -3590. The
        // spare seconds cover the play needed to reach the menu.
        Assert.InRange(Slot(0).CurrentWait - before, sign * 3600 - 1, sign * 3600 + 10);
        Assert.True(Slot(0).opening);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("garbage")]
    [InlineData("another culture")]
    public void A_time_file_that_cannot_be_read_gives_no_time_away_and_says_so(string damage)
    {
        // Closing this game leaves its files in the folder for the damage below.
        using (PlayedGame game = AtMenu())
        {
            game.Player.UnlockChest();
            game.Player.Wait(5);
        }

        string path = Path.Combine(folder, "LastLogoutTime0");
        // The backup goes too, so that it cannot stand in for the damaged file.
        File.Delete(path + ".bak");
        switch (damage)
        {
            case "missing": File.Delete(path); break;
            case "empty": File.WriteAllText(path, ""); break;
            case "garbage": File.WriteAllText(path, "\u0001{{ not a stamp"); break;
            // This one is well-formed JSON, so only the reading of the date inside it can fail.
            default: File.WriteAllText(path, """{"Items":["12/29/2026 3:04:05 PM"]}"""); break;
        }

        log.Clear();
        using PlayedGame later = new(Options());
        // The hour passes before the menu is reached, so a stamp wrongly accepted would add about
        // 3600 to the wait.
        later.Clock.Skip(TimeSpan.FromHours(1));
        later.Player.ReachMenu();
        // The five or so seconds counted before closing are kept, and nothing is added for the
        // hour.
        Assert.InRange(Slot(0).CurrentWait, 4, 10);
        // Either the file or the slot may be named, depending on which step reports the problem.
        Assert.Contains(log, line => line.Contains("LastLogoutTime0", StringComparison.Ordinal) || line.Contains("slot 0", StringComparison.Ordinal));
    }

    [Fact]
    public void Gold_equal_to_the_price_opens_the_counting_chest_which_pays_its_own_cards_once()
    {
        using PlayedGame game = AtMenu(gold: 0);
        float cash = game.Cash;
        Assert.Equal("chest 1 counts down", game.Player.UnlockChest());

        // Viewing another chest draws that one's contents, which must not change what the first pays.
        game.Player.Click(Slot(1).clickBtn);
        game.Player.Key(Key.Escape);
        int pair = Slot(0).pair;
        // The price at this point is 2, so paying it leaves exactly 0.
        GoldStore.Set(2);
        game.Player.Click(Slot(0).clickBtn);
        game.Player.Key(Key.Enter);
        game.Player.Until(() => game.Player.CanClick("Open the chest"), 3);
        Assert.Equal(0, game.Gold);

        // The pair number tells which of the three prizes is left out: pair 1 pays 32 litres and
        // 300 fame but no dollars.
        float litres = pair == 0 ? 0 : 32, dollars = pair == 1 ? 0 : 40, fame = pair == 2 ? 0 : 300;
        Assert.Equal(cash + dollars, game.Cash);
        Assert.Equal(litres, FuelStore.Owed);
        Assert.Equal(fame, FameStore.Value);
        // -1 stands for no chest counting down.
        Assert.Equal("-1", game.Pref("currentBoxOpen"));

        // A restart must not pay the same chest again.
        game.Relaunch();
        game.Player.ReachMenu();
        Assert.Equal(cash + dollars, game.Cash);
        Assert.Equal(litres, FuelStore.Owed);
    }

    /// <summary>
    /// Each advert pays once: one paid advert empties the channel, so each button binds its gold again, and the out-of-gold
    /// alert's binding outlasts the alert's closing.
    /// </summary>
    [Fact]
    public void The_menus_free_gold_and_the_out_of_gold_alert_pay_one_piece_per_advert()
    {
        using PlayedGame game = AtMenu(gold: 0);
        List<string> events = [];
        Analytics_Mediator.AnalyticsEventString.Add(events.Add);
        for (int watched = 1; watched <= 2; watched++)
        {
            game.Player.Click("Free gold");
            game.Player.Wait(6);
            Assert.Equal(watched, game.Gold);
            Assert.True(game.Player.Sees("+1"));
        }

        // With no gold and the first chest counting, asking to open the second leads to the alert.
        GoldStore.Set(0);
        Assert.Equal("chest 1 counts down", game.Player.UnlockChest());
        game.Player.Click(Slot(1).clickBtn);
        game.Player.Key(Key.Enter);
        game.Player.Until("Out of gold", 3);
        game.Player.Click("Get 1 gold");
        game.Player.Wait(6);
        Assert.Equal(1, game.Gold);
        // Two adverts from the menu button and one from the alert report the same event name,
        // hence 3.
        Assert.Equal(3, events.Count(name => name == "MM_NormalChest_Open_OutOfGold_AdWatched"));
    }

    [Fact]
    public void Only_one_chest_unlocks_at_a_time_also_while_a_finished_one_waits_to_be_opened()
    {
        using PlayedGame game = AtMenu();
        game.Player.UnlockChest();
        // Five hours exceed the four-hour wait, so the chest is finished but still unopened.
        game.Relaunch(TimeSpan.FromHours(5));
        game.Player.ReachMenu();
        game.Player.Wait(1.5f);
        Assert.Equal("OPEN", Slot(0).OpenText.Text);

        game.Player.Click(Slot(1).clickBtn);
        Assert.False(game.Player.Sees("START UNLOCK"));
        game.Player.Key(Key.Escape);
        Assert.StartsWith("opened chest 1", game.Player.UnlockChest());

        // The emptied slot takes a new chest, which counts the whole wait from a fresh stamp.
        Assert.Equal("chest 1 counts down", game.Player.UnlockChest());
        game.Player.Wait(1.5f);
        // Only the last second or so is counted, so nothing of the earlier five hours carries
        // over.
        Assert.InRange(Slot(0).CurrentWait, 1, 2);
    }

    [Fact]
    public void Stored_chest_states_that_no_play_could_leave_are_logged_and_the_menu_starts()
    {
        using PlayedGame game = AtMenu(prefs: saved =>
        {
            saved.Set("ChestSlot0", 7);
            saved.Set("currentBoxOpen", 9);
        });
        Assert.Contains(log, line => line.Contains("state 7", StringComparison.Ordinal));
        Assert.Contains(log, line => line.Contains("slot 9", StringComparison.Ordinal));
        Assert.Equal("chest 1 counts down", game.Player.UnlockChest());
    }

    [Fact]
    public void Once_the_menu_has_loaded_the_record_holds_the_reminders_and_the_counting_chests()
    {
        using PlayedGame game = AtMenu();
        game.Player.Wait(2);
        Assert.Equal(7, Planned().Count(line => line.Contains("\"general\"", StringComparison.Ordinal)));
        game.Player.UnlockChest();
        game.Player.Wait(2);
        // One chest is counting, so the record holds one chest entry.
        Assert.Single(Planned(), line => line.Contains("\"chest\"", StringComparison.Ordinal));

        // A reminder that fell due opened the game, as far as the game can tell: the next launch may bring a gift.
        game.Relaunch(TimeSpan.FromDays(1.5));
        game.Player.ReachMenu();
        Assert.Equal("1", game.Pref("OpenedGameThroughNotification"));
        game.Player.Wait(2);
        // The plan is back at seven after a reminder fell due, neither short by one nor doubled.
        Assert.Equal(7, Planned().Count(line => line.Contains("\"general\"", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_damaged_record_of_reminders_is_set_aside_logged_and_planned_afresh()
    {
        using (PlayedGame game = AtMenu())
        {
            game.Player.Wait(2);
        }

        string path = Path.Combine(folder, LocalNotifications.FileName);
        File.WriteAllText(path, "\u0001{{ not a record");
        // The backup parses as JSON but its fire time is no date, so neither copy can be used.
        File.WriteAllText(path + ".bak", """{"Items":[{"fireTime":"tomorrow","data":"general"}]}""");
        log.Clear();
        using PlayedGame later = new(Options());
        later.Player.ReachMenu();
        later.Player.Wait(2);
        Assert.True(File.Exists(path + ".damaged"));
        Assert.Contains(log, line => line.Contains(LocalNotifications.FileName, StringComparison.Ordinal));
        Assert.Equal(7, Planned().Count(line => line.Contains("\"general\"", StringComparison.Ordinal)));
    }

    private string[] Planned()
    {
        // Pending writes must reach the disk before the file is read, and this needs a running
        // game in World.Current.
        World.Current.Options.Storage.Flush();
        string record = File.ReadAllText(Path.Combine(folder, LocalNotifications.FileName));
        // Cuts the record between its entries so that counting matching strings counts reminders.
        // It relies on the JSON having no spaces or line breaks between entries.
        return record.Split("},{");
    }

    /// <summary>
    /// The lock is there because List is not thread-safe and lines may be logged from more than one
    /// thread.
    /// </summary>
    private HostOptions Options() => new() { DataFolder = folder, Logged = (_, line) => { lock (log) log.Add(line); } };
}
