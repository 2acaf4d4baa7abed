/*
 * Building this area hangs a pickable door on each of the two buildings and joins it to the
 * manager that sells the building. Build gets both managers from the scene, then AddDoor makes the
 * object, AddGate puts the level and price on it and wires the purchase to the manager's unlock
 * method, and AddSparkles adds the glitter. The door has to exist first, because the gate and the
 * sparkles are attached to it and take their name or place from it.
 */
using Tarnfield.Game;
using static Tarnfield.Content.StationPlan;

namespace Tarnfield.Content;

/// <summary>The doors of the toilet and the apartment, by which they are bought.</summary>
public static class AmenitySetup
{
    private const float OpenDegrees = 100;

    /// <summary>
    /// The leaf is modelled from x = 0 to the door's full width, so its origin is the hinged edge
    /// and a turn swings it instead of spinning it about its middle.
    /// </summary>
    private static readonly Model Leaf = new ModelBuilder()
        .Paint(Palette.Teal, gloss: 0.4f)
        .Block(new(Forecourt.DoorWidth / 2, 0, 0), new(Forecourt.DoorWidth, Forecourt.DoorHeight, 0.4f), 0.08f)
        .Paint(Palette.Cream).Block(new(Forecourt.DoorWidth / 2, 4.6f, 0), new(2.8f, 2.4f, 0.5f), 0.08f)
        .Paint(Palette.Gold, gloss: 0.9f).Sphere(new(Forecourt.DoorWidth - 0.6f, 3.7f, -0.4f), 0.25f)
        .Build();

    public static void Build(ScenePlan scene)
    {
        ConstantsManager effects = scene.The<ConstantsManager>();

        ToiletManager toilet = scene.The<ToiletManager>();
        SceneObject toiletDoor = AddDoor(scene, Forecourt.Toilet, Tags.Toilet);
        toilet.Gate = AddGate(scene, toiletDoor, level: 2, cost: 600, toilet.UnlockToilet);
        toilet.toiletParticles = effects.ToiletParticles = AddSparkles(toiletDoor);

        AppartmentManager apartment = scene.The<AppartmentManager>();
        SceneObject door = AddDoor(scene, Forecourt.Apartment, Tags.Apartment);
        // This relies on AddDoor listing the leaf before any other child.
        SceneObject leaf = door.Children[0];
        apartment.Gate = AddGate(scene, door, level: 5, cost: 2500, apartment.Unlockapartment);
        apartment.ApartmentCollider = door.Require<Collider>();
        // Opening 0 leaves the leaf flush, 0.5 turns it by −50° and 1 by −100°. Only the leaf
        // turns, so the collider on the door object stays in the doorway.
        apartment.DoorOfAppartment = door.Attach(new Hinges(open => leaf.LocalRotation = Turn.Yaw(-OpenDegrees * open)));
        effects.ApartmentParticles = AddSparkles(door);
        // AddSparkles returns the emitter, and its parent is the holder, so the two can be hidden
        // separately.
        apartment.AppartmentEffect = effects.ApartmentParticles.Parent!;
    }

    /// <summary>
    /// One name serves as object name, tag and shown name, and AddGate reads it back as the
    /// building's name. The collider is 1.6 deep against the leaf's 0.4.
    /// </summary>
    private static SceneObject AddDoor(ScenePlan scene, Area building, string name) => scene.Add(new SceneObject(name)
    {
        new SceneObject("Leaf") { new MeshRenderer(Leaf) }.At(new Vector3(-Forecourt.DoorWidth / 2, 0, 0)),
        new BoxCollider(new Vector3(Forecourt.DoorWidth, Forecourt.DoorHeight, 1.6f), Axis.Up * Forecourt.DoorHeight / 2),
        new Outline { Color = Bubbles.Highlight, Enabled = false },
        new ObjectNameScript { objectName = name },
    }.At(building.At(0.5f, 0) - Vector3.UnitZ * 0.1f).Tagged(name, Layers.Interactive));

    private static UnlockOnLevel AddGate(ScenePlan scene, SceneObject door, int level, int cost, Action buy)
    {
        UnlockOnLevel gate = door.Attach(new UnlockOnLevel
        {
            BuildingName = door.Name,
            UnlockLevelNumber = level,
            UnlockCost = cost,
            UnlockEvent = new Signal().Wire(buy),
        });
        Alerts.WireGate(scene, gate);
        return gate;
    }

    /// <summary>They start hidden until the first shift is over, under a holder that the purchase hides.</summary>
    private static SceneObject AddSparkles(SceneObject door) => door.Add(new SceneObject("For sale").At(new Vector3(0, 0, -3)))
        .Add(new SceneObject("Sparkles") { new ParticleEmitter { Rate =
            8, Shape = ParticleShape.Sparkle, Tints = [Palette.Gold] } }.Hidden());
}
