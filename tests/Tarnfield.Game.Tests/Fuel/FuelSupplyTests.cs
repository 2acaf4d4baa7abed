/*
 * Follows a fuel order from the computer screen to the tank: the cash is taken at once, the litres
 * are owed, and the tanker's arrival turns them into stock. Most tests start from AtComputer or
 * WithOrder, drive the player by clicks and keys, and compare cash, FuelStore.Stock and
 * FuelStore.Owed. Others relaunch the game, or start it from prepared saves, to see that owed
 * litres are neither lost nor booked twice. The remaining ones cover refusals, prices, the low
 * fuel alert and the tanker's effect on the player's controls.
 */
namespace Tarnfield.Game.Tests;

public class FuelSupplyTests
{
    /// <summary>
    /// Looked up at each use, so that after a relaunch it gives the current instance and not one
    /// kept from before.
    /// </summary>
    private static TankerArrivedFlow Delivery => TankerArrivedFlow.Instance;

    [Fact]
    public void An_order_is_charged_once_and_booked_once_when_the_tanker_docks()
    {
        using PlayedGame game = WithOrder();
        // The 100 litres cost 110 of the 1000 cash. They are paid for already, but are only owed
        // until the tanker docks.
        Assert.Equal((890, 50, 100), (game.Cash, FuelStore.Stock, FuelStore.Owed));

        game.Player.Key(Key.Escape);
        game.Player.Until(() => Delivery.TankerArriveFlow, 120);
        Assert.Equal((150, 0), (FuelStore.Stock, FuelStore.Owed));
        // The stock is booked in full on docking, while the counter on show still stands at the
        // old 50 and climbs afterwards.
        Assert.Equal(50, Counters.Instance.Fuel.Value);

        game.Player.Until(() => !Delivery.IsUnderWay, 120);
        // A second start must neither charge nor book the finished order again, so both figures
        // stay as they were.
        game.Relaunch();
        game.Player.Enter();
        Assert.Equal((890, 150), (game.Cash, FuelStore.Stock));
    }

    [Fact]
    public void The_gauges_rise_with_the_picture_of_the_filling_tank()
    {
        using PlayedGame game = WithOrder();
        FuelManager fuel = FuelManager.Instance;
        // The label on the tank is known only by its place, three parents below a WorldCanvas.
        // Single fails the test if there is not exactly one.
        Label onTheTank = World.Current.All<NumberBinding>().Select(binding => binding.Owner).OfType<Label>()
            .Single(label => label.Parent?.Parent?.Parent is WorldCanvas);
        game.Player.Key(Key.Escape);
        game.Player.Until(() => Delivery.TankerArriveFlow, 120);
        Assert.Equal(("50 L", "50 L"), (fuel.fuelTankGPPercentage.Text, onTheTank.Text));

        game.Player.Wait(2);
        float shown = float.Parse(fuel.fuelTankGPPercentage.Text.TrimEnd(' ', 'L'));
        // Two seconds in, the figure must be well clear of both 50 and 150, which proves that it
        // is moving and has not jumped.
        Assert.InRange(shown, 60, 140);
        Assert.Equal(fuel.fuelTankGPPercentage.Text, onTheTank.Text);
        Assert.Equal($"{shown / fuel.fuelCapacity * 100:F0}%", fuel.dummyTankText.Text);

        game.Player.Until(() => !Delivery.TankerArriveFlow, 120);
        Assert.Equal(("150 L", "150 L"), (fuel.fuelTankGPPercentage.Text, onTheTank.Text));
    }

    [Fact]
    public void Closing_the_game_delivers_a_paid_order_on_top_of_the_present_stock()
    {
        using PlayedGame game = WithOrder();
        // Losing focus and getting it back is not closing the game, so the order must still be
        // owed.
        game.World.SetFocus(false);
        game.World.SetFocus(true);
        Assert.Equal(100, FuelStore.Owed);

        // Fuel used after ordering must not be overwritten by the delivery: 50 - 30 + 100 = 120.
        FuelManager.Instance.UpdateFuel(-30);
        game.Relaunch();
        game.Player.Enter();
        Assert.Equal((120, 0), (FuelStore.Stock, FuelStore.Owed));
    }

    [Fact]
    public void Litres_still_owed_after_a_crash_are_booked_at_the_next_start()
    {
        using PlayedGame game = Play.AtStation(prefs: saved =>
        {
            // These are the saves as a crash would leave them: the old stock, with the paid litres
            // still marked as owed.
            saved.Set(ConstantsManager.fuelAvailable, 50f);
            saved.Set(FuelStore.HasOwedKey, 1);
            saved.Set(FuelStore.OwedKey, 100f);
        });
        Assert.Equal((150, 0), (FuelStore.Stock, FuelStore.Owed));
    }

    [Fact]
    public void A_reward_or_a_pack_joins_the_delivery_that_is_under_way()
    {
        using PlayedGame game = WithOrder();
        // The refill is added to what is owed, so the tanker brings 100 + 300 on top of 50, and
        // the cash stays at 890.
        FuelManager.Instance.Refill(300);
        game.Player.Click("Instant Delivery");
        game.Player.WatchAdvert();

        game.Player.Until(() => Delivery.TankerArriveFlow, 5);
        Assert.Equal((890, 450), (game.Cash, FuelStore.Stock));

        // With the tanker already docked, a refill goes straight into the stock, 450 + 300, and
        // nothing stays owed.
        FuelManager.Instance.Refill(300);
        Assert.Equal((750, 0), (FuelStore.Stock, FuelStore.Owed));
    }

    [Fact]
    public void A_refused_order_costs_nothing_and_leaves_no_trace()
    {
        using PlayedGame game = AtComputer(stock: 200);
        // With 200 in the tank, 101 litres would make 301, one more than there is room for.
        game.Player.Click("100 Litres");
        game.Player.Click("+1");
        game.Player.Click("Quick Delivery");
        Assert.True(game.Player.Sees("Not enough room"));
        Assert.Equal((1000, 0, false), (game.Cash, FuelStore.Owed, Delivery.IsUnderWay));

        game.Player.Click("Fuel Supply");
        game.Player.Click("Quick Delivery");
        game.Player.Until("Select Some Fuel to Purchase");
        game.Player.Wait(1);
        game.Player.Key(Key.Escape);
        game.Player.Wait(1);
        // An alert shown after the first one was closed must not bring the earlier message back.
        GameManager.Instance.ShowLowCashAlert(GameManager.LowAlertType.FuelLC);
        game.Player.Wait(1);
        Assert.False(game.Player.Sees("Select Some Fuel to Purchase"));
    }

    [Fact]
    public void Instant_delivery_is_offered_only_for_an_order_that_the_tank_has_room_for()
    {
        using PlayedGame game = AtComputer(stock: 250);
        // Five steps of ten fill the tank from 250 to exactly 300, which is still allowed. One
        // litre more is not.
        for (int step = 0; step < 5; step++) game.Player.Click("+10");
        Assert.True(game.Player.CanClick("Instant Delivery"));

        game.Player.Click("+1");
        Assert.False(game.Player.CanClick("Instant Delivery"));
    }

    [Theory]
    [InlineData(5, 220)]
    [InlineData(6, 240)]
    public void The_price_follows_the_level_to_the_cent(int level, float price)
    {
        using PlayedGame game = AtComputer(stock: 50);
        // The level has to be set before the package is selected, as the price is checked right
        // after that.
        GameManager.Instance.currentLevel = level;
        FuelManager.Instance.SelectPackage(1);
        Assert.True(game.Player.Sees($"{price} $"));
        game.Player.Click("Quick Delivery");
        Assert.Equal(1000 - price, game.Cash);
    }

    /// <summary>
    /// The limit itself counts as low, and half a litre more does not.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(20.5f, false)]
    public void The_alert_shows_at_twenty_litres(float stock, bool shows)
    {
        using PlayedGame game = Play.AtStation(prefs: saved => saved.Set(ConstantsManager.fuelAvailable, stock));
        Assert.Equal(shows, game.Player.Sees("Low fuel"));
    }

    [Fact]
    public void A_delivery_gives_back_only_the_controls_that_it_took()
    {
        using PlayedGame game = WithOrder();
        game.Player.Key(Key.Escape);
        // The controls are hidden before the tanker comes, so when the fueling is done they must
        // still be hidden.
        UIManager.Instance.ActivateFPSControl(false);
        RvSystem.Instance.instantfuel = true;
        game.Player.Until(() => Delivery.doneFueling);
        Assert.False(UIManager.Instance.FPSControl.Shown);
    }

    [Fact]
    public void The_tanker_waits_while_the_nozzle_is_held()
    {
        using PlayedGame game = WithOrder();
        game.Player.Key(Key.Escape);
        game.Player.Walk("Pump");
        game.Player.TakeNozzle();
        RvSystem.Instance.instantfuel = true;
        // The tank must still hold the old 50 after ten seconds with the nozzle in hand. Once E is
        // pressed, the litres have one second to arrive.
        game.Player.Wait(10);
        Assert.Equal(50, FuelStore.Stock);

        game.Player.Key(Key.E);
        game.Player.Until(() => FuelStore.Stock == 150, 1);
    }

    [Fact]
    public void An_unfinished_first_shift_drops_its_order()
    {
        using PlayedGame game = Play.Fresh();
        // The debt is set before entering the game. The stock ends at 50, not 150, so the litres
        // are dropped and not delivered.
        FuelStore.Owed = 100;
        game.Player.Enter();
        Assert.Equal((50, 0), (FuelStore.Stock, FuelStore.Owed));
    }

    /// <summary>
    /// Gives a station with 1000 cash and the fuel supply screen open. The caller owns the game and
    /// must dispose it.
    /// </summary>
    private static PlayedGame AtComputer(float stock)
    {
        PlayedGame game = Play.AtStation(cash: 1000, prefs: saved => saved.Set(ConstantsManager.fuelAvailable, stock));
        game.Player.OpenFuelSupply();
        return game;
    }

    /// <summary>
    /// Leaves 890 cash, 50 litres in stock and 100 owed, with the screen not yet closed, so tests
    /// that go on in the station press Escape first.
    /// </summary>
    private static PlayedGame WithOrder()
    {
        PlayedGame game = AtComputer(stock: 50);
        game.Player.Click("100 Litres");
        game.Player.Click("Quick Delivery");
        return game;
    }
}
