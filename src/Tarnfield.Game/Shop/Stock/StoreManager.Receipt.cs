/*
 * Turns the ticked products into a receipt, prices it and pays for it. FinalReceiptMenuCall builds
 * one line per ticked id in addItemsTemp, UpdateTotal sums those lines into grandTotal, and
 * BuyAddedItems charges that total through Purchase, which adds the lines' quantities to the
 * stock. Going back from the receipt leads to the product list again.
 */
namespace Tarnfield.Game;

public sealed partial class StoreManager
{
    public void FinalReceiptMenuCall()
    {
        audio.ButtonClickPlay();
        if (!Progress.TutorialDone) GuideToPay();

        computer._backEvent = BackFromPurchaseList;
        finalReceiptMenu.Show();
        productSelectionMenu.Hide();
        payBtn.Interactable = true;

        // The last receipt's lines go first, or they would be summed and bought again with the new
        // ones.
        foreach (SelectedItemClass line in addItemsTemp) line.Owner.Destroy();
        addItemsTemp.Clear();
        foreach (int id in itemsToPurchaseIDs)
        {
            SelectedItemClass line = pDInstance.Instantiate(pDParentInCanvas).Require<SelectedItemClass>();
            line.Display(id, StoreItems[id], productsBoxes[id].productImage.Sprite);
            addItemsTemp.Add(line);
        }

        UpdateTotal();
        if (!Progress.TutorialDone) Analytics_Mediator.Instance.TutorialEventCall(TutorialEvents.T_MarketItemsSelected);
    }

    /// <summary>The charges are shown to a decimal, but only their whole parts are paid.</summary>
    public void UpdateTotal()
    {
        // With lines worth 50 in all, the charges show as 1.5 and 3.5, but the total is 50 + 1 + 3
        // = 54.
        float sumTotal = addItemsTemp.Sum(line => line.allUnitsPrice);
        float packingPrice = sumTotal * PackingRate;
        float deliveryCharges = sumTotal * DeliveryRate;
        grandTotal = sumTotal + (int)packingPrice + (int)deliveryCharges;

        sumTotalText.Text = $"$ {sumTotal:f1}";
        packagingCostText.Text = $"$ {packingPrice:f1}";
        deliveryCostText.Text = $"$ {deliveryCharges:f1}";
        grandTotlText.Text = $"$ {grandTotal:f2}";
    }

    public void BackFromPurchaseList()
    {
        finalReceiptMenu.Hide();
        productSelectionMenu.Show();
        computer.AssignMainClose();
    }

    public void BuyAddedItems()
    {
        audio.ButtonClickPlay();
        audio.CashCutSoundPlay();
        if (!Progress.TutorialDone)
        {
            nextButton.Enabled = false;
            payBtnHelp.Hide();
        }

        // A total below zero is refused as well, for subtracting it would add cash.
        if (grandTotal >= 0 && CashStore.Value >= grandTotal) Purchase();
        else game.ShowLowCashAlert(GameManager.LowAlertType.MarketLC);

        nextButton.Hide();
        WriteStoreFile();
        UnSelectMarketButtons();
        itemsToPurchaseIDs.Clear();
        if (!Progress.TutorialDone) Analytics_Mediator.Instance.TutorialEventCall(TutorialEvents.T_MarketItemsOrdered);
    }

    private void Purchase()
    {
        // Paid first: the cut scene closes the computer, which is when the HUD reads the cash.
        CashStore.Add(-grandTotal);
        // Changes only the list in memory; BuyAddedItems writes the file once this returns.
        foreach (SelectedItemClass line in addItemsTemp) StoreItems[line.id].quantity += line.quantitySelected;

        CutSceneShelf.Show();
        restock.StartCutScene();
        finalReceiptMenu.Hide();
        productSelectionMenu.Hide();
    }

    private void GuideToPay()
    {
        Picture overlay = computerHome.ProductsOverlay;
        // With alpha 0 the overlay can't be seen, yet it still keeps the pointer from what lies
        // beneath.
        overlay.BlocksPointer = true;
        overlay.Color = Color.White.WithAlpha(0);
        overlay.SetSiblingIndex(int.MaxValue);
        hints.ShowTutorialInst("Pay now to your products in the shelf ");
        payBtnHelp.Show();
    }
}
