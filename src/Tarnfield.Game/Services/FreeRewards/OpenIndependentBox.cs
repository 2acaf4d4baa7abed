namespace Tarnfield.Game;

/// <summary>The free chest's panel: it shows its one gift, and grants it on Claim.</summary>
public sealed class OpenIndependentBox : Component
{
    private const int Fuel = 0, Cash = 1, Product = 2;

    public int currentRewardIndex;
    public Picture itemImg = null!;
    public Label itemText = null!;
    public Button claimBtn = null!;
    public Sprite fuelSprite = null!, cashSprite = null!;
    public int fuelAmount, cashAmount;

    /// <summary>Each product's picture, by id.</summary>
    public List<Sprite> products = [];

    public int currentProductIndex;

    private List<StoreItem> StoreItems = [];

    /// <param name="claimed">Runs when Claim has granted the gift.</param>
    public void GiveSpecifiedReward(Action? claimed = null)
    {
        StoreItems = FileHandler.ReadListFromJSON<StoreItem>(StoreManager.StockFile);

        // A product is drawn among those that the stock file and the pictures both hold; with none, the gift is fuel or cash.
        int known = Math.Min(StoreItems.Count, products.Count);
        if (currentRewardIndex == Product && known == 0) currentRewardIndex = RewardDice.Value.Range(Fuel, Product);
        claimBtn.OnClick.RemoveAllListeners();
        Action grant;
        switch (currentRewardIndex)
        {
            case Fuel:
                (itemImg.Sprite, itemText.Text, grant) = (fuelSprite, $"{fuelAmount}L", AddFuelReward);
                break;
            case Cash:
                (itemImg.Sprite, itemText.Text, grant) = (cashSprite, $"{cashAmount}", AddCashReward);
                break;
            default:
                currentProductIndex = RewardDice.Value.Range(0, known);
                (itemImg.Sprite, itemText.Text, grant) = (products[currentProductIndex], StoreItems[currentProductIndex].ProductName, AddShopItem);
                break;
        }

        claimBtn.OnClick.AddListener(() =>
        {
            grant();
            claimed?.Invoke();
            Owner.Hide();
        });
    }

    public void AddFuelReward() => FuelStore.Stock += fuelAmount;

    public void AddCashReward() => CashStore.Add(cashAmount);

    /// <summary>Read afresh, since a chest may have added to the stock since the gift was drawn.</summary>
    public void AddShopItem()
    {
        StoreItems = FileHandler.ReadListFromJSON<StoreItem>(StoreManager.StockFile);
        if (currentProductIndex >= StoreItems.Count) return;
        StoreItems[currentProductIndex].quantity++;
        FileHandler.SaveToJSON(StoreItems, StoreManager.StockFile);
    }
}
