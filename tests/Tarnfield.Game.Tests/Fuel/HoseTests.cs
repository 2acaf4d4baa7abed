/*
 * Checks by the mesh's version number that a hose at rest is not laid again, and that it is laid
 * again once the player takes the nozzle.
 */
namespace Tarnfield.Game.Tests;

public sealed class HoseTests
{
    [Fact]
    public void A_hose_on_its_hook_is_laid_once_and_then_left_alone()
    {
        using PlayedGame game = Play.AtStation(seed: 1);
        // Five seconds go by first, so that the laying at the start is already in the version read
        // below.
        game.Player.Wait(5);
        Mesh hose = PumpHose(game);
        int laid = hose.Version;
        game.Player.Wait(2);
        Assert.Equal(laid, hose.Version);

        game.Player.Walk(GasPumpScript.Instance.Owner, within: 6);
        game.Player.Aim(GasPumpScript.Instance.pumpHandle);
        game.Player.Key(Key.E);
        game.Player.Wait(1);
        Assert.NotEqual(laid, hose.Version);
    }

    private static Mesh PumpHose(PlayedGame game) =>
        game.World.All<HangingHose>().Single(hose => hose.Owner.Name == "Hose").Owner.Require<MeshRenderer>().Model.Pieces[0].Mesh;
}
