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
}
