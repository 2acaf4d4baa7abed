/*
 * Turns the entries of Kinds into templates of drivable cars. An id is an index into Kinds, and
 * the roster, the camera places, CarUpgradeLevel and the garage's podiums all count in that order,
 * so reordering the list moves them all. Player and Rival both start from Build, which makes the
 * body, physics, sounds and upgrade parts, and then add what sets them apart. The car comes out of
 * Build hidden, with its upgrade parts hidden too, so both have to be shown by whoever uses it.
 */
using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>
/// The three race cars, for the player and as rivals, each with the parts that its four upgrade levels add: stripes, a
/// splitter and skirts (grey at level 2, in colour from 3), a wing, and a scoop with twin pipes.
/// </summary>
public static class RaceCars
{
    /// <summary>
    /// Goes before the design's name to make the key of a rival's template in All, so whoever looks
    /// one up has to put the same prefix on it.
    /// </summary>
    public const string RivalFolder = "RaceRivals/";

    /// <summary>The base values of every car of the roster.</summary>
    private const float Speed = 99, Handling = 0.6f, Acceleration = 2.5f;

    /// <summary>Units a second squared of the engine, and of the brakes.</summary>
    private const float EngineAcceleration = 26, BrakeDeceleration = 60;

    private const float TurnRate = 95, Grip = 6, Drag = 0.01f;

    private static readonly Color Stripe = Color.White, Chrome = Palette.Steel, Trim = Color.Hex(0x3A3F4A), Accent = Palette.Gold;

    /// <summary>The designs and the paints of the player's cars, then of the rivals.</summary>
    private static readonly (VehicleDesign Design, int PlayerPaint, int RivalPaint)[] Kinds =
    [
        (Vehicles.Hatchback, 3, 0), (Vehicles.Saloon, 1, 4), (Vehicles.Roadster, 1, 2),
    ];

    /// <summary>The multipliers of speed, handling and the extra push at levels 1 to 4.</summary>
    private static readonly (float Speed, float Handling, float Push)[] Levels = [(1, 1, 1), (1.1f, 1.08f, 1.1f), (1.2f, 1.16f, 1.2f), (1.3f, 1.25f, 1.3f)];

    /// <summary>
    /// Roster copies these into a new list, so a change to its people_Names leaves this array as it
    /// is.
    /// </summary>
    public static readonly string[] RivalNames = ["Rosa Quickfoot", "Benny Sparks", "Old Tom Gearing", "Mika Dust", "Lola Piston", "Dev Turner"];

    public static int Count => Kinds.Length;

    /// <summary>
    /// Worked out anew on each reading, so each pass makes new Template objects, and Roster makes
    /// its own as well. Match them by key, not by reference.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, Template>> All =>
        Kinds.Select((kind, id) => new KeyValuePair<string, Template>(RivalFolder + kind.Design.Name, Rival(id)));

    /// <summary>
    /// Entry i of playerDataClass and of ai_Player is the same design in different paint. The cars
    /// all get the same base values, so what sets their numbers apart is the multipliers of their
    /// levels.
    /// </summary>
    public static RacingCarsData Roster() => new()
    {
        playerDataClass = [.. Kinds.Select((_, id) => new PlayerDataClass(Player(id), Speed, Handling, Acceleration))],
        ai_Player = [.. Kinds.Select((_, id) => Rival(id))],
        people_Names = [.. RivalNames],
    };

    /// <summary>The follow camera's height and distance for each car.</summary>
    public static Vector2[] CameraPlaces => [.. Kinds.Select(kind => new Vector2(kind.Design.Body.RoofHeight + 5, kind.Design.Body.Length + 12))];

    private static Template Player(int id) => new(Kinds[id].Design.Name, () =>
    {
        SceneObject root = Build(id, Kinds[id].PlayerPaint, Tags.Player, out CarUpgradeLevel level);
        root.Add(new PlayerPositioning());
        SceneObject label = root.Add(PlaceLabel(out Label place, Kinds[id].Design.Body.RoofHeight));
        // Starts disabled, unlike the rival's manager, so it does nothing by itself until
        // something enables it.
        VehicleManager manager = new()
        {
            positionCanvas = label,
            positionTxt = place,
            nosValue = 40,
            raycastLength = 500,
            totalGroundCheckTime = 3,
            maxRegenerationTime = 3,
            wrongAngles = new Vector2(330, 25),
            Enabled = false,
        };
        root.Add(manager);
        return root;
    });

    private static Template Rival(int id) => new(Kinds[id].Design.Name, () =>
    {
        SceneObject root = Build(id, Kinds[id].RivalPaint, RaceManager.RivalTag, out _);
        root.Add(new PlayerPositioning());
        SceneObject label = root.Add(PlaceLabel(out Label place, Kinds[id].Design.Body.RoofHeight));
        // Require finds the controller on the root because Build has already added it; the driver
        // then steers that very car.
        root.Add(new RivalDriver { car = root.Require<ArcadeCarController>() });
        root.Add(new AiRaceCarManager { positionPanel = label, positionTxt = place });
        return root;
    });

    /// <summary>A car of the kit, hidden, with one collider on its root and its parts for each level.</summary>
    private static SceneObject Build(int id, int paint, string tag, out CarUpgradeLevel level)
    {
        VehicleDesign design = Kinds[id].Design;
        BodyStyle body = design.Body;
        VehicleRig rig = design.Build(paint);
        // The box is centred at half its height, so its underside lies at the root's origin, level
        // with the wheels' points.
        SceneObject root = rig.Root.Tagged(tag, Layers.Cars).With(new BoxCollider(rig.Size, Axis.Up * rig.Size.Y / 2));
        // Sets the wheels in from the car's sides: a body 4 wide has them at 1.4 either side of
        // the middle.
        float track = body.Width / 2 - 0.6f;
        // The wheels are the first and last axle, left before right, so a design with more axles
        // still gives four. Three spheres in a line stand for the hull: for a body 4 wide and 10
        // long they sit 2 up at z 3, 0 and -3 with a radius of 1.8, which leaves 0.2 free at the
        // ground, the sides and the ends. A much longer body would open gaps between them.
        ArcadeBody arcade = new()
        {
            isKinematic = true,
            drag = Drag,
            angularDrag = 0.5f,
            groundLayer = LayerMask.Of(Layers.Scenery),
            blockingLayers = LayerMask.Of(Layers.Zones, Layers.Cars),
            wheels = [new(-track, 0, body.Axles[0]), new(track, 0, body.Axles[0]), new(-track, 0, body.Axles[^1]), new(track, 0, body.Axles[^1])],
            spheres = [new(0, body.Width / 2, body.Length / 2 - body.Width / 2), new(0, body.Width / 2, 0), new(0, body.Width / 2, -body.Length / 2 + body.Width / 2)],
            sphereRadius = body.Width / 2 - 0.2f,
        };
        SoundSource engine = new() { Clip = Sounds.RaceEngine, Loop = true, Spatial = true, Range = 260 };
        SoundSource nitro = new() { Clip = Sounds.NitroLoop, Loop = true, Spatial = true, Volume = 0.5f };
        // Has no clip of its own; the controller is given the two that go with it in blowClips.
        SoundSource blow = new() { Spatial = true, Volume = 0.6f };
        ArcadeCarController controller = new()
        {
            body = arcade,
            topSpeed = Speed,
            steeringSensitivity = Handling,
            engineAcceleration = EngineAcceleration,
            brakeDeceleration = BrakeDeceleration,
            turnRate = TurnRate,
            grip = Grip,
            nitroOn = true,
            nitroSound = nitro,
            blowSound = blow,
            blowClips = [Sounds.NitroBlow, Sounds.NitroPop],
        };
        // Despite their names, greyText and coloredTex hold whole models: the same splitter in
        // darkened steel and in the accent colour, ready to take each other's place on the part.
        level = new CarUpgradeLevel { id = id };
        (level.greyText, level.coloredTex) = (Splitter(body, Chrome.Darker(0.35f)), Splitter(body, Accent));
        // The place in the list is the level less one, and the last argument has to agree with it,
        // as it picks the multipliers from Levels.
        level.playerLevelValues =
        [
            Level(root, "Stripes", Stripes(body), 0),
            Level(root, "Splitter", Splitter(body, Accent), 1),
            Level(root, "Wing", Wing(body), 2),
            Level(root, "Scoop", Scoop(body), 3),
        ];

        // The order of creation matters: the level comes before the rival's manager, which asks it for speeds.
        root.Add(arcade);
        root.Add(controller);
        root.Add(level);
        root.Add(engine);
        root.Add(nitro);
        root.Add(blow);
        root.Add(new CarSound { car = controller, engine = engine });
        // Hidden only once all is added, so a new car stays out of sight until it is placed and
        // shown.
        root.Hide();
        return root;
    }

    /// <summary>
    /// Hangs the part on the car, hidden, and pairs it with its multipliers. Index 2, the wing,
    /// gives 1.2 for speed, which on the base of 99 comes to 118.8. An index past the end of Levels
    /// throws.
    /// </summary>
    private static PlayerLevelValues Level(SceneObject root, string name, Model model, int index)
    {
        SceneObject part = root.Add(new SceneObject(name) { new MeshRenderer(model) }).Hidden();
        (float speed, float handling, float push) = Levels[index];
        return new PlayerLevelValues(part, speed, handling, push);
    }

    /// <summary>The car's place in the field, over its roof.</summary>
    private static Canvas PlaceLabel(out Label place, float roof)
    {
        place = new Label("", 40, Palette.Ink);
        Widget tag = new Widget { place }.Sized(64).Backed(Sprite.Rounded(Palette.Gold, 32, border: Palette.Ink, borderWidth: 4));
        // CarTag.Over names no target, so the tag follows its canvas's parent. The caller
        // therefore has to add the canvas to the car's root, or there is nothing to follow.
        return CarTag.Over(tag, roof + 2.5f).Hidden();
    }

    private static Model Stripes(BodyStyle body)
    {
        ModelBuilder model = new();
        model.Paint(Stripe, gloss: 0.5f);
        foreach (float x in new[] { -0.55f, 0.55f })
        {
            // The strip is 0.06 thick and centred 0.04 up, so its underside clears the panel by
            // 0.01 and the two surfaces don't flicker.
            model.Box(new Vector3(x, body.Heights.Nose + 0.04f, body.Front - 1.6f), new Vector3(0.5f, 0.06f, 3));
            model.Box(new Vector3(x, body.Heights.Tail + 0.04f, body.Rear + 1), new Vector3(0.5f, 0.06f, 1.8f));
        }

        return model.Build();
    }

    private static Model Splitter(BodyStyle body, Color paint)
    {
        // The paint is an argument because Build needs this one shape three times: as the part
        // itself and as the two models to swap in.
        ModelBuilder model = new();
        model.Paint(paint, gloss: 0.4f).Box(new Vector3(0, 0.45f, body.Front + 0.1f), new Vector3(body.Width + 0.2f, 0.25f, 0.8f), 0.08f);
        model.Mirrored(() => model.Box(new Vector3(body.Side + 0.05f, 0.55f, 0), new Vector3(0.3f, 0.35f, body.Length - 4.4f), 0.08f));
        return model.Build();
    }

    private static Model Wing(BodyStyle body)
    {
        ModelBuilder model = new();
        float deck = body.Heights.Tail;
        // The blade spans 1.4 to 1.6 above the tail, so struts 1.5 tall end inside it and leave no
        // gap. A change to one height needs the other changed too.
        model.Paint(Trim, gloss: 0.3f).Box(new Vector3(0, deck + 1.5f, body.Rear + 0.7f), new Vector3(body.Width, 0.2f, 1.3f), 0.08f);
        model.Mirrored(() => model.Paint(Accent).Block(new Vector3(body.Side - 0.6f, deck, body.Rear + 0.8f), new Vector3(0.2f, 1.5f, 0.6f)));
        return model.Build();
    }

    private static Model Scoop(BodyStyle body)
    {
        ModelBuilder model = new();
        model.Paint(Trim, gloss: 0.4f).Box(new Vector3(0, body.Heights.Nose + 0.25f, body.Front - 2.4f), new Vector3(1.4f, 0.5f, 1.6f), 0.2f);
        // The pipes start 0.3 inside the tail and stick out 0.4 behind it, so their front ends are
        // buried in the body.
        model.Mirrored(() => model.Paint(Chrome, gloss: 0.9f).Rod(new Vector3(0.8f, 0.8f, body.Rear + 0.3f), new Vector3(0.8f, 0.8f, body.Rear - 0.4f), 0.28f));
        return model.Build();
    }
}
