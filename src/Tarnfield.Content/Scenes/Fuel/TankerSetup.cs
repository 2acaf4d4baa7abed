/*
 * A fuel delivery needs a tanker that stops at the right place, a tank to fill, a hose between
 * them and a camera to watch, and all of these are handed to one arrival flow. Build makes the
 * tanker first, because the stopping point is worked out from its sensor and the hose's outlet is
 * fixed to its body. Tanker, hose and camera start hidden, while the storage tank is in view from
 * the start and shows its stock on a gauge.
 */
namespace Tarnfield.Content;

/// <summary>The storage tank, and the tanker with its route, hose and camera.</summary>
internal static class TankerSetup
{
    /// <summary>
    /// The collider, the driving AI, the sensor's place and the stopping point all use this length,
    /// so they stay in step when it changes.
    /// </summary>
    private const float Length = 26, Width = 7.2f, Height = 10;
    private const float TopSpeed = 54;
    private const float SensorDepth = 4;

    public static void Build(ScenePlan scene)
    {
        TankerArrivedFlow flow = scene.The<TankerArrivedFlow>();
        flow.truckdetector = scene.The<truckDetector>();
        flow.tankerSpawnPoint = scene.Marker("Tanker spawn", StationPlan.Tanker.Spawn);
        flow.InstantFuel = scene.Marker("Instant tanker spawn", StationPlan.Tanker.InstantSpawn);
        flow.fuelTanker = Tanker(scene);
        flow.jointPointReservoir = scene.Add(Tank(scene.The<FuelManager>(), scene.The<Counters>())).Add(new SceneObject("Inlet").At(StorageTankModel.Inlet));

        // The sensor stops the tanker that far short of this point.
        Spot docked = StationPlan.Tanker.Docked;
        // The docked spot is for the tanker's middle, so the marker lies half a length (13) plus
        // the sensor's stopping distance ahead of it.
        Vector3 stop = docked.Offset(0, 0, Length / 2 + flow.fuelTanker.sensor.stoppingRefuelDistance);
        scene.The<VehiclesManager>().tankerStoppingObj = scene.Marker("Tanker stop", new Spot(stop));

        SceneObject outlet = flow.fuelTanker.Owner.Add(new SceneObject("Outlet").At(Vehicles.TankerOutlet, 90));
        // This end hangs from nothing but the scene, so the flow can move it apart from the
        // tanker. The other end rides on the outlet.
        flow.jointToAttach = scene.Add(new SceneObject("Delivery hose's end"));
        flow.pipeActual =
            scene.Add(new SceneObject("Delivery hose") { new HangingHose(outlet, flow.jointToAttach, 0.34f, Palette.Fuel) }.Hidden());

        flow.fuelingCam =
            scene.Add(new SceneObject("Delivery camera") { new Camera { Priority = 5, FieldOfView = 48 }, new SoundListener() }.Hidden());
        // Camera and target are offsets from the docked spot, so the view moves with it. The
        // position is set first because LookAt turns the camera from where it stands.
        flow.fuelingCam.Position = docked.Offset(5, 12.5f, 34);
        flow.fuelingCam.LookAt(docked.Offset(7, 4, 0));
    }

    private static FuelTankerManager Tanker(ScenePlan scene)
    {
        WaypointsContainer route = new() { waypoints = StationPlan.Tanker.Path.Waypoints };
        scene.Add(new SceneObject("Tanker route") { route });

        FuelTankerManager tanker = scene.The<FuelTankerManager>();
        tanker._AIControl = new CarAI { length = Length, width = Width, topSpeed = TopSpeed, waypointsContainer = route };
        tanker.carAudioSource = new SoundSource { Clip = Sounds.TruckLoop, Loop = true, Spatial = true, Volume = 0.7f };
        tanker.hornSound = Sounds.Horn;
        // Tanker and sensor hold each other, and both links are set before either joins an object.
        tanker.sensor = scene.The<TankerHurdleDetection>();
        tanker.sensor._FTM = tanker;

        // The box starts at the nose and reaches 4 ahead, and is half a unit narrower than the
        // tanker on each side. It sits in the zones' layer while the body is in the cars'.
        SceneObject nose = new("Tanker sensor")
        {
            new BoxCollider(new Vector3(Width - 1, 6, SensorDepth), new Vector3(0, 3, SensorDepth / 2)) { IsTrigger = true },
            tanker.sensor,
        };

        scene.Add(new SceneObject("Tanker")
        {
            new BoxCollider(new Vector3(Width, Height, Length), new Vector3(0, Height / 2, 0)),
            tanker._AIControl,
            tanker.carAudioSource,
            tanker,
            nose.At(new Vector3(0, 0, Length / 2)).Tagged("", Layers.Zones),
            WithDriver(Vehicles.Tanker.Build(), tanker),
        }.At(StationPlan.Tanker.Spawn).Tagged(Tags.Tanker, Layers.Cars).Hidden());
        return tanker;
    }

    /// <summary>
    /// The driver is a child of the truck at its first seat, so he rides along, and the tanker gets
    /// his animator.
    /// </summary>
    private static SceneObject WithDriver(VehicleRig truck, FuelTankerManager tanker)
    {
        PersonRig driver = People.TankerDriver.Build();
        truck.Root.Add(driver.Root.At(truck.Seats[0].Floor).Scaled(Person.WorldScale));
        tanker.driver = driver.Animator;
        return truck.Root;
    }

    private static SceneObject Tank(FuelManager fuel, Counters counters)
    {
        Bar level = new(Palette.Fuel, 440, 44);
        // The capacity is read each time the fill is worked out, not once here, so the bar keeps
        // the right proportion after the capacity changes.
        level.Filler.Fills(counters.Fuel, stock => stock / fuel.fuelCapacity);
        Label litres = new Label("", 56).Shows(counters.Fuel, Figures.Litres);
        // The gauge's canvas is 500 wide and takes its height from this board's proportions: a
        // board of 5 by 2 would give 500 by 200, so nothing is stretched.
        Vector2 board = StorageTankModel.GaugeSize;
        // Axis height plus radius is the top of the cylinder, and the extra 1 in depth leaves half
        // a unit on each side.
        Vector3 size = new(StorageTankModel.Length, StorageTankModel.AxisHeight + StorageTankModel.Radius, 2 * StorageTankModel.Radius + 1);
        // Its model is the store's: one for each size of tank.
        return new SceneObject("Storage tank")
        {
            new BoxCollider(size, new Vector3(0, size.Y / 2, 0)),
            new WorldCanvas(500, 500 * board.Y / board.X, board.X)
            {
                new Column(8) { new Row(12) { new Picture(Icons.FuelDrop, 60), litres }, level }.Anchored(Anchor.Centre),
            }.At(StorageTankModel.Gauge),
        }.At(StationPlan.Tanker.Tank);
    }
}
