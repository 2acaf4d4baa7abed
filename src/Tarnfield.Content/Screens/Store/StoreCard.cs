namespace Tarnfield.Content;

/// <summary>One offer of the store: a picture, a name, what it holds, and the button that buys it.</summary>
internal static class StoreCard
{
    public static readonly Vector2 Size = new(264, 480);

    public static Widget Of(Sprite icon, string title, string contents, Button buy, Color tint) => new Card(12)
    {
        new Picture(ShopLook.Tintable) { Color = tint.Lighter(0.7f), Padding = new(64, 16) }.Around(new Picture(icon, 112)),
        new Label(title, 32, Palette.Ink) { MaxWidth = Size.X - 40 },
        new Label(contents, 24, Texts.Muted) { Bold = false, MaxWidth = Size.X - 40 },
        new Spacer(),
        buy,
    }.Sized(Size.X, Size.Y);

    /// <summary>A buy button whose name is the product's, and whose caption the store fills with its price.</summary>
    public static Button Buy(IAPManager store, string button, Action buy)
    {
        StoreProduct product = StoreProducts.ByButton(button);
        PrimaryButton buyButton = new("…", buy);
        buyButton.Called(button).Wide(Size.X - 40);
        store.inappButtons.Add(buyButton);
        store.priceLabels.Add((product.Id, buyButton.Caption));
        return buyButton;
    }
}
