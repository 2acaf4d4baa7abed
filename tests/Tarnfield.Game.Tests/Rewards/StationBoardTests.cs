/*
 * Plays the game through its interface to check the station's name and logo, the fame board with
 * its rivals, and the advert that pays fame. A test stores preferences, acts through game.Player,
 * and then reads the outcome from preferences, the live managers or the board's JSON file. xUnit
 * builds a new instance of the class for each test case, so folder and log belong to one case, and
 * Options hands both to the game. Tests that read or edit the board's file do so outside the
 * game's using block, and a second game given Options() picks up what the first one saved.
 */
using System.Text.Json.Nodes;
using Tarnfield.Desktop;

namespace Tarnfield.Game.Tests;

public sealed class StationBoardTests : IDisposable
{
    /// <summary>
    /// Created with the instance and deleted by Dispose with all its contents, so a game that uses
    /// it must be disposed first. The using statements inside the tests see to that, as they end
    /// before xUnit calls Dispose.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tarnfield-board-").FullName;
    /// <summary>
    /// Filled by the Logged callback in Options under a lock, and read without one only after both
    /// games of that test are disposed.
    /// </summary>
    private readonly List<string> log = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_first_press_names_the_station_step_by_step_and_opens_the_board()
    {
        using PlayedGame game = Play.AtStation();
        // The board has not been named yet, so this press starts the naming steps; the preference
        // counts them, going to 1 here and to 2 after Apply.
        game.Player.Key(Key.I);
        Assert.Equal("1", game.Pref(ConstantsManager.logoTutorialPoint));

        // Only the logos can be used at first, and Esc leaves nobody stranded: it does nothing.
        Assert.False(game.Player.CanClick("Station name field"));
        Assert.False(game.Player.CanClick("Apply"));
        game.Player.Key(Key.Escape);
        Assert.True(game.Player.Sees("Your station"));
        // Captions count from one and StationLogos from zero, so "Logo 3" is the sprite at index 2
        // that the last assert expects.
        game.Player.Click("Logo 3");

        // Apply waits for a name the board takes: four letters, blanks at the ends aside.
        game.Player.Click("Station name field");
        // The leading blank tells a trimmed length from a raw one: " Abc" has four characters but
        // only three count, so Apply stays dead until the "d" arrives.
        game.Player.Type(" Ab");
        Assert.False(game.Player.CanClick("Apply"));
        game.Player.Type("c");
        Assert.False(game.Player.CanClick("Apply"));
        game.Player.Type("d");
        Assert.True(game.Player.CanClick("Apply"));
        // Taking the "d" away must kill Apply again, and the field itself still holds the blank:
        // trimming affects the check and the stored name, not what was typed.
        game.Player.Key(Key.Backspace);
        Assert.Equal(" Abc", leaderBoardManager.Instance.input.Text);
        Assert.False(game.Player.CanClick("Apply"));
        // The field now reads " Abcd<b>". It has to be stored without the blank but with "<b>"
        // intact, and shown as those plain characters rather than taken as markup.
        game.Player.Type("d<b>");
        game.Player.Click("Apply");

        Assert.Equal("2", game.Pref(ConstantsManager.logoTutorialPoint));
        Assert.Equal("Abcd<b>", game.Pref(ConstantsManager.StationName));
        Assert.True(game.Player.Sees("Abcd<b>"));
        // Unlike during the logo step, Esc works once the name is applied: it closes the board, so
        // the button on it can no longer be clicked.
        game.Player.Key(Key.Escape);
        Assert.False(game.Player.CanClick("Name and logo"));
        Assert.Same(Icons.StationLogos[2], UIManager.Instance.GameScreenIcon!.Sprite);
    }

    [Fact]
    public void A_short_name_is_refused_with_the_reason_and_name_and_logo_survive_a_restart_in_any_row()
    {
        // So much fame puts the player at the top of the board.
        using PlayedGame game = Play.AtStation(prefs: saved =>
        {
            // A stored 2 means that the naming steps are done, so the key opens the board itself
            // with its "Name and logo" button.
            saved.Set(ConstantsManager.logoTutorialPoint, 2);
            saved.Set(ConstantsManager.totalFp, 1_000_000f);
        });
        game.Player.NameStation("Sunny Side");

        game.Player.Key(Key.I);
        game.Player.Click("Name and logo");
        game.Player.Click("Station name field");
        game.Player.Key(Key.Backspace, 2);
        game.Player.Type("Abc");
        // On a later renaming Apply can be pressed with a short name. The refusal comes as a
        // message, the panel stays open and the stored name is untouched.
        game.Player.Click("Apply");
        Assert.True(game.Player.Sees("at least 4 letters"));
        Assert.True(game.Player.Sees("Your station"));
        Assert.Equal("Sunny Side", game.Pref(ConstantsManager.StationName));
        game.Player.Key(Key.Escape);
        game.Player.Key(Key.Escape);

        game.Relaunch();
        game.Player.Enter();
        Assert.Same(Icons.StationLogos[1], UIManager.Instance.GameScreenIcon!.Sprite);
        game.Player.Key(Key.I);
        // Row 0 is the player's only because of the million fame stored above; name and logo must
        // follow the player to whatever row the fame gives.
        Assert.Equal("Sunny Side", leaderBoardManager.Instance.boardUIProperties[0].stationName.Text);
        Assert.Same(Icons.StationLogos[1], leaderBoardManager.Instance.boardUIProperties[0].Icon.Sprite);
    }

    [Fact]
    public void Rivals_gain_once_a_launch_however_often_the_board_is_shown_and_the_player_has_the_stored_fame()
    {
        using PlayedGame game = Play.AtStation(options: Options(), prefs: saved =>
        {
            saved.Set(ConstantsManager.logoTutorialPoint, 2);
            saved.Set(ConstantsManager.totalFp, 1234f);
        });
        // Arriving at the station has already applied one launch's gains. A rival authored at F
        // with a gain of g therefore stands at F + g here, still at F + g after two openings of
        // the board, and at F + 2g after the relaunch.
        Assert.Equal(Expected(launches: 1), Fames());
        game.Player.Key(Key.I);
        game.Player.Key(Key.Escape);
        game.Player.Key(Key.I);
        game.Player.Key(Key.Escape);
        Assert.Equal(Expected(launches: 1), Fames());

        game.Relaunch();
        game.Player.Enter();
        Assert.Equal(Expected(launches: 2), Fames());
        Assert.Equal("1234", leaderBoardManager.Instance.boardUIProperties.Single(row => row.player).FamePoint.Text);
    }

    [Theory]
    [InlineData("another count")]
    [InlineData("logo 99")]
    [InlineData("two players")]
    public void A_board_file_that_does_not_fit_is_kept_as_damaged_and_the_player_keeps_name_logo_and_fame(string damage)
    {
        // This first game exists to write a board file and to store fame and logo; leaving the
        // block disposes it, so that the file can then be edited.
        using (PlayedGame game = Play.AtStation(options: Options(), prefs: saved =>
        {
            saved.Set(ConstantsManager.totalFp, 50f);
            saved.Set("lastSelect", 4);
        }))
        {
            game.Player.Wait(1);
        }

        string path = Path.Combine(folder, BoardTables.FileName);
        JsonNode board = JsonNode.Parse(File.ReadAllText(path))!;
        JsonArray items = board["Items"]!.AsArray();
        // Each case stays valid JSON and breaks one rule: the number of rows, the range of logo
        // ids, or having a single player. The last one works because the first item belongs to a
        // rival.
        switch (damage)
        {
            case "another count": items.RemoveAt(0); break;
            case "logo 99": items[0]!["boxIconId"] = 99; break;
            default: items[0]!["isPlayer"] = true; break;
        }

        // Kept as text so that the ".damaged" copy can be compared character for character.
        string damaged = board.ToJsonString();
        File.WriteAllText(path, damaged);
        using (PlayedGame game = new(Options()))
        {
            game.Player.Enter();
            // One launch's gains, not two: the rivals start over from their authored fames, while
            // the player's 50 comes from the preferences and not from the rejected file.
            Assert.Equal(Expected(launches: 1, player: 50), Fames());
            BoardUIProperties player = leaderBoardManager.Instance.boardUIProperties.Single(row => row.player);
            Assert.Equal("Dusty's", player.stationName.Text);
            Assert.Same(Icons.StationLogos[4], player.Icon.Sprite);
        }

        Assert.Equal(damaged, File.ReadAllText(path + ".damaged"));
        Assert.Contains(log, line => line.Contains(BoardTables.FileName, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, 300)]
    [InlineData(6, 500)]
    public void The_fame_advert_pays_the_levels_fame_and_brings_the_board_back(int level, int fame)
    {
        using PlayedGame game = Play.AtStation(level: level, prefs: saved => saved.Set(ConstantsManager.logoTutorialPoint, 2));
        float before = FameStore.Value;
        game.Player.Key(Key.I);
        // The caption carries the amount, so finding the button already checks the offer for this
        // level: 300 at level 0 and 500 at level 6.
        game.Player.Click($"GET {fame}");
        Assert.False(leaderBoardManager.Instance.leaderBoardScreen.IsActive);

        game.Player.WatchAdvert();
        Assert.Equal(before + fame, FameStore.Value);
        Assert.True(leaderBoardManager.Instance.leaderBoardScreen.IsActive);
        // The stored fame is right as soon as the advert ends, whereas the row's text is read only
        // after it has had 2.5 seconds to follow.
        game.Player.Wait(2.5f);
        Assert.Equal($"{before + fame}", leaderBoardManager.Instance.boardUIProperties.Single(row => row.player).FamePoint.Text);
    }

    [Fact]
    public void Until_the_first_shift_ends_the_menu_locks_station_info_and_free_gold_and_forgets_an_old_board()
    {
        string path = Path.Combine(folder, BoardTables.FileName);
        File.WriteAllText(path, """{"Items":[{"boxIconId":1,"stationName":"Old attempt","stationFamePoints":5,"isPlayer":true}]}""");
        // The backup holds the same old board, so restoring from it would bring "Old attempt" back
        // just as reading the main file would.
        File.Copy(path, path + ".bak");
        using (PlayedGame game = new(Options()))
        {
            game.Player.ReachMenu();
            Assert.False(game.Player.CanClick("Station info"));
            Assert.False(game.Player.CanClick("Free gold"));
            Assert.True(game.Player.CanClick("Settings"));
        }

        // Reading the file also demands that the game has written a board there, since a missing
        // file would throw. The backup may be absent, or present without the old name.
        Assert.DoesNotContain("Old attempt", File.ReadAllText(path));
        Assert.False(File.Exists(path + ".bak") && File.ReadAllText(path + ".bak").Contains("Old attempt", StringComparison.Ordinal));
    }

    [Fact]
    public void After_the_first_shift_the_station_is_named_from_the_menu_and_the_station_shows_it()
    {
        using PlayedGame game = Play.AtStation(options: Options());
        // AtStation gives a save that is past the first shift; the relaunch is needed to meet the
        // menu with that save.
        game.Relaunch();
        game.Player.ReachMenu();
        game.Player.NameStation("Tarn Top");
        // The menu's icon belongs to leaderBoardManager and the station's to UIManager, so both
        // are checked for the same logo.
        Assert.Same(Icons.StationLogos[1], leaderBoardManager.Instance.GameScreenIcon!.Sprite);

        game.Player.Enter();
        Assert.Same(Icons.StationLogos[1], UIManager.Instance.GameScreenIcon!.Sprite);
        game.Player.Key(Key.I);
        Assert.True(game.Player.Sees("Tarn Top"));
    }

    /// <summary>
    /// Keeps the rows in the order shown, so comparing with the sorted Expected checks the ranking
    /// as well as the numbers.
    /// </summary>
    private static double[] Fames() =>
        [.. leaderBoardManager.Instance.boardUIProperties.Select(row => double.Parse(row.FamePoint.Text, System.Globalization.CultureInfo.InvariantCulture))];

    /// <summary>The authored fames after so many launches' gains, each rival keeping its place, best first.</summary>
    private static double[] Expected(int launches, double player = 1234)
    {
        List<double> fames = [.. BoardTables.Rivals.Select((rival, i) => rival.Fame + (double)launches * BoardTables.Gains[i])];
        fames.Add(player);
        return [.. fames.OrderDescending()];
    }

    /// <summary>
    /// Logged may be called from another thread, hence the lock around the list. Each call makes
    /// new options over the same folder, which is what lets one game find another's files.
    /// </summary>
    private HostOptions Options() => new() { DataFolder = folder, Logged = (_, line) => { lock (log) log.Add(line); } };
}
