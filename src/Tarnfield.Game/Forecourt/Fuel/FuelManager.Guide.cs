/*
 * Walks the player through the first order in three steps, called from the order code: opening the
 * screen points at the 100-litre package, an order that fits moves the pointer to quick delivery,
 * and paying clears the hints.
 */
namespace Tarnfield.Game;

// What the order screen does in the first shift.
public sealed partial class FuelManager
{
    private void GuideToFirstPackage()
    {
        computerHome.BtnContent?.Enabled = false;
        fuelTabHighlight.Color = bgColor;
        fuelOptionsButton.Interactable = refillButton.Interactable = false;
        fuelHandTut.Hide();
        hints.ShowTutorialInst("Order 100 Litre Fuel for your storage tank");
        _100BtnHandTut.Show();
    }

    private void GuideToQuickDelivery()
    {
        hints.ShowTutorialInst("Tap on 'Quick Delivery' to confirm your order.");
        _100BtnHandTut.Hide();
        quickDeliveryHand.Show();
        // Enabled only now, when there is an order to confirm.
        quickDeliveryBtn.Interactable = true;
    }

    private void EndOrderGuide()
    {
        fuelTabHighlight.Color = Color.Clear;
        refillHandTut.Hide();
        guide.computer.Tag = Tags.Untagged;
        hints.DisapperInstruction();
    }
}
