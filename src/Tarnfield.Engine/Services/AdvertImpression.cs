namespace Tarnfield.Engine;

/// <summary>One paid showing of an advert.</summary>
public sealed record AdvertImpression(string Network, string Unit, AdvertFormat Format, double Revenue);
