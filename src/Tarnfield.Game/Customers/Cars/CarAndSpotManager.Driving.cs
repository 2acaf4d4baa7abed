/*
 * Starts and stops the car by switching its AI, and takes it into and out of a parking bay. Each
 * frame the car either waits its turn in a no-stop zone or follows its parking path. Once parked
 * it lets its riders out, and it later reverses until it has passed the bay's waypoint.
 */
namespace Tarnfield.Game;

public sealed partial class CarAndSpotManager
{
    public bool carPresentinRed => CarInZone.Count > 0;

    private WaypointsContainer Path => spawner.waypointsManagers[wayPointPathNo];

    public void MoveVehicle()
    {
        // Drops a stop still pending from StopVehicle, which would otherwise freeze the car just
        // after it set off.
        CancelCalls(Stopcar);
        _AIControl.frozen = false;
        _AIControl.Enabled = true;
    }

    public void StopVehicle() => After(StopDelay, Stopcar);

    public void MoveFromParking() => moveCallReceived = true;

    public void BackOutOfBay()
    {
        moveCallReceived = vehicleParked = false;
        _AIControl.reversing = _AIControl.reverseFromParking = true;
        ToggleEngineSound(true);
        // Inside a zone, TakeTurnInZone starts the car when its turn comes.
        if (!carPresentinRed) MoveVehicle();
    }

    /// <summary>Stops backing out, and drives on after a moment.</summary>
    public void EndReverse()
    {
        if (_AIControl.currentWaypoint == Path.parkSpotWayPoint) _AIControl.currentWaypoint++;
        _AIControl.reversing = _AIControl.reverseFromParking = false;
        Run(ChangeGear());
    }

    private IEnumerable<Wait> ChangeGear()
    {
        // Keeps TakeTurnInZone from restarting the car during the pause.
        stopForSomeTime = true;
        Stopcar();
        yield return Wait.Seconds(GearChangeSeconds);
        stopForSomeTime = false;
        MoveVehicle();
    }

    private void Stopcar()
    {
        _AIControl.frozen = true;
        _AIControl.Enabled = false;
    }

    private void TakeTurnInZone()
    {
        // The zone added last decides, and the car must be first in it.
        bool mayDrive = CarInZone[^1].First == this && !stopForSomeTime;
        if (mayDrive && (!_AIControl.Enabled || _AIControl.frozen)) MoveVehicle();
        else if (!mayDrive && !_AIControl.frozen) StopVehicle();
    }

    private void FollowParkingWay()
    {
        WaypointsContainer path = Path;
        if (!path.isParkingWay) return;
        if (_AIControl.reversing && _AIControl.currentWaypoint > path.parkSpotWayPoint) EndReverse();
        if (!parkOnce || _AIControl.currentWaypoint != path.parkSpotWayPoint) return;

        // The waypoint stays the same while the car stands here, so this flag keeps it from
        // parking again every frame.
        parkOnce = false;
        vehicleParked = true;
        ToggleEngineSound(false);
        Stopcar();
        CharactersExitingCar();
    }
}
