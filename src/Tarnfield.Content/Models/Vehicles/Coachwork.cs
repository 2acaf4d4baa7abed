/*
 * Turns a body style into a painted, jointed vehicle by drawing into the ModelBuilder it is given.
 * Build runs the steps: two lofted stretches of body with a gap for the doors, then interior,
 * windows, fittings, fuel lid, wheels and doors. Its methods share the model's current paint and
 * joint, so their order matters. Moving parts set a joint, draw, and put it back to 0, which
 * carries the body.
 */
namespace Tarnfield.Content;

/// <summary>Builds a vehicle from its <see cref="BodyStyle"/>. Every part is drawn in the vehicle's space, whichever joint carries it.</summary>
internal sealed partial class Coachwork(ModelBuilder model, BodyStyle body, Color paint)
{
    public const float PaintGloss = 0.75f;

    public static readonly Color Plastic = Color.Hex(0x2E323C), Chrome = Color.Hex(0xDDE3EA);

    private const float Shoulder = 0.4f, EndRounding = 0.55f, ArchGap = 0.18f, Seam = 0.03f;

    private static readonly Color Upholstery = Color.Hex(0x6B5648);

    private readonly VehicleJoints joints = new(body);

    // The glasshouse and the lamps.
    private const float Pillar = 0.26f, WindowPitch = 3;

    private static readonly Color Headlamp = Color.Hex(0xFFF6D0), TailLamp = Color.Hex(0xE5342B), Indicator = Color.Hex(0xFFA726);

    private float Belt => body.Heights.Belt;

    public void Build()
    {
        // Shell chooses no paint itself, so this must come before both calls.
        model.Paint(paint, PaintGloss);
        Shell(body.DoorsFront, body.Front);
        // With the default style the shells cover 2.7 to 6.3 and -6.3 to -2.7, and the doors fill
        // what is between. A style with BodyRear ends the rear one there.
        Shell(body.BodyRear ?? body.Rear, body.DoorsRear);
        Interior();
        Greenhouse();
        Fittings();
        FuelLid();
        for (int joint = VehicleJoints.FirstWheel; joint < joints.FirstDoor; joint++) Wheel(joint);
        for (int seat = 0; seat < body.SeatRows * 2; seat++) Door(seat);
    }

    /// <summary>A solid stretch of body, lofted through sections that step up over the wheels and round off at the ends.</summary>
    private void Shell(float rear, float front)
    {
        float arch = body.WheelRadius + ArchGap;
        // Every z where the outline bends: the ends, the rounding, the wheel arches and a point
        // just outside each arch. Those of the whole vehicle are listed, and the filter below
        // keeps the ones in this stretch.
        IEnumerable<float> stations =
        [
            rear, front, body.Front - EndRounding, body.Front - EndRounding * 0.3f, body.Rear + EndRounding, body.Rear + EndRounding * 0.3f,
            .. body.Axles.SelectMany(axle => Polygons.Arc(new Vector2(axle, 0), arch, 0, 180, 8).Select(point => point.X)),
            .. body.Axles.SelectMany(axle => new[] { axle - arch - 0.02f, axle + arch + 0.02f }),
        ];
        // Sections must run from rear to front, and Distinct drops repeats that would make a
        // stretch of no length.
        model.Loft([.. stations.Where(z => z >= rear && z <= front).Distinct().Order().Select(Section)]);

        Vector3[] Section(float z)
        {
            float nearestAxle = body.Axles.Min(axle => MathF.Abs(z - axle));
            // With the default wheel the arch is 1.33: the bottom is at 2.48 over the axle, 1.15
            // at the arch's end and 0.75 only 0.02 further on, a nearly upright step. Max keeps
            // the root from a negative number within the 0.01 of tolerance.
            float bottom = nearestAxle > arch + 0.01f
                ? BodyStyle.Sill
                : body.WheelRadius + MathF.Sqrt(Math.Max(0, arch * arch - nearestAxle * nearestAxle));
            // Goes from 0 at 0.55 before either end to 1 at the end itself, where the pinch is
            // 0.44: the sides come in by that and the top sinks by 0.264.
            float intoEnd = 1 - Maths.Clamp01((body.Front - MathF.Abs(z)) / EndRounding);
            float pinch = EndRounding * (1 - MathF.Sqrt(1 - intoEnd * intoEnd)) * 0.8f;
            float top = TopAt(z) - pinch * 0.6f, side = body.Side - pinch;
            // Keeps the shoulder's lower edge above the arch: with only 0.3 between top and
            // bottom, it drops 0.25 instead of 0.4.
            float drop = Math.Min(Shoulder, top - bottom - 0.05f);
            Vector2[] half = [new(side, bottom), new(side, top - drop), new(side - Shoulder * 0.3f, top - drop * 0.3f), new(side - Shoulder, top)];
            // Up the right side and down the left, so each section has eight points in the same
            // order and the loft joins like to like.
            return [.. half.Select(p => new Vector3(p.X, p.Y, z)), .. half.Reverse().Select(p => new Vector3(-p.X, p.Y, z))];
        }
    }

    /// <summary>
    /// The bonnet falls slowly at first and faster towards the nose: halfway it has done a quarter
    /// of its drop. The tail's line is straight.
    /// </summary>
    private float TopAt(float z) => z > 0
        ? float.Lerp(Belt, body.Heights.Nose, Ease.InQuad.At(Maths.InverseLerp(body.Cabin.Front, body.Front, z)))
        : float.Lerp(Belt, body.Heights.Tail, Maths.InverseLerp(body.Cabin.Rear, body.Rear, z));

    private void Interior()
    {
        // The wells stop short of the tyres, so the blocks that fill the body before and behind
        // the doors don't run into the wheels.
        float inner = body.Side - 0.35f, wells = body.Side - VehicleJoints.TyreWidth - 0.15f;
        model.Paint(Plastic)
            .Slab(new Area(-wells, body.Rear + 0.5f, wells, body.DoorsRear), 0.6f, body.WheelRadius * 2 + ArchGap)
            .Slab(new Area(-wells, body.DoorsFront, wells, body.Front - 0.5f), 0.6f, body.WheelRadius * 2)
            .Slab(new Area(-body.Side + 0.06f, body.DoorsRear, body.Side - 0.06f, body.DoorsFront), 0.6f, body.FloorHeight)
            .Slab(new Area(-inner, body.DoorsFront - 0.45f, inner, body.DoorsFront + 0.1f), Belt - 0.8f, Belt + 0.06f, bevel: 0.15f);

        using (model.At(VehicleJoints.SteeringWheel(body), pitch: VehicleJoints.SteeringWheelPitch))
        {
            // The profile ends on its first point, which closes the ring without caps.
            model.Lathe(Vector3.Zero, [new(0.45f, 0), new(0.6f, 0), new(0.6f, 0.14f), new(0.45f, 0.14f), new(0.45f, 0)], 10, capped: false);
        }

        model.Paint(body.OpenTop ? Palette.Cream : Upholstery);
        for (int seat = 0; seat < body.SeatRows * 2; seat++)
        {
            Vector3 floor = VehicleJoints.SeatFloor(body, seat);
            model.Block(floor, new Vector3(1.8f, 0.25f, 1.5f)).Block(floor - Vector3.UnitZ * 0.65f, new Vector3(1.8f, 2.3f, 0.36f), bevel: 0.16f);
        }
    }

    private void Door(int seat)
    {
        // The door is drawn as a right-hand one in the vehicle's space; the scopes shift it to its
        // hinge and flip it for a seat on the left.
        float front = VehicleJoints.DoorFront(body, seat), rear = front - body.DoorLength, side = body.Side;
        using ModelBuilder.Scope hinge = OnJoint(joints.FirstDoor + seat), mirror = model.Scaled(new Vector3(VehicleJoints.SideOf(seat), 1, 1));

        Vector2[] section =
        [
            new(side, BodyStyle.Sill), new(side, Belt - Shoulder), new(side - Shoulder * 0.3f, Belt - Shoulder * 0.3f),
            new(side - Shoulder, Belt), new(side - Shoulder, BodyStyle.Sill),
        ];
        // Each end is held back by the seam, so a gap of 0.06 shows between neighbouring doors.
        model.Paint(body.DoorPaint ?? paint, PaintGloss).Loft([SectionAt(rear + Seam), SectionAt(front - Seam)]);
        model.Paint(Chrome, 1).Box(new Vector3(side + 0.04f, Belt - 0.65f, rear + 0.55f), new Vector3(0.12f, 0.14f, 0.55f));
        if (!body.OpenTop) SideWindow(rear, front);
        // Only the front row carries mirrors, and they keep the body's colour even where the doors
        // have their own.
        if (seat < 2) model.Paint(paint, PaintGloss).Box(new Vector3(side + 0.1f, Belt + 0.25f, front - 0.35f), new Vector3(0.75f, 0.48f, 0.26f), 0.11f);
        model.Joint = 0;

        Vector3[] SectionAt(float z) => [.. section.Select(point => new Vector3(point, z))];
    }

    private void Wheel(int joint)
    {
        const float Half = VehicleJoints.TyreWidth / 2;
        float radius = body.WheelRadius, rim = radius * 0.62f;
        model.Joint = joint;
        // Unlike the other moving parts, a wheel is drawn about the origin, so it needs no shift
        // by its pivot. The roll lays its axis across the vehicle with the hub side, local +Y,
        // facing outwards on either side.
        using (model.At(Vector3.Zero, roll: joints.Pivots[joint].X > 0 ? -90 : 90))
        {
            model.Paint(Palette.Rubber, 0.1f).Cylinder(new Vector3(0, -Half, 0), radius, Half * 2, 16, bevel: 0.2f);
            model.Paint(Chrome, 0.8f).Lathe(Vector3.Zero, [new(rim, Half), new(rim * 0.9f, Half + 0.06f)], 12);
            model.Paint(Plastic);
            for (int hole = 0; hole < 5; hole++)
            {
                using ModelBuilder.Scope turned = model.At(new Vector3(0, Half + 0.08f, 0), yaw: 72 * hole);
                model.Face(Axis.Up, new(0, 0, rim * 0.28f), new(rim * 0.26f, 0, rim * 0.72f), new(-rim * 0.26f, 0, rim * 0.72f));
            }
        }

        model.Joint = 0;
    }

    private void FuelLid()
    {
        Vector3 cap = body.Cap;
        // The dark recess belongs to the body, so it is drawn before the joint changes. The lid
        // starts 0.01 outside it and covers all but a rim of 0.04.
        model.Paint(Color.Black).Rod(cap - Vector3.UnitX * 0.4f, cap + Vector3.UnitX * 0.03f, VehicleJoints.LidRadius + 0.04f, 12);
        using ModelBuilder.Scope hinge = OnJoint(VehicleJoints.Lid);
        model.Paint(Chrome, 1).Rod(cap + Vector3.UnitX * 0.04f, cap + Vector3.UnitX * 0.1f, VehicleJoints.LidRadius, 12);
        model.Joint = 0;
    }

    /// <summary>
    /// Shifts by minus the pivot, so a part given in the vehicle's coordinates ends up relative to
    /// the joint that moves it. The caller must dispose the scope and set Joint back to 0, or later
    /// parts would hang on this joint.
    /// </summary>
    private ModelBuilder.Scope OnJoint(int joint)
    {
        model.Joint = joint;
        return model.At(-joints.Pivots[joint]);
    }
}
