namespace Tarnfield.Engine;

/// <summary>
/// Turns the view. While one is visible the pointer is captured, unless something frees it; then it can be dragged instead. It
/// covers nothing, wherever it stands in the tree.
/// </summary>
public class LookArea : Control
{
    private Vector2 motion;

    /// <summary>Makes one that spans its parent.</summary>
    public LookArea()
    {
        BlocksPointer = false;
        this.Stretched().With(new Marker(), new CapturesPointer());
    }

    /// <summary>Raised as the player starts to look around.</summary>
    public Signal OnPress { get; } = new();

    /// <summary>How far the mouse moved it this tick, in pixels: x right, y up. Zero while it is hidden.</summary>
    public Vector2 Motion => IsActive ? motion : Vector2.Zero;

    /// <summary>Whether it is being dragged, or the captured mouse moved this tick.</summary>
    public bool Pressed { get; private set; }

    /// <summary>Forgets this tick's movement and ends a drag.</summary>
    public void Reset()
    {
        Release();
        (motion, Pressed) = (Vector2.Zero, false);
    }

    internal void Look(Vector2 mouseMotion, bool captured)
    {
        bool wasPressed = Pressed;
        Pressed = (IsHeld || (captured && mouseMotion != Vector2.Zero)) && Enabled && IsVisible;
        motion = Pressed ? mouseMotion * new Vector2(1, -1) : Vector2.Zero;
        if (Pressed && !wasPressed) OnPress.Invoke();
    }

    /// <summary>Lets the world list its look areas without searching the tree.</summary>
    internal sealed class Marker : Component;
}
