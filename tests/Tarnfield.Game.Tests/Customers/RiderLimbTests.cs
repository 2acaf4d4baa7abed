using Tarnfield.Content;

namespace Tarnfield.Game.Tests;

public class RiderLimbTests
{
    private const float OnTheGoal = 0.05f;

    [Fact]
    public void A_driver_holds_the_wheel_and_pedals_on_the_way_in_and_lets_go_to_get_out()
    {
        using PlayedGame game = Play.AtStation();
        VehiclesManager.Instance.allGroupCarsProperties = [CarTemplates.Groups[(int)GroupKind.PartyLadies]];
        CarAndSpotManager? car = null;
        game.Player.Until(() => (car = game.World.All<CarAndSpotManager>().FirstOrDefault(car => car.isGroupCustomer)) is
        { allCharactersLoaded.Count: > 0, _AIControl.currentSpeed: > 1 }, 600);
        IKControlTPS driver = car!.drivingCharacter.Require<IKControlTPS>();

        (SceneObject Limb, SceneObject Goal)[] holds =
        [
            (driver.rightHand, car.rightSteerIK!), (driver.leftHand, car.leftSteerIK!),
            (driver.rightFoot, car.rightFootIK!), (driver.leftFoot, car.leftFootIK!),
        ];
        for (int frame = 0; frame < 30; frame++)
        {
            game.Player.Wait(0.1f);
            Assert.All(holds, hold => Assert.True(Vector3.Distance(hold.Limb.Position, hold.Goal.Position) < OnTheGoal,
                $"{hold.Limb.Name} is {Vector3.Distance(hold.Limb.Position, hold.Goal.Position)} from {hold.Goal.Name}"));
            Assert.All(holds, hold => Assert.True(Turn.Between(hold.Limb.Rotation, hold.Goal.Rotation) < 1));
        }

        game.Player.Until(() => car.drivingCharacter.Require<VehicleEnterExitSystem>().IsOnFoot, 300);
        Assert.False(driver.ikActive);
        game.Player.Wait(0.5f);
        Assert.All(holds, hold => Assert.True(Vector3.Distance(hold.Limb.Position, hold.Goal.Position) > 1));
    }
}
