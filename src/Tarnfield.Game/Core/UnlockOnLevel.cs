namespace Tarnfield.Game;

/// <summary>The gate of a building that can be bought from a certain level on. All gates share the same two alerts.</summary>
public sealed class UnlockOnLevel : Component
{
    /// <summary>The level needed, counted from 0.</summary>
    public int UnlockLevelNumber;

    public int UnlockCost;
    public string BuildingName = "";

    /// <summary>Shown beside the level, unless it is 0. Only the level is tested.</summary>
    public int RpRequiredtoUnlock;

    /// <summary>Whether the building exists in this version of the game.</summary>
    public bool avaliable = true;

    public bool unlocked;

    /// <summary>The owner's purchase. The owner clears it once the building is bought.</summary>
    public Signal? UnlockEvent = new();

    public Button UnlockBtn = null!;
    public Button ComputerUnlockButton = null!;
    public Label text = null!;
    public Label ComputerText = null!;
    public Label? ShopText;
    public Picture? LockImageInShop;
    public Sprite? UnlockImage;

    private bool CanBeBought => avaliable && Progress.Level >= UnlockLevelNumber;

    public void DisplayTextComingSoon()
    {
        bool onComputer = GameManager.Instance.computerOpen;
        Button buy = onComputer ? ComputerUnlockButton : UnlockBtn;
        UnlockBtn.Interactable = buy.Interactable = false;
        if (unlocked) return;

        buy.OnClick.RemoveAllListeners();
        buy.OnClick.AddListener(UnlockBtnFun);
        buy.Interactable = CanBeBought;
        (onComputer ? ComputerText : text).Text = Message();
        (onComputer ? UIManager.Instance.ComputerComingSoonAlert : UIManager.Instance.ComingSoonAlert).Show();
    }

    public void UnlockBtnFun()
    {
        if (UnlockEvent is null) return;
        UnlockEvent.Invoke();
        UIManager.Instance.ComingSoonAlert.Hide();
    }

    protected override void OnStart() => ShopText?.Text = $"<sprite=0>   {UnlockCost} /-";

    private string Message()
    {
        if (!avaliable) return "We are working on it.      Coming Soon! ";
        if (CanBeBought) return $"Make your {BuildingName} operational with all equipment for {UnlockCost}<sprite=0>";

        string reputation = RpRequiredtoUnlock == 0 ? "" : $" <color=#ffda2d><size=50>({RpRequiredtoUnlock}RP)</size></color>";
        string level = $"<color=#db961d>Level {UnlockLevelNumber + 1}</color>";
        return $"Reach {level}{reputation} to unlock {BuildingName} for {UnlockCost}<sprite=0>";
    }
}
