/*
 * Serves a car without the player's meter. StartFueling opens the run, waits out the serving time
 * and draws an amount within the order's limits; CheckAccuracyAndCompletion rates and closes it,
 * and HandBackByAttendant returns the nozzle, pays and sends the car off.
 */
namespace Tarnfield.Game;

// The attendant's run: no meter and no camera, and the pay goes straight into the till.
public sealed partial class RefuelingManager
{
    public void StartFueling(float fuelToFill, bool byAssistant)
    {
        OpenRun(fuelToFill);
        Run(PourByAttendant(FuelingAssistant.Instance));
    }

    /// <summary>Closes the attendant's run as the nozzle comes out.</summary>
    public void CheckAccuracyAndCompletion(bool byAssistant)
    {
        // CloseRun clears workAble, so a repeated call cannot take the litres from the tank twice.
        if (!workAble || currentFuelAmount < Order.LowerLimit) return;
        // Set before CloseRun, which reads it for the achievement.
        accuracy = Order.RawRating(currentFuelAmount);
        CloseRun();
        Run(HandBackByAttendant());
    }

    private IEnumerable<Wait> PourByAttendant(FuelingAssistant attendant)
    {
        yield return Wait.Seconds(attendant.Owner.Require<AssistantController>().servingTime);
        currentFuelAmount = Rng.Rules.Range(Order.LowerLimit, Order.UpperLimit);
        attendant.NozzlePullBack();
    }

    private IEnumerable<Wait> HandBackByAttendant()
    {
        pump.BackFromCarToPump(byAssistant: true);
        yield return Wait.Seconds(PauseBeforeAttendantsPay);

        shop.lostFromAll = 0;
        // Pay and tip are worked out here from the order and the litres, so neither may be reset
        // earlier.
        economy.AddAmount(totalEarned, tipAmount, reputation.gasCustRPAmount, true, false,
            AttendantsPayAnimationSpeed);
        yield return Wait.Seconds(PauseAfterAttendantsPay);

        SendCarAway();
        game.CheckIfAdvertisementTime(0);
        refuelingMode = false;
        FuelingAssistant.Optional?.SuccessFullFueling();
    }
}
