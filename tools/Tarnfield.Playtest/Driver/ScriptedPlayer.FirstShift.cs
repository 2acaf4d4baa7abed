namespace Tarnfield.Playtest;

public sealed partial class ScriptedPlayer
{
    private const int FirstProducts = 4;
    private const string HintBoxName = "Hint";

    /// <summary>Plays the whole guided shift from launch, waiting for each hint before doing what it says.</summary>
    /// <param name="atHint">Told of each hint once it has settled on screen, as for a screenshot.</param>
    public void FirstShift(Action<string>? atHint = null)
    {
        void Read(string hint)
        {
            Until(hint, CustomerPatience / 4);
            Wait(0.5f);
            CheckHintBox(hint);
            atHint?.Invoke(hint);
        }

        Enter();
        Read("Drag joystick to move forward");
        Press(Engine.Key.W);
        Until("Drag on screen to grab the Gas Nozzle");
        Release(Engine.Key.W);
        FuelGuidedCar(Read);
        OrderGuidedFuel(Read);
        FuelGuidedCar(Read);
        StockTheShop(Read);
        ServeFirstShopper(Read);
    }

    private void ServeFirstShopper(Action<string> read)
    {
        // A shopper who stood at the till before the player left the computer is not waited for.
        if (!ShopModule.Instance.currentShopper.IsAlive()) read("Wait for your first shop customer");

        // What to do at the checkout is told there, where the footsteps lead.
        ShopModule shop = ShopModule.Instance;
        Until(() => shop.footStepsToScanner?.Shown ?? true, ShopperPatience, "the footsteps lead to the counter");
        Walk(shop.PlayerCounterPosition.Position.Flat());
        Aim(shop.scanMachine.Position + Axis.Up);
        read("Tap to pick up the product");
        List<SceneObject> products = OpenCheckout();
        read("Grab and drag item to scan it");
        foreach (SceneObject product in products) ScanIntoBasket(product);
        Until(() => Progress.TutorialDone && CanClick("Collect"));
        read("Collect");
        Click("Collect");
        LeaveCheckout();
        read("Awesome!");
    }

    private void FuelGuidedCar(Action<string> read)
    {
        read("Drag on screen to grab the Gas Nozzle");
        Aim(GasPumpScript.Instance.Owner);
        read("Click Action button to grab gas nozzle");
        TakeNozzle();
        read("Move Left and Put gas nozzle");
        StartNextCar();
        read("Tap and hold");
        PourUpTo(share: 1);
        read("Collect");
        Click("Collect");
        if (Await(() => Sees("Advert break"), seconds: 3, TicksBetweenGlances)) Click("Close");
    }

    private void OrderGuidedFuel(Action<string> read)
    {
        read("Tap on computer button");
        Click("Computer button");
        Until(() => CanClick("Fuel Supply"));
        Click("Fuel Supply");
        read("Order 100 Litre Fuel");
        Click("100 Litres");
        read("Tap on 'Quick Delivery'");
        Click("Quick Delivery");
        read("Tap on 'Back Button'");
        CloseComputer();
    }

    private void StockTheShop(Action<string> read)
    {
        read("Go inside the shop");
        Walk(StationPlan.Shop.ComputerCheckpoint.Position);
        read("Tap on your Computer to login");
        SceneObject computer = TutorialHandler.Instance.computer;
        Walk(StationPlan.Shop.Desk.Offset(NearEnough, 0, ArmsLength + 1));
        Glance(computer);
        UseWhatIsAimedAt();

        read("Now open ‘Market’ tab");
        OpenMarket();
        read("Unlock shelf");
        Click($"{Catalogue.Shelves[0].Title} shelf");
        read("Click on Product button");
        Until(() => CanClick("Products"));
        Click("Products");
        read("Select and order first four products");
        foreach (Product product in Catalogue.On(ShelfCategory.Beverages).Take(FirstProducts)) Click(product.Name);
        read("Tap next");
        Click("Next");
        read("Pay now");
        Click("Pay");
        read("Exit the Computer");
        CloseComputer();
    }

    /// <summary>A hint that outstays its step would tell the player to do what is done, so the box says this step or nothing.</summary>
    private void CheckHintBox(string step)
    {
        // The box is found as a player finds it, by what it is, and its line comes before its key caps.
        SceneObject? box = game.World.Stage.ActiveObjects.FirstOrDefault(found => found.Name == HintBoxName);
        if (box?.SelfAndDescendants().OfType<Label>().FirstOrDefault() is not { } line) return;
        string shown = Flatten(line.Text);
        if (!shown.StartsWith(step, StringComparison.OrdinalIgnoreCase))
        {
            throw new PlaytestException($"At the step \"{step}\" the hint box still says \"{shown}\".\n{See()}")
            {
                IsGameFault = true,
                ShowsScreen = true,
            };
        }
    }

    /// <summary>Turns towards something until the game takes the controls, as it does when the crosshair meets the computer.</summary>
    private void Glance(SceneObject target)
    {
        for (int left = Ticks(AimPatience); left > 0 && !MyInputCtrl.Instance.StopInput; left--)
        {
            Steer(TurnTowards(MiddleOf(target) - Eyes.Position));
        }
    }
}
