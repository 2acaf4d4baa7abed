/*
 * Plays the delivery of products as a cut scene, for a paid receipt or for an advert's pack. Both
 * entry points work out the seconds per product and run Deliver, which calls Begin, flies in the
 * models one by one and ends with Finish. This object moves from shelf to shelf and takes the
 * camera and the carton along. Stock isn't changed here, so callers must have added the units
 * before. While it plays, isProductCutScene is set and the computer's screen is closed.
 */
namespace Tarnfield.Game;

/// <summary>Flies a delivery onto the shelves. It only shows what is in stock already.</summary>
public sealed class ShelfCutScene : Singleton<ShelfCutScene>
{
    private const int maxObjectSpwan = 8;
    private const float UnpackSeconds = 1;
    private const float CalmSeconds = 2;
    private const int LinesOfALongDelivery = 6;
    private const float ShortDeliverySeconds = 2;
    private const float LongDeliverySeconds = 8;
    private const float PackSeconds = 1.5f;
    private const float PackSecondsPerProduct = 0.5f;

    public CutSceneView view = null!;

    /// <summary>Where each product lands on its own shelf, by id.</summary>
    public List<SceneObject> Placements = [];

    /// <summary>The open carton. Like the camera it hangs from this object, which goes from shelf to shelf.</summary>
    public SceneObject StartPosition = null!;
    public SceneObject AddingItemstext = null!;
    public Picture addingProgress = null!;

    /// <summary>
    /// The models flown in by the current delivery. They are only for show, and Finish destroys
    /// them.
    /// </summary>
    private readonly List<SceneObject> PurchasedObjects = [];
    private StoreManager store = null!;
    private shelfManager shelves = null!;
    private ComputerManager computer = null!;
    private HomeOptionsManager office = null!;
    private GameManager game = null!;
    private ShopModule shop = null!;
    private MyInputCtrl input = null!;
    private ConstantsManager constants = null!;
    private UIManager hud = null!;
    private FuelManager fuel = null!;
    private InstructionsController hints = null!;

    /// <summary>Shows the lines of the receipt that was just paid.</summary>
    public void StartCutScene()
    {
        List<int> ids = [.. store.addItemsTemp.Select(line => line.id)];
        // The time is divided among all lines, though Deliver shows only the first eight. Five
        // lines get 2 / 5 = 0.4 seconds each, six get 8 / 6 = 1.33, and ten get 0.8, so that their
        // eight flights last 6.4 seconds. With no lines the division gives infinity, which goes
        // unused because there is nothing to fly.
        float secondsForAll = ids.Count < LinesOfALongDelivery ? ShortDeliverySeconds : LongDeliverySeconds;
        Run(Deliver(ids, secondsForAll / ids.Count));
    }

    /// <summary>Shows a pack. A small one takes its time over each product; a large one shares a second and a half.</summary>
    public void StartCutSceneWithAd(List<int> addItemsTemp)
    {
        float packSeconds = addItemsTemp.Count * PackSecondsPerProduct;
        // One product gets 0.5 seconds and two get 1 second each. Three give 1.5, which isn't
        // above PackSeconds, so each takes 1.5 seconds; four would get 1.5 / 4 = 0.375 each.
        Run(Deliver(addItemsTemp, packSeconds > PackSeconds ? PackSeconds / addItemsTemp.Count : packSeconds));
    }

    private IEnumerable<Wait> Deliver(List<int> ids, float cutsceneTime)
    {
        Begin();
        List<int> shown = [.. ids.Take(maxObjectSpwan)];
        if (shown.Count > 0) FaceShelfOf(shown[0]);
        yield return Wait.Seconds(UnpackSeconds);

        foreach (int id in shown)
        {
            // Comes before the carton's position is read below, since the carton moves with this
            // object and the product must start at its own shelf.
            FaceShelfOf(id);
            addingProgress.TweenFill(addingProgress.Fill + 1f / shown.Count, cutsceneTime);
            // A product without a template is passed over. Only its flight is lost, as its units
            // are in stock already.
            if (Template.Load(store.StoreItems[id]._3DObjectsPath) is not { } template) continue;

            SceneObject product = template.Instantiate(StartPosition.Position, StartPosition.Rotation);
            PurchasedObjects.Add(product);
            // With physics and collider off, nothing but the tweens moves the product, and it
            // can't touch a shelf's board on the way.
            SetLoose(product, false);
            product.TweenRotate(Placements[id].Rotation, cutsceneTime).Eased(Ease.OutExpo);
            yield return Wait.For(product.TweenMove(Placements[id].Position, cutsceneTime).Eased(Ease.OutExpo));

            Owner.Require<SoundSource>().Play();
            // Lets the product drop the last bit onto the board, where RACKDetector freezes it.
            SetLoose(product, true);
        }

        Finish();
    }

    private static void SetLoose(SceneObject product, bool loose)
    {
        RigidBody body = product.Require<RigidBody>();
        (body.IsKinematic, body.UseGravity) = (!loose, loose);
        product.Require<BoxCollider>().Enabled = loose;
    }

    /// <summary>
    /// The category's number is the index into allShelf, so that list must keep the order of the
    /// enum.
    /// </summary>
    private void FaceShelfOf(int id) =>
        Owner.MoveTo(shelves.allShelf[(int)store.productsBoxes[id].shelfName]);

    private void Begin()
    {
        // The previous delivery may still have its delayed call pending, which would clear the
        // flag in the middle of this one.
        CancelCalls(DeActivateProductFlag);
        game.isProductCutScene = true;
        computer.AssignMainClose();
        computer.CloseCompuerScreen();
        view.Enter();
        addingProgress.Fill = 0;
        AddingItemstext.Show();
    }

    private void Finish()
    {
        view.Leave();
        foreach (SceneObject product in PurchasedObjects) product.Destroy();
        PurchasedObjects.Clear();
        AddingItemstext.Hide();

        computer.Reopen();
        // The first delivery takes the other branch, as only FinishFirstRestock sets this flag
        // here.
        if (Progress.ShelfStageDone)
        {
            office.marketBtn.Click();
            After(CalmSeconds, DeActivateProductFlag);
        }
        else
        {
            FinishFirstRestock();
        }

        // Without a cashier in the scene this is false. The current shopper's order is then made
        // again from the same products, now that the delivery is in stock.
        bool cashierBusy = CounterKeeperPosition.Optional is { isServing: true };
        if (!cashierBusy && shop.Shopper is { productIDs.Count: > 0 } shopper)
        {
            shopper.GenerateOrder(true, shopper.productIDs);
        }
        // ShelfFacing leaves its units alone while this object is shown, so hiding it lets the new
        // stock appear on the shelves.
        store.CutSceneShelf.Hide();
    }

    private void FinishFirstRestock()
    {
        // From now on HomeOptionsMenu keeps Back usable and UnSelectMarketItemsExceptInTutorial
        // does its work.
        Progress.ShelfStageDone = true;
        Prefs.SetFlag("ShowReview", true);
        input.StopInput = true;
        input.MoveForwardOnly = false;

        constants.CarWashParticles?.Show();
        constants.ToiletParticles?.Show();
        constants.ApartmentParticles?.Show();
        constants.shopParticles?.Show();
        hud.garbageBinButton?.Show();

        HomeOptionsManager tabs = office;
        // Undoes the lock that HomeOptionsManager puts on these buttons at its start while the
        // tutorial isn't done.
        foreach (Button button in tabs.DeactiveDuringTut) button.Interactable = true;
        tabs.marketBtn.Click();
        tabs.closeButtonComp.Enabled = tabs.closeButtonComp.Interactable = true;
        fuel.closeHandTut?.Show();
        hints.ShowTutorialInst("Exit the Computer");
    }

    private void DeActivateProductFlag() => game.isProductCutScene = false;

    protected override void OnCreate()
    {
        (store, shelves, computer, office, game, shop) = (StoreManager.Instance, shelfManager.Instance, ComputerManager.Instance,
            HomeOptionsManager.Instance, GameManager.Instance, ShopModule.Instance);
        (input, constants, hud, fuel, hints) = (MyInputCtrl.Instance, ConstantsManager.Instance, UIManager.Instance, FuelManager.Instance,
            InstructionsController.Instance);
    }
}
