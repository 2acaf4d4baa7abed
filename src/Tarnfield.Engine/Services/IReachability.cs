namespace Tarnfield.Engine;

/// <summary>The port to the state of the network.</summary>
public interface IReachability
{
    /// <summary>Whether the game may take itself to be online. Cheap enough to ask every tick.</summary>
    bool IsReachable { get; }
}
