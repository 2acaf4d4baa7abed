namespace Tarnfield.Game.Tests;

public class StaffTests
{
    private static AssistantController Attendant => FuelingAssistant.Instance.assistantController;

    private static AssistantController Cashier => CashierAssistant.Instance.assistantController;

    [Fact]
    public void The_attendant_fills_a_car_that_pays_once_and_the_tank_loses_what_was_poured()
    {
        using PlayedGame game = Play.AtStation(cash: 20000, level: 2);
        game.Player.Hire("attendant");
        float cash = game.Cash, stock = FuelStore.Stock;
        int served = Prefs.GetInt(ConstantsManager.fuelServed);

        game.Player.Until(() => Attendant.customerServingCount == 1, 200);
        Assert.Equal(served + 1, Prefs.GetInt(ConstantsManager.fuelServed));
        float poured = RefuelingManager.Instance.currentFuelAmount;
        Assert.Equal(stock - poured, FuelStore.Stock, 2);
        Assert.InRange(game.Cash - cash, poured * 1.5f * 0.9f, poured * 1.5f + 15);
    }

    [Fact]
    public void The_cashier_scans_a_three_product_order_that_pays_once_and_leaves_the_stock_three_less()
    {
        using PlayedGame game = Play.AtStation(cash: 20000, level: 2, prefs: saved => saved.Set(ShelfCategory.Beverages.Key(), 1));
        foreach (StoreItem item in StoreManager.Instance.StoreItems) item.quantity = 5;
        game.Player.Hire("cashier");
        game.Player.Walk(StationPlan.Forecourt.PlayerStart.Position);
        int units = StoreManager.Instance.StoreItems.Sum(item => item.quantity);
        int served = Prefs.GetInt(ConstantsManager.shopServed);

        game.Player.Until(() => ShopModule.Instance.Shopper is { productIDs.Count: > 0 }, 300);
        ShopModule.Instance.Shopper!.GenerateOrder(true, [0, 1, 2]);
        float cash = game.Cash;
        game.Player.Until(() => Cashier.customerServingCount == 1, 120);

        Assert.Equal(units - 3, StoreManager.Instance.StoreItems.Sum(item => item.quantity));
        game.Player.Wait(10);
        Assert.True(game.Cash > cash);
        Assert.Equal(served + 1, Prefs.GetInt(ConstantsManager.shopServed));
    }
}
