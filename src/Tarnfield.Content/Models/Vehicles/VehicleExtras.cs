/*
 * Adds the loads, signs, lamps and fittings that set one design apart from another with a similar
 * body. A design holds one of the public methods as its extras delegate and calls it when a
 * paint's model is first needed, after the coachwork is built and before the model is finished.
 * Positions are in the vehicle's own space, with x to the right, y up and z forward. The builder
 * carries state from call to call: paint, joint and smoothing stay as last set, so the order of
 * statements matters. The private helpers at the end draw what several vehicles share.
 */
using static Tarnfield.Content.Coachwork;

namespace Tarnfield.Content;

/// <summary>What each kind of vehicle carries besides its body.</summary>
internal static class VehicleExtras
{
    private static readonly Color[] Festive = [Palette.Red, Palette.Gold, Palette.Teal, Palette.Sky, Color.Hex(0xFF7DB8)];

    public static void HolidayLuggage(ModelBuilder model, BodyStyle body, Color paint)
    {
        // The rack comes first because its return value is the upper face of the slats, on which
        // the luggage stands.
        float top = RoofRails(model, body);
        model.Paint(Palette.Wood).Block(new Vector3(-0.7f, top, -3.2f), new Vector3(2, 0.9f, 2.6f), 0.2f);
        model.Paint(Palette.Red).Block(new Vector3(-0.6f, top, -0.4f), new Vector3(1.7f, 0.7f, 2), 0.2f);
        model.Paint(Palette.Gold, PaintGloss).Sphere(new Vector3(1.15f, top + 0.2f, -1.5f), new Vector3(0.75f, 0.18f, 3.9f));
    }

    public static void FarmLoad(ModelBuilder model, BodyStyle body, Color paint)
    {
        // The bed runs from just inside the tail to 0.3 behind the cabin. With the pickup's cabin
        // ending at -0.9 its front edge is at -1.2, while the bales and the churn below have fixed
        // places and do not follow a change of body.
        Area bed = new(-body.Side + 0.35f, body.Rear + 0.5f, body.Side - 0.35f, body.Cabin.Rear - 0.3f);
        float deck = body.Heights.Belt;
        model.Paint(Plastic).Floor(bed, deck + 0.03f);
        // The tailgate spans the bed and is drawn once. Only the right-hand plank is described,
        // and mirroring supplies the left.
        model.Paint(Palette.Wood).Slab(bed with { North = bed.South + 0.2f }, deck, deck + 0.7f, 0.06f)
            .Mirrored(() => model.Slab(bed with { West = bed.East - 0.2f }, deck, deck + 0.7f, 0.06f));
        model.Paint(Color.Hex(0xE9C55A), grain: 1)
            .Block(new Vector3(0, deck, -2.4f), new Vector3(3.8f, 1.3f, 1.7f), 0.25f)
            .Block(new Vector3(-0.9f, deck, -4.6f), new Vector3(1.8f, 1.3f, 2.2f), 0.25f);
        model.Paint(Palette.Steel, 0.7f).Lathe(new Vector3(1.1f, deck, -4.7f), [new(0.6f, 0), new(0.6f, 1.1f), new(0.35f, 1.4f), new(0.42f, 1.7f)]);
    }

    public static void ParcelLivery(ModelBuilder model, BodyStyle body, Color paint)
    {
        BothSides(model, VehicleDecals.Parcels, new Vector3(body.Side - 0.36f, 4.8f, -3.1f), width: 4.6f);
        model.Paint(Plastic).Box(new Vector3(0, 4.8f, body.Cabin.Rear), new Vector3(0.08f, 2.8f, 0.2f))
            .Mirrored(() => model.Paint(Palette.Ink, 1).Box(new Vector3(1.1f, 5.1f, body.Cabin.Rear + 0.04f), new Vector3(1.5f, 1.2f, 0.16f), 0.07f));
    }

    public static void Spoiler(ModelBuilder model, BodyStyle body, Color paint)
    {
        float deck = body.Heights.Belt;
        model.Paint(Plastic, PaintGloss).Box(new Vector3(0, deck + 0.8f, body.Rear + 0.8f), new Vector3(body.Width - 0.4f, 0.16f, 1.1f), 0.07f);
        model.Mirrored(() =>
        {
            model.Paint(Plastic).Block(new Vector3(1.6f, deck, body.Rear + 0.9f), new Vector3(0.16f, 0.8f, 0.5f));
            // Centred at deck height, so the lower half is sunk in the body and the upper half
            // shows as a hump.
            model.Paint(paint, PaintGloss).Sphere(new Vector3(1.25f, deck, -2.7f), new Vector3(0.8f, 0.8f, 1.3f));
        });
        model.Paint(Plastic, PaintGloss).Box(new Vector3(0, deck, 3.3f), new Vector3(1.5f, 0.4f, 1.6f), 0.16f);
    }

    public static void ExpeditionKit(ModelBuilder model, BodyStyle body, Color paint)
    {
        float top = RoofRails(model, body);
        model.Paint(Palette.Rubber).Rod(new Vector3(0, 3.1f, body.Rear + 0.1f), new Vector3(0, 3.1f, body.Rear - 0.6f), 1.1f, 14);
        // Reaches 0.68 behind the body where the tyre reaches 0.6, so the hub stands 0.08 proud
        // and the two end faces do not coincide.
        model.Paint(paint, PaintGloss).Rod(new Vector3(0, 3.1f, body.Rear), new Vector3(0, 3.1f, body.Rear - 0.68f), 0.65f, 12);
        model.Paint(Palette.Teal).Rod(new Vector3(-1.5f, top + 0.5f, -3.6f), new Vector3(1.5f, top + 0.5f, -3.6f), 0.6f, 10);
        // Gives four lamps, at -1.5, -0.5, 0.5 and 1.5. These steps are exact in binary, so the
        // last one is not lost to rounding.
        for (float x = -1.5f; x <= 1.5f; x++) model.Paint(Palette.Sun, 1, glow: 0.5f).Sphere(new Vector3(x, top, body.Roof.Front), 0.32f, 8);
    }

    public static void Pennants(ModelBuilder model, BodyStyle body, Color paint)
    {
        float bonnet = body.Heights.Nose;
        model.Paint(Palette.Gold, 1).Block(new Vector3(0, 1.3f, body.Front), new Vector3(1.7f, 1.75f, 0.4f), 0.12f)
            .Sphere(new Vector3(0, bonnet + 0.15f, body.Front - 0.6f), 0.22f, 8);
        model.Mirrored(() =>
        {
            Vector3 foot = new(body.Side - 0.6f, bonnet - 0.05f, body.Front - 1.1f), tip = foot + Axis.Up * 1.5f;
            model.Paint(Palette.Gold, 1).Rod(foot, tip, 0.05f, 5);
            using ModelBuilder.Scope flag = model.At(tip, yaw: 90);
            // The yaw of 90 turns the outline's x towards the tail, so the pennant streams
            // backwards from the top of its pole.
            model.Paint(Palette.Teal).Extrude([new(0, 0), new(1, -0.3f), new(0, -0.6f)], 0.05f);
        });
    }

    public static void SpaceFittings(ModelBuilder model, BodyStyle body, Color paint)
    {
        Color plasma = Color.Hex(0x6FF5FF);
        float deck = body.Heights.Belt;
        using (model.Scaled(new Vector3(0.62f, 1, 1)))
        {
            // A quarter arc spun round the upright axis makes the dome, 4.2 in radius and 3 high.
            // The surrounding scale narrows its half-width to about 2.6, and ends with the block
            // so that the fins and engine keep their shape.
            model.Paint(plasma.WithAlpha(0.25f), 1)
                .Lathe(new Vector3(0, deck, 0), Polygons.Arc(Vector2.Zero, 1, 0, 90, 6).Select(p => p * new Vector2(4.2f, 3)), 18, capped: false);
        }

        TailFins(model, body, Palette.Reputation, height: 2.2f);
        model.Paint(Chrome, 1).Rod(new Vector3(0, 2.7f, 5), new Vector3(0, 4.6f, 5.4f), 0.06f, 5);
        model.Paint(plasma, glow: 1).Sphere(new Vector3(0, 4.7f, 5.42f), 0.3f, 8);
        using ModelBuilder.Scope engine = model.At(new Vector3(0, deck + 0.6f, -4.2f), pitch: -90);
        // The pitch of -90 points this scope's y axis at the tail. The nozzle runs 2.3 along it,
        // from z -4.2 to -6.5, and the flame starts where it ends.
        model.Paint(Chrome, 1).Lathe(Vector3.Zero, [new(0.2f, 0), new(0.8f, 0.7f), new(0.7f, 1.7f), new(1, 2.3f)]);
        model.Paint(plasma, glow: 1).Cone(new Vector3(0, 2.3f, 0), 0.75f, 0.7f);
    }

    public static void LightBar(ModelBuilder model, BodyStyle body, Color paint)
    {
        float top = body.RoofHeight + 0.28f;
        model.Paint(Plastic).Block(new Vector3(0, top, 0), new Vector3(3.8f, 0.16f, 0.9f));
        model.Paint(Palette.Red, 1, glow: 0.8f).Block(new Vector3(-1, top + 0.1f, 0), new Vector3(1.7f, 0.55f, 0.8f), 0.2f);
        model.Paint(Palette.Sky, 1, glow: 0.8f).Block(new Vector3(1, top + 0.1f, 0), new Vector3(1.7f, 0.55f, 0.8f), 0.2f);

        // The lettering rides on the front doors.
        VehicleJoints joints = new(body);
        // Each sign is placed from its door's hinge, half a door length back, and swings with the
        // door. With two axles the first door is joint 6, so seats 0 and 1 use joints 6 and 7. The
        // builder is left on the last door's joint, so parts meant for the body belong before this
        // loop.
        for (int seat = 0; seat < 2; seat++)
        {
            float side = VehicleJoints.SideOf(seat);
            model.Joint = joints.FirstDoor + seat;
            model.Paint(Color.White).Sign(VehicleDecals.Police, new Vector3(side * 0.03f, 1.7f, -body.DoorLength / 2), new Vector2(2.4f, 0.75f), side * 90);
        }
    }

    public static void FinsAndBalloons(ModelBuilder model, BodyStyle body, Color paint)
    {
        TailFins(model, body, Palette.Cream, height: 1.1f);
        Vector3 knot = new(0, body.Heights.Tail, body.Rear + 1.6f);
        // Spreads the balloons at x -1.35, -0.45, 0.45 and 1.35, with heights alternating between
        // 2.6 and 3.5 above the knot. The colour is indexed directly, so more than five balloons
        // would run past the end of the palette.
        for (int i = 0; i < 4; i++)
        {
            Vector3 balloon = knot + new Vector3(i * 0.9f - 1.35f, 2.6f + i % 2 * 0.9f, -0.4f - i % 3 * 0.4f);
            model.Paint(Palette.Cream).Rod(knot, balloon, 0.025f, 4);
            model.Paint(Festive[i], 1).Sphere(balloon, new Vector3(0.55f, 0.68f, 0.55f), 10);
        }
    }

    public static void SoundSystem(ModelBuilder model, BodyStyle body, Color paint)
    {
        float top = body.RoofHeight + 0.28f;
        model.Paint(Palette.Ink).Block(new Vector3(0, top, 1), new Vector3(0.5f, 1.9f, 9.6f), 0.2f);
        // The decal is 512 by 96, so a width of 9 makes it about 1.69 high, which fits the board's
        // 1.9. It sits 0.03 off the board's face at 0.25.
        BothSides(model, VehicleDecals.Party, new Vector3(0.28f, top + 0.95f, 1), width: 9);
        model.Paint(Chrome, 1).Rod(new Vector3(0, top, 7.6f), new Vector3(0, top + 0.6f, 7.6f), 0.12f);
        // No smoothing leaves the mirror ball's facets flat. The angle must be raised again
        // afterwards, or the rounded parts that follow would be faceted too.
        model.SmoothAngle = 0;
        model.Sphere(new Vector3(0, top + 1.4f, 7.6f), 1);
        model.SmoothAngle = 50;
        model.Mirrored(() =>
        {
            model.Paint(Plastic).Block(new Vector3(1.5f, top, -7), new Vector3(2, 2, 2.2f), 0.2f);
            model.Paint(Palette.Gold, 1).Rod(new Vector3(2.4f, top + 1, -7), new Vector3(2.58f, top + 1, -7), 0.7f, 12);
            // Thirteen bulbs a side run from z -9.3 to 8.7, and the modulo starts the five colours
            // again after each fifth bulb.
            for (int i = 0; i < 13; i++)
            {
                model.Paint(Festive[i % Festive.Length], glow: 1).Sphere(new Vector3(body.Side - 0.3f, top - 0.3f, i * 1.5f - 9.3f), 0.22f, 6);
            }
        });
    }

    public static void TankBody(ModelBuilder model, BodyStyle body, Color paint)
    {
        const float Radius = 3.1f, BarrelHeight = 6.4f, Length = 16.8f;
        // The pitch of 90 lays the y axis forward from the tail, so each profile point is a radius
        // and a distance along the barrel.
        using (model.At(new Vector3(0, BarrelHeight, body.Rear), pitch: 90))
        {
            model.Paint(Palette.Cream, PaintGloss).Lathe(
                Vector3.Zero,
                [new(0, 0), new(1.9f, 0.25f), new(2.8f, 0.7f), new(Radius, 1.4f), new(Radius, Length - 1.4f), new(2.8f, Length - 0.7f), new(1.9f, Length - 0.25f), new(0, Length)],
                sides: 20);
            // The bands cover 1.6 to 2.3 and 14.5 to 15.2, equally far from either end and within
            // the straight part between 1.4 and 15.4.
            foreach (float along in (ReadOnlySpan<float>)[1.6f, Length - 2.3f]) model.Paint(paint, PaintGloss).Cylinder(Axis.Up * along, Radius + 0.06f, 0.7f, 20);
        }

        BothSides(model, VehicleDecals.Tanker, new Vector3(Radius + 0.04f, BarrelHeight, body.Rear + Length / 2), width: 10.5f);
        // Three hatches, at z -9, -4.6 and -0.2, each sunk 0.2 into the top of the barrel.
        for (float z = -9; z < 1; z += 4.4f) model.Paint(Palette.Steel, 0.8f).Cylinder(new Vector3(0, BarrelHeight + Radius - 0.2f, z), 0.9f, 0.6f, bevel: 0.12f);
        model.Paint(Plastic).Block(new Vector3(0, 1.2f, body.Rear + 0.3f), new Vector3(body.Width - 0.4f, 1.5f, 0.5f), 0.1f);
        model.Mirrored(() =>
        {
            model.Paint(Plastic).Slab(new Area(1.8f, -11.4f, body.Side + 0.1f, -3.8f), 3.3f, 3.6f, 0.12f);
            model.Paint(Palette.Steel, 0.6f).Slab(new Area(2, -3.4f, body.Side - 0.15f, 2.4f), 1.1f, 3.1f, 0.2f);
            model.Paint(Chrome, 1).Rod(new Vector3(3, 2, 4), new Vector3(3, 9, 4), 0.28f);
        });
        model.Paint(Palette.Gold, 1).Rod(Vehicles.TankerOutlet - Vector3.UnitX * 0.5f, Vehicles.TankerOutlet, 0.45f, 10);
    }

    /// <summary>Adds a roof rack, and returns the height on which its load lies.</summary>
    private static float RoofRails(ModelBuilder model, BodyStyle body)
    {
        float top = body.RoofHeight + 0.28f;
        model.Paint(Plastic);
        // A roof from -5.3 to 1.9 gets slats at -4.3, -2.6, -0.9 and 0.8; the next, at 2.5, would
        // lie past the front.
        for (float z = body.Roof.Rear + 1; z < body.Roof.Front; z += 1.7f) model.Block(new Vector3(0, top, z), new Vector3(4, 0.22f, 0.22f));
        return top + 0.22f;
    }

    /// <summary>
    /// The yaw of 90 runs the outline's x towards the tail. Its furthest point, 3.4, cancels the
    /// 3.4 added to the rear, so the fin's tip ends level with the tail.
    /// </summary>
    private static void TailFins(ModelBuilder model, BodyStyle body, Color color, float height) => model.Mirrored(() =>
    {
        using ModelBuilder.Scope fin = model.At(new Vector3(body.Side - 0.6f, body.Heights.Tail - 0.2f, body.Rear + 3.4f), yaw: 90);
        model.Paint(color, PaintGloss).Extrude([new(0, 0), new(3, 0), new(3.4f, height), new(2.6f, height)], 0.3f, bevel: 0.08f);
    });

    private static void BothSides(ModelBuilder model, Decal decal, Vector3 onRight, float width)
    {
        // The height follows from the decal's own proportions, so the lettering is not stretched.
        // The left side gets its own sign turned the other way, because a mirrored one would read
        // backwards.
        Vector2 size = new(width, width / decal.Aspect);
        model.Paint(Color.White).Sign(decal, onRight, size, yaw: 90).Sign(decal, onRight with { X = -onRight.X }, size, yaw: -90);
    }
}
