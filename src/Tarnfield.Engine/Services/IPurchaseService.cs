namespace Tarnfield.Engine;

/// <summary>The port to whatever sells the game's products for real money.</summary>
public interface IPurchaseService
{
    /// <summary>Registers products, and tells the listener on a later tick that they can be bought.</summary>
    void Initialise(IReadOnlyList<PurchaseProduct> products, IPurchaseListener listener);

    /// <summary>The price to show, or null for a product that isn't registered.</summary>
    string? PriceOf(string productId);

    /// <summary>Starts a purchase, whose outcome reaches <paramref name="buyer"/> on a later tick.</summary>
    void Buy(string productId, IPurchaseListener buyer);
}
