/*
 * Checks that a driver's hands and feet stay on the wheel and pedals while the car drives in, and
 * come off once the driver is out. The test limits group cars to one kind, waits for one that is
 * still moving, then compares each limb with its goal over three seconds. Afterwards it follows
 * the same driver onto its feet.
 */
using Tarnfield.Content;

namespace Tarnfield.Game.Tests;

public class RiderLimbTests
{
    private const float OnTheGoal = 0.05f;

    [Fact]
    public void A_driver_holds_the_wheel_and_pedals_on_the_way_in_and_lets_go_to_get_out_into_the_sun()
    {
        using PlayedGame game = Play.AtStation();
        VehiclesManager.Instance.allGroupCarsProperties = [CarTemplates.Groups[(int)GroupKind.PartyLadies]];
        CarAndSpotManager? car = null;
        game.Player.Until(() => (car = ArrivingGroupCar(game)) is not null, 600);
        IKControlTPS driver = car!.drivingCharacter.Require<IKControlTPS>();
        (SceneObject Limb, SceneObject Goal)[] holds =
        [
            (driver.rightHand, car.rightSteerIK!), (driver.leftHand, car.leftSteerIK!),
            (driver.rightFoot, car.rightFootIK!), (driver.leftFoot, car.leftFootIK!),
        ];
        MeshRenderer figure = car.drivingCharacter.Require<MeshRenderer>();
        for (int frame = 0; frame < 30; frame++)
        {
            game.Player.Wait(0.1f);
            // The pairs hold the objects, not their positions, so each check measures where limb
            // and goal are at that moment.
            AssertHeld(holds);
            Assert.False(figure.CastsShadow, "a seated driver's shadow falls within the car's");
        }

        game.Player.Until(() => car.drivingCharacter.Require<VehicleEnterExitSystem>().IsOnFoot, 300);
        Assert.False(driver.ikActive);
        Assert.True(figure.CastsShadow);
        game.Player.Wait(0.5f);
        Assert.All(holds, hold => Assert.True(Vector3.Distance(hold.Limb.Position, hold.Goal.Position) > 1));
    }

    /// <summary>
    /// Gives null until a group car has riders loaded and drives faster than 1, which lets the
    /// caller poll it.
    /// </summary>
    private static CarAndSpotManager? ArrivingGroupCar(PlayedGame game) => game.World.All<CarAndSpotManager>()
        .FirstOrDefault(car => car.isGroupCustomer && car.allCharactersLoaded.Count > 0 && car._AIControl.currentSpeed > 1);

    private static void AssertHeld((SceneObject Limb, SceneObject Goal)[] holds)
    {
        foreach ((SceneObject limb, SceneObject goal) in holds)
        {
            float off = Vector3.Distance(limb.Position, goal.Position);
            Assert.True(off < OnTheGoal, $"{limb.Name} is {off} from {goal.Name}");
            Assert.True(Turn.Between(limb.Rotation, goal.Rotation) < 1, $"{limb.Name} is turned away from {goal.Name}");
        }
    }
}
