using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>
/// The garage: a bright hall with a podium for each car of the roster in a row along z, and a camera rig that slides along
/// the row. Each podium's collider holds its name, and encloses its car.
/// </summary>
public static class GarageSetup
{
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
        garage.spawnPoints = new SceneObject[cars];
        garage.cameraPos = new SceneObject[cars];
        garage.maxUpgraded = new SceneObject[cars];
        garage.lockImgs = new SceneObject[cars];
        garage.selectedParticles = new SceneObject[cars];
        SceneObject stops = scene.Add(new SceneObject("Camera stops"));
        for (int i = 0; i < cars; i++)
        {
            Vector3 at = origin + new Vector3(0, 0, i * PodiumSpacing);
            SceneObject podium = scene.Add(new SceneObject($"Podium {i + 1}")
            {
                new MeshRenderer(PodiumModel) { CastsShadow = false },
                new BoxCollider(new Vector3(PodiumRadius * 2, 9, PodiumRadius * 2), Axis.Up * 4.5f),
            }.At(new Spot(at + Axis.Up * PodiumHeight, 235)));
            podium.Layer = Layers.Interactive;
            garage.spawnPoints[i] = podium;
            garage.selectedParticles[i] = podium.Add(new SceneObject("Glow") { new MeshRenderer(GlowRing) { CastsShadow = false } }).Hidden();
            garage.lockImgs[i] = podium.Add(Badge(Icons.Lock, Palette.Ink, "Locked").At(Axis.Up * 11));
            garage.maxUpgraded[i] = podium.Add(Badge(Icons.Star, Palette.Gold, "Full").At(Axis.Up * 11)).Hidden();
            garage.cameraPos[i] = stops.Add(new SceneObject($"Camera at podium {i + 1}").At(at + new Vector3(-CameraBack, CameraHeight, 0)));
        }

        Camera camera = new() { FieldOfView = 60 };
        SceneObject view = new SceneObject("Garage view") { camera, new SoundListener() };
        view.Rotation = Turn.Euler(12, 90, 0);
        flow.selectionCamera = garage.g_Camera = scene.Add(new SceneObject("Garage camera") { view }.At(garage.cameraPos[0].Position));
        (garage.g_camSpeed, garage.camFocusSpeed) = (2, 0.5f);
        garage.cameraClampValue = new Vector2(origin.Z, origin.Z + (cars - 1) * PodiumSpacing);
        (garage.upgradePrice, garage.maxUpgradeLevel, garage.targettedLayer) = (2, CarUpgradeLevel.MostLevel, LayerMask.Of(Layers.Interactive));
        garage.raceManager = scene.The<RaceManager>();

        CinematicManager cinematic = garage.cinematicManager = scene.The<CinematicManager>();
        cinematic.fireworksParticle = scene.Add(Fireworks()).Hidden();
        cinematic.particlesPos = [.. garage.spawnPoints.Select(point => scene.Add(new SceneObject("Fireworks spot").At(point.Position + Axis.Up * 14)))];
        GarageScreen.Build(scene);
    }

    private static Model HallModel(int cars)
    {
        ModelBuilder model = new() { SmoothAngle = 0 };
        float length = cars * PodiumSpacing + 60, start = -40;
        Area floor = new(-70, start, 30, start + length);
        model.Paint(Floor, grain: 0.3f).Floor(floor);
        for (float z = start; z < start + length; z += 12) model.Paint(Floor.Darker(0.06f)).Box(new(-20, 0.02f, z), new(100, 0.02f, 0.3f));
        model.Paint(Wall).Slab(new Area(30, start, 32, start + length), 0, 40);
        model.Paint(Stripe).Slab(new Area(29.6f, start, 30, start + length), 6, 9);
        model.Paint(Wall).Slab(new Area(-70, start - 2, 32, start), 0, 40).Slab(new Area(-70, start + length, 32, start + length + 2), 0, 40);
        model.Paint(Palette.Steel, gloss: 0.3f);
        for (float z = start; z <= start + length; z += 24) model.Box(new(-20, 40, z), new(104, 1.5f, 1.5f));
        model.Paint(Color.White, glow: 1);
        for (float z = start + 12; z < start + length; z += 24) model.Box(new(-10, 38.5f, z), new(40, 0.6f, 3));
        return model.Build();
    }

    private static readonly Model PodiumModel = BuildPodium();
    private static readonly Model GlowRing = BuildGlow();

    private static Model BuildPodium()
    {
        ModelBuilder model = new();
        model.Paint(Palette.Ink.Lighter(0.15f), gloss: 0.4f).Cylinder(-Axis.Up * PodiumHeight, PodiumRadius, PodiumHeight - 0.3f, 32, bevel: 0.3f);
        model.Paint(Palette.Teal, gloss: 0.3f).Cylinder(-Axis.Up * 0.3f, PodiumRadius - 0.6f, 0.3f, 32);
        return model.Build();
    }

    private static Model BuildGlow()
    {
        ModelBuilder model = new();
        model.Paint(Palette.Gold, glow: 1).Tube([.. Enumerable.Range(0, 33).Select(i =>
            new Vector3(MathF.Cos(i * MathF.Tau / 32) * (PodiumRadius + 0.3f), 0.4f, MathF.Sin(i * MathF.Tau / 32) * (PodiumRadius + 0.3f)))], 0.3f);
        return model.Build();
    }

    private static WorldCanvas Badge(Sprite icon, Color ground, string text)
    {
        WorldCanvas canvas = new(260, 110, worldWidth: 7) { FacesCamera = true };
        canvas.Add(new Row(12) { new Picture(icon, 64), new Label(text, 44, Palette.Ink) }
            .Padded(24, 10).Backed(Sprite.Rounded(ground == Palette.Ink ? Palette.Cream : ground, 40, border: Palette.Ink, borderWidth: 5)));
        return canvas;
    }

    /// <summary>Bursts of coloured sparks that swell, fade and burst again.</summary>
    private static SceneObject Fireworks()
    {
        ModelBuilder model = new();
        Dice dice = new(9);
        Color[] colours = [Palette.Gold, Palette.Red, Palette.Teal, Palette.Reputation, Color.White];
        for (int burst = 0; burst < 4; burst++)
        {
            Vector3 centre = new(dice.Range(-6f, 6f), dice.Range(0f, 8f), dice.Range(-10f, 10f));
            model.Paint(colours[burst % colours.Length], glow: 1);
            for (int spark = 0; spark < 24; spark++)
            {
                Vector3 way = Vector3.Normalize(new Vector3(dice.Range(-1f, 1f), dice.Range(-1f, 1f), dice.Range(-1f, 1f)));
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
            float phase = Time.Now / Period % 1;
            Owner.LocalScale = new Vector3(0.2f + phase * 1.2f);
        }
    }
}
