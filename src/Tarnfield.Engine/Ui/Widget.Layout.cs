namespace Tarnfield.Engine;

// Layout is lazy: a change only marks the way up to the root, and the work is done when a place, a size or a picture is asked for.
public partial class Widget
{
    private static readonly Vector2 Unlimited = new(float.PositiveInfinity);

    private readonly List<Widget> widgets = [];
    private (Vector2 Room, Vector2 Wanted)? measured;
    private (Vector2 Room, Vector2 Wanted)? measuredBefore;
    private Vector2 size;
    private bool arranged;
    private bool listed;

    /// <summary>Its size as laid out. Setting it fixes both sides.</summary>
    public Vector2 Size
    {
        get
        {
            Settle();
            return size;
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>Its size as last laid out, for a walk down a tree whose root has just been settled.</summary>
    internal Vector2 SettledSize => size;

    /// <summary>A fixed width, or null to follow its content.</summary>
    public float? Width { get; set => Reshape(ref field, value); }

    /// <summary>A fixed height, or null to follow its content.</summary>
    public float? Height { get; set => Reshape(ref field, value); }

    /// <summary>The least size when it follows its content.</summary>
    public Vector2 MinSize { get; set => Reshape(ref field, value); }

    /// <summary>The greatest width when it follows its content.</summary>
    public float MaxWidth { get; set => Reshape(ref field, value); } = float.PositiveInfinity;

    /// <summary>The point of its parent that it is pinned to, or null to go where the parent's layout puts it.</summary>
    public Anchor? Anchor { get; set => Reshape(ref field, value); }

    /// <summary>Whether it is as wide as there is room for.</summary>
    public bool FillsWidth { get; set => Reshape(ref field, value); }

    /// <summary>Whether it is as tall as there is room for.</summary>
    public bool FillsHeight { get; set => Reshape(ref field, value); }

    /// <summary>Room kept from its parent's edges, when it is anchored.</summary>
    public Insets Margin { get; set => Reshape(ref field, value); }

    /// <summary>Room kept between its edges and its content. Anchored children ignore it.</summary>
    public Insets Padding { get; set => Reshape(ref field, value); }

    internal bool Floats => Anchor is not null;

    internal bool IsInFlow => Shown && !Floats;

    /// <summary>Those of its children that are widgets.</summary>
    private protected List<Widget> Widgets
    {
        get
        {
            if (listed) return widgets;
            listed = true;
            widgets.Clear();
            for (int i = 0; i < Children.Count; i++)
            {
                if (Children[i] is Widget child) widgets.Add(child);
            }

            return widgets;
        }
    }

    internal bool Fills(int axis) => axis == 0 ? FillsWidth : FillsHeight;

    /// <summary>The size that it wants within some room, which may be infinite.</summary>
    internal Vector2 Measure(Vector2 room)
    {
        // A parent asks once as it measures itself and again, with the room it got, as it arranges.
        if (measured?.Room == room) return measured.Value.Wanted;
        if (measuredBefore?.Room == room) return measuredBefore.Value.Wanted;

        Vector2 limit = new(Width ?? Math.Min(room.X, MaxWidth), Height ?? room.Y);
        Vector2 wanted = Vector2.Zero;
        if (Width is null || Height is null) wanted = Vector2.Max(MinSize, MeasureContent(Inside(limit)) + Padding.Total);
        wanted = new Vector2(Width ?? wanted.X, Height ?? wanted.Y);
        (measuredBefore, measured) = (measured, (room, wanted));
        return wanted;
    }

    /// <summary>Gives it its place in its parent and its size, and lays out whatever that changes below it.</summary>
    internal void Arrange(Vector2 centre, Vector2 newSize)
    {
        Origin = new Vector3(centre, 0);
        if (arranged && size == newSize) return;
        (arranged, size) = (true, newSize);
        ArrangeContent(Padding.Shift, Inside(size));
        foreach (Widget child in Widgets)
        {
            if (child.Floats) child.Pin(child.Margin.Shift, size - child.Margin.Total);
        }
    }

    /// <summary>Brings the layout of its whole tree up to date.</summary>
    protected internal sealed override void Settle()
    {
        Widget root = this;
        while (root.Parent is Widget above) root = above;
        root.Arrange(Vector2.Zero, root.SizeAsRoot());
    }

    /// <summary>The size that its content wants within some room.</summary>
    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        Vector2 largest = Vector2.Zero;
        Vector2 largestPinned = Vector2.Zero;
        foreach (Widget child in Widgets)
        {
            if (child.IsInFlow) largest = Vector2.Max(largest, child.Measure(room));
            else if (child.Shown && !child.FillsWidth) largestPinned = Vector2.Max(largestPinned, child.Measure(Unlimited));
        }

        // Badges and the like don't make their holder grow, but a holder of nothing else takes their size.
        return largest == Vector2.Zero ? largestPinned : largest;
    }

    /// <summary>Places the children that aren't anchored, in the room inside its padding.</summary>
    protected virtual void ArrangeContent(Vector2 centre, Vector2 room)
    {
        foreach (Widget child in Widgets)
        {
            if (!child.Floats) child.Pin(centre, room);
        }
    }

    /// <summary>Stores a value that the layout depends on.</summary>
    protected void Reshape<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value)) return;
        store = value;
        Invalidate();
    }

    /// <inheritdoc />
    protected override void OnChildrenChanged()
    {
        listed = false;
        Invalidate();
    }

    private protected virtual Vector2 SizeAsRoot() => Measure(Unlimited);

    /// <summary>The middle of a box whose top left corner is counted rightwards and downwards from that of some room.</summary>
    private protected static Vector2 CentreOf(Vector2 corner, Vector2 box, Vector2 centre, Vector2 room) =>
        centre + (corner + (box - room) / 2) * new Vector2(1, -1);

    private Vector2 Inside(Vector2 outer) => Vector2.Max(Vector2.Zero, outer - Padding.Total);

    private void Pin(Vector2 centre, Vector2 room)
    {
        Vector2 limit = Floats ? new Vector2(FillsWidth ? room.X : Unlimited.X, FillsHeight ? room.Y : Unlimited.Y) : room;
        Vector2 wanted = FillsWidth && FillsHeight ? room : Measure(limit);
        wanted = new Vector2(FillsWidth ? room.X : wanted.X, FillsHeight ? room.Y : wanted.Y);
        int cell = (int)(Anchor ?? Engine.Anchor.Centre);
        Arrange(centre + new Vector2(cell % 3 - 1, 1 - cell / 3) * (room - wanted) / 2, wanted);
    }

    private void Invalidate()
    {
        for (Widget? step = this; step is not null; step = step.Parent as Widget)
        {
            (step.arranged, step.measured, step.measuredBefore) = (false, null, null);
        }
    }
}
