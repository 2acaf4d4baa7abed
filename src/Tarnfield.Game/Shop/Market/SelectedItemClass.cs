/*
 * Keeps one product's quantity and price on the receipt. Display fills the line from a stock item,
 * and the plus and minus buttons go through Step, which changes the quantity and has StoreManager
 * bring the total up to date.
 */
namespace Tarnfield.Game;

/// <summary>One line of the market's receipt.</summary>
public sealed class SelectedItemClass : Component
{
    private const int MaxQuantity = 50;

    public Picture PDImage = null!;
    public Label pdName = null!;
    public Label pdQuantity = null!;
    public Label pdTotal = null!;
    public Button plusBtn = null!;
    public Button minusBtn = null!;

    private float unitPrice;

    public int id { get; private set; }

    public int quantitySelected { get; private set; }

    public float allUnitsPrice => unitPrice * quantitySelected;

    /// <summary>Makes it a line for one unit of a product.</summary>
    public void Display(int productID, StoreItem item, Sprite? picture)
    {
        id = productID;
        unitPrice = item.itemPrice;
        pdName.Text = item.ProductName;
        PDImage.Sprite = picture;
        plusBtn.Enabled = minusBtn.Enabled = Progress.TutorialDone;
        SetQuantity(1);
    }

    public void IncreaseQuantity() => Step(1);

    public void DecreaseQuantity() => Step(-1);

    private void Step(int units)
    {
        StoreManager store = StoreManager.Instance;
        AudioManager.Instance.ButtonClickPlay();
        SetQuantity(quantitySelected + units);
        // The total is updated before grandTotal is read, or Pay would follow the sum from before
        // this tap.
        store.UpdateTotal();
        store.payBtn.Interactable = store.grandTotal != 0;
    }

    private void SetQuantity(int quantity)
    {
        // A tap past either end changes nothing: 50 + 1 stays 50, and 0 - 1 stays 0.
        quantitySelected = Math.Clamp(quantity, 0, MaxQuantity);
        pdQuantity.Text = quantitySelected.ToString();
        pdTotal.Text = allUnitsPrice.ToText();
    }
}
