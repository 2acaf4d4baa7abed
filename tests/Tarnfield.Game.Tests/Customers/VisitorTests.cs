using Tarnfield.Content;

namespace Tarnfield.Game.Tests;

public class VisitorTests
{
    [Fact]
    public void A_party_bus_dances_with_all_its_riders_and_then_drives_off()
    {
        using PlayedGame game = Play.AtStation(prefs: saved => saved.Set("groupCustomerIndex", (int)GroupKind.PartyBus));
        game.Player.Until(() => game.World.Find<PartyBusCombineBehavior>() is not null, 400);
        CarAndSpotManager bus = game.World.Find<PartyBusCombineBehavior>()!.bus;
        game.Player.Until(() => bus.allCharactersLoaded.TrueForAll(rider => rider.Require<Animator>().State.StartsWith("Dance")), 900);
        game.Player.Until(() => !bus.IsLive, 900);
    }

    [Fact]
    public void The_gangster_robs_the_player_and_leaves_when_answered()
    {
        using PlayedGame game = Play.AtStation(cash: 300);
        SceneObject gangster = ReferenceManager.Instance.mafiaDon;
        gangster.Show();
        game.Player.Until(() => game.Player.CanClick("Understood"), 60);
        Assert.Equal(0, game.Cash);
        game.Player.Click("Understood");
        game.Player.Until(() => !gangster.Shown, 60);
    }

    [Fact]
    public void A_toilet_counts_one_visitor_a_minute_from_its_purchase_on()
    {
        using PlayedGame game = Play.AtStation(cash: 600);
        VehiclesManager.Instance.CloseNow();
        ToiletManager.Instance.Gate.UnlockLevelNumber = 0;
        game.Player.Walk(Tags.Toilet);
        game.Player.Aim(Tags.Toilet);
        game.Player.Key(Key.E);
        game.Player.Wait(1);
        game.Player.Click("Unlock");
        Assert.Equal(0, game.Cash);

        ToiletManager.Instance.OpenIfBought();
        game.Player.Wait(125);
        Assert.Equal(2, Prefs.GetInt(ConstantsManager.totalEarnFromToiletBeforeReload));
    }

    [Fact]
    public void A_collected_piece_of_litter_stays_gone_after_a_relaunch()
    {
        using PlayedGame game = Play.AtStation();
        SceneObject piece = game.World.Find<TrashHandlerParent>()!.Owner.Children[1];
        game.Player.Walk(piece, within: 5);
        game.Player.Aim(piece);
        game.Player.Wait(0.2f);
        game.Player.Key(Key.E);
        game.Player.Until(() => !piece.Shown, 2);
        Assert.Equal(0, Prefs.GetInt(ConstantsManager.trashCountPref));

        game.Relaunch();
        game.Player.Enter();
        Assert.Equal([true, false], game.World.Find<TrashHandlerParent>()!.Owner.Children.Take(2).Select(child => child.Shown));
    }
}
