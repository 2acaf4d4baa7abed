/*
 * Puts the desk, computer, wall clock, counter and shelves into a scene, and hands what it makes
 * to the components that use it later. Build gives one panels canvas to the market page, the
 * checkout screens and the shelves. BuildDesk passes the computer to the tutorial and the store's
 * helper.
 */
namespace Tarnfield.Content;

/// <summary>Furnishes the shop, and builds the screens of its computer and its checkout.</summary>
public static class ShopSetup
{
    public static void Build(ScenePlan scene)
    {
        StoreManager store = scene.The<StoreManager>();
        store.StoreItems = Catalogue.EmptyStock();
        // The markers keep the order of the queue's spots, so places[0] stands at the first spot.
        store.places = [.. StationPlan.Shop.Queue.Select((spot, i) => scene.Marker($"Queue place {i}", spot))];

        Canvas panels = scene.Add(new Canvas("Shop panels", CanvasOrder.Panels));
        BuildDesk(scene);
        scene.Add(WallClock.Build()).At(WallClock.Place);
        CounterSetup.Build(scene);
        ComputerScreen.Build(scene);
        MarketPage.Build(scene, panels);
        CheckoutScreens.Build(scene, panels);
        ShelvesSetup.Build(scene, panels);
    }

    private static void BuildDesk(ScenePlan scene)
    {
        scene.Add(new SceneObject("Desk") { new MeshRenderer(ShopFurniture.Desk), new BoxCollider(ShopFurniture.Desk.Bounds) })
            .At(StationPlan.Shop.Desk);

        // Both computers are one object on the desk, not a part of it, so that either can drop onto it when it is chosen.
        MeshRenderer old = new(ShopFurniture.Computer) { CastsShadow = false }, bought = new(OfficeFittings.NewComputer) { CastsShadow = false };
        computerSettings choice = new()
        {
            ComputerOld = new SceneObject("Old computer") { old },
            ComputerNew = new SceneObject("New computer") { bought },
        };
        // The object's origin is on the desk's top, so the box, 3.4 high and centred at 1.7,
        // reaches from that surface to 3.4 above it.
        scene.The<TutorialHandler>().computer = scene.Add(new SceneObject("Computer")
        {
            choice.ComputerOld,
            choice.ComputerNew.Hidden(),
            new BoxCollider(new Vector3(4.4f, 3.4f, 3), new Vector3(0, 1.7f, 0.2f)),
            new Outline { Enabled = false },
            new GlowingMaterial_Setting { all_Renders = [old, bought] },
            scene.The<ComputerManager>(),
            choice,
        }).At(StationPlan.Shop.Desk.Position + new Vector3(0, ShopFurniture.DeskTop, 0), StationPlan.Shop.Desk.Yaw)
            .Tagged(Tags.Computer, Layers.Interactive);
        // FittingsSetup attaches the computers' reveal to this component's owner, so the desk has
        // to be built before the fittings.
        scene.The<iapStoreHelper>().computer = choice;
    }
}
