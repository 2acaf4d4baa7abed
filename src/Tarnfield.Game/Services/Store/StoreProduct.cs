namespace Tarnfield.Game;

/// <summary>
/// One product sold for real money: its id, the name of its buy button, the events of an attempt and of a sale, and what it
/// grants.
/// </summary>
public sealed record StoreProduct(string Id, string Button, string Title, string Attempt, string Bought, Action<IAPManager> Grant)
{
    /// <summary>Only the pass is owned for good; everything else can be bought again.</summary>
    public bool Consumable { get; init; } = true;
}
