/*
 * Stands in for a shop, with no payment step. Initialise fills the table that PriceOf and Buy look
 * up, so a product is unknown until then. Buy allows one open card at a time, and each outcome
 * reaches the listener through Errands.Soon, not inside the call.
 */
using Tarnfield.Content;
using Tarnfield.Game;

namespace Tarnfield.Desktop;

/// <summary>Sells every product for nothing: a card asks the player to confirm, and the answer comes on the next tick.</summary>
public sealed class LocalPurchases : IPurchaseService
{
    private const string Free = "Free";

    private readonly Dictionary<string, PurchaseProduct> products = [];
    private PurchaseCard? open;

    public void Initialise(IReadOnlyList<PurchaseProduct> sold, IPurchaseListener listener)
    {
        foreach (PurchaseProduct product in sold) products[product.Id] = product;
        Errands.Soon(listener.OnInitialised);
    }

    public string? PriceOf(string productId) => products.ContainsKey(productId) ? Free : null;

    public void Buy(string productId, IPurchaseListener buyer)
    {
        if (!products.TryGetValue(productId, out PurchaseProduct? product))
        {
            Errands.Soon(() => buyer.OnPurchaseFailed(productId, "unknown product"));
            return;
        }

        if (open is not null)
        {
            Errands.Soon(() => buyer.OnPurchaseFailed(productId, "another purchase is open"));
            return;
        }

        open = World.Current.Stage.Kept.Add(new PurchaseCard(product.Title, () => Close(confirmed: true), () => Close(confirmed: false)));
        TimeHold.Take(open);

        void Close(bool confirmed)
        {
            // The first answer clears the field, so a repeat straight after it finds null and
            // reports nothing.
            if (open is null) return;
            TimeHold.Release(open);
            open.Destroy();
            open = null;
            // The field is already null when the buyer hears, so its callback can start another
            // purchase without being refused.
            Errands.Soon(confirmed ? () => buyer.OnPurchased(productId) : () => buyer.OnPurchaseFailed(productId, "cancelled"));
        }
    }
}
