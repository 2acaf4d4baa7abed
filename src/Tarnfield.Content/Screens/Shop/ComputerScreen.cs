/*
 * Builds the office computer: a framed screen with a column of tabs and a holder into which pages
 * are put, its loading screen, and the HUD button that opens it. The order in Build matters. The
 * tabs come first because the home page's shortcuts click them, and the frame must be in the scene
 * before AddPage can find the holder by name. Other page builders, such as the market's, call
 * AddPage afterwards. The buttons are stored in the managers and tutorials that later enable,
 * highlight or point at them.
 */
using static Tarnfield.Content.ShopLook;

namespace Tarnfield.Content;

/// <summary>The office computer's frame: its tabs, Back, the home page, and room for the other pages.</summary>
public static class ComputerScreen
{
    /// <summary>
    /// The name is the link between Build, which makes the holder, and AddPage, which looks it up
    /// in the scene, so it must stay unique there.
    /// </summary>
    private const string PagesName = "Computer pages";
    private const float TabWidth = 356;
    /// <summary>
    /// The market page is measured to fill this exactly, so a change here means new sizes there
    /// too.
    /// </summary>
    private static readonly Vector2 PageSize = new(1280, 760);
    private static readonly Sprite MonitorFrame = Sprite.Rounded(Palette.Cream, 24, shadow: 24, border: Palette.Rubber, borderWidth: 16);
    private static readonly Sprite TabletFrame = Sprite.Rounded(Palette.Cream, 56, shadow: 24, border: Palette.Steel, borderWidth: 16);
    private static readonly Sprite Sidebar = Sprite.Rounded(Palette.Ink, 24);

    /// <summary>Puts a page beside the tabs, hidden until its tab is chosen.</summary>
    public static T AddPage<T>(ScenePlan scene, T page) where T : Widget => scene.Root.Named(PagesName).Add(page).Hidden();

    internal static void Build(ScenePlan scene)
    {
        ComputerManager computer = scene.The<ComputerManager>();
        Picture frame = new(MonitorFrame) { Padding = 40, LocalPosition = new(0, -56, 0), Anchor = Anchor.Centre };
        // The manager gets the frame with both of its looks; the picture itself starts with the
        // monitor's.
        computer.computerTabletAccessManager = frame.Attach(new ComputerTabletAccessManager
        {
            background = frame,
            computerBG = MonitorFrame,
            tabletBG = TabletFrame,
        });
        frame.Add(new Row(24) { BuildTabs(scene), new Widget(PagesName) { Size = PageSize } });

        Picture screen = new Picture(Palette.Ink.WithAlpha(0.75f))
        {
            Name = "Computer screen",
            FillsWidth = true,
            FillsHeight = true,
            BlocksPointer = true
        }
            .Around(frame).With(new FreesPointer(), new MafiaDonBoolTrue { isComputerScreen = true }).Hidden();
        // The loading panel lies on a canvas of its own with its own order, so it doesn't depend
        // on the computer screen being shown.
        computer.loadingPanel = LoadingScreen.Build().Hidden();
        scene.Add(new Canvas("Office computer", CanvasOrder.Computer) { screen });
        scene.Add(new Canvas("Office computer loading", CanvasOrder.Loading) { computer.loadingPanel });

        UIManager hud = scene.The<UIManager>();
        hud.computerHomeOptions = screen;
        // Reads the tab buttons from the manager, so it must follow BuildTabs above.
        hud.homeOptionsMenu = AddPage(scene, BuildHome(scene.The<HomeOptionsManager>()));
        AddPage(scene, LoanPage.Build(scene));
        AddHudButton(scene);
    }

    private static Column BuildTabs(ScenePlan scene)
    {
        HomeOptionsManager home = scene.The<HomeOptionsManager>();
        TutorialHandler tutorial = scene.The<TutorialHandler>();
        StoreManager store = scene.The<StoreManager>();
        Column tabs = new(12) { Justify = Align.Start };

        // The tabs answer the number keys in their order down the column.
        Button Tab(string title, Sprite icon, params ReadOnlySpan<Action> open)
        {
            // The count is read before this tab's arrow joins the list. Home, the first, gets
            // index 0 and key 1, and Hire, the fifth, gets index 4 and key 5. A sixth tab would
            // take key 6, which the market's Products tab uses.
            int index = home.separations.Count;
            Key key = Key.Digit1 + index;
            Picture arrow = new(Icons.Back, 28);
            Button tab = new Button { Name = title, Size = new(TabWidth, 88), Padding = new(16, 0) }.OnKeys(key)
                .Around(new Row(12) { FillsWidth = true }
                    .Around(new Picture(icon, 44), new Label(title, 28) { Wraps = false }, new Spacer(), new KeyCap(key), arrow));
            // The tab sits inside a tinted picture that starts disabled and serves as its
            // background. Code below reaches that picture as the tab's parent, so the nesting must
            // stay.
            tabs.Add(new Picture(Tintable) { Color = Palette.Teal, Enabled = false }.Around(tab));
            home.separations.Add(arrow);
            // The shared steps run before the tab's own: market items are unselected, then the
            // background and the arrow move to this tab, and then its page is opened.
            return tab.Does(store.UnSelectMarketItemsExceptInTutorial, () => home.ActivateButtonBG(tab),
                () => home.SeparationEnabling(index)).Does(open);
        }

        home.homeButton = Tab("Home", Icons.Home, home.HomeOptionsMenu);
        // The lambda looks up the instance on the click, so the manager need not be ready while
        // the tabs are built. Loan and Hire do the same.
        home.fuelSupplyBtn = Tab("Fuel Supply", Icons.FuelDrop, () => FuelManager.Instance.FuelManagerClicked());
        home.marketBtn = store.marketButton = Tab("Market", Icons.Basket, store.StoreOptionClicked, tutorial.OpenMarket, tutorial.OpenTab);
        home.loanButtonComp = Tab("Loan", Icons.Bank, () => LoanManager.Instance.LoanManagerClicked());
        home.hireBtn = Tab("Hire", Icons.Customer, () => HiringManager.Instance.HiringBtnClicked());

        // The creditor introduces the loan with the first ring; before it the tab stays shut.
        home.loanButtonComp.Attach(new loanBtnEnable { ExplinationMark = home.loanButtonComp.Add(new Badge().Anchored(Anchor.Right, -76, 0)).Hidden() });
        home.DeactiveDuringTut = [home.homeButton, home.loanButtonComp, home.hireBtn];
        // The cast holds because Tab wraps its button in a Picture.
        home.FuelSupplieOption = (Picture)home.fuelSupplyBtn.Parent!;
        // Five tabs of 88 with four gaps of 12 take 488 and fit in 520; a sixth would make 588 and
        // have to scroll.
        home.leftScrollRect = new ScrollView(tabs) { Size = new(TabWidth, 520) };
        home.BtnContent = new Picture(Tintable) { Color = Color.White.WithAlpha(0.08f), Enabled = false }.Around(home.leftScrollRect);
        store.marketHelpImage = TabPointer(home.marketBtn);

        RefuelingTutorial fuelGuide = scene.The<RefuelingTutorial>();
        // One Back button serves the home manager and the fuel guide. Both tutorials hear of the
        // click before the player's input is released.
        home.closeButtonComp = fuelGuide.backBtn = new BackButton { Width = TabWidth }
            .Does(scene.The<EndTutorial>().BackFromComputer, fuelGuide.OnClickBackBtn, () => MyInputCtrl.Instance.StopInput = false);
        fuelGuide.fuelSupplyBtn = scene.The<FuelManager>().fuelOptionsButton = home.fuelSupplyBtn;
        fuelGuide.otherBtns = [home.homeButton, home.marketBtn, home.loanButtonComp];
        fuelGuide.hiringBtn = home.hireBtn;
        fuelGuide.backBtnHand = Pointer(home.closeButtonComp);
        // This is a second hand on Back, apart from the fuel guide's, and the tutorial and the
        // FuelManager share it.
        tutorial.closeHandTut = scene.The<FuelManager>().closeHandTut = Pointer(home.closeButtonComp);

        return new Column(16) { Background = Sidebar, Padding = 20, Height = PageSize.Y }
            .Around(new Label("Tarnfield Office", 34, Palette.Cream) { Height = 72 }, home.BtnContent, new Spacer(), home.closeButtonComp);
    }

    private static Column BuildHome(HomeOptionsManager home)
    {
        static Button Shortcut(Button tab, Sprite icon, Color color, string purpose) =>
            new Button { Name = purpose, Sprite = Skins.Card, Size = new(376, 400), Padding = 32 }
                .Around(new Column(24)
                {
                    new Picture(Tintable) { Color = color.Lighter(0.7f), Padding = 28 }.Around(new Picture(icon, 144)),
                    Text(purpose, 32),
                })
                .Does(() =>
                {
                    // Clicks the real tab instead of opening the page itself, so the background
                    // and arrow follow as well. If the tab can't be used, as with Loan before the
                    // first ring, the shortcut does nothing.
                    if (tab.IsUsable) tab.Click();
                });

        return new Column(24)
        {
            Text("Welcome back, boss", 60),
            Text("Your customers wait patiently while you are logged in.", 28, Muted),
            new Row(32) { Height = 460 }.Around(
                Shortcut(home.fuelSupplyBtn, Icons.FuelDrop, Palette.Fuel, "Call a tanker"),
                Shortcut(home.marketBtn, Icons.Basket, Palette.Teal, "Stock the shop"),
                Shortcut(home.loanButtonComp, Icons.Bank, Palette.Reputation, "Settle your debt")),
        };
    }

    private static void AddHudButton(ScenePlan scene)
    {
        // Later the hand stays for as long as fuel is low, and must not take the view from the player meanwhile.
        FreesPointer duringShift = new() { Enabled = !Progress.GuideShown };
        // CheckoutScreens requires the Group on this button, to hide it at the till.
        Button button = new HudButton(Icons.Computer, Key.C).Called("Computer button").With(new Group())
            .Does(() =>
            {
                // During the first shift an ordinary login would use up the one that leads to the market.
                if (Progress.TutorialDone)
                {
                    ComputerManager.Instance.OpenTablet();
                    return;
                }

                // The hand stops freeing the pointer from the first login of the shift on. The
                // fuel menu is opened before the guide takes its first step.
                duringShift.Enabled = false;
                ComputerManager.Instance.OpenFuelMenu();
                RefuelingTutorial.Instance.TutorialStepOne();
            });

        // It points from the side, so that the key cap stays in sight.
        PointingHand hand = Pointer(button);
        hand.Anchored(Anchor.Left).With(duringShift).LocalRotation = Turn.Euler(0, 0, -90);
        // The guide and the UIManager get the hand and the button here; CheckoutScreens reads the
        // button from there, so it has to be built later.
        scene.The<RefuelingTutorial>().computerButtonHand = hand;
        scene.The<UIManager>().computerAccessBtn = scene.The<Hud>().RightEdge.Add(button);
    }
}
