namespace Tarnfield.Game;

/// <summary>Lets the shopper at the counter, as well as the scanner, be the way into their checkout.</summary>
public sealed class ScannerInteracted : Component
{
    /// <summary>This shopper's order lies on the counter and nobody is serving it yet.</summary>
    public bool WaitsAtCounter
    {
        get
        {
            // The scanner's target hangs from the counter's, which is hidden while the cashier serves.
            ShopModule counter = ShopModule.Instance;
            return counter.currentShopper == Owner && counter.scannerInteractObj.IsActive && !counter.isActiveScanner;
        }
    }

    public void ScannerClicked() => ShopModule.Instance.ActivateScanner();
}
