using Tarnfield.Desktop;

namespace Tarnfield.Game.Tests;

public sealed class RacingTests
{
    /// <summary>The shown level 3, at which the garage opens.</summary>
    private const int GarageLevel = 2;

    private static PlayedGame AtGarageLevel(int gold = 10, int seed = 0, Action<PrefStore>? prefs = null, HostOptions? options = null) =>
        Play.AtStation(gold: gold, level: GarageLevel, seed: seed, prefs: prefs, options: options);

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

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_clean_run_wins_at_every_level_in_30_to_45_seconds(int level)
    {
        using PlayedGame game = AtGarageLevel(gold: 5, prefs: Raced(level, level, level));
        float time = 0;
        game.Ticked += () =>
        {
            if (RaceManager.Optional is { isRaceFinished: true } race && time == 0) time = race.finishTimeList[0];
        };
        game.Player.Race(1);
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
        game.Player.Wait(15);
        game.Player.Key(Key.W, 50);
        game.Player.Until("Better luck next time", 10);
        Assert.Equal(2, game.Gold);
        List<SceneObject> rivals = [.. RaceManager.Instance.aiCars];

        game.Player.Click("Retry");
        game.Player.Until(() => RaceManager.Instance.isRaceStarted, 60, "the retried race");
        Assert.Equal(rivals, RaceManager.Instance.aiCars);
        Assert.Equal(2, game.Gold);
    }

    [Theory]
    [InlineData(0, "Reach Level 3")]
    [InlineData(GarageLevel, null)]
    public void The_garage_button_names_the_level_it_opens_at_and_points_a_hand_at_itself_the_first_time(int level, string? alert)
    {
        using PlayedGame game = Play.AtStation(level: level);
        game.Player.Wait(1);
        Assert.Equal(alert is null, RaceEnvironmentManagerHand().Shown);
        game.Player.Click("Garage");
        if (alert is not null)
        {
            game.Player.Until(alert, 3);
            Assert.Equal(BusinessScene.Name, Engine.Scenes.CurrentName);
        }
        else
        {
            game.Player.Until(() => Engine.Scenes.CurrentName == RacingScene.Name, 10, "the garage");
        }

        static SceneObject RaceEnvironmentManagerHand() => World.Current.Find<RaceEnvironmentManager>()!.tutorialHand;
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
            game.Player.Until(() => !game.Player.Sees("Out of gold"), 3, "the panel to close");
        }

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
        game.Player.Click("Podium 2");
        game.Player.Until("Fully upgrade the car before it", 3);

        game.Player.Wait(1);
        game.Player.Drag(Screen.Size * new Vector2(0.8f, 0.4f), Screen.Size * new Vector2(0.2f, 0.4f));
        game.Player.Click("Podium 1");
        for (int level = 3; level <= CarUpgradeLevel.MostLevel; level++)
        {
            game.Player.Until(() => game.Player.CanClick("2x UPGRADE"), 3, "Upgrade to take clicks again");
            game.Player.Click("2x UPGRADE");
        }

        game.Player.Until("Fully upgraded!", 5);
        game.Player.Until("Click to continue", 5);
        game.Player.Click("Tap to continue");
        game.Player.Until(() => game.Pref(CarUpgradeLevel.LevelKey + 1) == "1", 5, "the next car to unlock");
        Assert.Equal((6, "4", "1"), (game.Gold, game.Pref(CarUpgradeLevel.LevelKey + 0), game.Pref(CarUpgradeLevel.LevelKey + 1)));
        Assert.Equal(1, RacingSceneManager.Instance.currentSelectedPlayer);

        game.Player.Wait(1);
        game.Player.Drag(Screen.Size * new Vector2(0.8f, 0.4f), Screen.Size * new Vector2(0.2f, 0.4f));
        game.Player.Click("Podium 1");
        game.Player.Until(() => RacingSceneManager.Instance.currentSelectedPlayer == 0, 3, "the first car to be chosen again");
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
        Assert.True(garage.g_Camera.Position.Z < before, $"{garage.g_Camera.Position.Z} after {before}");

        // The highest car is chosen at the start; the back button lies over podium 1 when the view is on it.
        game.Player.Click("Podium 1");
        game.Player.Until(() => RacingSceneManager.Instance.currentSelectedPlayer == 0, 3, "the first car");
        game.Player.Click("Free upgrade");
        game.Player.Wait(1);
        Assert.Equal(0, RacingSceneManager.Instance.currentSelectedPlayer);
    }

    [Fact]
    public void Burning_the_last_charge_offers_an_advert_whose_reward_adds_one_and_refills_the_bar()
    {
        using PlayedGame game = AtGarageLevel(prefs: Raced(1));
        game.Player.Click("Garage");
        game.Player.Click("Race");
        game.Player.Until(() => RaceManager.Instance.isRaceStarted, 20, "the race to start");
        NosBar bar = RacingSceneUiManager.Instance.drivingControls.nosButton.nosBar;
        game.Player.Press(Key.W);
        game.Player.Until(() => bar.nosAmount >= 99, 5, "the bar to fill");

        // Let go just above empty: the bar must still take the next press.
        game.Player.Press(Key.Space);
        game.Player.Until(() => bar.nosAmount < 3, 6, "the bar to run low");
        game.Player.Release(Key.Space);
        game.Player.Press(Key.Space);
        game.Player.Until(() => game.Pref(AutomateNos.ChargesKey) == "0", 2, "the last charge to be used");
        game.Player.Release(Key.Space);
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
        List<string> log = [];
        using TemporaryFolder folder = new();
        HostOptions options = new() { DataFolder = folder.Path, Logged = (_, line) => { lock (log) log.Add(line); } };
        using PlayedGame game = AtGarageLevel(options: options, prefs: saved =>
        {
            saved.Set(CarsSelectionManager.TutorialKey, 1);
            saved.Set(CarUpgradeLevel.LevelKey + 0, 9);
            saved.Set(CarUpgradeLevel.LevelKey + 1, -1);
            saved.Set(AutomateNos.ChargesKey, -5);
        });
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
        Assert.Equal(10, game.Gold);
    }

    [Fact]
    public void The_same_seed_and_script_finish_on_the_same_tick_with_the_same_save()
    {
        (long Tick, string Save) Race()
        {
            using PlayedGame game = AtGarageLevel(seed: 7);
            long finished = 0;
            game.Ticked += () =>
            {
                if (RaceManager.Optional is { isRaceFinished: true } race && finished == 0) finished = race.FinishTick;
            };
            game.Player.Race(1);
            return (finished, string.Join(", ", game.Saved.Ints.Concat(game.Saved.Floats.Select(pair => new KeyValuePair<string, int>(pair.Key,
                BitConverter.SingleToInt32Bits(pair.Value)))).OrderBy(pair => pair.Key, StringComparer.Ordinal)));
        }

        (long Tick, string Save) first = Race(), second = Race();
        Assert.NotEqual(0, first.Tick);
        Assert.Equal(first, second);
    }

    private sealed class TemporaryFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("tarnfield-race-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
