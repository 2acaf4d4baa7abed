/*
 * Handles the garage's purchases, in gold or by advert. Race and Upgrade lock their button for a
 * while, and too little gold opens the out-of-gold panel instead of paying, after which the player
 * has to press again. Both ways of upgrading end in UpgradePlayerMethods, which stores the new
 * level before anything is redrawn from it. Reaching the maximum starts Celebrate, a coroutine
 * that waits for the announcement to close and then unlocks the next car.
 */
namespace Tarnfield.Game;

// Race, Upgrade and Upgrade-by-advert, the out-of-gold panel's advert, and the full upgrade that unlocks the next car.
public sealed partial class CarsSelectionManager
{
    public void OnClickRace()
    {
        isRaceClicked = true;
        Run(ButtonClickDelayActivation(raceBtn, false, ButtonLockSeconds, () => isRaceClicked = false));
        // Storing 1 ends the tutorial, but the price is still the 0 that ActivateTutorialDelay set
        // before, so this first race is free.
        if (Prefs.GetInt(TutorialKey) == 0)
        {
            isTutorialRunning = false;
            Prefs.SetInt(TutorialKey, 1);
            ui.ActivateFocusPanel(raceBtn, false);
            flow.isRaceTutorialStarted = true;
            Analytics_Mediator.Optional?.TutorialEventCall(TutorialEvents.T4_R_Race_Started);
        }

        if (GoldStore.Value < flow.racePrice)
        {
            OfferGold("Garage_Race");
            return;
        }

        if (flow.racePrice != 0) purse.UpdateRacingGOLD(-flow.racePrice);
        flow.GoToRaceTrack();
        raceSounds.Play(raceSounds.continueRace);
        Analytics_Mediator.Optional?.SendEvent("Garage_Race_Clicked");
        Analytics_Mediator.Optional?.SendEvent($"Garage_Player_{flow.currentSelectedPlayer}_Selected");
    }

    public void OnClickUpgrade()
    {
        Run(ButtonClickDelayActivation(upgradeBtn, false, ButtonLockSeconds));
        if (GoldStore.Value < upgradePrice)
        {
            OfferGold("Garage_Upgrade");
            return;
        }

        int car = flow.currentSelectedPlayer;
        // Tested before paying, so a press on a full car costs nothing.
        if (Level(car) >= maxUpgradeLevel) return;
        purse.UpdateRacingGOLD(-upgradePrice);
        raceSounds.Play(raceSounds.upgradeCar);
        UpgradePlayerMethods(car);
        Analytics_Mediator.Optional?.SendEvent("Garage_Upgrade_Clicked");
        Analytics_Mediator.Optional?.SendEvent($"Garage_Player_{car}_UpgradedToLevel_{Level(car)}");
    }

    /// <summary>The advert raises the car whose button was pressed, whichever is selected when the reward comes.</summary>
    public void OnClickRVUpgrade()
    {
        int car = flow.currentSelectedPlayer;
        Analytics_Mediator.Optional?.SendEvent("Garage_UpgradeRV_Clicked");
        sounds.ButtonClickPlay();
        RVCheckMethod.OfferInRace(() =>
        {
            // Tested again when the reward comes, because the level may have changed since the
            // press; a locked or full car gains nothing.
            if (Level(car) is 0 || Level(car) >= maxUpgradeLevel) return;
            UpgradePlayerMethods(car);
            Analytics_Mediator.Optional?.SendEvent("Garage_UpgradeRV_OutOfGoldRV_Watched");
        });
    }

    /// <summary>
    /// Checks no limit itself, so callers compare with maxUpgradeLevel first. Raising car 2 from
    /// level 1 stores 2 under "Player2".
    /// </summary>
    public void UpgradePlayer(int playerID) => Prefs.SetInt(CarUpgradeLevel.LevelKey + playerID, Level(playerID) + 1);

    public void RVReward(int value) => purse.UpdateRacingGOLD(value);

    /// <summary>
    /// The car number is both the id in the stored key and the index into playerCars, so a car's id
    /// must equal its place in that list.
    /// </summary>
    private void UpgradePlayerMethods(int car)
    {
        UpgradePlayer(car);
        raceManager.playerCars[car].Require<CarUpgradeLevel>().InitializeUpgradabledParts();
        ShowStatus(car, withSound: true);
        CheckFullUpgrade(car);
    }

    private void OfferGold(string from)
    {
        outOfGoldPanel.Show();
        // Without this the listeners would pile up: a refused race followed by a refused upgrade
        // would make one click open two offers.
        goldRVBtn.OnClick.RemoveAllListeners();
        goldRVBtn.OnClick.AddListener(() =>
        {
            Analytics_Mediator.Optional?.SendEvent(from + "_OutOfGoldRV_Clicked");
            RVCheckMethod.OfferInRace(() =>
            {
                RVReward(1);
                Analytics_Mediator.Optional?.SendEvent(from + "_OutOfGoldRV_Watched");
            });
        });
        Analytics_Mediator.Optional?.SendEvent(from + "_OutOfGold");
        sounds.ErrorSoundPlay();
    }

    private void CheckFullUpgrade(int car)
    {
        if (Level(car) < maxUpgradeLevel) return;
        (upgradeBtn.Shown, upgradeWithRvBtn.Shown) = (false, false);
        maxUpgraded[car].Show();
        Run(Celebrate(car));
    }

    private IEnumerable<Wait> Celebrate(int car)
    {
        Analytics_Mediator.Optional?.SendEvent($"Garage_Player_{car}_FullyUpgraded");
        // ActivateTutorialDelay reads this when a panel slide ends, and leaves the veil off while
        // the announcement waits for its click.
        celebrating = true;
        ui.ActivateFocusPanel(raceBtn, false);
        cinematicManager.ActivateCinematic(car);
        raceSounds.Play(raceSounds.carFullUpgrade);
        raceSounds.Play(raceSounds.fireworks);
        // OnDisableCinematic sets the flag when the announcement closes; it is cleared right
        // after, so that the next celebration waits again.
        yield return Wait.Until(() => disableCinematic);
        (disableCinematic, celebrating) = (false, false);

        int next = car + 1;
        if (next >= spawnPoints.Length)
        {
            // With no next car there is no TapOnPodium to refresh the prices and, in the tutorial,
            // the veil, so that is done here.
            ActivateTutorialDelay();
            yield break;
        }

        // Only a locked car is unlocked: one already raced keeps its level.
        if (Level(next) == 0) Prefs.SetInt(CarUpgradeLevel.LevelKey + next, 1);
        SceneObject unlocked = raceManager.playerCars[next];
        unlocked.Show();
        unlocked.Require<CarUpgradeLevel>().InitializeUpgradabledParts();
        lockImgs[next].Hide();
        TapOnPodium(next);
        raceManager.maxPlayersUnlocked = Math.Max(raceManager.maxPlayersUnlocked, next);
    }
}
