namespace Tarnfield.Game;

/// <summary>Lets a shopper, as well as the scanner, be the way into their checkout.</summary>
public sealed class ScannerInteracted : Component
{
    public void ScannerClicked() => ShopModule.Instance.ActivateScanner();
}
