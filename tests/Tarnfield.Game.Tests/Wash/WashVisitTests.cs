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
        Assert.Equal(car.allCharactersLoaded.Count, car.returnedCharacters);

        // Once a visit: a second call finds the reward taken, and neither pays nor counts anyone back again.
        car.GivenRewardAfterWash();
        Assert.Equal(cash + car.WashReward + newCarAndSpot.Tip, CashStore.Value);
        Assert.Equal(car.allCharactersLoaded.Count, car.returnedCharacters);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_view_holds_still_for_a_moment_as_the_bay_opens_for_a_waiting_car_and_not_for_an_empty_bay(bool carWaits)
    {
        using PlayedGame game = Play.AtStation(cash: 5000, level: 3, prefs: saved => saved.Set(WashBay.WashUnlockedKey, 1));
        WashStatiobnController bay = WashStatiobnController.Instance;
        SceneObject cut = bay.WashCamera!.Owner;
        if (carWaits) bay.OnCarArrive(0);
        Prefs.SetInt("LeaveCarGradge", 7);

        game.Player.Walk("Car wash");
        game.Player.Aim("Car wash");
        game.Player.Key(Key.E);
        Assert.Equal(carWaits, game.Player.Await(() => cut.IsActive && !ReferenceManager.Instance._FPC.Enabled, 0.1f));
        game.Player.Until(() => !cut.IsActive && ReferenceManager.Instance._FPC.Enabled, 0.2f);
        game.Player.Until(() => Engine.Scenes.CurrentName == WashScene.Name, 5);
        Assert.Equal(carWaits ? 0 : 7, Prefs.GetInt("LeaveCarGradge"));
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
