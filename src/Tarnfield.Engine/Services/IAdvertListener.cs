namespace Tarnfield.Engine;

/// <summary>Hears what becomes of adverts, on the game's thread and never inside the call that asked.</summary>
public interface IAdvertListener
{
    /// <summary>The service can take requests.</summary>
    void OnInitialised();

    /// <summary>An advert is ready to show.</summary>
    void OnLoaded(AdvertFormat format);

    /// <summary>No advert came.</summary>
    void OnLoadFailed(AdvertFormat format, string code);

    /// <summary>An advert was asked for and never appeared.</summary>
    void OnDisplayFailed(AdvertFormat format, string code);

    /// <summary>The player watched a rewarded advert to its end.</summary>
    void OnRewarded();

    /// <summary>A showing earned money.</summary>
    void OnRevenuePaid(AdvertImpression impression);

    /// <summary>An advert has left the screen.</summary>
    void OnHidden(AdvertFormat format);
}
