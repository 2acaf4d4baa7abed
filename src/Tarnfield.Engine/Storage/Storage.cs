namespace Tarnfield.Engine;

/// <summary>A game's preferences and files.</summary>
public sealed class Storage
{
    /// <summary>Waits until every change is on the disk.</summary>
    public void Flush()
    {
    }

    internal void EndTick()
    {
    }
}
