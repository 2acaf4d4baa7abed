/*
 * The pump is built as a chain of nested objects: the holster on the pump, the nozzle in the
 * holster, the model in the nozzle, and the hose's tail on the model. Build makes that chain,
 * gives its parts to the pump script and the shared references, and then hangs the hose between
 * the pump and the tail. The display's labels go to the refuelling manager, which holds the
 * figures. RestrictedArea covers the rest of the site with triggers, and starts hidden together
 * with its dashed line.
 */
namespace Tarnfield.Content;

/// <summary>The pump with its displays, nozzle and hose, and the bounds within which the nozzle may be carried.</summary>
internal static class PumpSetup
{
    /// <summary>
    /// These are the west, south, east and north edges in world coordinates, 36 by 32. They don't
    /// follow the pump, so moving the pump means changing them too.
    /// </summary>
    private static readonly Area HoseReach = new(-16, -18, 20, 14);

    public static void Build(ScenePlan scene)
    {
        GasPumpScript script = scene.The<GasPumpScript>();
        ReferenceManager references = scene.The<ReferenceManager>();

        SceneObject pump = scene.Add(new SceneObject("Pump")
        {
            new MeshRenderer(PumpModel.Model),
            new BoxCollider(PumpModel.Size, new Vector3(0, PumpModel.Size.Y / 2, 0)),
            new Outline { Enabled = false },
            new ObjectNameScript { objectName = "Fuel Pump" },
            script,
            Display(scene.The<RefuelingManager>()),
            PumpModel.Lettering(),
        }.At(StationPlan.Forecourt.Pump).Tagged(Tags.Pump, Layers.Interactive));

        SceneObject holster =
            pump.Add(new SceneObject("Holster") { LocalPosition = PumpModel.Holster, LocalRotation = Turn.Euler(-62, 180, 0) });
        // The tail is a child of the model, so the hose's end follows the nozzle when it is
        // carried.
        SceneObject tail = new SceneObject("Tail").At(NozzleModel.Tail);
        MeshRenderer look = new(NozzleModel.Model);
        SceneObject model = new("Nozzle model") { look, new GlowingMaterial_Setting { all_Renders = [look] }, tail };
        SphereCollider grip = new(0.4f) { IsTrigger = true };

        // Script and references must hold the same nozzle object. The grip is a trigger, so it
        // detects without blocking.
        script.pumpHandle = references.pumpHandle = holster.Add(new SceneObject("Nozzle") { grip, model }.Tagged("", Layers.Zones));
        script.Nozzels = [model];
        script.actualTransform = [holster];
        script.capsuleColliders = [grip];
        script.Max_Amplitude = 2.2f;
        // Position and size are divided by the camera's scale, which cancels it out. At a camera
        // scale of 2 the hand's local scale is 0.25, which comes to 0.5 in the world.
        script.handTransform = references.playerCam.Add(Hand(references.playerCam));

        HangHose(scene, pump, tail);
        references.restrictedArea = scene.Add(RestrictedArea());
        scene.The<TutorialHandler>().TutorialPump = pump;
        // The sparkles hang from the holster, not from the nozzle, so they stay at the pump when
        // the nozzle leaves it.
        scene.The<ConstantsManager>().GasPointParticles = holster.Add(new SceneObject("Sparkles")
        {
            new ParticleEmitter
            {
                Rate = 5, Speed = 0.8f, Spread = 180, Area = Vector3.One, StartSize = 0.4f, EndSize = 0.1f,
                Shape = ParticleShape.Sparkle, Tints = [Palette.Gold, Palette.Cream],
            },
        }.At(new Vector3(0, 0, -0.8f)));
    }

    /// <summary>Low on the right of the view, at half size and close up, so that the nozzle seldom pokes into a wall.</summary>
    private static SceneObject Hand(SceneObject camera) => new("Hand")
    {
        LocalPosition = new Vector3(0.6f, -0.42f, 2.15f) / camera.Scale,
        LocalRotation = Turn.Euler(-14, -24, 0),
        LocalScale = new Vector3(0.5f) / camera.Scale,
    };

    private static void HangHose(ScenePlan scene, SceneObject pump, SceneObject nozzleTail)
    {
        SceneObject joint = pump.Add(new SceneObject("Hose joint") { LocalRotation = Turn.Euler(90, 0, 0) });
        // Each state pulls the joint 0.05 lower: 0.15 above the outlet at rest, 0.10 with the
        // nozzle in hand and 0.05 while fuelling.
        Vector3 rest = PumpModel.HoseOutlet + new Vector3(0, 0.15f, 0), tug = new(0, 0.05f, 0);
        scene.Add(new SceneObject("Hose")
        {
            new PipeReset { fixJoint = joint, pos = rest, HandPos = rest - tug, fueling = rest - 2 * tug },
            new HangingHose(joint, nozzleTail, 0.12f, Palette.Rubber) { Length = 10 },
        });
    }

    private static WorldCanvas Display(RefuelingManager run)
    {
        // The labels are made before the canvas because the manager and the rows must share them;
        // a new label in a row would never show the manager's figures.
        run.currentAmountText = Figure();
        run.fuelOrderedText = Figure();
        run.accuracyText = Figure();
        return new WorldCanvas(300, 200, PumpModel.DisplayWidth)
        {
            new Column(2) { Line("LITRES", run.currentAmountText), Line("ORDER", run.fuelOrderedText), Line("RATING", run.accuracyText) }
                .Stretched().Padded(14, 6),
        }.At(PumpModel.Display);

        static Label Figure() => new("0.00", 44);

        // The spacer takes up the free width, which pushes the figure to the right edge however
        // long the caption is.
        static Row Line(string caption, Label figure) =>
            new Row(8) { new Label(caption, 26, Palette.Fuel), new Spacer(), figure }.FillWidth();
    }

    /// <summary>All the ground beyond the hose's reach. A dashed line shows where it begins.</summary>
    private static SceneObject RestrictedArea()
    {
        const float Height = 12, Dash = 2;
        Area site = StationPlan.Site, reach = HoseReach;
        // The west and east strips take the site's full depth, and the south and north ones only
        // fill the gap between them, so the four meet without overlapping. This needs the reach to
        // lie inside the site, or a strip would get a negative size.
        Area[] beyond =
        [
            site with { East = reach.West }, site with { West = reach.East },
            new(reach.West, site.South, reach.East, reach.South), new(reach.West, reach.North, reach.East, site.North),
        ];

        ModelBuilder line = new ModelBuilder().Paint(Palette.Fuel, glow: 0.6f);
        // A dash of 2 and a gap of 2 make steps of 4, so this side gets nine dashes from −16, the
        // last from 16 to 18. Both sides are a multiple of 4 long, so no dash runs past a corner.
        for (float x = reach.West; x < reach.East; x += 2 * Dash)
        {
            foreach (float z in new[] { reach.South, reach.North }) line.Floor(new Area(x, z - 0.15f, x + Dash, z + 0.15f), 0.08f);
        }

        for (float z = reach.South; z < reach.North; z += 2 * Dash)
        {
            foreach (float x in new[] { reach.West, reach.East }) line.Floor(new Area(x - 0.15f, z, x + 0.15f, z + Dash), 0.08f);
        }

        // The object stays at the origin because the line and the boxes are already in world
        // coordinates. Line and triggers share one parent, so they appear and vanish together.
        return new SceneObject("Beyond the hose")
        {
            new MeshRenderer(line.Build()) { CastsShadow = false },
            beyond.Select(area => new SceneObject("restricted Area")
            {
                new BoxCollider(new Vector3(area.Width, Height, area.Depth), area.Center + Axis.Up * Height / 2) { IsTrigger = true },
            }.Tagged("", Layers.Zones)),
        }.Hidden();
    }
}
