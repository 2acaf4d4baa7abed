/*
 * Builds the market page of the office computer, with a list of products, a grid of shelves and
 * the receipt, plus the alert for locked items. Build makes both lists, lets two tabs switch
 * between them, and wires the tutorial's hand and countdown into the same buttons. BuildCard,
 * BuildPack and BuildShelves each tie widgets to a component whose methods answer the clicks.
 * ComputerScreen.Build must have run before, since the page is added to its holder.
 * Progress.ShelfStageDone separates the guided first visit from later ones.
 */
using static Tarnfield.Content.ShopLook;

namespace Tarnfield.Content;

/// <summary>The computer's market: products, shelves and the receipt.</summary>
internal static partial class MarketPage
{
    /// <summary>
    /// Header, list and footer take 72 + 584 + 72, and two gaps of 16 make 760, the height of the
    /// computer's page.
    /// </summary>
    private const float ListHeight = 584;
    private static readonly Vector2 ListSize = new(1280, ListHeight), CardSize = new(236, 248);

    /// <summary>The frame of a ticked card, as a chosen fuel package has.</summary>
    private static readonly Sprite Chosen = Sprite.Rounded(Color.Clear, 22, 0, Palette.Fuel, 7);

    private static readonly Sprite NeedsShelf = Sprite.Rounded(Palette.Fuel.Darker(0.1f), 16);
    /// <summary>
    /// These follow the order of Catalogue.Shelves, as BuildShelves picks an icon by the shelf's
    /// position. A new shelf needs its icon at the same index.
    /// </summary>
    private static readonly Sprite[] ShelfIcons = [Icons.Drinks, Icons.Snacks, Icons.Tobacco, Icons.Jewellery, Icons.Perfume, Icons.Decor];

    // The receipt.
    private const float LineWidth = 800, TotalsWidth = 416, ReceiptHeight = 672;

    public static void Build(ScenePlan scene, Canvas panels)
    {
        StoreManager store = scene.The<StoreManager>();
        TutorialHandler tutorial = scene.The<TutorialHandler>();
        HomeOptionsManager home = scene.The<HomeOptionsManager>();

        // After the computer's own four tabs.
        Tab productsTab = new Tab("Products", icon: Icons.Box).OnKeys(Key.Digit6), shelfTab = new Tab("Shelves", icon: Icons.Shelf).OnKeys(Key.Digit7);
        // The tutorial, the home manager and the shop hold these same two buttons, so whatever one
        // of them changes shows for the others.
        tutorial.productsTab = home.productBtn = productsTab;
        tutorial.ShelfTab = scene.The<ShopModule>().unlockShelf = shelfTab;
        // It points from above: the cards below would cover it, and from the side it would cover the other tab.
        PointingHand productsHand = Pointer(productsTab).Anchored(Anchor.Top, -24, -4).Turned(-145);
        ScrollView products = new(BuildProducts(store)) { Size = ListSize };
        Grid shelves = BuildShelves(onBought: () =>
        {
            // Past the shelf stage a purchase needs no guiding. During it, buying a shelf opens
            // the Products tab and brings the hand to it.
            if (Progress.ShelfStageDone) return;
            productsTab.Interactable = true;
            tutorial.HideHand(productsHand);
            tutorial.ShowHand(productsHand);
        });

        Label footer = Text("Tick what you want to order.", 26, Muted);
        void Choose(bool showProducts)
        {
            // A single flag sets the lists, the tabs and the footer, so one list shows and the
            // other hides. With false, the products go and the shelves tab is the selected one.
            products.Shown = productsTab.Selected = showProducts;
            shelves.Shown = shelfTab.Selected = !showProducts;
            footer.Text = showProducts ? "Tick what you want to order." : "A shelf is paid for in gold, and its products can then be ordered.";
        }

        DummyTimer countdown = BuildCountdown();
        // When the countdown ends, the store's own market step runs before the tutorial's.
        countdown.Finished.Wire(store.StoreOptionClicked, tutorial.marketClick);
        // Opening the shelves also decides whether Products can be clicked: during the shelf stage
        // it stays shut until Beverages is bought, so that the player buys a shelf before
        // ordering.
        shelfTab.Does(() => Choose(showProducts: false),
            () => productsTab.Interactable = Progress.ShelfStageDone || ShelfCategory.Beverages.IsBought());
        // The countdown covers the page just while the shelf stage lasts; after that the same step
        // keeps it hidden.
        productsTab.Does(() => Choose(showProducts: true), productsHand.Hide, () => countdown.Owner.Shown = !Progress.ShelfStageDone);

        RvSystem offers = scene.The<RvSystem>();
        // The receipt is called up first, and the two offers are told afterwards.
        store.nextButton = new PrimaryButton("Next") { Size = new(240, 72) }
            .Does(store.FinalReceiptMenuCall, offers.MarketRewardNow, offers.DiscountAdEvent);
        store.nextButtonHelp = Pointer(store.nextButton);
        store.balanceAvailableText = Text("0", 36).Shows(CashStore.Number);
        store.productSelectionMenu = new Column(16) { FillsHeight = true }.Around(
            new Row { Size = new(ListSize.X, 72) }.Around(productsTab, shelfTab, new Spacer()),
            new Widget { Size = ListSize }.Around(products, shelves.Hidden()),
            new Row { Size = new(ListSize.X, 72) }.Around(footer, new Spacer(), store.nextButton));

        // It lies in the header's gap, so that it never stands between the player and a step of the tutorial.
        home.ProductsOverlay =
            new Picture(Color.Clear) { Size = new(400, 72), Anchor = Anchor.Top, LocalPosition = new(100, 0, 0), Enabled = false };
        scene.The<UIManager>().marketMenu =
            ComputerScreen.AddPage(scene, new Widget("Market page") { FillsWidth = true, FillsHeight = true }.Around(
            store.productSelectionMenu,
            BuildReceipt(store, offers),
            new Row(8) { Anchor = Anchor.TopRight, Height = 72, Background = Skins.Card, Padding = new(24, 0) }
                .Around(Text("Balance", 24, Muted), Text("$", 36, Palette.Cash), store.balanceAvailableText),
            home.ProductsOverlay,
            countdown.Owner));
        // The alert goes on the panels canvas and not on the page, and needs the shelf tab for its
        // button.
        scene.The<UIManager>().lockedItemAlert = panels.Add(BuildLockedAlert(shelfTab));
    }

    private static Column BuildProducts(StoreManager store)
    {
        Column sections = new(16) { Align = Align.Start, Padding = new(8, 0, 24, 16) };
        foreach (ShelfCategory category in Enum.GetValues<ShelfCategory>())
        {
            // The cards are gathered into a list because they are used three times below. A lazy
            // query would build new cards at each use, and the store would hold others than those
            // on screen.
            List<ProductInfoClass> cards = [.. Catalogue.On(category).Select(BuildCard)];
            store.productsBoxes.AddRange(cards);
            // The category's number is the index into Catalogue.Shelves, so the enum and that list
            // must keep the same order.
            sections.Add(Text(Catalogue.Shelves[(int)category].Title, 32, Catalogue.Shelves[(int)category].Color));
            sections.Add(new Grid(5) { cards.Select(card => card.Owner), BuildPack(cards) });
        }

        return sections;
    }

    private static ProductInfoClass BuildCard(Product product)
    {
        // Go by the contents: availableObj is the frame and tick of a chosen card, not a sign of
        // stock, and unavailableObj is the tag that asks for a shelf.
        ProductInfoClass card = new()
        {
            productID = product.Id,
            shelfName = product.Shelf,
            productImage = new Picture(ProductTemplates.LookOf(product).Picture, 132),
            nameBox = new Label(product.Name, 22, Palette.Ink) { Height = 52 },
            priceBox = Text("", 30, Palette.Cash.Darker(0.2f)),
            quantityBox = Text("", 22),
            availableObj = new Widget
            {
                new Picture(Chosen).Stretched(),
                new Picture(Skins.Round(Palette.Cash), 60) { Anchor = Anchor.TopRight, Margin = 8 }.Around(new Picture(Icons.Tick, 40)),
            }.Stretched().Hidden(),
            unavailableObj = new Row(6) { Background = NeedsShelf, Padding = new(10, 4), Anchor = Anchor.TopLeft, Margin = 8 }
                .Around(new Picture(Icons.Shelf, 28), Text("Needs shelf", 18, Color.White)),
        };
        card.selectionBtn =
            new Button(card.ItemSelection) { Name = product.Name, Sprite = Skins.Card, Size = CardSize, Padding = new(16, 8) }.Around(
            new Column(0)
            {
                card.productImage,
                card.nameBox,
                new Row(6) { FillsWidth = true, Height = 36 }
                    .Around(card.priceBox, new Spacer(), Text("In stock", 20, Muted), card.quantityBox),
            },
            card.availableObj,
            card.unavailableObj);
        // It has the same size as the selection button and lies in the same widget, so while shown
        // it covers the card and a click reaches LockedItem instead.
        card.lockedBtn = new Button(card.LockedItem) { Name = "Locked " + product.Name, Sprite = Cover, Size = CardSize }
            .Around(new Picture(Icons.Lock, 72));
        card.productHandTut = CardPointer(card.selectionBtn);
        // Attach returns the component, not the widget. BuildProducts gets back to the widget
        // through the card's Owner.
        return new Widget { card.selectionBtn, card.lockedBtn }.Attach(card);
    }

    /// <summary>
    /// Makes the advert card that closes a category's grid. It reads the first card for its name,
    /// so a category must have at least one product.
    /// </summary>
    private static Widget BuildPack(List<ProductInfoClass> cards)
    {
        productPackManager pack = new()
        {
            allproductsOfthisCategory = cards,
            AllRewardImages = [new(null, 96), new(null, 96), new(null, 96)],
            SelectionBtn = new AdvertButton("Free").Called($"{cards[0].shelfName} pack"),
            OverlayBtn = new Picture(Cover) { Size = CardSize, BlocksPointer = true }.Around(new Picture(Icons.Lock, 72)),
        };
        // Wrapping each picture in its own frame keeps frames and pictures at the same indexes.
        pack.AllRewardFrames = [.. pack.AllRewardImages.Select(picture => new Widget().Around(picture))];
        pack.SelectionBtn.Does(() => pack.RewardBtnEvent(pack.SelectionBtn), pack.GiveProductAsAReward);
        // Three pictures of 96 that overlap by 28 take 288 - 56 = 232, which just fits the card's
        // width of 236.
        return new Widget { Background = Skins.Card, Size = CardSize }.With(pack).Around(
            new Column(12)
            {
                Text("Sample pack", 26, Palette.Reputation),
                new Row(-28) { pack.AllRewardFrames },
                pack.SelectionBtn,
            },
            pack.OverlayBtn);
    }

    /// <summary>
    /// Three cards of 400 with two gaps of 24 take 1248 of the 1280, and two rows take 560 of the
    /// 584, so six shelves fit without scrolling and a seventh would not.
    /// </summary>
    private static Grid BuildShelves(Action onBought) => new(3, 24)
    {
        Catalogue.Shelves.Select((shelf, number) =>
        {
            // The position in the catalogue serves as the category and as the icon's index, so
            // moving a shelf there changes which one this card sells.
            PurchaseShelf card = new()
            {
                myName = (ShelfCategory)number,
                RequireGoldForthisShelf = shelf.Gold,
                price = Text("", 36),
                PurchaseText = new Row(8) { new Picture(Icons.Tick, 44), Text("Purchased", 28, Muted) }.Hidden(),
            };
            card.bought.Wire(onBought);
            // The price label must be set by now, since it becomes part of this row. The Purchased
            // row starts hidden in its place.
            card.BuyNow = new Row(8) { Text("Buy now", 28, Muted), new Picture(Icons.Gold, 44), card.price };
            card.SelectionButton = new Button { Name = $"{shelf.Title} shelf", Sprite = Skins.Card, Size = new(400, 268) }
                .Around(new Column(12)
            {
                new Picture(Tintable) { Color = shelf.Color.Lighter(0.7f), Padding = new(48, 12) }
                    .Around(new Picture(ShelfIcons[number], 96)),
                Text($"{shelf.Title} shelf", 32),
                card.BuyNow,
                card.PurchaseText,
            });
            // In the corner beside the picture, so that it leaves the name and the price readable.
            card.HandTut = Pointer(card.SelectionButton).Anchored(Anchor.TopRight, -24, -24);
            return card.SelectionButton.With(card);
        }),
    };

    private static DummyTimer BuildCountdown()
    {
        DummyTimer timer = new() { timerText = Text("5", 120, Palette.Teal) };
        // The picture needs no variable: attaching the timer makes it the timer's Owner, through
        // which Build places it and shows it.
        new Picture(Palette.Cream) { FillsWidth = true, FillsHeight = true, BlocksPointer = true }
            .Around(new Column { Text("Connecting to the wholesaler", 44), timer.timerText }).With(timer).Hidden();
        return timer;
    }

    private static Picture BuildLockedAlert(Button shelfTab)
    {
        // The button is made without an action, because that action hides the panel and the panel
        // contains the button.
        PrimaryButton toShelves = new("See shelves");
        LockedItemAlert alert = new() { message = new Label("", 34, Palette.Ink) { MaxWidth = 720 }, actionButton = toShelves };
        // The alert has no owner until it is attached below; the lambda asks for it on closing, by
        // which time it is set.
        Dialog panel = new("Locked", () => alert.Owner.Hide()) { new Picture(Icons.Lock, 128), alert.message, toShelves };
        // Clicking the real tab runs its steps too, so the list changes and the Products tab is
        // checked again.
        toShelves.Does(panel.Hide, shelfTab.Click);
        return panel.With(alert).Hidden();
    }
}
