using System.Text.Json.Nodes;
using Tarnfield.Desktop;

namespace Tarnfield.Game.Tests;

/// <summary>Each save file damaged in each way, on a folder that a short game has filled.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private const float Cash = 321;

    private readonly string folder = Directory.CreateTempSubdirectory("tarnfield-damage-").FullName;
    private readonly List<string> log = [];

    public DamagedSaveTests()
    {
        using PlayedGame game = Play.AtStation(cash: Cash, options: Options());
        game.Player.Wait(5);
        game.Player.Key(Key.Escape);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<string, string> Damages()
    {
        TheoryData<string, string> cases = [];
        foreach (string file in (string[])[Storage.PrefsFile, StoreManager.StockFile, "Trash Objects Data0", HostSettings.FileName])
        {
            foreach (string damage in (string[])["missing", "empty", "cut", "garbage", "wrong types"]) cases.Add(file, damage);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_game_starts_on_a_damaged_file_keeps_it_and_loses_nothing_else(string file, string damage)
    {
        string path = Path.Combine(folder, file);
        string? before = File.Exists(path) ? File.ReadAllText(path) : file == HostSettings.FileName ? """{ "lookSensitivity": 2 }""" : null;
        Assert.NotNull(before);
        string? damaged = damage switch
        {
            "missing" => null,
            "empty" => "",
            "cut" => before[..(before.Length / 2)],
            "garbage" => "\u0001\u00ff{{{ not a save",
            _ => WrongTypes(before),
        };
        if (damaged is null) File.Delete(path);
        else File.WriteAllText(path, damaged);

        using (PlayedGame game = new(Options()))
        {
            game.Player.Enter();
            game.Player.Wait(3);
            Assert.Equal(Cash, game.Cash);
        }

        bool backedUp = File.Exists(path + ".bak");
        if (damaged is not null && file != HostSettings.FileName) Assert.Equal(damaged, File.ReadAllText(path + ".damaged"));
        if (damaged is not null || backedUp) Assert.Contains(log, line => line.Contains(file, StringComparison.Ordinal));
    }

    [Fact]
    public void Values_that_no_player_could_have_are_clamped_and_said_so()
    {
        EditJson(Storage.PrefsFile, prefs =>
        {
            prefs["ints"]![ConstantsManager.levelNumber] = 999;
            prefs["ints"]![ConstantsManager.totalGold] = -4;
            prefs["floats"]![ConstantsManager.fuelAvailable] = 1e30;
        });
        EditJson(StoreManager.StockFile, stock =>
        {
            stock["Items"]![0]!["_3DObjectsPath"] = "../x";
            stock["Items"]![1]!["quantity"] = -5;
        });

        using PlayedGame game = new(Options());
        game.Player.Enter();
        game.Player.Wait(3);

        Assert.Equal((0, 0, SaveRepair.MostLitres, Cash), (Progress.Level, game.Gold, FuelStore.Stock, game.Cash));
        StoreItem first = StoreManager.Instance.StoreItems[0];
        Assert.Equal(($"Products/{first.ProductName}", 0), (first._3DObjectsPath, StoreManager.Instance.StoreItems[1].quantity));
        Assert.True(File.Exists(Path.Combine(folder, StoreManager.StockFile + ".damaged")));
        Assert.Contains(log, line => line.Contains("\"levelNumber\" was 999", StringComparison.Ordinal));
        Assert.Contains(log, line => line.Contains("../x", StringComparison.Ordinal));
    }

    private static string WrongTypes(string json) => json.TrimStart().StartsWith("{\"Items\"", StringComparison.Ordinal)
        ? """{"Items":[{"id":"zero","quantity":[1],"status":"yes"}]}"""
        : """{ "ints": { "totalGold": "two" }, "floats": { "totalCash": true }, "lookSensitivity": "fast" }""";

    private void EditJson(string file, Action<JsonNode> edit)
    {
        string path = Path.Combine(folder, file);
        JsonNode json = JsonNode.Parse(File.ReadAllText(path))!;
        edit(json);
        File.WriteAllText(path, json.ToJsonString());
    }

    private HostOptions Options() => new() { DataFolder = folder, Logged = (_, line) => { lock (log) log.Add(line); } };
}
