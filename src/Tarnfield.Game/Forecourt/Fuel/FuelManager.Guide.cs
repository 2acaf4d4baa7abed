namespace Tarnfield.Game;

// What the order screen does in the first shift.
public sealed partial class FuelManager
{
    private void GuideToFirstPackage()
    {
        HomeOptionsManager.Instance.BtnContent?.Enabled = false;
        fuelTabHighlight.Color = bgColor;
        fuelOptionsButton.Interactable = refillButton.Interactable = false;
        fuelHandTut.Hide();
        InstructionsController.Instance.ShowTutorialInst("Order 100 Litre Fuel for your storage tank");
        _100BtnHandTut.Show();
    }

    private void GuideToQuickDelivery()
    {
        InstructionsController.Instance.ShowTutorialInst("Tap on 'Quick Delivery' to confirm your order.");
        _100BtnHandTut.Hide();
        quickDeliveryHand.Show();
        quickDeliveryBtn.Interactable = true;
    }

    private void EndOrderGuide()
    {
        fuelTabHighlight.Color = Color.Clear;
        refillHandTut.Hide();
        TutorialHandler.Instance.computer.Tag = Tags.Untagged;
        InstructionsController.Instance.DisapperInstruction();
    }
}
