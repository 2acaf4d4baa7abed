using System.Diagnostics;
using Tarnfield.Desktop;

namespace Tarnfield.Playtest;

/// <summary>
/// Measures the game at its busiest: the top level, a full queue, a group at its act, shoppers and every shelf stocked. Each
/// figure is a name and a value.
/// </summary>
public static class Bench
{
    public const int Width = 1280, Height = 720;

    /// <summary>Units of each product on the shelves, which is more than any shelf shows.</summary>
    private const int FullStock = 50;

    private const float WarmUpSeconds = 20, BusySeconds = 600, SteadySeconds = 120, HourSeconds = 3600;

    /// <summary>The share of ticks that may be slower than the one reported, a tenth of a percent: one in a thousand.</summary>
    private const double SlowestShare = 0.001;

    /// <summary>The minutes of a soak between which the heap is compared: the first five settle caches and the first shift.</summary>
    private const float SoakSettled = 5, SoakEnd = 60;

    private const int SoakSeed = 1;

    /// <summary>Frames drawn before the measured ones, so that the renderer has settled as it has in play.</summary>
    private const int WarmUpFrames = 60;

    private const int Frames = 121, Trips = 20;

    /// <summary>Real seconds in which Esc must have paused the game, once whatever was open has been closed.</summary>
    private const float PauseSeconds = 10;
    private const double Megabyte = 1024 * 1024;

    /// <summary>Plays the busiest forecourt and measures it.</summary>
    /// <param name="shot">Where to save a picture of what was drawn, if anywhere.</param>
    public static IEnumerable<(string Name, double Value)> Run(Action<string> progress, string? shot = null)
    {
        yield return ("scene_load_ms", ColdSceneLoad());
        progress($"playing a soak of {SoakEnd} minutes");
        yield return ("soak_growth_mb", SoakGrowth());
        using PlayedGame game = new(new HostOptions(), Busiest);
        game.Player.Enter();
        FillShelves();

        progress("waiting for a full queue and a group");
        game.Player.Until(IsBusiest, BusySeconds, "the queue is full and a group is out");

        progress($"{VehiclesManager.Instance.vehiclesPresent.Count} vehicles at {Time.Now:0} s; measuring the headless speed");
        game.Player.Wait(WarmUpSeconds);
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        double before = Time.Now;
        Stopwatch played = Stopwatch.StartNew();
        long ticks = Time.Tick;
        game.Player.Wait(SteadySeconds);
        yield return ("realtime_ratio", (Time.Now - before) / played.Elapsed.TotalSeconds);
        yield return ("bytes_per_tick", (double)(GC.GetTotalAllocatedBytes(precise: true) - allocated) / (Time.Tick - ticks));

        progress("timing every tick of a steady hour");
        (double slowTick, int slowSearches) = TimeTicks(game);
        yield return ("tick_p999_ms", slowTick);
        yield return ("slow_path_searches", slowSearches);

        game.Resize(Width, Height);
        using (Photographer photographer = Photographer.LikeTheGame(Width, Height))
        {
            progress(photographer.IsOnScreen ? "drawing in a window on the screen" : "drawing unseen, as there is no screen");
            double full = TimeFrames(() => photographer.ShowFrame(game.World), game);
            yield return ("draw_calls", photographer.DrawCalls);
            yield return ("frame_ms", full);
            yield return ("empty_frame_ms", TimeFrames(photographer.ShowEmptyFrame, game));
            if (shot is not null) photographer.Save(game.World, shot);
            yield return ("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        }

        progress("going between the menu and the station");
        TripToMenu(game);
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        for (int trip = 1; trip < Trips; trip++) TripToMenu(game);
        yield return ("growth_mb", (GC.GetTotalMemory(forceFullCollection: true) - heap) / Megabyte);
    }

    /// <summary>The milliseconds that the first station of the process takes to build, straight after launch.</summary>
    private static double ColdSceneLoad()
    {
        using PlayedGame game = new(new HostOptions(), Busiest);
        Scenes.Load(BusinessScene.Name);
        long start = Stopwatch.GetTimestamp();
        game.Tick();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// The megabytes by which the heap, after a full collection, grows between the fifth minute of a soak and its end:
    /// whatever long play keeps that it should have let go.
    /// </summary>
    private static double SoakGrowth()
    {
        using PlayedGame game = new(new HostOptions { Seed = SoakSeed });
        Soak soak = new(game, SoakSeed, TextWriter.Null);
        soak.Run(SoakSettled);
        long settled = GC.GetTotalMemory(forceFullCollection: true);
        soak.Run(SoakEnd, fromLaunch: false);
        return (GC.GetTotalMemory(forceFullCollection: true) - settled) / Megabyte;
    }

    /// <summary>The slowest tick but one in a thousand of an hour's play, in milliseconds, and the ways planned that were slow.</summary>
    private static (double SlowTickMs, int SlowSearches) TimeTicks(PlayedGame game)
    {
        WalkGrid grid = game.World.Find<WalkGrid>() ?? throw new PlaytestException("The station has no walking grid.");
        int slowBefore = grid.SlowSearches;
        double[] times = new double[(int)(HourSeconds * Time.TicksPerSecond)];
        for (int i = 0; i < times.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Tick();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return (times[(int)(times.Length * (1 - SlowestShare))], grid.SlowSearches - slowBefore);
    }

    /// <summary>A player well into the game: every shelf bought, the top level, a full tank and cash to spare.</summary>
    private static void Busiest(PrefStore saved)
    {
        saved.Set(ConstantsManager.guideShown, 1);
        saved.Set(ConstantsManager.tutorial, 1);
        saved.Set(ConstantsManager.tutorial1, 1);
        saved.Set(ConstantsManager.boostersTutorial, 1);
        saved.Set(ConstantsManager.currentRPs, LevelTables.RpLimits[^1]);
        saved.Set(ConstantsManager.totalCash, 100_000f);
        saved.Set(ConstantsManager.totalGold, 1_000);
        saved.Set(ConstantsManager.fuelAvailable, 10_000f);
        saved.Set(ConstantsManager.StationName, "Dusty's");
        saved.Set(ConstantsManager.productsUnlocked, Catalogue.Products.Count);
        foreach (ShelfCategory shelf in Enum.GetValues<ShelfCategory>()) saved.Set(shelf.Key(), 1);
    }

    private static void FillShelves()
    {
        foreach (StoreItem item in StoreManager.Instance.StoreItems) item.quantity = FullStock;
    }

    private static bool IsBusiest()
    {
        VehiclesManager traffic = VehiclesManager.Instance;
        bool groupOut = World.Current.All<CarAndSpotManager>().Any(car => car.Owner.IsActive && car.isGroupCustomer && !car.driverInside);
        return traffic.vehiclesPresent.Count >= GameManager.Instance.maxCarsInQueue && groupOut;
    }

    /// <summary>
    /// The middle one of many frames, in milliseconds, with the game going on between them. The middle stands for a
    /// frame of play where the mean would carry whatever else the machine was doing at the time.
    /// </summary>
    private static double TimeFrames(Action frame, PlayedGame game)
    {
        for (int i = 0; i < WarmUpFrames; i++)
        {
            game.Tick();
            frame();
        }

        double[] times = new double[Frames];
        for (int i = 0; i < Frames; i++)
        {
            game.Tick();
            long start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return times[Frames / 2];
    }

    private static void TripToMenu(PlayedGame game)
    {
        // A notice that came up while the station ran, such as litter piling up, takes the first Esc.
        game.Player.Await(() =>
        {
            if (game.Player.CanClick("Home")) return true;
            game.Player.Key(Key.Escape);
            return false;
        }, PauseSeconds, ticksBetweenChecks: 30);
        game.Player.Click("Home");
        game.Player.Until(() => Scenes.CurrentName != BusinessScene.Name);
        game.Player.Enter();
    }
}
