/*
 * Checks the station's fixed data against what cars, riders and shoppers need from it. One test
 * reads the road plan alone, using the small geometry helpers at the end. The other two start a
 * game so that car templates, shop managers and the walk grid can be examined, but let no game
 * time pass themselves.
 */
using Tarnfield.Content;
using static Tarnfield.Content.StationPlan;

namespace Tarnfield.Game.Tests;

/// <summary>What the traffic rules take for granted about the station's plan and its cars.</summary>
public class LayoutTests
{
    private const int NozzleIds = 8;

    [Fact]
    public void Every_path_can_be_driven_to_the_road_end_and_the_special_ones_start_and_park_where_the_rules_expect()
    {
        Assert.Equal(7, Road.Paths.Length);
        Assert.All(Road.Paths, path => Assert.True(Crosses(path.Waypoints, Road.End.Position), "A path misses the road end."));
        Assert.All(Road.Paths[1..6], path => Assert.NotNull(path.ParkWaypoint));
        Assert.Null(Road.Paths[0].ParkWaypoint);
        Assert.Null(Road.Paths[6].ParkWaypoint);

        // The first shift's car stops at the pump, then parks, and its driver is the only one who may walk in by the door point.
        Route firstCar = Road.Paths[PathNumber.PumpThenBay];
        // Only the stretch before the parking waypoint is measured, so the car must pass the pump
        // before it parks.
        Assert.True(Distance(firstCar.Waypoints[..firstCar.ParkWaypoint!.Value], Road.CarAtPump.Position) < 0.5f);
        // Bays are counted from 1 like the paths that lead to them, so path n parks in Bays[n -
        // 1].
        Assert.True(Road.Bays[PathNumber.PumpThenBay - 1].Position.Z > Shop.DoorPoint.Position.Z);

        Assert.True(IsAhead(Road.TutorialSpawn, Road.Paths[PathNumber.PumpLane].Waypoints[4]));
        Assert.True(IsAhead(Road.TutorialSpawn, firstCar.Waypoints[4]));
        Assert.True(IsAhead(Road.AfterWashSpawn, Road.Paths[PathNumber.OutOfWash].Waypoints[6]));
        // The parking stop must come after the waypoints checked above, or a car that joins the
        // path there would already be past it. A path without a stop fails too, as a comparison
        // with null is false.
        Assert.True(firstCar.ParkWaypoint > 4 && Road.Paths[PathNumber.OutOfWash].ParkWaypoint > 6);

        foreach (int bay in (int[])[PathNumber.FirstBusBay, PathNumber.LastBusBay])
        {
            Vector3 floor = Road.Bays[bay - 1].Position - Vector3.UnitZ * GroupCustomersBehaviourManager.DanceFloorOffset;
            Assert.True(Forecourt.DanceGround.Contains(floor), $"The dance floor of bay {bay} is off its ground.");
        }
    }

    [Fact]
    public void The_cars_and_the_shop_have_room_for_every_rider_and_nozzle()
    {
        using PlayedGame game = Play.AtStation();
        VehiclesManager spawner = VehiclesManager.Instance;
        List<string> names = [.. spawner.allCarsProperties.Concat(spawner.allGroupCarsProperties).Select(model => model.name)];
        // A name that begins with another model's name would match both in a search by prefix.
        Assert.DoesNotContain(names, name => names.Exists(other => other != name && other.StartsWith(name, StringComparison.Ordinal)));

        Dictionary<GroupKind, int> fewestSeats = new() { [GroupKind.Talkers] = 2, [GroupKind.Aliens] = 3, [GroupKind.PartyBus] = 4 };
        int mostSeats = 0;
        foreach (string path in CarTemplates.All.Select(entry => entry.Key))
        {
            SceneObject car = Template.Load(path)!.Build();
            CarAndSpotManager controller = car.Require<CarAndSpotManager>();
            Assert.True(controller.VMDetails.Count >= fewestSeats.GetValueOrDefault(controller.groupKind, 1), $"{path} has too few seats.");
            // Range(-1, 9) runs from -1 to 7, so each of these ids must appear exactly once,
            // hidden nozzles included.
            Assert.Equal(Enumerable.Range(-1, NozzleIds + 1),
                car.GetAllInChildren<CarNozzelPosition>(includeHidden: true).Select(point => point.Nozzelid).Order());
            mostSeats = Math.Max(mostSeats, controller.VMDetails.Count);
            car.Destroy();
        }

        // Groups is indexed by the kind's number, so the bus must sit at the place its kind names.
        Assert.Equal((int)GroupKind.PartyBus, CarTemplates.Groups.ToList().FindIndex(model => model.IsBus));
        Assert.True(StoreManager.Instance.places.Count >= 5 * mostSeats, "Some shoppers would have no place in the queue.");
        Assert.True(LevelTables.MaxCarsInQueue[0] >= 2);
        Assert.True(TrafficTables.Litres[0].Y * 2 < ConstantsManager.StartingFuel, "A first group could never be served.");
    }

    [Fact]
    public void The_shops_furnishings_leave_its_walks_the_shelves_places_and_the_fittings_spots_free()
    {
        using PlayedGame game = Play.AtStation();
        WalkGrid grid = WalkGrid.Current!;
        List<Vector3> corners = [];
        (string Name, Vector3 At)[] goals =
        [
            .. Shop.Queue.Select((spot, i) => ($"queue place {i}", spot.Position)),
            .. StoreManager.Instance.pointsShelfWise.SelectMany(shelf => shelf.Points.Select(point => ($"{shelf.shelf} browser", point.Position))),
            ("cashier at work", Shop.CashierWorks.Position), ("waiting cashier", Shop.CashierWaits.Position),
            ("till", Shop.Counter.Offset(0, 0, -5)), ("desk's front", Shop.Desk.Offset(0, 0, 5)),
        ];
        foreach ((string name, Vector3 at) in goals) Assert.True(grid.FindPath(Shop.DoorPoint.Position, at, corners), $"The {name} can't be reached.");

        // What the shelves and the store's fittings will stand in, lifted off the floor, and the paintings' room off the wall.
        // A shelf that has been bought and stands in its place doesn't count.
        (string Name, Spot Middle, Vector3 Size)[] keptFree =
        [
            .. Shop.Shelves.Select((spot, i) => ($"shelf {i}", Raised(spot, 3.6f), new Vector3(ShopFurniture.ShelfWidth, 6.8f, ShopFurniture.ShelfDepth))),
            ("vending machine", Raised(Shop.VendingMachine, 3.6f), new Vector3(4, 6.8f, 3)),
            ("chairs", Raised(Shop.Chairs, 2.2f), new Vector3(5, 4, 3)),
            .. Shop.Paintings.Select((spot, i) => ($"painting {i}", new Spot(spot.Offset(0, 0, 0.3f), spot.Yaw), new Vector3(4, 3, 0.4f))),
        ];
        List<SceneObject> shelves = shelfManager.Instance.allShelf;
        foreach ((string name, Spot middle, Vector3 size) in keptFree)
        {
            List<Collider> found = [];
            Physics.OverlapBox(middle, size, LayerMask.Of(Layers.Scenery), found);
            List<string> others = [.. found.Where(collider => !shelves.Contains(collider.Owner)).Select(collider => collider.Owner.Name)];
            Assert.True(others.Count == 0, $"{string.Join(", ", others)} stands where the {name} go.");
        }

        // Lifts a box's middle so that the box clears the floor: raised by 3.6, one that is 6.8
        // high spans 0.2 to 7 above the spot, and the chairs' box, 4 high and raised by 2.2, spans
        // 0.2 to 4.2.
        static Spot Raised(Spot spot, float height) => new(spot.Position + new Vector3(0, height, 0), spot.Yaw);
    }

    /// <summary>
    /// The dot product is positive when the point lies less than 90 degrees from the spot's
    /// heading, which is positive Z turned by its yaw. A point exactly abreast gives 0 and is not
    /// ahead.
    /// </summary>
    private static bool IsAhead(Spot from, Vector3 point) => Vector3.Dot(point - from.Position, Vector3.Transform(Vector3.UnitZ, Turn.Yaw(from.Yaw))) > 0;

    private static bool Crosses(Vector3[] line, Vector3 point) => Distance(line, point) < Road.Width / 2;

    /// <summary>
    /// Takes the smallest distance over all segments, with each projection clamped to its segment.
    /// From (0, 0, 0) to (10, 0, 0), the point (12, 0, 5) projects to 1.2, is held at 1 and
    /// measures about 5.39 from the end. The line needs at least two points, since Min throws on an
    /// empty sequence, and neighbouring points must differ, since their squared distance is a
    /// divisor.
    /// </summary>
    private static float Distance(Vector3[] line, Vector3 point) =>
        line.Zip(line.Skip(1), (a, b) =>
            Vector3.Distance(point, a + (b - a) * Math.Clamp(Vector3.Dot(point - a, b - a) / (b - a).LengthSquared(), 0, 1))).Min();
}
