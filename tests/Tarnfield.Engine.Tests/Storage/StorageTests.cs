/*
 * Checks that saved lists and preferences survive damage, failed writes and a process that dies
 * midway. Play stands for one start of the game: it opens storage on the test's own temporary
 * folder, runs an action in a new world and closes both, after which the files can be read or
 * spoiled directly. Other tests open the storage alone to control when it flushes. Next to a file
 * there may be a .bak backup, a .new copy being written and a .damaged copy set aside. Log lines
 * gather in one list across all starts of a test.
 */
namespace Tarnfield.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarnfield");
    private readonly List<string> log = [];

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The damage is an empty file, a cut-off one, a value of the wrong type and a null item. Each
    /// has to be caught as damage, not read as an empty list.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Items\":[{\"stat")]
    [InlineData("{\"Items\":[{\"status\":\"yes\"}]}")]
    [InlineData("{\"Items\":[null]}")]
    public void A_damaged_list_is_set_aside_and_its_backup_used(string damage)
    {
        Play(() => FileHandler.SaveToJSON([new Piece { status = true }], "List"));
        Assert.Equal("{\"Items\":[{\"status\":true}]}", File.ReadAllText(PathOf("List")));
        // This second save leaves the first list as the backup. The piece that is read back can
        // come only from there, since the newer list was empty.
        Play(() => FileHandler.SaveToJSON<Piece>([], "List"));
        File.WriteAllText(PathOf("List"), damage);

        Play(() => Assert.True(Assert.Single(FileHandler.ReadListFromJSON<Piece>("List")).status));

        Assert.Equal(damage, File.ReadAllText(PathOf("List.damaged")));
        Assert.Contains("backup is used", Assert.Single(log));
    }

    /// <summary>
    /// A missing file and one without Items count as never written and are logged; an empty Items
    /// array is a real, saved list and is not. None of them is damage.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("{}", true)]
    [InlineData("{\"Items\":[]}", false)]
    public void A_list_that_was_never_written_reads_as_empty_and_says_so(string? text, bool said)
    {
        if (text is not null) File.WriteAllText(PathOf("List"), text);

        Play(() => Assert.Empty(FileHandler.ReadListFromJSON<Piece>("List")));

        Assert.Equal(said, log.Contains("Jason isEmpty"));
        Assert.False(File.Exists(PathOf("List.damaged")));
    }

    [Fact]
    public void A_deleted_list_takes_its_backup_and_unwritten_copy_with_it_and_a_later_write_wins()
    {
        Play(() =>
        {
            FileHandler.SaveToJSON([new Piece { status = true }], "List");
            // Flushing between the two saves puts both versions on disk, one of them as the
            // backup, so the deletion below has more than the main file to remove.
            World.Current.Options.Storage.Flush();
            FileHandler.SaveToJSON([new Piece { status = false }], "List");
        });
        // Plays the part of a write that was cut off before its rename.
        File.WriteAllText(PathOf("List.new"), "half");

        Play(() =>
        {
            // The save is still waiting when the deletion comes, and must not bring the file back
            // when storage closes.
            FileHandler.SaveToJSON([new Piece { status = true }], "List");
            FileHandler.Delete("List");
            Assert.Empty(FileHandler.ReadListFromJSON<Piece>("List"));
        });
        Assert.Empty(folder.GetFiles("List*"));
        Play(() => Assert.Empty(FileHandler.ReadListFromJSON<Piece>("List")));

        Play(() =>
        {
            FileHandler.Delete("List");
            FileHandler.SaveToJSON([new Piece { status = true }], "List");
        });
        Play(() => Assert.True(Assert.Single(FileHandler.ReadListFromJSON<Piece>("List")).status));
    }

    [Fact]
    public void A_preference_of_the_wrong_kind_costs_only_itself()
    {
        // Two starts, so that the backup already holds cash when the main file is spoiled.
        Play(() => Prefs.SetFloat("cash", 220));
        Play(() => Prefs.SetInt("gold", 2));
        File.WriteAllText(PathOf("prefs.json"), """{ "ints": { "gold": 5 }, "floats": { "cash": "NaN" } }""");

        // Gold is taken from the spoiled file itself, while cash, which is text there and not a
        // number, falls back to the 220 of the backup.
        Play(() => Assert.Equal((5, 220f), (Prefs.GetInt("gold"), Prefs.GetFloat("cash"))));

        Assert.True(File.Exists(PathOf("prefs.json.damaged")));
    }

    [Fact]
    public void A_list_written_once_survives_one_damaged_copy()
    {
        Play(() => FileHandler.SaveToJSON([new Piece { status = true }], "List"));
        // The very first save already writes the backup too; otherwise one damaged copy would lose
        // the list.
        Assert.Equal(File.ReadAllText(PathOf("List")), File.ReadAllText(PathOf("List.bak")));
        File.WriteAllText(PathOf("List"), "{\"Items\":[{\"stat");

        Play(() => Assert.True(Assert.Single(FileHandler.ReadListFromJSON<Piece>("List")).status));
    }

    [Fact]
    public void A_file_too_large_for_any_save_is_refused_as_damaged()
    {
        Play(() => FileHandler.SaveToJSON([new Piece { status = true }], "List"));
        // Well-formed JSON with 5 << 20 = 5,242,880 characters in one name, so size is the ground
        // for refusal. The text is plain ASCII, one byte a character, which lets its length be
        // compared with the file's below.
        string huge = $"{{\"Items\":[{{\"status\":true,\"name\":\"{new string('x', 5 << 20)}\"}}]}}";
        File.WriteAllText(PathOf("List"), huge);

        Play(() => Assert.True(Assert.Single(FileHandler.ReadListFromJSON<Piece>("List")).status));

        Assert.Equal(huge.Length, new FileInfo(PathOf("List.damaged")).Length);
        Assert.Contains(log, line => line.Contains("larger than 4 MB", StringComparison.Ordinal));
    }

    [Fact]
    public void A_start_keeps_the_damaged_file_it_found_once_and_beside_an_earlier_start_s()
    {
        File.WriteAllText(PathOf("List"), "as found");
        File.WriteAllText(PathOf("List.damaged"), "an earlier start's");
        using (Storage storage = Open())
        {
            Assert.Equal("as found", storage.Read("List", text => text));
            // The file is overwritten before any damage is reported, yet the copy set aside must
            // hold the text as this start first read it.
            storage.Write("List", "half mended");
            storage.Flush();
            storage.ReportDamage("List", "one fault");
            // A second report in the same start makes no further copy, but its log line still
            // names the one already made.
            storage.ReportDamage("List", "another");
        }

        Assert.Equal("an earlier start's", File.ReadAllText(PathOf("List.damaged")));
        Assert.Equal("as found", File.ReadAllText(PathOf("List.2.damaged")));
        Assert.Contains(log, line => line.Contains("another", StringComparison.Ordinal) && line.Contains("List.2.damaged", StringComparison.Ordinal));
    }

    [Fact]
    public void Files_that_change_in_one_tick_land_together_even_if_the_process_dies_among_them()
    {
        using (Storage storage = Open())
        {
            storage.Write("Cash", "paid");
            storage.Write("Stock", "delivered");
            // A folder with the name of the temporary copy makes the write of Stock fail, which
            // leaves the journal in place.
            Directory.CreateDirectory(PathOf("Stock.new"));
            storage.Flush();
            Assert.True(storage.IsFailing);
            Directory.Delete(PathOf("Stock.new"));

            // The process dies here: neither a retry nor closing gets to write.
            Assert.True(File.Exists(PathOf("journal")));
            // Closing the storage may still finish the write and clear the journal, so a copy is
            // kept and put back afterwards.
            File.Copy(PathOf("journal"), PathOf("journal.kept"));
        }

        File.Move(PathOf("journal.kept"), PathOf("journal"), overwrite: true);
        // With Stock gone, its text can come back only from the journal that the next opening
        // replays.
        File.Delete(PathOf("Stock"));
        using (Open())
        {
            Assert.Equal(("paid", "delivered"), (File.ReadAllText(PathOf("Cash")), File.ReadAllText(PathOf("Stock"))));
            Assert.False(File.Exists(PathOf("journal")));
        }
    }

    [Fact]
    public void A_write_makes_its_rename_durable_where_the_system_allows_it()
    {
        using Storage storage = Open();
        // Taken after opening, so that syncs made while opening do not count.
        long before = storage.FolderSyncs;
        storage.Write("List", "text");
        storage.Flush();

        if (OperatingSystem.IsWindows()) Assert.Equal(before, storage.FolderSyncs);
        else Assert.True(storage.FolderSyncs > before);
    }

    [Fact]
    public void A_failed_write_is_known_and_tried_again()
    {
        using Storage storage = Open();
        Directory.CreateDirectory(PathOf("List.new"));
        storage.Write("List", "text");
        storage.Flush();
        Assert.True(storage.IsFailing);

        Directory.Delete(PathOf("List.new"));
        // Nothing is written anew: the failed text has to be still waiting for this flush.
        storage.Flush();
        Assert.Equal("text", File.ReadAllText(PathOf("List")));
    }

    [Theory]
    [InlineData("in time")]
    [InlineData("focus lost")]
    [InlineData("minimised")]
    [InlineData("scene change")]
    [InlineData("closed")]
    public void A_change_reaches_the_disk_within_a_second_and_at_once_when_the_game_may_stop(string moment)
    {
        using Storage storage = Open();
        World world = new(new WorldOptions { Storage = storage, Scenes = [new("Next", () => new Empty())] });
        Prefs.SetInt("gold", 7);
        world.Tick();
        // One tick is too soon: a change is held back at first, and the cases below are what sends
        // it out.
        Assert.False(Saved());

        switch (moment)
        {
            case "in time": for (int tick = 0; tick < Time.TicksPerSecond / 2; tick++) world.Tick(); break;
            case "focus lost": world.SetFocus(false); break;
            case "minimised": world.SetPaused(true); break;
            case "scene change": Scenes.Load("Next"); world.Tick(); break;
            default: world.Dispose(); break;
        }

        // Only the timed case may wait, as its write can land a little after the ticks; the others
        // must have written by the time their call returns.
        if (moment == "in time") Assert.True(SpinWait.SpinUntil(Saved, TimeSpan.FromSeconds(5)));
        else Assert.True(Saved());
        world.Dispose();

        bool Saved() => File.Exists(PathOf("prefs.json")) && File.ReadAllText(PathOf("prefs.json")).Contains("\"gold\": 7");
    }

    [Fact]
    public void A_second_copy_is_refused()
    {
        using Storage first = Open();
        // The first storage is still open, and holding the folder is what shuts out the second.
        Assert.Contains("Another copy", Assert.Throws<StorageException>(Open).Message);
    }

    private string PathOf(string name) => Path.Combine(folder.FullName, name);

    private Storage Open() => Storage.Open(folder.FullName, (_, line) => log.Add(line));

    /// <summary>
    /// The world is disposed before the storage, in reverse order of declaration, so what it still
    /// saves on closing reaches an open storage. Changes are on disk when this returns.
    /// </summary>
    private void Play(Action action)
    {
        using Storage storage = Open();
        using World world = new(new WorldOptions { Storage = storage, Log = (_, line) => log.Add(line) });
        action();
    }

    private sealed class Empty : ScenePlan
    {
        public override IEnumerable<Action> Steps() => [];
    }

    private sealed class Piece
    {
        /// <summary>
        /// The field's name is also its key in the saved JSON, so renaming it breaks the texts in
        /// these tests.
        /// </summary>
        public bool status;
    }
}
