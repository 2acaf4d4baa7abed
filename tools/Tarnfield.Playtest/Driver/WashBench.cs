/*
 * Yields named timings and memory figures from a single game session in the wash hall. The player
 * first takes the gun, sprays and aims at the car's left side, and the figures for bare steps,
 * mask counts, ordinary ticks and drawn frames all build on that pose. The repeated visits come
 * last because they load the scenes again, after which the hose and car looked up at the start are
 * no longer used.
 */
using System.Diagnostics;
using Tarnfield.Desktop;

namespace Tarnfield.Playtest;

/// <summary>Measures the wash hall with its largest car in the bay and the spray on it.</summary>
public static class WashBench
{
    /// <summary>The estate, the longest of the wash cars.</summary>
    private const int LargestCar = 2;

    private const int Steps = 20_000, Counts = 2_000, Visits = 20;

    /// <summary>Steps sprayed before the measured ones, so that the runtime has compiled the step fully, as it has a few seconds into play.</summary>
    private const int WarmUpSteps = 2_000;
    private const float SteadySeconds = 60;
    private const double Megabyte = 1024 * 1024;

    /// <summary>
    /// An iterator, so nothing runs until the caller enumerates it, and each figure is measured
    /// only when asked for. The game is disposed once the enumeration ends or is abandoned.
    /// </summary>
    public static IEnumerable<(string Name, double Value)> Run(Action<string> progress)
    {
        progress("spraying the largest car in the wash hall");
        using PlayedGame game = Play.InWashHall(car: LargestCar);
        GameManager1 hub = GameManager1.Instance;
        newCarAndSpot car = hub.Car!;
        game.Player.TakeWaterGun();
        game.Player.Spray(true);
        CleaningProcess side = car.Counters.First(part => part.PartName == "Left side");
        // The mesh's bounds are in its own space, so their centre is turned into a world position
        // to walk to and aim at.
        Vector3 middle = side.Owner.ToWorld(side.Owner.Require<MeshCollider>().Mesh.Bounds.Center);
        game.Player.Walk(middle + new Vector3(0, 0, -7), 1.5f);
        game.Player.Aim(middle);
        game.Player.Wait(1);

        Hose hose = Hose.Instance;
        Spray(hose, car, WarmUpSteps);
        long start = Stopwatch.GetTimestamp();
        Spray(hose, car, Steps);
        // The mean over the whole run: 1 s for the 20,000 steps would give 50.
        yield return ("wash_step_us", Stopwatch.GetElapsedTime(start).TotalMicroseconds / Steps);

        start = Stopwatch.GetTimestamp();
        int clean = 0;
        for (int i = 0; i < Counts; i++) clean += side.Owner.Require<MaskCamera>().objMask.CountClean();
        yield return ("wash_count_us", Stopwatch.GetElapsedTime(start).TotalMicroseconds / Counts);
        // A sum of zero means that no count found a clean spot, so the spray missed and the
        // figures would describe the wrong work.
        if (clean == 0) throw new PlaytestException("The spray washed none of the side it was aimed at.");

        long allocated = GC.GetTotalAllocatedBytes(precise: true), ticks = Time.Tick;
        double before = Time.Now;
        Stopwatch played = Stopwatch.StartNew();
        game.Player.Wait(SteadySeconds);
        // Game seconds per real second: 60 played in 3 gives 20.
        yield return ("wash_realtime_ratio", (Time.Now - before) / played.Elapsed.TotalSeconds);
        yield return ("wash_bytes_per_tick", (double)(GC.GetTotalAllocatedBytes(precise: true) - allocated) / (Time.Tick - ticks));

        using (Photographer photographer = Photographer.LikeTheGame(Bench.Width, Bench.Height))
        {
            game.Resize(Bench.Width, Bench.Height);
            double[] middles = Bench.TimeFrames(
                photographer.Settle,
                () =>
                {
                    // Ticks outside the timed part, so that the frame's figure covers drawing
                    // alone.
                    game.Tick();
                    return Timed(() => photographer.ShowFrame(game.World));
                },
                () => Timed(photographer.ShowEmptyFrame));
            progress($"the hall was drawn at {Bench.Drawn(photographer)} of {Bench.Width}x{Bench.Height}");
            yield return ("wash_draw_calls", photographer.DrawCalls);
            yield return ("wash_frame_ms", middles[0]);
            yield return ("wash_empty_frame_ms", middles[1]);
        }

        progress($"going into the wash hall {Visits} times");
        // One visit goes before the first heap reading, so what a first visit leaves loaded isn't
        // taken for growth. The figure is the total over the 19 that follow.
        Visit(game);
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        for (int visit = 1; visit < Visits; visit++) Visit(game);
        yield return ("wash_growth_mb", (GC.GetTotalMemory(forceFullCollection: true) - heap) / Megabyte);
    }

    /// <summary>Casts the hose's rays and stamps what they met, as each step of spraying does.</summary>
    private static void Spray(Hose hose, newCarAndSpot car, int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            // Cast before painting, since the painters stamp what these rays met. No game tick
            // runs here.
            hose.CastRays();
            foreach (MaskCamera painter in car.Painters) painter.Paint();
        }
    }

    /// <summary>Goes back to the station and into the hall again with a waiting car, which is sprayed a while.</summary>
    private static void Visit(PlayedGame game)
    {
        Scenes.Load(BusinessScene.Name);
        game.Player.Until(() => Scenes.CurrentName == BusinessScene.Name && WashBay.Optional is not null, 10);
        // Set once the station has loaded and before the hall does, so that the hall opens with
        // this car.
        Prefs.SetFlag("CarArriveAtWashStation", true);
        Prefs.SetInt("idofCarEnterInStation", LargestCar);
        Scenes.Load(WashScene.Name);
        game.Player.Until(() => Scenes.CurrentName == WashScene.Name && GameManager1.Optional is { Car: not null }, 10);
        game.Player.Wait(1);
        game.Player.TakeWaterGun();
        game.Player.Spray(true);
        game.Player.Sweep("Left side", 6);
    }

    private static double Timed(Action frame)
    {
        long start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
