namespace Tarnfield.Content;

/// <summary>The numbers and pivots of a vehicle's joints, which its model and its rig must agree on.</summary>
internal sealed class VehicleJoints(BodyStyle body)
{
    public const int Lid = 1, FirstWheel = 2;
    public const float LidRadius = 0.36f, TyreWidth = 0.95f;

    public int FirstDoor { get; } = FirstWheel + body.Axles.Length * 2;

    public Vector3[] Pivots { get; } =
    [
        Vector3.Zero,
        body.Cap + new Vector3(0.06f, 0, LidRadius),
        .. body.Axles.SelectMany(z => new[] { -1, 1 }.Select(side => new Vector3(side * (body.Side - TyreWidth / 2 + 0.08f), body.WheelRadius, z))),
        .. Enumerable.Range(0, body.SeatRows * 2).Select(seat => new Vector3(SideOf(seat) * body.Side, 0, DoorFront(body, seat))),
    ];

    public static float SideOf(int seat) => seat is 1 or 2 ? 1 : -1;

    public static float DoorFront(BodyStyle body, int seat) => body.DoorsFront - body.DoorLength * (seat / 2);

    /// <summary>How far the steering wheel leans back from upright, in the driver's direction.</summary>
    public const float SteeringWheelPitch = -70;

    /// <summary>The middle of the steering wheel, in front of the driver.</summary>
    public static Vector3 SteeringWheel(BodyStyle body) => SeatFloor(body, 0) + new Vector3(0, 1.65f, 1.2f);

    public static Vector3 SeatFloor(BodyStyle body, int seat) =>
        new(SideOf(seat) * body.Width * 0.215f, body.FloorHeight, DoorFront(body, seat) - body.DoorLength + 0.85f);
}
