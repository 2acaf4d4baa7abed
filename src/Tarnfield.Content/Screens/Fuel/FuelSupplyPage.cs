/*
 * Builds the computer's fuel ordering page and hands its widgets to the objects that drive them.
 * Build finds the FuelManager, RefuelingTutorial and UIManager in the scene, fills their widget
 * fields, adds the hidden page to the computer screen and wires the guide last, because the guide
 * borrows the first package and the order button. The page keeps no order of its own: clicks go to
 * the FuelManager, and the labels and levels follow the number stores.
 */
namespace Tarnfield.Content;

/// <summary>The office computer's page for ordering fuel.</summary>
internal static class FuelSupplyPage
{
    private const float SmallStep = 1, LargeStep = 10;

    public static void Build(ScenePlan scene)
    {
        FuelManager fuel = scene.The<FuelManager>();
        RefuelingTutorial guide = scene.The<RefuelingTutorial>();
        UIManager hud = scene.The<UIManager>();

        Pill cash = new(Icons.Cash, "");
        // Both managers hold this one label, so the cash figure is bound to the store once.
        fuel.cashAvailableText = hud.fuelCashText = cash.Label.Shows(CashStore.Number);
        fuel.fuelToFillText = new Label("", 64, Palette.Ink);
        fuel.fuelPrice = new Label("", 52, Palette.Cash.Darker(0.2f)) { Align = Align.Start };
        fuel.notEnoughCapacityAlert = Texts.Body("Not enough room in the tank!", Palette.Red).Anchored(Anchor.Centre).Hidden();

        Button[] packages = Packages(fuel);
        // The order matters: the form sets indices 0 and 1 before the litre figure and 2 and 3
        // after it, giving -10, -1, +1, +10.
        Button[] steps = [Step(fuel, -LargeStep), Step(fuel, -SmallStep), Step(fuel, SmallStep), Step(fuel, LargeStep)];
        Button order = new PrimaryButton("Quick Delivery", fuel.Refill, Icons.Tanker);
        Button instant = InstantDelivery(scene, order);

        Column form = new Column(20)
        {
            new Row(24) { packages.AsEnumerable() },
            new Row(12) { steps[0], steps[1], new Row(8) { fuel.fuelToFillText, Texts.Heading("L") }.Wide(220), steps[2], steps[3] },
            new Row(16) { Texts.Heading("Price"), fuel.fuelPrice },
            new Row(20) { order, instant },
            new Widget { fuel.notEnoughCapacityAlert, Status(fuel, scene.The<TankerArrivedFlow>()) }.Sized(820, 64),
        }.FillWidth();

        Widget page = new Column(16)
        {
            new Row { Texts.Title("Fuel Supply"), new Spacer(), cash }.FillWidth(),
            new Row(24) { Tank(fuel), form }.FillWidth(),
        }.Stretched().Padded(32, 20).Called("Fuel Supply page").Hidden();
        ComputerScreen.AddPage(scene, page);
        hud.fuelMenu = page;

        fuel.objectsToDisableDuringTutorial = [.. packages, .. steps, order];
        // Adds to whatever the guide already holds, so that list must not be null. The first
        // package and the order button stay out, because WireGuide gives the guide those under
        // their own names.
        guide.otherBtns = [.. guide.otherBtns, .. packages[1..], .. steps];
        WireGuide(fuel, guide, packages[0], order);
    }

    private static void WireGuide(FuelManager fuel, RefuelingTutorial guide, Button firstPackage, Button order)
    {
        // The package keeps its place on the page, and the same button serves both the guide and
        // the manager. FuelManager.Packages must have at least one entry for there to be a first
        // one.
        guide.p1 = fuel.p1Button = firstPackage.Does(guide.OnClickP1, guide.TutorialStepTwo);
        guide.p1Hand = fuel._100BtnHandTut = ShopLook.CardPointer(firstPackage);

        // One button both places and confirms the order, so it plays both parts.
        guide.refillBtn = guide.quickDeliveryBtn = fuel.refillButton = fuel.quickDeliveryBtn = order.Does(guide.OnClickQuickDelivery);
        guide.refillHand = guide.quickDeliveryHand = fuel.refillHandTut = fuel.quickDeliveryHand = HandOn(order);

        // The tab button must already be set on the manager by this point, because the pointer and
        // the highlight are both hung on it.
        fuel.fuelHandTut = ShopLook.TabPointer(fuel.fuelOptionsButton);
        fuel.bgColor = Palette.Gold.WithAlpha(0.35f);
        // The highlight starts clear, so the tab looks plain until its colour is changed.
        fuel.fuelTabHighlight =
            fuel.fuelOptionsButton.Add(new Picture(Sprite.Rounded(Color.White, 16)) { Color = Color.Clear }.Stretched());

        static Widget HandOn(Button button) => button.Add(new PointingHand().Anchored(Anchor.Centre, 40, -24).Hidden());
    }

    private static Button[] Packages(FuelManager fuel)
    {
        // One clear frame with a fuel-coloured border for each package, in package order. The
        // frames must exist before the buttons, since each button takes the frame of its own
        // index.
        fuel.selectionImages =
            [.. FuelManager.Packages.Select(_ => new Picture(Sprite.Rounded(Color.Clear, 22, 0, Palette.Fuel, 7)).Stretched())];
        return [.. FuelManager.Packages.Select((litres, index) => new Button(() => fuel.SelectPackage(index))
        {
            new Card
            {
                // The number of cans grows with the index, so the third package (index 2) shows
                // three. The negative gap makes them overlap.
                new Row(-20) { Enumerable.Range(0, index + 1).Select(_ => new Picture(Icons.FuelCan, 80)) },
                Texts.Heading($"{litres} Litres"),
            }.Stretched(),
            fuel.selectionImages[index],
        }.Sized(256, 184).Called($"Package {index + 1}"))];
    }

    /// <summary>
    /// The format writes the sign out, so 10 reads "+10" and -1 reads "-1". The signed amount
    /// itself goes to the manager.
    /// </summary>
    private static Button Step(FuelManager fuel, float litres) =>
        new SecondaryButton($"{litres:+0;-0}", () => fuel.IncrementDecrementOnClick(litres)).Wide(128);

    /// <summary>
    /// Starts disabled and is handed to the RvSystem together with the order button, which must
    /// therefore be built first. The badge is shared with the behaviour that holds the advert and
    /// clock icons.
    /// </summary>
    private static Button InstantDelivery(ScenePlan scene, Button order)
    {
        Picture badge = new(Icons.Advert, 48);
        Button instant = new GoldButton("Instant Delivery") { Interactable = false };
        instant.Add(badge.Anchored(Anchor.TopRight, 14, 20));
        instant.Add(new QuickDeliveryBehaviorManager
        {
            quickDeliveryBtn = badge,
            quickDeliveryAd = Icons.Advert,
            quickDeliveryNormal = Icons.Clock,
        });
        scene.The<RvSystem>().instantFuel = new RvButton { rvBtn = instant, AutoPurchase = order };
        return instant;
    }

    /// <summary>
    /// Fills the status fields of the flow and the manager as well as returning the widgets. All
    /// start hidden and centred in the same box as the capacity alert, so two shown together would
    /// overlap.
    /// </summary>
    private static IEnumerable<SceneObject> Status(FuelManager fuel, TankerArrivedFlow flow)
    {
        flow.TankerDist = Texts.Heading("", Palette.Teal);
        flow.TankerIcon = new Row { new Picture(Icons.Tanker, 64), Texts.Body("Tanker on its way"), flow.TankerDist }
            .Anchored(Anchor.Centre).Hidden();
        fuel.tankerArrivingText = Texts.Body("", Palette.Teal).Anchored(Anchor.Centre).Hidden();
        return [flow.TankerIcon, fuel.tankerArrivingText];
    }

    private static Widget Tank(FuelManager fuel)
    {
        fuel.dummyFiller = Level(Palette.Fuel.Lighter(0.55f));
        // The share is worked out from the manager's current capacity, so 250 litres in a tank of
        // 1000 fills a quarter. The paler level listed before it has the same size and place, and
        // shows only where it stands higher.
        fuel.mainFiller = Level(Palette.Fuel).Fills(FuelStore.Number, litres => litres / fuel.fuelCapacity);
        fuel.tankStatusText = Texts.Heading("").Shows(FuelStore.Number, litres => $"{litres:F0}L/{fuel.fuelCapacity.ToText()}L");

        // The ticks run from -3 to 3, 47 apart, so they reach from -141 to 141 around the middle.
        // Even ones are 44 wide and odd ones 24; -3 % 2 is -1 in C#, which the test against zero
        // still counts as odd.
        Widget tank = new Widget
        {
            fuel.dummyFiller,
            fuel.mainFiller,
            Enumerable.Range(-3, 7).Select(tick =>
                new Picture(Palette.Steel).Sized(tick % 2 == 0 ? 44 : 24, 4).Anchored(Anchor.Right, -12, tick * 47)),
            new Picture(Icons.FuelDrop, 72).Anchored(Anchor.Centre),
        }.Sized(200, 400).Backed(Sprite.Rounded(Palette.Ink, 32));
        return new Card { Texts.Body("Storage tank"), tank, fuel.tankStatusText }.Wide(320);

        static Picture Level(Color color) =>
            new Picture(Sprite.Rounded(color, 22)) { FillMode = FillMode.Upwards }.Sized(176, 376).Anchored(Anchor.Centre);
    }
}
