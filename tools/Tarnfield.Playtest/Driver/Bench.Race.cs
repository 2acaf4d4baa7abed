using Tarnfield.Desktop;
using System.Diagnostics;

namespace Tarnfield.Playtest;

// The race scene: a whole race headless after one to warm up, its view in the smaller window, and the heap over many races.
public static partial class Bench
{
    private const int Races = 20;

    /// <summary>Seconds of the race driven before its view is drawn, so that the field is spread along the track.</summary>
    private const float IntoTheRace = 8;

    public static IEnumerable<(string Name, double Value)> RaceFigures(Action<string> progress)
    {
        // A station at this level goes through the garage guide's free first race before anything else.
        using PlayedGame game = Play.AtStation(gold: 1_000, level: 2);
        progress("racing once to warm up");
        game.Player.Race(1);

        // From "Go" to the finish, driven by keys alone: the player's waits on the garage's screens would read the screen and weigh
        // more than the race.
        progress("timing a race");
        game.Player.Click("Race");
        game.Player.Until(() => RaceManager.Instance.isRaceStarted, ScriptedPlayer.Patience, "the race to start");
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        double before = Time.Now;
        long ticks = Time.Tick;
        Stopwatch played = Stopwatch.StartNew();
        game.Player.Drive();
        yield return ("race_realtime_ratio", (Time.Now - before) / played.Elapsed.TotalSeconds);
        yield return ("race_bytes_per_tick", (double)(GC.GetTotalAllocatedBytes(precise: true) - allocated) / (Time.Tick - ticks));
        game.Player.Until(() => game.Player.CanClick("Continue"), ScriptedPlayer.Patience, "the result");
        game.Player.Click("Continue");
        game.Player.Until(() => RacingSceneUiManager.Optional is { } ui && !ui.levelEndPanel.Shown && game.Player.CanClick("Race"),
            ScriptedPlayer.Patience, "a fresh garage");

        game.Player.Click("Race");
        game.Player.Until(() => RaceManager.Instance.isRaceStarted, ScriptedPlayer.Patience, "the race to start");
        game.Player.Key(Key.W, IntoTheRace);
        using (Photographer small = Photographer.LikeTheGame(Width, Height))
        {
            progress(small.IsOnScreen ? "drawing the race in a window on the screen" : "drawing the race unseen, as there is no screen");
            for (int i = 0; i < WarmUpFrames; i++) ShowFrame(small, game, Width, Height);
            double[] middles = TimeFrames(small.Settle, () => ShowFrame(small, game, Width, Height), () => Timed(small.ShowEmptyFrame));
            progress($"the race was drawn at {Drawn(small)} of {Width}x{Height}");
            yield return ("race_draw_calls", small.DrawCalls);
            yield return ("race_frame_ms", middles[0]);
            yield return ("race_empty_frame_ms", middles[1]);
        }

        game.Player.Key(Key.W, ScriptedPlayer.Patience * 2);
        game.Player.Until(() => game.Player.CanClick("Continue"), ScriptedPlayer.Patience, "the result");
        game.Player.Click("Continue");

        progress($"racing {Races} times");
        game.Player.Race(1);
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        game.Player.Race(Races);
        yield return ("race_growth_mb", (GC.GetTotalMemory(forceFullCollection: true) - heap) / Megabyte);
    }
}
