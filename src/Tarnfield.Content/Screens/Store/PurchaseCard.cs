namespace Tarnfield.Content;

/// <summary>The desktop's stand-in for a store's checkout: it names the product and says that nothing is charged.</summary>
public sealed class PurchaseCard : Canvas
{
    public PurchaseCard(string product, Action confirm, Action cancel) : base("Purchase card", CanvasOrder.Advert)
    {
        Dialog dialog = new("Confirm purchase")
        {
            new Picture(Icons.CreditCard, 144),
            Texts.Heading(product),
            Texts.Body("This copy of the game takes no money: confirming gives you the item for free.").AtMost(Alerts.TextWidth),
            new Row(24)
            {
                new SecondaryButton("Cancel", cancel).Called("Cancel purchase").OnKeys(Key.Escape),
                new PrimaryButton("Confirm", confirm).Called("Confirm purchase").OnKeys(Key.Enter),
            },
        };
        Add(dialog);
    }
}
