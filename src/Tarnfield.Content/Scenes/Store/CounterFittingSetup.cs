using static Tarnfield.Content.ShopFurniture;

namespace Tarnfield.Content;

/// <summary>
/// The new checkout counter, hidden in the old one's place until it is bought, with the poses that it gives the checkout's
/// parts and the camera that watches it land.
/// </summary>
internal static class CounterFittingSetup
{
    /// <summary>The product places come this much nearer the scanner, half on showing and half on landing.</summary>
    private static readonly Vector3 PlacesShift = new(-0.3f, 0, 0);

    /// <summary>Where the new counter puts the mat that change is put down on: by the till's step, nearer the shopper.</summary>
    private static readonly Vector3 MatPlace = new(-7.2f, CounterTop, 0.9f);

    /// <summary>The reveal camera, out on the shop floor in front of the counter and a little above it.</summary>
    private const float ViewDistance = 17, ViewHeight = 5, ViewLook = 2;

    /// <param name="reveal">Makes a reveal that looks at a spot from so far out, so high, and so high above it, with its own camera.</param>
    public static void Build(ScenePlan scene, iapStoreHelper helper, Func<Spot, float, float, float, Camera, HangingItemsSettings> reveal)
    {
        ShopModule shop = scene.The<ShopModule>();
        SceneObject counter = scene.Root.Named("Counter");
        SceneObject Pose(string name, Vector3 at, float yaw = 0) => counter.Add(new SceneObject(name).At(at, yaw));

        Camera camera = scene.Add(new SceneObject("Counter reveal camera")).Attach(new Camera { Enabled = false, Priority = 10, FieldOfView = 50 });
        HangingItemsSettings drop = reveal(StationPlan.Shop.Counter, ViewDistance, ViewHeight, ViewLook, camera);
        drop.HoldSeconds = 1;
        SceneObject fresh = counter.Add(new SceneObject("New counter")
        {
            new SceneObject("New counter model") { new MeshRenderer(CheckoutFittings.NewCounter), drop },
        }).Hidden();
        CounterSetup.AddBody(fresh);

        SceneObject belt = shop.conveyer.Parent!, scanner = shop.scanMachine.Parent!, till = counter.Named("Till screen");
        SceneObject places = scene.The<StoreManager>().itemPlacesTransform[0].Parent!;
        fresh.Attach(new CounterSettings
        {
            belt = belt,
            beltPosition = Pose("New belt pose", belt.LocalPosition, yaw: -90),
            places = places,
            changeItemPlacePos = true,
            offset = PlacesShift / 2,
            monitor = till,
            monitorPosition = Pose("New till pose", CheckoutFittings.TillPlace, yaw: 155),
            scanner = scanner,
            scanerPosition = Pose("New scanner pose", scanner.LocalPosition),
            Mat = counter.Named("Change mat"),
            MatTransform = Pose("New mat pose", MatPlace, yaw: -8),
            Basket = shop.basketObj,
            basketpos = Pose("New basket pose", shop.basketObj.LocalPosition),
            othercounter = counter.Named("Old counter"),
            CounterSceneCamera = camera,
            AllCounterItems = [belt, scanner, till, counter.Named("Change mat"), places],
            drop = drop,
        });
        helper.NewCounter = fresh;
    }
}
