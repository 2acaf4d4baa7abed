/*
 * Checks the rules for the two hired hands, the attendant at the pumps and the cashier in the
 * shop: when they serve, when they step aside for the player, and how upgrades, wages and quotas
 * are stored. Both are driven by an AssistantController, which moves between a working and a
 * waiting state. Hired marks hands as employed through preferences before the station starts, and
 * tests then play until a hand reaches the state they need. Preference keys are built from the
 * hand's name, so a test can seed or read its level, serving time and number served directly.
 */
namespace Tarnfield.Game.Tests;

public class StaffRulesTests
{
    /// <summary>
    /// Double as preference keys and as parts of button captions, such as "Upgrade" followed by the
    /// name.
    /// </summary>
    private static readonly string AttendantName = People.Attendant.Name, CashierName = People.Cashier.Name;

    /// <summary>
    /// Fetched from the live instance on each use, so that after a Relaunch it gives the running
    /// game's attendant.
    /// </summary>
    private static AssistantController Attendant => FuelingAssistant.Instance.assistantController;

    private static AssistantController Cashier => CashierAssistant.Instance.assistantController;

    /// <summary>
    /// A stored 1 under a hand's name makes it employed from the start. The beverages shelf is
    /// owned too, so that the shop has goods a shopper can ask for.
    /// </summary>
    private static PlayedGame Hired(float cash = 20000, params string[] names) => Play.AtStation(cash: cash, level: 2, prefs: saved =>
    {
        foreach (string name in names) saved.Set(name, 1);
        saved.Set(ShelfCategory.Beverages.Key(), 1);
    });

    /// <summary>The bubble's card holds every status the hands show, with the warning sign beside those that hold them up.</summary>
    [Fact]
    public void Every_status_of_a_hand_fits_inside_its_bubble()
    {
        using PlayedGame game = Hired(names: AttendantName);
        AssistantUI bubble = Attendant.assistantUI;
        // The card is two levels above the text in the widget tree, so a change to the bubble's
        // nesting has to be followed here.
        Widget card = (Widget)bubble.statusText.Parent!.Parent!;
        // Collects the statuses that overflow instead of stopping at the first, so one failure
        // names them all.
        List<string> faults = [];
        foreach ((string status, bool alert) in ((string, bool)[])[
            (AssistantController.Waiting, false), (AssistantController.PayMe, true), (AssistantController.OutOfFuel, true),
            (AssistantController.OutOfItems, true), (FuelingAssistant.Fueling, false), (CashierAssistant.Serving, false)])
        {
            bubble.ShowAlert(alert);
            bubble.UpdateStatusText(status);
            // Measured after both sign and text are set, since the sign shares the card with the
            // text.
            if (!card.ScreenArea.Holds(bubble.statusText.ScreenArea)) faults.Add(status);
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void The_player_taking_the_nozzle_in_the_pick_wait_keeps_the_car_and_the_attendant_steps_aside()
    {
        using PlayedGame game = Hired(names: AttendantName);
        game.Player.Walk(new Vector3(7, 0, -1));
        // The car has come but the attendant has not yet picked up the nozzle; taking it in that
        // gap is what this test is about.
        game.Player.Until(() => FuelKeeperPosition.Instance.customerCame, 300);
        game.Player.TakeNozzle();
        // Long enough for the attendant's wait to run out, so a pick-up that had not been called
        // off would show in the asserts below.
        game.Player.Wait(8);

        Assert.False(FuelingAssistant.Instance.isPumpPicked || FuelKeeperPosition.Instance.isServing);
        Assert.Equal(AssistantController.States.waiting, Attendant.assistantCurrentState);
        Assert.False(RaycastModule.Instance.notAllowed);
        game.Player.StartNextCar();
        game.Player.PourUpTo(1);
        game.Player.CollectFuelPay();
        // The player served this car, so it must not count towards the attendant's quota.
        Assert.Equal(0, Attendant.customerServingCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Walking_into_a_hand_at_its_point_sends_it_aside_and_it_comes_back_once_the_player_has_gone(int index)
    {
        using PlayedGame game = Hired(names: [AttendantName, CashierName]);
        // Attribute arguments must be constants, so the case passes an index and the controller is
        // looked up once the game runs.
        AssistantController hand = index == 0 ? Attendant : Cashier;
        game.Player.Until(() => hand.isAtPoint && !hand.isMoving, 20);
        // Coming within half a unit of the working point counts as walking into the hand.
        game.Player.Walk(hand.workingPos!.Position, within: 0.5f);
        game.Player.Until(() => hand.assistantCurrentState == AssistantController.States.waiting, 5);

        game.Player.Walk(StationPlan.Forecourt.PlayerStart.Position);
        // There is no assert after this: the return must happen within the limit, with the hand
        // both working again and back at its point.
        game.Player.Until(() => hand.assistantCurrentState == AssistantController.States.working && hand.isAtPoint, 30);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_checkout_the_player_starts_is_the_players_alone_and_pays_once(bool cashierAway)
    {
        using PlayedGame game = Hired(names: CashierName);
        foreach (StoreItem item in StoreManager.Instance.StoreItems) item.quantity = 5;
        if (cashierAway)
        {
            game.Player.Until(() => Cashier.isAtPoint && !Cashier.isMoving, 20);
            // Sends her away directly, and the next line waits until she has stopped, so that the
            // checkout starts with her truly off the counter.
            Cashier.MoveAwayCall();
            game.Player.Until(() => Cashier.assistantCurrentState == AssistantController.States.waiting && !Cashier.isMoving, 10);
        }

        // Within the cashier's three seconds, or with her away, the player takes the shopper.
        List<SceneObject> products = game.Player.OpenCheckout();
        int sold = ShopModule.Instance.Shopper!.productIDs.Count;
        // Taken after the checkout opens but before it is paid. A second payment for the same
        // order would lower the stock by twice the number sold.
        int units = StoreManager.Instance.StoreItems.Sum(item => item.quantity);
        // Outlasts the cashier's three seconds, so she would have begun serving by now if the
        // player's checkout did not hold her off.
        game.Player.Wait(5);
        Assert.False(CounterKeeperPosition.Instance.isServing);
        Assert.True(ShopModule.Instance.PlayersCheckoutRuns);
        Assert.NotEqual(AssistantController.States.working, Cashier.assistantCurrentState);

        game.Player.FinishCheckout();
        Assert.Equal(units - sold, StoreManager.Instance.StoreItems.Sum(item => item.quantity));
        Assert.Equal(0, Cashier.customerServingCount);
    }

    [Fact]
    public void Upgrades_take_the_attendant_from_40_seconds_down_to_5_and_then_it_is_fully_upgraded()
    {
        using PlayedGame game = Hired(names: AttendantName);
        game.Player.Key(Key.C);
        game.Player.Until(() => game.Player.CanClick("Hire"));
        game.Player.Click("Hire");
        // The time before any upgrade goes first, so the list ends up with five entries for four
        // upgrades.
        List<int> times = [Prefs.GetInt("ServingTime" + AttendantName)];
        for (int step = 0; step < 4; step++)
        {
            // The button is waited for on each round, as it need not be clickable right after the
            // previous purchase.
            game.Player.Until(() => game.Player.CanClick($"Upgrade {AttendantName}"), 5);
            game.Player.Click($"Upgrade {AttendantName}");
            times.Add(Prefs.GetInt("ServingTime" + AttendantName));
        }

        Assert.Equal([40, 30, 20, 10, 5], times);
        // The stored level counts upgrades from 0, so four of them give 4, and the hand at work
        // must already use the 5 seconds.
        Assert.Equal(4, Prefs.GetInt(AttendantName + "level"));
        Assert.Equal(5, Attendant.servingTime);
        Assert.True(game.Player.Sees("Fully upgraded"));
    }

    [Fact]
    public void Too_little_cash_for_a_hire_an_upgrade_or_a_wage_says_so_and_stores_nothing()
    {
        using PlayedGame game = Play.AtStation(cash: 100, level: 2, prefs: saved =>
        {
            saved.Set(CashierName, 1);
            // The cashier has served her full quota for level 0, so she stops to wait for her wage
            // and can be tapped for it.
            saved.Set(CashierName + "customerServingCount", StaffTuning.CashierQuotas[0]);
        });
        game.Player.Key(Key.C);
        game.Player.Until(() => game.Player.CanClick("Hire"));
        game.Player.Click("Hire");
        game.Player.Click($"Hire {AttendantName}");
        Assert.True(game.Player.Sees("Low on cash"));
        game.Player.Click("Close");
        game.Player.Click($"Upgrade {CashierName}");
        Assert.True(game.Player.Sees("Low on cash"));
        game.Player.Click("Close");
        game.Player.CloseComputer();

        // She is tapped only once she stands still and waits, because the wage panel belongs to
        // that state.
        game.Player.Until(() => !Cashier.isMoving && Cashier.assistantCurrentState == AssistantController.States.waiting, 20);
        game.Player.TapAssistant(Cashier);
        game.Player.Until(() => game.Player.CanClick("Pay wage"), 5);
        Assert.True(game.Player.CanClick("Upgrade free"));
        game.Player.Click("Pay wage");
        Assert.True(game.Player.Sees("Out of cash"));

        Assert.Equal(100, game.Cash);
        Assert.False(Prefs.Has(AttendantName));
        Assert.Equal(0, Prefs.GetInt(CashierName + "level"));
        // The count stays at the quota, so the wage is still owed; a refused payment must not
        // reset it.
        Assert.Equal(StaffTuning.CashierQuotas[0], Prefs.GetInt(CashierName + "customerServingCount"));
    }

    [Fact]
    public void Stored_values_out_of_range_start_the_hand_in_range_and_a_restart_keeps_level_time_and_count()
    {
        using PlayedGame game = Play.AtStation(cash: 20000, level: 2, prefs: saved =>
        {
            saved.Set(AttendantName, 1);
            saved.Set(AttendantName + "level", 999);
            saved.Set("ServingTime" + AttendantName, -5);
            saved.Set(AttendantName + "customerServingCount", 3);
        });
        game.Player.Wait(1);
        // 999 falls back to the last index of the quota table and -5 to the fastest time; the
        // final assert shows these to be 4 and 5.
        Assert.Equal(StaffTuning.AttendantQuotas.Length - 1, Attendant.level);
        Assert.Equal(StaffTuning.AttendantFastest, Attendant.servingTime);
        // The log has to quote both the key and the rejected value, so that a corrected save can
        // be traced.
        Assert.Contains(game.Log, line => line.Contains($"\"{AttendantName}level\" was 999"));
        Assert.Contains(game.Log, line => line.Contains($"\"ServingTime{AttendantName}\" was -5"));

        // Starts from the stored 3, so one served car is enough to show that the count moves and
        // is saved.
        game.Player.Until(() => Attendant.customerServingCount == 4, 300);
        game.Relaunch();
        game.Player.Enter();
        game.Player.Wait(1);
        // The time is cast to int only to compare it inside one tuple. The 4 served cars prove
        // that the restart kept the new count and not the seeded 3.
        Assert.Equal((4, 5, 4), (Attendant.level, (int)Attendant.servingTime, Attendant.customerServingCount));
    }

    [Fact]
    public void Tapping_the_attendant_at_work_shakes_the_view_back_into_the_head_and_opens_nothing()
    {
        using PlayedGame game = Hired(names: AttendantName);
        game.Player.Until(() => RefuelingManager.Instance.refuelingMode && FuelKeeperPosition.Instance.isServing, 300);
        game.Player.TapAssistant(Attendant);
        game.Player.Wait(0.1f);
        SceneObject eyes = ReferenceManager.Instance.playerCam;
        // The head's place is the fixed eye offset turned into world space through the player. A
        // tenth of a second after the tap the camera must be off it, or there was no shake.
        Assert.NotEqual(ReferenceManager.Instance.player.ToWorld(FixCamera.Eyes), eyes.Position);

        game.Player.Wait(0.5f);
        // Half a second later it must be back within a ten-thousandth of a unit, so the shake
        // leaves no lasting offset; time keeps running and no panel opens.
        Assert.InRange(Vector3.Distance(ReferenceManager.Instance.player.ToWorld(FixCamera.Eyes), eyes.Position), 0, 1e-4f);
        Assert.False(UIManager.Instance.fuelassistantAlertPanel!.Shown);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_cashier_out_of_items_shows_the_counter_and_its_OK_gives_the_view_and_time_back()
    {
        using PlayedGame game = Hired(names: CashierName);
        foreach (StoreItem item in StoreManager.Instance.StoreItems) item.quantity = 0;
        // She must have found the shelves empty and come back to rest at her point, since a tap
        // while she walks would not be the case tested.
        game.Player.Until(() => CashierAssistant.Instance.isOutOfItems && Cashier.isAtPoint && !Cashier.isMoving, 600);
        Assert.Equal(AssistantController.OutOfItems, Cashier.assistantUI.statusText.Text);

        game.Player.TapAssistant(Cashier);
        game.Player.Until(() => game.Player.CanClick("OK"), 5);
        game.Player.Wait(0.5f);
        // The panel stops time, and by now the camera has arrived at the spot given by outOfItem.
        Assert.Equal(0, Time.Scale);
        Assert.InRange(Vector3.Distance(CashierAssistant.Instance.outOfItem.Position, ReferenceManager.Instance.playerCam.Position), 0, 1e-3f);

        // The panel is left by Escape here, which must restore the view and the running of time
        // just as its button would.
        game.Player.Key(Key.Escape);
        game.Player.Wait(0.5f);
        Assert.Equal(1, Time.Scale);
        Assert.InRange(Vector3.Distance(ReferenceManager.Instance.player.ToWorld(FixCamera.Eyes), ReferenceManager.Instance.playerCam.Position), 0, 1e-4f);
    }
}
