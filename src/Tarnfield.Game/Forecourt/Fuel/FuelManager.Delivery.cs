namespace Tarnfield.Game;

// An order between payment and the tank.
public sealed partial class FuelManager
{
    /// <summary>
    /// The litres that the gauges show. A delivery is booked as the tanker docks, but while the tank's picture fills they rise with
    /// it, and never show more than the tank holds.
    /// </summary>
    public float ShownStock => tankFilling ? Math.Min(FuelStore.Stock, fuelValueNowTemp) : FuelStore.Stock;

    private static TankerArrivedFlow Delivery => TankerArrivedFlow.Instance;

    /// <summary>Delivers a store pack's litres at no charge. They join a delivery that is already under way.</summary>
    public void Refill(float RefilValue)
    {
        RefilVal += RefilValue;
        FuelStore.Owed += RefilValue;
        ShowFuelMenu();

        if (!Delivery.IsUnderWay)
        {
            WaitingForTruck();
            return;
        }

        AudioManager.Instance.BuyFuelSoundPlay();
        if (!refil) FuelManagerCalled();
    }

    /// <summary>Locks the order controls until the tanker has come and gone.</summary>
    public void WaitingForTruck()
    {
        refil = true;
        AudioManager.Instance.BuyFuelSoundPlay();
        tankerArrivingText.Text = "Supply in progress!";
        tankerArrivingText.Enabled = Delivery.TankerIcon is null;
        tankerArrivingText.Show();

        foreach (Button button in objectsToDisableDuringTutorial) button.Enabled = button.Interactable = false;
        p1Button.Enabled = refillButton.Enabled = false;
        if (Progress.TutorialDone) StoreManager.Instance.marketButton.Enabled = StoreManager.Instance.marketButton.Interactable = true;

        Delivery.TankerIcon?.Hide();
        Delivery.OrderPlaced();
    }

    /// <summary>Books what the tanker has brought, and shows the tank filling.</summary>
    public void UpdateFuelOnArrival()
    {
        fuelValueNowTemp = FuelStore.Stock;
        tankFilling = true;
        FuelStore.Book(FueltoAdd);
        FueltoAdd = 0;
        refil = false;
        FuelManagerCalled();

        dummyTankObjAnim.Show();
        Run(ShowTankFilling(FuelStore.Stock));
    }

    private IEnumerable<Wait> ShowTankFilling(float newStock)
    {
        dummyTankFiller.Fill = fuelValueNowTemp / fuelCapacity;
        while (true)
        {
            float share = fuelValueNowTemp / fuelCapacity;
            dummyTankFiller.TweenFill(share, PulseSeconds);
            dummyTankText.Text = $"{share * 100:F0}%";
            ShowStock();
            yield return Wait.Seconds(PulseSeconds);

            if (fuelValueNowTemp >= newStock) break;
            fuelValueNowTemp = Math.Min(fuelValueNowTemp + LitresPerPulse, newStock);
        }

        tankFilling = false;
        ShowStock();
        AudioManager.Instance.BuyFuelSoundPlay();
        Delivery.DoneFueling();
    }
}
