namespace Tarnfield.Content;

/// <summary>The fittings that the store sells, hidden until bought, with the one camera that reveals each of them.</summary>
public static class FittingsSetup
{
    /// <summary>
    /// How far out, how high above what it looks at, and how high above its own place the reveal camera looks at each decoration:
    /// from below the ceiling for the paintings inside, from short of the toilet for the plant shelves, from the walkway for the rest.
    /// </summary>
    private static readonly (float Distance, float Height, float Look)[] DecorationViews =
    [
        (16, 6, 3), (18, -3, 0), (18, -3, 0), (12, 1, 0), (12, 1, 0), (20, 1, 0), (26, -6, 0), (20, 1, 0), (18, 6, 3), (18, 7, 2),
    ];

    /// <summary>A fitting's entry in the store.</summary>
    /// <param name="Indoors">It goes in the shop, and is found under the store's interior section.</param>
    public sealed record Entry(Sprite Icon, itemProperties View, bool Indoors);

    /// <summary>How long a fitting hangs before it falls; the computer and the counter, seen from close by, need less.</summary>
    private const float HangSeconds = 2;

    /// <summary>Builds the fittings, and returns the store's entries: the nozzles, then the rest, in the order of their tabs.</summary>
    public static (List<Entry> Nozzles, List<Entry> Station) Build(ScenePlan scene)
    {
        iapStoreHelper helper = scene.The<iapStoreHelper>();
        Camera camera = scene.Add(new SceneObject("Reveal camera")).Attach(new Camera { Enabled = false, Priority = 10, FieldOfView = 50 });
        helper.RevealCamera = camera;
        CutSceneView view = new(camera, () => StoreSetup.PlayCanvases(scene.Root));
        SoundSource landing = scene.Add(new SceneObject("Fitting lands")).Attach(new SoundSource { Clip = Sounds.ShelfLands, PlayOnEnable = false, Spatial = false });

        HangingItemsSettings Reveal(Spot spot, float distance, float height, float lift = 8, float look = 2, Camera? own = null)
        {
            (Vector3 from, Vector3 angles) = Pose(spot, distance, height, look);
            CutSceneView cut = own is null ? view : new CutSceneView(own, () => StoreSetup.PlayCanvases(scene.Root));
            return new()
            {
                CameraObject = own ?? camera,
                view = cut,
                landing = landing,
                FromHight = lift,
                HoldSeconds = HangSeconds,
                CamerPosition = from,
                rotation = angles,
            };
        }

        SceneObject Place(string name, Model model, Spot spot, float distance, float height, float look = 2) =>
            scene.Add(new SceneObject(name) { new MeshRenderer(model), Reveal(spot, distance, height, look: look) }.At(spot.Position, spot.Yaw + 180)).Hidden();

        List<Entry> entries = [];
        itemProperties Sell(string key, string name, int price, Sprite icon, Action bought, bool equips = false, bool indoors = false)
        {
            PrimaryButton buy = new("", icon: Icons.Cash);
            buy.Called(key).Wide(StoreCard.Size.X - 40);
            itemDetails item = new() { Name = name, Price = price, PrefName = key, BuyButton = buy, BuyButtonText = buy.Caption, BuyCurrencyIcon = buy.Icon, isequipAble = equips };
            item.buyingEvent.Wire(bought);
            itemProperties view = new() { item = item, GreemButton = Skins.Teal };
            entries.Add(new Entry(icon, view, indoors));
            return view;
        }

        helper.Shade = [.. ForecourtFittings.Shades.Select((model, id) => Place($"Shade {id}", model, StationPlan.Fittings.Shade, 30, 16))];
        helper.allShadeItems = [.. FittingTables.Shades.Select((shade, id) => Sell(shade.Key, shade.Name, shade.Price, Icons.Day, () => helper.DisplayShade(id), equips: true))];
        helper.ChairModel = Place("Chairs", ForecourtFittings.Chairs, StationPlan.Shop.Chairs with { Yaw = StationPlan.South }, 16, 9);
        Sell("chairs", "Café table", FittingTables.ChairsPrice, Icons.Happy, helper.DisplayChairs);
        helper.ParkingShade = Place("Parking shade", ForecourtFittings.ParkingShade, StationPlan.Fittings.ParkingShade, 44, 22);
        Sell("ParkingShade", "Carport", FittingTables.ParkingShadePrice, Icons.Car, helper.DisplayParkingShade);
        helper.newSignBoard = Place("New sign", ForecourtFittings.Sign, StationPlan.Fittings.Sign, 48, 2, look: 12);
        Sell("GasBoard", "Roadside sign", FittingTables.SignPrice, Icons.Star, helper.TarnfieldBoard);
        helper.Vending_Machine = Place("Vending machine", ForecourtFittings.VendingMachine, StationPlan.Fittings.VendingMachine, 16, 8);
        Sell("VendingMachine", "Vending machine", FittingTables.VendingPrice, Icons.Drinks, helper.Unlock_Vending_Machine);

        helper.paintingAndTable = [.. Decorations.All.Select((model, id) =>
        {
            (float distance, float height, float look) = DecorationViews[id];
            return Place($"Decoration {id}", model, StationPlan.Fittings.Decorations[id], distance, height, look);
        })];
        helper.ShopItems = [.. FittingTables.Decorations.Select((decoration, id) => Sell(decoration.Key, decoration.Name, decoration.Price, Icons.Decor,
            () => helper.BuyHangingItems(id), indoors: StationPlan.Shop.Floor.Contains(StationPlan.Fittings.Decorations[id].Position)))];

        helper.ShopRederer = scene.Root.Named("Shop building").Require<MeshRenderer>();
        helper.NewShopMaterial = ShopModel.Repainted;
        helper.ShopRederer.Owner.Attach(Reveal(new Spot(new Vector3(-2, 6, 52), StationPlan.South), 70, 30, lift: 0));
        Sell("ShopColored", "Shop repaint", FittingTables.RepaintPrice, Icons.Shop, helper.UpgradeShop);

        CounterFittingSetup.Build(scene, helper, (spot, distance, height, look, own) => Reveal(spot, distance, height, look: look, own: own));
        Sell("ShopCounterNew", "New counter", FittingTables.CounterPrice, Icons.Shop, helper.BuyCounter, indoors: true);

        // The computers: the old one is owned from the start and is no part of the start-up replay, which the stored choice rules.
        HangingItemsSettings computerReveal = helper.computer.Owner.Attach(Reveal(StationPlan.Shop.Desk, 12, 3, look: 4));
        computerReveal.HoldSeconds = 1;
        itemProperties oldComputer = Sell("OldComputer", "Old computer", 0, Icons.Computer, helper.EquipOldPc, equips: true, indoors: true);
        oldComputer.defaultProduct = true;
        helper.computers = [oldComputer, Sell("NewComputer", "New computer", FittingTables.ComputerPrice, Icons.Computer, helper.BuyNewPC, equips: true, indoors: true)];

        List<Entry> station = [.. entries];
        entries.Clear();
        BuildNozzles(scene, helper, Sell);
        scene.The<IApManager2>().AllStoreItemsUnlock = [.. station.Concat(entries).Select(entry => entry.View).Where(view => view != oldComputer)];
        return (entries, station);
    }

    private static void BuildNozzles(ScenePlan scene, iapStoreHelper helper, Func<string, string, int, Sprite, Action, bool, bool, itemProperties> sell)
    {
        GasPumpScript pump = scene.The<GasPumpScript>();
        SceneObject holster = pump.actualTransform[0];
        helper.StandardNozzle = pump.Nozzels[0];
        helper.AllNozzel = [.. NozzleModel.Bought.Select((model, id) =>
        {
            MeshRenderer look = new(model);
            return pump.pumpHandle.Add(new SceneObject($"Nozzle model {id}") { look, new GlowingMaterial_Setting { all_Renders = [look] } }).Hidden();
        })];

        // The attendant's hand sizes the nozzle in use by its id, and the bought ones are all the standard one's size.
        pump.Nozzels = [.. helper.AllNozzel];

        // Each nozzle rests where the first does.
        pump.actualTransform = [holster, .. NozzleModel.Bought.Select((_, id) =>
            holster.Parent!.Add(new SceneObject($"Holster {id}") { LocalPosition = holster.LocalPosition, LocalRotation = holster.LocalRotation }))];
        helper.allNozels = [.. FittingTables.Nozzles.Select((nozzle, id) => sell(nozzle.Key, nozzle.Name, nozzle.Price, Icons.Nozzle, () => helper.BuyNozzel(id), true, false))];
    }

    /// <summary>The reveal camera's place, so far out in front of the fitting and so high, and its angles looking back at it.</summary>
    private static (Vector3 From, Vector3 Angles) Pose(Spot spot, float distance, float height, float look)
    {
        float yaw = spot.Yaw * MathF.PI / 180;
        Vector3 target = spot.Position + new Vector3(0, look, 0);
        Vector3 from = target + new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw)) * distance + new Vector3(0, height, 0);
        Vector3 towards = target - from;
        float pitch = MathF.Atan2(-towards.Y, new Vector2(towards.X, towards.Z).Length()) * 180 / MathF.PI;
        return (from, new Vector3(pitch, MathF.Atan2(towards.X, towards.Z) * 180 / MathF.PI, 0));
    }
}
