/*
 * Takes a real-money purchase from button press to reward. A button method calls Buy, which finds
 * the product by the method's name, shows the overlay and asks the purchase service for it, with
 * this manager as the listener. The service reports back by product id, and OnPurchased runs that
 * product's Grant, which calls this class again or the store helper to hand out the goods.
 */
namespace Tarnfield.Game;

// Buying a product, and granting it.
public sealed partial class IAPManager
{
    private const int MixOfferLitres = 300;
    private const int MixOfferGold = 55;
    private const int MixOfferCash = 5000;

    /// <summary>
    /// The name of each of these methods is the key that StoreProducts.ByButton looks up, so
    /// renaming one without its catalogue entry makes the press throw.
    /// </summary>
    public void Goldoffer1() => Buy(nameof(Goldoffer1));
    public void Goldoffer2() => Buy(nameof(Goldoffer2));
    public void Goldoffer3() => Buy(nameof(Goldoffer3));
    public void Goldoffer4() => Buy(nameof(Goldoffer4));
    public void BoosterOffer1() => Buy(nameof(BoosterOffer1));
    public void BoosterOffer2() => Buy(nameof(BoosterOffer2));
    public void BoosterOffer3() => Buy(nameof(BoosterOffer3));
    public void MixOffer1() => Buy(nameof(MixOffer1));
    public void premiumOffer1() => Buy(nameof(premiumOffer1));
    public void premiumOffer2() => Buy(nameof(premiumOffer2));
    public void premiumOffer3() => Buy(nameof(premiumOffer3));
    public void BuyPass() => Buy(nameof(BuyPass));
    public void BuyStarterPack() => Buy(nameof(BuyStarterPack));
    public void BuyPopularPack() => Buy(nameof(BuyPopularPack));
    public void BuyVVIPPack() => Buy(nameof(BuyVVIPPack));

    /// <summary>Shows the overlay, which a report hides, or at the latest a few seconds on.</summary>
    private void Buy(string button)
    {
        StoreProduct product = StoreProducts.ByButton(button);
        OfferLoading.Show();
        // A second press cancels the first one's timer, so the overlay gets its full ten seconds
        // again.
        CancelCalls(offloading);
        After(OverlaySeconds, offloading);
        BuyProductID(product.Id);
        Analytics_Mediator.Instance.SendEvent(product.Attempt);
    }

    private void BuyProductID(string productId)
    {
        // After either early return here no report will come, so the overlay stays until Buy's
        // timer hides it.
        if (!IsInitialised)
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
            return;
        }

        if (service.PriceOf(productId) is null)
        {
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            return;
        }

        Log.Info($"Purchasing product asychronously: '{productId}'");
        service.Buy(productId, this);
    }

    void IPurchaseListener.OnPurchased(string productId)
    {
        offloading();
        // An id missing from the catalogue grants nothing and sends no sale event.
        if (StoreProducts.ById(productId) is not { } product)
        {
            Log.Info("Purchase Failed");
            return;
        }

        product.Grant(this);
        Analytics_Mediator.Instance.SendEvent(product.Bought);
    }

    void IPurchaseListener.OnPurchaseFailed(string productId, string reason)
    {
        offloading();
        Log.Info($"fail to buy offer: {reason}");
    }

    private void offloading()
    {
        CancelCalls(offloading);
        OfferLoading.Hide();
    }

    public void UpdateGold(int amount)
    {
        // Negative amounts spend: purchaseCashByGold passes the price with a minus sign, after
        // checking the balance itself.
        if (amount == 0) return;
        economy.UpdateGold(amount, true);
        Log.Info(amount > 0 ? "GoldAdded" : "GoldMinus");
    }

    public void UpdateBoosters(int amount)
    {
        if (amount == 0) return;
        economy.UpdateBooster(amount, true);
        boosters.UpdateBoosterAmount();
        Log.Info(amount > 0 ? "Boosters Added" : "Boosters Minus");
    }

    public void UpdateCash(int amount)
    {
        if (amount == 0) return;
        economy.AddAmount(amount, 0, 0, false, false, PaymentPause);
    }

    internal void GrantMixOffer()
    {
        // The flag is set here because PrimumPack1 hands out just the fuel, gold and cash.
        Prefs.SetFlag(TarnfieldAdsManager.NoAdvertsKey, true);
        PrimumPack1();
    }

    /// <summary>The mix offer's contents: a paid delivery of fuel, gold and cash.</summary>
    public void PrimumPack1()
    {
        fuel.Refill(MixOfferLitres);
        UpdateGold(MixOfferGold);
        UpdateCash(MixOfferCash);
    }
}
