namespace Tarnfield.Content;

/// <summary>The store: its tabs and pages over a view of the forecourt, and the HUD's button that opens it.</summary>
public static class StoreScreen
{
    private static readonly Vector2 PageSize = new(1400, 600);

    public static void Build(ScenePlan scene, Canvas panels, Camera view)
    {
        IAPManager purchases = scene.The<IAPManager>();
        iapStoreHelper helper = scene.The<iapStoreHelper>();
        StoreEventsThrower events = scene.The<StoreEventsThrower>();
        helper.Selected = Palette.Ink;
        helper.NotSelected = Texts.Muted;

        Widget pages = new() { Size = PageSize };
        Row tabs = new(16);
        Button Tab(string title, Sprite icon, Widget page, Action report)
        {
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
        helper.fuelItemsBtn = Tab("Fuel items", Icons.FuelDrop, StorePages.Tanks(scene, purchases), events.FuelTankOpen);
        helper.boosterStoreBtn = Tab("Boosters", Icons.Booster, StorePages.Boosters(purchases), () => { });

        Counters counters = scene.The<Counters>();
        Dialog store = new("Store", () => AudioManager.Instance.ButtonClickPlay())
        {
            new Row(24) { tabs, new Spacer(), Purse(Icons.Cash, counters.Cash), Purse(Icons.Gold, counters.Gold) }.Wide(PageSize.X),
            pages,
            Texts.Small("Purchases here are for testing and take no money."),
        };
        store.CloseButton!.Does(store.Close);
        store.Add(new switchCamera { camera = view });
        store.Add(new MafiaDonBoolTrue());
        purchases.store = helper.store = panels.Add(store).Hidden();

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
        HudButton button = new HudButton(Icons.Gift, Key.U).Called("Store button").With(alert);
        button.Add(mark).Hide();
        button.Does(hub.StoreClicked, purchases.OpenStoreWidthStoreBtn, alert.DisableMark);
        scene.The<ConstantsManager>().ShopButton = scene.The<Hud>().RightEdge.Add(button);
    }
}
