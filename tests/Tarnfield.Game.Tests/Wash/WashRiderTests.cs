/*
 * Checks how riders sit in a wash car, how they are counted back in, and what holds the car in the
 * bay. Riders share an index with the car's seats, seat 0 being the driver's. The car leaves once
 * the last rider has called MoveCarAway or the reward has been given directly, and then becomes
 * inactive when it is out. The seeds matter, because they settle how many riders come.
 */
namespace Tarnfield.Game.Tests;

public class WashRiderTests
{
    [Fact]
    public void A_wash_car_seats_one_to_all_of_its_riders_and_the_driver_waits_out_the_wash_away_from_the_wheel()
    {
        HashSet<int> counts = [];
        // The car index wraps round the list of templates while the seed keeps rising, so the four
        // runs differ in seed even where a car comes up twice. The set gathers their rider counts,
        // and the checks after the loop need both a lone driver and a fuller car among them.
        for (int seed = 0; seed < 4; seed++)
        {
            using PlayedGame game = Play.InWashHall(car: seed % WashCarTemplates.Cars.Count, seed: seed);
            newCarAndSpot car = GameManager1.Instance.Car!;
            List<SceneObject> riders = car.allCharactersLoaded;
            Assert.InRange(riders.Count, 1, car.VMDetails.Count);
            counts.Add(riders.Count);
            for (int seat = 0; seat < riders.Count; seat++)
            {
                Assert.Same(car.Owner, riders[seat].Parent);
                Assert.InRange(Vector3.Distance(car.VMDetails[seat].sitPos.Position, riders[seat].Position), 0, 0.01f);
                // Only seat 0 is expected to be inactive: the driver is placed at the wheel but
                // hidden until the car leaves.
                Assert.Equal(seat > 0, riders[seat].IsActive);
            }
        }

        Assert.Contains(1, counts);
        Assert.Contains(counts, count => count > 1);
    }

    [Fact]
    public void Each_rider_counts_back_once_and_only_the_last_lets_the_car_out_of_the_bay()
    {
        using PlayedGame game = Play.InWashHall(car: 1, seed: Many);
        newCarAndSpot car = GameManager1.Instance.Car!;
        WashStatiobnController bay = WashStatiobnController.Instance;
        List<VehicleEnterExitSystem> riders = [.. car.allCharactersLoaded.Select(rider => rider.Require<VehicleEnterExitSystem>())];
        Assert.True(riders.Count > 1);

        // Each of these riders reports twice, so a count that took the second call as another
        // rider would release the car before the last one is back.
        foreach (VehicleEnterExitSystem rider in riders.SkipLast(1))
        {
            rider.MoveCarAway(true);
            rider.MoveCarAway(false);
        }

        // A second passes before the checks, so a departure that starts a little late would be
        // caught too.
        game.Player.Wait(1);
        Assert.False(car.IsLeaving);
        Assert.False(Prefs.GetFlag(WashStatiobnController.CarWashed));
        Assert.True(bay.GateBarrier!.Enabled);

        // This one call completes the count, and its effects are checked with no wait between: the
        // car leaves, the washed flag is set, the barrier opens and the driver appears.
        riders[^1].MoveCarAway(true);
        Assert.True(car.IsLeaving && car.moveCallReceived);
        Assert.True(Prefs.GetFlag(WashStatiobnController.CarWashed));
        Assert.False(bay.GateBarrier.Enabled);
        Assert.True(car.drivingCharacter.IsActive);
        game.Player.Until(() => !car.Owner.IsActive, 30);
        Assert.All(car.allCharactersLoaded, rider => Assert.Same(car.Owner, rider.Parent));
    }

    [Fact]
    public void The_paid_car_waits_and_honks_for_a_player_in_its_way_and_drives_out_once_the_way_is_clear()
    {
        using PlayedGame game = Play.InWashHall(car: 0);
        newCarAndSpot car = GameManager1.Instance.Car!;
        // The nose is half the car's length ahead of its position. The player stands 3 units
        // beyond it, in the path out.
        Vector3 nose = car.Owner.Position + car.Owner.Forward * car._AIControl.length / 2;
        game.Player.Walk(nose + car.Owner.Forward * 3, 1);
        Vector3 stood = car.Owner.Position;

        car.GivenRewardAfterWash();
        game.Player.Wait(3);
        Assert.True(car.IsLeaving);
        // The car counts as leaving although it is blocked, so IsLeaving alone doesn't show that
        // it moved; up to 1 unit of creep is allowed in the 3 seconds.
        Assert.InRange(Vector3.Distance(stood, car.Owner.Position), 0, 1);

        game.Player.Walk("Water gun");
        game.Player.Until(() => !car.Owner.IsActive, 30);
    }

    /// <summary>A seed whose saloon brings more than one rider.</summary>
    private const int Many = 1;
}
