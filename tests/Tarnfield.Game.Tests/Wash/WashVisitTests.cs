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

    [Fact]
    public void A_bought_bay_takes_a_waiting_car_in_pays_for_its_wash_and_sends_it_off_clean()
    {
        using PlayedGame game = Play.AtStation(cash: 5000, level: 3, seed: 2);
        game.Player.WashVisit();
        Assert.Equal(5000 - WashBaySetup.UnlockCost + WashCarTemplates.Cars[Prefs.GetInt("idofCarEnterInStation")].Reward + newCarAndSpot.Tip,
            CashStore.Value);
        Assert.False(Prefs.GetFlag("CarArriveAtWashStation"));
    }
}
