namespace Tarnfield.Game;

/// <summary>
/// The main menu's pass button. The pass bought here only marks it owned; the station applies the rest when the player next
/// arrives. The menu's gate keeps it shut until the first shift is done, because the first start of the station wipes what was
/// stored before it.
/// </summary>
public sealed class MainMenuIAP : Singleton<MainMenuIAP>, IPurchaseListener
{
    private const string PassId = "com.quorvane.passoffer";

    public List<Button> buyPass = [];
    public List<Label> Price = [];

    private IPurchaseService service = null!;
    private bool initialised;

    protected override void OnCreate()
    {
        service = World.Current.Service<IPurchaseService>();
        Lock();
        service.Initialise([new PurchaseProduct(PassId, "Premium pass", Consumable: false)], this);
    }

    public void BuyPass()
    {
        if (!initialised)
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
            return;
        }

        Log.Info($"Purchasing product asychronously: '{PassId}'");
        service.Buy(PassId, this);
    }

    void IPurchaseListener.OnInitialised()
    {
        Log.Info("OnInitialized: PASS");
        initialised = true;
        if (service.PriceOf(PassId) is not { } price) return;
        foreach (Label label in Price) label.Text = price;
    }

    void IPurchaseListener.OnInitialiseFailed(string reason) => Log.Warning($"OnInitializeFailed InitializationFailureReason:{reason}");

    void IPurchaseListener.OnPurchased(string productId)
    {
        if (productId != PassId) return;
        Log.Info("User have buy the pass throw inapp");
        Prefs.SetFlag(ConstantsManager.IsBuyPass, true);
        Lock();
    }

    void IPurchaseListener.OnPurchaseFailed(string productId, string reason) => Log.Info($"fail to buy offer: {reason}");

    /// <summary>Shut once owned. Until the first shift is done the menu's gate holds it shut as well.</summary>
    private void Lock()
    {
        if (!Prefs.GetFlag(ConstantsManager.IsBuyPass)) return;
        foreach (Button button in buyPass) button.Interactable = false;
    }
}
