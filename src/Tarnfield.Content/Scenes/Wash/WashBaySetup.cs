/*
 * Sets up the station's side of the car wash. Build turns on wash customers in the vehicle
 * spawner, makes the gate around the scene's wash controller and ties its purchase to the WashBay.
 * It also places a hidden washed car with a route of its own, which the GameManager holds.
 */
using Tarnfield.Game;
using static Tarnfield.Content.StationPlan;

namespace Tarnfield.Content;

/// <summary>The wash bay at the station: its gate, bought from a level on, the wash customers it brings, and the washed car back.</summary>
public static class WashBaySetup
{
    /// <summary>Bought from the fourth level, at about what a day's steady work there brings in.</summary>
    public const int UnlockLevel = 3, UnlockCost = 1500;

    /// <summary>
    /// In driving order: west along the bypass, over to the pump lane, out at ExitX and away on the
    /// westbound road.
    /// </summary>
    private static readonly Vector3[] WayOut =
    [
        new(-14, 0, Road.BypassZ), new(-40, 0, Road.PumpLaneZ), new(Road.ExitX + 4, 0, Road.PumpLaneZ), new(Road.ExitX, 0, -40),
        new(Road.ExitX, 0, -74), new(-190, 0, Road.WestboundZ), new(-260, 0, Road.WestboundZ),
    ];

    public static void Build(ScenePlan scene)
    {
        VehiclesManager spawner = scene.The<VehiclesManager>();
        spawner.UseWashCar = true;
        spawner.allWashCarsProperties = WashCarTemplates.Customers;

        WashStatiobnController wash = scene.The<WashStatiobnController>();
        WashBay bay = scene.The<WashBay>();
        wash.curtainCanvas = scene.The<UIManager>().racingCanvas;
        wash.WashCamera = scene.Add(new SceneObject("Wash camera").Hidden())
            .Attach(new Camera { Priority = 10, FieldOfView = PlayerSetup.FieldOfView });
        Area hall = WashHallModels.Hall;
        // The collider's centre is raised by half its height so that it stands on the ground.
        // Being 1.6 deep and centred 0.4 outside the hall, it reaches from 0.4 within the east
        // edge to 1.2 beyond it.
        SceneObject gate = scene.Add(new SceneObject("Car wash")
        {
            new BoxCollider(new Vector3(1.6f, WashHallModels.GateHeight, WashHallModels.GateWidth), Axis.Up * WashHallModels.GateHeight / 2),
            new Outline { Color = Bubbles.Highlight, Enabled = false },
            new ObjectNameScript { objectName = "Car wash" },
            wash,
        }.At(new Vector3(hall.East + 0.4f, 0, hall.Center.Z)).Tagged(Tags.WashStation, Layers.Interactive));

        bay.Gate = gate.Attach(new UnlockOnLevel
        {
            BuildingName = "Car wash",
            UnlockLevelNumber = UnlockLevel,
            UnlockCost = UnlockCost,
            UnlockEvent = new Signal().Wire(bay.UnlockWashStation),
        });
        // Needs bay.Gate, so it comes after the unlock is attached.
        Alerts.WireGate(scene, bay.Gate);
        // Add returns the child, so WashParticles holds the inner "Sparkles" object, not the "For
        // sale" one around it.
        bay.WashParticles = gate.Add(new SceneObject("For sale").At(new Vector3(3, 0, 0))).Add(new SceneObject("Sparkles")
        {
            new ParticleEmitter { Rate = 8, Shape = ParticleShape.Sparkle, Tints = [Palette.Gold], Area = new Vector3(2, 4, 10) },
        }.At(new Vector3(0, 4, 0)));

        bay.OpenSign = scene.Add(new SceneObject("Open sign") { new MeshRenderer(WashHallModels.OpenSign) }
            .At(new Spot(hall.East, 0, hall.Center.Z, East)).Hidden());

        // The car starts at AfterWashSpawn, a point that the wash hall's own way out also passes.
        SpwanCarAfterWash back = new() { Container = scene.Add(new SceneObject("Washed car way")).Attach(new WaypointsContainer { waypoints = WayOut }) };
        scene.The<GameManager>().washedCar = scene.Add(new SceneObject("Washed car") { back }.At(Road.AfterWashSpawn).Hidden());
    }
}
