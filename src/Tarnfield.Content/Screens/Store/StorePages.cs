namespace Tarnfield.Content;

/// <summary>The store's pages, one for each tab.</summary>
internal static class StorePages
{
    private const float Gap = 16;

    public static Widget Packs(IAPManager store) => new Row(Gap)
    {
        StoreCard.Of(Icons.Trophy, "VVIP pack", "90 gold, 12000 cash, every decoration and the biggest tank.",
            StoreCard.Buy(store, "BuyVVIPPack", store.BuyVVIPPack), Palette.Gold),
        StoreCard.Of(Icons.Gift, "Starter pack", "30 gold, 5500 cash and no advert breaks.",
            StoreCard.Buy(store, "BuyStarterPack", store.BuyStarterPack), Palette.Teal),
        StoreCard.Of(Icons.Star, "Popular pack", "55 gold, 9000 cash, a bigger tank and no advert breaks.",
            StoreCard.Buy(store, "BuyPopularPack", store.BuyPopularPack), Palette.Reputation),
        StoreCard.Of(Icons.FuelCan, "Mix offer", "300 litres of fuel, 55 gold, 5000 cash and no advert breaks.",
            StoreCard.Buy(store, "MixOffer1", store.MixOffer1), Palette.Fuel),
        Pass(store),
    };

    public static Widget Currency(IAPManager store)
    {
        (string Button, Action Buy, int Gold)[] offers =
            [("Goldoffer1", store.Goldoffer1, 30), ("Goldoffer2", store.Goldoffer2, 55), ("Goldoffer3", store.Goldoffer3, 90), ("Goldoffer4", store.Goldoffer4, 150)];
        Row gold = new(Gap) { offers.Select(offer => Small(Icons.Gold, $"{offer.Gold} gold", StoreCard.Buy(store, offer.Button, offer.Buy))) };

        store.GoldOfferWise = [.. StoreTables.Trades.Select(trade => trade.Gold)];
        store.CashOfferWise = [.. StoreTables.Trades.Select(trade => trade.Cash)];
        Row trades = new(Gap)
        {
            StoreTables.Trades.Select((trade, k) =>
            {
                Button buy = new GoldButton($"{trade.Gold}", () => store.purchaseCashByGold(k), Icons.Gold).Called($"Trade {trade.Gold} gold");
                return Small(Icons.Cash, $"${trade.Cash}", buy.Wide(StoreCard.Size.X - 40));
            }),
        };
        return new Column(12) { Texts.Heading("Gold"), gold, Texts.Heading("Cash for gold"), trades }.Aligned(Align.Start);
    }

    public static Widget Boosters(IAPManager store)
    {
        (string Button, Action Buy, int Count)[] offers =
            [("BoosterOffer1", store.BoosterOffer1, 50), ("BoosterOffer2", store.BoosterOffer2, 100), ("BoosterOffer3", store.BoosterOffer3, 150)];
        return new Row(Gap)
        {
            offers.Select(offer => StoreCard.Of(Icons.Booster, $"{offer.Count} boosters", "Each one doubles the speed of business for a minute.",
                StoreCard.Buy(store, offer.Button, offer.Buy), Palette.Gold)),
        };
    }

    /// <summary>The tanks and the nozzles, each a section of its own.</summary>
    public static Widget FuelItems(IAPManager store, StoreEventsThrower events, List<FittingsSetup.Entry> nozzles) => Sectioned(
        ("Tanks", Icons.Tanker, Tanks(store), events.FuelTankOpen),
        ("Nozzles", Icons.Nozzle, new Row(Gap) { nozzles.Select(Fitting) }, events.NozzlesOpen));

    /// <summary>Everything else for the station, what goes in the shop apart from what goes outside it, each in a grid.</summary>
    public static Widget StationItems(StoreEventsThrower events, List<FittingsSetup.Entry> fittings) => Sectioned(
        ("Interior", Icons.Shop, Grid(fittings.Where(entry => entry.Indoors)), events.InteriorOpen),
        ("Exterior", Icons.Day, Grid(fittings.Where(entry => !entry.Indoors)), events.ExteriorOpen));

    private static Grid Grid(IEnumerable<FittingsSetup.Entry> fittings) => new(4, Gap) { fittings.Select(Fitting) };

    /// <summary>
    /// A tab's page split into sections, each chosen by a small tab of its own that reports it. The first shows whenever the
    /// page is opened, so the page always opens the same way.
    /// </summary>
    private static Widget Sectioned(params (string Title, Sprite Icon, Widget Body, Action Report)[] sections)
    {
        const float BarHeight = 72;
        Vector2 bodySize = StoreScreen.PageSize - new Vector2(0, BarHeight + Gap);
        Row bar = new(Gap);
        List<(Tab Tab, Widget Body)> all = [];
        void Choose(int chosen)
        {
            for (int i = 0; i < all.Count; i++) (all[i].Tab.Selected, all[i].Body.Shown) = (i == chosen, i == chosen);
        }

        foreach ((string title, Sprite icon, Widget body, Action report) in sections)
        {
            int index = all.Count;
            Tab tab = new(title, icon: icon);
            tab.Does(() => Choose(index), report);
            all.Add((bar.Add(tab), new ScrollView(body) { Size = bodySize }));
        }

        Widget bodies = new() { Size = bodySize };
        foreach ((_, Widget body) in all) bodies.Add(body);
        Choose(0);
        return new Column(Gap) { bar, bodies }.Aligned(Align.Start).With(new SectionReset(() => Choose(0)));
    }

    private static Widget Fitting(FittingsSetup.Entry entry) => new Card(8)
    {
        new Picture(entry.Icon, 64),
        new Label(entry.View.item.Name, 28, Palette.Ink) { MaxWidth = StoreCard.Size.X - 40 },
        new Spacer(),
        entry.View.item.BuyButton,
    }.Sized(StoreCard.Size.X, 252).With(entry.View);

    /// <summary>The ladder of tanks: each card buys its level for cash, and an owned one says so.</summary>
    private static Row Tanks(IAPManager store)
    {
        store.RunWholeScript = true;
        store.UpgradeCoustButtonWise = [.. StoreTables.Tanks.Select(tank => tank.Price)];
        store.UpgradeTankTo = [.. StoreTables.Tanks.Select(tank => tank.Litres)];
        Row row = new(Gap);
        List<Button> buttons = [];
        List<itemProperties> items = [];
        for (int level = 0; level < StoreTables.Tanks.Length; level++)
        {
            (int price, float litres) = StoreTables.Tanks[level];
            int id = level;
            PrimaryButton buy = new("", icon: Icons.Cash);
            buy.Called("FuelOfferUpgrade" + level).Wide(StoreCard.Size.X - 40);
            itemDetails item = new()
            {
                Name = $"{litres:0} L tank",
                Price = price,
                PrefName = buy.Name,
                BuyButton = buy,
                BuyButtonText = buy.Caption,
                BuyCurrencyIcon = buy.Icon,
            };
            item.buyingEvent.Wire(() => store.UpgradeFuel(id));
            itemProperties view = new() { item = item, defaultProduct = level == 0 };
            string caption = level == 0 ? "The tank that came with the station." : $"Holds {litres:0} litres, so the tanker calls less often.";
            row.Add(Small(Icons.Tanker, item.Name, buy, caption).With(view));
            buttons.Add(buy);
            items.Add(view);
        }

        store.FuelUpgradeBtns = [.. buttons];
        store.allitems = [.. items];
        return row;
    }

    private static Widget Pass(IAPManager store)
    {
        Button buy = StoreCard.Buy(store, "BuyPass", store.BuyPass);
        store.passbutton.Add(buy);
        return StoreCard.Of(Icons.Trophy, "Premium pass",
            "For good: no advert breaks, every building open, and more from each customer.",
            buy, Palette.Gold);
    }

    private static Widget Small(Sprite icon, string title, Button buy, string? caption = null) => new Card(8)
    {
        new Picture(icon, caption is null ? 72 : 96),
        Texts.Heading(title).AtMost(StoreCard.Size.X - 40),
        new Label(caption ?? "", 24, Texts.Muted) { Bold = false, MaxWidth = StoreCard.Size.X - 40, Shown = caption is not null },
        new Spacer(),
        buy,
    }.Sized(StoreCard.Size.X, caption is null ? 232 : 380);

    /// <summary>Chooses a page's first section each time the page is shown.</summary>
    private sealed class SectionReset(Action reset) : Component
    {
        protected override void OnEnable() => reset();
    }
}
