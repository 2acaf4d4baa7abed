/*
 * Lays out the hall, one podium with its camera stop, glow and badges for each car, the camera rig
 * and the fireworks, and hands them all to the garage's managers. The arrays on
 * CarsSelectionManager run in parallel: index i is the same car in each, in the order of RaceCars.
 * Positions are offsets from TrackPlan.Garage, with the row along z, the camera on the negative x
 * side and the wall on the positive. HallFloor gives the size that both the model and the lighting
 * bounds use, so the hall grows with the number of cars.
 */
using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>
/// The garage: a bright hall with a podium for each car of the roster in a row along z, and a camera rig that slides along
/// the row. Each podium's collider holds its name, and encloses its car.
/// </summary>
public static class GarageSetup
{
    /// <summary>
    /// Measured from centre to centre. Podiums are 20 across, so 14 is left between neighbours for
    /// the tyres and toolboxes. The hall's length, the camera's stops and its limits all derive
    /// from this.
    /// </summary>
    public const float PodiumSpacing = 34;

    private const float PodiumRadius = 10, PodiumHeight = 1.6f, CameraBack = 36, CameraHeight = 10;

    private static readonly Color Floor = Color.Hex(0xD9D4CA), Wall = Palette.Cream, Stripe = Palette.Teal;

    public static void Build(ScenePlan scene)
    {
        RacingSceneManager flow = scene.The<RacingSceneManager>();
        CarsSelectionManager garage = scene.The<CarsSelectionManager>();
        Vector3 origin = TrackPlan.Garage;
        int cars = RaceCars.Count;

        flow.garage = scene.Add(new SceneObject("Garage") { new MeshRenderer(HallModel(cars)) }.At(origin));
        Area hall = HallFloor(cars);
        // With three cars this spans z from -41 to 123 about the origin, one unit past the floor
        // at either end. The top of 41 is written out, so it has to follow Height in HallModel.
        scene.The<Lighting>().Interiors.Add(new Bounds(origin + new Vector3(hall.West, -1, hall.South - 1), origin + new Vector3(hall.East + 1, 41, hall.North + 1)));
        garage.spawnPoints = new SceneObject[cars];
        garage.cameraPos = new SceneObject[cars];
        garage.maxUpgraded = new SceneObject[cars];
        garage.lockImgs = new SceneObject[cars];
        garage.selectedParticles = new SceneObject[cars];
        SceneObject stops = scene.Add(new SceneObject("Camera stops"));
        for (int i = 0; i < cars; i++)
        {
            Vector3 at = origin + new Vector3(0, 0, i * PodiumSpacing);
            // The podium's origin is its top, so the object is raised by PodiumHeight and its
            // model hangs below. The collider is 9 high and centred at 4.5, so it begins at that
            // top and takes in the car but not the drum.
            SceneObject podium = scene.Add(new SceneObject($"Podium {i + 1}")
            {
                new MeshRenderer(PodiumModel) { CastsShadow = false },
                new BoxCollider(new Vector3(PodiumRadius * 2, 9, PodiumRadius * 2), Axis.Up * 4.5f),
            }.At(new Spot(at + Axis.Up * PodiumHeight, 235)));
            // Has to agree with targettedLayer below, or that mask leaves the podiums out.
            podium.Layer = Layers.Interactive;
            garage.spawnPoints[i] = podium;
            garage.selectedParticles[i] = podium.Add(new SceneObject("Glow") { new MeshRenderer(GlowRing) { CastsShadow = false } }).Hidden();
            garage.lockImgs[i] = Badge(podium, Icons.Lock, Palette.Cream, "Locked");
            garage.maxUpgraded[i] = Badge(podium, Icons.Star, Palette.Gold, "Full").Hidden();
            garage.cameraPos[i] = stops.Add(new SceneObject($"Camera at podium {i + 1}").At(at + new Vector3(-CameraBack, CameraHeight, 0)));
        }

        Camera camera = new() { FieldOfView = 60 };
        SceneObject view = new SceneObject("Garage view") { camera, new SoundListener() };
        // The turn is on the child, so the rig itself stays unturned. From 10 up and 36 away, a
        // tilt of 12 degrees meets the podium's axis about 2.35 above the floor, just over its top
        // at 1.6.
        view.Rotation = Turn.Euler(12, 90, 0);
        flow.selectionCamera = garage.g_Camera = scene.Add(new SceneObject("Garage camera") { view }.At(garage.cameraPos[0].Position));
        (garage.g_camSpeed, garage.camFocusSpeed) = (2, 0.5f);
        // The lowest and highest z for the rig are those of the first and last stop: 0 and 68 from
        // the origin with three cars.
        garage.cameraClampValue = new Vector2(origin.Z, origin.Z + (cars - 1) * PodiumSpacing);
        (garage.upgradePrice, garage.maxUpgradeLevel, garage.targettedLayer) = (2, CarUpgradeLevel.MostLevel, LayerMask.Of(Layers.Interactive));
        garage.raceManager = scene.The<RaceManager>();

        CinematicManager cinematic = garage.cinematicManager = scene.The<CinematicManager>();
        cinematic.fireworksParticle = scene.Add(Fireworks()).Hidden();
        // One fireworks object serves the whole row, with a spot 7 above each podium's top, in the
        // order of the cars. It reads spawnPoints, so the loop has to have run.
        cinematic.particlesPos = [.. garage.spawnPoints.Select(point => scene.Add(new SceneObject("Fireworks spot").At(point.Position + Axis.Up * 7)))];
        // Comes last, since the screen puts the badges on its canvas and passes on the cinematic
        // manager set above.
        GarageScreen.Build(scene);
    }

    /// <summary>The hall's floor, from the wall behind the cars to the open side where the camera stands.</summary>
    private static Area HallFloor(int cars) => new(-70, -40, 30, cars * PodiumSpacing + 20);

    private static Model HallModel(int cars)
    {
        const float Height = 40;
        ModelBuilder model = new() { SmoothAngle = 0 };
        Area floor = HallFloor(cars);
        model.Paint(Floor, grain: 0.3f).Floor(floor);
        // Floor lines every 12 units, raised a hair so that they don't share the floor's plane and
        // flicker.
        for (float z = floor.South; z < floor.North; z += 12) model.Paint(Floor.Darker(0.06f)).Box(new(-20, 0.02f, z), new(100, 0.02f, 0.3f));
        model.Paint(Wall).Slab(new Area(30, floor.South, 32, floor.North), 0, Height);
        model.Paint(Stripe).Slab(new Area(29.6f, floor.South, 30, floor.North), 4, 7);
        model.Paint(Wall).Slab(new Area(-70, floor.South - 2, 32, floor.South), 0, Height).Slab(new Area(-70, floor.North, 32, floor.North + 2), 0, Height);
        model.Paint(Wall.Darker(0.1f)).Slab(new Area(-70, floor.South - 2, 32, floor.North + 2), Height, Height + 1.5f);
        model.Paint(Palette.Steel, gloss: 0.3f);
        for (float z = floor.South; z <= floor.North; z += 24) model.Box(new(-20, Height - 1, z), new(104, 1.5f, 1.5f));
        model.Paint(Color.White, glow: 1);
        // Starts half a step after the beams, so that the lamps fall midway between them instead
        // of inside them.
        for (float z = floor.South + 12; z < floor.North; z += 24) model.Box(new(-10, Height - 2.5f, z), new(40, 0.6f, 3));

        // A chequered banner along the wall, and tyre stacks and toolboxes between the podiums.
        for (int row = 0; row < 3; row++)
        {
            for (float z = floor.South + 8; z < floor.North - 8; z += 3)
            {
                // The columns start 8 from the south end and step by 3, so the division gives
                // 2.67, 3.67, 4.67 and the cut leaves 2, 3, 4: neighbours always differ in parity.
                // Adding the row shifts each row by one square. The fraction stays far from a
                // whole number, so rounding can't spoil the pattern.
                bool dark = ((int)((z - floor.South) / 3) + row) % 2 == 0;
                model.Paint(dark ? Palette.Ink : Color.White).Box(new(29.4f, 16 + row * 3, z + 1.5f), new(0.3f, 3, 3));
            }
        }

        // Runs to cars inclusive, which gives one group more than there are podiums: for three
        // cars at z -17, 17, 51 and 85, so that each podium has one on either side.
        for (int gap = 0; gap <= cars; gap++)
        {
            float z = gap * PodiumSpacing - PodiumSpacing / 2;
            for (int tyre = 0; tyre < 4; tyre++) model.Paint(Palette.Rubber, gloss: 0.2f).Cylinder(new(18, tyre * 1.6f, z), 2.2f, 1.5f, 14, bevel: 0.3f);
            model.Paint(Palette.Red, gloss: 0.4f).Block(new(22, 0, z + 6), new(4, 5, 7), 0.3f);
            model.Paint(Palette.Steel, gloss: 0.6f).Box(new(22, 5.1f, z + 6), new(4.2f, 0.3f, 7.2f), 0.1f);
        }

        return model.Build();
    }

    /// <summary>
    /// Built once and shared by all the podiums. Static fields are set in the order they are
    /// written, so a colour or size these builders come to need from this class has to be a
    /// constant or stand above them.
    /// </summary>
    private static readonly Model PodiumModel = BuildPodium();
    private static readonly Model GlowRing = BuildGlow();

    private static Model BuildPodium()
    {
        ModelBuilder model = new();
        // The drum fills -1.6 to -0.3 and the narrower disc the last 0.3, so the top ends exactly
        // at the origin, where the car stands.
        model.Paint(Palette.Ink.Lighter(0.15f), gloss: 0.4f).Cylinder(-Axis.Up * PodiumHeight, PodiumRadius, PodiumHeight - 0.3f, 32, bevel: 0.3f);
        model.Paint(Palette.Teal, gloss: 0.3f).Cylinder(-Axis.Up * 0.3f, PodiumRadius - 0.6f, 0.3f, 32);
        return model.Build();
    }

    private static Model BuildGlow()
    {
        ModelBuilder model = new();
        // 33 points for 32 sides: the last one, a full turn on, falls on the first and closes the
        // ring.
        model.Paint(Palette.Gold, glow: 1).Tube([.. Enumerable.Range(0, 33).Select(i =>
            new Vector3(MathF.Cos(i * MathF.Tau / 32) * (PodiumRadius + 0.3f), 0.4f, MathF.Sin(i * MathF.Tau / 32) * (PodiumRadius + 0.3f)))], 0.3f);
        return model.Build();
    }

    /// <summary>A badge over a podium, which the garage's screen carries, so that it goes with the garage.</summary>
    private static Widget Badge(SceneObject podium, Sprite icon, Color ground, string text) => CarTag.Following(
        new Row(12) { new Picture(icon, 56), new Label(text, 40, Palette.Ink) }.Padded(24, 8).Backed(Sprite.Rounded(ground, 36, border: Palette.Ink, borderWidth: 5)),
        podium, 11);

    /// <summary>Bursts of coloured sparks that swell, fade and burst again.</summary>
    private static SceneObject Fireworks()
    {
        ModelBuilder model = new();
        Dice dice = new(9);
        Color[] colours = [Palette.Gold, Palette.Red, Palette.Teal, Palette.Reputation, Color.White];
        for (int burst = 0; burst < 4; burst++)
        {
            Vector3 centre = new(dice.Range(-4f, 4f), dice.Range(2f, 8f), dice.Range(-12f, 12f));
            model.Paint(colours[burst % colours.Length], glow: 1);
            for (int spark = 0; spark < 24; spark++)
            {
                Vector3 way = Vector3.Normalize(new Vector3(dice.Range(-1f, 1f), dice.Range(-1f, 1f), dice.Range(-1f, 1f)));
                // The direction has length 1, so each spark lies 4 to 6 from its burst's centre,
                // which leaves a hollow shell.
                model.Sphere(centre + way * dice.Range(4f, 6f), 0.35f, 5);
            }
        }

        return new SceneObject("Fireworks") { new MeshRenderer(model.Build()) { CastsShadow = false }, new Swell() };
    }

    private sealed class Swell : Component
    {
        private const float Period = 1.2f;

        protected override void OnFrame()
        {
            // The phase climbs from 0 to 1 every 1.2 seconds and the scale with it, from 0.2 to
            // 1.4, then snaps back. At 3 seconds the phase is 0.5 and the scale 0.8. It follows
            // the common clock, so a burst may be part-way through when it is first shown. The
            // scale works about the object's origin, so the bursts also drift outwards as they
            // grow.
            float phase = Time.Now / Period % 1;
            Owner.LocalScale = new Vector3(0.2f + phase * 1.2f);
        }
    }
}
