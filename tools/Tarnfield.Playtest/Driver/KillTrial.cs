using System.Diagnostics;
using Tarnfield.Desktop;

namespace Tarnfield.Playtest;

/// <summary>
/// Kills a copy of the game that is playing on a data folder, with no warning, at random moments, and checks each next start:
/// it loads, it has lost at most the last second, fuel that was paid for is neither lost nor delivered twice, and cash paid
/// for stock is never saved without the stock, nor the stock without the payment.
/// </summary>
public sealed partial class KillTrial(string folder, int seed, TextWriter output, KillTrial.Round round = KillTrial.Round.Shift)
{
    /// <summary>What each copy plays until it is killed.</summary>
    public enum Round
    {
        /// <summary>A shift at the station.</summary>
        Shift,

        /// <summary>The menu's reward chests.</summary>
        Chests,

        /// <summary>Whole visits of the car wash.</summary>
        Wash,

        /// <summary>The VVIP pack, bought and killed during its reveals.</summary>
        Pack,
    }

    /// <summary>Real seconds of play that a kill may cost.</summary>
    public const double MostLostSeconds = 1;

    /// <summary>Real seconds that a copy plays before it is killed. It plays many times faster than a player.</summary>
    private const double ShortestLife = 0.05, LongestLife = 4;

    /// <summary>The share of kills that come while the station is still being built, and the longest that takes.</summary>
    private const double KillsWhileEntering = 0.1, LongestEntry = 2;

    /// <summary>The share of kills that wait for fuel to be paid for, and how long after that they may come.</summary>
    private const double KillsWithTankerOut = 0.3, LongestTankerWait = 0.03;

    /// <summary>The share of kills that wait for stock to be paid for, and how long after that they may come.</summary>
    private const double KillsAtPurchase = 0.3, LongestPurchaseWait = 0.03;

    /// <summary>Where each number is in a reported state.</summary>
    private const int Cash = 0, Tank = 2, Owed = 3, Units = 6;

    private const double LoadPatience = 60;
    private const string Loaded = "loaded ", Now = "now ", Playing = "playing";

    private readonly Stopwatch clock = Stopwatch.StartNew();

    /// <summary>The longest stretch of play that a kill cost, in real seconds.</summary>
    public double WorstLoss { get; private set; }

    /// <summary>How many kills came while fuel was paid for and not yet in the tank.</summary>
    public int KillsWithFuelOwed { get; private set; }

    /// <summary>How many kills came within moments of a payment for stock.</summary>
    public int KillsAfterPurchase { get; private set; }

    /// <summary>
    /// What a copy reports of its saves: cash, gold, litres in the tank and owed to it, reputation, customers served, the
    /// units in stock, the VVIP pack's grant, the chests and the wash bay, all as handed to the disk.
    /// </summary>
    public static string State(PrefStore saved, int units) => string.Join(' ',
        saved.Floats.GetValueOrDefault(ConstantsManager.totalCash).ToText(),
        saved.Ints.GetValueOrDefault(ConstantsManager.totalGold),
        saved.Floats.GetValueOrDefault(ConstantsManager.fuelAvailable).ToText(),
        (saved.Ints.GetValueOrDefault(FuelStore.HasOwedKey) == 1 ? saved.Floats.GetValueOrDefault(FuelStore.OwedKey) : 0).ToText(),
        saved.Ints.GetValueOrDefault(ConstantsManager.currentRPs),
        saved.Ints.GetValueOrDefault(ConstantsManager.customersServed),
        units,
        PackState(saved),
        ChestState(saved),
        WashState(saved));

    /// <summary>Plays in this process until it is killed, saying what it has saved whenever that changes.</summary>
    public static void PlayUntilKilled(string folder, int seed)
    {
        HostOptions options = new() { DataFolder = folder, Seed = seed, Logged = Outcome.ShowTrouble };
        StockCount stock = new();
        using PlayedGame game = Play.AtStation(
            options: options, prefs: saved => Console.WriteLine(Loaded + State(saved, stock.Units(World.Current.Options.Storage))),
            watch: started => started.Ticked += SayChanges(started, stock));
        Console.WriteLine(Playing);

        // Copies order fuel or stock first, so that many kills come while a tanker is on its way or just after a payment.
        Attempt(seed % 2 == 0 ? game.Player.OrderFuel : () => BuyStock(game.Player));
        new Soak(game, seed, TextWriter.Null).Run(float.MaxValue, fromLaunch: false);
    }

    /// <summary>
    /// Says the saved state whenever it has changed at the end of a tick. Followed from the first tick, as the station's start
    /// and the guides on arrival write too, and a kill may come then.
    /// </summary>
    private static Action SayChanges(PlayedGame game, StockCount stock)
    {
        string last = "";
        return () =>
        {
            string now = State(game.Saved, stock.Units(game.World.Options.Storage));
            if (now != last) Console.WriteLine(Now + now);
            last = now;
        };
    }

    private static void BuyStock(ScriptedPlayer player)
    {
        player.OpenMarket();
        player.Wait(0.5f);
        player.BuyStock(1, Catalogue.Products[0].Name);
    }

    private static void Attempt(Action order)
    {
        try
        {
            order();
        }
        catch (PlaytestException refused) when (!refused.IsGameFault)
        {
            // Too little cash, or a tanker already on its way: the soak that follows gets the player back to the station.
        }
    }

    /// <summary>Kills so many copies, one after another, and starts one more to check the last kill.</summary>
    /// <exception cref="PlaytestException">A start didn't load, lost too much, or a copy stopped by itself.</exception>
    public void Run(int kills)
    {
        Random dice = new(seed);
        List<(double At, string State)> before = [];
        List<(double At, string Line)> lastLines = [];
        double killedAt = 0;
        for (int life = 0; life <= kills; life++)
        {
            List<(double At, string Line)> lines = [];
            using Process copy = Start(life, lines);
            using Reaper reaper = new(copy);
            string loaded = AwaitLoad(copy, lines, life);
            if (life > 0) Check(loaded, before, killedAt, life);
            if (life > 0 && round == Round.Pack) CheckPackKept(lastLines, loaded, life);
            lock (lines)
            {
                if (lines.Find(line => line.Line.Contains("unreadable", StringComparison.Ordinal)) is { Line: { } damage }) throw new PlaytestException($"Start {life}: {damage}");
            }

            if (life == kills)
            {
                copy.Kill();
                break;
            }

            double chance = dice.NextDouble();
            if (round == Round.Pack && life == 0)
            {
                if (!AwaitReveals(dice, lines)) throw new PlaytestException($"Copy {life} never began the pack's reveals:\n{Tail(lines)}");
            }
            else if (round == Round.Wash && chance >= KillsWhileEntering)
            {
                if (!AwaitWashMoment(dice, lines)) throw new PlaytestException($"Copy {life} reached no moment of a wash visit:\n{Tail(lines)}");
                Thread.Sleep(TimeSpan.FromSeconds(LongestAfterMoment * dice.NextDouble()));
            }
            else if (chance < KillsWhileEntering)
            {
                Thread.Sleep(TimeSpan.FromSeconds(LongestEntry * dice.NextDouble()));
            }
            else if (chance < KillsWhileEntering + KillsWithTankerOut && AwaitOwed(lines))
            {
                Thread.Sleep(TimeSpan.FromSeconds(LongestTankerWait * dice.NextDouble()));
            }
            else if (chance < KillsWhileEntering + KillsWithTankerOut + KillsAtPurchase && AwaitPurchase(lines))
            {
                KillsAfterPurchase++;
                Thread.Sleep(TimeSpan.FromSeconds(LongestPurchaseWait * dice.NextDouble()));
            }
            else
            {
                Await(copy, lines, Playing, $"Start {life} didn't reach the station");
                Thread.Sleep(TimeSpan.FromSeconds(ShortestLife + (LongestLife - ShortestLife) * dice.NextDouble()));
            }
            if (copy.HasExited) throw new PlaytestException($"Copy {life} stopped by itself:\n{Tail(lines)}");
            copy.Kill();
            killedAt = clock.Elapsed.TotalSeconds;
            copy.WaitForExit();
            CarryClock(lines);
            lock (lines) before = [.. lines.Where(line => IsState(line.Line)).Select(line => (line.At, line.Line[(line.Line.IndexOf(' ') + 1)..]))];
            lastLines = lines;
            CheckDeliveries(before, life);
            if (round == Round.Wash)
            {
                lock (lines) CheckWashVisits(lines, life);
            }

            if (before[^1].State.Split(' ')[Owed] != "0") KillsWithFuelOwed++;
            output.WriteLine($"kill {life + 1}: after {before.Count} saved states");
        }
    }

    /// <summary>Kills a copy that is still playing when a check fails, which would leave it playing on its own.</summary>
    private readonly struct Reaper(Process copy) : IDisposable
    {
        public void Dispose()
        {
            if (!copy.HasExited) copy.Kill(entireProcessTree: true);
        }
    }

    private Process Start(int life, List<(double At, string Line)> lines)
    {
        ProcessStartInfo start = new("dotnet",
            [typeof(KillTrial).Assembly.Location, "kill", "--child", "--data-dir", folder, "--seed", $"{seed + life}", .. ChildMode()])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process copy = new() { StartInfo = start };
        copy.OutputDataReceived += (_, line) => Note(line.Data);
        copy.ErrorDataReceived += (_, line) => Note(line.Data);
        copy.Start();
        copy.BeginOutputReadLine();
        copy.BeginErrorReadLine();
        return copy;

        void Note(string? line)
        {
            if (line is null) return;
            lock (lines) lines.Add((clock.Elapsed.TotalSeconds, line));
        }
    }

    private static string AwaitLoad(Process copy, List<(double At, string Line)> lines, int life) =>
        Await(copy, lines, Loaded, $"Start {life} didn't load")[Loaded.Length..];

    /// <summary>Waits a while for the copy to say that fuel is owed, and says whether it did.</summary>
    private static bool AwaitOwed(List<(double At, string Line)> lines) =>
        AwaitStates(lines, 0, (_, now) => now[Owed] != 0);

    /// <summary>Waits a while for the copy to say that it has just paid for stock, and says whether it did.</summary>
    private static bool AwaitPurchase(List<(double At, string Line)> lines)
    {
        int from;
        lock (lines) from = lines.Count;
        return AwaitStates(lines, from, (was, now) => now[Units] > was[Units] && now[Cash] < was[Cash]);
    }

    /// <summary>Waits a while for a state, from the line given on, that follows its last one so, and says whether it came.</summary>
    private static bool AwaitStates(List<(double At, string Line)> lines, int from, Func<float[], float[], bool> follows)
    {
        for (Stopwatch waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < LongestLife; Thread.Sleep(5))
        {
            lock (lines)
            {
                float[]? was = null;
                for (int i = 0; i < lines.Count; i++)
                {
                    if (!IsState(lines[i].Line)) continue;
                    float[] now = Numbers(lines[i].Line[(lines[i].Line.IndexOf(' ') + 1)..]);
                    if (i >= from && was is not null && follows(was, now)) return true;
                    was = now;
                }
            }
        }

        return false;
    }

    /// <summary>Waits for a line that begins so, and gives it.</summary>
    private static string Await(Process copy, List<(double At, string Line)> lines, string beginning, string failure)
    {
        for (Stopwatch waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < LoadPatience; Thread.Sleep(10))
        {
            lock (lines)
            {
                if (lines.Find(line => line.Line.StartsWith(beginning, StringComparison.Ordinal)) is { Line: { } found }) return found;
            }

            if (copy.HasExited) break;
        }

        throw new PlaytestException($"{failure}:\n{Tail(lines)}");
    }

    /// <summary>The save must hold what the last copy held at some moment of its last second, or the state it was in then.</summary>
    private void Check(string loaded, List<(double At, string State)> before, double killedAt, int life)
    {
        double since = killedAt - MostLostSeconds;
        int first = Math.Max(0, before.FindLastIndex(state => state.At < since));
        int match = before.FindLastIndex(state => state.State == loaded);
        if (match < first)
        {
            string last = before.Count > 0 ? before[^1].State : "nothing";
            throw new PlaytestException($"Start {life} loaded \"{loaded}\", but the copy before it had \"{last}\" when it was killed.");
        }

        if (match + 1 < before.Count) WorstLoss = Math.Max(WorstLoss, killedAt - before[match + 1].At);
    }

    /// <summary>
    /// What leaves the litres owed comes into the tank, as many and at once. Litres that come with nothing booked are a reward
    /// (an achievement, an advert, a chest), which the soak's player claims too.
    /// </summary>
    private static void CheckDeliveries(List<(double At, string State)> states, int life)
    {
        const float Tolerance = 0.01f;
        for (int i = 1; i < states.Count; i++)
        {
            float[] was = Numbers(states[i - 1].State), now = Numbers(states[i].State);
            float came = now[Tank] - was[Tank], booked = was[Owed] - now[Owed];
            if (booked > Tolerance && MathF.Abs(came - booked) > Tolerance)
            {
                throw new PlaytestException($"Copy {life} put {came} litres in the tank while what was owed went from {was[Owed]} to {now[Owed]}.");
            }
        }
    }

    private static float[] Numbers(string state) => [.. state.Split(' ').Select(word => float.Parse(word, System.Globalization.CultureInfo.InvariantCulture))];

    private static bool IsState(string line) => line.StartsWith(Loaded, StringComparison.Ordinal) || line.StartsWith(Now, StringComparison.Ordinal);

    private static string Tail(List<(double At, string Line)> lines)
    {
        lock (lines) return string.Join('\n', lines.TakeLast(20).Select(line => line.Line));
    }
}
