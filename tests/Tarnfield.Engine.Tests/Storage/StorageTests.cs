namespace Tarnfield.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarnfield");
    private readonly List<string> log = [];

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("")]
    [InlineData("{\"Items\":[{\"stat")]
    [InlineData("{\"Items\":[{\"status\":\"yes\"}]}")]
    [InlineData("{\"Items\":[null]}")]
    public void A_damaged_list_is_set_aside_and_its_backup_used(string damage)
    {
        Play(() => FileHandler.SaveToJSON([new Piece { status = true }], "List"));
        Assert.Equal("{\"Items\":[{\"status\":true}]}", File.ReadAllText(PathOf("List")));
        Play(() => FileHandler.SaveToJSON<Piece>([], "List"));
        File.WriteAllText(PathOf("List"), damage);

        Play(() => Assert.True(Assert.Single(FileHandler.ReadListFromJSON<Piece>("List")).status));

        Assert.Equal(damage, File.ReadAllText(PathOf("List.damaged")));
        Assert.Contains("backup is used", Assert.Single(log));
    }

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
    public void A_preference_of_the_wrong_kind_costs_only_itself()
    {
        Play(() => Prefs.SetFloat("cash", 220));
        Play(() => Prefs.SetInt("gold", 2));
        File.WriteAllText(PathOf("prefs.json"), """{ "ints": { "gold": 5 }, "floats": { "cash": "NaN" } }""");

        Play(() => Assert.Equal((5, 220f), (Prefs.GetInt("gold"), Prefs.GetFloat("cash"))));

        Assert.True(File.Exists(PathOf("prefs.json.damaged")));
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
        Assert.False(Saved());

        switch (moment)
        {
            case "in time": for (int tick = 0; tick < Time.TicksPerSecond / 2; tick++) world.Tick(); break;
            case "focus lost": world.SetFocus(false); break;
            case "minimised": world.SetPaused(true); break;
            case "scene change": Scenes.Load("Next"); world.Tick(); break;
            default: world.Dispose(); break;
        }

        if (moment == "in time") Assert.True(SpinWait.SpinUntil(Saved, TimeSpan.FromSeconds(5)));
        else Assert.True(Saved());
        world.Dispose();

        bool Saved() => File.Exists(PathOf("prefs.json")) && File.ReadAllText(PathOf("prefs.json")).Contains("\"gold\": 7");
    }

    [Fact]
    public void A_second_copy_is_refused()
    {
        using Storage first = Open();
        Assert.Contains("Another copy", Assert.Throws<StorageException>(Open).Message);
    }

    private string PathOf(string name) => Path.Combine(folder.FullName, name);

    private Storage Open() => Storage.Open(folder.FullName, (_, line) => log.Add(line));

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
        public bool status;
    }
}
