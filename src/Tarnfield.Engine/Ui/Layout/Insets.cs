namespace Tarnfield.Engine;

/// <summary>Room around the four sides of something. A single number converts to the same room all round.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The same room left and right, and the same above and below.</summary>
    public Insets(float sides, float ends) : this(sides, ends, sides, ends) { }

    /// <summary>The width and height that it takes up.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>How far it moves the middle of what it surrounds, y up.</summary>
    public Vector2 Shift => new Vector2(Left - Right, Bottom - Top) / 2;

    /// <summary>The same room all round.</summary>
    public static implicit operator Insets(float all) => new(all, all);
}
