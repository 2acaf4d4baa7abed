namespace Tarnfield.Game.Tests;

public class WashVisitTests
{
    [Fact]
    public void A_waiting_car_is_washed_clean_by_input_and_pays_once()
    {
        using PlayedGame game = Play.InWashHall(car: 0);
        float cash = CashStore.Value;
        int reputation = ReputationStore.Value;
        newCarAndSpot car = GameManager1.Instance.Car!;
        game.Player.WashCar();
        game.Player.Until(() => !car.Owner.IsActive, 30);
        Assert.Equal(cash + car.WashReward + newCarAndSpot.Tip, CashStore.Value);
        Assert.Equal(reputation + 10, ReputationStore.Value);
    }
}
