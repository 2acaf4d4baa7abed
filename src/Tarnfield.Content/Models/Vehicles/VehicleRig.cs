namespace Tarnfield.Content;

/// <summary>One vehicle's objects: the root that carries its model, and the parts that move. The wheels roll and steer by themselves.</summary>
public sealed class VehicleRig
{
    /// <summary>The yaw of the open fuel lid.</summary>
    public const float LidOpenYaw = -105;

    private const float DoorSwing = 62;

    internal VehicleRig(VehicleDesign design, int paint)
    {
        BodyStyle body = design.Body;
        VehicleJoints joints = new(body);
        Root = new SceneObject(design.Name);
        SceneObject[] parts = [.. joints.Pivots.Select(pivot => Root.Add(new SceneObject().At(pivot)))];

        Renderer = Root.Attach(new MeshRenderer(design.Painted(paint)) { Joints = parts });
        Root.Add(new RollingWheels(parts[VehicleJoints.FirstWheel..joints.FirstDoor], body.WheelRadius, body.Axles[0] - body.Axles[^1]));
        FuelLid = parts[VehicleJoints.Lid].Called("Fuel lid");
        Cap = new Spot(body.Cap, StationPlan.East);
        Size = new Vector3(body.Width, body.RoofHeight + 0.3f, body.Length);
        Seats = [.. Enumerable.Range(0, body.SeatRows * 2).Select(seat => SeatAt(body, seat, parts[joints.FirstDoor + seat].Called("Door")))];
        Controls = ControlsOf(Root, body);
    }

    public SceneObject Root { get; }

    public MeshRenderer Renderer { get; }

    public SceneObject FuelLid { get; }

    /// <summary>The mouth of the filler, facing out of the right side.</summary>
    public Spot Cap { get; }

    /// <summary>The box around it, which stands on the origin.</summary>
    public Vector3 Size { get; }

    /// <summary>The driver's seat at the front left, then clockwise seen from above.</summary>
    public IReadOnlyList<Seat> Seats { get; }

    /// <summary>Where the driver's wrists and ankles go on the wheel and the pedals, turned as the hands and feet should be.</summary>
    public DriverControls Controls { get; }

    /// <summary>
    /// The seats and the driver's goals of a body under a root of its own that has no moving parts, such as a car cut into
    /// washable panels: its doors stay shut, so each seat's door is only a marker at its hinge.
    /// </summary>
    internal static (IReadOnlyList<Seat> Seats, DriverControls Controls) Interior(SceneObject root, BodyStyle body)
    {
        VehicleJoints joints = new(body);
        Seat[] seats = [.. Enumerable.Range(0, body.SeatRows * 2)
            .Select(seat => SeatAt(body, seat, root.Add(new SceneObject("Door").At(joints.Pivots[joints.FirstDoor + seat]))))];
        return (seats, ControlsOf(root, body));
    }

    private static DriverControls ControlsOf(SceneObject root, BodyStyle body)
    {
        // Wrists a hand's length behind the rim at ten to two, so that the fists close over it with the thumbs up.
        Quaternion wheel = Turn.Euler(VehicleJoints.SteeringWheelPitch, 0, 0), fist = Turn.Euler(-100, 0, 0), toeUp = Turn.Euler(-30, 0, 0);
        Vector3 centre = VehicleJoints.SteeringWheel(body);
        Vector3 footwell = VehicleJoints.SeatFloor(body, 0) + new Vector3(0, 0.3f, 1.45f);
        return new DriverControls(Goal("Left grip", Grip(-1), fist), Goal("Right grip", Grip(1), fist), Goal("Left pedal", Pedal(-1), toeUp),
            Goal("Right pedal", Pedal(1), toeUp));

        Vector3 Grip(int side) => centre + Vector3.Transform(new Vector3(side * 0.45f, 0.1f, 0.26f), wheel) - Vector3.UnitZ * 0.12f;
        Vector3 Pedal(int side) => footwell + Vector3.UnitX * side * 0.3f;
        SceneObject Goal(string name, Vector3 place, Quaternion turn)
        {
            SceneObject goal = root.Add(new SceneObject(name).At(place));
            goal.LocalRotation = turn;
            return goal;
        }
    }

    private static Seat SeatAt(BodyStyle body, int seat, SceneObject door)
    {
        Vector3 floor = VehicleJoints.SeatFloor(body, seat);
        float side = VehicleJoints.SideOf(seat);
        return new Seat(floor, new Vector3(side * (body.Side + 1.5f), 0, floor.Z - 0.2f), door, -side * DoorSwing);
    }

    /// <summary>The driver's goals, which ride with the car.</summary>
    public sealed record DriverControls(SceneObject LeftGrip, SceneObject RightGrip, SceneObject LeftPedal, SceneObject RightPedal);

    /// <summary>Where a rider's root is when seated and when standing at the door, and the door with its yaw when open.</summary>
    public sealed record Seat(Vector3 Floor, Vector3 Outside, SceneObject Door, float DoorOpenYaw);
}
