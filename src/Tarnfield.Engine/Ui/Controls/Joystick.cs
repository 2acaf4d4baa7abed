using SkiaSharp;

namespace Tarnfield.Engine;

/// <summary>
/// A stick that is dragged, or steered with W A S D and the arrows. For the keys it need only be visible. Its
/// <see cref="Picture.Sprite"/> is the base.
/// </summary>
public class Joystick : Control
{
    private const float KnobShare = 0.46f;

    private Vector2 dragged;
    private Vector2 keyed;

    /// <summary>Makes one.</summary>
    public Joystick()
    {
        Size = new Vector2(240);
        this.With(new Marker(), new CapturesPointer());
    }

    /// <summary>Raised as it is taken hold of, by pointer or key.</summary>
    public Signal OnPress { get; } = new();

    /// <summary>Raised as it is let go.</summary>
    public Signal OnRelease { get; } = new();

    /// <summary>The part that moves.</summary>
    public Sprite? Knob { get; set; }

    /// <summary>Where it is pushed: x right, y forward, at most 1 long.</summary>
    public Vector2 Direction => IsActive ? (IsHeld ? dragged : keyed) : Vector2.Zero;

    /// <summary>Whether the pointer or a key has hold of it.</summary>
    public bool Pressed { get; private set; }

    /// <inheritdoc />
    protected internal override int Looks => HashCode.Combine(base.Looks, Direction);

    private float Reach => Area.Width * (1 - KnobShare) / 2;

    /// <summary>Centres it and ends a drag. Keys that are still down steer it again from the next tick.</summary>
    public void Reset()
    {
        Release();
        dragged = keyed = Vector2.Zero;
    }

    internal void Steer(InputState input, bool listening)
    {
        float Axis(Key letter, Key arrow) => input.IsHeld(letter) || input.IsHeld(arrow) ? 1 : 0;
        keyed = new Vector2(Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left), Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down));
        keyed = keyed != Vector2.Zero && listening && Enabled && IsVisible ? Vector2.Normalize(keyed) : Vector2.Zero;

        bool pressed = IsHeld || keyed != Vector2.Zero;
        if (pressed == Pressed) return;
        Pressed = pressed;
        (pressed ? OnPress : OnRelease).Invoke();
    }

    internal override void Drag(Vector2 point, Vector2 motion) => dragged = point / Math.Max(Reach, point.Length());

    /// <inheritdoc />
    protected internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        float side = Area.Width * KnobShare;
        Vector2 place = Direction * Reach;
        painter.Draw(Knob, SKRect.Create(place.X - side / 2, -place.Y - side / 2, side, side), Color);
    }

    private protected override void Pressing(Vector2 point) => Drag(point, Vector2.Zero);

    /// <summary>Lets the world list its joysticks without searching the tree.</summary>
    internal sealed class Marker : Component;
}
