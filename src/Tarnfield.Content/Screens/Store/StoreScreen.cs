/*
 * Builds the store dialog once and shares its widgets with the managers that run it. Build sets
 * the tab colours on the helper, then calls the local Tab function for each page, which records
 * the tab and its hidden page in helper.headerProperties. The finished dialog goes, hidden, to
 * both the purchase manager and the helper, so both act on one widget. The HUD button comes last
 * and opens the store through the game manager and the purchase manager.
 */
namespace Tarnfield.Content;

/// <summary>The store: its tabs and pages over a view of the forecourt, and the HUD's button that opens it.</summary>
public static class StoreScreen
{
    public static readonly Vector2 PageSize = new(1400, 600);

    public static void Build(ScenePlan scene, Canvas panels, Camera view)
    {
        IAPManager purchases = scene.The<IAPManager>();
        iapStoreHelper helper = scene.The<iapStoreHelper>();
        StoreEventsThrower events = scene.The<StoreEventsThrower>();
        // Both colours must be set before the first Tab call, since Tab copies NotSelected into
        // each caption as it builds it.
        helper.Selected = Palette.Ink;
        helper.NotSelected = Texts.Muted;

        Widget pages = new() { Size = PageSize };
        Row tabs = new(16);
        Button Tab(string title, Sprite icon, Widget page, Action report)
        {
            // Read before the Add below, so it equals the position this tab is about to take: from
            // an empty list Packs gets 0, Currency 1 and Boosters 4. Each call has its own local,
            // so each click handler keeps its own number. Reordering the Tab calls therefore
            // renumbers the pages.
            int index = helper.headerProperties.Count;
            Tab tab = new(title, icon: icon);
            tab.Does(() => helper.onclickHeaderButton(index), report);
            tab.Caption.Color = helper.NotSelected;
            helper.headerProperties.Add(new StoreHeaderProperties
            {
                Button = tab,
                HeaderHighlighter = tab.Highlight,
                AttachButton = pages.Add(page).Hidden(),
                BtnText = tab.Caption,
            });
            tabs.Add(tab);
            return tab;
        }

        Tab("Packs", Icons.Gift, StorePages.Packs(purchases), events.NavStorePacksOpen);
        helper.CurrencyBtn = Tab("Currency", Icons.Gold, StorePages.Currency(purchases), events.CurrencyGoldOpen);
        (List<FittingsSetup.Entry> nozzles, List<FittingsSetup.Entry> fittings) = FittingsSetup.Build(scene);
        helper.fuelItemsBtn = Tab("Fuel items", Icons.FuelDrop, StorePages.FuelItems(purchases, events, nozzles), events.FuelTankOpen);
        Tab("Station items", Icons.Shop, StorePages.StationItems(events, fittings), events.StationItemsOpen);
        // Tab requires a report action, so this tab passes one that does nothing.
        helper.boosterStoreBtn = Tab("Boosters", Icons.Booster, StorePages.Boosters(purchases), () => { });

        Counters counters = scene.The<Counters>();
        Dialog store = new("Store", () => AudioManager.Instance.ButtonClickPlay())
        {
            tabs,
            pages,
            new Row(24)
            {
                Purse(Icons.Cash, counters.Cash), Purse(Icons.Gold, counters.Gold), new Spacer(), Texts.Small("Purchases here take no money."),
            }.Wide(PageSize.X),
        };
        store.CloseButton!.Does(store.Close);
        store.Add(new switchCamera { camera = view });
        store.Add(new MafiaDonBoolTrue());
        purchases.store = helper.store = panels.Add(store).Hidden();

        // This overlay is a child of the panels canvas and not of the dialog, so it is shown and
        // hidden apart from the store.
        purchases.OfferLoading = panels.Add(new Picture(Palette.Ink.WithAlpha(0.6f))
        {
            Texts.Hud("Waiting for the store…", 56).Anchored(Anchor.Centre),
        }.Stretched().Blocking().Hidden());
        purchases.ActivatedPassPanel = panels.Add(Alerts.Notice("Pass activated", Icons.Star,
            Texts.Body("No more advert breaks, the toilet, the wash bay and the flat are open, and every customer brings more.").AtMost(Alerts.TextWidth)));
        AddHudButton(scene, purchases);
    }

    private static Pill Purse(Sprite icon, INumberSource number)
    {
        Pill pill = new(icon);
        pill.Label.AtLeast(96).Shows(number);
        return pill;
    }

    private static void AddHudButton(ScenePlan scene, IAPManager purchases)
    {
        Badge mark = new();
        StoreButtonProperty alert = new() { alertImage = mark, alertRP = StoreTables.AlertReputations };
        GameManager hub = scene.The<GameManager>();
        HudButton button = new HudButton(Icons.Gift, Key.U, size: 88).Called("Store button").With(alert);
        // Add returns the child it was given, so Hide applies to the badge and the button itself
        // stays visible.
        button.Add(mark).Hide();
        button.Does(hub.StoreClicked, purchases.OpenStoreWidthStoreBtn, alert.DisableMark);
        // Beside the money that it sells, and clear of the buttons under the right hand.
        scene.The<ConstantsManager>().ShopButton = scene.The<Hud>().TopRight.Add(button);
    }
}
