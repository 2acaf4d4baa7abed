/*
 * Plays scripted games through the garage and the race, stopping to take pictures on the way.
 * Shoot uses a level 0 game for the garage's refusal, then one level 2 game that runs from the
 * guide through a lost race to the upgrades and the station's name. Celebration starts a game of
 * its own from saved values that put the first car close to full. The pictures go through Both,
 * which takes each at two window sizes. The steps build on each other: each one relies on the
 * screen, the gold and the held keys that the last one left.
 */
namespace Tarnfield.Playtest;

/// <summary>Every screen of the garage and the race, each in the usual window and in an old square one.</summary>
internal static class RaceShots
{
    /// <summary>
    /// The first size is also the one that Both goes back to, so the usual window must stay first.
    /// </summary>
    private static readonly (int Width, int Height)[] WindowSizes = [(1280, 720), (1024, 768)];

    public static void Shoot(Album album)
    {
        // The block ends this game before the next one starts. Levels count from 0 in the code and
        // from 1 on screen, so the "Level 3" it is told to reach is the level 2 that the next game
        // begins at.
        using (PlayedGame early = Play.AtStation(level: 0))
        {
            early.Player.Click("Garage");
            early.Player.Until("Reach Level 3", 3);
            early.Player.Wait(1);
            Both(early, album, "race-station-alert");
        }

        // The first visit at the garage's level: the veil frames the garage button, then the garage's Race button.
        using PlayedGame game = Play.AtStation(gold: 3, level: 2, throughGuides: false);
        game.Player.Until(() => World.Current.Find<RaceEnvironmentManager>() is { IsPointing: true }, 3, "the garage guide");
        game.Player.Wait(1);
        Both(game, album, "race-station-guide");
        game.Player.Click("Garage");
        game.Player.Wait(0.5f);
        Both(game, album, "race-curtain");
        // The Race button can't be clicked until the curtain is out of the way, so this wait also
        // tells that the garage is ready.
        game.Player.Until(() => game.Player.CanClick("Race"), ScriptedPlayer.Patience, "the garage");
        game.Player.Wait(1);
        Both(game, album, "race-garage-guide");

        game.Player.Click("Race");
        game.Player.Until(() => RaceManager.Instance.raceCounting.countingTxt.Shown, ScriptedPlayer.Patience, "the count");
        game.Player.Wait(1.2f);
        Both(game, album, "race-count");
        game.Player.Until(() => RaceManager.Instance.isRaceStarted, 10, "the start");
        // W stays down until after the second nitro picture. Space goes down 3 seconds later and
        // is held for at least 4: the first picture comes after 1 second, the second after 3 more.
        game.Player.Press(Key.W);
        game.Player.Wait(3);
        game.Player.Press(Key.Space);
        game.Player.Wait(1);
        Both(game, album, "race-nitro");
        game.Player.Wait(3);
        game.Player.Release(Key.Space);
        Both(game, album, "race-nitro-spent");
        game.Player.Release(Key.W);
        game.Player.Key(Key.S, 2.5f);

        // A slow turn, a little gas at a time, or the car runs into the barrier before it has come round.
        game.Player.Press(Key.A);
        ArcadeBody body = RaceManager.Instance.currentPlayer!.Require<ArcadeBody>();
        // The condition drives as well as checks: each call gives 0.2 seconds of gas and 0.2 of
        // coasting while A stays held. It ends once the heading is less than 20 degrees from 0 on
        // either side, so 15 and -15 both do.
        game.Player.Until(() =>
        {
            game.Player.Key(Key.W, 0.2f);
            game.Player.Wait(0.2f);
            return MathF.Abs(Turn.Delta(body.Heading, 0)) < 20;
        }, 20, "the car to face back up the track");
        game.Player.Release(Key.A);
        game.Player.Press(Key.W);
        game.Player.Until(() => game.Player.Sees("Wrong way"), 3, "the wrong-way sign");
        Both(game, album, "race-wrong-way");
        // The first Esc pauses and the second resumes. W is held throughout and let go before
        // Drive takes over the keys.
        game.Player.Key(Key.Escape);
        game.Player.Wait(0.6f);
        Both(game, album, "race-pause");
        game.Player.Key(Key.Escape);
        game.Player.Release(Key.W);
        game.Player.Drive();
        game.Player.Until("Better luck next time", 10);
        game.Player.Wait(2);
        Both(game, album, "race-result-lost");

        game.Player.Click("Continue");
        // Both conditions matter: the result panel must be gone and the Race button clickable.
        // While the scene has no UI manager, Optional is null and the wait goes on.
        game.Player.Until(() => RacingSceneUiManager.Optional is { } ui && !ui.levelEndPanel.Shown && game.Player.CanClick("Race"), 30, "the garage");
        game.Player.Wait(1);
        Both(game, album, "race-garage");
        game.Player.Click("2x UPGRADE");
        game.Player.Wait(0.3f);
        Both(game, album, "race-upgraded");
        game.Player.Wait(2);
        // The game began with 3 gold, and the first upgrade has drawn on it. This second click has
        // to fall short, or the "Out of gold" notice never comes.
        game.Player.Click("2x UPGRADE");
        game.Player.Until("Out of gold", 3);
        game.Player.Wait(0.6f);
        Both(game, album, "race-out-of-gold");
        game.Player.Key(Key.Escape);
        game.Player.Wait(1);
        // The points are fractions of the screen, so the drag fits any window: level, at 40% of
        // the height, from 20% to 80% of the width.
        game.Player.Drag(Screen.Size * new Vector2(0.2f, 0.4f), Screen.Size * new Vector2(0.8f, 0.4f));
        game.Player.Click("Podium 2");
        game.Player.Wait(0.8f);
        Both(game, album, "race-garage-locked");

        // The station-info button: the name and logo screen the first time, then the board over the garage.
        game.Player.Key(Key.I);
        game.Player.Until(() => game.Player.CanClick("Logo 1"), 3, "the name and logo screen");
        game.Player.Click("Logo 2");
        game.Player.Click("Station name field");
        game.Player.Type("Hilltop");
        game.Player.Click("Apply");
        game.Player.Until(() => game.Player.CanClick("Name and logo"), 3, "the board");
        game.Player.Wait(2);
        Both(game, album, "race-station-info");
        game.Player.Key(Key.Escape);
        game.Player.Wait(1);
        Both(game, album, "race-garage-named");
    }

    /// <summary>The celebration and a won race, from a garage whose first car is one upgrade short of full.</summary>
    public static void Celebration(Album album)
    {
        using PlayedGame game = Play.AtStation(gold: 10, level: 2, prefs: saved =>
        {
            saved.Set(CarsSelectionManager.TutorialKey, 1);
            // The car's number is joined to the key, so + 0 is the first car and + 1 below is the
            // second. One level under the most, a single click on the upgrade fills the car.
            saved.Set(CarUpgradeLevel.LevelKey + 0, CarUpgradeLevel.MostLevel - 1);
        });
        game.Player.Click("Garage");
        game.Player.Until(() => game.Player.CanClick("2x UPGRADE"), ScriptedPlayer.Patience, "the garage");
        game.Player.Click("2x UPGRADE");
        game.Player.Until("Click to continue", 5);
        Both(game, album, "race-celebration");
        game.Player.Click("Tap to continue");
        // The second car's saved level turning to 1 shows that it has been unlocked, which the
        // next picture needs.
        game.Player.Until(() => game.Pref(CarUpgradeLevel.LevelKey + 1) == "1", 5, "the next car");
        game.Player.Wait(1);
        Both(game, album, "race-garage-unlocked");

        game.Player.Race(1);
        game.Player.Click("Race");
        game.Player.Until(() => RaceManager.Instance.isRaceStarted, 30, "the start");
        game.Player.Key(Key.W, 9);
        Both(game, album, "race-ahead");
        game.Player.Drive();
        game.Player.Until(() => game.Player.CanClick("Continue"), 10, "the result");
        game.Player.Wait(2);
        // The race may go either way, so the file's name records the result: a first place saves
        // "race-result-won", any other "race-result-lost-again".
        Both(game, album, "race-result-" + (RaceManager.Instance.playerCarPositonNo == 1 ? "won" : "lost-again"));
    }

    /// <summary>
    /// Takes one picture for each window size: "race-count" becomes "race-count-1280x720" and
    /// "race-count-1024x768". The loop ends on the square window, so the usual size is put back for
    /// the steps that follow.
    /// </summary>
    private static void Both(PlayedGame game, Album album, string name)
    {
        foreach ((int width, int height) in WindowSizes)
        {
            game.Resize(width, height);
            album.Save(game, $"{name}-{width}x{height}");
        }

        game.Resize(WindowSizes[0].Width, WindowSizes[0].Height);
    }
}
