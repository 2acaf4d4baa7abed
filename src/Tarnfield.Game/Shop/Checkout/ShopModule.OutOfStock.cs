/*
 * Handles an order that can't be served, from the panel that reports it to the ways of filling it.
 * WaitAMoment gives the player back the controls, then either opens the computer at the missing
 * shelf or offers a rewarded ad. When the ad has been watched, RewardNow restocks the order and
 * startTimer later restarts the shopper's patience. byAssistant tells whether the player's view
 * has to be restored first.
 */
namespace Tarnfield.Game;

public sealed partial class ShopModule
{
    private OutOfStockAlertInfo OutOfStockPanel => hud.outOfStockAlert.Require<OutOfStockAlertInfo>();

    public void SetByAssistant() => byAssistant = true;

    /// <summary>Asks the shopper to wait, and goes for what is missing: the shelf if there is none, else the products.</summary>
    public void WaitAMoment()
    {
        SwitchScanner(on: false);
        SetPlayerBusy(false);
        input.StopInput = false;
        hud.outOfStockAlert.Hide();
        references.UnHideControllerUI();
        if (!byAssistant)
        {
            TimeHold.SetSpeed(1);
            StandAtCounter();
        }

        EnableController();
        Shopper?.GenerateOrder1(true, Shopper.productIDs);

        List<ProductInfoClass> cards = store.productsBoxes;
        // Product ids index the cards directly. The first ordered product without a shelf wins;
        // with none, or no shopper, the result is null and the ad is offered.
        if (Shopper?.productIDs.Select(id => cards[id]).FirstOrDefault(card => !card.isShelfUnlock) is { } withoutShelf)
        {
            // The wait timer stays off on this path: opening the computer turns it off too, and
            // MainClose turns it on again.
            OfferShelfFor(withoutShelf);
            return;
        }

        RewardedOffer.Ask(UpdateStockAfterAds);
        game.deactivateWaitTimer = false;
    }

    private void OfferShelfFor(ProductInfoClass card)
    {
        computer.ComputerInteracted(homeOption: true, isTablet: false);
        office.marketBtn.Click();
        card.ItemSelection1();
        if (card.shelfName == ShelfCategory.Snacks) SnacksLesson.BeginOnce();
    }

    private void ReportOutOfStock(bool toAssistant)
    {
        if (!Prefs.GetFlag(OutOfStockExplained)) currentShopper?.Get<skinGlower>()?.Remove_Glowing();
        OutOfStockPanel.Open(toAssistant);
    }

    private void UpdateStockAfterAds()
    {
        RewardNow();
        if (byAssistant) Analytics_Mediator.Instance.SendEvent("SA_OutOfItem_AdWatched");
        TarnfieldAdsManager.Instance.rewardedAdEvent.RemoveAllListeners();
    }

    private void RewardNow()
    {
        game.IsOutofStockOpen = false;
        if (Shopper is { } shopper)
        {
            List<StoreItem> stock = store.StoreItems;
            // The filter is checked as the loop advances, so an id listed twice with a quantity of
            // 0 is raised to 1 just once.
            foreach (int id in shopper.productIDs.Where(id => stock[id].quantity <= 0)) stock[id].quantity++;
            shopper.GenerateOrder1(true, shopper.productIDs);
        }

        OutOfStockAlertInfo.SendShopEvent("GetItem_AdWatched");
        After(PatienceRestartDelay, startTimer);
    }

    private void startTimer()
    {
        // A shopper who ran out of patience now would leave the player in a view with no way out.
        if (isActiveScanner) return;
        game.deactivateWaitTimer = false;
        if (Shopper is not { } shopper) return;
        shopper.StopTimerCo();
        shopper.StartTimer();
    }
}
