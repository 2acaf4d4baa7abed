/*
 * Draws a shopper's order, and lays it out once the shopper stands at the counter. Browse calls
 * GenerateOrder to fill productIDs before the shopper queues; Queue later calls
 * GenerateOrderOnTable, which checks the stock, resets the checkout's totals, starts the patience
 * and builds the models. An order is laid out whole or not at all. DestroyProducts clears the
 * models but leaves productIDs, so the same order can be laid out again.
 */
namespace Tarnfield.Game;

public sealed partial class NPCBehaviour
{
    public int orderedItemsCount => productIDs.Count;

    /// <summary>Draws an order, or takes the one given, and lays it on the counter if asked to.</summary>
    public void GenerateOrder(bool genateOrderOnTable, List<int>? products)
    {
        // The copy is made before productIDs is cleared, so a caller may pass that very list.
        List<int> order = products is null ? DrawOrder() : [.. products];
        productIDs.Clear();
        productIDs.AddRange(order);

        if (genateOrderOnTable) GenerateOrderOnTable();
        else AnnounceOrder("Tap to pick up the product ");
    }

    public void GenerateOrder1(bool genateOrderOnTable, List<int>? products) => GenerateOrder(genateOrderOnTable, products);

    public void DestroyProducts()
    {
        foreach (SceneObject model in products3DTemp) model.Destroy();
        products3DTemp.Clear();
        HandObject.Clear();
    }

    private bool InStock(int product) => store.StoreItems[product].quantity > 0;

    /// <summary>A shopper stops choosing at the first product that is out of stock.</summary>
    private List<int> DrawOrder()
    {
        int fewest = Prefs.GetFlag(ConstantsManager.IsBuyPass) ? 2 : 1;
        int count = Progress.GuideShown ? Rng.Rules.Range(fewest, Prefs.GetInt(ConstantsManager.maxOrderItems)) : 1;
        List<int> order = [];
        // The product that is out of stock stays in the order: of three wanted, an empty second
        // gives an order of two, which can't be served unless it is restocked in time.
        do order.Add(DrawProduct());
        while (order.Count < count && InStock(order[^1]));
        return order;
    }

    private int DrawProduct()
    {
        // The saved count goes up with each product drawn, not with each shopper, and names the
        // product itself: counts 0 to 3 give products 0 to 3.
        if (Prefs.GetInt(ItemsDrawnKey) is >= 0 and < FirstProducts) return Tally.Add(ItemsDrawnKey) - 1;
        int unlocked = Progress.GuideShown ? Prefs.GetInt(ConstantsManager.productsUnlocked) : FirstProducts;
        return Rng.Rules.Range(0, Math.Min(unlocked, store.StoreItems.Count));
    }

    private void AnnounceOrder(string guideHint)
    {
        if (Progress.GuideShown)
        {
            if (Progress.TutorialDone) WaitingHint.Shop.Show();
            return;
        }

        // An order is announced when it is drawn and again at the counter; the flag keeps the
        // second time from being reported.
        if (!oneTimeTutorialEvent) Analytics_Mediator.Instance.TutorialEventCall(TutorialEvents.T2_Started);
        oneTimeTutorialEvent = true;
        calls?.callWorking = false;
        instructions.Withdraw(ShopModule.WaitForShopperHint);
        counter.GuideToCounter(guideHint);
    }

    /// <summary>Only the shopper at the counter touches the checkout's totals: others may be browsing while it runs.</summary>
    private void GenerateOrderOnTable()
    {
        sounds.CustomerOnCounter();
        PointAtShopper(false);
        AnnounceOrder("Tap to pick up the product");
        DestroyProducts();

        counter.earnedFromAll = counter.lostFromAll = 0;
        counter.itemsScanned = 0;
        store.ordersPlaced = orderedItemsCount;
        // This has an effect only in the Queueing stage, which Queue sets before it comes here.
        StartTimer();

        // Stock may have changed since the draw. TrueForAll is true of an empty list, so the count
        // is checked too.
        bool available = productIDs.Count > 0 && productIDs.TrueForAll(InStock);
        SceneObject scanner = counter.scannerInteractObj;
        scanner.Show();
        scanner.Require<Collider>().Enabled = available;
        counter.outOfStockSign.Shown = !available;
        if (available)
        {
            counter.scanMachine.Require<GlowingMaterial_Setting>().Add_Glowing();
            // Product i lies at place i, so there must be at least as many places as products.
            for (int i = 0; i < productIDs.Count; i++) LayDown(productIDs[i], store.itemPlacesTransform[i]);
        }
        else
        {
            ui.outOfStockAlert.Require<OutOfStockAlertInfo>().UpdateOutOfStockPanel();
            PointAtShopper(true);
        }

        counter.SetItemNotAvailable(!available);
    }

    private void LayDown(int product, SceneObject spot)
    {
        string path = store.StoreItems[product]._3DObjectsPath;
        Template template = Template.Load(path) ?? throw new InvalidOperationException($"There is no product model \"{path}\".");
        SceneObject model = template.Instantiate(spot.Position, spot.Rotation, spot.Parent);
        model.Get<RigidBody>()?.IsKinematic = false;
        if (!Progress.GuideShown) model.Get<GlowingMaterial_Setting>()?.Add_Glowing();
        HandObject.Add(model);
        products3DTemp.Add(model);
    }

    /// <summary>Until the player has dealt with one, a shopper whose order can't be served glows.</summary>
    private void PointAtShopper(bool glowing)
    {
        if (!glowing) Owner.Get<skinGlower>()?.Remove_Glowing();
        else if (!Prefs.GetFlag(OutOfStockTaughtKey)) Owner.Get<skinGlower>()?.Add_Glowing();
    }
}
