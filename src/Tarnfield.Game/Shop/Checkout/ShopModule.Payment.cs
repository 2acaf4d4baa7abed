namespace Tarnfield.Game;

public sealed partial class ShopModule
{
    public static float TipFor(float earned) => earned switch { < 100 => 6, < 200 => 8, _ => 10 };

    /// <summary>Sells a scanned product at its price and a markup.</summary>
    public void Sell(int productID)
    {
        float price = StoreManager.Instance.StoreItems[productID].itemPrice;
        earnedFromAll += price + price * Rng.Rules.Range(LeastMarkup, MostMarkup + 1) / 100;
        GameAchievementsManager.Optional?.SetAchievementAmount(1, AchievementName.shopSell);
        Count(productID, wasSold: true);
    }

    /// <summary>Gives away a product that reached the basket unscanned.</summary>
    public void Lose(int productID)
    {
        lostFromAll += StoreManager.Instance.StoreItems[productID].itemPrice;
        Count(productID, wasSold: false);
    }

    public void TickCrossCo(bool isTick)
    {
        if (!Progress.GuideShown) EndGuidedShift();
        if (isTick) AudioManager.Instance.TickSoundPlay();
        else AudioManager.Instance.CrossSoundPlay();

        // Showing a mark is what plays it.
        SceneObject mark = isTick ? UIManager.Instance.scanningTick : UIManager.Instance.scanningCross;
        mark.Hide();
        mark.Show();
    }

    private void Count(int productID, bool wasSold)
    {
        StoreManager.Instance.TakeUnit(productID);
        itemsScanned++;
        if (!scanningByAssistant) TickCrossCo(wasSold);
        if (itemsScanned != Shopper?.productIDs.Count) return;

        // Nothing is left to drop into the basket.
        InstructionsController.Instance.Withdraw(BasketHint);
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
            EconomyManager.Instance.AddAmount(earnedFromAll, tip, RPManager.Instance.shopCustRPAmount, false, false, PayoutSpeed);
            return;
        }

        AfterServingUserPanel panel = ReferenceManager.Instance.afterServingUserPanel;
        panel.Owner.Show();
        panel.UpdatePanel(() => { }, RPManager.Instance.gasCustRPAmount, earnedFromAll, tip, false, itemsScanned, 0);
    }

    private void ReportLoss()
    {
        EconomyManager.Instance.ShowLoss(lostFromAll, RPManager.Instance.shopCustRPAmount);
        InstructionsController.Instance.ShowPrioritizedInstrucion("Not enough items. Go to computer and restock items", RestockHintSeconds);
    }
}
