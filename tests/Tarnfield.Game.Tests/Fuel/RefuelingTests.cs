/*
 * Plays the refuelling of cars at the pump through the player's own keys, aim and clicks, then
 * checks the state of the run, the fuel stock, the cash and the nozzle's place. Most tests start
 * at a station with known cash and fuel, lead the nozzle to the next car, press E or the mouse to
 * put it in, and press again to pour. The singletons they read belong to the running game, so each
 * test starts its own game first and disposes of it at the end.
 */
namespace Tarnfield.Game.Tests;

public class RefuelingTests
{
    private static RefuelingManager Run => RefuelingManager.Instance;

    /// <summary>
    /// An exact fill rates 100%, but pouring 1.2 times the order rates only 20%: the rating drops
    /// much faster than the surplus grows.
    /// </summary>
    [Theory]
    [InlineData(1, "100%")]
    [InlineData(1.2f, "20%")]
    public void A_fill_is_rated_takes_its_litres_from_the_tank_and_pays_on_collect(float share, string accuracy)
    {
        using PlayedGame game = AtStation();
        game.Player.StartNextCar();
        float ordered = Run.fuelOrdered;
        game.Player.PourUpTo(share);
        Assert.True(game.Player.Sees(accuracy), game.Player.See());
        // The 200 is the default stock of AtStation. Whatever was poured, surplus included, must
        // be missing from the tank, to three decimals.
        Assert.Equal(200 - Run.currentFuelAmount, FuelStore.Stock, 3);

        game.Player.Until("Collect");
        // The cash is still what the station started with, because finishing the fill pays nothing
        // until the player collects.
        Assert.Equal(100, game.Cash);
        game.Player.CollectFuelPay();
        // The pay is awaited, not read at once. An order of 20 L must bring in more than 30, even
        // for the badly rated fill.
        game.Player.Until(() => game.Cash > 100 + ordered * 1.5f);
    }

    [Fact]
    public void Fuel_flows_only_after_a_fresh_press_and_a_short_fill_stays_open()
    {
        using PlayedGame game = AtStation();
        game.Player.StartNextCar();
        game.Player.PourUpTo(0.5f);
        game.Player.Wait(3);
        // Half the order is poured and three seconds pass without a press, yet the fill must
        // neither complete nor close.
        Assert.True(game.Player.CanClick("Fill"));

        // The pump cuts out with the button still down.
        game.Player.Press(Key.E);
        game.Player.CollectFuelPay();
        game.Player.Release(Key.E);

        // E was held across the end of the last fill and let go before this car, so no press has
        // been made for it and nothing may flow.
        game.Player.StartNextCar();
        game.Player.Wait(2);
        Assert.Equal((0, 0), (Run.currentFuelAmount, Run.accuracy));
    }

    [Fact]
    public void The_click_on_the_cap_pours_nothing_however_long_it_is_held()
    {
        using PlayedGame game = AtStation();
        game.Player.AimNozzleAtNextCar();
        // One press held for four seconds: its start puts the nozzle in, and the rest of the hold
        // must not count as pouring.
        game.Player.Key(Key.MouseLeft, 4);
        Assert.Equal((true, 0), (Run.refuelingMode, Run.currentFuelAmount));

        // This press begins when refuelling mode is already on, so it pours.
        game.Player.Key(Key.MouseLeft, 2);
        Assert.True(Run.currentFuelAmount > 0);
    }

    [Fact]
    public void A_dry_tank_offers_free_fuel_for_an_advert_and_the_car_can_then_be_served()
    {
        using PlayedGame game = AtStation(stock: 5);
        game.Player.AimNozzleAtNextCar();
        game.Player.Key(Key.E);
        game.Player.Click("Get 32L Now");
        game.Player.WatchAdvert();
        // The 5 L in the tank and the 32 L of the offer make 37. The comparison is exact, so
        // nothing may be poured before it holds.
        game.Player.Until(() => FuelStore.Stock == 37);
        game.Player.FillNextCar(share: 1);
    }

    [Fact]
    public void The_nozzle_flies_home_from_a_player_who_walks_off_with_it()
    {
        using PlayedGame game = AtStation();
        game.Player.AimNozzleAtNextCar();
        game.Player.Aim(new Vector3(140, 5, 10));
        game.Player.Key(Key.W, 4.5f);
        Assert.False(GasPumpScript.Instance.grabbed);

        // Letting go and arriving are checked apart: the handle is no longer grabbed at once, but
        // gets up to 1.5 s to fly back to its holster. The fill afterwards shows that it can be
        // taken again.
        game.Player.Until(() => GasPumpScript.Instance.pumpHandle.Parent?.Name == "Holster", 1.5f);
        game.Player.FillNextCar(share: 1);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(45)]
    public void The_smallest_and_largest_ordinary_orders_take_four_to_twelve_seconds_of_holding(float litres)
    {
        using PlayedGame game = AtStation();
        game.Player.AimNozzleAtNextCar();
        // The car's need is replaced before E puts the nozzle in, so that the fill is opened with
        // this order and not the random one.
        GasPumpScript.Instance.carAndSpotManager!.vehicleFuelRequired = litres;
        game.Player.Key(Key.E);
        game.Player.Until(() => game.Player.CanClick("Fill"), 5);

        float pressed = Time.RealNow;
        game.Player.PourUpTo(1);
        // The limits are the four and twelve seconds of the name with 0.4 s to spare on either
        // side.
        Assert.InRange(Time.RealNow - pressed, 3.6f, 12.4f);
    }

    [Fact]
    public void The_nozzle_and_the_camera_arrive_within_a_second()
    {
        using PlayedGame game = AtStation();
        GasPumpScript pump = GasPumpScript.Instance;
        game.Player.AimNozzleAtNextCar();
        CarAndSpotManager car = pump.carAndSpotManager!;
        SceneObject camera = ReferenceManager.Instance.playerCam;

        // The three taps build on each other: the first hangs the nozzle up, the second takes it
        // back in hand, and the third puts it into the car, where the camera has to arrive as
        // well.
        game.Player.Aim(pump.Owner);
        Assert.InRange(SecondsAfterTap(game, () => pump.pumpHandle.Parent == pump.actualTransform[0]), 0, 1);
        game.Player.Aim(pump.Owner);
        Assert.InRange(SecondsAfterTap(game, () => pump.pumpHandle.Parent == pump.handTransform), 0, 1);

        game.Player.Aim(car.fuelCork.Owner);
        Assert.InRange(SecondsAfterTap(game, () => pump.isfueling && pump.pumpHandle.Parent == pump.currentCarPumpTransform
            && Vector3.Distance(camera.Position, car.refillCamPos.Position) < 0.01f), 0, 1);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_car_that_gives_up_in_the_tick_the_nozzle_goes_in_waits_for_its_fill_and_one_that_has_given_up_takes_none(
        int ticksLate, bool leaves)
    {
        const float Patience = 60;
        using PlayedGame game = AtStation();
        game.Player.AimNozzleAtNextCar();
        GasPumpScript pump = GasPumpScript.Instance;
        CarAndSpotManager car = pump.carAndSpotManager!;

        // The last second of patience is counted a real second before the car gives up.
        game.Player.Until(() => car.initTime >= Patience, Patience + 10);
        // One tick short of a second, so that with ticksLate 0 the key falls in the very tick in
        // which the car gives up, and with 1 just after it.
        game.Tick(Time.TicksPerSecond - 1 + ticksLate);
        game.Player.Key(Key.E);
        Assert.Equal((leaves, !leaves, !leaves), (car.missedFueling, Run.refuelingMode, pump.isfueling));
        if (leaves) return;

        // Patience would have run out by now, so this shows that the nozzle stopped the count and
        // did not merely delay it.
        game.Player.Wait(2);
        Assert.False(car.missedFueling);
        game.Player.PourUpTo(1);
        game.Player.CollectFuelPay();
        // The car counts once as served and once as a customer, so the near miss has not been
        // booked as a second visit.
        Assert.Equal((1, 1), (Prefs.GetInt(ConstantsManager.fuelServed), Prefs.GetInt(ConstantsManager.totalCustomers)));
    }

    [Fact]
    public void The_next_cap_answers_where_the_first_shift_left_the_player_and_a_cap_beyond_reach_says_to_come_closer()
    {
        using PlayedGame game = Play.Fresh();
        Vector3 lastFilled = default;
        game.Player.FirstShift(hint =>
        {
            if (hint.StartsWith("Go inside the shop")) lastFilled = game.Player.Feet;
        });
        // The pattern fails while there is no car at all, so the wait covers both its coming and
        // its cap being tagged as ready.
        game.Player.Until(() => GasPumpScript.Instance.carAndSpotManager is { atRefuelingPoint: true, fuelCork.Owner.Tag: Tags.FuelCork },
            300, "the next car waits at the pump");
        SceneObject cap = GasPumpScript.Instance.carAndSpotManager!.fuelCork.Owner;

        // Twice the reach away, towards where the first shift began.
        float reach = RaycastModule.Instance.Ray_length, eyeHeight = game.Player.Eyes.Position.Y - cap.Position.Y;
        Vector3 away = Vector3.Normalize((StationPlan.Forecourt.PlayerStart.Position - cap.Position).Flat());
        // The reach is measured from the eyes, so the ground distance is the other leg of a right
        // triangle. With a reach of 3 and eyes 1 above the cap it is the root of 36 - 1, about
        // 5.9.
        game.Player.Walk(cap.Position.Flat() + away * MathF.Sqrt(4 * reach * reach - eyeHeight * eyeHeight));
        game.Player.Until(() => Aimed(game, cap, () => RaycastModule.Instance.OutOfReach), 10, "the cap is in sight");
        Assert.True(game.Player.Sees("Fuel Cap") && game.Player.Sees("Move closer"), game.Player.See());
        Assert.True(UIManager.Instance.statusText.Color.A < 1);
        game.Player.Key(Key.E);
        game.Player.Wait(1);
        // Out of reach, E must do nothing: no fill, no pop-up about a missing nozzle and no action
        // button.
        Assert.False(Run.refuelingMode || UIManager.Instance.noPumpPopUp.Shown || game.Player.CanClick("Action"));

        game.Player.Walk(lastFilled);
        game.Player.TakeNozzle();
        game.Player.Until(() => Aimed(game, cap, () => RaycastModule.Instance.Target), 10, "the cap is within reach");
        Assert.False(game.Player.Sees("Move closer"));
        game.Player.Key(Key.E);
        game.Player.Until(() => Run.refuelingMode, 2);
    }

    /// <summary>
    /// Aims anew on each poll of the wait, since the aim has to be on the target when the ray is
    /// read. It serves both the target within reach and the one beyond it.
    /// </summary>
    private static bool Aimed(PlayedGame game, SceneObject target, Func<SceneObject?> seen)
    {
        game.Player.Aim(target);
        return seen() == target;
    }

    /// <summary>
    /// Waits up to 2 s although the callers allow 1, so that a slightly late arrival fails with its
    /// measured time.
    /// </summary>
    private static float SecondsAfterTap(PlayedGame game, Func<bool> arrived)
    {
        float tapped = Time.RealNow;
        game.Player.Key(Key.E);
        game.Player.Until(arrived, 2);
        return Time.RealNow - tapped;
    }

    /// <summary>
    /// The tests' sums rest on these figures: cash of 100 and, unless a test asks for less, 200 L
    /// in the tank.
    /// </summary>
    private static PlayedGame AtStation(float stock = 200) =>
        Play.AtStation(cash: 100, prefs: saved => saved.Set(ConstantsManager.fuelAvailable, stock));
}
