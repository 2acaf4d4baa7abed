/*
 * Measures how long a customer has waited and sends the car off when patience runs out. A routine
 * started on arrival counts seconds towards 60, or 90 for a group, and drives the ring, the horn
 * and the group's timetable. It ends when fuelling begins, when the customer leaves in anger, or
 * when a group is just waiting for its riders. Served and angry cars share the same departure
 * steps.
 */
namespace Tarnfield.Game;

public sealed partial class CarAndSpotManager
{
    private float waitTime => isGroupCustomer ? GroupPatience : Patience;

    /// <inheritdoc />
    public override void CarArrived()
    {
        if (!isWashAbleCar) TakePump();
        initTime = 0;
        ToggleEngineSound(false);
        // A timer left running would count the same patience twice as fast.
        timerCo?.Stop();
        timerCo = Run(StartTimer());

        if (isWashAbleCar)
        {
            wash?.OnCarArrive(carID);
            ActivateTimerCanvas(true);
        }
        else
        {
            Run(GetReady());
        }
    }

    private void ResetPatience()
    {
        (initTime, pauseWaitTime, fillerImage.Fill) = (0, false, 1);
        // The order must be drawn before this runs, as OnEnable does, or the label would show the
        // last visit's litres.
        orderText.Text = $"{vehicleFuelRequired.ToText()} L";
        ActivateTimerCanvas(false);
        particleEffects?.Show();
    }

    /// <summary>A group can't be served until its riders have had time to get out.</summary>
    private IEnumerable<Wait> GetReady()
    {
        // The cap gets its tag after this wait, so a group's car can't be tapped before then.
        if (isGroupCustomer) yield return Wait.RealSeconds(GroupReadySeconds);
        ActivateTimerCanvas(true);
        fuelCork.Owner.Tag = Tags.FuelCork;
        OnCustomerCame.Raise(true);
        keeper?.customerCame = true;
    }

    /// <summary>
    /// Counts in real seconds, so that neither a booster nor the pause menu changes how long a customer waits. Once the nozzle is
    /// in, the customer waits for the fill, whatever the count says.
    /// </summary>
    private IEnumerable<Wait> StartTimer()
    {
        while (!pauseWaitTime && !missedFueling)
        {
            yield return Wait.RealSeconds(1);
            // Checked after the wait, since the nozzle may have gone in during that second.
            if (fuellingBegan) yield break;
            // Patience ends on the tick after the count reaches the limit: a lone customer reaches
            // 60 and leaves on the next tick.
            if (initTime >= waitTime) MoveInAnger();
            else if (!game.deactivateWaitTimer) CountSecond();
            if (initTime == waitTime * SecondHornShare) PlayHorn();
        }
    }

    private void CountSecond()
    {
        initTime++;
        // After 15 of 60 seconds the ring is 0.75 full, which is also when a lone customer first
        // sounds the horn.
        fillerImage.Fill = 1 - initTime / waitTime;
        if (initTime == waitTime * FirstHornShare) PlayHorn();
        if (!isGroupCustomer) return;

        switch (initTime)
        {
            case 1:
                CharactersExitingCar();
                break;
            case RecallSecond:
                PlayGroupSound(false);
                RecallRiders();
                break;
            // The guarded case must come first. With everyone aboard the group leaves at 88;
            // otherwise the next case ends the count, and CountRiderBack sends the car off later.
            case GroupLeavesSecond when driverInside:
                MoveInAnger();
                break;
            case GroupLeavesSecond:
                // The group has given up, and only waits for its riders to drive off.
                pauseWaitTime = true;
                WithdrawCap();
                break;
        }
    }

    private void StopPatience()
    {
        timerCo?.Stop();
        ActivateTimerCanvas(false);
    }

    private void StoppingTimerByAssistant()
    {
        // A car that has not yet counted a second keeps its timer, and so does a car for the wash.
        if (!isWashAbleCar && initTime > 0) StopPatience();
    }

    private void ActivateTimerCanvas(bool status)
    {
        timerCanvas.Shown = status;
        // The group's tag and the timer take turns: one is hidden while the other shows.
        group_TagCanvas?.Shown = !status;
    }

    private void ShowWaitingHint()
    {
        if (!isWashAbleCar) WaitingHint.Fuel.Show();
        else if (Progress.GuideShown && shop.currentShopper.IsAlive()) WaitingHint.Shop.Show();
        else WaitingHint.Wash.Show();
    }

    private void MoveInAnger()
    {
        if (isWashAbleCar)
        {
            wash?.OnCarMoveAway();
            // Gives up the wash car's place, which the spawner tracks with this flag.
            spawner.alreadyHaveAWashCar = false;
            Prefs.SetInt("CarArriveAtWashStation", 0);
        }

        missedFueling = true;
        StopPatience();
        if (!isWashAbleCar) OnCustomerCame.Raise(false);
        MoveAway();
        soundBoard.playSound(soundBoard.Alert);
        // The loss is capped at what the player has: with 4 points left, 4 are taken instead of
        // 10.
        reputation.UpdateRP(-Math.Min(AngerPenalty, ReputationStore.Value), true, isWashAbleCar, false);
        Tally.Missed(CustomerStatusEnum.FuelMissed);
    }

    /// <summary>
    /// Shared by LeaveServed and MoveInAnger, which set their own outcome flags before calling it.
    /// </summary>
    private void MoveAway()
    {
        hints.DisapperInstruction();
        WithdrawCap();
        skinnedRenderer.Swing(FuelLid, open: false);
        particleEffects?.Hide();
        spawner.vehiclesPresent.Remove(Owner);
        atRefuelingPoint = false;
        if (!isWashAbleCar) keeper?.customerCame = false;
        OnCustomerOutEvent.Raise();
        ToggleEngineSound(true);
        MoveVehicle();
    }
}
