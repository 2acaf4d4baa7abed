/*
 * Builds what lies over the view at the till, from the scanning caption and drag guide to the
 * tick, the cross and the out-of-stock dialog, and separately the caption of a delivery. The
 * widgets start hidden and are handed to ShopModule, UIManager or the delivery, which reach them
 * through their fields. Build reads the computer button from UIManager, so ComputerScreen.Build
 * must have run before it.
 */
using static Tarnfield.Content.ShopLook;

namespace Tarnfield.Content;

/// <summary>What the player sees over the counter and over a delivery.</summary>
internal static class CheckoutScreens
{
    private const float OutOfStockDrop = 50;

    public static void Build(ScenePlan scene, Canvas panels)
    {
        ShopModule shop = scene.The<ShopModule>();
        UIManager hud = scene.The<UIManager>();
        shop.counterView = panels.Add(Caption(new Label("Drag each product over the scanner and drop it into the basket", 30)))
            .With(new FreesPointer());
        // Require expects the Group that ComputerScreen puts on its button; the left edge of the
        // HUD gets a new one here.
        shop.hiddenAtTill = [hud.computerAccessBtn.Require<Group>(), scene.The<Hud>().LeftEdge.Attach(new Group())];
        // The first item place and the scanner are read now, not when the guide shows, so both
        // must be set before this runs.
        shop.WSI = panels.Add(new Widget("Drag guide") { new PointingHand() }).Hidden()
            .Attach(new WorldSpaceImage { current = scene.The<StoreManager>().itemPlacesTransform[0], target = shop.scanMachine });
        hud.scanningTick = panels.Add(Mark(Icons.Tick, Palette.Cash));
        hud.scanningCross = panels.Add(Mark(Icons.Cross, Palette.Red));
        hud.outOfStockAlert = panels.Add(BuildOutOfStock(shop));
    }

    public static void AddDeliveryCaption(ShelfCutScene delivery, Canvas panels)
    {
        Bar bar = new(Palette.Cash, 560);
        // The delivery holds the bar's filler itself, so it can move the progress without knowing
        // the caption around it.
        delivery.addingProgress = bar.Filler;
        delivery.AddingItemstext = panels.Add(Caption(new Label("Adding items to your shelves", 32), bar));
    }

    private static Column Caption(params ReadOnlySpan<SceneObject> content) =>
        new Column(12) { Background = Skins.Hud, Padding = new(32, 20), Anchor = Anchor.Bottom, Margin = 40 }.Around(content).Hidden();

    /// <summary>
    /// Tick and cross take the same spot, 440 left of the centre and 200 above it, so showing both
    /// at once would lay one over the other.
    /// </summary>
    private static Picture Mark(Sprite icon, Color color) =>
        new Picture(Skins.Round(color), 144) { Anchor = Anchor.Centre, LocalPosition = new(-440, 200, 0) }
            .Around(new Picture(icon, 88)).With(new ScanningMark()).Hidden();

    private static Picture BuildOutOfStock(ShopModule shop)
    {
        OutOfStockAlertInfo info = new()
        {
            characterNameBox = Text("", 44, Palette.Teal),
            productImageBox = new Picture(),
            productNameBox = Text("", 34),
            priceOfProduct = Text("", 34, Palette.Cash.Darker(0.2f)),
            refuseBtn = new DangerButton("Refuse").Does(shop.StopGlowingNowOn, shop.DeactivateScanner),
            okBtn = new SecondaryButton("OK").OnKeys(Key.Escape),
            maleNames = ["Arlo", "Bruno", "Caleb", "Dmitri", "Emeka", "Felix", "Hugo", "Ravi"],
            femaleNames = ["Ada", "Bianca", "Clara", "Dalia", "Esme", "Freya", "Imani", "Mei"],
        };
        Dialog panel = new Dialog("Out of stock")
        {
            info.characterNameBox,
            Text("“I can't find this on your shelves.”", 28, Muted),
            new Column(8) { Background = Skins.Card, Padding = 24, Width = 496 }
                .Around(info.productImageBox, info.productNameBox, info.priceOfProduct),
            new Row { info.refuseBtn, info.okBtn, new PrimaryButton("Wait").Does(shop.StopGlowingNowOn, shop.WaitAMoment) },
            Text("Wait offers the shelf, or the goods for an advert.", 22, Muted),
        }.With(info, new MafiaDonBoolTrue()).Hidden();

        // The dialog is tall: lowered a little, its ribbon clears the hint box at the top of the screen.
        panel.LocalPosition = new Vector3(0, -OutOfStockDrop, 0);
        // OK's action needs the dialog, and the dialog contains the button, so it is attached once
        // both exist. It also gives the player's input back.
        info.okBtn.Does(panel.Hide, () => MyInputCtrl.Instance.StopInput = false);
        return panel;
    }
}
