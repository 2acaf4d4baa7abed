namespace Tarnfield.Game;

/// <summary>The shop's stock, the market that refills it and the queue of shoppers that empties it.</summary>
public sealed partial class StoreManager : Singleton<StoreManager>
{
    public const string StockFile = "Store Data";
    private const string FirstStartMerged = "FirsttimeAfterBuild";
    private const string SecondStartMerged = "FirsttimeAfterBuild1";

    /// <summary>The live stock, by product id. Until the scene starts it holds the catalogue.</summary>
    public List<StoreItem> StoreItems = [];

    /// <summary>The cut scene under <see cref="CutSceneShelf"/>, which is hidden until a restock.</summary>
    public ShelfCutScene restock = null!;

    // The market page.
    /// <summary>The first shift orders products 0 to 3, in that order.</summary>
    private const int LastGuidedProduct = 3;

    /// <summary>One card for each product of the catalogue, by id.</summary>
    public List<ProductInfoClass> productsBoxes = [];
    public readonly List<ProductInfoClass> productItemsVisible = [];

    /// <summary>The ticked products, in the order in which they were ticked.</summary>
    public readonly List<int> itemsToPurchaseIDs = [];

    public SceneObject productSelectionMenu = null!;
    public Button nextButton = null!;
    public SceneObject nextButtonHelp = null!;
    public Button marketButton = null!;
    public SceneObject marketHelpImage = null!;
    public Label balanceAvailableText = null!;
    public Color DisAbleColor = new(0.6f, 0.6f, 0.6f);
    public Color EnableColor = Color.White;

    // The counter queue.
    private const string FootstepsShown = "ShowFoot";

    public List<PointsShelfWise> pointsShelfWise = [];

    /// <summary>Where shoppers browse: in front of the shelves that are bought.</summary>
    public readonly List<SceneObject> waitingPoints = [];
    public int currentWaitingPointNo;

    public readonly List<SceneObject> customerQueue = [];

    /// <summary>Where each member of the queue stands; the first is at the counter.</summary>
    public List<SceneObject> places = [];

    /// <summary>Where each item of an order is laid on the counter.</summary>
    public List<SceneObject> itemPlacesTransform = [];
    public float ordersPlaced;

    // The receipt.
    private const float PackingRate = 0.03f;
    private const float DeliveryRate = 0.07f;

    public SceneObject finalReceiptMenu = null!;
    public Template pDInstance = null!;
    public SceneObject pDParentInCanvas = null!;
    public Button payBtn = null!;
    public SceneObject payBtnHelp = null!;
    public Label sumTotalText = null!;
    public Label packagingCostText = null!;
    public Label deliveryCostText = null!;
    public Label grandTotlText = null!;
    public SceneObject CutSceneShelf = null!;

    /// <summary>The receipt's lines. They outlive a failed payment, so that it can be tried again.</summary>
    public readonly List<SelectedItemClass> addItemsTemp = [];

    /// <summary>What Pay takes. An advert's discount lowers it just before paying.</summary>
    public float grandTotal;

    private AudioManager audio = null!;
    private ComputerManager computer = null!;
    private UIManager hud = null!;
    private GameManager game = null!;
    private InstructionsController hints = null!;
    private HomeOptionsManager computerHome = null!;
    private TutorialHandler guide = null!;

    public void WriteStoreFile() => FileHandler.SaveToJSON(StoreItems, StockFile);

    /// <summary>Takes one unit out. Orders don't reserve stock, so there may be none left to take.</summary>
    public void TakeUnit(int productID)
    {
        if (StoreItems[productID].quantity > 0) StoreItems[productID].quantity--;
    }

    protected override void OnCreate()
    {
        audio = AudioManager.Instance;
        computer = ComputerManager.Instance;
        hud = UIManager.Instance;
        game = GameManager.Instance;
        hints = InstructionsController.Instance;
        computerHome = HomeOptionsManager.Instance;
        guide = TutorialHandler.Instance;
        UnlockPoints();
    }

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
