/*
 * Checks when offers appear, how they close and what buying one leaves behind. Three kinds are
 * covered: full-screen offers held back by an open store, packs shown over play, and the pass
 * offered after leaving the wash bay. Most checks are about timing, so the waits and limits form
 * the bounds being tested, and changing them changes what is proved. The last test cuts a pack's
 * reveals short with a restart.
 */
namespace Tarnfield.Game.Tests;

public class OfferTests
{
    [Fact]
    public void A_full_screen_offer_waits_while_the_store_is_open_and_can_be_closed_within_five_seconds()
    {
        using PlayedGame game = Play.AtStation();
        IAPManager store = IAPManager.Instance;
        game.Player.Key(Key.U);
        // Asked for while the store is open, so the offer must be held, not dropped: it appears
        // within 4 seconds of the store closing.
        store.DisplayOffers();
        game.Player.Wait(25);
        Assert.DoesNotContain(store.RandomPremiumOffers, offer => offer.IsActive);

        game.Player.Key(Key.Escape);
        game.Player.Until(() => store.RandomPremiumOffers[0].IsActive, 4);
        // The close button is withheld at first and must come within 5.2 seconds, which is the
        // five-second limit with a little slack.
        Assert.False(game.Player.CanClick("Close"));
        game.Player.Until(() => game.Player.CanClick("Close"), 5.2f);
        game.Player.Key(Key.Escape);
        game.Player.Until(() => !store.RandomPremiumOffers[0].IsActive, 2);

        // The next one is the next panel, and only after the interval.
        store.DisplayOffers();
        // Nothing may show in these 25 seconds, although the same request brought the first offer
        // soon after the store closed.
        game.Player.Wait(25);
        Assert.DoesNotContain(store.RandomPremiumOffers, offer => offer.IsActive);
    }

    [Fact]
    public void A_bought_pack_goes_at_once_and_a_bought_one_is_never_shown_again()
    {
        using PlayedGame game = OnlyTheStarterPackLeft(out inGamePackManager packs);
        game.Player.Wait(1.5f);
        // With the two dearer packs owned, the choice can fall only on the starter pack, at index
        // 2.
        Assert.Equal([false, false, true], packs.packs.Select(pack => pack.IsActive));

        // K starts the purchase of the shown pack and Enter confirms it, without the pointer being
        // freed.
        game.Player.Key(Key.K);
        game.Player.Wait(0.3f);
        game.Player.Key(Key.Enter);
        game.Player.Wait(1);
        Assert.Equal(1, Prefs.GetInt(StorePacks.Starter));
        Assert.DoesNotContain(packs.packs, pack => pack.IsActive);

        // A longer wait after the purchase, to catch a pack that is brought back by a later turn.
        game.Player.Wait(6);
        Assert.DoesNotContain(packs.packs, pack => pack.IsActive);
    }

    [Fact]
    public void A_pack_can_be_closed_at_once_and_counts_down_to_its_going()
    {
        using PlayedGame game = OnlyTheStarterPackLeft(out inGamePackManager packs);
        game.Player.Wait(7);
        Assert.True(game.Player.Sees("Skip in"));
        // The pointer stays captured while a pack is up, so closing has to work from the keyboard.
        Assert.True(game.World.Input.PointerCaptured);

        game.Player.Key(Key.X);
        game.Player.Wait(0.5f);
        Assert.DoesNotContain(packs.packs, pack => pack.IsActive);
    }

    [Fact]
    public void Walking_away_from_the_wash_bay_offers_the_pass_a_little_later_and_not_again_soon()
    {
        using PlayedGame game = Play.AtStation();
        IAPManager store = IAPManager.Instance;
        // Going near the wash bay and then off to the pump is what sets the offer going.
        game.Player.Walk(StationPlan.Forecourt.OutsideWash.Position + new Vector3(4, 0, -1));
        game.Player.Walk(StationPlan.Forecourt.Pump.Position + new Vector3(12, 0, 6));
        game.Player.Wait(10);
        Assert.False(store.PassPanel.IsActive);
        // Together with the 10 quiet seconds before, this puts the offer between 10 and 18 seconds
        // after the walk.
        game.Player.Until(() => store.PassPanel.IsActive, 8);
        Assert.True(game.Player.Sees("Premium pass"));

        game.Player.Key(Key.Escape);
        game.Player.Walk(StationPlan.Forecourt.OutsideWash.Position + new Vector3(4, 0, -1));
        game.Player.Walk(StationPlan.Forecourt.Pump.Position + new Vector3(12, 0, 6));
        // Twenty seconds outlasts the 18 in which the first offer had to come, so a repeat would
        // be seen.
        game.Player.Wait(20);
        Assert.False(store.PassPanel.IsActive);
    }

    [Fact]
    public void The_VVIP_pack_is_stored_whole_before_its_reveals_so_leaving_midway_loses_nothing()
    {
        using PlayedGame game = Play.AtStation(cash: 0, gold: 0);
        game.Player.Key(Key.U);
        game.Player.Click("Packs");
        game.Player.Click("BuyVVIPPack");
        game.Player.Key(Key.Enter);
        game.Player.Wait(1);
        Assert.True(iapStoreHelper.Instance.RevealCamera.Enabled);
        // The reveal is still running here, so these saved values prove that storing does not wait
        // for it.
        Assert.Equal(("3", "1", "1"), (game.Pref(IAPManager.LastActiveTankKey), game.Pref("Statue"), game.Pref(StorePacks.Vvip)));

        game.Relaunch();
        game.Player.Enter();
        game.Player.Wait(0.5f);
        Assert.All(iapStoreHelper.Instance.paintingAndTable, decoration => Assert.True(decoration.IsActive));
        Assert.True(IAPManager.Instance.Tanks[3].IsActive);
        Assert.Equal(1200f, FuelManager.Instance.fuelCapacity);
        // Both started at zero, so these are the pack's goods granted exactly once, with nothing
        // added again by the restart.
        Assert.Equal((90, 12000f), (game.Gold, game.Cash));
    }

    /// <summary>A station whose two dearer packs are bought, showing the one pack left.</summary>
    private static PlayedGame OnlyTheStarterPackLeft(out inGamePackManager packs)
    {
        PlayedGame game = Play.AtStation(seed: 3, prefs: saved =>
        {
            // Saved before the game starts, so both packs count as bought by the time one is
            // chosen.
            saved.Set(StorePacks.Vvip, 1);
            saved.Set(StorePacks.Popular, 1);
        });
        packs = inGamePackManager.Instance;
        packs.ShowRandomPack();
        return game;
    }
}
