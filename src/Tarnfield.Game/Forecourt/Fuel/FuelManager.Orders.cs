/*
 * Builds an order from a package and an adjustment, prices it and turns it into a delivery. The
 * package and step buttons check the tank's room and then go through SetOrder, which keeps litres,
 * price and preview in step. Refill checks the order again, and PayForOrder takes the cash and
 * hands over to WaitingForTruck. The paid litres stay in FueltoAdd until the tanker's arrival
 * books them.
 */
namespace Tarnfield.Game;

// The Fuel Supply screen: putting an order together and paying for it.
public sealed partial class FuelManager
{
    private float LitresSelected => currentFromPackage + currentVal;

    public void FuelManagerClicked()
    {
        audio.ButtonClickPlay();
        ShowFuelMenu();
        FuelManagerCalled();
        if (!Progress.TutorialDone) GuideToFirstPackage();
        Analytics_Mediator.Optional?.SendEvent("Nav_C_FuelSupply_Open");
    }

    public void SelectPackage(int buttonNo)
    {
        audio.ProductSelectionPlay();
        Highlight(buttonNo);
        if (buttonNo < Packages.Count) PurchaseFuelPackage(Packages[buttonNo]);
    }

    /// <summary>Makes this many litres the order, if the tank has room for them.</summary>
    public void PurchaseFuelPackage(int val)
    {
        // A package replaces the order, so only the stock counts against it. With 150 of 300
        // litres in stock, 100 fits; 200 doesn't, and the previous order stands.
        bool fits = FuelStore.Stock + val <= fuelCapacity;
        notEnoughCapacityAlert.Shown = !fits;
        if (fits)
        {
            SetOrder(val, 0);
            if (!Progress.TutorialDone) GuideToQuickDelivery();
            UpdateGPTank();
        }

        offers?.SomeFuelOrder();
    }

    public void IncrementDecrementOnClick(float incdecVal)
    {
        audio.ButtonClickPlay();
        Highlight(null);

        float total = FuelStore.Stock + LitresSelected;
        if (total > 0)
        {
            bool fits = total + incdecVal >= 0 && total + incdecVal <= fuelCapacity + CapacitySlack;
            notEnoughCapacityAlert.Shown = !fits;
            // A step below zero empties the order: with 50 litres in stock and 10 ordered, minus
            // 20 still passes the check above, and the order becomes 0.
            if (fits && LitresSelected + incdecVal < 0) SetOrder(0, 0);
            else if (fits) SetOrder(currentFromPackage, currentVal + incdecVal);
        }

        offers?.SomeFuelOrder();
    }

    /// <summary>Pays for the order and sends for the tanker. A refused order costs nothing.</summary>
    public void Refill()
    {
        // The instant-delivery reward presses this button too, also for an order that is already on its way.
        if (delivery.IsUnderWay) return;

        // The checks go from an empty order to cash to room, and only the first that fails is
        // reported.
        ShowFuelMenu();
        if (totalFuelPrice <= 0) AskForAnOrder();
        else if (CashStore.Value < totalFuelPrice) game.ShowLowCashAlert(GameManager.LowAlertType.FuelLC);
        else if (FuelStore.Stock + LitresSelected > fuelCapacity) WarnOfCapacity();
        else PayForOrder();
        UpdateGPTank();
    }

    public void ClearOrder()
    {
        SetOrder(0, 0);
        Highlight(null);
        if (!delivery.IsUnderWay) offers?.SomeFuelOrder();
    }

    private void ShowFuelMenu()
    {
        computer.DisableAllMenus();
        hud.fuelMenu.Show();
    }

    private void SetOrder(float package, float adjustment)
    {
        (currentFromPackage, currentVal) = (package, adjustment);
        pricePerLitre = game.currentLevel <= LastCheapLevel ? CheapLitre : DearLitre;
        // Rounded to cents: 100 litres cost 110 up to level 5 and 120 after it.
        totalFuelPrice = (float)Math.Round((double)pricePerLitre * LitresSelected, 2);
        fuelToFillText.Text = LitresSelected.ToText();
        fuelPrice.Text = totalFuelPrice.ToText() + " $";
        // Counts litres already on their way too: 60 in stock, 100 selected and 20 coming fill 0.6
        // of a 300-litre tank.
        dummyFiller.Fill = (FuelStore.Stock + LitresSelected + FueltoAdd) / fuelCapacity;
    }

    private void Highlight(int? package)
    {
        // Null matches no index, so it hides every highlight.
        for (int i = 0; i < selectionImages.Length; i++) selectionImages[i].Shown = i == package;
    }

    private void PayForOrder()
    {
        CashStore.Add(-totalFuelPrice);
        economy.RefreshGamePlayCoins();

        FueltoAdd = LitresSelected;
        // Recorded as owed as well, because OnCreate can book owed litres when the scene is next
        // set up.
        FuelStore.Owed += FueltoAdd;
        if (!Progress.TutorialDone) EndOrderGuide();
        WaitingForTruck();
    }

    private void AskForAnOrder()
    {
        game.ShowLowCashAlert(GameManager.LowAlertType.FuelLC);
        Run(RetitleLowCashAlert("Select Some Fuel to Purchase"));
    }

    private IEnumerable<Wait> RetitleLowCashAlert(string heading)
    {
        string usual = lowCashHeading.Text;
        // A heading that is already borrowed must not be remembered as the usual one, so a second
        // call leaves the restoring to the first.
        if (usual == heading) yield break;

        lowCashHeading.Text = heading;
        yield return Wait.Until(() => !lowCashHeading.IsActive);
        lowCashHeading.Text = usual;
    }

    private void WarnOfCapacity()
    {
        // Without this, the earlier flash's timer would hide the new alert too soon: a second
        // warning after 2 seconds would last 1 instead of 3.
        capacityWarning?.Stop();
        capacityWarning = Run(FlashCapacityWarning());
    }

    private IEnumerable<Wait> FlashCapacityWarning()
    {
        audio.ErrorSoundPlay();
        notEnoughCapacityAlert.Show();
        yield return Wait.Seconds(CapacityWarningSeconds);
        notEnoughCapacityAlert.Hide();
    }
}
