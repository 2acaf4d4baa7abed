using System.Diagnostics;
using Tarnfield.Desktop;

namespace Tarnfield.Playtest;

// The trial at the car wash: copies play whole visits, and are killed while a wash customer waits, once its car stands in
// the bay, or once it has paid. Each start must then bring in only a car that came and waited since the last was brought,
// and a car pays at most once.
public sealed partial class KillTrial
{
    /// <summary>Enough cash, and a level high enough, to buy the bay at once.</summary>
    private const float WashCash = 5000;
    private const int WashLevel = 3;

    private const string Brought = "brought", Paid = "paid";

    /// <summary>How long a copy may take to reach a moment of a visit, and how long after it the kill may come.</summary>
    private const double VisitPatience = 120, LongestAfterMoment = 0.5;

    private bool arrivedSinceBrought;
    private bool lastWaiting;

    /// <summary>How many cars were brought into the bay, over all the copies.</summary>
    public int CarsBroughtIn { get; private set; }

    /// <summary>How many kills came while a car stood in the bay.</summary>
    public int KillsInWashHall { get; private set; }

    /// <summary>Plays wash visits in this process until it is killed, saying what it has saved and when a car comes in or pays.</summary>
    public static void PlayWashUntilKilled(string folder, int seed)
    {
        HostOptions options = new() { DataFolder = folder, Seed = seed, Logged = Outcome.ShowTrouble };
        StockCount stock = new();
        bool first = !File.Exists(Path.Combine(folder, Storage.PrefsFile));
        newCarAndSpot? inBay = null;
        bool paid = false;
        using PlayedGame game = Play.AtStation(cash: first ? WashCash : null, level: first ? WashLevel : null, options: options,
            prefs: saved => Console.WriteLine(Loaded + State(saved, stock.Units(World.Current.Options.Storage))),
            watch: started => started.Ticked += SayVisit + SayChanges(started, stock));
        Console.WriteLine(Playing);

        void SayVisit()
        {
            // Said before the state of the same tick, so that the state said last is the one the car was brought in from.
            if (GameManager1.Optional?.Car is { } car && car != inBay)
            {
                (inBay, paid) = (car, false);
                Console.WriteLine(Brought);
            }

            if (inBay is { WashRewardGiven: true } && !paid)
            {
                paid = true;
                Console.WriteLine(Paid);
            }
        }

        while (true) game.Player.WashVisit();
    }

    /// <summary>Whether a wash customer waits at the bay, and whether a car stands in it, as handed to the disk.</summary>
    private static string WashState(PrefStore saved) =>
        $"{saved.Ints.GetValueOrDefault("CarArriveAtWashStation")} {saved.Ints.GetValueOrDefault("Washing")}";

    private static bool Waiting(string state) => state.Split(' ')[^2] == "1";

    /// <summary>Waits for a moment of a visit that the dice choose, and says whether it came.</summary>
    private static bool AwaitWashMoment(Random dice, List<(double At, string Line)> lines)
    {
        int moment = dice.Next(3);
        for (Stopwatch waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < VisitPatience; Thread.Sleep(5))
        {
            lock (lines)
            {
                bool reached = moment switch
                {
                    0 => lines.Exists(line => line.Line.StartsWith(Now, StringComparison.Ordinal) && Waiting(line.Line)),
                    1 => lines.Exists(line => line.Line == Brought),
                    _ => lines.Exists(line => line.Line == Paid),
                };
                if (reached) return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Follows one copy's lines on from the last: a car may be brought in only from a waiting state and only after a customer
    /// came while the game played, never on a waiting flag that a start brought back; and a car pays once.
    /// </summary>
    private void CheckWashVisits(List<(double At, string Line)> lines, int life)
    {
        bool broughtHere = false, paidHere = false;
        foreach ((_, string line) in lines)
        {
            if (line.StartsWith(Loaded, StringComparison.Ordinal))
            {
                lastWaiting = Waiting(line);
            }
            else if (line.StartsWith(Now, StringComparison.Ordinal))
            {
                bool waiting = Waiting(line);
                if (waiting && !lastWaiting) arrivedSinceBrought = true;
                lastWaiting = waiting;
            }
            else if (line == Brought)
            {
                if (!lastWaiting) throw new PlaytestException($"Copy {life} brought a car into the bay that wasn't waiting.");
                if (!arrivedSinceBrought) throw new PlaytestException($"Copy {life} brought the car that was last brought in into the bay again.");
                (arrivedSinceBrought, broughtHere, paidHere) = (false, true, false);
                CarsBroughtIn++;
            }
            else if (line == Paid)
            {
                if (!broughtHere || paidHere) throw new PlaytestException($"Copy {life} was paid for a wash twice, or for no car.");
                paidHere = true;
            }
        }

        if (broughtHere && lines.FindLast(line => IsState(line.Line)).Line is { } state && state.Split(' ')[^1] == "1") KillsInWashHall++;
    }
}
