/*
 * Builds one shelf for each ShelfCategory and then the single delivery cut scene that serves them.
 * AddShelf creates a place holding a hidden plot marking, a hidden shelf with its goods, and a cut
 * scene, and registers the shelf with shelfManager and StoreManager. AddGoods also adds the
 * shelf's placement points to ShelfCutScene, which AddDelivery later puts into the scene. The
 * category's number indexes the models and the plan's positions, so the enum, Catalogue.Shelves
 * and StationPlan.Shop.Shelves must keep the same order.
 */
using static Tarnfield.Content.ShopFurniture;

namespace Tarnfield.Content;

/// <summary>The six shelves, their goods, and the cut scenes that bring both.</summary>
internal static class ShelvesSetup
{
    private const int UnitsShown = 3;
    private const float BrowsingDistance = 4;

    private static readonly Model[] Frames = [.. Catalogue.Shelves.Select(shelf => Shelf(shelf.Title, shelf.Color))];
    /// <summary>Beyond this distance a shelf's goods are drawn with fewer sides and no lettering.</summary>
    private const float DistantGoodsBeyond = 18;

    private static readonly Model[] Goods = [.. Enum.GetValues<ShelfCategory>().Select(category => MergeGoods(category, look => look.Model))];
    private static readonly Model[] DistantGoods =
        [.. Enum.GetValues<ShelfCategory>().Select(category => MergeGoods(category, look => look.DistantModel))];

    public static void Build(ScenePlan scene, Canvas panels)
    {
        SceneObject root = scene.Root;
        // Runs the search anew each time it is called, so canvases added after the shelves are
        // found too.
        Func<IEnumerable<Canvas>> interfaces = () =>
            root.SelfAndDescendants().OfType<Canvas>().Where(canvas => canvas is not WorldCanvas && CanvasOrder.IsPlay(canvas.SortOrder));
        // The plots come back in enum order, and the assignments below pick them by index.
        SceneObject[] plots = [.. Enum.GetValues<ShelfCategory>().Select(category => AddShelf(scene, category, interfaces))];

        GameManager game = scene.The<GameManager>();
        (game.drinksRackdObj, game.snacksRackdObj, game.smokingRackdObj) = (plots[0], plots[1], plots[2]);
        (game.jewelleryRackdObj, game.glassesPerfumeRackdObj) = (plots[3], plots[4]);
        AddDelivery(scene, panels, interfaces);
    }

    /// <summary>Adds a shelf, and returns the marking of its place on the floor.</summary>
    private static SceneObject AddShelf(ScenePlan scene, ShelfCategory category, Func<IEnumerable<Canvas>> interfaces)
    {
        SceneObject place = scene.Marker($"{category} place", StationPlan.Shop.Shelves[(int)category]);
        SceneObject plot = place.Add(new SceneObject("Plot") { new MeshRenderer(Plot) { CastsShadow = false } }).Hidden();
        SceneObject shelf = place.Add(new SceneObject($"{category} shelf") { new MeshRenderer(Frames[(int)category]), new RACKDetector() })
            .Hidden();
        shelf.Add(new BoxCollider(new Vector3(ShelfWidth, 7, 0.4f), new Vector3(0, 3.5f, -ShelfDepth / 2)));
        // Each collider is lowered by half its thickness, so its top lies at the board's height,
        // where the goods stand.
        foreach (float height in Boards)
        {
            shelf.Add(new BoxCollider(new Vector3(ShelfWidth, BoardThickness, ShelfDepth), new Vector3(0, height - BoardThickness / 2, 0)));
        }

        place.Add(new SoundSource { PlayOnEnable = false, Spatial = false });
        // DrinksObj takes this shelf's goods whatever the category, and shelfMeshRend takes the
        // floor marking's renderer, not the shelf's.
        place.Add(new shelfCutSceneAnimation
        {
            view = new CutSceneView(AddCamera(place), interfaces),
            shelfMeshRend = [plot.Require<MeshRenderer>()],
            DrinksObj = AddGoods(scene, shelf, category),
            ParticleEffect = place.Add(new SceneObject("Dust")
            {
                new ParticleEmitter { Rate = 0, BurstCount = 40, Area = new(ShelfWidth, 0, ShelfDepth), Spread = 80, StartSize = 1,
                    EndSize = 2.5f },
            }).Hidden(),
        });

        scene.The<shelfManager>().allShelf.Add(shelf);
        // The middle point comes first, then one 3 to each side. All stand 4 in front of the shelf
        // and are turned to face it.
        scene.The<StoreManager>().pointsShelfWise.Add(new PointsShelfWise(category,
            [.. ((float[])[0, -3, 3])
                .Select(x => place.Add(new SceneObject("Browsing point")).At(new Vector3(x, 0, BrowsingDistance), 180))]));
        return plot;
    }

    /// <summary>Every unit rides on a joint of one model, so that a shelf's goods are one draw however many are shown.</summary>
    private static Model MergeGoods(ShelfCategory category, Func<ProductLook, Model> modelOf)
    {
        ModelBuilder goods = new();
        foreach (Product product in Catalogue.On(category))
        {
            // Joint is never reset between products, so a unit's joint is product index * 3 +
            // unit: unit 1 of the third product has joint 7. AddGoods must list its joints in this
            // same order.
            for (int unit = 0; unit < UnitsShown; unit++, goods.Joint++) goods.Include(modelOf(ProductTemplates.LookOf(product)));
        }

        return goods.Build();
    }

    private static SceneObject AddGoods(ScenePlan scene, SceneObject shelf, ShelfCategory category)
    {
        SceneObject goods = shelf.Add(new SceneObject("Goods"));
        List<Product> products = Catalogue.On(category);
        List<SceneObject> joints = [];
        for (int i = 0; i < products.Count; i++)
        {
            // Products are dealt to the boards in turn, and inRow is this board's share, rounded
            // up. With 3 boards and 7 products, the rows get 3, 2 and 2.
            int row = i % Boards.Count, inRow = (products.Count - row + Boards.Count - 1) / Boards.Count;
            float width = (ShelfWidth - 0.3f) / inRow;
            // Centres the row: three products stand at +1, 0 and -1 times the width.
            Vector3 middle = new(((inRow - 1) / 2f - i / Boards.Count) * width, Boards[row], 0.1f);
            // The middle unit comes first, then its neighbours. They stand at most 1 apart, and
            // closer when a third of the product's width is less. The number of sides must equal
            // UnitsShown, or the joints no longer match the merged model.
            List<SceneObject> units =
            [
                .. ((int[])[0, 1, -1])
                    .Select(side => goods.Add(new SceneObject()).At(middle + Vector3.UnitX * side * Math.Min(1, width / UnitsShown))),
            ];
            joints.AddRange(units);
            goods.Add(new ShelfFacing { productID = products[i].Id, units = units });
            // Points from all shelves go into one list, ordered by category and then by product.
            scene.The<ShelfCutScene>().Placements.Add(shelf.Add(new SceneObject("Placement")).At(middle + new Vector3(0, 0.1f, 0.75f)));
        }

        return goods.With(new MeshRenderer(Goods[(int)category])
        {
            Distant = DistantGoods[(int)category],
            DistantBeyond = DistantGoodsBeyond,
            Joints = joints,
            CastsShadow = false,
        });
    }

    /// <summary>
    /// Uses the ShelfCutScene that AddGoods has been filling, and gives it a camera, a carton and a
    /// caption. The rig sits under a hidden parent, which StoreManager receives together with the
    /// cut scene.
    /// </summary>
    private static void AddDelivery(ScenePlan scene, Canvas panels, Func<IEnumerable<Canvas>> interfaces)
    {
        ShelfCutScene delivery = scene.The<ShelfCutScene>();
        SceneObject rig =
            new("Delivery") { delivery, new SoundSource { Clip = Sounds.ProductLands, PlayOnEnable = false, Spatial = false } };
        delivery.view = new CutSceneView(AddCamera(rig), interfaces);
        delivery.StartPosition = rig.Add(new SceneObject("Carton") { new MeshRenderer(DeliveryCarton) })
            .At(new Vector3(4.4f, 0, 3.6f), -15);
        CheckoutScreens.AddDeliveryCaption(delivery, panels);
        StoreManager store = scene.The<StoreManager>();
        store.CutSceneShelf = scene.Add(new SceneObject("Restock cut scene") { rig }).Hidden();
        store.restock = delivery;
    }

    /// <summary>
    /// The camera stands 11 in front and 1.5 to the side. A yaw of 187 looks back at the shelf and
    /// 7 degrees inward, which brings the view close to its middle. It starts disabled.
    /// </summary>
    private static Camera AddCamera(SceneObject shelfPlace) => shelfPlace
        .Add(new SceneObject("Shelf camera") { LocalPosition = new(1.5f, 5.6f, 11), LocalRotation = Turn.Euler(12, 187, 0) })
        .Attach(new Camera { Enabled = false, Priority = 10 });
}
