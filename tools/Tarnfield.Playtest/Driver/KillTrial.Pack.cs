using System.Diagnostics;
using Tarnfield.Content;
using Tarnfield.Desktop;

namespace Tarnfield.Playtest;

// The trial of the VVIP pack: the first copy buys the pack and is killed while its fittings are still being revealed. The grant
// is stored whole with the purchase, so the next start must find the biggest tank, its capacity, every decoration and the pack.
// With all of it owned a second purchase has nothing to reveal, so the copies after it play on and are killed at random.
public sealed partial class KillTrial
{
    private const string Revealing = "revealing", Revealed = "revealed";

    /// <summary>Where the pack's numbers are in a reported state.</summary>
    private const int TankLevel = 7, Capacity = 8, PackBought = 9, Decorations = 10;

    /// <summary>
    /// How long after the reveals begin the kill comes: later than a save may lag behind the grant, and well before the last of
    /// the ten decorations, of about three and a half seconds each, has landed.
    /// </summary>
    private const double EarliestInReveals = MostLostSeconds + 0.2, LatestInReveals = 6;

    /// <summary>How many kills came while the pack's fittings were being revealed: the first, and only it.</summary>
    public int KillsDuringReveals { get; private set; }

    /// <summary>Buys the VVIP pack in this process, once, and plays on until it is killed, saying what it has saved and when reveals play.</summary>
    public static void PlayPackUntilKilled(string folder, int seed)
    {
        HostOptions options = new() { DataFolder = folder, Seed = seed, Logged = Outcome.ShowTrouble };
        StockCount stock = new();
        bool revealing = false;
        using PlayedGame game = Play.AtStation(
            options: options, prefs: saved => Console.WriteLine(Loaded + State(saved, stock.Units(World.Current.Options.Storage))),
            watch: started => started.Ticked += SayChanges(started, stock) + SayReveals);
        Console.WriteLine(Playing);

        void SayReveals()
        {
            bool on = iapStoreHelper.Optional?.RevealCamera.Enabled ?? false;
            if (on != revealing) Console.WriteLine(on ? Revealing : Revealed);
            revealing = on;

            // The reveals play at a player's pace, so that a kill from outside can come in their midst.
            if (revealing) Thread.Sleep(TimeSpan.FromSeconds(1.0 / 60));
        }

        if (!Prefs.GetFlag(StorePacks.Vvip))
        {
            game.Player.Key(Key.U);
            game.Player.Click("Packs");
            game.Player.Click("BuyVVIPPack");
            game.Player.Key(Key.Enter);
        }

        while (true) game.Player.Wait(1);
    }

    /// <summary>The pack's part of a reported state: the tank's level and size, the pack itself and how many decorations are owned.</summary>
    private static string PackState(PrefStore saved) => string.Join(' ',
        saved.Ints.GetValueOrDefault(IAPManager.LastActiveTankKey),
        saved.Floats.GetValueOrDefault(ConstantsManager.fuelCapacity).ToText(),
        saved.Ints.GetValueOrDefault(StorePacks.Vvip),
        FittingTables.Decorations.Count(decoration => saved.Ints.GetValueOrDefault(decoration.Key) == 1));

    /// <summary>Waits for the reveals to begin, then kills within them; says whether they began.</summary>
    private bool AwaitReveals(Random dice, List<(double At, string Line)> lines)
    {
        for (Stopwatch waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < LoadPatience; Thread.Sleep(5))
        {
            lock (lines)
            {
                if (lines.Exists(line => line.Line == Revealing)) break;
            }
        }

        lock (lines)
        {
            if (!lines.Exists(line => line.Line == Revealing)) return false;
        }

        Thread.Sleep(TimeSpan.FromSeconds(EarliestInReveals + (LatestInReveals - EarliestInReveals) * dice.NextDouble()));
        return true;
    }

    /// <summary>A kill in the midst of the reveals must find the whole grant at the next start.</summary>
    private void CheckPackKept(List<(double At, string Line)> lines, string loaded, int life)
    {
        bool inReveals;
        lock (lines) inReveals = lines.FindLastIndex(line => line.Line == Revealing) > lines.FindLastIndex(line => line.Line == Revealed);
        if (!inReveals) return;

        KillsDuringReveals++;
        float[] state = Numbers(loaded);
        if (state[TankLevel] != 3 || state[Capacity] != StoreTables.Tanks[^1].Litres || state[PackBought] != 1 || state[Decorations] != FittingTables.Decorations.Length)
        {
            throw new PlaytestException($"Start {life} after a kill during the pack's reveals loaded \"{loaded}\", without all of the pack.");
        }
    }
}
