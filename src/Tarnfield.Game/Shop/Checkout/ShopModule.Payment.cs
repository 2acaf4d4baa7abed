namespace Tarnfield.Game;

public sealed partial class ShopModule
{
    public static float TipFor(float earned) => earned switch { < 100 => 6, < 200 => 8, _ => 10 };

    /// <summary>Sells a scanned product at its price and a markup.</summary>
    public void Sell(int productID)
    {
        float price = store.StoreItems[productID].itemPrice;
        earnedFromAll += price + price * Rng.Rules.Range(LeastMarkup, MostMarkup + 1) / 100;
        achievements?.SetAchievementAmount(1, AchievementName.shopSell);
        Count(productID, wasSold: true);
    }

    /// <summary>Gives away a product that reached the basket unscanned.</summary>
    public void Lose(int productID)
    {
        lostFromAll += store.StoreItems[productID].itemPrice;
        Count(productID, wasSold: false);
    }

    public void TickCrossCo(bool isTick)
    {
        if (!Progress.GuideShown) EndGuidedShift();
        if (isTick) sounds.TickSoundPlay();
        else sounds.CrossSoundPlay();

        // Showing a mark is what plays it.
        SceneObject mark = isTick ? hud.scanningTick : hud.scanningCross;
        mark.Hide();
        mark.Show();
    }

    private void Count(int productID, bool wasSold)
    {
        store.TakeUnit(productID);
        itemsScanned++;
        if (!scanningByAssistant) TickCrossCo(wasSold);
        if (itemsScanned != Shopper?.productIDs.Count) return;

        // Nothing is left to drop into the basket.
        hints.Withdraw(BasketHint);
        Run(DeactivatingScannerAndReturningControl());
    }

    private IEnumerable<Wait> DeactivatingScannerAndReturningControl()
    {
        yield return Wait.Seconds(PaymentDelay);
        if (earnedFromAll > 0) Pay();
        else if (lostFromAll > 0) ReportLoss();

        yield return Wait.Seconds(FarewellSeconds);
        if (scanningByAssistant) DeactivateScanner(byAssistant: true);
        else DeactivateScanner();
    }

    private void Pay()
    {
        // What was given away must not turn the pay for the rest into a loss.
        lostFromAll = 0;
        float tip = TipFor(earnedFromAll);
        if (scanningByAssistant)
        {
            economy.AddAmount(earnedFromAll, tip, reputation.shopCustRPAmount, false, false, PayoutSpeed);
            return;
        }

        AfterServingUserPanel panel = references.afterServingUserPanel;
        panel.Owner.Show();
        panel.UpdatePanel(() => { }, reputation.gasCustRPAmount, earnedFromAll, tip, false, itemsScanned, 0);
    }

    private void ReportLoss()
    {
        economy.ShowLoss(lostFromAll, reputation.shopCustRPAmount);
        hints.ShowPrioritizedInstrucion("Not enough items. Go to computer and restock items", RestockHintSeconds);
    }
}
