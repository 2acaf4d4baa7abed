namespace Tarnfield.Engine;

/// <summary>
/// Lines its shown children up and sizes itself to them. A child that fills along the line takes a share of the room left over;
/// an anchored child floats free of the line.
/// </summary>
public abstract class Stack : Widget
{
    private readonly int along;
    private readonly int across;

    private protected Stack(bool horizontal, float spacing)
    {
        (along, across) = horizontal ? (0, 1) : (1, 0);
        Spacing = spacing;
    }

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set => Reshape(ref field, value); }

    /// <summary>Where each child sits across the line.</summary>
    public Align Align { get; set => Reshape(ref field, value); } = Align.Centre;

    /// <summary>Where the children sit along the line when there is room to spare.</summary>
    public Align Justify { get; set => Reshape(ref field, value); } = Align.Centre;

    /// <inheritdoc />
    protected override Vector2 MeasureContent(Vector2 room)
    {
        float share = ShareOfSpareRoom(room);
        Vector2 size = Vector2.Zero;
        int count = 0;
        foreach (Widget child in Widgets)
        {
            if (!child.IsInFlow) continue;
            Vector2 wanted = child.Measure(RoomFor(child, room, share));
            size[along] += wanted[along] + (count++ > 0 ? Spacing : 0);
            size[across] = Math.Max(size[across], wanted[across]);
        }

        return size;
    }

    /// <inheritdoc />
    protected override void ArrangeContent(Vector2 centre, Vector2 room)
    {
        float share = ShareOfSpareRoom(room);
        float cursor = float.IsFinite(share) ? 0 : Math.Max(0, room[along] - MeasureContent(room)[along]) * (int)Justify / 2;
        foreach (Widget child in Widgets)
        {
            if (child.Floats) continue;
            Vector2 size = child.Measure(RoomFor(child, room, share));
            if (child.Fills(along) && float.IsFinite(share)) size[along] = share;
            if (child.Fills(across)) size[across] = room[across];

            Vector2 corner = Vector2.Zero;
            corner[along] = cursor;
            corner[across] = (room[across] - size[across]) * (int)Align / 2;
            child.Arrange(CentreOf(corner, size, centre, room), size);
            if (child.Shown) cursor += size[along] + Spacing;
        }
    }

    private Vector2 RoomFor(Widget child, Vector2 room, float share)
    {
        room[along] = child.Fills(along) ? share : float.PositiveInfinity;
        return room;
    }

    /// <summary>What each filling child gets along the line: infinite when there is no such child, or no limit.</summary>
    private float ShareOfSpareRoom(Vector2 room)
    {
        float spare = room[along] + Spacing;
        int sharers = 0;
        foreach (Widget child in Widgets)
        {
            if (!child.IsInFlow) continue;
            spare -= Spacing;
            if (child.Fills(along)) sharers++;
            else spare -= child.Measure(RoomFor(child, room, 0))[along];
        }

        return sharers > 0 ? Math.Max(0, spare) / sharers : float.PositiveInfinity;
    }
}
