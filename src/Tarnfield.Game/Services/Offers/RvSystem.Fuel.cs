namespace Tarnfield.Game;

public sealed partial class RvSystem
{
    /// <summary>Offers instant delivery while the order on the screen could be placed.</summary>
    public void SomeFuelOrder()
    {
        if (TarnfieldAdsManager.Optional is null) return;
        float litres = fuel.currentVal + fuel.currentFromPackage;
        bool affordable = (int)CashStore.Value >= (int)(litres * fuel.pricePerLitre);

        // The plus button may go a litre past the room in the tank, which the order then refuses: the advert would be wasted.
        bool fits = litres < fuel.fuelCapacity && FuelStore.Stock + litres <= fuel.fuelCapacity;
        if (litres <= 0 || !fits || !affordable)
        {
            instantFuel.rvBtn.Interactable = false;
            return;
        }

        instantFuel.Bind(Progress.TutorialDone ? InstantFuel : OrderInstantly);
        if (instantFuel.rvBtn.Interactable || !Progress.TutorialDone || !RewardedOffer.IsReady) return;
        instantFuel.rvBtn.Interactable = true;
        Analytics_Mediator.Instance.SendEvent("C_FuelSupply_RVDelivery_AdShown");
    }

    public void InstantFuel() => RewardedOffer.Ask(InstantFuelHelper);

    private void InstantFuelHelper()
    {
        tutorialEnd.BackFromComputer();
        OrderInstantly();
        Analytics_Mediator.Instance.SendEvent("C_FuelSupply_RVDelivery_AdWatched");
    }

    private void OrderInstantly()
    {
        instantfuel = true;
        instantFuel.AutoPurchase?.Click();
        if (pump.grabbed) pump.AutoUngrab();
        instantFuel.rvBtn.Interactable = false;
    }
}
