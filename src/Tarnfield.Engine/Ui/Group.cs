namespace Tarnfield.Engine;

/// <summary>Fades or locks its widget and everything below it. Groups multiply down the tree.</summary>
public sealed class Group : Component
{
    /// <summary>How opaque it is. At 0 it counts as hidden.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether its controls answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer meets it at all.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether the groups above it are disregarded.</summary>
    public bool IgnoreParents { get; set; }
}
