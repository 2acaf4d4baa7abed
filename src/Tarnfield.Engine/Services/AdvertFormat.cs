namespace Tarnfield.Engine;

/// <summary>The kinds of advert that a service supplies.</summary>
public enum AdvertFormat { AppOpen, Interstitial, Rewarded }
