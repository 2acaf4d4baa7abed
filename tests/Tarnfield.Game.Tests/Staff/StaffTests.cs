/*
 * Plays the station with hired helpers and checks what each one does to cash, stock and the saved
 * counts. The first two tests hire through the player and wait for one customer to be served. The
 * two theories instead write the hired flag, customer count or reserve into the saved preferences,
 * then look at the wage that follows. Game objects are reached through static instances, so a
 * PlayedGame must be running before any of them is read.
 */
namespace Tarnfield.Game.Tests;

public class StaffTests
{
    /// <summary>
    /// Looked up on each use, so it follows the instance of the game now running, not one from an
    /// earlier theory case.
    /// </summary>
    private static AssistantController Attendant => FuelingAssistant.Instance.assistantController;

    private static AssistantController Cashier => CashierAssistant.Instance.assistantController;

    [Fact]
    public void The_attendant_fills_a_car_that_pays_once_and_the_tank_loses_what_was_poured()
    {
        using PlayedGame game = Play.AtStation(cash: 20000, level: 2);
        game.Player.Hire("attendant");
        Assert.False(HomeOptionsManager.Instance.inHomeMenu || UIManager.Instance.computerHomeOptions.Shown);
        // Read after hiring, so the price of the hire stays out of the differences checked below.
        float cash = game.Cash, stock = FuelStore.Stock;
        int served = Prefs.GetInt(ConstantsManager.fuelServed);

        game.Player.Until(() => Attendant.customerServingCount == 1, 200);
        Assert.Equal(served + 1, Prefs.GetInt(ConstantsManager.fuelServed));
        float poured = RefuelingManager.Instance.currentFuelAmount;
        Assert.Equal(stock - poured, FuelStore.Stock, 2);
        // The range allows for rounding down and a tip-sized extra: 20 poured at 1.5 each must
        // bring between 27 and 45. A second payment for a large fill would break the upper bound.
        Assert.InRange(game.Cash - cash, poured * 1.5f * 0.9f, poured * 1.5f + 15);
    }

    [Fact]
    public void The_cashier_scans_a_three_product_order_that_pays_once_and_leaves_the_stock_three_less()
    {
        using PlayedGame game = Play.AtStation(cash: 20000, level: 2, prefs: saved => saved.Set(ShelfCategory.Beverages.Key(), 1));
        // Five of each product lets the order of 0, 1 and 2 be filled whatever the station started
        // with.
        foreach (StoreItem item in StoreManager.Instance.StoreItems) item.quantity = 5;
        game.Player.Hire("cashier");
        game.Player.Walk(StationPlan.Forecourt.PlayerStart.Position);
        int units = StoreManager.Instance.StoreItems.Sum(item => item.quantity);
        int served = Prefs.GetInt(ConstantsManager.shopServed);

        // Shopper may be null or still without products, so the pattern waits for both before the
        // order is replaced.
        game.Player.Until(() => ShopModule.Instance.Shopper is { productIDs.Count: > 0 }, 300);
        ShopModule.Instance.Shopper!.GenerateOrder(true, [0, 1, 2]);
        float cash = game.Cash;
        game.Player.Until(() => Cashier.customerServingCount == 1, 120);

        Assert.Equal(units - 3, StoreManager.Instance.StoreItems.Sum(item => item.quantity));
        // The count can reach 1 before the money arrives. The wait also leaves time for a second
        // count, which the last assertion would catch.
        game.Player.Wait(10);
        Assert.True(game.Cash > cash);
        Assert.Equal(served + 1, Prefs.GetInt(ConstantsManager.shopServed));
    }

    [Theory]
    [InlineData("Pay wage", 0)]
    [InlineData("Advert pays", 300)]
    [InlineData("Upgrade", 0)]
    public void At_its_quota_the_attendant_asks_for_pay_and_a_payment_or_an_upgrade_sends_it_back_to_work(string choice, float reserve)
    {
        string name = People.Attendant.Name;
        using PlayedGame game = Play.AtStation(cash: 20000, level: 2, prefs: saved =>
        {
            saved.Set(name, 1);
            // Starting with the count already at the first quota makes the wage due without
            // serving anyone.
            saved.Set(name + "customerServingCount", StaffTuning.AttendantQuotas[0]);
            saved.Set(HiringManager.ReserveKey, reserve);
        });
        game.Player.Wait(1);
        Assert.True(Attendant.isWageDue);
        game.Player.Until(() => Attendant.assistantCurrentState == AssistantController.States.waiting && !Attendant.isMoving, 20);
        Assert.Equal(AssistantController.PayMe, Attendant.assistantUI.statusText.Text);

        game.Player.TapAssistant(Attendant);
        game.Player.Until(() => game.Player.CanClick(choice), 5);
        // The open wage panel stops game time; the choice must start it again, which is awaited
        // below.
        Assert.Equal(0, Time.Scale);
        game.Player.Click(choice);
        if (choice == "Advert pays") game.Player.WatchAdvert();

        game.Player.Until(() => Time.Scale == 1, 5);
        game.Player.Wait(0.5f);
        // The camera must be back at the player's eyes, or the walk that follows would start from
        // a borrowed view.
        Assert.True(Vector3.Distance(ReferenceManager.Instance.player.ToWorld(FixCamera.Eyes), ReferenceManager.Instance.playerCam.Position) < 1e-4f);
        Assert.False(Attendant.isWageDue);
        game.Player.Walk(StationPlan.Forecourt.PlayerStart.Position);
        game.Player.Until(() => Attendant.assistantCurrentState == AssistantController.States.working && Attendant.isAtPoint, 20);
    }

    [Theory]
    [InlineData(2, 10, 0, 340, 80, 260)]
    [InlineData(0, 10, 0, 300, 60, 240)]
    [InlineData(5, 10, 370, 40, 100, 410)]
    public void The_wage_is_the_levels_price_shared_over_the_quota_less_the_reserve(
        int level, int served, float reserve, int wage, int advert, int after)
    {
        string name = People.Attendant.Name;
        using PlayedGame game = Play.AtStation(cash: 0, level: level, prefs: saved =>
        {
            saved.Set(name, 1);
            saved.Set(HiringManager.ReserveKey, reserve);
        });
        HiringManager hiring = HiringManager.Instance;
        // A quota of 10 throughout makes 10 served a full quota, so the expected wage is the
        // level's whole price less the reserve: 410 - 370 = 40 in the last case.
        hiring.assistantValues[0].maxCustomerCount = [10, 10, 10, 10, 10];
        Prefs.SetInt(name + "customerServingCount", served);
        hiring.UpdateWageAmount(0);
        Assert.Equal(wage, hiring.assistantValues[0].wageAmount);
        Assert.Equal(advert, GameManager.Instance.RewardAmount());

        float cash = game.Cash;
        SceneObject panel = UIManager.Instance.fuelassistantAlertPanel!;
        panel.Show();
        panel.Require<AssistantUIPanel>().PayingAssistantWage(0);
        // The same count is set again so that the two wages differ only by what the payment did to
        // the reserve.
        Prefs.SetInt(name + "customerServingCount", served);
        hiring.UpdateWageAmount(0);
        Assert.Equal(after, hiring.assistantValues[0].wageAmount);
        // An advert worth less than the wage is kept as reserve: 340 - 80 leaves 260 and no cash.
        // One worth more pays the rest out: 100 - 40 gives 60 cash, and the next wage is the full
        // 410.
        Assert.Equal(Math.Max(0, advert - wage), game.Cash - cash);
    }
}
