/*
 * Draws what stands above the body's window line, and the fittings at its two ends. Low and High
 * give the foot and head of that line on the right side for any z; Flip and Mirrored carry the
 * shapes over to the left. Build calls Greenhouse and then Fittings while the model is still on
 * the body's own joint, so nothing drawn by them swings with a door. The windows beside the seats
 * are left to Door, which calls SideWindow on its own joint.
 */
namespace Tarnfield.Content;

internal sealed partial class Coachwork
{
    /// <summary>The foot of the window line on the right side.</summary>
    private Vector3 Low(float z) => new(body.Side - Shoulder + 0.05f, Belt - 0.05f, z);

    /// <summary>The top of the window line on the right side, which is only as long as the roof.</summary>
    private Vector3 High(float z) => new(body.Side - Shoulder - 0.2f, body.RoofHeight, Math.Clamp(z, body.Roof.Rear, body.Roof.Front));

    private void Greenhouse()
    {
        (float front, float rear) = body.Cabin;
        Color roof = body.RoofPaint ?? paint;
        model.Paint(Palette.Glass, 1);
        Across(front, Vector3.UnitZ);
        // An open car gets only the windscreen and a chrome frame round it; rear window, posts and
        // roof are skipped.
        if (body.OpenTop)
        {
            model.Paint(Chrome, 1).Tube([Low(front), High(front), Flip(High(front)), Flip(Low(front))], 0.11f, 6);
            return;
        }

        if (body.Panelled) model.Paint(paint, PaintGloss);
        Across(rear, -Vector3.UnitZ);

        // One post at each end of the cabin and one behind each row of doors: by default at 3, 0,
        // -2.7 and -4.
        List<float> posts = [front, .. Enumerable.Range(1, body.SeatRows).Select(row => body.DoorsFront - body.DoorLength * row), rear];
        // A long glazed body gets more posts every 3 behind the doors, but none within 1.5 of the
        // rear one.
        for (float z = body.DoorsRear - WindowPitch; z > rear + 1.5f && !body.Panelled; z -= WindowPitch) posts.Add(z);
        if (front - body.DoorsFront > 1.5f) posts.Add(body.DoorsFront);
        model.Mirrored(() =>
        {
            // Glazes only from the windscreen to the doors, and below from the doors to the rear;
            // the doors bring their own glass.
            SideWindow(body.DoorsFront, front);
            if (body.Panelled) model.Paint(paint, PaintGloss).Face(Vector3.UnitX, Low(rear), Low(body.DoorsRear), High(body.DoorsRear), High(rear));
            else SideWindow(rear, body.DoorsRear);

            model.Paint(roof, PaintGloss);
            foreach (float z in posts) model.Beam(Low(z), High(z), Pillar, Pillar * 1.2f, bevel: 0.07f);
        });

        float eaves = High(0).X + 0.22f;
        model.Slab(new Area(-eaves, body.Roof.Rear - 0.25f, eaves, body.Roof.Front + 0.25f), body.RoofHeight - 0.12f, body.RoofHeight + 0.28f, 0.19f);
    }

    /// <summary>
    /// High clamps z to the roof, which is what slopes the pane: by default the windscreen's foot
    /// is at 3 and its head at 1.9.
    /// </summary>
    private void Across(float z, Vector3 facing) => model.Face(facing, Low(z), High(z), Flip(High(z)), Flip(Low(z)));

    /// <summary>
    /// Leaves the glass paint set, so a caller must choose its paint again before drawing anything
    /// else.
    /// </summary>
    private void SideWindow(float rear, float front) =>
        model.Paint(Palette.Glass, 1).Face(Vector3.UnitX, Low(rear), Low(front), High(front), High(rear));

    private static Vector3 Flip(Vector3 point) => point with { X = -point.X };

    /// <summary>Bumpers, plates, grille and lamps.</summary>
    private void Fittings()
    {
        // Lamps sit below the nose and the tail, but no higher than 2.6 on a tall body. By default
        // they are at 1.85 in front and 2.15 behind.
        float lampHeight = Math.Min(body.Heights.Nose - 0.8f, 2.6f), tailHeight = Math.Min(body.Heights.Tail - 0.85f, 2.6f), lampX = body.Side - 1.05f;
        foreach (int end in (ReadOnlySpan<int>)[1, -1])
        {
            Vector3 bumper = new(0, BodyStyle.Sill + 0.25f, end * (body.Front - 0.15f));
            model.Paint(Chrome, 0.8f).Box(bumper, new Vector3(body.Width - 0.1f, 0.6f, 0.8f), 0.24f);
            // The bumper's face is 0.4 from its middle, so the plate stands 0.03 proud of it.
            model.Paint(Color.White).Sign(VehicleDecals.Plate, bumper + new Vector3(0, 0.02f, end * 0.43f), new Vector2(1.5f, 0.45f), yaw: end > 0 ? 0 : 180);
        }

        model.Paint(Plastic).Box(new Vector3(0, lampHeight, body.Front), new Vector3(lampX * 2 - 1.2f, 0.7f, 0.14f), 0.07f);
        model.Paint(Chrome, 1).Box(new Vector3(0, lampHeight, body.Front + 0.06f), new Vector3(lampX * 2 - 1.4f, 0.1f, 0.1f));
        model.Mirrored(() =>
        {
            Vector3 lamp = new(lampX, lampHeight, body.Front);
            model.Paint(Chrome, 1).Rod(lamp - Vector3.UnitZ * 0.3f, lamp + Vector3.UnitZ * 0.06f, 0.48f, 12);
            model.Paint(Headlamp, 1, glow: 0.7f).Sphere(lamp + Vector3.UnitZ * 0.04f, new Vector3(0.39f, 0.39f, 0.16f), 10);
            model.Paint(TailLamp, 1, glow: 0.4f).Box(new Vector3(lampX - 0.2f, tailHeight, body.Rear), new Vector3(0.9f, 0.5f, 0.24f), 0.1f);
            model.Paint(Indicator, 1, glow: 0.4f).Box(new Vector3(lampX + 0.42f, tailHeight, body.Rear + 0.02f), new Vector3(0.32f, 0.5f, 0.24f), 0.1f);
        });
    }
}
