using System.CommandLine;
using Tarnfield.Desktop;

namespace Tarnfield.Playtest;

/// <summary>The command that photographs the game: every screen, the station's main views, each group's act and the cast.</summary>
internal static partial class ShotsCommand
{
    private const float SecondsForTraffic = 45, GroupPatience = 900, CallPatience = 600;
    private const float EyeHeight = 5.4f;
    private const int QueueLevel = 6;
    private const float FirstLoan = 5000;

    /// <summary>Beside the car, across the island, and from the shop's side of the forecourt.</summary>
    private static readonly float[] SignDistances = [6, 14, 30];

    /// <summary>The clips that the groups play once they are at their spots.</summary>
    private static readonly string[] ActStates = ["Talk", "Alien", "LookAround", "Danc"];

    /// <summary>The usual window, a tall one, a very wide one and an old square one.</summary>
    private static readonly (int Width, int Height)[] WindowSizes = [(1280, 720), (1920, 1200), (2560, 1080), (1024, 768)];

    private static readonly (string Name, Vector3 From, Vector3 Towards)[] Views =
    [
        ("overview", new Vector3(75, 42, -105), new Vector3(-5, 0, 10)),
        ("pump", StationPlan.Forecourt.Pump.Position + new Vector3(22, EyeHeight, 3), new Vector3(0, 3, -5)),
        ("shop-front", StationPlan.Shop.Door.Offset(24, EyeHeight, -26), StationPlan.Shop.Door.Offset(0, 7, 0)),
        ("shop-inside", StationPlan.Shop.Door.Offset(-2, EyeHeight, 3), StationPlan.Shop.Door.Offset(2, 4, 30)),
        ("tank", StationPlan.Tanker.Tank.Offset(30, EyeHeight, 30), StationPlan.Tanker.Tank.Offset(0, 4, 0)),
        ("road", new Vector3(150, 9, -60), new Vector3(-60, 4, -84)),
        ("back-of-site", new Vector3(-95, 58, 135), new Vector3(0, 0, 30)),
    ];

    /// <summary>The shop's room before anything is bought for it: from the forecourt, the door, the till, two corners and the office.</summary>
    private static readonly (string Name, Vector3 From, Vector3 Towards)[] ShopViews =
    [
        ("shop-room-front", StationPlan.Shop.Door.Offset(10, EyeHeight, -20), StationPlan.Shop.Door.Offset(4, 5, 0)),
        ("shop-room-door", StationPlan.Shop.Door.Offset(0, EyeHeight, 2.5f), StationPlan.Shop.Door.Offset(2, 4, 30)),
        ("shop-room-till", StationPlan.Shop.CashierWorks.Position + new Vector3(0, EyeHeight, 0), new Vector3(-25, 3, 56)),
        ("shop-room-north-west", new Vector3(-26, EyeHeight + 1, 67), new Vector3(12, 3, 40)),
        ("shop-room-south-west", new Vector3(-10, EyeHeight + 1, 50), new Vector3(-24, 2, 36)),
        ("shop-room-office", new Vector3(-4, EyeHeight, 50), StationPlan.Shop.Desk.Offset(0, 4, 0)),
    ];

    /// <summary>From above the lane in, over the pump to the bays, where the cars wait their turn.</summary>
    private static readonly (Vector3 From, Vector3 Towards) QueueView = (new Vector3(52, 34, -12), new Vector3(-44, 0, 8));

    /// <summary>Each series of pictures, played in a game of its own.</summary>
    private static readonly (string Name, Action<Album> Shoot)[] Series =
    [
        ("launch", Launch), ("lost-save", LostSave), ("station", Station), ("forecourt", Forecourt), ("shop", Shop),
        .. Enum.GetValues<GroupKind>().Where(kind => kind != GroupKind.None)
            .Select(kind => ($"act-{kind.ToString().ToLowerInvariant()}", (Action<Album>)(album => GroupAct(album, kind)))),
        ("signs", Signs), ("phone", PhoneCall), ("gangster", Gangster), ("staff", Staff), ("line-ups", LineUps.Shoot),
        ("racing", RaceShots.Shoot), ("racing-celebration", RaceShots.Celebration),
        ("rewards", RewardShots.Shoot), ("store", StoreShots.Shoot), ("wash", WashShots.Shoot),
    ];

    public static Command Create()
    {
        Argument<string> folder = new("DIR") { Description = "Where the PNG files go." };
        Option<string[]> only = new("--only") { Description = $"Takes only these series: {string.Join(", ", Series.Select(series => series.Name))}.", AllowMultipleArgumentsPerToken = true };
        Command command = new("shots", "Photographs every screen, the station's main views, each group's act and line-ups of the cast.") { folder, only };
        command.SetAction(given => Outcome.Of(() => Shoot(new Album(given.GetRequiredValue(folder)), given.GetValue(only) ?? [])));
        return command;
    }

    private static void Shoot(Album album, string[] only)
    {
        string[] unknown = [.. only.Except(Series.Select(series => series.Name))];
        if (unknown.Length > 0) throw new PlaytestException($"There is no series called {string.Join(", ", unknown)}.");
        foreach ((string name, Action<Album> shoot) in Series)
        {
            if (only.Length == 0 || only.Contains(name)) shoot(album);
        }
    }

    private static void Launch(Album album)
    {
        using PlayedGame game = Play.Fresh();
        game.Player.Wait(1);
        album.Save(game, "launch");
        game.Player.Until(() => game.Player.CanClick("Earlier"));
        game.Player.Wait(0.5f);
        album.Save(game, "age-gate");
        game.Player.Click("Earlier");
        game.Player.Click("Confirm");
        game.Player.Until(() => game.Player.CanClick("Play"));
        game.Player.Wait(1);
        album.Save(game, "menu");
        int hints = 0;
        game.Player.FirstShift(_ => album.Save(game, $"first-shift-{++hints:00}"));
    }

    /// <summary>The menu's notice of a save that couldn't be read and had no good backup.</summary>
    private static void LostSave(Album album)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("tarnfield-lost-");
        try
        {
            foreach (string copy in (string[])[Storage.PrefsFile, Storage.PrefsFile + ".bak"]) File.WriteAllText(Path.Combine(folder.FullName, copy), "{");
            using PlayedGame game = new(new HostOptions { DataFolder = folder.FullName });
            game.Player.Until("Your save couldn't be read");
            game.Player.Wait(1);
            album.Save(game, "lost-save");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The HUD and the computer at each window size, then the other screens, then the views with the traffic running.</summary>
    private static void Station(Album album)
    {
        // The uncle has rung once, which opens the loan page.
        using PlayedGame game = Play.AtStation(prefs: saved =>
        {
            OweTheLoan(saved);
            saved.Set(ConstantsManager.phoneRingOnce, 1);
        });
        game.Player.Wait(2);
        foreach ((int width, int height) in WindowSizes)
        {
            game.Resize(width, height);
            game.Player.Wait(0.5f);
            album.Save(game, $"hud-{width}x{height}");
            game.Player.Key(Key.C);
            game.Player.Until(() => game.Player.CanClick("Fuel Supply"));
            game.Player.Wait(1);
            album.Save(game, $"computer-{width}x{height}");
            game.Player.Click("Market");
            game.Player.Wait(0.5f);
            album.Save(game, $"market-{width}x{height}");
            game.Player.CloseComputer();
        }

        game.Resize(WindowSizes[0].Width, WindowSizes[0].Height);
        Computer(game, album);

        game.Player.Wait(SecondsForTraffic);
        album.Save(game, "station");
        foreach ((string name, Vector3 from, Vector3 towards) in Views) album.Save(game, name, from, towards);

        game.Player.Key(Key.Escape);
        game.Player.Wait(1);
        album.Save(game, "pause");
        game.Player.Click("Settings");
        game.Player.Wait(1);
        album.Save(game, "settings");
    }

    private static void Computer(PlayedGame game, Album album)
    {
        game.Player.OpenFuelSupply();
        game.Player.Wait(0.5f);
        album.Save(game, "fuel-supply");
        game.Player.Click("Package 2");
        game.Player.Wait(0.5f);
        album.Save(game, "fuel-supply-chosen");
        game.Player.Click("Loan");
        game.Player.Wait(0.5f);
        album.Save(game, "loan");
        string[] drinks = [.. Catalogue.On(ShelfCategory.Beverages).Take(3).Select(product => product.Name)];
        game.Player.OpenMarket();
        game.Player.Click(drinks[0]);
        game.Player.Wait(0.5f);
        album.Save(game, "market-ticked");
        game.Player.Click(drinks[0]);
        game.Player.FillBasket(2, drinks);
        game.Player.Wait(0.5f);
        album.Save(game, "market-receipt");
        for (int level = 0; level < 3 && game.Player.CanClick("Back"); level++)
        {
            game.Player.Click("Back");
            game.Player.Wait(0.5f);
        }
    }

    /// <summary>A close look through the driver's window, at the hands on the wheel and the feet in the footwell.</summary>
    private static void DriverAtTheWheel(PlayedGame game, Album album, CarAndSpotManager car)
    {
        SceneObject body = car.Owner;
        Vector3 wheel = (car.leftSteerIK!.Position + car.rightSteerIK!.Position) / 2;
        album.Save(game, "driver-at-wheel", wheel - body.Right * 6.5f + body.Forward * 2.5f + body.Up * 3.2f, wheel - body.Up * 0.8f - body.Forward * 0.3f, fieldOfView: 55);
    }

    private static bool WaitsBehind(SceneObject car, SceneObject atPump)
    {
        Vector3 apart = atPump.Position - car.Position;
        float behind = Vector3.Dot(apart, atPump.Forward);
        return car != atPump && behind is > 4 and < 30 && (apart - atPump.Forward * behind).Length() < 4;
    }

    /// <summary>A queue of cars, a car being filled, its receipt and a tanker unloading.</summary>
    private static void Forecourt(Album album)
    {
        // From this level on, four cars may be on the forecourt at once.
        using PlayedGame game = Play.AtStation(level: QueueLevel, seed: 3);
        VehiclesManager spawner = VehiclesManager.Instance;
        spawner.timeGapLimit = [new(3, 5, 8)];
        DayManager.Instance.maxCustomerInDay = 1000;

        // A car waits at the pump with another close behind it; failing that, whatever has come by then.
        game.Player.Await(() => GasPumpScript.Instance.carAndSpotManager is { atRefuelingPoint: true } atPump && spawner.activeVehicles.Any(car => WaitsBehind(car, atPump.Owner)), 300, 30);
        game.Player.Wait(2);
        album.Save(game, "forecourt-queue", QueueView.From, QueueView.Towards);
        DriverAtTheWheel(game, album, GasPumpScript.Instance.carAndSpotManager!);

        game.Player.StartNextCar();
        game.Player.PourUpTo(0.5f);
        album.Save(game, "fuelling");
        game.Player.PourUpTo(1);
        game.Player.Until("Collect");
        game.Player.Wait(0.5f);
        album.Save(game, "fuel-receipt");
        game.Player.CollectFuelPay();

        game.Player.OpenFuelSupply();
        game.Player.Click("100 Litres");
        game.Player.Click("Quick Delivery");
        game.Player.Key(Key.Escape);
        game.Player.Until(() => TankerArrivedFlow.Instance.TankerArriveFlow, 180);
        game.Player.Wait(4);
        album.Save(game, "tanker");
    }

    /// <summary>The shop stocked, and a checkout from the scanner to the pay.</summary>
    private static void Shop(Album album)
    {
        using PlayedGame game = Play.AtStation(cash: 5000, gold: 100);
        foreach ((string name, Vector3 from, Vector3 towards) in ShopViews) album.Save(game, name, from, towards);
        game.Player.BuyShelf(Catalogue.Shelves[1].Title);
        game.Player.BuyStock(4, [.. Catalogue.On(ShelfCategory.Beverages).Take(6).Select(product => product.Name)]);
        game.Player.Wait(10);
        album.Save(game, "shelves", StationPlan.Shop.Door.Offset(-6, EyeHeight + 1, 12), StationPlan.Shop.Shelves[0].Offset(-6, 3, 0));

        List<SceneObject> products = game.Player.OpenCheckout();
        album.Save(game, "checkout");
        foreach (SceneObject product in products) game.Player.ScanIntoBasket(product);
        game.Player.Until(() => game.Player.CanClick("Collect"));
        game.Player.Wait(0.5f);
        album.Save(game, "checkout-pay");
        game.Player.Click("Collect");
        game.Player.LeaveCheckout();
    }

    /// <summary>Brings only this group to the station, and photographs its riders at their act.</summary>
    private static void GroupAct(Album album, GroupKind kind)
    {
        using PlayedGame game = Play.AtStation(prefs: saved => saved.Set(ConstantsManager.fuelAvailable, 100f));
        VehiclesManager spawner = VehiclesManager.Instance;
        spawner.allGroupCarsProperties = [CarTemplates.Groups[(int)kind]];
        spawner.timeGapLimit = [new(3, 5, 8)];

        CarAndSpotManager? group = null;
        game.Player.Until(
            () => (group = spawner.activeVehicles.Select(car => car.Require<CarAndSpotManager>()).FirstOrDefault(car => car.isGroupCustomer))
                is { allCharactersLoaded.Count: > 0 } found && found.allCharactersLoaded.TrueForAll(rider => IsActing(rider.Require<Animator>().State)),
            GroupPatience);
        game.Player.Wait(2);

        List<SceneObject> riders = group!.allCharactersLoaded;
        Vector3 middle = riders.Aggregate(Vector3.Zero, (sum, rider) => sum + rider.Position) / riders.Count + new Vector3(0, 3, 0);
        float spread = riders.Max(rider => Vector3.Distance(rider.Position.Flat(), middle.Flat()));
        album.Save(game, $"act-{kind.ToString().ToLowerInvariant()}", ClearViewOf(middle, spread), middle);
    }

    /// <summary>A point that sees the middle of a group past anything solid, as near to the sun's side as can be.</summary>
    private static Vector3 ClearViewOf(Vector3 middle, float spread)
    {
        float distance = 11 + spread * 1.6f;
        Vector3 best = middle + new Vector3(0, distance * 0.25f, -distance);
        float bestScore = float.MinValue;
        for (int heading = 0; heading < 360; heading += 20)
        {
            Vector3 away = Vector3.Transform(Vector3.UnitZ, Turn.Yaw(heading));
            Vector3 camera = middle + away * distance + new Vector3(0, distance * 0.25f, 0);
            float score = -away.Z - (Blocked(middle, camera, spread) ? 10 : 0);
            if (score > bestScore) (best, bestScore) = (camera, score);
        }

        return best;
    }

    /// <summary>Whether a building, a pillar or a car stands in the middle of the view, which a few lines of sight tell.</summary>
    private static bool Blocked(Vector3 middle, Vector3 camera, float spread)
    {
        const float Breadth = 2.5f;
        Vector3 along = Vector3.Normalize(camera - middle), across = Vector3.Normalize(Vector3.Cross(Axis.Up, along));
        float clearance = spread + Breadth + 1;
        foreach (float side in (ReadOnlySpan<float>)[-Breadth, -Breadth / 2, 0, Breadth / 2, Breadth])
        {
            Vector3 from = middle + along * clearance + across * side, to = camera + across * side;
            Ray sight = new(from, Vector3.Normalize(to - from));
            if (Physics.Raycast(sight, Vector3.Distance(from, to), LayerMask.Of(Layers.Scenery, Layers.Cars), out _)) return true;
        }

        return false;
    }

    private static bool IsActing(string state) => ActStates.Any(act => state.StartsWith(act, StringComparison.Ordinal));

    /// <summary>
    /// The sign over a car at the pump from near, middling and far, in the usual and the square window; the floater of the reputation
    /// it costs when it leaves unserved; and the loan page's floater after a payment.
    /// </summary>
    private static void Signs(Album album)
    {
        using PlayedGame game = Play.AtStation(level: 1, prefs: saved =>
        {
            OweTheLoan(saved);
            saved.Set(ConstantsManager.phoneRingOnce, 1);
        });
        VehiclesManager.Instance.timeGapLimit = [new(3, 5, 8)];
        CarAndSpotManager car = game.Player.AwaitFuelCustomer();
        SceneObject cap = car.fuelCork.Owner;
        Vector3 away = Vector3.Normalize((cap.Position - car.Owner.Position).Flat());
        foreach ((int width, int height) in (ReadOnlySpan<(int, int)>)[WindowSizes[0], WindowSizes[^1]])
        {
            game.Resize(width, height);
            foreach (float distance in SignDistances)
            {
                game.Player.Walk(cap.Position.Flat() + away * distance, within: 1);
                game.Player.Aim(car.Owner.Position + Axis.Up * EyeHeight);
                game.Player.Wait(0.3f);
                album.Save(game, $"sign-{distance:0}-{width}x{height}");
            }

            // Down at the cap from close by, which lifts the sign to the hint box.
            game.Player.Walk(cap.Position.Flat() + away * SignDistances[0], within: 1);
            game.Player.Aim(cap);
            game.Player.Wait(0.3f);
            album.Save(game, $"sign-at-cap-{width}x{height}");
        }

        game.Resize(WindowSizes[0].Width, WindowSizes[0].Height);
        SceneObject floater = RPManager.Instance.rpDeductObj;
        game.Player.Until(() => floater.Shown, CallPatience);
        game.Player.Wait(0.4f);
        album.Save(game, "unserved-floater");
        game.Player.Wait(1.4f);
        album.Save(game, "unserved-floater-flying");
        game.Player.Wait(0.5f);
        album.Save(game, "unserved-floater-landing");

        game.Player.Key(Key.C);
        game.Player.Until(() => game.Player.CanClick("Loan"));
        game.Player.Wait(1);
        game.Player.Click("Loan");
        game.Player.Click("+$10");
        game.Player.Click("+$10");
        game.Player.Click("Pay");
        game.Player.Wait(0.3f);
        album.Save(game, "loan-paid");
        game.Player.Wait(0.6f);
        album.Save(game, "loan-paid-landing");
    }

    /// <summary>The uncle's call, answered at the booth.</summary>
    private static void PhoneCall(Album album)
    {
        using PlayedGame game = Play.AtStation(prefs: OweTheLoan);
        CallsManager calls = CallsManager.Instance;
        game.Player.Until(() => calls.isUncleCalling, CallPatience);
        game.Player.Walk("Phone booth");
        game.Player.Aim("Phone booth");
        game.Player.Key(Key.E);
        game.Player.Until(() => game.Player.CanClick("OK"));
        game.Player.Wait(0.5f);
        album.Save(game, "phone-call");
    }

    /// <summary>What a new owner owes, as after the first shift, which the quick start leaves out.</summary>
    private static void OweTheLoan(PrefStore saved)
    {
        saved.Set(ConstantsManager.remLoan, FirstLoan);
        saved.Set(ConstantsManager.totalLoanAmount, FirstLoan);
    }

    private static void Gangster(Album album)
    {
        using PlayedGame game = Play.AtStation(cash: 300);
        SceneObject gangster = ReferenceManager.Instance.mafiaDon;
        gangster.Show();
        game.Player.Wait(6);
        album.Save(game, "gangster-arrives", gangster.Position + gangster.Forward * 18 + new Vector3(6, 6, 0), gangster.Position + new Vector3(0, 4, 0));
        game.Player.Until(() => game.Player.CanClick("Understood"), 60);
        game.Player.Wait(0.5f);
        album.Save(game, "gangster");
    }
}
