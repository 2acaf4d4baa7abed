/*
 * Plays wash visits through the player's own input, from the station's gate to the car's
 * departure, and checks money, hints and the gun along the way. Most tests start inside the hall
 * with a given car or none; the last two start at the station and go in through the gate.
 * CashStore and Prefs are shared by the scenes, so they show whether a visit was settled correctly
 * once the scene has changed.
 */
namespace Tarnfield.Game.Tests;

public class WashVisitTests
{
    [Fact]
    public void A_waiting_car_is_washed_clean_by_input_and_pays_once()
    {
        using PlayedGame game = Play.InWashHall(car: 0);
        // Read before the wash, so that the checks measure what this visit adds and don't depend
        // on what the game starts with.
        float cash = CashStore.Value;
        int reputation = ReputationStore.Value;
        newCarAndSpot car = GameManager1.Instance.Car!;
        game.Player.WashCar();
        // The car becomes inactive only after it has driven out, and by then all its riders must
        // have been counted back.
        game.Player.Until(() => !car.Owner.IsActive, 30);
        Assert.Equal(cash + car.WashReward + newCarAndSpot.Tip, CashStore.Value);
        Assert.Equal(reputation + 10, ReputationStore.Value);
        Assert.Equal(car.allCharactersLoaded.Count, car.returnedCharacters);

        // The car's progress leaves with it, and the hall points to the door instead of back to the gun.
        string screen = game.Player.See();
        Assert.Contains("The car is clean: leave by the front door", screen);
        Assert.DoesNotContain("%", screen);
        Assert.DoesNotContain("water gun", screen);

        // Once a visit: a second call finds the reward taken, and neither pays nor counts anyone back again.
        car.GivenRewardAfterWash();
        Assert.Equal(cash + car.WashReward + newCarAndSpot.Tip, CashStore.Value);
        Assert.Equal(car.allCharactersLoaded.Count, car.returnedCharacters);
    }

    [Fact]
    public void An_empty_hall_says_there_is_no_car_and_keeps_the_first_visit_hints_for_a_car()
    {
        using PlayedGame game = Play.InWashHall(car: null);
        string screen = game.Player.See();
        Assert.Contains("No car is waiting: leave by the front door", screen);
        Assert.DoesNotContain("%", screen);
        Assert.DoesNotContain("water gun", screen);

        // These steps do what the first-visit hints ask for. With no car they must neither bring
        // up the later hints nor set the tutorial flag, or the player would miss the hints when a
        // car does come.
        game.Player.TakeWaterGun();
        game.Player.Spray(true);
        game.Player.Key(Key.W, 0.5f);
        game.Player.Wait(2);
        Assert.DoesNotContain("switch the spray on", game.Player.See());
        Assert.DoesNotContain("Walk round the car", game.Player.See());
        Assert.False(Prefs.GetFlag(GameManager1.TutorialKey));
    }

    [Fact]
    public void The_gun_goes_back_on_its_stand_by_the_action_and_comes_off_it_again_with_the_spray_off()
    {
        using PlayedGame game = Play.InWashHall(car: 0);
        GameManager1 hub = GameManager1.Instance;
        game.Player.TakeWaterGun();
        game.Player.Spray(true);

        // The gun that rests on the stand is hidden while it is held: the stand itself takes it back.
        game.Player.Aim("Gun stand");
        game.Player.Key(Key.E);
        game.Player.Until(() => !hub.washGun.IsHeld, 2);
        Assert.False(hub.ThrowWater);
        Assert.Contains("Look at the water gun on its stand", game.Player.See());

        game.Player.TakeWaterGun();
        // The spray was on when the gun went back. The wait gives a leftover switch time to start
        // the water again, which must not happen.
        game.Player.Wait(0.5f);
        Assert.False(hub.ThrowWater);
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
        // The 7 is a marker, set after the car's arrival so that nothing written there can hide
        // it. Opening the bay for a car resets the value to 0; for an empty bay it must still be 7
        // at the end.
        Prefs.SetInt("LeaveCarGradge", 7);

        game.Player.Walk("Car wash");
        game.Player.Aim("Car wash");
        game.Player.Key(Key.E);
        // Await returns whether the condition came true within 0.1 seconds, so one line checks
        // both cases: the cut must start for a waiting car and must not start for an empty bay.
        Assert.Equal(carWaits, game.Player.Await(() => cut.IsActive && !ReferenceManager.Instance._FPC.Enabled, 0.1f));
        // With a car, the wash camera must give way and the controls return within 0.2 seconds.
        // For an empty bay this holds already.
        game.Player.Until(() => !cut.IsActive && ReferenceManager.Instance._FPC.Enabled, 0.2f);
        game.Player.Until(() => Engine.Scenes.CurrentName == WashScene.Name, 5);
        Assert.Equal(carWaits ? 0 : 7, Prefs.GetInt("LeaveCarGradge"));
    }

    [Fact]
    public void A_bought_bay_takes_a_waiting_car_in_pays_for_its_wash_and_sends_it_off_clean()
    {
        using PlayedGame game = Play.AtStation(cash: 5000, level: 3, seed: 2);
        game.Player.WashVisit();
        // The car is not fixed by the test, so its reward is looked up by the id that the visit
        // saved.
        Assert.Equal(5000 - WashBaySetup.UnlockCost + WashCarTemplates.Cars[Prefs.GetInt("idofCarEnterInStation")].Reward + newCarAndSpot.Tip,
            CashStore.Value);
        Assert.False(Prefs.GetFlag("CarArriveAtWashStation"));
    }
}
