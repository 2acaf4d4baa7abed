namespace Tarnfield.Game;

/// <summary>
/// The store: the products sold for real money and what each grants, the store screen, the trade of gold for cash and the
/// ladder of fuel tanks. Each purchase is granted as soon as the purchase service reports it paid.
/// </summary>
public sealed partial class IAPManager : Singleton<IAPManager>, IPurchaseListener
{
    private const float OverlaySeconds = 10;
    private const float PaymentPause = 3;

    /// <summary>The registration outlives the scene: a later store finds its products already registered.</summary>
    private static readonly WorldLocal<bool> Initialised = new();

    public SceneObject store = null!;

    /// <summary>Covers the store while a purchase is under way.</summary>
    public SceneObject OfferLoading = null!;

    /// <summary>Every real-money buy button, which stay shut during the first shift.</summary>
    public List<Button> inappButtons = [];

    /// <summary>Every button that buys the pass.</summary>
    public List<Button> passbutton = [];

    /// <summary>Said once the pass is bought, after the tank drop that may follow it.</summary>
    public SceneObject ActivatedPassPanel = null!;

    /// <summary>The labels that show each product's price.</summary>
    public List<(string ProductId, Label Label)> priceLabels = [];

    // The gold-for-cash trade: offer k costs GoldOfferWise[k] gold and pays CashOfferWise[k] cash.
    public int[] GoldOfferWise = [];
    public int[] CashOfferWise = [];

    private bool IsActivatedPassPanel;
    private IPurchaseService service = null!;
    private EconomyManager economy = null!;
    private GameManager game = null!;
    private FuelManager fuel = null!;
    private GameBoosterManager boosters = null!;
    internal iapStoreHelper helper = null!;

    private static bool IsInitialised => Initialised.Value;

    protected override void OnCreate()
    {
        service = World.Current.Service<IPurchaseService>();
        economy = EconomyManager.Instance;
        game = GameManager.Instance;
        fuel = FuelManager.Instance;
        boosters = GameBoosterManager.Instance;
        helper = iapStoreHelper.Instance;
        tuning = RemoteConfigManager.Optional;
        if (!IsInitialised) InitializePurchasing();
        CreateTanks();
    }

    protected override void OnEnable()
    {
        if (RunWholeScript) DisableAlreadyPurchaseButtons();
        ReapplyPass();
        Run(ShowPrices());
    }

    public void InitializePurchasing() => service.Initialise(
        [.. StoreProducts.All.Select(product => new PurchaseProduct(product.Id, product.Title, product.Consumable))], this);

    /// <summary>Enables or disables every real-money buy button.</summary>
    public void OnDisableIAP(bool state)
    {
        foreach (Button button in inappButtons) button.Interactable = state;
    }

    void IPurchaseListener.OnInitialised() => Initialised.Value = true;

    void IPurchaseListener.OnInitialiseFailed(string reason) => Log.Warning($"OnInitializeFailed InitializationFailureReason:{reason}");

    /// <summary>Writes the prices, once the service can tell them.</summary>
    private IEnumerable<Wait> ShowPrices()
    {
        while (!IsInitialised) yield return Wait.RealSeconds(1);
        foreach ((string id, Label label) in priceLabels)
        {
            if (service.PriceOf(id) is { } price) label.Text = price;
        }
    }
}
