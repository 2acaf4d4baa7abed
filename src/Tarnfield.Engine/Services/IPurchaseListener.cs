namespace Tarnfield.Engine;

/// <summary>Hears what the purchase service reports, always on the game's thread.</summary>
public interface IPurchaseListener
{
    /// <summary>The products are registered and can be bought.</summary>
    void OnInitialised();

    void OnInitialiseFailed(string reason);

    /// <summary>The product is paid for. The purchase counts as complete once this returns.</summary>
    void OnPurchased(string productId);

    /// <summary>The purchase was cancelled or failed; nothing was paid.</summary>
    void OnPurchaseFailed(string productId, string reason);
}
