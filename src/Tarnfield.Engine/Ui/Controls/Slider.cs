using SkiaSharp;

namespace Tarnfield.Engine;

/// <summary>A value set by dragging a knob along a track. Its <see cref="Picture.Sprite"/> is the track.</summary>
public class Slider : Control
{
    private const float TrackShare = 0.45f;

    /// <summary>Makes a slider over a range.</summary>
    public Slider(float min = 0, float max = 1) => (Min, Max, Value, Size) = (min, max, min, new Vector2(400, 56));

    /// <summary>Raised when <see cref="Value"/> changes, by hand or from code.</summary>
    public Signal OnChanged { get; } = new();

    /// <summary>The value at the left end.</summary>
    public float Min { get; set; }

    /// <summary>The value at the right end.</summary>
    public float Max { get; set; }

    /// <summary>Whether it snaps to whole numbers.</summary>
    public bool WholeNumbers { get; set; }

    /// <summary>Where it stands, kept within its range.</summary>
    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));
            if (field == value) return;
            field = value;
            OnChanged.Invoke();
        }
    }

    /// <summary>The part of the track left of the knob.</summary>
    public Sprite? Filling { get; set; }

    /// <summary>The knob, drawn as tall as the slider.</summary>
    public Sprite? Knob { get; set; }

    /// <inheritdoc />
    protected internal override int Looks => HashCode.Combine(base.Looks, Value, Min, Max);

    private float Travel => (Area.Width - Area.Height) / 2;

    internal override void Drag(Vector2 point, Vector2 motion) => Value = float.Lerp(Min, Max, Maths.InverseLerp(-Travel, Travel, point.X));

    /// <inheritdoc />
    protected internal override void Draw(Painter painter)
    {
        SKRect track = Area with { Top = Area.Top * TrackShare, Bottom = Area.Bottom * TrackShare };
        float x = float.Lerp(-Travel, Travel, Maths.InverseLerp(Min, Max, Value));
        painter.Draw(Sprite, track, Color);
        painter.Draw(Filling, track with { Right = x }, Color);
        painter.Draw(Knob, Area with { Left = x + Area.Top, Right = x + Area.Bottom }, Color);
    }

    private protected override void Pressing(Vector2 point) => Drag(point, Vector2.Zero);
}
