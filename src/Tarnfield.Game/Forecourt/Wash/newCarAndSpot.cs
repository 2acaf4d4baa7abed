namespace Tarnfield.Game;

/// <summary>
/// A wash customer's car after it was taken into the bay. In the wash hall it stands in the bay with its riders aboard while its
/// parts are washed, pays once it is clean, counts its riders back and drives out of the bay; at the station, back clean, it
/// drives off the road with them along the way out, in the traffic like every car.
/// </summary>
public sealed class newCarAndSpot : CustomerCar
{
    public const int Tip = 2;

    private const int PassReputation = 20, Reputation = 10;

    /// <summary>Within this of the way out's last point, the car has left the hall and is out of sight.</summary>
    private const float GoneWithin = 2;

    /// <summary>What the wash pays, by the car's size.</summary>
    public int WashReward;

    /// <summary>The washable parts, each with its counter, painter and mesh collider, all off until the car stands in the bay.</summary>
    public SceneObject[] cleanCar = [];

    public SceneObject hurdleObject = null!;

    public bool WashRewardGiven;

    /// <summary>All its riders are back.</summary>
    public bool moveCallReceived;

    /// <summary>The riders counted back after the wash.</summary>
    public int returnedCharacters;

    public int randomNoOfNDChar;

    private readonly List<CleaningProcess> counters = [];
    private readonly List<MaskCamera> painters = [];
    private GameManager1? hub;
    private WashStatiobnController? bay;
    private CharacterManager characters = null!;

    public IReadOnlyList<CleaningProcess> Counters => counters;

    public IReadOnlyList<MaskCamera> Painters => painters;

    /// <summary>Whether it is on its way out of the bay.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>In the hall it stops at the bay; at the station it only drives through, and stops at no pump.</summary>
    public override SceneObject? StopPoint => hub?.WashingPoints;

    /// <inheritdoc />
    public override void CarArrived() => StopVehicle();

    public void StopVehicle() => _AIControl.Enabled = false;

    public void MoveVehicle() => _AIControl.Enabled = true;

    /// <summary>Turns the parts into spray targets, their masks cleared to dirty for this visit, and sends the driver off meanwhile.</summary>
    public void MakeWashable()
    {
        // The driver waits out the wash away from the car, and is back at the wheel when it leaves.
        drivingCharacter.MoveTo(VMDetails[0].sitPos);
        drivingCharacter.Hide();
        foreach (SceneObject part in cleanCar)
        {
            part.Require<MeshCollider>().Enabled = true;
            MaskCamera painter = part.Require<MaskCamera>();
            (painter.Enabled, painter.firstFrame) = (true, true);
            painter.objMask.Clear();
            painters.Add(painter);
            CleaningProcess counter = part.Require<CleaningProcess>();
            counter.Enabled = true;
            counters.Add(counter);
        }

        StopVehicle();
    }

    /// <summary>Pays for the wash, once a visit, and counts each rider back, the last of whom lets the car out.</summary>
    public void GivenRewardAfterWash()
    {
        if (hub is null || hub.OneTimeCarReward) return;
        (hub.OneTimeCarReward, WashRewardGiven) = (true, true);
        int reputation = Prefs.GetFlag(ConstantsManager.IsBuyPass) && Progress.GuideShown ? PassReputation : Reputation;
        CashStore.Add(WashReward + Tip);
        ReputationStore.Set(ReputationStore.Value + reputation);
        hub.hud.ShowPay(WashReward, Tip, reputation);

        foreach (SceneObject rider in allCharactersLoaded) rider.Require<VehicleEnterExitSystem>().MoveCarAway(true);
    }

    /// <inheritdoc />
    public override void CountRiderBack()
    {
        if (++returnedCharacters != allCharactersLoaded.Count) return;
        bay?.carExitWashStation();
        MoveCarAfterWash();
        MoveFromParking();
        drivingCharacter.Require<IKControlTPS>().ikActive = false;
    }

    /// <summary>Shows the car as clean all over.</summary>
    public void SwitchCleanCarWithDirty()
    {
        foreach (MaskCamera painter in painters) painter.objMask.Fill();
    }

    /// <summary>Drives out of the bay along the hall's way out, with the driver back at the wheel.</summary>
    public void MoveCarAfterWash()
    {
        if (hub is null || IsLeaving) return;
        IsLeaving = true;
        hub.washRestriction.Hide();
        hub.SetLevelProperties(true);
        foreach (SceneObject part in cleanCar)
        {
            part.Get<CleaningProcess>()?.Destroy();
            part.Get<MaskCamera>()?.Destroy();
            part.Get<MeshCollider>()?.Destroy();
        }

        drivingCharacter.Show();
        Owner.Attach(new RigidBody { IsKinematic = true });

        // Washed and let go: nothing at its sensor may hold it as if it still stood at the washing point.
        (atRefuelingPoint, isRefueled, vehicleParked) = (false, true, false);
        DriveAlong(hub.CarExitPoints);
        Run(LeaveTheHall(hub.CarExitPoints));
    }

    public void MoveFromParking() => moveCallReceived = true;

    /// <summary>Sets off along a way, from its first point.</summary>
    public void DriveAlong(WaypointsContainer way)
    {
        _AIControl.waypointsContainer = way;
        _AIControl.currentWaypoint = 0;
        _AIControl.frozen = false;
        MoveVehicle();
        ToggleEngineSound(true);
    }

    protected override void OnCreate() => (hub, bay, characters) = (GameManager1.Optional, WashStatiobnController.Optional, CharacterManager.Instance);

    protected override void OnEnable()
    {
        (returnedCharacters, moveCallReceived, atRefuelingPoint, isRefueled, missedFueling) = (0, false, false, false, false);
        skinnedRenderer.ShutAll();
        hurdleObject.Show();
        SeatRiders();

        // Silent until it drives.
        ToggleEngineSound(false);
    }

    /// <summary>One to as many riders as it has seats, each a model drawn at random, the driver first.</summary>
    private void SeatRiders()
    {
        allCharactersLoaded.Clear();
        randomNoOfNDChar = Rng.Rules.Range(1, VMDetails.Count + 1);
        for (int seat = 0; seat < randomNoOfNDChar; seat++)
        {
            SceneObject rider = characters.SpawnCharacter(VMDetails[seat].sitPos, Owner, RandomChar: true);
            allCharactersLoaded.Add(rider);
            rider.Require<VehicleEnterExitSystem>().TakeSeat(this, seat);
        }

        drivingCharacter.Require<IKControlTPS>().HoldOn(rightSteerIK, leftSteerIK, rightFootIK, leftFootIK);
    }

    /// <summary>Past the gate the way out turns out of sight, where the car is put away.</summary>
    private IEnumerable<Wait> LeaveTheHall(WaypointsContainer way)
    {
        Vector3 end = way.waypoints[^1];
        yield return Wait.Until(() => Vector3.Distance(Owner.Position.Flat(), end.Flat()) < GoneWithin);
        ToggleEngineSound(false);
        Owner.Hide();
        hub?.CarGone();
    }
}
