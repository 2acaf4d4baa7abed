using static Tarnfield.Content.ShopFurniture;

namespace Tarnfield.Content;

/// <summary>The checkout. Seen from the till, which looks along its +Z, products travel from right to left.</summary>
internal static class CounterSetup
{
    private const int SpotsInARow = 5, Rows = 2;
    private const float BeltSpeed = 0.4f, AlongBelt = -90, PlayerCentre = 3, EyeHeight = 5.4f, RimClearance = 0.6f;

    public static void Build(ScenePlan scene)
    {
        ShopModule shop = scene.The<ShopModule>();
        SceneObject counter = scene.Add(new SceneObject("Counter")).At(StationPlan.Shop.Counter);
        SceneObject old = counter.Add(new SceneObject("Old counter") { new MeshRenderer(Counter) });
        AddBody(old);
        AddFence(counter);
        AddBelt(counter, shop, scene.The<StoreManager>());
        AddScanner(counter, shop);
        AddPoses(counter, shop);

        // It reaches up to take what lands on a pile, and stops short of the rim so as not to take what stands beside it.
        float length = BasketRight - BasketLeft - RimClearance;
        shop.basketObj = counter.Add(Trigger("Basket", Tags.Basket, new(length, 4, 3.4f)))
            .At(new Vector3(BasketLeft + length / 2, CounterTop, 0));

        counter.Add(new SceneObject("Till screen") { new MeshRenderer(Till) { CastsShadow = false } }).At(OldTill, yaw: 140);
        counter.Add(new SceneObject("Change mat") { new MeshRenderer(ChangeMat) { CastsShadow = false } }).At(OldMat, yaw: 10);
    }

    /// <summary>Where the old counter has its till and the mat beside it, on its top at the cashier's left.</summary>
    private static readonly Vector3 OldTill = new(-7.35f, CounterTop, 0), OldMat = new(-7.3f, CounterTop, 1.3f);

    internal static void AddBody(SceneObject counter)
    {
        counter.Add(new SceneObject("Counter body")
        {
            Between(new(-8, 0, -2), new(8, BasketFloor, 2)),
            Between(new(BasketRight, BasketFloor, -2), new(8, CounterTop, 2)),
            Between(new(-8, BasketFloor, -2), new(BasketLeft, CounterTop, 2)),
        });
    }

    private static BoxCollider Between(Vector3 from, Vector3 to) => new(new Bounds(from, to));

    private static void AddFence(SceneObject counter)
    {
        // A product that fell off could never reach the basket, and the checkout would have no end. Around the basket the fence stops
        // at the rim, where the basket's own sides take over, or a product dropped in would lean on nothing above them.
        const float Lid = CounterTop + 3;
        counter.Add(new SceneObject("Product fence")
        {
            Between(new(BasketRight, 0, 1.7f), new(8, Lid, 2.3f)),
            Between(new(BasketRight, 0, -2.3f), new(8, Lid, -1.7f)),
            Between(new(-8, 0, 1.7f), new(BasketRight, BasketRim, 2.3f)),
            Between(new(-8, 0, -2.3f), new(BasketRight, BasketRim, -1.7f)),
            Between(new(BeltStart + 0.1f, 0, -2), new(8.3f, Lid, 2)),
            Between(new(-8, 0, -2), new(BasketLeft, BasketRim, 2)),
            Between(new(BasketRight, Lid, -2), new(8, Lid + 1, 2)),
        }).Layer = Layers.Zones;
    }

    private static void AddBelt(SceneObject counter, ShopModule shop, StoreManager store)
    {
        shop.conveyer = new SceneObject("Belt ribs") { new MeshRenderer(BeltRibs) { CastsShadow = false } };
        counter.Add(new SceneObject("Belt") { shop.conveyer }).At(new Vector3(BeltStart, CounterTop, 0), AlongBelt);
        (shop.ribPitch, shop.conveyerSpeed) = (RibPitch, BeltSpeed / ShopModule.BeltScroll);
        shop.itemconveyer =
            counter.Attach(new SoundSource { Clip = Sounds.ConveyorLoop, Loop = true, PlayOnEnable = false, Volume = 0.4f });

        // It lets go of a product short of the beam, so that none scans itself.
        counter.Add(Trigger("Belt surface", Tags.Conveyer, new(BeltStart - BeltEnd - 1, 0.3f, 3)))
            .At(new Vector3((BeltStart + BeltEnd + 1) / 2, CounterTop, 0)).With(new convayDirection { ConvaySpeed = BeltSpeed });

        SceneObject order = counter.Add(new SceneObject("Order"));
        store.itemPlacesTransform =
        [
            .. Enumerable.Range(0, SpotsInARow * Rows).Select(i => order.Add(new SceneObject($"Item place {i}"))
                .At(new Vector3(2.2f + i / Rows * 1.1f + i % Rows * 0.5f, CounterTop + 0.08f, i % Rows == 0 ? -0.65f : 0.65f), AlongBelt)),
        ];
    }

    private static void AddScanner(SceneObject counter, ShopModule shop)
    {
        // One stand holds the scanner and everything that works with it, so that a counter can move it whole.
        SceneObject stand = counter.Add(new SceneObject("Scanner stand")).At(new Vector3(ScannerX, CounterTop, 0));
        MeshRenderer housing = new(Scanner) { CastsShadow = false };
        shop.scanMachine = stand.Add(new SceneObject("Scanner housing") { housing, new GlowingMaterial_Setting { all_Renders = [housing] } });
        shop.scannerBeam = stand.Add(Trigger("Scanner beam", Tags.ScannerBeam, new(0.6f, 3, 3.6f))).Require<Collider>();
        shop.Dummy = stand.Add(new SceneObject("Laser") { new MeshRenderer(Laser) { CastsShadow = false } }).Hidden();

        (shop.redScanImage, shop.greenScanImage) = (RedLight, GreenLight);
        shop.upper = AddLight(new(0, 0.55f, 1.48f), pitch: 90);
        shop.lower = AddLight(new(0, 0.03f, 0), pitch: 0);

        // An order that can't be served switches the target off; the sign then leads to the out-of-stock panel.
        SceneObject sign = shop.outOfStockSign = new SceneObject("Out of stock sign") { new MeshRenderer(OutOfStockSign), Target() }
            .Tagged(Tags.Scanner, Layers.Interactive).Hidden();
        shop.scannerInteractObj = new SceneObject("Scanner") { Target(), new Outline { Enabled = false, Renderers = [housing] }, sign }
            .Tagged(Tags.Scanner, Layers.Interactive).Hidden();
        shop.counterCollider = stand.Add(new SceneObject("Counter target") { shop.scannerInteractObj });

        static BoxCollider Target() => new(new Vector3(5, 3, 4.8f), new Vector3(0, 1.5f, 0));

        MeshRenderer AddLight(Vector3 at, float pitch) => shop.scanMachine
            .Add(new SceneObject("Scanner light") { LocalPosition = at, LocalRotation = Turn.Euler(pitch, 0, 0) })
            .Attach(new MeshRenderer(RedLight) { Enabled = false, CastsShadow = false });
    }

    private static void AddPoses(SceneObject counter, ShopModule shop)
    {
        SceneObject Pose(string name, Vector3 at, float pitch = 0, float yaw = 0) =>
            counter.Add(new SceneObject(name) { LocalPosition = at, LocalRotation = Turn.Euler(pitch, yaw, 0) });

        // A narrower screen sees the same counter from a step further back.
        shop.scannerCamPosRot = Pose("Counter view", new(0, 8.4f, -5.8f), pitch: 33);
        shop.scannerCamPosRotForIpad = Pose("Narrow counter view", new(0, 9.3f, -7.2f), pitch: 35);
        shop.camNoProductPos = Pose("Shopper view", new(3, EyeHeight, -2.6f), pitch: 6, yaw: 24);
        shop.PlayerCounterPosition = Pose("Till", new(0, PlayerCentre, -5));
        shop.campos = Pose("Till eyes", new(0, EyeHeight, -5));

        // The limits are the world's: the counter's +Z is west and its +X north.
        shop.clampObjMinInX = Pose("West limit", new(0, CounterTop, 1.05f));
        shop.clampObjMaxInX = Pose("East limit", new(0, CounterTop, -1.2f));
        shop.clampObjMinInZ = Pose("South limit", new(BasketLeft + 0.7f, CounterTop, 0));
        shop.clampObjMaxInZ = Pose("North limit", new(BeltStart - 0.5f, CounterTop, 0));
    }

    private static SceneObject Trigger(string name, string tag, Vector3 size) =>
        new SceneObject(name) { new BoxCollider(size) { IsTrigger = true } }.Tagged(tag, Layers.Zones);
}
