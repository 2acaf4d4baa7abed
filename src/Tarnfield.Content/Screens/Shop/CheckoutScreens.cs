using static Tarnfield.Content.ShopLook;

namespace Tarnfield.Content;

/// <summary>What the player sees over the counter and over a delivery.</summary>
internal static class CheckoutScreens
{
    public static void Build(ScenePlan scene, Canvas panels)
    {
        ShopModule shop = scene.The<ShopModule>();
        UIManager hud = scene.The<UIManager>();
        shop.counterView = panels.Add(Caption(new Label("Drag each product over the scanner and drop it into the basket", 30)))
            .With(new FreesPointer());
        hud.scanningTick = panels.Add(Mark(Tick));
        hud.scanningCross = panels.Add(Mark(Cross));
        hud.outOfStockAlert = panels.Add(BuildOutOfStock(shop));
    }

    public static void AddDeliveryCaption(ShelfCutScene delivery, Canvas panels)
    {
        Vector2 barSize = new(560, 36);
        delivery.addingProgress = new Picture(Tintable) { Color = Palette.Cash, Size = barSize };
        delivery.AddingItemstext = panels.Add(Caption(
            new Label("Adding items to your shelves", 32),
            new Picture(Tintable) { Color = Muted, Size = barSize }.Around(delivery.addingProgress)));
    }

    private static Column Caption(params ReadOnlySpan<SceneObject> content) =>
        new Column(12) { Background = Cover, Padding = new(32, 20), Anchor = Anchor.Bottom, Margin = 40 }.Around(content).Hidden();

    private static Picture Mark(Sprite sprite) =>
        new Picture(sprite, 144) { Anchor = Anchor.Centre, LocalPosition = new(-520, 200, 0) }.With(new ScanningMark()).Hidden();

    private static Picture BuildOutOfStock(ShopModule shop)
    {
        OutOfStockAlertInfo info = new()
        {
            characterNameBox = Text("", 44, Palette.Teal),
            productImageBox = new Picture(),
            productNameBox = Text("", 34),
            priceOfProduct = Text("", 34, Palette.Cash.Darker(0.2f)),
            refuseBtn = Push("Refuse", Palette.Red).Does(shop.StopGlowingNowOn, shop.DeactivateScanner),
            okBtn = Push("OK", Muted).OnKeys(Key.Escape),
            maleNames = ["Arlo", "Bruno", "Caleb", "Dmitri", "Emeka", "Felix", "Hugo", "Ravi"],
            femaleNames = ["Ada", "Bianca", "Clara", "Dalia", "Esme", "Freya", "Imani", "Mei"],
        };
        Picture panel = Modal("Out of stock", new Column(20)
        {
            info.characterNameBox,
            Text("“I can't find this on your shelves.”", 28, Muted),
            new Column(8) { Background = Card, Padding = 24, Width = 496 }.Around(info.productImageBox, info.productNameBox, info.priceOfProduct),
            new Row { info.refuseBtn, info.okBtn, Push("Wait", Palette.Cash).Does(shop.StopGlowingNowOn, shop.WaitAMoment) },
            Text("Wait offers the shelf, or the goods for an advert.", 22, Muted),
        }, Anchor.Right, dimming: 0.15f).With(info, new MafiaDonBoolTrue());
        info.okBtn.Does(panel.Hide, () => MyInputCtrl.Instance.StopInput = false);
        return panel;
    }
}
