namespace Tarnfield.Game;

/// <summary>The keys that mark each bundle pack bought.</summary>
public static class StorePacks
{
    public const string Starter = "StartpackPurchase";
    public const string Popular = "PopularPackPurchase";
    public const string Vvip = "VVIPPackPurchase";
}
