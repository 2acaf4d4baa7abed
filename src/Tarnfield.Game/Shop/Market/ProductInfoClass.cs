namespace Tarnfield.Game;

/// <summary>A product's card in the market.</summary>
public sealed class ProductInfoClass : Component
{
    public Picture productImage = null!;
    public Label nameBox = null!;
    public Label quantityBox = null!;
    public Label priceBox = null!;
    public Button selectionBtn = null!;

    /// <summary>Covers the card until the player's level unlocks the product.</summary>
    public SceneObject lockedBtn = null!;

    /// <summary>The tick mark, with the frame that shows the card chosen.</summary>
    public SceneObject availableObj = null!;

    /// <summary>Marks a product whose shelf isn't bought yet, so that the player knows before tapping it.</summary>
    public SceneObject unavailableObj = null!;
    public SceneObject? productHandTut;
    public int productID;
    public ShelfCategory shelfName;

    /// <summary>The out-of-stock panel shows its picture at its own size.</summary>
    public bool isNativeOutOfStock;

    public int price { get; private set; }

    public bool selected => availableObj.Shown;

    public bool isShelfUnlock => shelfName.IsBought();

    private StoreManager store = null!;
    private AudioManager sounds = null!;
    private ShopModule shop = null!;
    private LockedItemAlert alert = null!;

    /// <summary>Fills the card from the stock, unticked.</summary>
    public void Display(StoreItem item, bool isUnlocked)
    {
        price = item.itemPrice;
        nameBox.Text = item.ProductName;
        quantityBox.Text = item.quantity.ToString();
        priceBox.Text = $"${price}";
        Untick();
        unavailableObj.Shown = !isShelfUnlock;
        if (isUnlocked) lockedBtn.Hide();
        Owner.Show();
    }

    /// <summary>Ticks or unticks it; without its shelf, says why that can't be done.</summary>
    public void ItemSelection()
    {
        if (isShelfUnlock) Toggle();
        else alert.ShowMissingShelf(shelfName);
    }

    /// <summary>Ticks or unticks it; without its shelf, goes straight to where shelves are sold.</summary>
    public void ItemSelection1()
    {
        if (isShelfUnlock) Toggle();
        else shop.unlockShelf.Click();
    }

    public void LockedItem() => alert.ShowLevelLock();

    public void Untick() => availableObj.Hide();

    protected override void OnCreate()
    {
        (store, sounds, shop) = (StoreManager.Instance, AudioManager.Instance, ShopModule.Instance);
        alert = UIManager.Instance.lockedItemAlert.Require<LockedItemAlert>();
    }

    protected override void OnEnable()
    {
        if (Progress.TutorialDone) productHandTut?.Hide();
        unavailableObj.Shown = !isShelfUnlock;
        selectionBtn.Enabled = selectionBtn.Interactable = true;
    }

    private void Toggle()
    {
        sounds.ProductSelectionPlay();
        availableObj.Shown = !selected;
        if (selected)
        {
            store.itemsToPurchaseIDs.Add(productID);
            if (!Progress.TutorialDone) store.ProductPressedTut(productID);
        }
        else
        {
            store.itemsToPurchaseIDs.Remove(productID);
        }

        store.TogglingNextButton();
    }
}
