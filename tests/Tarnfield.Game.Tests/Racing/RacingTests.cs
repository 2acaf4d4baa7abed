/*
 * Plays the racing side of the game: the guides that lead a first visit from the station to the
 * garage, upgrades and unlocks, gold, nitro, the race itself and the way back. AtGarageLevel
 * starts a station at the level that opens the garage, and Raced supplies a save whose tutorial is
 * done, for tests that begin after the first visit. The tests act through game.Player and read
 * results from gold, saved preferences and the scene's managers. Where a moment could pass unseen
 * between two steps of the script, a Ticked handler watches for it.
 */
using Tarnfield.Desktop;

namespace Tarnfield.Game.Tests;

public sealed class RacingTests
{
    /// <summary>The shown level 3, at which the garage opens.</summary>
    private const int GarageLevel = 2;

    /// <summary>
    /// Passes throughGuides: false, so the guide that leads a first visit is left for the test to
    /// meet. Tests that don't want it add Raced to the save.
    /// </summary>
    private static PlayedGame AtGarageLevel(int gold = 10, int seed = 0, Action<PrefStore>? prefs = null, HostOptions? options = null) =>
        Play.AtStation(gold: gold, level: GarageLevel, seed: seed, prefs: prefs, options: options, throughGuides: false);

    /// <summary>
    /// Marks the tutorial as done and saves one level for each argument, in car order. Raced(1, 1,
    /// 1) sets cars 0 to 2 to level 1, while Raced(2) leaves car 1 without a saved level, and so
    /// locked.
    /// </summary>
    private static Action<PrefStore> Raced(params int[] levels) => saved =>
    {
        saved.Set(CarsSelectionManager.TutorialKey, 1);
        for (int car = 0; car < levels.Length; car++) saved.Set(CarUpgradeLevel.LevelKey + car, levels[car]);
    };

    [Fact]
    public void A_clean_run_from_the_station_wins_the_free_first_race_then_a_paid_one_and_leads_back_to_the_station()
    {
        using PlayedGame game = AtGarageLevel(gold: 10);
        game.Player.Race(1);
        // The first race is free and its win pays one piece, which takes the gold from 10 to 11.
        Assert.Equal((11, "1", "1"), (game.Gold, game.Pref(CarsSelectionManager.TutorialKey), game.Pref(LevelEndHandler.EndedKey)));

        // The next race costs a piece of gold, which the win gives back.
        game.Player.Race(1);
        Assert.Equal(11, game.Gold);

        game.Player.Key(Key.Escape);
        game.Player.Until(() => Engine.Scenes.CurrentName == BusinessScene.Name, 10, "the station");
        // Back from the first race, the station starts the tour of its name and logo.
        game.Player.Until(() => game.Player.CanClick("Logo 1"), 10, "the logo tour");
        Assert.Equal("1", game.Pref(RacingSceneManager.LogoTutorialKey));
    }

    /// <summary>
    /// Raced gives all three cars the level under test, so it doesn't matter which of them the
    /// garage chooses.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_clean_run_wins_at_every_level_in_30_to_45_seconds(int level)
    {
        using PlayedGame game = AtGarageLevel(gold: 5, prefs: Raced(level, level, level));
        // Taken by the handler on the first tick that shows the race finished. The test for 0
        // keeps later ticks from writing over it.
        float time = 0;
        game.Ticked += () =>
        {
            if (RaceManager.Optional is { isRaceFinished: true } race && time == 0) time = race.finishTimeList[0];
        };
        game.Player.Race(1);
        // The entry takes one piece and the win returns it, 5 to 4 to 5, so a lost race would show
        // here as 4.
        Assert.Equal(5, game.Gold);
        Assert.InRange(time, 30, 45);
    }

    [Fact]
    public void Idling_through_a_race_loses_it_and_the_result_offers_a_free_retry_that_reuses_the_rivals()
    {
        using PlayedGame game = AtGarageLevel(gold: 3, prefs: Raced(1));
        game.Player.Click("Garage");
        game.Player.Click("Race");
        game.Player.Until(() => RaceManager.Instance.isRaceStarted, 20, "the race to start");
        // The car stands still for 15 seconds to let the rivals get away, then drives on, so that
        // it comes to the finish and the result appears.
        game.Player.Wait(15);
        game.Player.Key(Key.W, 50);
        game.Player.Until("Better luck next time", 10);
        // The entry has cost one of the three pieces, and a loss gives nothing back.
        Assert.Equal(2, game.Gold);
        // Copied into a new list, so it keeps the first race's rivals whatever the retry does to
        // aiCars.
        List<SceneObject> rivals = [.. RaceManager.Instance.aiCars];

        game.Player.Click("Retry");
        game.Player.Until(() => RaceManager.Instance.isRaceStarted, 60, "the retried race");
        // The lists are compared item by item, so the retry must have the same cars in the same
        // order.
        Assert.Equal(rivals, RaceManager.Instance.aiCars);
        Assert.Equal(2, game.Gold);
    }

    [Fact]
    public void Below_its_level_the_garage_button_names_the_level_it_opens_at()
    {
        using PlayedGame game = Play.AtStation(level: 0);
        Assert.False(World.Current.Find<RaceEnvironmentManager>()!.IsGuiding);
        game.Player.Click("Garage");
        // The level on the button counts from one: GarageLevel is 2 and the text says 3.
        game.Player.Until("Reach Level 3", 3);
        Assert.Equal(BusinessScene.Name, Engine.Scenes.CurrentName);
    }

    [Fact]
    public void The_first_visit_is_led_by_a_veil_that_lets_only_the_garage_button_and_then_Race_through_in_either_window()
    {
        using PlayedGame game = AtGarageLevel(gold: 10);
        RaceEnvironmentManager entry = World.Current.Find<RaceEnvironmentManager>()!;
        game.Player.Until(() => entry.IsPointing, 3, "the garage guide");
        AssertFramed(game, entry.tutorialFocusPanel, entry.racingSceneBtn, entry.tutorialHand);

        // The joystick, pause and the computer lie under the veil, so their keys do nothing.
        Assert.Equal(["Garage"], game.World.Ui.ReachableControls().Select(control => control.Name));
        foreach (Key key in (Key[])[Key.Escape, Key.C, Key.J]) game.Player.Key(key);
        Assert.False(UIManager.Instance.pausePanel.IsActive);
        // R belongs to the garage button, the one control that the veil lets through, so unlike
        // the keys above it must work.
        game.Player.Key(Key.R);
        game.Player.Until(() => game.Player.CanClick("Race"), 10, "the garage");

        RacingSceneUiManager ui = RacingSceneUiManager.Instance;
        // The garage has a veil and a hand of its own, which are held to the same rule around the
        // Race button.
        AssertFramed(game, ui.tutorialFocusPanel, World.Current.Find<CarsSelectionManager>()!.raceBtn, ui.tutorialHand);
        // Neither the Back button nor Escape may lead out of the garage while the veil points at
        // Race.
        Assert.False(game.Player.CanClick("Back"));
        game.Player.Key(Key.Escape);
        game.Player.Wait(1);
        Assert.Equal(RacingScene.Name, Engine.Scenes.CurrentName);
        game.Player.Click("Race");
        // Pressing Race ends the guide: the hole and the hand go at once, and the tutorial counts
        // as done.
        Assert.False(ui.tutorialFocusPanel.cutOut!.IsActive || ui.tutorialHand.IsActive);
        Assert.Equal("1", game.Pref(CarsSelectionManager.TutorialKey));
    }

    [Fact]
    public void A_first_visit_that_repairs_a_full_upgrade_celebrates_before_the_veil_comes_to_the_Race_button()
    {
        using PlayedGame game = AtGarageLevel(prefs: saved => saved.Set(CarUpgradeLevel.LevelKey + 0, CarUpgradeLevel.MostLevel));
        // The save has car 0 at its full level and nothing for car 1, so entering the garage has
        // an unlock to make good, and that brings the celebration first.
        game.Player.Key(Key.R);
        game.Player.Until(() => game.Player.CanClick("Tap to continue"), 10, "the celebration");
        // The extra second gives a veil that wrongly came during the celebration time to show
        // itself.
        game.Player.Wait(1);
        RacingSceneUiManager ui = RacingSceneUiManager.Instance;
        Assert.False(ui.tutorialFocusPanel.cutOut!.IsActive);
        game.Player.Click("Tap to continue");
        game.Player.Until(() => ui.tutorialFocusPanel.cutOut!.IsActive, 5, "the veil");
        // Car 1 at level 1 means that it is unlocked; the celebration has made good what the save
        // lacked.
        Assert.Equal("1", game.Pref(CarUpgradeLevel.LevelKey + 1));
        game.Player.Click("Race");
        Assert.Equal("1", game.Pref(CarsSelectionManager.TutorialKey));
    }

    /// <summary>Once it has glided there, the hole holds the button, the hand points into it, and both stay on it in a square window.</summary>
    private static void AssertFramed(PlayedGame game, TutorialFocusPanel focus, Widget button, SceneObject hand)
    {
        // Tries a 16:9 window and then a 4:3 one. The window is left at 1024x768, so the caller's
        // next steps are played at that size.
        foreach ((int width, int height) in ((int, int)[])[(1280, 720), (1024, 768)])
        {
            game.Resize(width, height);
            game.Player.Wait(0.5f);
            // Both areas are read again after each resize, once the wait has let the hole glide to
            // the button's new place.
            ScreenArea hole = ((Widget)focus.Owner).ScreenArea, tip = ((PointingHand)hand).Hand.ScreenArea;
            Assert.True(focus.cutOut is Widget { IsVisible: true } && hand is Widget { IsVisible: true });
            Assert.True(hole.Holds(button.ScreenArea), $"{hole} holds {button.ScreenArea} at {width}x{height}");
            Assert.True(tip.Overlaps(hole), $"the hand at {tip} points into {hole} at {width}x{height}");
        }
    }

    [Fact]
    public void The_station_veil_steps_aside_for_a_level_up_and_comes_back_once_it_is_answered()
    {
        using PlayedGame game = AtGarageLevel(prefs: saved => saved.Set(ConstantsManager.currentRPs, LevelTables.RpLimits[GarageLevel] - 1));
        // The save stands one point short of the level's limit, so the single AddRP below is
        // enough to bring the level-up.
        RaceEnvironmentManager entry = World.Current.Find<RaceEnvironmentManager>()!;
        game.Player.Until(() => entry.IsPointing, 3, "the garage guide");

        // An attendant's customer, say, brings the next level while the veil is up.
        RPManager.Instance.AddRP();
        game.Player.Until(() => game.Player.CanClick("Continue"), 5, "the level-up");
        // The veil and its hand must both be gone, or the Continue button would lie beneath them.
        Assert.False(entry.IsPointing || entry.tutorialHand.IsActive);
        game.Player.Click("Continue");
        game.Player.Until(() => entry.IsPointing, 3, "the veil to come back");
        game.Player.Key(Key.R);
        game.Player.Until(() => Engine.Scenes.CurrentName == RacingScene.Name, 10, "the garage");
    }

    [Fact]
    public void The_station_veil_waits_for_the_low_fuel_alerts_hand_so_that_only_one_hand_points()
    {
        using PlayedGame game = AtGarageLevel(prefs: saved => saved.Set(ConstantsManager.fuelAvailable, 0f));
        RaceEnvironmentManager entry = World.Current.Find<RaceEnvironmentManager>()!;
        // The save has no fuel, which raises the low-fuel alert as the station starts. Its hand
        // points at the computer button while the garage guide is due as well.
        SceneObject fuelHand = RefuelingTutorial.Instance.computerButtonHand;
        game.Player.Until(() => fuelHand.IsActive, 5, "the low-fuel alert's hand");
        // Waits on after the first hand has appeared, to catch a veil that joins it late.
        game.Player.Wait(1);
        Assert.False(entry.IsPointing || entry.tutorialHand.IsActive);

        // The alert opens the fuel orders; once they are closed, the garage's veil has the screen.
        game.Player.Key(Key.F);
        game.Player.CloseComputer();
        game.Player.Until(() => entry.IsPointing, 5, "the garage guide");
        Assert.False(fuelHand.IsActive);
    }

    [Fact]
    public void The_garage_guide_and_the_achievements_tour_take_the_screen_in_turn_with_one_veil_and_one_hand_at_a_time()
    {
        using PlayedGame game = AtGarageLevel(prefs: saved =>
        {
            // The tour is marked as not yet taken, and the garbage count is put at the first
            // rung's full number, which leaves one reward to claim.
            saved.Set(ConstantsManager.achievTutorial, 0);
            saved.Set("AchievementValue_" + (int)AchievementName.garbage, AchievementTables.Ladders[(int)AchievementName.garbage][0].maxAchievementNumber);
        });
        // Counts the ticks on which both guides show a hand or a veil. It has to stay 0 through
        // the whole test, whichever guide comes first.
        int together = 0;
        game.Ticked += () =>
        {
            // Both guides are looked up on each tick and may be null, since the race guide leads
            // into another scene.
            RaceEnvironmentManager? entry = World.Current.Find<RaceEnvironmentManager>();
            GameAchievementsManager? tour = GameAchievementsManager.Optional;
            bool race = entry is { tutorialHand.IsActive: true } || entry?.tutorialFocusPanel.cutOut is { IsActive: true };
            bool claims = tour is not null && (tour.tutHand.IsActive || tour.tutorialFocusPanel.IsActive);
            if (race && claims) together++;
        };

        game.Player.Until(() => World.Current.Find<RaceEnvironmentManager>()!.IsPointing || GameAchievementsManager.Instance.tutorialFocusPanel.IsActive, 5, "a guide");
        // The test doesn't fix the order. It answers whichever guide has come up and then requires
        // the other one to follow.
        if (World.Current.Find<RaceEnvironmentManager>()!.IsPointing)
        {
            Assert.True(game.Player.FollowRaceGuide());
            game.Player.Until(() => GameAchievementsManager.Instance.tutorialFocusPanel.IsActive, 10, "the achievements tour");
            Assert.Equal(1, game.Player.ClaimAchievements());
        }
        else
        {
            Assert.Equal(1, game.Player.ClaimAchievements());
            game.Player.Until(() => World.Current.Find<RaceEnvironmentManager>()!.IsPointing, 5, "the garage guide");
            Assert.True(game.Player.FollowRaceGuide());
        }

        Assert.Equal((0, "1", "1"), (together, game.Pref(ConstantsManager.achievTutorial), game.Pref(CarsSelectionManager.TutorialKey)));
    }

    [Fact]
    public void Short_of_gold_race_and_upgrade_open_the_out_of_gold_panel_and_take_nothing()
    {
        using PlayedGame game = AtGarageLevel(gold: 0, prefs: Raced(1));
        game.Player.Click("Garage");
        foreach (string button in (string[])["Race", "2x UPGRADE"])
        {
            game.Player.Click(button);
            game.Player.Until("Out of gold", 3);
            game.Player.Key(Key.Escape);
            // The panel has to be gone before the next round, whose button lies on the screen
            // behind it.
            game.Player.Until(() => !game.Player.Sees("Out of gold"), 3, "the panel to close");
        }

        // Five more seconds would bring to light a race or an upgrade that went ahead after the
        // panel closed.
        game.Player.Wait(5);
        Assert.Equal((0, "1"), (game.Gold, game.Pref(CarUpgradeLevel.LevelKey + 0)));
        Assert.True(RacingSceneUiManager.Instance.selectionCanvas.Shown);
    }

    [Fact]
    public void A_full_upgrade_celebrates_and_unlocks_the_next_car_which_a_click_on_its_podium_then_selects()
    {
        using PlayedGame game = AtGarageLevel(gold: 10, prefs: Raced(2));
        game.Player.Click("Garage");
        game.Player.Until(() => game.Player.CanClick("Race"), 10, "the garage");
        game.Player.Drag(Screen.Size * new Vector2(0.2f, 0.4f), Screen.Size * new Vector2(0.8f, 0.4f));
        // Podiums are numbered from 1 and cars from 0. Podium 2 holds car 1, which stays locked
        // until car 0 has its full level, so the click only brings up the hint.
        game.Player.Click("Podium 2");
        game.Player.Until("Fully upgrade the car before it", 3);

        game.Player.Wait(1);
        game.Player.Drag(Screen.Size * new Vector2(0.8f, 0.4f), Screen.Size * new Vector2(0.2f, 0.4f));
        game.Player.Click("Podium 1");
        // The save has car 0 at level 2, so the two rounds buy levels 3 and 4.
        for (int level = 3; level <= CarUpgradeLevel.MostLevel; level++)
        {
            // The button stops taking clicks for a while after each upgrade; a click made too
            // early would be lost and leave the car a level short.
            game.Player.Until(() => game.Player.CanClick("2x UPGRADE"), 3, "Upgrade to take clicks again");
            game.Player.Click("2x UPGRADE");
        }

        game.Player.Until("Fully upgraded!", 5);
        game.Player.Until("Click to continue", 5);
        game.Player.Click("Tap to continue");
        game.Player.Until(() => game.Pref(CarUpgradeLevel.LevelKey + 1) == "1", 5, "the next car to unlock");
        // Two upgrades at 2 gold each take the 10 down to 6. Car 0 ends at level 4, and car 1 at
        // level 1, which is the unlock.
        Assert.Equal((6, "4", "1"), (game.Gold, game.Pref(CarUpgradeLevel.LevelKey + 0), game.Pref(CarUpgradeLevel.LevelKey + 1)));
        // The newly unlocked car is selected without a click, so the test has to go back to podium
        // 1 to choose the first car again.
        Assert.Equal(1, RacingSceneManager.Instance.currentSelectedPlayer);

        game.Player.Wait(1);
        game.Player.Drag(Screen.Size * new Vector2(0.8f, 0.4f), Screen.Size * new Vector2(0.2f, 0.4f));
        game.Player.Click("Podium 1");
        game.Player.Until(() => RacingSceneManager.Instance.currentSelectedPlayer == 0, 3, "the first car to be chosen again");
        // A car at its full level has no upgrade left to buy.
        Assert.False(game.Player.CanClick("2x UPGRADE"));
    }

    [Fact]
    public void A_drag_looks_along_the_row_and_a_click_on_a_button_selects_no_podium_behind_it()
    {
        using PlayedGame game = AtGarageLevel(prefs: Raced(1, 1, 1));
        game.Player.Click("Garage");
        game.Player.Until(() => game.Player.CanClick("Race"), 10, "the garage");
        CarsSelectionManager garage = World.Current.Find<CarsSelectionManager>()!;
        game.Player.Wait(1);
        float before = garage.g_Camera.Position.Z;
        game.Player.Drag(Screen.Size * new Vector2(0.7f, 0.4f), Screen.Size * new Vector2(0.2f, 0.4f));
        // Dragging to the left moves the camera towards lower Z along the row.
        Assert.True(garage.g_Camera.Position.Z < before, $"{garage.g_Camera.Position.Z} after {before}");

        // The highest car is chosen at the start; the back button lies over podium 1 when the view is on it.
        game.Player.Click("Podium 1");
        game.Player.Until(() => RacingSceneManager.Instance.currentSelectedPlayer == 0, 3, "the first car");
        // A podium lies behind this button, and the click must stop at the button. The wait gives
        // a wrong selection time to take effect.
        game.Player.Click("Free upgrade");
        game.Player.Wait(1);
        Assert.Equal(0, RacingSceneManager.Instance.currentSelectedPlayer);
    }

    [Fact]
    public void Station_info_opens_over_the_garage_which_ignores_drags_while_it_shows_and_Esc_closes_it_before_the_garage()
    {
        using PlayedGame game = AtGarageLevel(prefs: Raced(1, 1, 1));
        game.Player.Click("Garage");
        game.Player.Until(() => game.Player.CanClick("Race"), 10, "the garage");
        CarsSelectionManager garage = World.Current.Find<CarsSelectionManager>()!;

        // The first press names the station; its Apply goes on to the board.
        game.Player.Key(Key.I);
        game.Player.Until(() => game.Player.CanClick("Logo 1"), 3, "the name and logo screen");
        Assert.Equal("1", game.Pref(RacingSceneManager.LogoTutorialKey));
        game.Player.Click("Logo 2");
        game.Player.Click("Station name field");
        game.Player.Type("Hilltop");
        game.Player.Click("Apply");
        game.Player.Until(() => game.Player.CanClick("Name and logo"), 3, "the board");
        Assert.True(RacingSceneUiManager.Instance.isFpOpen);
        // Logos are numbered from 1 on the screen and from 0 in the list, so Logo 2 is
        // StationLogos[1].
        Assert.Same(Icons.StationLogos[1], RacingSceneUiManager.Instance.fpScreenIcon!.Sprite);

        game.Player.Wait(1);
        // Read after a second's rest, because the comparison below is exact. The drag is the same
        // as the one that moves the camera when no board is open.
        float before = garage.g_Camera.Position.Z;
        game.Player.Drag(Screen.Size * new Vector2(0.7f, 0.4f), Screen.Size * new Vector2(0.2f, 0.4f));
        Assert.Equal(before, garage.g_Camera.Position.Z);

        game.Player.Key(Key.Escape);
        game.Player.Until(() => !game.Player.Sees("Name and logo"), 3, "the board to close");
        game.Player.Wait(1);
        // One Escape closes just the board. The scene must still be the garage, since the same key
        // leaves it when nothing is open over it.
        Assert.Equal((RacingScene.Name, false), (Engine.Scenes.CurrentName, RacingSceneUiManager.Instance.isFpOpen));

        // Opened again and closed by its own button, it leaves a garage that still races.
        game.Player.Click("Station info button");
        game.Player.Until(() => game.Player.CanClick("Name and logo"), 3, "the board again");
        game.Player.Click("Back");
        game.Player.Race(1);
        Assert.Equal(RacingScene.Name, Engine.Scenes.CurrentName);
    }

    [Fact]
    public void Burning_the_last_charge_offers_an_advert_whose_reward_adds_one_and_refills_the_bar()
    {
        using PlayedGame game = AtGarageLevel(prefs: Raced(1));
        game.Player.Click("Garage");
        game.Player.Click("Race");
        game.Player.Until(() => RaceManager.Instance.isRaceStarted, 20, "the race to start");
        NosBar bar = RacingSceneUiManager.Instance.drivingControls.nosButton.nosBar;
        // W stays down until the end of the test, so the car keeps driving while Space is pressed
        // and released.
        game.Player.Press(Key.W);
        game.Player.Until(() => bar.nosAmount >= 99, 5, "the bar to fill");

        // Let go just above empty: the bar must still take the next press.
        game.Player.Press(Key.Space);
        game.Player.Until(() => bar.nosAmount < 3, 6, "the bar to run low");
        game.Player.Release(Key.Space);
        game.Player.Press(Key.Space);
        // The second press burns the little that is left in the bar, and emptying it uses up the
        // only charge.
        game.Player.Until(() => game.Pref(AutomateNos.ChargesKey) == "0", 2, "the last charge to be used");
        game.Player.Release(Key.Space);
        // With no charge left, the advert's button can be clicked and the nitro button can't; the
        // reward turns this round again.
        Assert.True(game.Player.CanClick("+1 nitro"));
        Assert.False(game.Player.CanClick(NosButton.Name));

        game.Player.Click("+1 nitro");
        game.Player.Wait(6);
        if (game.Player.Sees("stands in")) game.Player.Key(Key.Escape);
        game.Player.Until(() => game.Pref(AutomateNos.ChargesKey) == "1", 5, "the reward");
        game.Player.Until(() => bar.nosAmount >= 95, 5, "the bar to refill");
        Assert.True(game.Player.CanClick(NosButton.Name));
        game.Player.Release(Key.W);
    }

    [Fact]
    public void Damaged_race_keys_are_clamped_the_garage_starts_and_the_log_names_each()
    {
        // Filled through the Logged callback, which also hears the lines written while the game is
        // loading. The damaged keys are reported then, before the test has a game to ask.
        List<string> log = [];
        using TemporaryFolder folder = new();
        // Declared after the folder and before the game. Disposal runs in reverse, so the game is
        // closed before its data folder is deleted.
        HostOptions options = new() { DataFolder = folder.Path, Logged = (_, line) => { lock (log) log.Add(line); } };
        using PlayedGame game = AtGarageLevel(options: options, prefs: saved =>
        {
            saved.Set(CarsSelectionManager.TutorialKey, 1);
            saved.Set(CarUpgradeLevel.LevelKey + 0, 9);
            saved.Set(CarUpgradeLevel.LevelKey + 1, -1);
            saved.Set(AutomateNos.ChargesKey, -5);
        });
        // 9 comes down to the highest level, 4, while -1 and -5 come up to 0. The saved names are
        // spelled out, so changing the constants behind them fails here.
        Assert.Equal(("4", "0", "0"), (game.Pref("Player0"), game.Pref("Player1"), game.Pref(AutomateNos.ChargesKey)));
        foreach (string key in (string[])["\"Player0\" was 9", "\"Player1\" was -1", "\"carBooster\" was -5"])
        {
            Assert.Contains(log, line => line.Contains(key));
        }

        // The first car is full and the second locked: the garage finishes the unlock that was cut short.
        game.Player.Click("Garage");
        game.Player.Until("Fully upgraded!", 10);
        game.Player.Until("Click to continue", 5);
        game.Player.Click("Tap to continue");
        game.Player.Until(() => game.Pref("Player1") == "1", 5, "the second car to unlock");
        // Finishing the interrupted unlock costs nothing, so the starting gold is untouched.
        Assert.Equal(10, game.Gold);
    }

    [Fact]
    public void The_same_seed_and_script_finish_on_the_same_tick_with_the_same_save()
    {
        (long Tick, string Save) Race()
        {
            using PlayedGame game = AtGarageLevel(seed: 7);
            // Keeps the tick of the first finish. 0 means that none has been seen yet.
            long finished = 0;
            game.Ticked += () =>
            {
                if (RaceManager.Optional is { isRaceFinished: true } race && finished == 0) finished = race.FinishTick;
            };
            game.Player.Race(1);
            // Writes the save as one sorted line, so the order of its entries can't matter. Floats
            // go in as their bit patterns, 1.0 as 1065353216, so a difference in the last bit
            // counts.
            return (finished, string.Join(", ", game.Saved.Ints.Concat(game.Saved.Floats.Select(pair => new KeyValuePair<string, int>(pair.Key,
                BitConverter.SingleToInt32Bits(pair.Value)))).OrderBy(pair => pair.Key, StringComparer.Ordinal)));
        }

        (long Tick, string Save) first = Race(), second = Race();
        // Without this check, two runs that both missed the finish would agree on 0 and pass.
        Assert.NotEqual(0, first.Tick);
        Assert.Equal(first, second);
    }

    /// <summary>
    /// Makes its own folder when constructed and deletes it with its contents on disposal, so it
    /// has to outlive the game that writes there.
    /// </summary>
    private sealed class TemporaryFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("tarnfield-race-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
