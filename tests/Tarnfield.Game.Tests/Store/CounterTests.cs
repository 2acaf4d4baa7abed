/*
 * Buys the new shop counter and checks its drop-in reveal, the parts it swaps and that products
 * can still be sold on it, both by hand and by a hired cashier. Stocked prepares a station with
 * goods to sell, and Limits records the drag bounds for comparison before and after. The second
 * test restarts the game to show that an owned counter is set up without the reveal.
 */
namespace Tarnfield.Game.Tests;

public class CounterTests
{
    private static CounterSettings Counter => iapStoreHelper.Instance.NewCounter.Require<CounterSettings>();

    private static ShopModule Shop => ShopModule.Instance;

    [Fact]
    public void The_new_counter_drops_onto_the_old_ones_place_and_a_checkout_by_hand_works_on_it()
    {
        using PlayedGame game = Stocked(cash: 5000);
        // Both are read before the purchase, since the reveal moves the product places.
        Vector3[] limits = Limits();
        Vector3 places = Counter.places.Position;

        // The way back from the garage's first visit may have put the litter bag away; the reveal must put it away itself.
        if (!TrashCollectorManager.Instance.canCollectTrash) game.Player.Key(Key.T);
        Assert.True(TrashCollectorManager.Instance.canCollectTrash);

        game.Player.Key(Key.U);
        game.Player.Click("Station items");
        game.Player.Click("ShopCounterNew");
        game.Player.Wait(0.5f);
        SceneObject model = Counter.drop.Owner;
        Assert.True(Counter.CounterSceneCamera.Enabled);
        // Half a second in, the model is still falling. Its resting place is local zero, so the
        // height is measured from there.
        Assert.True(model.LocalPosition.Y > 4);
        Assert.False(Counter.othercounter.IsActive || Counter.belt!.IsActive || Counter.scanner.IsActive);
        Assert.Empty(game.World.Ui.VisibleTexts());
        Assert.False(TrashCollectorManager.Instance.canCollectTrash);

        // The store coming back marks the end of the reveal; the checks after it depend on that.
        game.Player.Until(() => IAPManager.Instance.store.IsActive, 6);
        Assert.False(Counter.CounterSceneCamera.Enabled);
        Assert.Equal(Vector3.Zero, model.LocalPosition);
        Assert.True(Counter.belt.IsActive && Counter.scanner.IsActive && Counter.monitor.IsActive);
        // The counter takes 4000 of the 5000, and the sale by hand below is measured against the
        // 1000 left.
        Assert.Equal(1000f, game.Cash);

        // The limits that a dragged product keeps to are the old counter's; only the product places moved, by twice the offset.
        Assert.Equal(limits, Limits());
        // The offset is given in the parent's directions, so it is turned by the parent's rotation
        // before being added to a world position.
        Assert.Equal(places + Vector3.Transform(Counter.offset * 2, Counter.places.Parent!.Rotation), Counter.places.Position);

        game.Player.Key(Key.Escape);
        game.Player.Checkout(1);
        Assert.True(game.Cash > 1000);
    }

    [Fact]
    public void A_bought_counter_stands_at_the_next_start_with_no_reveal_and_the_hired_cashier_serves_on_it()
    {
        using PlayedGame game = Stocked(cash: 20000);
        Vector3 rest = Counter.places.Position;
        game.Player.Buy("ShopCounterNew");
        Vector3 moved = Counter.places.Position;
        Assert.NotEqual(rest, moved);

        game.Relaunch();
        game.Player.Enter();
        game.Player.Wait(0.5f);
        foreach (StoreItem item in StoreManager.Instance.StoreItems) item.quantity = 5;
        Assert.True(iapStoreHelper.Instance.NewCounter.IsActive);
        Assert.False(Counter.othercounter.IsActive || Counter.CounterSceneCamera.Enabled);
        Assert.Equal(Vector3.Zero, Counter.drop.Owner.LocalPosition);
        // Start-up must apply the shift once to the fresh scene. Adding it again to an already
        // moved place would fail here.
        Assert.Equal(moved, Counter.places.Position);

        game.Player.Hire("cashier");
        game.Player.Walk(StationPlan.Forecourt.PlayerStart.Position);
        int served = Prefs.GetInt(ConstantsManager.shopServed);
        // Any rise in the served count is enough, as the cashier may already have served more by
        // the time it is read.
        game.Player.Until(() => Prefs.GetInt(ConstantsManager.shopServed) > served, 400);
    }

    /// <summary>
    /// The beverage shelf is saved as owned before the game starts, while quantities are set on the
    /// live items afterwards. The caller owns the game and must dispose it.
    /// </summary>
    private static PlayedGame Stocked(float cash)
    {
        PlayedGame game = Play.AtStation(cash: cash, level: 2, prefs: saved => saved.Set(ShelfCategory.Beverages.Key(), 1));
        foreach (StoreItem item in StoreManager.Instance.StoreItems) item.quantity = 5;
        return game;
    }

    /// <summary>
    /// Positions are values, so the array keeps the bounds as they were at the call even if the
    /// objects move later.
    /// </summary>
    private static Vector3[] Limits() =>
        [Shop.clampObjMinInX.Position, Shop.clampObjMaxInX.Position, Shop.clampObjMinInZ.Position, Shop.clampObjMaxInZ.Position];
}
