/*
 * Plays checkouts at the shop counter: scanning into the basket, collecting the pay, refusing a
 * shopper, waiting for missing stock, and a checkout run by the cashier. Open starts a station
 * without cash or gold and gives all items the same quantity, so 5 units make an order servable
 * and 0 make it fail. A test that needs a known order calls GenerateOrder on the awaited shopper
 * before OpenCheckout, which returns the products to scan. The outcome is read from ShopModule's
 * flags, the cash and the stock file, and the cashier tests set ShopModule's state directly.
 */
namespace Tarnfield.Game.Tests;

public class CheckoutTests
{
    /// <summary>Marks a test that sets internal flags in a fixed order for an actor that doesn't exist yet.</summary>
    private const string StandIn = "Stands in for";

    /// <summary>
    /// Value of the trait on the two cashier tests, so that a test runner can select them by it.
    /// </summary>
    private const string Cashier = "the hired cashier";

    /// <summary>
    /// Looked up on each use, because Open starts a new game for every test and a kept reference
    /// would point to an earlier one.
    /// </summary>
    private static ShopModule Shop => ShopModule.Instance;

    [Fact]
    public void A_sale_pays_the_price_with_a_markup_and_a_tip_and_leaves_the_stock()
    {
        using PlayedGame game = Open(unitsOfEach: 5);
        game.Player.Checkout(1);

        // Read from the file and not from memory, so the sale must also have been saved.
        List<StoreItem> stock = FileHandler.ReadListFromJSON<StoreItem>(StoreManager.StockFile);
        // Every item started at 5, so 5 less what is left is what was sold: two units at 10 leave
        // 3 and cost 20. Cash less 6 must then lie between 23.18 and 25.02.
        int cost = stock.Sum(item => (5 - item.quantity) * item.itemPrice);
        // Without a sale the cost would be 0 and the range below would say nothing about the
        // markup.
        Assert.True(cost > 0);
        Assert.InRange(game.Cash - 6, cost * 1.159f, cost * 1.251f);
    }

    [Fact]
    public void A_flick_of_the_mouse_does_not_jump_the_beam()
    {
        using PlayedGame game = Open(unitsOfEach: 5);
        SceneObject product = game.Player.OpenCheckout()[0];
        game.Player.PointAt(product);
        game.Player.Press(Key.MouseLeft);
        // The pointer goes from the product straight to the basket with no wait between press and
        // release. The product must count as scanned even though the test never stops on the beam.
        game.Player.PointAt(Shop.basketObj);
        game.Player.Release(Key.MouseLeft);

        Assert.True(product.Require<ItemPurchasedScript>().scanned);
    }

    [Fact]
    public void The_largest_order_piles_up_in_the_basket_and_the_computer_is_out_of_reach_meanwhile()
    {
        using PlayedGame game = Open(unitsOfEach: 5);
        int largest = LevelTables.MaxOrderItems.Max();
        // Takes the largest order that any level allows and gives it that many different product
        // ids, counted from 0, so the pile is as high as the tables permit.
        game.Player.AwaitShopper().GenerateOrder(true, [.. Enumerable.Range(0, largest)]);
        List<SceneObject> products = game.Player.OpenCheckout();
        Assert.False(game.Player.CanClick("Computer button") || game.Player.CanClick("Low fuel"));

        foreach (SceneObject product in products) game.Player.ScanIntoBasket(product);
        // Reaches the full number only if the last product still finds its way into the basket on
        // top of the others.
        Assert.Equal(largest, Shop.itemsScanned);
    }

    [Fact]
    public void Nothing_unseen_stands_over_the_basket_for_a_dropped_product_to_lean_on()
    {
        using PlayedGame game = Open(unitsOfEach: 5);
        game.Player.OpenCheckout();
        Bounds basket = Shop.basketObj.Require<Collider>().Bounds;
        // The basket's own box with its floor lifted to just above the rim, which leaves the space
        // where a pile would rise.
        Bounds aboveTheRim = basket with { Min = basket.Min with { Y = ShopFurniture.BasketRim + 0.01f } };

        // Triggers, disabled colliders and those of inactive objects are left out, since only
        // solid ones could hold a product up.
        IEnumerable<Collider> solids = World.Current.All<Collider>().Where(solid => solid is { IsTrigger: false, Enabled: true, Owner.IsActive: true });
        // Selects names so that a failure lists the offending objects; products themselves are
        // allowed there.
        Assert.Empty(solids.Where(solid => solid.Owner.Layer != Layers.Products && solid.Bounds.Overlaps(aboveTheRim)).Select(solid => solid.Owner.Name));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Unscanned_products_cost_only_their_own_price(int unscanned, bool paid)
    {
        using PlayedGame game = Open(unitsOfEach: 5);
        game.Player.AwaitShopper().GenerateOrder(true, [0, 1]);
        List<SceneObject> products = game.Player.OpenCheckout();
        // These go into the basket without crossing the beam. With 1 of the 2 unscanned, the other
        // is scanned and the order can be collected; with 2, the second loop is empty and the
        // panel reports too few items.
        foreach (SceneObject product in products[..unscanned])
        {
            product.Position = Shop.basketObj.Position;
            game.Player.Wait(0.5f);
        }

        foreach (SceneObject product in products[unscanned..]) game.Player.ScanIntoBasket(product);
        game.Player.Until(paid ? "Collect" : "Not enough items");
        if (paid) game.Player.Click("Collect");
        game.Player.LeaveCheckout();

        // Cash began at 0, so anything above it is this order's pay. Nothing may be booked as lost
        // in either case.
        Assert.Equal((paid, 0), (game.Cash > 0, Shop.lostFromAll));
    }

    [Fact]
    public void The_shopper_at_the_counter_is_a_way_into_what_is_missing()
    {
        using PlayedGame game = Open(unitsOfEach: 0);
        SceneObject shopper = game.Player.AwaitShopper().Owner;
        // Stands four units to the side and aims at the shopper's upper part, so that E is tried
        // on the shopper and not on the counter.
        game.Player.Walk(shopper.Position + new Vector3(-4, 0, 0));
        game.Player.Aim(shopper.Position + Axis.Up * 4);
        game.Player.Key(Key.E);
        game.Player.Wait(0.5f);

        Assert.True(Shop.isActiveScanner);
        Assert.True(game.Player.CanClick("Refuse"));
    }

    [Fact]
    public void A_refused_shopper_leaves_and_the_player_can_walk_again()
    {
        using PlayedGame game = Open(unitsOfEach: 0);
        // With no stock, opening the checkout lays out no products and names the missing ones
        // instead.
        Assert.Empty(game.Player.OpenCheckout());
        Assert.True(game.Player.Sees("Fizzo Cola"));

        // Remembered before refusing, as currentShopper changes afterwards; the last assert
        // accepts either nobody or somebody new.
        SceneObject? refused = Shop.currentShopper;
        game.Player.Click("Refuse");
        game.Player.Wait(3);
        // A walk that must succeed shows that the checkout has let go of the player's controls.
        game.Player.Walk("Desk");
        Assert.NotSame(refused, Shop.currentShopper);
    }

    [Fact]
    public void Waiting_restocks_the_order_for_an_advert_and_patience_stays_off_during_its_checkout()
    {
        using PlayedGame game = Open(unitsOfEach: 0);
        game.Player.OpenCheckout();
        game.Player.Click("Wait");
        Assert.False(HomeOptionsManager.Instance.inHomeMenu);
        Assert.True(CallsManager.Instance.callWorking);

        game.Player.WatchAdvert();
        // The advert has restocked the order, so opening the same checkout again now yields
        // products.
        Assert.NotEmpty(game.Player.OpenCheckout());
        Assert.True(GameManager.Instance.deactivateWaitTimer);
    }

    [Fact]
    public void Waiting_for_a_snack_teaches_its_shelf_and_even_a_player_without_gold_gets_out()
    {
        using PlayedGame game = Open(unitsOfEach: 0);
        // Open unlocks only the beverages shelf, so a snack sends the player to a shelf that is
        // not owned, and with 0 gold it cannot be bought.
        game.Player.AwaitShopper().GenerateOrder(true, [Catalogue.On(ShelfCategory.Snacks)[0].Id]);
        game.Player.OpenCheckout();
        game.Player.Click("Wait");
        game.Player.Wait(1);
        // The lesson holds the player at the computer until the shelf is clicked; after that click
        // Escape has to work although nothing was bought.
        Assert.False(game.Player.CanClick("Back"));

        game.Player.Click("Snacks shelf");
        game.Player.Wait(1);
        game.Player.Key(Key.Escape);
        game.Player.CloseComputer();
        Assert.False(ComputerManager.Instance.iscomputerIntrected);
    }

    /// <summary>
    /// Plays the cashier's part by setting the counter's flags in the order that a cashier would. Once the hired cashier works, a
    /// test that hires one and lets it serve takes this one's place.
    /// </summary>
    [Fact]
    [Trait(StandIn, Cashier)]
    public void A_cashiers_checkout_pays_at_once_and_leaves_the_players_view_alone()
    {
        using PlayedGame game = Open(unitsOfEach: 5);
        SceneObject shopper = game.Player.AwaitShopper().Owner;
        // Taken before the scanner starts, for comparison at the end: the player's own checkout
        // view must not be entered.
        Vector3 eyes = ReferenceManager.Instance.playerCam.Position;
        Shop.byAssistant = true;
        Shop.ActivateScanner(byAssistant: true, onlyInteraction: false);
        Assert.False(Shop.counterCollider.Shown);
        game.Player.Wait(1.2f);

        foreach (ItemPurchasedScript item in shopper.Require<NPCBehaviour>().products3DTemp.Select(p => p.Require<ItemPurchasedScript>()))
        {
            item.StartedScanning();
            // While this flag is set, reporting the scan as done charges nothing. Only after it is
            // cleared does the same call charge the item, which the two asserts in the loop pin
            // down.
            Shop.scanningByAssistantStart = true;
            item.Owner.Position = Shop.scannerBeam.Owner.Position;
            game.Player.Wait(0.1f);
            item.ScanningDoneByAssistant();
            Assert.False(item.charged);

            Shop.scanningByAssistantStart = false;
            item.ScanningDoneByAssistant();
            Assert.True(item.charged);
        }

        // No "Collect" is clicked: the pay must arrive by itself, the flags clear and the counter
        // return, with this shopper no longer the current one.
        game.Player.Wait(4);
        Assert.True(game.Cash > 0);
        Assert.False(Shop.isActiveScanner || Shop.byAssistant || Shop.scanningByAssistant);
        Assert.NotSame(shopper, Shop.currentShopper);
        Assert.True(Shop.counterCollider.Shown);
        Assert.Equal(eyes, ReferenceManager.Instance.playerCam.Position);
    }

    /// <summary>Starts the cashier's checkout by hand; like the test above, it gives way to one through a hired cashier.</summary>
    [Fact]
    [Trait(StandIn, Cashier)]
    public void The_cashiers_out_of_stock_panel_can_only_be_acknowledged_and_holds_the_game_meanwhile()
    {
        using PlayedGame game = Open(unitsOfEach: 0);
        // A shopper has to be at the counter first, since the scanner checks that shopper's order
        // against the empty stock.
        game.Player.AwaitShopper();
        Shop.ActivateScanner(byAssistant: true, onlyInteraction: false);
        Assert.False(game.Player.CanClick("Refuse"));
        Assert.True(GameManager.Instance.gamePause);

        game.Player.Click("OK");
        Assert.False(GameManager.Instance.gamePause || GameManager.Instance.IsOutofStockOpen);
    }

    /// <summary>
    /// Starting from zero cash and gold lets tests read whatever cash they find as earned.
    /// Quantities are set on the live items once the game runs; nothing here writes them to the
    /// stock file.
    /// </summary>
    private static PlayedGame Open(int unitsOfEach)
    {
        PlayedGame game = Play.AtStation(cash: 0, gold: 0, prefs: saved => saved.Set(ShelfCategory.Beverages.Key(), 1));
        foreach (StoreItem item in StoreManager.Instance.StoreItems) item.quantity = unitsOfEach;
        return game;
    }
}
