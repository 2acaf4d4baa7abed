namespace Tarnfield.Playtest;

public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// How long the next customer may take to reach the pump, and a tanker to come and go. Shoppers whom nobody serves hold the
    /// queue's two places for minutes, so a run of them keeps fuel customers away for long.
    /// </summary>
    private const float CustomerPatience = 1500, DeliveryPatience = 180;

    /// <summary>How long a rider getting out or in may stand between the player and the pump or the cap.</summary>
    private const float InViewPatience = 10;

    /// <summary>An advert or a new level may follow a payment within this time.</summary>
    private const float AfterPaySeconds = 2.5f;

    /// <summary>Where the pump and a car's cap are both within reach, clear of the lane.</summary>
    private static readonly Vector3 BesideThePump = new(7, 0, -1);

    /// <summary>Serves fuel customers and collects their pay, ordering more fuel when the tank can't serve the next.</summary>
    public void Fuel(int customers)
    {
        for (int served = 0; served < customers; served++)
        {
            while (FuelStore.Stock <= AwaitFuelCustomer().vehicleFuelRequired) OrderFuel();
            FillNextCar(share: 1);
            CollectFuelPay();
        }
    }

    /// <summary>Takes the pay on the receipt, and waits for the controls to come back.</summary>
    public void CollectFuelPay()
    {
        Until("Collect");
        Click("Collect");
        long settled = Time.Tick + Ticks(AfterPaySeconds);
        UntilPastBreaks(() => !RefuelingManager.Instance.refuelingMode && Time.Tick >= settled, Patience, "the car is sent on its way");
    }

    /// <summary>Fills the next car with a share of its order, and leaves its receipt on screen.</summary>
    public void FillNextCar(float share)
    {
        StartNextCar();
        PourUpTo(share);
        Until("Collect");
    }

    /// <summary>Takes the nozzle to the next car and waits for the meter.</summary>
    public void StartNextCar()
    {
        AimNozzleAtNextCar();
        CarAndSpotManager car = GasPumpScript.Instance.carAndSpotManager!;
        UseAgainUntil(car.fuelCork.Owner, () => RefuelingManager.Instance.refuelingMode, "the fuelling to start");
        Until(() => CanClick("Fill"), 5);
    }

    public void AimNozzleAtNextCar()
    {
        CarAndSpotManager car = AwaitFuelCustomer();
        TakeNozzle();
        AimPastPassers(car.fuelCork.Owner);
    }

    public void TakeNozzle()
    {
        GasPumpScript pump = GasPumpScript.Instance;
        if (pump.grabbed) return;
        UseAgainUntil(pump.Owner, () => pump.grabbed, "the nozzle to be taken");
        Until(() => !pump.pumpPickingDelay, 5);
    }

    /// <summary>Puts back a nozzle left in hand by a fuelling given up, since a tanker docks only for a player whose hands are free.</summary>
    public void HangUpNozzle()
    {
        GasPumpScript pump = GasPumpScript.Instance;
        if (!pump.grabbed || RefuelingManager.Instance.refuelingMode) return;
        Until(() => !pump.pumpPickingDelay, 5);
        Walk(BesideThePump);
        UseAgainUntil(pump.Owner, () => !pump.grabbed, "the nozzle to be put back");
        Until(() => !pump.pumpPickingDelay, 5);
    }

    /// <summary>Uses something until it answers, as a player does whose tap went to a rider who stepped in the way.</summary>
    private void UseAgainUntil(SceneObject target, Func<bool> answered, string what)
    {
        const int Tries = 3;
        const float AnswerSeconds = 1;
        for (int tries = 0; tries < Tries; tries++)
        {
            AimPastPassers(target);
            UseWhatIsAimedAt();
            if (Await(answered, AnswerSeconds)) return;
        }

        throw Failure($"Waited in vain for {what}.");
    }

    /// <summary>Turns the crosshair onto something, and waits until nobody stands in the way of it.</summary>
    private void AimPastPassers(SceneObject target) => Until(() =>
    {
        Aim(target);
        return RaycastModule.Instance.Target == target;
    }, InViewPatience, $"{target.Name} to be under the crosshair, with nobody in the way");

    /// <summary>Holds the fill button until the meter shows a share of the order, or the pump cuts out.</summary>
    public void PourUpTo(float share)
    {
        RefuelingManager run = RefuelingManager.Instance;
        Press(Engine.Key.E);
        Until(() => run.currentFuelAmount >= Math.Min(run.fuelOrdered * share, run.Order.UpperLimit), 60);
        Release(Engine.Key.E);
        game.Tick(2);
    }

    /// <summary>Opens the computer from the HUD at its Fuel Supply page.</summary>
    public void OpenFuelSupply()
    {
        Key(Engine.Key.C);
        Until(() => CanClick("Fuel Supply"));
        Wait(2);
        Click("Fuel Supply");
    }

    /// <summary>Orders the smallest package and waits until it is in the tank.</summary>
    public void OrderFuel()
    {
        TankerArrivedFlow delivery = TankerArrivedFlow.Instance;
        UntilPastBreaks(() => !delivery.IsUnderWay, DeliveryPatience, "the last tanker has gone");
        OpenFuelSupply();
        Click("100 Litres");
        Click("Quick Delivery");
        if (!delivery.IsUnderWay) throw Failure("The fuel order was refused.");
        Key(Engine.Key.Escape);
        UntilPastBreaks(() => delivery.doneFueling, DeliveryPatience, "the fuel is in the tank");
    }

    /// <summary>Stands beside the pump until a customer waits there to be served.</summary>
    public CarAndSpotManager AwaitFuelCustomer()
    {
        UntilPastBreaks(() => !TankerArrivedFlow.Instance.TankerArriveFlow, Patience, "the view is free");
        if (Progress.TutorialDone && !GasPumpScript.Instance.grabbed) Walk(BesideThePump);
        UntilPastBreaks(() => WaitingAtPump() is not null, CustomerPatience, "a customer waits at the pump");
        return WaitingAtPump()!;
    }

    /// <summary>The car that waits at the pump to be served, if any. The first shift offers the cap only to a player who holds the nozzle.</summary>
    public static CarAndSpotManager? WaitingAtPump() =>
        GasPumpScript.Instance.carAndSpotManager is { IsLive: true, atRefuelingPoint: true, isRefueling: false } car
        && (!Progress.TutorialDone || car.fuelCork.Owner.Tag == Tags.FuelCork) ? car : null;

    /// <summary>
    /// Waits until a car stands at the pump or a shopper has laid out an order, and says whether it is a shopper, as a player
    /// does who serves whoever is waiting rather than standing at one place while the other kind of customer holds the queue.
    /// </summary>
    public bool AwaitAnyCustomer()
    {
        UntilPastBreaks(
            () => WaitingAtPump() is not null || ShopModule.Instance.scannerInteractObj.Shown,
            CustomerPatience,
            "a customer waits at the pump or the counter");
        return WaitingAtPump() is null;
    }

    /// <summary>Waits until something is so, closing any advert or announcement that turns up meanwhile.</summary>
    private void UntilPastBreaks(Func<bool> condition, float seconds, string what)
    {
        if (!Await(() => !CloseBreak() && Time.Scale > 0 && condition(), seconds, TicksBetweenGlances))
        {
            throw Failure($"Waited {seconds} s in vain until {what}.");
        }
    }

    private bool CloseBreak()
    {
        if (Input.PointerCaptured) return false;
        if (CanClick("Close")) Click("Close");
        else if (CanClick("Continue")) Click("Continue");
        else if (Sees("Boosters unlocked")) Key(Engine.Key.B);
        else return false;
        return true;
    }

    private void UseWhatIsAimedAt()
    {
        game.Tick(2);
        Key(Engine.Key.E);
    }
}
