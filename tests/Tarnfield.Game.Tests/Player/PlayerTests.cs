/*
 * Drives a player about the station with keys, walks and aims, and checks movement, doors, the
 * crosshair's actions, the computer's step buttons, the nozzle and the hint box. The tests start
 * their own PlayedGame, bring the player or the computer to the right place, act, and let time
 * pass before they read the result. Results come from the player's position, from what can be seen
 * or clicked, and from the managers' state.
 */
namespace Tarnfield.Game.Tests;

public sealed class PlayerTests
{
    /// <summary>
    /// The first row gives W twice to walk straight ahead; the second adds A for a diagonal, which
    /// must be no faster.
    /// </summary>
    [Theory]
    [InlineData(Key.W, Key.W)]
    [InlineData(Key.W, Key.A)]
    public void The_player_walks_18_units_a_second_in_any_direction(Key first, Key second)
    {
        using PlayedGame game = Play.AtStation();
        game.Player.Wait(1);
        Vector3 start = game.Player.Feet;
        game.Player.Press(first);
        game.Player.Key(second, 0.5f);
        game.Player.Release(first);
        // Half a second at 18 units a second makes 9, with 0.6 allowed either way. Adding the two
        // directions at full speed would give about 12.7 and fail.
        Assert.InRange(Vector3.Distance(start, game.Player.Feet), 8.4f, 9.6f);
    }

    [Theory]
    [InlineData(38, 3)]
    [InlineData(-120, -10)]
    [InlineData(90, 30)]
    [InlineData(-12, 55)]
    public void Running_and_jumping_straight_out_from_anywhere_never_leaves_the_site_or_the_ground(float x, float z)
    {
        using PlayedGame game = Play.AtStation(seed: 1);
        game.Player.Wait(1);
        float standing = game.Player.Eyes.Position.Y;
        Vector3 start = new(x, 0, z), last = game.Player.Eyes.Position;
        Area shop = StationPlan.Shop.Floor;
        // The checks run on each tick, not at the end of a run, so passing through a wall or the
        // ground for a moment is caught as well.
        game.Ticked += () =>
        {
            Vector3 eyes = game.Player.Eyes.Position;
            Assert.True(StationPlan.Site.Contains(eyes), $"The player is off the site at {eyes}.");
            Assert.True(eyes.Y > standing - 0.5f, $"The player fell through the ground at {eyes}.");
            // Between two ticks the player may change from outside the shop to inside, or back,
            // only while within half a door's width of the door's center in X. A change anywhere
            // else means that a wall was crossed.
            bool throughTheDoor = MathF.Abs(eyes.X - StationPlan.Shop.Door.Position.X) < StationPlan.Shop.DoorWidth / 2;
            Assert.True(shop.Contains(eyes) == shop.Contains(last) || throughTheDoor, $"The player went through the shop's wall at {eyes}.");
            last = eyes;
        };

        // Twelve headings, 30 degrees apart, are run from the same start. Twenty half-second
        // presses of Space keep the player running and jumping for about ten seconds on each.
        for (int heading = 0; heading < 360; heading += 30)
        {
            game.Player.Walk(start, within: 8);
            Vector3 away = Vector3.Transform(Vector3.UnitZ, Turn.Yaw(heading));
            game.Player.Aim(game.Player.Eyes.Position + away * 100);
            game.Player.Press(Key.W);
            game.Player.Press(Key.Shift);
            for (int jump = 0; jump < 20; jump++) game.Player.Key(Key.Space, 0.5f);
            game.Player.Release(Key.Shift);
            game.Player.Release(Key.W);
        }
    }

    [Fact]
    public void A_jump_rises_and_lands()
    {
        using PlayedGame game = Play.AtStation();
        game.Player.Wait(1);
        float standing = game.Player.Eyes.Position.Y;
        game.Player.Key(Key.Space);
        game.Player.Wait(0.25f);
        Assert.True(game.Player.Eyes.Position.Y > standing + 1);
        game.Player.Wait(1);
        Assert.Equal(standing, game.Player.Eyes.Position.Y, 0.1f);
    }

    [Fact]
    public void The_shop_door_is_named_bars_the_way_and_opens_on_a_tap()
    {
        using PlayedGame game = Play.AtStation();
        Spot sill = StationPlan.Shop.Door;
        // The player stands six units before the door, on its lower Z side; walking towards higher
        // Z leads into the shop.
        game.Player.Walk(sill.Offset(0, 0, -6));
        game.Player.Aim(sill.Offset(0, 5, 0));
        // A second's walk covers about 18 units, enough to end 12 beyond the sill if the shut door
        // didn't bar the way.
        game.Player.Key(Key.W, 1);
        Assert.True(game.Player.Sees("Shop Door"));
        Assert.True(game.Player.Feet.Z < sill.Position.Z);

        game.Player.Key(Key.E);
        game.Player.Wait(1);
        game.Player.Key(Key.W, 0.5f);
        Assert.True(game.Player.Feet.Z > sill.Position.Z + 3);
    }

    [Fact]
    public void A_shopper_opens_the_shop_door_and_it_shuts_again_behind_them()
    {
        using PlayedGame game = Play.AtStation();
        DoorScript door = game.Player.Find("Shop Door").Require<DoorScript>();
        // The shopper comes in their own time, hence the long limit.
        game.Player.Until(() => door.doorOpen, 900);
        game.Player.Until(() => !door.doorOpen, 60);
        // doorOpen tells only the door's state, so its rotation is awaited separately, until it is
        // exactly back at rest.
        game.Player.Until(() => door.Owner.LocalRotation == Quaternion.Identity, 5);
    }

    [Theory]
    [InlineData("Shop Door", true, "the door opens")]
    [InlineData("Shop Door", false, "the door opens")]
    [InlineData("Toilet", true, "the offer shows")]
    [InlineData("Toilet", false, "nothing")]
    [InlineData("Apartment", true, "the offer shows")]
    [InlineData("Apartment", false, "nothing")]
    [InlineData("Pump", true, "the nozzle is taken")]
    [InlineData("Computer", true, "the computer opens")]
    [InlineData("Phone booth", true, "nothing")]
    public void What_the_action_does_goes_by_the_target_and_the_stage_of_the_game(string name, bool shiftDone, string outcome)
    {
        using PlayedGame game = Play.AtStation();
        SceneObject target = game.Player.Find(name);
        // Pairs each outcome's name with a probe. The last assertion wants just the expected one
        // to be true, so a target that sets off something else as well fails.
        Dictionary<string, Func<bool>> outcomes = new()
        {
            ["the door opens"] = () => target.GetInChildren<DoorScript>() is { doorOpen: true },
            ["the offer shows"] = () => UIManager.Instance.ComingSoonAlert.Shown,
            ["the nozzle is taken"] = () => GasPumpScript.Instance.grabbed,
            ["the computer opens"] = () => game.Player.CanClick("Fuel Supply"),
        };
        game.Player.Walk(target);
        // Aims afresh at each check, until the ray's target is the object itself or something
        // inside it.
        game.Player.Until(() =>
        {
            game.Player.Aim(target);
            return RaycastModule.Instance.Target?.IsWithin(target) ?? false;
        }, 10, $"{name} is under the crosshair");

        // The stage is set only once the player is in place and aiming, and the short wait lets
        // the Action button follow it before it is read.
        Progress.TutorialDone = shiftDone;
        game.Player.Wait(0.1f);
        bool offered = game.Player.CanClick("Action");
        game.Player.Key(Key.E);
        game.Player.Wait(3);
        Progress.TutorialDone = true;

        // The button must be offered exactly when pressing it does something: at the Toilet it
        // shows with the first shift done and stays away before.
        Assert.Equal(outcome != "nothing", offered);
        Assert.Equal(outcome == "nothing" ? [] : [outcome], outcomes.Where(each => each.Value()).Select(each => each.Key));
    }

    [Theory]
    [InlineData("Fuel Supply", "+10", 10)]
    [InlineData("Fuel Supply", "+1", 1)]
    [InlineData("Loan", "+$10", 10)]
    [InlineData("Loan", "+$100", 100)]
    [InlineData("Market", "More", 1)]
    public void A_step_button_clicked_down_and_up_at_once_counts_one_step(string page, string step, int each)
    {
        using PlayedGame game = Play.AtStation(cash: 1000, prefs: saved =>
        {
            saved.Set(ConstantsManager.phoneRingOnce, 1);
            saved.Set(ConstantsManager.totalLoanAmount, 5000f);
            saved.Set(ConstantsManager.remLoan, 5000f);
            saved.Set(ShelfCategory.Beverages.Key(), 1);
        });
        Label shown;
        // The market's count is read from the basket's first item, while the other pages have a
        // single label for the amount being built up.
        if (page == "Market")
        {
            game.Player.FillBasket(1, Catalogue.On(ShelfCategory.Beverages).First().Name);
            shown = StoreManager.Instance.addItemsTemp[0].pdQuantity;
        }
        else
        {
            game.Player.Key(Key.C);
            game.Player.Until(() => game.Player.CanClick(page));
            game.Player.Click(page);
            shown = page == "Loan" ? LoanManager.Instance.currentPaymentText : FuelManager.Instance.fuelToFillText;
        }

        int before = Steps();
        game.Player.ClickAtOnce(step);
        Assert.Equal(before + each, Steps());
        game.Player.ClickAtOnce(step, arriving: true);
        // Both clicks must count once: with "+$100" the label goes up by 100 after the first and
        // by 200 in all.
        Assert.Equal(before + 2 * each, Steps());

        // Takes off the dollar sign, so loan payments, fuel amounts and item counts are read
        // alike.
        int Steps() => int.Parse(shown.Text.TrimStart('$'), System.Globalization.CultureInfo.InvariantCulture);
    }

    [Fact]
    public void A_press_at_a_door_that_the_first_shift_keeps_shut_does_not_go_off_at_the_next_thing()
    {
        using PlayedGame game = Play.AtStation();
        game.Player.Walk(StationPlan.Shop.Door.Offset(0, 0, -6));
        game.Player.Aim(StationPlan.Shop.Door.Offset(0, 5, 0));
        // One object plays both parts. It is tagged as the toilet while the first shift is
        // unfinished, then as a door once it is done, so the aim needn't change in between.
        SceneObject door = game.Player.Find("Shop Door");
        (door.Tag, Progress.TutorialDone) = (Tags.Toilet, false);
        // This press meets a target that refuses it. If it were kept waiting, the ticks after the
        // change of tag would spend it on the door.
        RaycastModule.Instance.ActionBool();
        game.Tick();

        (door.Tag, Progress.TutorialDone) = (Tags.Door, true);
        game.Tick(2);
        // Having the same target still under the crosshair shows that the door stayed shut because
        // the press was spent, not because the aim was lost.
        Assert.Same(door, RaycastModule.Instance.Target);
        Assert.False(door.Require<DoorScript>().doorOpen);
    }

    [Fact]
    public void A_fuel_cap_tapped_with_empty_hands_takes_the_controls_until_the_popup_is_closed()
    {
        using PlayedGame game = Play.AtStation();
        game.Player.Walk(StationPlan.Shop.Door.Offset(0, 0, -6));
        game.Player.Aim(StationPlan.Shop.Door.Offset(0, 5, 0));
        // The shop door borrows the fuel cap's tag, so no car is needed at the pump.
        game.Player.Find("Shop Door").Tag = Tags.FuelCork;
        game.Player.Key(Key.E);
        game.Player.Wait(1);
        Assert.False(UIManager.Instance.FPSControl.Shown);

        game.Player.Click("OK");
        Assert.True(UIManager.Instance.FPSControl.Shown);
    }

    [Fact]
    public void A_nozzle_that_is_carried_off_goes_back_to_the_pump()
    {
        using PlayedGame game = Play.AtStation();
        game.Player.Walk(StationPlan.Forecourt.PumpCheckpoint.Position);
        game.Player.TakeNozzle();
        Assert.True(GasPumpScript.Instance.grabbed);
        game.Player.Aim(game.Player.Eyes.Position + new Vector3(10, 0, 0));
        // The player never lets go of the nozzle on this walk, so its return must come from the
        // distance alone.
        game.Player.Key(Key.W, 6);
        game.Player.Wait(2);
        Assert.False(GasPumpScript.Instance.grabbed);
    }

    [Fact]
    public void A_prioritised_message_holds_the_hint_box_and_then_gives_it_back()
    {
        using PlayedGame game = Play.AtStation();
        InstructionsController hints = InstructionsController.Instance;
        hints.ShowInstructionCustomerWait(0, "Earlier hint", single: false);
        hints.ShowPrioritizedInstrucion("First message", 1);
        hints.ShowPrioritizedInstrucion("Second message", 2);
        // Asked for while the messages hold the box; the earlier hint must still be the one that
        // comes back.
        hints.ShowInstructionCustomerWait(1, "Later hint", single: false);
        game.Player.Wait(1.5f);
        // At 1.5 seconds the first message's one second is over and the second's two are not. At
        // 2.5 both have ended.
        Assert.True(game.Player.Sees("Second message"));
        game.Player.Wait(1);
        Assert.True(game.Player.Sees("Earlier hint"));
    }
}
