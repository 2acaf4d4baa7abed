/*
 * Plays the traffic around the pump, the gate and the road, and checks that cars are served, give
 * up or leave as they should. Each test starts its own game, some with saved settings changed
 * before loading, and most poll the spawner's state while game time passes. The two long runs
 * first hook a collision check to the game's ticks, then let traffic build up, and last shut the
 * gate and wait for the road to empty.
 */
using Tarnfield.Content;

namespace Tarnfield.Game.Tests;

public class TrafficTests
{
    /// <summary>
    /// Looked up on each use, because each test plays a game of its own.
    /// </summary>
    private static VehiclesManager Spawner => VehiclesManager.Instance;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void On_a_crowded_forecourt_no_vehicle_hits_anything_and_the_road_clears_once_the_gate_is_shut(int seed)
    {
        using PlayedGame game = Play.AtStation(seed: seed, prefs: saved => saved.Set("WashStationUnlock", 1));
        Spawner.timeGapLimit = [new(3, 5, 8)];
        WatchForCollisions(game);

        game.Player.Wait(600);
        // A run with hardly any cars would avoid collisions by itself, so a least number of
        // customers is required as well.
        Assert.True(Prefs.GetInt(ConstantsManager.totalCustomers) >= 6, Describe());
        AssertRoadClears(game);
    }

    /// <summary>Cars from the pump, the bays and the bus bays merge with the tanker on the way out.</summary>
    [Theory]
    [InlineData(14)]
    [InlineData(16)]
    public void An_hour_of_traffic_and_fuel_deliveries_never_jams_the_road(int seed)
    {
        using PlayedGame game = Play.AtStation(seed: seed, cash: 5000, prefs: saved =>
        {
            saved.Set("WashStationUnlock", 1);
            saved.Set(ConstantsManager.currentRPs, LevelTables.RpLimits[4]);
        });
        WatchForCollisions(game);

        float end = Time.Now + 3600;
        while (Time.Now < end)
        {
            // One order every 240 seconds makes about fifteen in the hour.
            TankerArrivedFlow.Instance.OrderPlaced();
            game.Player.Wait(240);
        }

        Assert.True(Prefs.GetInt(ConstantsManager.totalCustomers) >= 60, Describe());
        AssertRoadClears(game);
    }

    [Fact]
    public void An_ignored_car_stops_at_the_pump_and_leaves_angry_after_a_minute()
    {
        using PlayedGame game = Play.AtStation();
        CarAndSpotManager car = AwaitCarAtPump(game);
        Assert.True(Vector3.Distance(car.Owner.Position, StationPlan.Road.CarAtPump.Position) < 0.5f);

        // These two waits pin the driver's patience between 59 and 62 seconds from the moment the
        // car is found at the pump.
        game.Player.Wait(59);
        Assert.False(car.missedFueling);
        game.Player.Until(() => car.missedFueling, 3);
        game.Player.Until(() => car.Owner.Position.X < -15);
    }

    [Theory]
    [InlineData(GroupKind.Talkers)]
    [InlineData(GroupKind.Aliens)]
    [InlineData(GroupKind.PartyLadies)]
    public void A_group_that_is_fuelled_before_its_riders_are_back_waits_for_them_and_leaves_served(GroupKind kind)
    {
        using PlayedGame game = Play.AtStation(prefs: saved => saved.Set(ConstantsManager.fuelAvailable, 100f));
        Spawner.allGroupCarsProperties = [CarTemplates.Groups[(int)kind]];
        // Waiting until initTime passes 20 gives the riders time to get out and take up their act,
        // so that fuelling starts while they are away from the car.
        game.Player.Until(() => Spawner.carAtRefuelPoint?.Get<CarAndSpotManager>() is { isGroupCustomer: true, initTime: > 20 }, 600);
        CarAndSpotManager car = Spawner.carAtRefuelPoint!.Require<CarAndSpotManager>();
        Assert.All(car.allCharactersLoaded, rider => Assert.Matches("Talk|Alien|Dancing", rider.Require<Animator>().State));

        game.Player.FillNextCar(1);
        game.Player.Until(() => car.isRefueled, 60);
        Assert.True(car is { driverInside: true, missedFueling: false, atRefuelingPoint: false });
        game.Player.Until(() => !Spawner.activeVehicles.Contains(car.Owner), 90);
    }

    [Fact]
    public void A_rider_called_back_while_still_at_the_door_gets_straight_back_in()
    {
        using PlayedGame game = Play.AtStation();
        Spawner.allGroupCarsProperties = [CarTemplates.Groups[(int)GroupKind.PartyLadies]];
        SceneObject? rider = null;
        game.Player.Until(() => (rider = RiderJustOut()) is not null, 600);

        rider!.Require<NPCBehaviour>().MoveToCarAfterGroupBehav();
        game.Player.Until(() => !rider.Require<VehicleEnterExitSystem>().IsOnFoot, 3);
    }

    [Fact]
    public void A_closed_gate_brings_no_cars_until_it_is_opened_again()
    {
        using PlayedGame game = Play.AtStation();
        game.Player.Key(Key.G);
        game.Player.Until("Close the gate");
        game.Player.Wait(1);
        game.Player.Click("Close the gate");
        game.Player.Until(() => Spawner.isTarnfieldOpen);
        int spawned = Prefs.GetInt(ConstantsManager.vehiclesCountToTrackDays);
        // The 80 seconds are twice what the reopened gate gets to bring a car below, so an
        // ordinary gap between cars can't pass for a closed gate.
        game.Player.Wait(80);
        Assert.Equal(spawned, Prefs.GetInt(ConstantsManager.vehiclesCountToTrackDays));

        game.Player.Key(Key.G);
        game.Player.Until(() => Prefs.GetInt(ConstantsManager.vehiclesCountToTrackDays) > spawned, 40);
    }

    [Theory]
    [InlineData(12, 1)]
    [InlineData(14, 0)]
    public void A_reload_makes_a_day_change_only_if_it_is_still_due(int storedCount, int changes)
    {
        using PlayedGame game = Play.AtStation(prefs: saved =>
        {
            saved.Set(ConstantsManager.vehiclesCountToTrackDays, storedCount);
            saved.Set(ConstantsManager.dayNumber, 3);
        });
        // Both rows load on day 3: a stored count of 12 moves it on to 4, while 14 leaves it at 3.
        Assert.Equal(3 + changes, Prefs.GetInt(ConstantsManager.dayNumber));
    }

    /// <summary>Fails the test as soon as a vehicle touches another, or a moving one reaches into scenery or a person.</summary>
    private static void WatchForCollisions(PlayedGame game)
    {
        game.World.All<DayManager>()[0].maxCustomerInDay = 1000;
        // The handler stays attached, so it also watches the cars drive out in AssertRoadClears.
        game.Ticked += () =>
        {
            List<SceneObject> cars = Spawner.activeVehicles;
            for (int i = 0; i < cars.Count; i++)
            {
                if (Obstruction(cars[i]) is { } hit) Assert.Fail($"{cars[i]} drives through {hit.Owner}: {Describe()}");
                // Comparing only with earlier cars tests each pair once and no car with itself;
                // four cars make six pairs.
                for (int j = 0; j < i; j++)
                {
                    if (cars[i].Require<CarAI>().Body.Overlaps(cars[j].Require<CarAI>().Body)) Assert.Fail($"Vehicles touch: {Describe()}");
                }
            }
        };
    }

    private static void AssertRoadClears(PlayedGame game)
    {
        Spawner.CloseNow();
        Assert.True(game.Player.Await(() => Spawner.currentVehiclesCount == 0, 1500, 60), $"The road is jammed: {Describe()}");
        // An empty road isn't enough: a spot still marked as occupied after the cars have gone
        // fails the test too.
        Assert.DoesNotContain(Spawner.waypointsManagers, path => path.spotIsOccupied);
    }

    /// <summary>The scenery or the person that a moving car's body reaches into, above the height of a kerb.</summary>
    private static Collider? Obstruction(SceneObject car)
    {
        CarAI driver = car.Require<CarAI>();
        List<Collider> found = [];
        LayerMask solid = LayerMask.Of(Layers.Scenery, Layers.People, Layers.Player);
        // The box is 3 high around a middle 3 above the car's position, so it spans 1.5 to 4.5.
        Spot middle = new(car.Position + Axis.Up * 3, car.Yaw);
        // A standing car is not checked, so people may walk up to it; the list then stays empty
        // and the result is null.
        if (driver.currentSpeed > 0)
            Physics.OverlapBox(middle, new Vector3(driver.width, 3, driver.length), solid, found, hitTriggers: true);
        return found.FirstOrDefault();
    }

    private static SceneObject? RiderJustOut()
    {
        // The pattern also fails when no car is at the pump, so a caller can poll this and get
        // null until there is one.
        if (Spawner.carAtRefuelPoint?.Get<CarAndSpotManager>() is not { isGroupCustomer: true } car) return null;
        // A rider counts as just out while on foot and still within 0.1 of the exit spot of any
        // seat, not only its own.
        return car.allCharactersLoaded.Find(rider => rider.Require<VehicleEnterExitSystem>().IsOnFoot
            && car.VMDetails.Any(seat => Vector3.Distance(seat.exitGroundPos.Position, rider.Position) < 0.1f));
    }

    private static CarAndSpotManager AwaitCarAtPump(PlayedGame game)
    {
        game.Player.Until(() => Spawner.carAtRefuelPoint is not null, 200);
        return Spawner.carAtRefuelPoint!.Require<CarAndSpotManager>();
    }

    /// <summary>
    /// Callers build this text as an argument even when their assertion passes, so it must only
    /// read the game's state.
    /// </summary>
    private static string Describe() => string.Join("; ", World.Current.All<CarAndSpotManager>().Where(car => car.IsLive).Select(car =>
        $"{car.Owner.Name} on path {car.wayPointPathNo} at {car.Owner.Position}, waypoint {car._AIControl.currentWaypoint}, riders "
        + string.Join(", ", car.allCharactersLoaded.Select(rider => $"{rider.Require<Animator>().State} at {rider.Position}"))));
}
