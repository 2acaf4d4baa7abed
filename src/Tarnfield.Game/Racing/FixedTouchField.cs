namespace Tarnfield.Game;

/// <summary>
/// Turns the free pointer into taps and drags along the garage's row. A release soon after the press, or one that hardly moved,
/// is a tap; a press that has moved further drags, in canvas units. Presses that the interface took are neither.
/// </summary>
public sealed class FixedTouchField : Component
{
    /// <summary>Ticks, and pixels of movement, within which a release still counts as a tap.</summary>
    public const int TapTicks = 10;

    public const float TapPixels = 8;

    public static readonly Broadcast<float> OnScreenDrag = new();

    /// <summary>A tap at a pixel of the screen.</summary>
    public event Action<Vector2>? OnTap;

    public bool Pressed { get; private set; }

    /// <summary>Whether taps and drags are heard at all.</summary>
    public Func<bool> listening = () => true;

    private Vector2 pressedAt, pointerOld;
    private int heldTicks;
    private bool dragging;

    protected override void OnDisable() => (Pressed, dragging) = (false, false);

    protected override void OnFrame()
    {
        InputState input = World.Current.Input;
        if (input.WasPressed(Key.MouseLeft) && !World.Current.Ui.TookPointer && !input.PointerCaptured)
        {
            (Pressed, dragging, heldTicks) = (true, false, 0);
            pressedAt = pointerOld = input.Pointer;
            return;
        }

        if (!Pressed) return;
        if (!input.IsHeld(Key.MouseLeft))
        {
            Pressed = false;
            bool still = Vector2.Distance(input.Pointer, pressedAt) < TapPixels;
            if ((heldTicks < TapTicks || still) && listening()) OnTap?.Invoke(input.Pointer);
            return;
        }

        heldTicks++;
        Vector2 moved = input.Pointer - pointerOld;
        pointerOld = input.Pointer;
        dragging |= Vector2.Distance(input.Pointer, pressedAt) >= TapPixels;
        if (dragging && moved.X != 0 && listening()) OnScreenDrag.Raise(moved.X / Canvas.PixelsPerUnit);
    }
}
