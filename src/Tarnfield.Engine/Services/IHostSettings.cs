namespace Tarnfield.Engine;

/// <summary>The host's settings that the game itself obeys.</summary>
public interface IHostSettings
{
    /// <summary>Multiplies how far the view turns with the mouse; 1 is usual.</summary>
    float LookSensitivity { get; }

    /// <summary>Whether the testing panel and other developers' aids show.</summary>
    bool DeveloperTools { get; }
}
