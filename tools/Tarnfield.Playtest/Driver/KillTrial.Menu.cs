using Tarnfield.Desktop;

namespace Tarnfield.Playtest;

// The trial in the menu, where the chests count down: each copy's clock goes on from where the last one's stopped, so that
// what the chests lose to a kill is what the kill cost, and not a clock that went back.
public sealed partial class KillTrial
{
    private const int ChestSlots = 4;
    private const string ClockLine = "clock ";

    /// <summary>Enough for a few chests bought with gold before the rest must count down.</summary>
    private const int MenuGold = 7;

    /// <summary>The game's clock where the last copy left it, in ticks of UTC time.</summary>
    private long carriedClock;

    /// <summary>Plays with the chests in this process until it is killed, saying what it has saved whenever that changes.</summary>
    public static void PlayChestsUntilKilled(string folder, int seed, long clockTicks)
    {
        HostOptions options = new() { DataFolder = folder, Seed = seed, Logged = Outcome.ShowTrouble };
        StockCount stock = new();
        void Report(PrefStore saved) => Console.WriteLine(Loaded + State(saved, stock.Units(World.Current.Options.Storage)));

        // The first copy goes through the station, which stores what the first shift leaves, and back to the menu.
        using PlayedGame game = File.Exists(Path.Combine(folder, Storage.PrefsFile))
            ? new PlayedGame(options, Report)
            : Play.AtStation(gold: MenuGold, options: options, prefs: Report);
        if (clockTicks > game.Clock.GetUtcNow().UtcTicks) game.Clock.Skip(TimeSpan.FromTicks(clockTicks - game.Clock.GetUtcNow().UtcTicks));
        if (Scenes.CurrentName == BusinessScene.Name)
        {
            game.Player.Key(Key.Escape);
            game.Player.Click("Home");
        }

        game.Player.ReachMenu();
        Console.WriteLine(Playing);
        string last = "";
        game.Ticked += () =>
        {
            string now = State(game.Saved, stock.Units(game.World.Options.Storage));
            if (now != last) Console.WriteLine($"{ClockLine}{game.Clock.GetUtcNow().UtcTicks}\n{Now}{now}");
            last = now;
        };

        Random dice = new(seed);
        while (true)
        {
            Attempt(() => game.Player.UnlockChest());
            game.Player.Wait(dice.Next(1, 6));
        }
    }

    /// <summary>Each slot's stored state and waited seconds, and the chest that is unlocking, as handed to the disk.</summary>
    private static string ChestState(PrefStore saved) => string.Join(' ',
        Enumerable.Range(0, ChestSlots).Select(slot =>
            $"{saved.Ints.GetValueOrDefault($"ChestSlot{slot}")} {saved.Ints.GetValueOrDefault($"ChestSlot{slot}CurrentWait")}")
            .Append($"{saved.Ints.GetValueOrDefault("currentBoxOpen", -1)} {saved.Floats.GetValueOrDefault(ConstantsManager.totalFp).ToText()}"));

    private string[] ChildMode() => round switch
    {
        Round.Chests => ["--menu", "--clock", $"{carriedClock}"],
        Round.Wash => ["--wash"],
        Round.Pack => ["--pack"],
        _ => [],
    };

    private void CarryClock(List<(double At, string Line)> lines)
    {
        lock (lines)
        {
            if (lines.FindLast(line => line.Line.StartsWith(ClockLine, StringComparison.Ordinal)) is { Line: { } found })
            {
                carriedClock = long.Parse(found[ClockLine.Length..], System.Globalization.CultureInfo.InvariantCulture);
            }
        }
    }
}
