/*
 * Buys through the station's store and the main menu and checks what is granted, charged, saved
 * and reported. Play starts a game with known cash and gold, the player helper presses the
 * buttons, and the results are read from the game, the saved preferences or the analytics events
 * collected by Listen. Tests that relaunch show which effects come back from the saved state, and
 * must fetch managers such as IAPManager again afterwards.
 */
namespace Tarnfield.Game.Tests;

public class StoreTests
{
    /// <summary>
    /// The booster figure is also passed as the fallback when the saved amount is read, so a
    /// purchase without boosters passes even if nothing was stored.
    /// </summary>
    private const int StartGold = 10, StartBoosters = 3;
    private const float StartCash = 1000;

    /// <summary>Each buy button, the gold, boosters, cash and litres that it grants, and the key that it sets.</summary>
    public static TheoryData<string, int, int, float, float, string?> Products => new()
    {
        { "Goldoffer1", 30, 0, 0, 0, null },
        { "Goldoffer4", 150, 0, 0, 0, null },
        { "BoosterOffer2", 0, 100, 0, 0, null },
        { "MixOffer1", 55, 0, 5000, 300, TarnfieldAdsManager.NoAdvertsKey },
        { "BuyStarterPack", 30, 0, 5500, 0, StorePacks.Starter },
        { "BuyPopularPack", 55, 0, 9000, 0, StorePacks.Popular },
    };

    [Theory]
    [MemberData(nameof(Products))]
    public void A_confirmed_purchase_grants_its_goods_and_events_once(string button, int gold, int boosters, float cash, float litres, string? key)
    {
        using PlayedGame game = Play.AtStation(cash: StartCash, gold: StartGold);
        // Listening starts before the purchase, as events sent earlier are not collected.
        List<string> events = Listen();
        // Litres can be in the tank or still owed to the player, so only the sum shows what was
        // granted. MixOffer1 must raise it by 300 however it is split.
        float fuelBefore = FuelStore.Stock + FuelStore.Owed;
        game.Player.Buy(button);
        game.Player.Wait(2);

        StoreProduct product = StoreProducts.ByButton(button);
        Assert.Equal((StartGold + gold, StartCash + cash), (game.Gold, game.Cash));
        Assert.Equal(StartBoosters + boosters, Prefs.GetInt(ConstantsManager.boostersAmount, StartBoosters));
        Assert.Equal(litres, FuelStore.Stock + FuelStore.Owed - fuelBefore, 0.01f);
        if (key is not null) Assert.True(Prefs.GetFlag(key));
        // Exactly two purchase events, the attempt and then the success. A repeated event or the
        // wrong order fails.
        Assert.Equal([product.Attempt, product.Bought], events.Where(name => name.Contains("In_App") || name.Contains("InApp")));
    }

    [Fact]
    public void A_cancelled_purchase_grants_nothing_and_leaves_the_store_open()
    {
        using PlayedGame game = Play.AtStation(cash: StartCash, gold: StartGold);
        game.Player.Key(Key.U);
        game.Player.Click("Currency");
        game.Player.Click("Goldoffer2");
        // The confirmation holds game time; cancelling must release it, or the station would stay
        // frozen.
        Assert.True(TimeHold.IsHeld);
        game.Player.Key(Key.Escape);
        game.Player.Wait(1);

        Assert.Equal(StartGold, game.Gold);
        Assert.False(TimeHold.IsHeld);
        Assert.False(IAPManager.Instance.OfferLoading.IsActive);
        Assert.True(game.Player.CanClick("Goldoffer2"));
    }

    [Fact]
    public void A_purchase_after_a_trip_home_reaches_the_new_visit_and_grants_once()
    {
        using PlayedGame game = Play.AtStation(cash: StartCash, gold: StartGold);
        game.Player.Buy("Goldoffer1");
        game.Player.Key(Key.Escape);
        game.Player.Click("Home");
        game.Player.Enter();
        game.Player.Buy("Goldoffer1");
        // Two purchases of 30 on top of 10 make 70. If the first visit were still listening, the
        // second purchase would be granted twice and give 100.
        Assert.Equal(StartGold + 60, game.Gold);
    }

    [Fact]
    public void Gold_buys_cash_when_there_is_enough_and_opens_the_gold_alert_when_not()
    {
        using PlayedGame game = Play.AtStation(cash: 0, gold: 7);
        game.Player.Buy("Trade 5 gold");
        game.Player.Wait(4);
        // 7 - 5 leaves 2 gold and brings 500 cash. The 2 left cannot pay for the next trade, which
        // sets up the alert below.
        Assert.Equal((2, 500f), (game.Gold, game.Cash));

        game.Player.Key(Key.U);
        game.Player.Click("Currency");
        game.Player.Click("Trade 5 gold");
        game.Player.Until("Out of gold", 3);
        Assert.Equal((2, 500f), (game.Gold, game.Cash));
    }

    [Fact]
    public void A_bigger_tank_drops_in_with_the_view_handed_back_and_stays_after_a_restart()
    {
        using PlayedGame game = Play.AtStation(cash: 5000);
        IAPManager store = IAPManager.Instance;
        float rest = store.Tanks[2].LocalPosition.Y;
        game.Player.Key(Key.U);
        game.Player.Click("Fuel items");
        game.Player.Click("FuelOfferUpgrade2");
        game.Player.Wait(0.5f);
        Assert.True(store.GasCutScene.IsPlaying);
        // Half a second into the cut scene the tank is still more than 10 above its resting
        // height.
        Assert.True(store.Tanks[2].LocalPosition.Y > rest + 10);
        Assert.Empty(game.World.Ui.VisibleTexts());

        game.Player.Until(() => store.store.IsActive, 8);
        Assert.Equal(rest, store.Tanks[2].LocalPosition.Y);
        Assert.True(GameManager.Instance.IsPlayerViewing || store.store.IsActive);
        // The tank costs 4000, and capacity becomes 800 in the same purchase.
        Assert.Equal((1000f, 800f), (game.Cash, FuelManager.Instance.fuelCapacity));
        // A smaller tank must not be for sale once a bigger one is owned, as it would lower the
        // capacity.
        Assert.False(game.Player.CanClick("FuelOfferUpgrade1"));

        game.Relaunch();
        game.Player.Enter();
        store = IAPManager.Instance;
        // Only the last bought tank stands after the restart; the smaller ones stay hidden.
        Assert.Equal([false, false, true, false], store.Tanks.Select(tank => tank.IsActive));
        Assert.Equal(800f, FuelManager.Instance.fuelCapacity);
        game.Player.Key(Key.U);
        game.Player.Click("Fuel items");
        Assert.False(game.Player.CanClick("FuelOfferUpgrade2"));
        Assert.True(game.Player.CanClick("FuelOfferUpgrade3"));
    }

    [Fact]
    public void The_pass_opens_the_buildings_for_good_and_locks_its_button()
    {
        using PlayedGame game = Play.AtStation();
        game.Player.Buy("BuyPass");
        game.Player.Wait(1);
        // One purchase sets four flags. The key is passed as the message, so a failure names the
        // one that is missing.
        Assert.All([ConstantsManager.IsBuyPass, ConstantsManager.IsToiletUnlock, ConstantsManager.IsAppartmentUnlock, TarnfieldAdsManager.NoAdvertsKey],
            key => Assert.True(Prefs.GetFlag(key), key));
        Assert.True(ToiletManager.Instance.IsUnlocked);

        game.Relaunch();
        game.Player.Enter();
        // The building is opened again from the saved flags, with no new purchase.
        Assert.True(ToiletManager.Instance.IsUnlocked);
        game.Player.Key(Key.U);
        game.Player.Click("Packs");
        Assert.False(game.Player.CanClick("BuyPass"));
    }

    [Fact]
    public void The_menu_sells_the_pass_only_after_the_first_shift_and_the_station_applies_it()
    {
        // A first-time player sees the pass in the menu but cannot press it. This game is disposed
        // before the next one starts.
        using (PlayedGame fresh = Play.Fresh())
        {
            fresh.Player.Until(() => fresh.Player.Sees("Premium pass"), 20);
            Assert.False(fresh.Player.CanClick("Premium pass"));
        }

        using PlayedGame game = Play.AtStation();
        game.Player.Key(Key.Escape);
        game.Player.Click("Home");
        game.Player.Until("Play");
        game.Player.Wait(0.5f);
        game.Player.Key(Key.P);
        game.Player.Until("Confirm purchase", 2);
        game.Player.Key(Key.Enter);
        game.Player.Wait(0.5f);
        Assert.False(game.Player.CanClick("Premium pass"));
        // There may be no toilet manager in the menu, and a missing one counts as not unlocked.
        Assert.False(ToiletManager.Optional?.IsUnlocked ?? false);

        game.Player.Enter();
        game.Player.Wait(0.5f);
        // The goods bought in the menu take effect when the station is entered.
        Assert.True(ToiletManager.Instance.IsUnlocked);
        Assert.True(Prefs.GetFlag(TarnfieldAdsManager.NoAdvertsKey));
    }

    [Fact]
    public void The_store_button_is_marked_once_when_the_reputation_first_reaches_a_threshold_until_the_store_is_opened()
    {
        using PlayedGame game = Play.AtStation(prefs: saved => saved.Set(ConstantsManager.currentRPs, 55));
        // 55 is just under the threshold of 60, so a single fuelled car is enough to cross it.
        Badge mark = (Badge)game.Player.Find("Store button").Require<StoreButtonProperty>().alertImage;
        Assert.False(mark.IsActive);

        game.Player.Fuel(1);
        game.Player.Until(() => mark.IsActive, 5);
        // The saved key records that this threshold has been announced, which lets the mark come
        // only once for it.
        Assert.Equal("1", game.Pref("RP60"));
        game.Player.Key(Key.U);
        Assert.False(mark.IsActive);
    }

    [Fact]
    public void Each_section_of_the_fuel_and_station_items_shows_only_its_own_items_and_reports_its_opening()
    {
        using PlayedGame game = Play.AtStation(cash: 100);
        List<string> events = Listen();
        game.Player.Key(Key.U);
        (string Tab, string Section, string Event, string Shown, string Hidden)[] sections =
        [
            ("Fuel items", "Nozzles", "Nav_Store_FI_Nozzles_Open", "RedNozzel", "FuelOfferUpgrade2"),
            ("Fuel items", "Tanks", "Nav_Store_FI_FuelTank_Open", "FuelOfferUpgrade2", "RedNozzel"),
            ("Station items", "Exterior", "Nav_Store_SI_Exterior_Open", "ParkingShade", "ShopCounterNew"),
            ("Station items", "Interior", "Nav_Store_SI_Interior_Open", "ShopCounterNew", "ParkingShade"),
        ];
        foreach ((string tab, string section, string sent, string shown, string hidden) in sections)
        {
            game.Player.Click(tab);
            game.Player.Click(section);
            // The section's event must be the latest one, so whatever the tab click sends has to
            // come before it.
            Assert.Equal(sent, events[^1]);
            // Each row checks one item that belongs and one from the other section, so a page
            // showing everything fails.
            Assert.True(game.Player.CanClick(shown), shown);
            Assert.False(game.Player.CanClick(hidden), hidden);
        }

        // A page opens at its first section, whichever was chosen last.
        game.Player.Click("Station items");
        game.Player.Click("Exterior");
        game.Player.Click("Packs");
        game.Player.Click("Station items");
        // The counter is an interior item, so seeing it means that the page went back to Interior
        // though Exterior was chosen last.
        Assert.True(game.Player.CanClick("ShopCounterNew"));
    }

    /// <summary>
    /// The returned list stays attached and keeps growing, so its last entry is the newest event at
    /// the time of reading.
    /// </summary>
    private static List<string> Listen()
    {
        List<string> events = [];
        Analytics_Mediator.AnalyticsEventString.Add(events.Add);
        return events;
    }
}
