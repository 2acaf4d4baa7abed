/*
 * Plays a short game into a temporary folder, spoils the save files it left, then starts the game
 * again on that folder and checks the values in play, the log and the copies on disk. The
 * constructor does the first play, and xUnit builds a new instance for each test, so a test begins
 * with real files and backups of its own. All games of one test share the folder and one log list
 * through Options(). A file is normally spoiled while no game is running, because a running game
 * may write it again.
 */
using System.Text.Json.Nodes;
using Tarnfield.Desktop;

namespace Tarnfield.Game.Tests;

/// <summary>Each save file damaged in each way, on a folder that a short game has filled.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// The money the first play starts with. A later start that shows this amount has kept the
    /// progress through the damage.
    /// </summary>
    private const float Cash = 321;

    private readonly string folder = Directory.CreateTempSubdirectory("tarnfield-damage-").FullName;
    /// <summary>
    /// Filled by the callback in Options() from every game of the test, so lines of the
    /// constructor's play are in it too.
    /// </summary>
    private readonly List<string> log = [];
    /// <summary>
    /// Quantities as the first play left them on disk, in the order of the file's items.
    /// </summary>
    private readonly int[] stock;

    /// <summary>Plays once, so that the stock file is written once and has the backup of its first write alone.</summary>
    public DamagedSaveTests()
    {
        using (PlayedGame game = Play.AtStation(cash: Cash, options: Options()))
        {
            game.Player.Wait(5);
            game.Player.Key(Key.Escape);
        }

        // Read only after the game above is disposed, and before any test spoils the file.
        stock = Quantities();
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Four files times five damages give 20 cases. A damage name that the switch in the test
    /// doesn't list falls through to the wrong types.
    /// </summary>
    public static TheoryData<string, string> Damages()
    {
        TheoryData<string, string> cases = [];
        foreach (string file in (string[])[Storage.PrefsFile, StoreManager.StockFile, "Trash Objects Data0", HostSettings.FileName])
        {
            foreach (string damage in (string[])["missing", "empty", "cut", "garbage", "wrong types"]) cases.Add(file, damage);
        }

        return cases;
    }

    /// <summary>
    /// One case spoils one file, so the cash and stock checks cover both the mending of that file
    /// and the rest of the folder.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void The_game_starts_on_a_damaged_file_keeps_it_and_loses_nothing_else(string file, string damage)
    {
        string path = Path.Combine(folder, file);
        // A file that the first play didn't write gives null and stops the test at the next line.
        // Only the settings file may be absent, and then a small valid text is used, so that there
        // is something to cut.
        string? before = File.Exists(path) ? File.ReadAllText(path) : file == HostSettings.FileName ? """{ "lookSensitivity": 2 }""" : null;
        Assert.NotNull(before);
        // Null means that the file is to be gone. The cut keeps the first half: the 24 characters
        // of the settings text above become { "lookSensi, which no longer parses.
        string? damaged = damage switch
        {
            "missing" => null,
            "empty" => "",
            "cut" => before[..(before.Length / 2)],
            "garbage" => "\u0001\u00ff{{{ not a save",
            _ => WrongTypes(before),
        };
        // Only the file itself is touched. A backup beside it stays whole for the next start to
        // fall back on.
        if (damaged is null) File.Delete(path);
        else File.WriteAllText(path, damaged);

        using (PlayedGame game = new(Options()))
        {
            game.Player.Enter();
            game.Player.Wait(3);
            Assert.Equal(Cash, game.Cash);
            Assert.Equal(stock, StoreManager.Instance.StoreItems.Select(item => item.quantity));
        }

        // The spoiled text must be kept unchanged beside the file. A missing file leaves nothing
        // to keep, and the settings file isn't held to this.
        if (damaged is not null && file != HostSettings.FileName) Assert.Equal(damaged, File.ReadAllText(path + ".damaged"));
        // The log must name the file in 19 of the 20 cases; the exception is a settings file that
        // is missing.
        if (damaged is not null || file != HostSettings.FileName) Assert.Contains(log, line => line.Contains(file, StringComparison.Ordinal));
        Assert.DoesNotContain(log, line => line.Contains("no good backup", StringComparison.Ordinal));
    }

    /// <summary>
    /// With a good backup only the main files are spoiled. Without one the backups get the same bad
    /// values, so both sources are wrong in the same way.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Values_that_no_player_could_have_are_taken_from_a_good_backup_or_else_clamped(bool goodBackup)
    {
        // Read before the edits below, so these hold the good values even in the run that spoils
        // the backups.
        JsonNode prefsBackup = Json(Storage.PrefsFile + ".bak"), stockBackup = Json(StoreManager.StockFile + ".bak");
        // The empty suffix is the file itself, so this makes one pass with a good backup and two
        // without.
        foreach (string copy in goodBackup ? [""] : (string[])["", ".bak"])
        {
            EditJson(Storage.PrefsFile + copy, prefs =>
            {
                // These values have the JSON type that belongs there, so the file still parses and
                // only a check of range or length can catch them.
                prefs["ints"]![ConstantsManager.levelNumber] = 999;
                prefs["ints"]![ConstantsManager.totalGold] = -5_000_000;
                prefs["ints"]![ConstantsManager.currentRPs] = -5;
                prefs["ints"]![ConstantsManager.dayNumber] = int.MaxValue;
                prefs["floats"]![ConstantsManager.fuelAvailable] = 1e30;
                prefs["strings"]![ConstantsManager.StationName] = new string('x', 100_000);
            });
            EditJson(StoreManager.StockFile + copy, stock =>
            {
                stock["Items"]![0]!["_3DObjectsPath"] = "../x";
                stock["Items"]![1]!["quantity"] = -5;
                stock["Items"]![2]!["itemPrice"] = -3;
                stock["Items"]![3]!["ProductName"] = new string('y', 1000);
            });
        }

        using (PlayedGame game = new(Options()))
        {
            game.Player.Enter();
            game.Player.Wait(3);

            // A value that the backup lacks can only be clamped.
            JsonNode? Old(string section, string key) => goodBackup ? prefsBackup[section]![key] : null;
            // Where Old gives null, the limit applies: -5,000,000 gold becomes LeastGold, -5
            // becomes 0, 1e30 litres become MostLitres, and the 100,000 letters are cut to
            // LongestStationName.
            var expected = (
                (int?)Old("ints", ConstantsManager.totalGold) ?? SaveRepair.LeastGold,
                (int?)Old("ints", ConstantsManager.currentRPs) ?? 0,
                (float?)Old("floats", ConstantsManager.fuelAvailable) ?? SaveRepair.MostLitres,
                (int?)Old("ints", ConstantsManager.dayNumber) ?? SaveRepair.MostDays,
                (string?)Old("strings", ConstantsManager.StationName) ?? new string('x', SaveRepair.LongestStationName));
            Assert.Equal(expected, (game.Gold, ReputationStore.Value, FuelStore.Stock, Prefs.GetInt(ConstantsManager.dayNumber), game.Pref(ConstantsManager.StationName)));
            // The screen counts days from one, so a saved 0 reads as Day 1.
            Assert.True(game.Player.Sees($"Day {expected.Item4 + 1}"), game.Player.See());
            // The level of 999 ends as 0 in both runs. The cash wasn't edited and must not suffer
            // from its bad neighbours.
            Assert.Equal((0, Cash), (Progress.Level, game.Cash));

            List<StoreItem> items = StoreManager.Instance.StoreItems;
            JsonNode listed = stockBackup["Items"]!;
            // Path, price and name must return to their first values in both runs, though without
            // a good backup neither file holds them any more. Only the quantity differs: the
            // backup's number, or -5 clamped to 0.
            Assert.Equal(((string)listed[0]!["_3DObjectsPath"]!, goodBackup ? stock[1] : 0), (items[0]._3DObjectsPath, items[1].quantity));
            Assert.Equal(((int)listed[2]!["itemPrice"]!, (string)listed[3]!["ProductName"]!), (items[2].itemPrice, items[3].ProductName));
        }

        Assert.True(File.Exists(Path.Combine(folder, StoreManager.StockFile + ".damaged")));
        Assert.Contains(log, line => line.Contains("\"levelNumber\" was 999", StringComparison.Ordinal));
        Assert.Contains(log, line => line.Contains("../x", StringComparison.Ordinal));

        // The mended files were written back, so the next start has nothing to say of them.
        lock (log) log.Clear();
        using (PlayedGame again = new(Options())) again.Player.Enter();
        Assert.DoesNotContain(log, line => line.Contains("bad values", StringComparison.Ordinal));
    }

    [Fact]
    public void Two_damages_found_in_one_start_keep_the_file_as_it_was_found()
    {
        // One value has the wrong type, the other the right type but an impossible amount, so they
        // are two separate findings in one file.
        EditJson(Storage.PrefsFile, prefs =>
        {
            prefs["ints"]![ConstantsManager.totalGold] = "two";
            prefs["floats"]![ConstantsManager.fuelAvailable] = -5000;
        });
        string damaged = File.ReadAllText(Path.Combine(folder, Storage.PrefsFile));
        JsonNode backup = Json(Storage.PrefsFile + ".bak");

        using (PlayedGame game = new(Options()))
        {
            game.Player.Enter();
            game.Player.Wait(3);
            Assert.Equal(((int)backup["ints"]![ConstantsManager.totalGold]!, (float)backup["floats"]![ConstantsManager.fuelAvailable]!), (game.Gold, FuelStore.Stock));
        }

        // Were the copy made again at the second finding, it could hold a file already mended for
        // the first.
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(folder, Storage.PrefsFile + ".damaged")));
        Assert.Equal(2, log.Count(line => line.Contains("\"prefs.json.damaged\"", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_50_MB_value_costs_only_the_file_that_holds_it_and_no_more_than_a_line_of_the_log()
    {
        // 50 << 20 is 52,428,800 characters. The backup isn't edited and still has the station's
        // name, which is what the game must show.
        EditJson(Storage.PrefsFile, prefs => prefs["strings"]![ConstantsManager.StationName] = new string('x', 50 << 20));
        // With two dollar signs, single braces are plain text and double ones insert a value. This
        // text of about 1 MB stays under the 4 MB limit, so here it is the length of the log line
        // that is put to the test.
        File.WriteAllText(Path.Combine(folder, HostSettings.FileName), $$"""{ "lookSensitivity": "{{new string('x', 1 << 20)}}", "remoteConfig": 2 }""");

        using (PlayedGame game = new(Options()))
        {
            game.Player.Enter();
            Assert.Equal((Cash, "Dusty's"), (game.Cash, game.Pref(ConstantsManager.StationName)));
        }

        Assert.True(new FileInfo(Path.Combine(folder, Storage.PrefsFile)).Length < 100_000);
        Assert.Contains(log, line => line.Contains("larger than 4 MB", StringComparison.Ordinal));
        // The failure message takes at most 100 characters, so an overlong line isn't printed
        // whole.
        Assert.All(File.ReadAllLines(Path.Combine(folder, "log.txt")), line => Assert.True(line.Length < 1000, line[..Math.Min(line.Length, 100)]));
    }

    [Fact]
    public void A_folder_that_cant_be_written_is_said_so_and_the_progress_lands_once_it_can()
    {
        // A path below an ordinary file can't be made into a folder, whatever rights the test runs
        // with.
        string notAFolder = Path.Combine(folder, "log.txt");
        StorageException refused = Assert.Throws<StorageException>(() => new PlayedGame(new HostOptions { DataFolder = Path.Combine(notAFolder, "saves") }));
        Assert.Contains("can't be written", refused.Message);

        using PlayedGame game = new(Options());
        game.Player.Enter();
        // A folder that bears the name of the .new file makes saving fail while the game runs,
        // until it is deleted below.
        string blocker = Path.Combine(folder, Storage.PrefsFile + ".new");
        Directory.CreateDirectory(blocker);
        game.Player.Fuel(1);
        game.Player.Until("Your progress can't be saved just now");

        Directory.Delete(blocker);
        game.Player.Until(() => !game.Player.Sees("can't be saved"));
        game.Player.Key(Key.Escape);
        // Shows that the fuelling earned something, so the next check can't pass on the old
        // amount.
        Assert.True(game.Cash > Cash);
        Assert.Equal(game.Cash, (float)Json(Storage.PrefsFile)["floats"]![ConstantsManager.totalCash]!);
    }

    [Fact]
    public void A_save_with_no_good_backup_is_told_of_once_on_the_menu_with_where_the_damaged_file_is()
    {
        // The text stops inside an object, in the file and its backup alike, so no copy can be
        // parsed.
        foreach (string copy in (string[])[Storage.PrefsFile, Storage.PrefsFile + ".bak"]) File.WriteAllText(Path.Combine(folder, copy), "{ \"ints\": ");

        using PlayedGame game = new(Options());
        game.Player.Until("Your save couldn't be read");
        Assert.True(game.Player.Sees(Path.GetFileName(folder)) && game.Player.Sees(Storage.PrefsFile + ".damaged"), game.Player.See());
        game.Player.Click("Understood");
        game.Player.Enter();

        // The notice must stay away on a return to the menu in the same run, and again after a
        // relaunch.
        game.Player.Key(Key.Escape);
        game.Player.Click("Home");
        game.Player.Until("Play");
        Assert.False(game.Player.Sees("couldn't be read"));

        game.Relaunch();
        game.Player.Until("Play");
        Assert.False(game.Player.Sees("couldn't be read"));
    }

    /// <summary>
    /// A text that begins with {"Items" gets items with wrong types. Any other gets one object with
    /// keys of both the prefs and the settings, so the same text serves for either.
    /// </summary>
    private static string WrongTypes(string json) => json.TrimStart().StartsWith("{\"Items\"", StringComparison.Ordinal)
        ? """{"Items":[{"id":"zero","quantity":[1],"status":"yes"}]}"""
        : """{ "ints": { "totalGold": "two" }, "floats": { "totalCash": true }, "lookSensitivity": "fast" }""";

    /// <summary>
    /// Overwrites the named file alone and leaves its backup as it was, unless the caller names the
    /// .bak file.
    /// </summary>
    private void EditJson(string file, Action<JsonNode> edit)
    {
        JsonNode json = Json(file);
        edit(json);
        File.WriteAllText(Path.Combine(folder, file), json.ToJsonString());
    }

    private JsonNode Json(string file) => JsonNode.Parse(File.ReadAllText(Path.Combine(folder, file)))!;

    private int[] Quantities() =>
        [.. Json(StoreManager.StockFile)["Items"]!.AsArray().Select(item => (int)item!["quantity"]!)];

    /// <summary>
    /// List&lt;string&gt; can't bear two threads at once, so each line is added under the lock that
    /// is also taken to clear the list.
    /// </summary>
    private HostOptions Options() => new() { DataFolder = folder, Logged = (_, line) => { lock (log) log.Add(line); } };
}
