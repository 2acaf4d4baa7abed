namespace Tarnfield.Engine;

/// <summary>
/// Keys and pointer. The host posts events at any time; each tick takes them in order. A key changes at most once a
/// tick, so a click that goes down and up in an instant is still seen held for one.
/// </summary>
public sealed class InputState
{
    private readonly Queue<Event> queue = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> changed = [];

    /// <summary>The pointer, in pixels from the top left of the picture.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>How far the mouse moved this tick, right and down, captured or not.</summary>
    public Vector2 Motion { get; private set; }

    /// <summary>Notches of the wheel this tick; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>What was typed this tick.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>Whether the mouse turns the view instead of pointing. The game sets it and the host obeys.</summary>
    public bool PointerCaptured { get; set; }

    /// <summary>Whether a key is down.</summary>
    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>Whether a key went down this tick.</summary>
    public bool WasPressed(Key key) => changed.Contains(key) && IsHeld(key);

    /// <summary>Whether a key came up this tick.</summary>
    public bool WasReleased(Key key) => changed.Contains(key) && !IsHeld(key);

    /// <summary>Posts a key or mouse button going down or up.</summary>
    public void PostKey(Key key, bool down) => queue.Enqueue(new Event { Key = key, Down = down });

    /// <summary>Posts the mouse moving. While it is captured, only the motion counts.</summary>
    public void PostPointer(Vector2 position, Vector2 motion) => queue.Enqueue(new Event { Position = position, Motion = motion });

    /// <summary>Posts the wheel turning.</summary>
    public void PostWheel(float notches) => queue.Enqueue(new Event { Wheel = notches });

    /// <summary>Posts typed text.</summary>
    public void PostText(string text) => queue.Enqueue(new Event { Text = text });

    internal void ReleaseAll()
    {
        queue.Clear();
        foreach (Key key in held) PostKey(key, down: false);
    }

    internal void BeginTick()
    {
        changed.Clear();
        (Motion, Wheel, Typed) = (Vector2.Zero, 0, "");
        while (queue.TryPeek(out Event next) && !MustWait(next))
        {
            Apply(queue.Dequeue());
        }
    }

    // The pointer stays where a button changed until that tick is over, so the click lands where it was made.
    private bool MustWait(Event next) => changed.Contains(next.Position is null ? next.Key : Key.MouseLeft);

    private void Apply(Event next)
    {
        if (next.Key != Key.None && (next.Down ? held.Add(next.Key) : held.Remove(next.Key))) changed.Add(next.Key);
        if (next.Position is { } position && !PointerCaptured) Pointer = position;
        Motion += next.Motion;
        Wheel += next.Wheel;
        Typed += next.Text;
    }

    private readonly record struct Event(Key Key, bool Down, Vector2? Position, Vector2 Motion, float Wheel, string? Text);
}
