using System.Diagnostics;
using Tarnfield.Desktop;

namespace Tarnfield.Playtest;

/// <summary>
/// Measures the game at its busiest: the top level, a full queue, a group at its act, shoppers and every shelf stocked. Each
/// figure is a name and a value.
/// </summary>
public static partial class Bench
{
    public const int Width = 1280, Height = 720;

    /// <summary>Full HD, whose frames are measured beside those of the smaller window.</summary>
    public const int LargeWidth = 1920, LargeHeight = 1080;

    /// <summary>Units of each product on the shelves, which is more than any shelf shows.</summary>
    private const int FullStock = 50;

    private const float WarmUpSeconds = 20, BusySeconds = 600, SteadySeconds = 120, HourSeconds = 3600;

    /// <summary>
    /// Game seconds played before the headless speed is timed: a few real seconds, so that the runtime has compiled the hot
    /// code for good and the figure is the steady speed, not the first.
    /// </summary>
    private const float HeadlessWarmUpSeconds = 600;

    /// <summary>The share of ticks that may be slower than the one reported, a tenth of a percent: one in a thousand.</summary>
    private const double SlowestShare = 0.001;

    /// <summary>The minutes of a soak between which the heap is compared: the first five settle caches and the first shift.</summary>
    private const float SoakSettled = 5, SoakEnd = 60;

    private const int SoakSeed = 1;

    /// <summary>Frames drawn before the measured ones, so that the renderer has settled, and chosen its scale, as in play.</summary>
    private const int WarmUpFrames = 120;

    private const int Frames = 121, Trips = 20;

    /// <summary>
    /// Frames of one kind drawn in a row. A window may show a frame while it draws the next, which the run's first frame, with
    /// none before it to wait for, doesn't pay; so it is left out.
    /// </summary>
    private const int RunLength = 8;

    /// <summary>Real seconds in which Esc must have paused the game, once whatever was open has been closed.</summary>
    private const float PauseSeconds = 10;
    private const double Megabyte = 1024 * 1024;

    /// <summary>Plays the busiest forecourt and measures it.</summary>
    /// <param name="shot">Where to save a picture of what was drawn, if anywhere; more, at full HD and with the scene at full scale, go beside it.</param>
    public static IEnumerable<(string Name, double Value)> Run(Action<string> progress, string? shot = null)
    {
        yield return ("scene_load_ms", ColdSceneLoad());
        foreach ((string Name, double Value) figure in BusiestFigures(progress, shot)) yield return figure;

        // After the busiest forecourt, whose peak would otherwise count the room that the soak's heap grew into.
        progress($"playing a soak of {SoakEnd} minutes");
        yield return ("soak_growth_mb", SoakGrowth());
        foreach ((string Name, double Value) figure in RaceFigures(progress)) yield return figure;
    }

    /// <summary>Plays into the busiest forecourt and measures only its frames, which takes a minute or two.</summary>
    public static IEnumerable<(string Name, double Value)> FramesOnly(Action<string> progress, string? shot = null)
    {
        using PlayedGame game = AtTheBusiest(progress);
        game.Player.Wait(WarmUpSeconds);
        foreach ((string Name, double Value) figure in FrameFigures(game, progress, shot)) yield return figure;
    }

    /// <summary>The busiest forecourt's headless speed, frames, ticks and trips to the menu.</summary>
    private static IEnumerable<(string Name, double Value)> BusiestFigures(Action<string> progress, string? shot)
    {
        using PlayedGame game = AtTheBusiest(progress);
        progress($"{VehiclesManager.Instance.vehiclesPresent.Count} vehicles at {Time.Now:0} s; measuring the headless speed");
        game.Player.Wait(HeadlessWarmUpSeconds);
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        double before = Time.Now;
        Stopwatch played = Stopwatch.StartNew();
        long ticks = Time.Tick;
        game.Player.Wait(SteadySeconds);
        yield return ("realtime_ratio", (Time.Now - before) / played.Elapsed.TotalSeconds);
        yield return ("bytes_per_tick", (double)(GC.GetTotalAllocatedBytes(precise: true) - allocated) / (Time.Tick - ticks));

        // Frames first, while the forecourt is as busy as it gets: an hour later litter has piled up and its notice covers the view.
        foreach ((string Name, double Value) figure in FrameFigures(game, progress, shot)) yield return figure;

        progress("timing every tick of a steady hour");
        (double slowTick, int slowSearches) = TimeTicks(game);
        yield return ("tick_p999_ms", slowTick);
        yield return ("slow_path_searches", slowSearches);

        progress("going between the menu and the station");
        TripToMenu(game);
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        for (int trip = 1; trip < Trips; trip++) TripToMenu(game);
        yield return ("growth_mb", (GC.GetTotalMemory(forceFullCollection: true) - heap) / Megabyte);
    }

    /// <summary>A station with a full queue, a group out and both hands hired.</summary>
    private static PlayedGame AtTheBusiest(Action<string> progress)
    {
        PlayedGame game = new(new HostOptions(), Busiest);
        try
        {
            game.Player.Enter();
            FillShelves();

            progress("waiting for a full queue and a group");
            game.Player.Until(IsBusiest, BusySeconds, "the queue is full and a group is out");

            // Both hands are hired into the full forecourt, which they would otherwise keep from filling.
            progress("hiring both hands");
            game.Player.Hire("attendant");
            game.Player.Hire("cashier");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>The frames of the smaller window and of full HD, drawn by turns with empty ones, and the process's peak memory.</summary>
    private static IEnumerable<(string Name, double Value)> FrameFigures(PlayedGame game, Action<string> progress, string? shot)
    {
        using (Photographer small = Photographer.LikeTheGame(Width, Height))
        {
            progress(small.IsOnScreen ? "drawing in windows on the screen" : "drawing unseen, as there is no screen");

            // The game draws in one window, so its peak is taken before a second opens to draw full HD by turns with it.
            for (int i = 0; i < WarmUpFrames; i++) ShowFrame(small, game, Width, Height);
            yield return ("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);

            using Photographer large = Photographer.LikeTheGame(LargeWidth, LargeHeight);
            double[] middles = TimeFrames(
                () =>
                {
                    small.Settle();
                    large.Settle();
                },
                () => ShowFrame(small, game, Width, Height),
                () => ShowFrame(large, game, LargeWidth, LargeHeight),
                () => Timed(small.ShowEmptyFrame));
            progress($"the scene was drawn at {Drawn(small)} of {Width}x{Height} and {Drawn(large)} of {LargeWidth}x{LargeHeight}, "
                + $"with {small.Triangles} and {large.Triangles} triangles{(small.FinishesApart ? ", and finished on a thread of its own" : "")}");
            yield return ("draw_calls", small.DrawCalls);
            yield return ("frame_ms", middles[0]);
            yield return ("frame_ms_1080", middles[1]);
            yield return ("empty_frame_ms", middles[2]);
            if (shot is not null) SaveShots(shot, game, (small, Width, Height), (large, LargeWidth, LargeHeight));
        }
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

    /// <summary>
    /// The slowest tick but one in a thousand of an hour's play, in milliseconds, and how often a tick spent more than
    /// <see cref="WalkGrid.SlowSearchMs"/> on one walker's search for a way.
    /// </summary>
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
        saved.Set(ConstantsManager.achievTutorial, 1);
        saved.Set(ConstantsManager.RaceTutorial, 1);
        saved.Set(ConstantsManager.productsUnlocked, Catalogue.Products.Count);
        foreach (ShelfCategory shelf in Enum.GetValues<ShelfCategory>()) saved.Set(shelf.Key(), 1);

        // Every fitting stands, and the biggest tank, so that the measure holds for the fullest station.
        foreach (string fitting in FittingTables.AllKeys) saved.Set(fitting, 1);
        saved.Set(IAPManager.LastActiveTankKey, StoreTables.Tanks.Length - 1);
        saved.Set("lastActiveNozzel", 2);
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
    /// The middle one of many frames of each kind, in milliseconds, drawn by turns in short runs with the game going on
    /// between them. The middle stands for a frame of play where the mean would carry whatever else the machine was doing at
    /// the time, and taking turns lets each kind meet the same load.
    /// </summary>
    /// <param name="settle">Waits until every window has shown its frames, so that one run's last frame doesn't weigh on the next run.</param>
    /// <param name="kinds">Each draws a frame and returns what it took.</param>
    internal static double[] TimeFrames(Action settle, params Func<double>[] kinds)
    {
        for (int i = 0; i < WarmUpFrames; i++)
        {
            foreach (Func<double> frame in kinds) frame();
        }

        List<double>[] times = [.. kinds.Select(_ => new List<double>(Frames + RunLength))];
        while (times[0].Count < Frames)
        {
            for (int kind = 0; kind < kinds.Length; kind++)
            {
                kinds[kind]();
                for (int i = 1; i < RunLength; i++) times[kind].Add(kinds[kind]());
                settle();
            }
        }

        return [.. times.Select(Middle)];
    }

    private static double Middle(List<double> times)
    {
        times.Sort();
        return times[times.Count / 2];
    }

    /// <summary>Shows a frame of the game at a window size, which the game takes on a tick before it, and returns what the frame took.</summary>
    private static double ShowFrame(Photographer photographer, PlayedGame game, int width, int height)
    {
        game.Resize(width, height);
        return Timed(() => photographer.ShowFrame(game.World));
    }

    internal static string Drawn(Photographer photographer) => $"{photographer.Scale}{(photographer.Sharp ? "" : ", stretched plainly,")}";

    /// <summary>Saves each window's picture with the scene as it was drawn, and the same at full scale to hold beside it.</summary>
    private static void SaveShots(string path, PlayedGame game, params (Photographer Photographer, int Width, int Height)[] windows)
    {
        foreach ((Photographer photographer, int width, int height) in windows)
        {
            game.Resize(width, height);
            string named = width == Width ? path : Path.ChangeExtension(path, $"{height}{Path.GetExtension(path)}");
            photographer.Save(game.World, named);
            if (photographer.Scale < 1) photographer.Save(game.World, Path.ChangeExtension(named, $"full{Path.GetExtension(named)}"), scale: 1);
        }
    }

    private static double Timed(Action frame)
    {
        long start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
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
