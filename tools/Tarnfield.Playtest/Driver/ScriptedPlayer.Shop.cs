namespace Tarnfield.Playtest;

public sealed partial class ScriptedPlayer
{
    private const float ShopperPatience = 1500;

    /// <summary>Serves so many shoppers, and turns away those in between whose order is out of stock.</summary>
    public void Checkout(int shoppers)
    {
        while (shoppers > 0)
        {
            if (ServeShopper()) shoppers--;
        }
    }

    /// <summary>Serves the next shopper, or turns them away if their order is out of stock, and says which.</summary>
    public bool ServeShopper()
    {
        OpenCheckout();
        return FinishCheckout();
    }

    /// <summary>At the open checkout, scans the order into the basket and takes the pay, or turns the shopper away. Says which.</summary>
    public bool FinishCheckout()
    {
        List<SceneObject> products = OnTheCounter();
        if (products.Count == 0)
        {
            Click("Refuse");
        }
        else
        {
            foreach (SceneObject product in products) ScanIntoBasket(product);
            Until(() => CanClick("Collect"));
            Click("Collect");
        }

        LeaveCheckout();
        return products.Count > 0;
    }

    /// <summary>Goes to the till and waits until a shopper has laid out an order.</summary>
    public NPCBehaviour AwaitShopper()
    {
        // The garage guide, if it is up, reloads the station, so the shop is looked up afresh after each notice.
        DismissNotices();
        Walk(ShopModule.Instance.PlayerCounterPosition.Position.Flat());
        Until(() => DismissNotices() && ShopModule.Instance.scannerInteractObj.Shown, ShopperPatience, "a shopper is at the counter");
        return ShopModule.Instance.Shopper!;
    }

    /// <summary>Goes to the till and uses the scanner for the next shopper. Returns what lies there: nothing, if out of stock.</summary>
    public List<SceneObject> OpenCheckout()
    {
        AwaitShopper();
        ShopModule shop = ShopModule.Instance;
        Aim(shop.scanMachine.Position + Axis.Up);
        UseWhatIsAimedAt();
        Until(() => shop.isActiveScanner);
        Wait(1.5f);
        return OnTheCounter();
    }

    /// <summary>What the shopper at the open checkout has laid out: nothing, if out of stock.</summary>
    private static List<SceneObject> OnTheCounter() =>
        ShopModule.Instance is { itemsNotAvailable: false, Shopper: { } shopper } ? [.. shopper.products3DTemp.Where(product => product.IsAlive())] : [];

    /// <summary>Scans up to so many of the products that still lie on the counter into the basket.</summary>
    public void ScanOrder(int products)
    {
        IEnumerable<SceneObject> left = ShopModule.Instance.Shopper?.products3DTemp
            .Where(product => product.IsAlive() && !product.Require<ItemPurchasedScript>().charged) ?? [];
        foreach (SceneObject product in left.Take(products).ToList()) ScanIntoBasket(product);
    }

    /// <summary>Drags a product across the scanner, and lets go of it over the basket.</summary>
    public void ScanIntoBasket(SceneObject product)
    {
        ItemPurchasedScript item = product.Require<ItemPurchasedScript>();
        for (int tries = 0; tries < 5 && !item.charged; tries++)
        {
            Vector3 grip = MiddleOf(product), drop = ShopModule.Instance.basketObj.Position with { Y = grip.Y };
            Drag(Camera.Current!.ToScreen(grip).AsVector2(), Camera.Current.ToScreen(drop).AsVector2());
            Await(() => item.charged, seconds: 1);
        }

        if (!item.charged) throw Failure($"{product.Name} won't go into the basket.");
    }

    /// <summary>Waits until the controls are back, and closes the advert that may come first.</summary>
    public void LeaveCheckout() => Until(
        () => DismissNotices() && !ShopModule.Instance.isActiveScanner && !MyInputCtrl.Instance.StopInput, what: "the checkout is over");

    /// <summary>Opens the tablet, if the computer isn't open already, and goes to the market.</summary>
    public void OpenMarket()
    {
        if (!CanClick("Market")) Key(Engine.Key.C);
        Until(() => CanClick("Market"));
        Click("Market");
    }

    /// <summary>Buys a shelf by its name in the market, watches it arrive, and closes the computer.</summary>
    public void BuyShelf(string name)
    {
        OpenMarket();
        Click("Shelves");
        Wait(0.2f);
        Click($"{name} shelf");
        if (!GameManager.Instance.isShelfCutScene) throw Failure($"The {name} shelf wasn't bought.");
        CloseComputer();
    }

    /// <summary>Ticks products in the market and goes on to a receipt for so many units of each.</summary>
    public void FillBasket(int units, params string[] products)
    {
        OpenMarket();
        foreach (string product in products) Click(product);
        Click("Next");
        foreach (SelectedItemClass line in StoreManager.Instance.addItemsTemp)
        {
            for (int unit = 1; unit < units; unit++) Click(line.plusBtn);
        }
    }

    /// <summary>Orders so many units of each product, watches them arrive, and closes the computer.</summary>
    public void BuyStock(int units, params string[] products)
    {
        FillBasket(units, products);
        Click("Pay");
        if (!StoreManager.Instance.CutSceneShelf.Shown) throw Failure("The order wasn't paid.");
        CloseComputer();
    }

    /// <summary>Sits through the advert that was just asked for.</summary>
    public void WatchAdvert()
    {
        const string Countdown = "Your reward comes in";
        Until(Countdown);
        Until(() => !Sees(Countdown));
        Wait(0.1f);
    }

    public void CloseComputer()
    {
        Until(() => CanClick("Back"));
        Click("Back");
    }

    /// <summary>Answers whatever has popped up, going through the garage guide if its veil is up, and says whether the view is the player's again.</summary>
    private bool DismissNotices() => !FollowRaceGuide() && AnswerNotices();

    private bool AnswerNotices()
    {
        if (Input.PointerCaptured) return true;
        if (CanClick("Close")) Click("Close");
        else if (CanClick("Understood")) Click("Understood");
        else if (Sees("Boosters unlocked")) Key(Engine.Key.B);
        else if (GameManager.Optional is { computerOpen: true } && CanClick("Back")) Click("Back");
        return false;
    }
}
