namespace Tarnfield.Game;

// An order between payment and the tank.
public sealed partial class FuelManager
{
    /// <summary>The delivery's status line.</summary>
    public Label tankerArrivingText = null!;

    /// <summary>The picture of the tank that shows while the tanker fills it.</summary>
    public SceneObject dummyTankObjAnim = null!;

    /// <summary>The picture's level and share, bound like every gauge of the tank to the litres shown.</summary>
    public Picture dummyTankFiller = null!;

    public Label dummyTankText = null!;

    /// <summary>A supply has been ordered and not yet booked.</summary>
    public bool refil { get; private set; }

    /// <summary>Litres paid for and not yet booked.</summary>
    public float FueltoAdd { get; private set; }

    /// <summary>Litres of a store pack. They are booked at the next refresh of the stock.</summary>
    public float RefilVal { get; private set; }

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
