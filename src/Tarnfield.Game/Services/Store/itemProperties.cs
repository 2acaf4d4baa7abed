namespace Tarnfield.Game;

/// <summary>One entry of the store that sells for cash, and its buy button.</summary>
public sealed class itemProperties : Component
{
    public required itemDetails item;

    /// <summary>Owned from the start.</summary>
    public bool defaultProduct;

    /// <summary>The sprite of an equippable item's button once it is owned.</summary>
    public Sprite? GreemButton;

    private const float PaymentPause = 3;

    private EconomyManager economy = null!;
    private GameManager game = null!;
    private iapStoreHelper helper = null!;

    protected override void OnCreate()
    {
        (economy, game, helper) = (EconomyManager.Instance, GameManager.Instance, iapStoreHelper.Instance);
        if (item.IsOwned) ShowOwned();
        else ShowPrice();
        item.BuyButton.OnClick.AddListener(BuyMe);
    }

    protected override void OnStart()
    {
        if (!defaultProduct) return;
        Prefs.SetFlag(item.PrefName, true);
        ShowOwned();
    }

    /// <summary>Buys it, or equips an owned one again for nothing.</summary>
    public void BuyMe()
    {
        helper.PlayButtonSound();
        if (item.IsOwned)
        {
            ShowOwned();
            item.buyingEvent.Invoke();
            return;
        }

        if (CashStore.Value < item.Price)
        {
            Log.Info("Not cash tO Upgrade");
            game.ShowLowCashAlert(GameManager.LowAlertType.StoreLowCash);
            return;
        }

        if (StoreAchievements.TierOf(item.PrefName) is { } tier)
        {
            GameAchievementsManager.Optional?.SetAchievementAmount(1, AchievementName.storeItems, tier);
        }

        item.buyingEvent.Invoke();
        if (item.Price != 0) economy.AddAmount(-item.Price, 0, 0, false, false, PaymentPause);
        Prefs.SetFlag(item.PrefName, true);
        ShowOwned();
    }

    /// <summary>Marks it owned: an equippable one can be pressed again to equip it, any other one is done with.</summary>
    public void ShowOwned()
    {
        item.BuyCurrencyIcon?.Hide();
        if (item.isequipAble)
        {
            if (GreemButton is not null) item.BuyButton.Sprite = GreemButton;
            item.BuyButtonText.Text = item.CurrentlyEquip ? "Equipped" : "Equip";
            return;
        }

        item.BuyButtonText.Text = "Purchased";
        item.BuyButton.Interactable = false;
    }

    /// <summary>Puts an owned item back in place at the start of a visit, as buying it did.</summary>
    public void ShowIfPurchase()
    {
        if (!item.IsOwned) return;
        ShowOwned();
        item.buyingEvent.Invoke();
    }

    private void ShowPrice() => item.BuyButtonText.Text = item.Price.ToText();
}
