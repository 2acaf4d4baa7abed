namespace Tarnfield.Engine;

/// <summary>The port to whatever supplies adverts.</summary>
public interface IAdvertService
{
    /// <summary>What analytics calls this service.</summary>
    string Name { get; }

    /// <summary>Starts the service, which reports to the listener from then on.</summary>
    void Initialise(string key, IAdvertListener listener);

    /// <summary>Asks for an advert.</summary>
    void Load(AdvertFormat format, string unit);

    /// <summary>Whether a loaded advert is waiting.</summary>
    bool IsReady(AdvertFormat format, string unit);

    /// <summary>Shows the loaded advert, which uses it up.</summary>
    void Show(AdvertFormat format, string unit);
}
