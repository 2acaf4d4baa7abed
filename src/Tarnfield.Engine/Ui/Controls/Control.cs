namespace Tarnfield.Engine;

/// <summary>A picture that answers the pointer.</summary>
public abstract class Control : Picture
{
    private protected Control() => BlocksPointer = true;

    /// <summary>Whether it answers. Unlike one that isn't <see cref="Widget.Enabled"/>, one that doesn't is drawn greyed out.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer or a key is holding it down.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Whether the free pointer is over it, and it would answer.</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>Whether it is visible and would answer, if nothing covered it.</summary>
    public bool IsUsable => Enabled && Interactable && Presence.Of(this) is { IsVisible: true, Interactable: true };

    /// <inheritdoc />
    protected internal override int Looks => HashCode.Combine(base.Looks, Interactable, IsHeld, IsHovered);

    // One that is switched off is still drawn, so it still covers what is under it.
    internal override bool Catches(Vector2 point) => BlocksPointer && Contains(point);

    internal void Press(Vector2 point)
    {
        IsHeld = true;
        Pressing(point);
    }

    internal void Release()
    {
        if (!IsHeld) return;
        IsHeld = false;
        if (!IsDestroyed) Releasing();
    }

    /// <summary>The pointer, now at a point of its own space, has moved by so much while holding it.</summary>
    internal virtual void Drag(Vector2 point, Vector2 motion) { }

    /// <summary>The pointer went down and came up on it.</summary>
    internal virtual void Tap() { }

    private protected virtual void Pressing(Vector2 point) { }

    private protected virtual void Releasing() { }
}
