namespace Tarnfield.Game;

/// <summary>The shop's stock, the market that refills it and the queue of shoppers that empties it.</summary>
public sealed partial class StoreManager : Singleton<StoreManager>
{
    public const string StockFile = "Store Data";
    private const string FirstStartMerged = "FirsttimeAfterBuild";
    private const string SecondStartMerged = "FirsttimeAfterBuild1";

    /// <summary>The live stock, by product id. Until the scene starts it holds the catalogue.</summary>
    public List<StoreItem> StoreItems = [];

    public void WriteStoreFile() => FileHandler.SaveToJSON(StoreItems, StockFile);

    /// <summary>Takes one unit out. Orders don't reserve stock, so there may be none left to take.</summary>
    public void TakeUnit(int productID)
    {
        if (StoreItems[productID].quantity > 0) StoreItems[productID].quantity--;
    }

    protected override void OnCreate() => UnlockPoints();

    protected override void OnStart()
    {
        if (!Prefs.GetFlag(FirstStartMerged))
        {
            Merge((listed, stored) => listed._3DObjectsPath == stored._3DObjectsPath);
            MergeById();
            Prefs.SetFlag(FirstStartMerged, true);
        }
        else if (!Prefs.GetFlag(SecondStartMerged))
        {
            MergeById();
            Prefs.SetFlag(SecondStartMerged, true);
        }
        else
        {
            // Everything indexes the list by product id, so one that lacks products can't be taken as it is.
            List<StoreItem> stored = ReadStoreFile(out bool mended);
            if (stored.Count < StoreItems.Count)
            {
                MergeById();
            }
            else
            {
                StoreItems = stored;

                // Written back once, so that the next start finds it whole and doesn't warn again.
                if (mended) WriteStoreFile();
            }
        }
    }

    private List<StoreItem> ReadStoreFile(out bool mended)
    {
        List<StoreItem> stored = FileHandler.ReadListFromJSON<StoreItem>(StockFile);
        mended = SaveRepair.RepairStock(stored, StoreItems, StockFile);
        return stored;
    }

    private void MergeById() => Merge((listed, stored) => listed.id == stored.id);

    /// <summary>Keeps the catalogue's order, names and prices, and takes the quantity and model of each match from the file.</summary>
    private void Merge(Func<StoreItem, StoreItem, bool> matches)
    {
        foreach (StoreItem stored in ReadStoreFile(out _))
        {
            if (StoreItems.Find(listed => matches(listed, stored)) is not { } match) continue;
            match.quantity = stored.quantity;
            match._3DObjectsPath = stored._3DObjectsPath;
        }

        WriteStoreFile();
    }
}
