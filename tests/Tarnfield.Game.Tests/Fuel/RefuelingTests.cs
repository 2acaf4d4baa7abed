namespace Tarnfield.Game.Tests;

public class RefuelingTests
{
    private static RefuelingManager Run => RefuelingManager.Instance;

    [Theory]
    [InlineData(1, "100%")]
    [InlineData(1.2f, "20%")]
    public void A_fill_is_rated_takes_its_litres_from_the_tank_and_pays_on_collect(float share, string accuracy)
    {
        using PlayedGame game = AtStation();
        game.Player.StartNextCar();
        float ordered = Run.fuelOrdered;
        game.Player.PourUpTo(share);
        Assert.True(game.Player.Sees(accuracy), game.Player.See());
        Assert.Equal(200 - Run.currentFuelAmount, FuelStore.Stock, 3);

        game.Player.Until("Collect");
        Assert.Equal(100, game.Cash);
        game.Player.CollectFuelPay();
        game.Player.Until(() => game.Cash > 100 + ordered * 1.5f);
    }

    [Fact]
    public void Fuel_flows_only_after_a_fresh_press_and_a_short_fill_stays_open()
    {
        using PlayedGame game = AtStation();
        game.Player.StartNextCar();
        game.Player.PourUpTo(0.5f);
        game.Player.Wait(3);
        Assert.True(game.Player.CanClick("Fill"));

        // The pump cuts out with the button still down.
        game.Player.Press(Key.E);
        game.Player.CollectFuelPay();
        game.Player.Release(Key.E);

        game.Player.StartNextCar();
        game.Player.Wait(2);
        Assert.Equal((0, 0), (Run.currentFuelAmount, Run.accuracy));
    }

    private static PlayedGame AtStation() => Play.AtStation(cash: 100, prefs: saved => saved.Set(ConstantsManager.fuelAvailable, 200f));
}
