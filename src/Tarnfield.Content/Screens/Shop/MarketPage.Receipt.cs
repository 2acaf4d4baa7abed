/*
 * Builds the market's receipt: a scrolling list of ordered products beside the totals, the Pay
 * button and the advert discount. BuildReceipt leaves its labels and buttons in StoreManager and
 * RvSystem, which hold the order and its figures, and gives the store a template whose rows come
 * from BuildLine. The page is returned hidden for MarketPage.Build to place.
 */
using static Tarnfield.Content.ShopLook;

namespace Tarnfield.Content;

internal static partial class MarketPage
{
    private static Column BuildReceipt(StoreManager store, RvSystem offers)
    {
        static Row Sum(string title, Label amount) =>
            new Row { FillsWidth = true, Height = 44 }.Around(Text(title, 26, Muted), new Spacer(), amount);

        Column lines = new(12) { Justify = Align.Start, Padding = 8 };
        store.pDParentInCanvas = lines;
        // BuildLine is passed, not called, so a row is made when the template is used. The rows
        // belong in the list stored just above.
        store.pDInstance = new Template("Receipt line", BuildLine);
        store.payBtn = new PrimaryButton("Pay") { FillsWidth = true }.Does(store.BuyAddedItems);
        store.payBtnHelp = Pointer(store.payBtn);

        // The discount keeps a reference to Pay, so that button must exist first.
        RvButton discount = offers.MarketDiscountRv = new RvButton
        {
            rvBtn = new AdvertButton("Get discount") { FillsWidth = true },
            AutoPurchase = store.payBtn,
            DiscountText = Text("", 28, Palette.Reputation),
            afterDiscountAmount = Text("", 28),
        };

        // List, gap and totals take 840 + 24 + 416 = 1280, and the title, gap and body 72 + 16 +
        // 672 = 760: the whole page, with nothing to spare.
        Column receipt = new Column(16) { Align = Align.Start }.Around(
            new Label("Your order", 44, Palette.Ink) { Height = 72 },
            new Row(24)
            {
                new ScrollView(lines) { Size = new(LineWidth + 40, ReceiptHeight) },
                new Column(12) { Background = Skins.Card, Padding = 32, Size = new(TotalsWidth, ReceiptHeight) }.Around(
                    Sum("Goods", store.sumTotalText = Text("", 28)),
                    Sum("Packing", store.packagingCostText = Text("", 28)),
                    Sum("Delivery", store.deliveryCostText = Text("", 28)),
                    Sum("Total", store.grandTotlText = Text("", 40)),
                    store.payBtn,
                    new Spacer(),
                    Sum("With an advert", discount.DiscountText),
                    Sum("You pay", discount.afterDiscountAmount),
                    discount.rvBtn),
            });
        store.finalReceiptMenu = receipt;
        return receipt.Hidden();
    }

    private static Row BuildLine()
    {
        SelectedItemClass line = new()
        {
            PDImage = new Picture(null, 80),
            pdName = Text("", 28),
            pdQuantity = new Label("", 32, Palette.Ink) { Width = 56 },
            pdTotal = Text("", 32),
        };
        // The buttons call methods of the line itself, so they can't be made inside its
        // initializer.
        line.minusBtn = new IconButton(Icons.Minus, line.DecreaseQuantity).Called("Fewer");
        line.plusBtn = new IconButton(Icons.Plus, line.IncreaseQuantity).Called("More");
        return new Row(12) { Background = Skins.Card, Size = new(LineWidth, 96), Padding = new(16, 0) }.With(line).Around(
            line.PDImage, line.pdName, new Spacer(), line.minusBtn, line.pdQuantity, line.plusBtn,
            new Row(4) { Width = 128, Justify = Align.End }.Around(Text("$", 32, Palette.Cash), line.pdTotal));
    }
}
