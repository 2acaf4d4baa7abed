namespace Tarnfield.Game.Tests;

/// <summary>Tests that draw with the graphics card, which one process does on one thread at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DrawingCollection
{
    public const string Name = "Drawing";
}
