/*
 * Plays what can be bought or earned at the shop's computer: shelves, stock, packs, a fuel
 * delivery and loan repayments, paid in cash, in gold or by watching an advert. Tests click
 * through the interface and then compare balances, labels, or the quantities saved in the stock
 * file. Those that take the file's first three items rely on the catalogue's order: cola, water,
 * orange. WithShelf gives the usual start with the beverages shelf already owned.
 */
using Tarnfield.Desktop;

namespace Tarnfield.Game.Tests;

public class MarketTests
{
    private const string Cola = "Fizzo Cola", Water = "Brookwell Water";

    /// <summary>
    /// Reads the file again on each access, so asserts see what was saved and not the items in
    /// memory.
    /// </summary>
    private static List<StoreItem> StockFile => FileHandler.ReadListFromJSON<StoreItem>(StoreManager.StockFile);

    [Fact]
    public void A_shelf_and_stock_are_paid_for_and_saved()
    {
        using PlayedGame game = Play.AtStation(cash: 100, gold: 3, prefs: saved => saved.Set(ShelfCategory.Beverages.Key(), 1));
        game.Player.BuyShelf("Snacks");
        // Three units of both drinks come to 66, so the pair costs 22. The fees are cut
        // separately, to 1 and 4, and 100 - 66 - 1 - 4 leaves 29; cutting their sum of 6.60 would
        // leave 28.
        game.Player.BuyStock(3, Cola, Water);

        // Goods of 66, with 1.98 for packing and 4.62 for delivery, both cut to whole numbers.
        Assert.Equal((29, 0), (game.Cash, game.Gold));
        Assert.Equal([3, 3, 0], StockFile.Take(3).Select(item => item.quantity));
    }

    [Fact]
    public void A_shelf_drops_in_with_the_interface_put_away_and_its_gold_counted_meanwhile()
    {
        using PlayedGame game = Play.AtStation(gold: 3, prefs: saved => saved.Set(ShelfCategory.Beverages.Key(), 1));
        game.Player.OpenMarket();
        game.Player.Click("Shelves");
        game.Player.Wait(0.2f);
        game.Player.Click("Snacks shelf");
        game.Player.Wait(1);
        Assert.True(GameManager.Instance.isShelfCutScene);
        Assert.False(game.Player.Sees("-3"));
        // During the cut scene no text at all may show, which covers the usual "-3" beside the
        // gold too.
        Assert.Empty(game.World.Ui.VisibleTexts());

        // "Back" being clickable marks the interface's return; by then the label must already read
        // 0, so the price was taken while nothing was shown.
        game.Player.Until(() => game.Player.CanClick("Back"));
        Assert.Equal("0", UIManager.Instance.GoldTextField[0].Text);
    }

    [Fact]
    public void Pay_is_dead_at_a_total_of_zero_and_alive_on_the_next_receipt()
    {
        using PlayedGame game = WithShelf(cash: 100);
        game.Player.FillBasket(1, Cola);
        // Brings the only line from 1 to 0, and with it the total.
        game.Player.Click("Fewer");
        Assert.False(game.Player.CanClick("Pay"));

        game.Player.Click("Back");
        // Makes a new receipt from the basket; Pay must not stay disabled from the one before.
        game.Player.Click("Next");
        Assert.True(game.Player.CanClick("Pay"));
    }

    [Fact]
    public void A_basket_worth_exactly_the_discount_is_free()
    {
        using PlayedGame game = WithShelf(cash: 0);
        game.Player.FillBasket(1, Cola, Water, "Sunpip Orange");
        // Starts from one of each and adds three colas and one water, giving 4, 2 and 1 units and
        // a total of 90.
        foreach (int line in (int[])[0, 0, 0, 1]) game.Player.Click(StoreManager.Instance.addItemsTemp[line].plusBtn);
        Assert.Equal(90, StoreManager.Instance.grandTotal);
        Assert.True(game.Player.Sees("100% off"));

        game.Player.Click("Get discount");
        // The discount covers the whole 90, so the advert alone must deliver the goods to a player
        // with no cash.
        game.Player.WatchAdvert();
        Assert.Equal([4, 2, 1], StockFile.Take(3).Select(item => item.quantity));
    }

    [Fact]
    public void The_pack_that_was_shown_is_the_one_granted()
    {
        using PlayedGame game = WithShelf(cash: 0);
        game.Player.OpenMarket();
        game.Player.Wait(0.1f);
        productPackManager pack = World.Current.All<productPackManager>()[0];
        // Turns the pictures on the pack into product positions by matching sprites, before the
        // click can change them. A picture without a matching card gives -1, which no item's id
        // would equal.
        int[] shown =
        [
            .. pack.AllRewardImages.Where(slot => slot.IsActive)
                .Select(slot => StoreManager.Instance.productsBoxes.FindIndex(card => card.productImage.Sprite == slot.Sprite)),
        ];

        game.Player.Click("Beverages pack");
        game.Player.WatchAdvert();
        Assert.NotEmpty(shown);
        // Stock was empty, so items with a quantity of 1 are what the pack granted; their ids must
        // match the pictures in the same order.
        Assert.Equal(shown, StockFile.Where(item => item.quantity == 1).Select(item => item.id));
    }

    [Fact]
    public void Instant_delivery_is_offered_to_a_player_who_paid_to_be_rid_of_interstitials()
    {
        // Interstitials are switched on here so that the refusal asserted below comes from the
        // player's purchase and not from the settings.
        HostOptions interstitials = new() { Settings = new HostSettings { InterstitialAdverts = true } };
        using PlayedGame game = Play.AtStation(cash: 500, options: interstitials, prefs: saved =>
        {
            saved.Set(TarnfieldAdsManager.NoAdvertsKey, 1);
            saved.Set("oneTimeDeleteAdPref", 1);
        });
        Assert.False(TarnfieldAdsManager.Instance.CanShowInterstitialAd());

        game.Player.OpenFuelSupply();
        game.Player.Click("100 Litres");
        game.Player.Click("Instant Delivery");
        // The rewarded advert must still play for this player, send the tanker and leave the
        // computer closed.
        game.Player.WatchAdvert();

        Assert.True(TankerArrivedFlow.Instance.IsUnderWay);
        Assert.False(ComputerManager.Instance.iscomputerIntrected);
    }

    [Fact]
    public void An_advert_pays_one_instalment_of_the_loan()
    {
        using PlayedGame game = Play.AtStation(prefs: saved =>
        {
            saved.Set("remLoan", 5000f);
            saved.Set(ConstantsManager.phoneRingOnce, 1);
        });
        game.Player.OpenMarket();
        game.Player.Click("Loan");
        game.Player.Click("Free repayment");
        game.Player.WatchAdvert();
        game.Player.Wait(1.5f);

        // One instalment is 60, so a loan of 5000 drops to 4940.
        Assert.Equal(4940, Prefs.GetFloat("remLoan"));
    }

    [Fact]
    public void A_short_stock_file_is_merged_on_any_start()
    {
        using PlayedGame game = Play.AtStation(prefs: saved => saved.Set("FirsttimeAfterBuild1", 1));
        // Leaves a file with one item, the third product; the copy made by "with" keeps the live
        // item's quantity as it was.
        FileHandler.SaveToJSON([StoreManager.Instance.StoreItems[2] with { quantity = 7 }], StoreManager.StockFile);
        game.Relaunch();
        game.Player.Enter();

        Assert.Equal(Catalogue.Products.Count, StoreManager.Instance.StoreItems.Count);
        // The saved 7 must come back in the third place, with the items missing from the file
        // filled in at 0.
        Assert.Equal([0, 0, 7], StockFile.Take(3).Select(item => item.quantity));
    }

    private static PlayedGame WithShelf(float cash) => Play.AtStation(cash, prefs: saved => saved.Set(ShelfCategory.Beverages.Key(), 1));
}
