namespace Tarnfield.Engine;

/// <summary>A way into a state. It is taken when its trigger fires or, having none, as soon as its flag is right.</summary>
public sealed record Transition(string? Trigger, string To)
{
    /// <summary>The states that it leads from; all of them if empty.</summary>
    public IReadOnlyList<string> From { get; init; } = [];

    /// <summary>A flag that must have a value.</summary>
    public (string Name, bool Value)? Flag { get; init; }
}
