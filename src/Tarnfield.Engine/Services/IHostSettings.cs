namespace Tarnfield.Engine;

/// <summary>The host's settings that the game itself obeys.</summary>
public interface IHostSettings
{
    /// <summary>Multiplies how far the view turns with the mouse; 1 is usual.</summary>
    float LookSensitivity { get; }

    /// <summary>Whether the testing panel and other developers' aids show.</summary>
    bool DeveloperTools { get; }

    /// <summary>The country lookup's server; with none, nothing is asked.</summary>
    Uri? Geolocation { get; }

    /// <summary>The feed of promoted apps; with none, no house advert is fetched.</summary>
    Uri? PromotionFeed { get; }

    /// <summary>The page of a promoted app, which its id is added to as a query.</summary>
    Uri? PromotionStore { get; }
}
