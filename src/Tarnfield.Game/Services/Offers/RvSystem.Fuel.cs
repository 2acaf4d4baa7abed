namespace Tarnfield.Game;

public sealed partial class RvSystem
{
    public RvButton instantFuel = null!;

    /// <summary>An instant delivery was earned. The tanker clears it.</summary>
    public bool instantfuel;

    /// <summary>Offers instant delivery while the order on the screen could be placed.</summary>
    public void SomeFuelOrder()
    {
        if (TarnfieldAdsManager.Optional is null) return;
        FuelManager fuel = FuelManager.Instance;
        float litres = fuel.currentVal + fuel.currentFromPackage;
        bool affordable = (int)Progress.Cash >= (int)(litres * fuel.pricePerLitre);
        if (litres <= 0 || litres >= fuel.fuelCapacity || !affordable)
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
        EndTutorial.Instance.BackFromComputer();
        OrderInstantly();
        Analytics_Mediator.Instance.SendEvent("C_FuelSupply_RVDelivery_AdWatched");
    }

    private void OrderInstantly()
    {
        instantfuel = true;
        instantFuel.AutoPurchase?.Click();

        // An order that the tank has no room for is refused, and the next one must not arrive at once for nothing.
        if (!TankerArrivedFlow.Instance.IsUnderWay) instantfuel = false;
        if (GasPumpScript.Instance.grabbed) GasPumpScript.Instance.AutoUngrab();
        instantFuel.rvBtn.Interactable = false;
    }
}
