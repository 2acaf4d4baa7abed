namespace Tarnfield.Game;

/// <summary>A building that stays locked until the player buys it, and then stays bought.</summary>
public abstract class Amenity<T>(string boughtKey) : Singleton<T> where T : Amenity<T>
{
    public UnlockOnLevel Gate = null!;

    private UIManager ui = null!;
    private EconomyManager economy = null!;

    public bool IsUnlocked { get; private set; }

    /// <summary>Opens the building if it has been bought, with cash or with the pass. Calling it again changes nothing.</summary>
    public void OpenIfBought()
    {
        if (IsUnlocked || !Prefs.GetFlag(boughtKey)) return;
        IsUnlocked = Gate.unlocked = true;
        Gate.UnlockEvent = null;
        ui.ComingSoonAlert.Hide();
        if (Gate.LockImageInShop is { } padlock)
        {
            Gate.ShopText?.Hide();
            padlock.Sprite = Gate.UnlockImage;
        }

        OnUnlocked();
    }

    protected override void OnCreate() => (ui, economy) = (UIManager.Instance, EconomyManager.Instance);

    protected override void OnStart() => OpenIfBought();

    protected override void OnFrame() => OpenIfBought();

    protected abstract void OnUnlocked();

    /// <summary>Buys it at the gate's price, and says whether that happened.</summary>
    protected bool TryBuy()
    {
        if (IsUnlocked) return false;
        if (CashStore.Value < Gate.UnlockCost)
        {
            ui.outOfcash.Show();
            return false;
        }

        economy.AddCash(-Gate.UnlockCost);
        Prefs.SetFlag(boughtKey, true);
        OpenIfBought();
        return true;
    }
}
