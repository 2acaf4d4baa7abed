/*
 * Plays short scenes with the people and things around the station, such as a dancing group, a
 * robber, litter and an apartment door. Each test starts a game with the cash or saved settings
 * its scene needs, sets the scene off by the player's actions or a direct call, and checks the
 * outcome. Grab is the shared way to walk up to something and pick it up.
 */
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
        // The money is gone before the player answers; the click only sends the gangster away.
        Assert.Equal(0, game.Cash);
        game.Player.Click("Understood");
        game.Player.Until(() => !gangster.Shown, 60);
    }

    [Fact]
    public void A_toilet_counts_one_visitor_a_minute_from_its_purchase_on()
    {
        using PlayedGame game = Play.AtStation(cash: 600);
        // With the gate shut no further cars come to bring in money, so the purchase can be
        // checked to leave exactly 0.
        VehiclesManager.Instance.CloseNow();
        EconomyPlay.BuyToilet(game);
        Assert.Equal(0, game.Cash);

        // Opening again after the purchase must not start a second count: 125 seconds hold two
        // full minutes, so 2 is expected.
        ToiletManager.Instance.OpenIfBought();
        game.Player.Wait(125);
        Assert.Equal(2, Prefs.GetInt(ConstantsManager.totalEarnFromToiletBeforeReload));
    }

    [Fact]
    public void A_collected_piece_of_litter_stays_gone_after_a_relaunch()
    {
        using PlayedGame game = Play.AtStation();
        SceneObject piece = game.World.Find<TrashHandlerParent>()!.Owner.Children[1];
        Grab(game, piece);
        game.Player.Until(() => !piece.Shown, 2);
        Assert.Equal(0, Prefs.GetInt(ConstantsManager.trashCountPref));

        game.Relaunch();
        game.Player.Enter();
        // The old piece belongs to the game before the relaunch, so the litter is looked up
        // afresh. The first piece shows that uncollected litter does come back.
        Assert.Equal([true, false], game.World.Find<TrashHandlerParent>()!.Owner.Children.Take(2).Select(child => child.Shown));
    }

    [Fact]
    public void A_shopper_who_is_only_browsing_leaves_a_running_checkout_alone()
    {
        using PlayedGame game = Play.AtStation();
        // Starting from values other than zero lets the check notice a reset as well as an
        // addition.
        ShopModule.Instance.earnedFromAll = 12;
        StoreManager.Instance.ordersPlaced = 7;
        game.World.Find<NPCBehaviour>()!.GenerateOrder(false, null);
        Assert.Equal((12f, 7f), (ShopModule.Instance.earnedFromAll, StoreManager.Instance.ordersPlaced));
    }

    [Fact]
    public void A_bought_apartment_opens_its_door()
    {
        using PlayedGame game = Play.AtStation(prefs: saved => saved.Set(ConstantsManager.IsAppartmentUnlock, 1));
        game.Player.Walk(Tags.Apartment);
        game.Player.Aim(Tags.Apartment);
        game.Player.Key(Key.E);
        game.Player.Until(() => AppartmentManager.Instance.DoorOfAppartment[0] == 1, 2);
    }

    [Fact]
    public void A_full_bag_is_set_down_and_can_be_carried_and_thrown()
    {
        using PlayedGame game = Play.AtStation();
        TrashCollectorManager litter = TrashCollectorManager.Instance;
        // With a capacity of one, the single piece grabbed below fills the bag.
        litter.maxCapacity = 1;
        Grab(game, game.World.Find<TrashHandlerParent>()!.Owner.Children[1]);
        game.Player.Wait(3);

        Grab(game, game.Player.Find(Tags.TrashBag));
        game.Player.Wait(1);
        Assert.True(litter.trashBagPickedBool);
        game.Player.Key(Key.E);
        game.Player.Wait(3);
        Assert.False(litter.trashBagPickedBool);
        // A height between 0 and 2 shows that the thrown bag has neither stayed up in the air nor
        // fallen through the ground.
        Assert.InRange(game.Player.Find(Tags.TrashBag).Position.Y, 0, 2);
    }

    private static void Grab(PlayedGame game, SceneObject litter)
    {
        // The key acts on what the player aims at, so walking and aiming have to come first.
        game.Player.Walk(litter, within: 5);
        game.Player.Aim(litter);
        game.Player.Wait(0.2f);
        game.Player.Key(Key.E);
    }
}
