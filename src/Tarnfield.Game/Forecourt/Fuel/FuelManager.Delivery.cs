namespace Tarnfield.Game;

// An order between payment and the tank.
public sealed partial class FuelManager
{

    /// <summary>Delivers a store pack's litres at no charge. They join a delivery that is already under way.</summary>
    public void Refill(float RefilValue)
    {
        RefilVal += RefilValue;
        FuelStore.Owed += RefilValue;
        ShowFuelMenu();

        if (!delivery.IsUnderWay)
        {
            WaitingForTruck();
            return;
        }

        audio.BuyFuelSoundPlay();
        if (!refil) FuelManagerCalled();
    }

    /// <summary>Locks the order controls until the tanker has come and gone.</summary>
    public void WaitingForTruck()
    {
        refil = true;
        audio.BuyFuelSoundPlay();
        tankerArrivingText.Text = "Supply in progress!";
        tankerArrivingText.Enabled = delivery.TankerIcon is null;
        tankerArrivingText.Show();

        foreach (Button button in objectsToDisableDuringTutorial) button.Enabled = button.Interactable = false;
        p1Button.Enabled = refillButton.Enabled = false;
        if (Progress.TutorialDone) store.marketButton.Enabled = store.marketButton.Interactable = true;

        delivery.TankerIcon?.Hide();
        delivery.OrderPlaced();
    }

    /// <summary>
    /// Books what the tanker has brought, and shows the tank filling: the gauges rise with its picture, and only then reach the
    /// booked stock.
    /// </summary>
    public void UpdateFuelOnArrival()
    {
        counters.HoldTank();
        FuelStore.Book(FueltoAdd);
        FueltoAdd = 0;
        refil = false;
        FuelManagerCalled();

        dummyTankObjAnim.Show();
        Run(ShowTankFilling());
    }

    private IEnumerable<Wait> ShowTankFilling()
    {
        foreach (Wait pulse in counters.FillTank()) yield return pulse;
        audio.BuyFuelSoundPlay();
        delivery.DoneFueling();
    }
}
