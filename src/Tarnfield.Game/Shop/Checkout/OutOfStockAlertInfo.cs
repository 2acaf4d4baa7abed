/*
 * Fills and runs the panel for a product that a shopper wants and can't get, taking the shopper
 * and stock from the shop's singletons. UpdateOutOfStockPanel only writes the contents; Open shows
 * the panel and chooses between the player's and the cashier's buttons. Enabling sets the open
 * flag and silences the belt, and disabling clears that flag and the pause.
 */
namespace Tarnfield.Game;

/// <summary>The panel on which a shopper asks for a product that the shop doesn't have.</summary>
public sealed class OutOfStockAlertInfo : Component
{
    private static readonly Vector2 PictureSize = new(220);

    public Label productNameBox = null!;
    public Label characterNameBox = null!;
    public Label priceOfProduct = null!;
    public Picture productImageBox = null!;
    public Button refuseBtn = null!;
    public Button okBtn = null!;
    public IReadOnlyList<string> maleNames = [];
    public IReadOnlyList<string> femaleNames = [];

    /// <summary>Reports a step of an out-of-stock order, with how far the player has come.</summary>
    public static void SendShopEvent(string step) => Analytics_Mediator.Instance.SendEvent(
        $"Level_{Progress.Level}_C{Prefs.GetInt(ConstantsManager.totalCustomers)}_Shop_{step}");

    public void UpdateOutOfStockPanel()
    {
        if (ShopModule.Instance.Shopper is not { } shopper) return;
        // Drawn anew on each call, so filling the panel twice for one shopper can change the name.
        characterNameBox.Text = Rng.Cosmetics.Pick(shopper.characterGender == GenderType.female ? femaleNames : maleNames);

        // A missing shelf comes first, because that is what waiting will offer.
        StoreManager store = StoreManager.Instance;
        int outOfStock = shopper.productIDs.FirstOrDefault(id => store.StoreItems[id].quantity <= 0);
        // The fallback is the first sold-out product: of 4, 7 and 9, with 7 sold out, a locked
        // shelf for 9 gives 9, but with every shelf unlocked 7 is shown.
        int wanted = shopper.productIDs.LastOrDefault(id => !store.productsBoxes[id].isShelfUnlock, outOfStock);

        ProductInfoClass card = store.productsBoxes[wanted];
        productImageBox.Sprite = card.productImage.Sprite;
        productImageBox.Size = card.isNativeOutOfStock && card.productImage.Sprite is { } picture ? picture.Size : PictureSize;
        priceOfProduct.Text = $"${store.StoreItems[wanted].itemPrice}";
        productNameBox.Text = store.StoreItems[wanted].ProductName;
    }

    public void Open(bool byAssistant)
    {
        // Shown before the buttons are set, because OnEnable resets them to the player's and would
        // undo the cashier's choice.
        Owner.Show();
        SetByAssistant(byAssistant);
    }

    /// <summary>The cashier's shopper can't be refused, only left waiting.</summary>
    public void SetByAssistant(bool status)
    {
        refuseBtn.Shown = !status;
        okBtn.Shown = status;
        GameManager.Instance.gamePause = status;
    }

    protected override void OnEnable()
    {
        SetByAssistant(false);
        MyInputCtrl.Instance.StopInput = true;
        GameManager.Instance.IsOutofStockOpen = true;
        ShopModule.Instance.itemconveyer.Stop();
        SendShopEvent("OutOfItem");
        if (!VehiclesManager.Instance.isLowEndDevice && RewardedOffer.IsReady) SendShopEvent("GetItem_AdShown");
    }

    /// <summary>
    /// Keeps the belt silent if its sound is started again while the panel is open.
    /// </summary>
    protected override void OnFrame()
    {
        SoundSource belt = ShopModule.Instance.itemconveyer;
        if (belt.IsPlaying) belt.Stop();
    }

    protected override void OnDisable()
    {
        if (GameManager.Optional is not { } game) return;
        SetByAssistant(false);
        game.IsOutofStockOpen = false;
    }
}
