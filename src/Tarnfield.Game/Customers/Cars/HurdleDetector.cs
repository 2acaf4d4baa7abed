/*
 * Switches a car's driver off while something blocks its trigger, and on again once the way
 * clears. Trigger callbacks set and lift the hold, but act only in the armed spells of TimerCo, so
 * OnFrame also lifts it after a quiet spell. OnFrame ends the drive at the stop point too.
 */
namespace Tarnfield.Game;

/// <summary>The trigger ahead of a car's nose. It holds the car for vehicles and people, and stops it at its stop point.</summary>
public sealed class HurdleDetector : Component
{
    public const float stoppingRefuelDistance = 7;

    private const float BlindSeconds = 0.5f, ArmedSeconds = 1;
    /// <summary>
    /// Outlasts the 0.5 blind seconds, so an obstacle that is seen in each armed spell restarts the
    /// count before it runs out.
    /// </summary>
    private const float ClearSeconds = 2;

    private CustomerCar car = null!;
    private Hurdle heldFor;
    private bool checkNow;
    private bool pushHorn;
    private float unDetectedTime;

    private enum Hurdle { None, Vehicle, Person }

    private bool IsWatching => checkNow && !car.vehicleParked && !Driver.reversing;

    private CarAI Driver => car._AIControl;

    protected override void OnEnable()
    {
        car = Owner.GetInParents<CustomerCar>() ?? throw new InvalidOperationException($"{Owner.Path} is on no car.");
        (heldFor, pushHorn, unDetectedTime) = (Hurdle.None, true, 0);
        Run(TimerCo());
    }

    protected override void OnFrame()
    {
        if (car.atRefuelingPoint) return;

        Driver.stopPoint = car.isRefueled || car.missedFueling ? null : car.StopPoint;
        if (Driver.stopPoint is { } stop && Vector3.Distance(Owner.Position, stop.Position) < stoppingRefuelDistance)
        {
            // While this is set, neither the timeout nor a trigger exit switches the driver back
            // on.
            car.atRefuelingPoint = true;
            Driver.Enabled = false;
            car.CarArrived();
            return;
        }

        // An obstacle that left during the blind spell was never seen leaving.
        unDetectedTime += Time.Delta;
        if (unDetectedTime >= ClearSeconds) Release();
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        Hurdle hurdle = KindOf(other);
        if (!IsWatching || hurdle == Hurdle.None || (other.Owner.Get<CarAI>() is { } vehicle && !Driver.IsInWay(vehicle))) return;
        // Restarted before the carPresentinRed check, so that case puts off the timeout without
        // switching the driver off.
        unDetectedTime = 0;
        if (car is CarAndSpotManager { carPresentinRed: true }) return;

        Driver.Enabled = false;
        // The first hurdle's kind stands until release. Only the player replaces it, and can so
        // draw the horn in a hold for a vehicle.
        if (heldFor != Hurdle.None && other.Tag != Tags.Player) return;
        heldFor = hurdle;
        if (hurdle != Hurdle.Person || !pushHorn || car.atRefuelingPoint) return;
        pushHorn = false;
        car.PlayHorn();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsWatching || car.atRefuelingPoint) return;
        // In a hold for a vehicle, an Npc leaving changes nothing, but the player leaving lifts
        // any hold. If another hurdle remains, the next armed OnTriggerStay holds the car again.
        if (other.Tag == Tags.Player || (heldFor != Hurdle.None && heldFor == KindOf(other))) Release();
    }

    private IEnumerable<Wait> TimerCo()
    {
        while (true)
        {
            checkNow = false;
            yield return Wait.Seconds(BlindSeconds);
            checkNow = true;
            yield return Wait.Seconds(ArmedSeconds);
        }
    }

    private static Hurdle KindOf(Collider other) => other.Tag switch
    {
        Tags.Player or Tags.Npc => Hurdle.Person,
        Tags.Car or Tags.Tanker => Hurdle.Vehicle,
        _ => Hurdle.None,
    };

    private void Release()
    {
        // Once the quiet time is up, OnFrame calls this every frame, which would otherwise start a
        // parked or driverless car.
        if (car.vehicleParked || !car.driverInside) return;
        (heldFor, pushHorn) = (Hurdle.None, true);
        Driver.Enabled = true;
    }
}
