namespace Tarnfield.Game;

/// <summary>Lets the shopper at the counter, as well as the scanner, be the way into their checkout, by a click with the pointer free.
/// The scanner hangs from the counter's target, which is hidden while the cashier serves.</summary>
public sealed class ScannerInteracted : Component
{
    public void ScannerClicked() => ShopModule.Instance.ActivateScanner();

    protected override void OnPointerDown()
    {
        ShopModule counter = ShopModule.Instance;
        bool waitsAtCounter = counter.currentShopper == Owner && counter.scannerInteractObj.IsActive && !counter.isActiveScanner;
        if (waitsAtCounter && Progress.ShelfStageDone) ScannerClicked();
    }
}
