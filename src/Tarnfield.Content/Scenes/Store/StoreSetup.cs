namespace Tarnfield.Content;

/// <summary>The store, its cameras, and the ladder of fuel tanks that it sells.</summary>
public static class StoreSetup
{
    /// <summary>High over the road, looking back at the whole station behind the store's cards.</summary>
    private static readonly Spot StoreView = new(-4, 34, 58, 180);
    private const float StoreViewPitch = 24;

    /// <summary>Across the pad from the tank's gauge, far enough back to see a drop from its start.</summary>
    private static readonly Vector3 DropView = new(-10, 22, -36);

    public static void Build(ScenePlan scene)
    {
        scene.The<IAPManager>();
        iapStoreHelper helper = scene.The<iapStoreHelper>();
        helper.ButtonSound = EconomySetup.AddSound(scene, "Store click", Sounds.ButtonClick);

        Canvas panels = scene.Add(new Canvas("Store", CanvasOrder.Store));
        StoreScreen.Build(scene, panels, AddCamera(scene, "Store camera", StoreView.Position, StoreViewPitch, StoreView.Yaw));
        BuildTanks(scene, panels);
        OfferScreens.Build(scene, panels);
        HouseAdPanel.Build(scene, panels);
        WireOffers(scene);
    }

    /// <summary>What holds an offer back, what brings one, and the zone by the wash bay that offers the pass.</summary>
    private static void WireOffers(ScenePlan scene)
    {
        IAPManager purchases = scene.The<IAPManager>();
        GameManager game = scene.The<GameManager>();
        ShopModule checkout = scene.The<ShopModule>();
        purchases.NotShowOffer =
        [
            () => purchases.store.IsActive, () => game.computerOpen, () => checkout.isActiveScanner, () => !game.IsPlayerViewing,
            () => game.isAnyPopUp, () => TimeHold.IsHeld,
        ];

        UIManager hud = scene.The<UIManager>();
        foreach ((SceneObject alert, bool cash) in new[] { (hud.outOfcash, true), (hud.lowCashAlertBox, true), (hud.OutOfGold, false), (hud.OutOfGoldAlert, false) })
        {
            alert.Attach(new callRandomOffer { IsuseForCash = cash });

            // Each alert also leads to the store's currency, at its cash or its gold.
            Dialog dialog = (Dialog)alert;
            dialog.Add(new SecondaryButton(cash ? "Cash in the store" : "Gold in the store", () =>
            {
                dialog.Close();
                purchases.ClickOnStoreBtnFromAlert(cash ? 1 : 2);
            }, Icons.Gift).Called(cash ? "Cash in the store" : "Gold in the store"));
        }

        Area zone = StationPlan.Forecourt.WashHall.Grown(6);
        scene.Add(new SceneObject("Pass offer zone")
        {
            new BoxCollider(SceneryBuilder.BoundsOf(zone, 0, 12)) { IsTrigger = true },
            new ShowOffer { passOffer = purchases.PassPanel },
        }).Tagged("", Layers.Zones);
    }

    private static void BuildTanks(ScenePlan scene, Canvas panels)
    {
        IAPManager store = scene.The<IAPManager>();
        SceneObject tank = scene.Root.Named("Storage tank");
        store.Tanks = [.. StorageTankModel.Levels.Select((model, level) => tank.Add(new SceneObject($"Tank level {level}") { new MeshRenderer(model) }).Hidden())];
        store.TankLands = tank.Attach(new SoundSource { Clip = Sounds.ShelfLands, PlayOnEnable = false });

        Vector3 from = StationPlan.Tanker.Tank.Position + DropView;
        Vector3 towards = StationPlan.Tanker.Tank.Position + new Vector3(0, 8, 0) - from;
        float yaw = MathF.Atan2(towards.X, towards.Z) * 180 / MathF.PI;
        float pitch = MathF.Atan2(-towards.Y, new Vector2(towards.X, towards.Z).Length()) * 180 / MathF.PI;
        Camera drop = AddCamera(scene, "Tank drop camera", from, pitch, yaw);
        store.GasCutScene = new CutSceneView(drop, () => PlayCanvases(scene.Root));
    }

    private static Camera AddCamera(ScenePlan scene, string name, Vector3 at, float pitch, float yaw) => scene
        .Add(new SceneObject(name) { LocalPosition = at, LocalRotation = Turn.Euler(pitch, yaw, 0) })
        .Attach(new Camera { Enabled = false, Priority = 10, FieldOfView = 55 });

    internal static IEnumerable<Canvas> PlayCanvases(SceneObject root) =>
        root.SelfAndDescendants().OfType<Canvas>().Where(canvas => canvas is not WorldCanvas && CanvasOrder.IsPlay(canvas.SortOrder));
}
