namespace Tarnfield.Game;

// Opening the store at a tab, and trading gold for cash.
public sealed partial class IAPManager
{
    /// <summary>The store opened from the HUD's button, which shows the boosters.</summary>
    private const int FromHudButton = 100;

    public void OpenStoreWidthStoreBtn()
    {
        helper.PlayButtonSound();
        ClickOnStoreBtnFromAlert(FromHudButton);
    }

    /// <summary>Opens the store at a tab: 0 the fuel items, 1 or 2 the currency, anything else the boosters.</summary>
    public void ClickOnStoreBtnFromAlert(int x)
    {
        Button tab = x switch
        {
            1 or 2 => helper.CurrencyBtn,
            0 => helper.fuelItemsBtn,
            _ => helper.boosterStoreBtn,
        };
        tab.Click();
        store.Show();
    }

    /// <summary>Trades the gold of offer <paramref name="OfferId"/> for its cash.</summary>
    public void purchaseCashByGold(int OfferId)
    {
        if (GoldStore.Value < GoldOfferWise[OfferId])
        {
            game.ShowLowGoldAlert(GameManager.LowAlertType.StoreCashPurchaseLG);
            Log.Info("Not Purchased " + OfferId);
            return;
        }

        UpdateGold(-GoldOfferWise[OfferId]);
        UpdateCash(CashOfferWise[OfferId]);
        Log.Info("Purchased " + OfferId);
    }
}
