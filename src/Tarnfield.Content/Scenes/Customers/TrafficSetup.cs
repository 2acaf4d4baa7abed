/*
 * Cars get their whole course here: where they appear, the paths they follow, where they stop, and
 * the zones that react as they pass. Build fills the spawner with markers, paths and tables, then
 * AddTriggers lays the zones that belong to no single path. AddPath adds one more zone for a path
 * that parks. Some rules are components shared through the scene, such as the truck detector,
 * which the tanker's flow also holds and which gets its collider here.
 */
using Tarnfield.Game;
using static Tarnfield.Content.StationPlan;

namespace Tarnfield.Content;

/// <summary>The spawner, its paths, the triggers along them, and the gate.</summary>
public static class TrafficSetup
{
    private const float TriggerHeight = 6, LaneWidth = 8;

    public static void Build(ScenePlan scene)
    {
        VehiclesManager spawner = scene.The<VehiclesManager>();
        spawner.vehicleTransformPointActual = scene.Marker("Car spawn", Road.Spawn);
        spawner.vehicleSpawnTut = scene.Marker("First car spawn", Road.TutorialSpawn);
        spawner.afterCarWashVehicleSpawnPoint = scene.Marker("After-wash spawn", Road.AfterWashSpawn);
        // A car is stopped by its sensor, not by its middle, so these markers lie ahead of where
        // the car should stand.
        spawner.refuelStoppingObject = StopPointFor(scene, "Pump stop", Road.CarAtPump);
        spawner.washStopPoint = StopPointFor(scene, "Wash stop", Road.CarAtWash);
        // A path's place in this array is also the number in its object's name, so reordering
        // Road.Paths changes both.
        spawner.waypointsManagers = [.. Road.Paths.Select((route, number) => AddPath(scene, route, number))];
        spawner.allCarsProperties = CarTemplates.Ordinary;
        spawner.allGroupCarsProperties = CarTemplates.Groups;
        spawner.timeGapLimit = TrafficTables.Gaps;
        spawner.fuelOrderRanges = TrafficTables.Litres;
        spawner.gate = AddGate(scene);

        AddTriggers(scene);
        scene.The<TimerBugSolver>();
        scene.The<SaveCarData>();
    }

    /// <summary>The point that stops a car with its middle on a spot.</summary>
    private static SceneObject StopPointFor(ScenePlan scene, string name, Spot car) =>
        scene.Marker(name, new Spot(car.Offset(0, 0, CarTemplates.SensorAhead + HurdleDetector.stoppingRefuelDistance)));

    /// <summary>
    /// A path without a bay stores 0 as its parking waypoint, which is also a valid index, so
    /// isParkingWay has to be checked before that number is used.
    /// </summary>
    private static WaypointsContainer AddPath(ScenePlan scene, Route route, int number)
    {
        if (route.ParkWaypoint is { } behindBay)
        {
            // The tail touches it just before the car would have come to rest by itself.
            AddTrigger(scene, "Reverse stop", new Spot(route.Waypoints[behindBay]), LaneWidth, 0.6f, new reverseCarStoper());
        }

        return scene.Add(new SceneObject($"Path {number}")).Attach(new WaypointsContainer
        {
            waypoints = route.Waypoints,
            isParkingWay = route.ParkWaypoint is not null,
            parkSpotWayPoint = route.ParkWaypoint ?? 0,
        });
    }

    private static void AddTriggers(ScenePlan scene)
    {
        // Both ends of the road use the same detector, and entryDetection tells them apart.
        AddTrigger(scene, "Road entry", Road.EntryTrigger, Road.Width, 4, new FinalDetectorObject { entryDetection = true });
        AddTrigger(scene, "Road end", Road.End, Road.Width, 4, new FinalDetectorObject());
        AddTrigger(scene, "Tanker zone", new Spot(162, 0, Road.WestboundZ, West), LaneWidth, 16, scene.The<truckDetector>());

        // The area is given by its west, south, east and north edges, from the gateway's near side
        // to 10 past the spawn, and the trigger is centred on it to cover exactly that.
        Area approach = new(Road.EntryX - Road.GatewayWidth / 2, Road.CenterZ, Road.Spawn.Position.X + 10, Road.Gate.Position.Z + 3);
        AddTrigger(scene, "Gateway", new Spot(approach.Center), approach.Width, approach.Depth, scene.The<DoorPath>());

        // Cars pass here in single file, so the first one in is never stuck behind one that is waiting its turn.
        RedZoneManager exit = scene.Add(new SceneObject("No-stop zone")).Attach(new RedZoneManager());
        AddTrigger(scene, "Exit lane", new Spot(Road.ExitX, 0, -40), LaneWidth, 2, new RedZoneDetector { parentOfThisZone = exit });
    }

    /// <summary>
    /// The box is centred at half its height, so it reaches from the ground to 6 above it. Width
    /// and length turn with the spot, with the length along its facing.
    /// </summary>
    private static void AddTrigger(ScenePlan scene, string name, Spot spot, float width, float length, Component rule) =>
        scene.Marker(name, spot).Tagged("", Layers.Zones)
            .With(new BoxCollider(new Vector3(width, TriggerHeight, length), Axis.Up * TriggerHeight / 2) { IsTrigger = true }, rule);

    private static Hinges AddGate(ScenePlan scene)
    {
        const float OpenDegrees = 80;
        SceneObject arm = new SceneObject("Arm") { new MeshRenderer(GateModel.Arm) }.At(GateModel.Pivot);
        // Opening 0 leaves the arm unturned and 1 rolls it by 80°. The gate starts with its one
        // opening at 1.
        Hinges hinges = new(open => arm.LocalRotation = Turn.Euler(0, 0, OpenDegrees * open)) { [0] = 1 };
        scene.Add(new SceneObject("Gate") { new MeshRenderer(GateModel.Posts), hinges, arm }.At(Road.Gate));
        return hinges;
    }
}
