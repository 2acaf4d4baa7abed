namespace Tarnfield.Engine;

/// <summary>The port to the player's browser.</summary>
public interface ILinkOpener
{
    /// <summary>Opens a web page; any address that isn't http or https is refused and logged.</summary>
    void Open(Uri address);
}
