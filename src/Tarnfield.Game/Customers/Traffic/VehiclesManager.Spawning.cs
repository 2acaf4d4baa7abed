/*
 * Runs the loop that brings cars. Each turn waits for the spawn point to clear, and TrySpawn,
 * unless the forecourt is closed, picks a wash car, a group's car or an ordinary one. Ordinary and
 * group cars come from the pool when it holds the model, and wash cars are built anew. PutOnRoad
 * then claims a path and shows the car, and TakeOffTheRoad later frees the path and pools or
 * destroys the car.
 */
namespace Tarnfield.Game;

public sealed partial class VehiclesManager
{
    /// <summary>Starts bringing cars, the first at once. During the first shift it brings only that one.</summary>
    public void VehicleSpawning()
    {
        // An earlier loop is stopped first, or two would bring cars side by side.
        spawiningCo?.Stop();
        spawiningCo = Run(SpawnVehicleCo());
    }

    private IEnumerable<Wait> SpawnVehicleCo()
    {
        do
        {
            while (!IsClear(SpawnPoint)) yield return Wait.Frame;
            // A closed forecourt only skips the spawn while the loop goes on, so after reopening
            // cars resume on a later turn without another call to VehicleSpawning.
            if (!isTarnfieldOpen) TrySpawn();
            yield return Wait.Seconds(spawnGap);
        }
        while (Progress.TutorialDone);
    }

    private SceneObject SpawnPoint =>
        JustReturned ? afterCarWashVehicleSpawnPoint : Progress.TutorialDone ? vehicleTransformPointActual : vehicleSpawnTut;

    private static bool IsClear(SceneObject point) =>
        CarAI.IsFree(new Footprint(point.Position, point.Forward, SpawnRoomLength, SpawnRoomWidth));

    private void TrySpawn()
    {
        hub.CheckLevelStatus(true);
        LevelWiseTimeGap();
        // The unlocked wash adds one place: with a queue limit of 4, a fifth car may still come
        // and a sixth may not.
        if (currentVehiclesCount >= hub.maxCarsInQueue + (Prefs.GetFlag(WashUnlockedKey) ? 1 : 0)) return;

        carTypeGlobalCount++;
        TrackingVehiclesInADay();
        // With 5 models, counts 1 to 4 take the entry of that number, and later counts roll for
        // any of the five. A wash or group car uses up a count too.
        int n = carTypeGlobalCount < allCarsProperties.Count ? carTypeGlobalCount : Rng.Rules.Range(0, allCarsProperties.Count);

        if (WashCustomerIsDue()) SpawnWashCar();
        else if (GroupIsDue()) Spawn(GroupFolder, NextGroupCar(), n);
        else Spawn("", allCarsProperties[n], n);
    }

    private bool WashCustomerIsDue() =>
        Rng.Rules.Range(0, WashOdds) == 0 && carTypeGlobalCount > 1 && UseWashCar && !alreadyHaveAWashCar && !JustReturned
        && Progress.GuideShown && Prefs.GetFlag(WashUnlockedKey) && WashStatiobnController.Optional is not { CarArrive: true };

    private bool GroupIsDue() => !JustReturned && allGroupCarsProperties.Count > 0 && poolCustomersCounter >= maxPoolCustomers;

    /// <summary>Wash cars come in turn from a list that shrinks, so the same one is not soon seen again.</summary>
    private void SpawnWashCar()
    {
        int index = Prefs.GetInt(WashIndexKey) % washCarsLeft.Count;
        CarProperties model = washCarsLeft[index];
        washCarsLeft.RemoveAt(index);
        // The removal has already moved the next model into this index, so index + 1 skips one.
        // From five models A to E this takes A, C and E; two are then left, and the list is
        // refilled.
        Prefs.SetInt(WashIndexKey, index + 1 < washCarsLeft.Count ? index + 1 : 0);
        if (washCarsLeft.Count <= FewestWashCars) washCarsLeft = [.. allWashCarsProperties];

        if (Build("", model, allWashCarsProperties.ToList().IndexOf(model)) is not { } car) return;
        alreadyHaveAWashCar = true;
        PutOnRoad(car);
    }

    private CarProperties NextGroupCar()
    {
        int count = allGroupCarsProperties.Count;
        int index = Math.Abs(Prefs.GetInt(GroupIndexKey) % count);
        if (allGroupCarsProperties[index].IsBus && FreePaths(PathNumber.FirstBusBay, PathNumber.LastBusBay).Count == 0)
            index = (index + 1) % count;
        Prefs.SetInt(GroupIndexKey, (index + 1) % count);
        return allGroupCarsProperties[index];
    }

    private void Spawn(string folder, CarProperties model, int carID)
    {
        SceneObject? car = vehiclesAvailable.Find(pooled => pooled.Name == model.name) ?? Build(folder, model, carID);
        if (car is not null) PutOnRoad(car);
    }

    private SceneObject? Build(string folder, CarProperties model, int carID)
    {
        string path = loadFromResourceString + folder + model.name;
        if (Template.Load(path) is not { } template)
        {
            Log.Error($"No car came, because there is no template \"{path}\".");
            return null;
        }

        SceneObject car = template.Build().Hidden();
        car.Require<CarAndSpotManager>().carID = carID;
        car.SetParent(null, keepWorldPlace: false);
        return car;
    }

    private void PutOnRoad(SceneObject car)
    {
        vehiclesAvailable.Remove(car);
        vehiclesPresent.Add(car);
        activeVehicles.Add(car);

        CarAndSpotManager controller = car.Require<CarAndSpotManager>();
        controller.wayPointPathNo = PathDecider(controller);
        waypointsManagers[controller.wayPointPathNo].spotIsOccupied = true;
        car.MoveTo(SpawnPoint);
        car.Show();
        controller._AIControl.currentSpeed = CarSpeedDecider();
        controller._AIControl.topSpeed = CarSpeedDecider();
    }

    private int PathDecider(CarAndSpotManager car)
    {
        if (!Progress.TutorialDone)
        {
            poolCustomersCounter++;
            return ConstantsManager.tutorialSecondFuel ? PathNumber.PumpLane : PathNumber.PumpThenBay;
        }

        if (JustReturned) return PathNumber.OutOfWash;
        if (car.isGroupCustomer)
        {
            poolCustomersCounter = 0;
            return car.isPartyBus ? AnyFreePath(PathNumber.FirstBusBay, PathNumber.LastBusBay) : PathNumber.PumpLane;
        }

        if (car.isWashAbleCar) return PathNumber.Wash;
        // Two ordinary cars bring this to maxPoolCustomers, so a group's car comes next unless a
        // wash car is due first, and the group's own path choice sets the count back to 0.
        poolCustomersCounter++;
        // One roll in three tries for a bay. Count - 2 leaves out the last path, the wash: with 7
        // paths the choice is from 1 to 5.
        return Rng.Rules.Range(0, ParkingOdds) == 0 ? AnyFreePath(PathNumber.FirstBay, waypointsManagers.Count - 2) : PathNumber.PumpLane;
    }

    private int AnyFreePath(int first, int last) =>
        FreePaths(first, last) is { Count: > 0 } free ? Rng.Rules.Pick(free) : PathNumber.PumpLane;

    private List<int> FreePaths(int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Where(path => !waypointsManagers[path].spotIsOccupied)];

    /// <summary>Frees a car's place on the forecourt, and pools it unless one of its model is pooled already.</summary>
    public void TakeOffTheRoad(SceneObject car)
    {
        vehiclesPresent.Remove(car);
        activeVehicles.Remove(car);
        // PutOnRoad set this flag when it claimed a path, and while it stays set FreePaths leaves
        // that path out.
        car.Get<CarAI>()?.waypointsContainer?.spotIsOccupied = false;
        car.Hide();

        CarAndSpotManager? controller = car.Get<CarAndSpotManager>();
        controller?.DismissRiders();
        if (controller is null || vehiclesAvailable.Exists(pooled => pooled.Name == car.Name)) car.Destroy();
        else vehiclesAvailable.Add(car);
    }
}
