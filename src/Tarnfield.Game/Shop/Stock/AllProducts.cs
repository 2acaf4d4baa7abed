namespace Tarnfield.Game;

/// <summary>Draws and grants the products of a reward chest. It works on the stock file, since chests open outside the shop.</summary>
public sealed class AllProducts : Singleton<AllProducts>
{
    private const int UnlockedBeforeFirstShift = 10;

    /// <summary>Each product's picture, by id.</summary>
    public List<Sprite> products = [];

    /// <summary>Draws among the unlocked products. The same one may come up more than once.</summary>
    public void GetUniqueSprites(int numberOfUniqueImages, BoxProperties Boxpro)
    {
        Boxpro.incrementIndex.Clear();
        Boxpro.RandomUniqueImages.Clear();
        int unlocked = Prefs.GetInt(ConstantsManager.productsUnlocked, UnlockedBeforeFirstShift);
        if (products.Count > unlocked) products = products[..unlocked];

        for (int draw = 0; draw < numberOfUniqueImages && products.Count > 0; draw++)
        {
            int id = RewardDice.Value.Range(0, products.Count);
            Boxpro.incrementIndex.Add(id);
            Boxpro.RandomUniqueImages.Add(products[id]);
        }
    }

    public void GiveitemRewards(BoxProperties Boxpro)
    {
        // A shop in the same scene would overwrite the file with its own list.
        List<StoreItem> stock = StoreManager.Optional?.StoreItems ?? FileHandler.ReadListFromJSON<StoreItem>(StoreManager.StockFile);
        foreach (int id in Boxpro.incrementIndex.Where(id => id < stock.Count)) stock[id].quantity++;
        FileHandler.SaveToJSON(stock, StoreManager.StockFile);
        Boxpro.incrementIndex.Clear();
    }
}
