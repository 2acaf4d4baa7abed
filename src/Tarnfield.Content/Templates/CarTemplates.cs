/*
 * Turns vehicle designs into templates that build a complete customer's car on demand. All pairs
 * each design with a key and a delegate that leads to Car(design), which builds the rig, lets
 * Fitted attach the driver, doors, seats and sound, then adds the order bubble and calls AddFiller
 * for the fuel cap. A group's car takes that same path first and then gains its kind, caption and
 * sound. Listing the templates builds no car; that happens when a template's delegate runs.
 */
using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>The customers' cars, each with its driver's controls, seats, fuel cap and bubble.</summary>
public static class CarTemplates
{
    /// <summary>The same for every model, so that all of them stop with their middle at the pump.</summary>
    public const float SensorAhead = 6;

    /// <summary>
    /// Sensor subtracts SensorAhead from the box's centre because its object already stands that
    /// far forward, so the box always begins at the nose. For a car 12 long the nose is at 6, the
    /// centre lies at 6 - 6 + 3.65 = 3.65 from the sensor, and the box covers 6 to 13.3 from the
    /// car's middle.
    /// </summary>
    private const float SensorReach = 7.3f, SensorWidth = 3, SensorHeight = 4;
    /// <summary>
    /// Nearly three times the 0.42 radius of the drawn rim, so the pointer need not hit the ring
    /// itself.
    /// </summary>
    private const float CapRadius = 1.2f;

    /// <summary>The station's first nozzle is −1.</summary>
    private const int FirstNozzle = -1, NozzleModels = 8;

    private static readonly Model CapRim = BuildCapRim();

    /// <summary>
    /// Static initialisers run from top to bottom, so this table must stay above Groups, which
    /// reads it. The sounds are functions, so a clip is fetched when a car is built and not when
    /// the table is.
    /// </summary>
    private static readonly GroupCar[] GroupCars =
    [
        new(Vehicles.Limousine, GroupKind.Talkers, "VIP guests", () => Sounds.Chatter),
        new(Vehicles.Starcruiser, GroupKind.Aliens, "Aliens", () => Sounds.AlienWarble),
        new(Vehicles.PoliceCar, GroupKind.Police, "Police", () => Sounds.Siren),
        new(Vehicles.Cabriolet, GroupKind.PartyLadies, "Party guests", () => Sounds.PartyMusic),
        new(Vehicles.PartyBus, GroupKind.PartyBus, "Party bus", () => Sounds.PartyMusic),
    ];

    public static IReadOnlyList<CarProperties> Ordinary { get; } = [.. Vehicles.Ordinary.Select(design => new CarProperties(design.Name))];

    /// <summary>
    /// Keeps the order of GroupCars, so an index here and an index there mean the same car.
    /// </summary>
    public static IReadOnlyList<CarProperties> Groups { get; } =
        [.. GroupCars.Select(group => new CarProperties(group.Design.Name, IsBus: group.Kind == GroupKind.PartyBus))];

    public static IEnumerable<KeyValuePair<string, Template>> All =>
    [
        .. Vehicles.Ordinary.Select(design => Entry("", design, () => Car(design))),
        .. GroupCars.Select(group => Entry(VehiclesManager.GroupFolder, group.Design, () => Car(group))),
    ];

    /// <summary>
    /// The delegate returns the Owner, because building yields the car's component while a template
    /// needs the scene object that carries it.
    /// </summary>
    private static KeyValuePair<string, Template> Entry(string folder, VehicleDesign design, Func<CarAndSpotManager> build) =>
        new(VehiclesManager.loadFromResourceString + folder + design.Name, new Template(design.Name, () => build().Owner));

    private static CarAndSpotManager Car(GroupCar group)
    {
        // The plain car must come first: the caption below takes its position from the timerCanvas
        // that this call sets.
        CarAndSpotManager car = Car(group.Design);
        car.groupKind = group.Kind;
        car.group_TagCanvas = car.Owner.Add(Bubbles.Caption(group.Caption).At(car.timerCanvas.LocalPosition));
        car.groupAudioSource = car.Owner.Add(new SceneObject("GroupCustomerSound")).Attach(new SoundSource
        {
            Clip =
            group.Music(),
            Spatial = true
        });
        if (car.isPartyBus) car.Owner.Add(new PartyBusCombineBehavior { bus = car });
        return car;
    }

    /// <summary>
    /// Makes the car's component, fills it while the rig's root collects its children, and attaches
    /// it to the root last. The box collider is centred at half the height, so its underside is
    /// level with the root.
    /// </summary>
    internal static CarAndSpotManager Car(VehicleDesign design)
    {
        VehicleRig rig = design.Build();
        SceneObject root = rig.Root.Tagged(Tags.Car, Layers.Cars).With(new BoxCollider(rig.Size, Axis.Up * rig.Size.Y / 2));
        // Each paint is an action that swaps the renderer's model, and none runs here, so the car
        // keeps the rig's own look until one is invoked.
        CarAndSpotManager car = Fitted(new CarAndSpotManager
        {
            vehicleMaterials = [.. Enumerable.Range(0, design.PaintCount).Select<int, Action>(paint =>
                () => rig.Renderer.Model = design.Painted(paint))],
            hurdleObject = root.Add(Sensor(rig.Size.Z / 2)),
        }, rig, rig.Seats, rig.Controls, Hinges(rig));
        // The floor of 5 keeps the bubble from hanging too low over flat cars: one 4 high gets it
        // at 6.8, one 9 high at 10.8. This stands outside the initialiser since the out arguments
        // write to fields of the car, which must exist by then.
        car.timerCanvas = root.Add(Bubbles.Order(out car.orderText, out car.fillerImage).At(Axis.Up * (Math.Max(rig.Size.Y,
            5) + 1.8f)));
        AddFiller(car, root, rig.Cap);
        return root.Attach(car);
    }

    /// <summary>The lid and the doors of a rigged car, which swing open.</summary>
    internal static Hinges Hinges(VehicleRig rig) =>
        new([Hinge(rig.FuelLid, VehicleRig.LidOpenYaw), .. rig.Seats.Select(seat => Hinge(seat.Door, seat.DoorOpenYaw))]);

    /// <summary>
    /// What every customer's car has, at the station or in the wash: the traffic's driver, its moving parts, the seats with
    /// their door points, the driver's goals on the wheel and pedals, the engine and the horn.
    /// </summary>
    internal static T Fitted<T>(T car, VehicleRig rig, IReadOnlyList<VehicleRig.Seat> seats, VehicleRig.DriverControls controls, Hinges hinges)
        where T : CustomerCar => Fitted(car, rig.Root, rig.Size, seats, controls, hinges);

    /// <summary>
    /// Attaches the parts to the root but not the car itself, which remains the caller's task.
    /// Length is the size along Z and width the size along X.
    /// </summary>
    internal static T Fitted<T>(T car, SceneObject root, Vector3 size, IReadOnlyList<VehicleRig.Seat> seats,
        VehicleRig.DriverControls controls, Hinges hinges) where T : CustomerCar
    {
        car._AIControl = root.Attach(new CarAI { length = size.Z, width = size.X });
        car.skinnedRenderer = root.Attach(hinges);
        // Door numbers start at 1 because Hinges puts the fuel lid at index 0 and the doors after
        // it in seat order, so the first seat has door 1. A caller that passes its own hinges must
        // keep that order.
        car.VMDetails = [.. seats.Select((seat, index) => Seat(root, seat, door: index + 1))];
        car.carAudioSource = root.Attach(new SoundSource { Loop = true, Spatial = true, Volume = 0.4f });
        (car.engineSound, car.hornSound) = (Sounds.EngineLoop, Sounds.Horn);
        (car.leftSteerIK, car.rightSteerIK) = (controls.LeftGrip, controls.RightGrip);
        (car.leftFootIK, car.rightFootIK) = (controls.LeftPedal, controls.RightPedal);
        return car;
    }

    /// <summary>
    /// Sets the rotation outright instead of adding to it, so calls can come in any order: 0 is
    /// shut, 0.5 half of openYaw, 1 fully open. Any other local rotation of the part is lost.
    /// </summary>
    private static Action<float> Hinge(SceneObject part, float openYaw) => open => part.LocalRotation = Turn.Yaw(openYaw * open);

    private static VehicleManagerDetails Seat(SceneObject root, VehicleRig.Seat seat, int door)
    {
        // The trigger starts disabled, and with a height of 2 around a centre at 2 it spans 1 to 3
        // above the door point.
        SceneObject outside = root.Add(new SceneObject("Door point")
        {
            new BoxCollider(new Vector3(0.2f, 2, 0.2f), Axis.Up * 2) { IsTrigger = true, Enabled = false },
            new DetectingCarDriver(),
        }.At(seat.Outside).Tagged("", Layers.Zones));
        return new VehicleManagerDetails(root.Add(new SceneObject("Seat").At(seat.Floor)), outside, outside, door);
    }

    /// <summary>The trigger ahead of the nose of a car of that half length, which holds it for what is in its way.</summary>
    internal static SceneObject Sensor(float nose) => new SceneObject("Sensor")
    {
        new BoxCollider(new Vector3(SensorWidth, SensorHeight, SensorReach), new Vector3(0, SensorHeight / 2,
            nose - SensorAhead + SensorReach / 2))
        {
            IsTrigger = true,
        },
        new HurdleDetector(),
    }.At(Vector3.UnitZ * SensorAhead).Tagged("", Layers.Zones);

    private static void AddFiller(CarAndSpotManager car, SceneObject root, Spot cap)
    {
        car.fuelCork = root.Add(new SceneObject("Fuel cap")
        {
            new MeshRenderer(CapRim) { CastsShadow = false },
            new SphereCollider { Radius = CapRadius, IsTrigger = true },
            new Outline { Color = Bubbles.Highlight, Width = 4, rayCastOnly = false, Enabled = false },
            new ObjectNameScript { objectName = "Fuel Cap" },
        }.At(cap).Tagged("", Layers.Interactive)).Attach(new FuelCorkInteraction());

        car.gasPumpPosition = root.Add(new SceneObject("Nozzle in use"));
        SceneObject nozzle = root.Add(new SceneObject("Nozzle point").At(cap.Position + new Vector3(0.15f, 0.03f, 0)));
        nozzle.LocalRotation = Turn.Euler(12, StationPlan.West, 0);
        // Runs from -1 to 7, which gives nine positions, all sharing the point and tilt set above.
        for (int id = FirstNozzle; id < NozzleModels; id++) nozzle.Add(new CarNozzelPosition { Nozzelid = id });

        car.refillCamPos = root.Add(new SceneObject("Refill view").At(cap.Position + new Vector3(4.4f, 1.7f, -4.6f)));
        car.refillCamPos.LookAt(cap.Position + new Vector3(0, -0.5f, 1));
    }

    private static Model BuildCapRim()
    {
        const float Radius = 0.42f;
        // Seventeen points for sixteen steps: the last repeats the first and closes the ring. The
        // radius scales the depth too, so the ring lies 0.1 * 0.42 = 0.042 forward.
        Vector3[] ring = [.. Enumerable.Range(0, 17).Select(i =>
            new Vector3(MathF.Cos(i * MathF.Tau / 16), MathF.Sin(i * MathF.Tau / 16), 0.1f) * Radius)];
        return new ModelBuilder().Paint(Palette.Steel, gloss: 0.8f).Tube(ring, 0.04f, 6).Build();
    }

    private sealed record GroupCar(VehicleDesign Design, GroupKind Kind, string Caption, Func<SoundClip> Music);
}
