/*
 * Builds the wash hall's fixed surroundings and fills in the fields of GameManager1 and
 * WashStatiobnController. Build places the scenery first, then the car's spots and way out, the
 * level tables, the gates and the zone outside the exit. The public spots are shared: the player's
 * setup uses PlayerStart and GunStand, so moving one here moves what stands on it.
 */
using Tarnfield.Game;
using static Tarnfield.Content.StationPlan;

namespace Tarnfield.Content;

/// <summary>The hall in the station's place, the bay's gates and sensors, the car's way in and out, and the wash's managers.</summary>
public static class WashHallSetup
{
    /// <summary>The car stands in the middle of the hall, facing the exit gate to the west.</summary>
    public static readonly Spot CarInBay = new(WashHallModels.Hall.Center.X, 0, WashHallModels.MiddleZ, West);

    /// <summary>Inside the shut east gate, a little to the side, with the whole car ahead.</summary>
    public static readonly Spot PlayerStart = new(WashHallModels.Hall.East - 3, 0, WashHallModels.MiddleZ - 5, West + 20);

    /// <summary>The gun's stand, against the south wall towards the east end, where the player first looks.</summary>
    public static readonly Spot GunStand = new(WashHallModels.Hall.East - 9, 0, WashHallModels.Hall.South + 3, North);

    /// <summary>
    /// The first point lies 8 beyond the west edge, past the exit gate. The way then runs through
    /// AfterWashSpawn, where the station scene places its washed car.
    /// </summary>
    private static readonly Vector3[] WayOut =
    [
        new(WashHallModels.Hall.West - 8, 0, WashHallModels.MiddleZ), Road.AfterWashSpawn.Position, new(4, 0, Road.BypassZ), new(-30, 0, Road.BypassZ),
    ];

    public static void Build(ScenePlan scene)
    {
        SceneryPiece[] around =
        [
            GroundModel.Piece, HorizonModel.Piece, GreeneryModel.Piece, FixturesModel.Piece, CanopyModel.Piece, ShopModel.Piece,
            OutbuildingModels.Toilet, OutbuildingModels.Apartment, WashHallModels.Shell,
        ];
        foreach (SceneryPiece piece in around) StationScenery.Add(scene, piece);

        GameManager1 hub = scene.The<GameManager1>();
        WashStatiobnController bay = scene.The<WashStatiobnController>();
        hub.washAbleCarsPath = WashCarTemplates.Names;
        hub.rpLimits = LevelTables.RpLimits;
        hub.GlowColor = Color.Hex(0x7FF0FF).WithAlpha(0.8f);
        hub.CarSpwanPoint = scene.Marker("Car spawn point", CarInBay);
        // Derived from CarInBay, so it follows when the bay's spot is moved. Only the position is
        // kept, without the car's heading.
        hub.WashingPoints = scene.Marker("Washing point", new Spot(CarInBay.Offset(0, 0, CarTemplates.SensorAhead)));
        hub.CarExitPoints = scene.Add(new SceneObject("Way out")).Attach(new WaypointsContainer { waypoints = WayOut });

        PeopleSetup.AddRiders(scene);
        // Stands 3 inside the west edge and 4.6 to the side of the car's line, and starts hidden.
        hub.washRestriction = scene.Add(new SceneObject("Wash restriction") { new MeshRenderer(WashHallModels.Barrier) }
            .At(new Spot(WashHallModels.Hall.West + 3, 0, WashHallModels.MiddleZ - 4.6f, North)).Hidden());

        (hub.AllLevelNames, hub.AllProjectNames) = (WashLevelTemplates.Levels, WashLevelTemplates.Projects);
        // Starts out empty; only the hub gets a reference to it.
        hub.Levels_Container = scene.Add(new SceneObject("Levels_Container"));
        AddGates(scene, bay, hub);
        // A trigger, so it stops nothing that drives through. Facing west turns its 16 depth along
        // the car's way: centred 10 outside, it covers 2 to 18 beyond the west edge, and so takes
        // in the first point of WayOut.
        scene.Add(new SceneObject("Exit door close")
        {
            new BoxCollider(new Vector3(4, 6, 16), Axis.Up * 3) { IsTrigger = true }, new doorClose(),
        }.At(new Spot(WashHallModels.Hall.West - 10, 0, WashHallModels.MiddleZ, West))).Layer = Layers.Zones;
    }

    /// <summary>
    /// Makes the exit gate for the car and the front door for the player, and hands them to the two
    /// managers. Both stand half a wall's thickness inside the hall's edge, in the middle of the
    /// wall.
    /// </summary>
    private static void AddGates(ScenePlan scene, WashStatiobnController bay, GameManager1 hub)
    {
        const float GateDepth = 1.2f;
        SceneObject gate = scene.Add(new SceneObject("Exit gate")
        {
            new MeshRenderer(WashHallModels.Gate), new GlowingMaterial_Setting(),
        }.At(new Spot(WashHallModels.Hall.West + WashHallModels.Wall / 2, 0, WashHallModels.MiddleZ, West)));
        // The collider sits on a child, so it moves along with the gate, yet the controller can
        // reach it by itself through GateBarrier.
        SceneObject barrier = gate.Add(new SceneObject("Gate barrier")
        {
            new BoxCollider(new Vector3(WashHallModels.GateWidth, WashHallModels.GateHeight, GateDepth), Axis.Up * WashHallModels.GateHeight / 2),
        });
        (bay.Gate, bay.GateBarrier) = (gate, barrier.Require<BoxCollider>());
        (bay.GateDownHeight, bay.GateUpHeight) = (0, WashHallModels.GateRise);

        // Unlike the exit gate, the door carries its collider itself and has a tag, a name and the
        // interactive layer, as the player can act on it. The bay gets the whole door, the hub
        // only its collider.
        SceneObject door = scene.Add(new SceneObject("Front door")
        {
            new MeshRenderer(WashHallModels.FrontDoor),
            new BoxCollider(new Vector3(WashHallModels.FrontDoorWidth, WashHallModels.FrontDoorHeight, GateDepth), Axis.Up * WashHallModels.FrontDoorHeight / 2),
            new GlowingMaterial_Setting { addglowInStart = true },
            new ObjectNameScript { objectName = "Back to the station" },
        }.Tagged(Tags.WashFrontDoor, Layers.Interactive).At(new Spot(WashHallModels.FrontDoorX, 0, WashHallModels.Hall.North - WashHallModels.Wall / 2, South)));
        (bay.FrontGate, hub.FrontDoor) = (door, door.Require<BoxCollider>());
    }
}
