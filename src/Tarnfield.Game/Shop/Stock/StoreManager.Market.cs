/*
 * Runs the market page, from listing the products to guiding a new player's first order.
 * StoreOptionClicked opens the page and has ShowStoreItems rebuild the cards; until the tutorial
 * is done, BeginGuidedOrder then leaves one card tappable, and each tick leads through
 * ProductPressedTut to the next. The cards and the steps share productItemsVisible and
 * itemsToPurchaseIDs.
 */
namespace Tarnfield.Game;

public sealed partial class StoreManager
{
    public void StoreOptionClicked()
    {
        TimeHold.SetSpeed(1);
        audio.ButtonClickPlay();
        computer.DisableAllMenus();
        hud.marketMenu.Show();
        nextButton.Hide();
        ShowStoreItems();
        // Must follow ShowStoreItems, which fills the list whose first card the guide points to.
        if (!Progress.TutorialDone) BeginGuidedOrder();
        Analytics_Mediator.Instance.SendEvent("Nav_C_Market_Open");
    }

    public void ShowStoreItems()
    {
        productSelectionMenu.Show();
        finalReceiptMenu.Hide();
        // Display unticks the cards below, so the chosen ids have to go as well, or products
        // without a tick would still be ordered.
        itemsToPurchaseIDs.Clear();
        productItemsVisible.Clear();

        int unlocked = Prefs.GetInt(ConstantsManager.productsUnlocked);
        foreach ((ProductInfoClass card, StoreItem item) in productsBoxes.Zip(StoreItems))
        {
            // The count is read before the card is added, so it equals the card's position: with 3
            // unlocked, cards 0, 1 and 2 open. Cards and stock are paired by position, and the
            // shorter list ends the loop.
            card.Display(item, isUnlocked: productItemsVisible.Count < unlocked);
            productItemsVisible.Add(card);
        }
    }

    public void TogglingNextButton() => nextButton.Shown = itemsToPurchaseIDs.Count > 0;

    public void ProductPressedTut(int productPressedID)
    {
        foreach (ProductInfoClass card in productItemsVisible)
        {
            // A ticked card takes no more taps but keeps its look, so that it reads as chosen and not as locked.
            if (card.selected) card.selectionBtn.Enabled = false;
            else card.selectionBtn.Interactable = false;
            card.productHandTut?.Hide();
        }

        if (productPressedID < LastGuidedProduct)
        {
            // Uses the id as a position in the list, so the guided products' ids must match their
            // places: ticking product 0 opens card 1.
            GuideTo(productItemsVisible[productPressedID + 1]);
        }
        else if (productPressedID == LastGuidedProduct)
        {
            hints.ShowTutorialInst("Tap next to complete your order.");
            // BeginGuidedOrder disabled Next, so it stays unusable until the last guided product
            // is ticked.
            nextButton.Enabled = true;
            nextButtonHelp.Show();
        }
    }

    public void UnSelectMarketButtons()
    {
        foreach (ProductInfoClass card in productsBoxes)
        {
            card.Untick();
            SetTappable(card, true);
        }
    }

    public void UnSelectMarketItemsExceptInTutorial()
    {
        if (Progress.ShelfStageDone) UnSelectMarketButtons();
    }

    public void ShopTutorialEnded()
    {
        hints.DisapperInstruction();
        nextButtonHelp.Hide();
        hints.ShowTutorialInst("Tap on back button to exit maketplace menu. ");
    }

    private void BeginGuidedOrder()
    {
        foreach (ProductInfoClass card in productItemsVisible) SetTappable(card, false);
        nextButton.Enabled = false;
        marketButton.Interactable = false;
        marketHelpImage.Hide();
        GuideTo(productItemsVisible[0]);
    }

    private void GuideTo(ProductInfoClass card)
    {
        SetTappable(card, true);
        card.productHandTut?.Show();
    }

    /// <summary>
    /// Enabled is set to true in both cases, which also revives a button that ProductPressedTut
    /// disabled.
    /// </summary>
    private void SetTappable(ProductInfoClass card, bool tappable)
    {
        (card.selectionBtn.Enabled, card.selectionBtn.Interactable) = (true, tappable);
        card.productImage.Color = tappable ? EnableColor : DisAbleColor;
    }
}
