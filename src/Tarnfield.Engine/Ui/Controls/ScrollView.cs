using SkiaSharp;

namespace Tarnfield.Engine;

/// <summary>A window onto content that is longer than it, moved by the wheel or by dragging. Give it a size, or let it fill.</summary>
public class ScrollView : Control
{
    private const float BarWidth = 8;

    private readonly int axis;

    /// <summary>Makes a view of some content, usually a column or a grid.</summary>
    public ScrollView(Widget content, bool horizontal = false)
    {
        axis = horizontal ? 0 : 1;
        Content = Add(content);
        Clips = true;
    }

    /// <summary>Raised when the player moves it.</summary>
    public Signal OnScrolled { get; } = new();

    /// <summary>What scrolls.</summary>
    public Widget Content { get; }

    /// <summary>Whether it scrolls sideways.</summary>
    public bool IsHorizontal => axis == 0;

    /// <summary>How far one notch of the wheel moves it.</summary>
    public float WheelStep { get; set; } = 120;

    /// <summary>The colour of the bar that shows where it stands. Clear for none.</summary>
    public Color BarColor { get; set; } = Color.Black.WithAlpha(0.25f);

    /// <summary>How much longer the content is than the view.</summary>
    public float Range => Math.Max(0, Content.Size[axis] - Size[axis] + Padding.Total[axis]);

    /// <summary>How far it is scrolled from the top or left, in reference units.</summary>
    public float Offset
    {
        get => Content.LocalPosition[axis] * Direction;
        set => MoveContent(Math.Clamp(value, 0, Range));
    }

    /// <summary>How far it is scrolled: 0 at the top or left, 1 at the far end.</summary>
    public float Progress
    {
        get => Maths.InverseLerp(0, Range, Offset);
        set => Offset = value * Range;
    }

    private float Direction => axis == 0 ? -1 : 1;

    /// <summary>Brings something in the content as near to the middle of the view as it can go.</summary>
    public void ScrollTo(Widget item) => Offset -= FromCanvas(item.ToCanvas.Translation)[axis] * Direction;

    internal void Scroll(float distance)
    {
        if (distance == 0) return;
        Offset += distance;
        OnScrolled.Invoke();
    }

    internal override void Drag(Vector2 point, Vector2 motion) => Scroll(motion[axis] * Direction);

    /// <inheritdoc />
    protected internal override void DrawOver(Painter painter)
    {
        if (Range < 1) return;
        float view = Size[axis] - 2 * BarWidth;
        float length = view * view / (view + Range);
        float start = (view - length) * Progress - view / 2;
        SKRect bar = axis == 0
            ? SKRect.Create(start, Area.Bottom - BarWidth, length, BarWidth)
            : SKRect.Create(Area.Right - BarWidth, start, BarWidth, length);
        painter.Canvas.DrawRoundRect(bar, BarWidth / 2, BarWidth / 2, painter.Brush(BarColor));
    }

    /// <inheritdoc />
    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Min(room, Content.Measure(Endless(room)));

    /// <inheritdoc />
    protected override void ArrangeContent(Vector2 centre, Vector2 room)
    {
        Vector2 size = room;
        size[axis] = Content.Measure(Endless(room))[axis];
        Content.Arrange(CentreOf(Vector2.Zero, size, centre, room), size);
        MoveContent(Math.Clamp(Offset, 0, Math.Max(0, size[axis] - room[axis])));
    }

    private Vector2 Endless(Vector2 room)
    {
        room[axis] = float.PositiveInfinity;
        return room;
    }

    private void MoveContent(float offset) => Content.LocalPosition = axis == 0 ? new Vector3(-offset, 0, 0) : new Vector3(0, offset, 0);
}
