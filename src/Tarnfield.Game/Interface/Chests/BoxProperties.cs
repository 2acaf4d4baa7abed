namespace Tarnfield.Game;

/// <summary>What a reward chest holds.</summary>
public sealed class BoxProperties
{
    /// <summary>The ids of the products drawn for it.</summary>
    public readonly List<int> incrementIndex = [];
    public readonly List<Sprite> RandomUniqueImages = [];
}
