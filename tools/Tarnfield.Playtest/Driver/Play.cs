using Tarnfield.Desktop;

namespace Tarnfield.Playtest;

/// <summary>Ways to begin a game.</summary>
public static partial class Play
{
    /// <summary>The first launch after installing, at its first tick.</summary>
    public static PlayedGame Fresh(int seed = 0) => new(new HostOptions { Seed = seed });

    /// <summary>A player who has done the first shift, standing at the station with the controls in hand.</summary>
    /// <param name="level">The business level, from 0.</param>
    /// <param name="prefs">Changes the preferences further, before the first scene reads them.</param>
    /// <param name="options">For a data folder or other services. Its seed holds over <paramref name="seed"/>.</param>
    /// <param name="throughGuides">
    /// Goes through the garage guide that the first visit at its level starts, as the player must before anything else.
    /// </param>
    /// <param name="watch">Given the game before its first tick, so that what the start itself writes can be followed too.</param>
    public static PlayedGame AtStation(
        float? cash = null, int? gold = null, int? level = null, int seed = 0, Action<PrefStore>? prefs = null, HostOptions? options = null,
        bool throughGuides = true, Action<PlayedGame>? watch = null)
    {
        PlayedGame game = new(options ?? new HostOptions { Seed = seed }, saved =>
        {
            FinishFirstShift(saved);
            if (cash is { } dollars) saved.Set(ConstantsManager.totalCash, dollars);
            if (gold is { } bars) saved.Set(ConstantsManager.totalGold, bars);
            if (level is { } number)
            {
                // The level is worked out from the reputation at every start, so it takes the reputation the level starts at.
                saved.Set(ConstantsManager.levelNumber, number);
                saved.Set(ConstantsManager.currentRPs, number > 0 ? LevelTables.RpLimits[number - 1] : 0);
            }
            prefs?.Invoke(saved);
        });
        watch?.Invoke(game);
        game.Player.Enter();
        if (throughGuides) game.Player.FollowRaceGuideOnArrival();
        return game;
    }

    /// <summary>Stores what the guided first shift, and the guides that follow it, leave behind.</summary>
    private static void FinishFirstShift(PrefStore saved)
    {
        if (saved.Ints.GetValueOrDefault(ConstantsManager.guideShown) == 1) return;
        saved.Set(ConstantsManager.guideShown, 1);
        saved.Set(ConstantsManager.tutorial, 1);
        saved.Set(ConstantsManager.tutorial1, 1);
        saved.Set(ConstantsManager.totalGold, ConstantsManager.StartingGold);
        saved.Set(ConstantsManager.totalCash, ConstantsManager.StartingCash);
        saved.Set(ConstantsManager.fuelAvailable, ConstantsManager.StartingFuel);
        saved.Set(ConstantsManager.StationName, "Dusty's");
        saved.Set(ConstantsManager.achievTutorial, 1);
    }
}
