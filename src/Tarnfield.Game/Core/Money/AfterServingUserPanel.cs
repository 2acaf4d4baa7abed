namespace Tarnfield.Game;

/// <summary>Shows what a customer served in person brings, and pays it exactly once: plain, or with double cash after an advert.</summary>
public sealed class AfterServingUserPanel : Component
{
    private const float LingerSeconds = 1.5f;
    private const int AdvertFactor = 2;

    public readonly Signal onClosingThisPanel = new();

    public Button collectBtn = null!;
    public Button collectRVBtn = null!;
    public Label rp = null!;
    public Label cash = null!;
    public Label tip = null!;
    public Label itemsSoldTxt = null!;
    public Label fuelSoldTxt = null!;
    public SceneObject fuelSold = null!;
    public SceneObject itemSold = null!;

    private Earnings? unpaid;
    private Action? onClosingPanel;

    /// <summary>Fills the panel, which the caller has shown. A customer who is still on it is settled first.</summary>
    public void UpdatePanel(Action? onClosingPanel, int rp, float cash, float tip, bool isFuelCustomer, int itemsSold, float fuelAmountSold)
    {
        StopAllRoutines();
        Pay(unpaid, 1);
        NotifyOpener();

        unpaid = new Earnings(rp, cash, tip);
        this.onClosingPanel = onClosingPanel;
        collectBtn.Interactable = collectRVBtn.Interactable = true;

        this.rp.Text = $"{rp}";
        this.cash.Text = $"{cash:f0}";
        this.tip.Text = $"+{tip:f0} tip";
        fuelSoldTxt.Text = $"{fuelAmountSold:f0}";
        itemsSoldTxt.Text = $"{itemsSold}";
        (fuelSold.Shown, itemSold.Shown) = (isFuelCustomer, !isFuelCustomer);
    }

    public void OnClickCollect()
    {
        AudioManager.Instance.ButtonClickPlay();
        if (Pay(unpaid, 1)) Run(CloseShortly());
    }

    public void OnClickCOllectRV()
    {
        AudioManager.Instance.ButtonClickPlay();
        Earnings? promised = unpaid;
        GameManager.Instance.MyRewardedAdFunctionWithCallBack(() =>
        {
            if (Pay(promised, AdvertFactor)) Close();
        });
    }

    /// <summary>Going home or quitting with the panel open must not cost the player the customer.</summary>
    protected override void OnDisable() => Pay(unpaid, 1);

    private bool Pay(Earnings? earnings, int cashFactor)
    {
        if (earnings is null || earnings != unpaid) return false;
        unpaid = null;
        collectBtn.Interactable = collectRVBtn.Interactable = false;
        EconomyManager.Instance.AddAmount(earnings.Cash * cashFactor, earnings.Tip, earnings.Reputation, true, false, 0);
        AudioManager.Instance.CashAddSoundPlay();
        return true;
    }

    private IEnumerable<Wait> CloseShortly()
    {
        yield return Wait.RealSeconds(LingerSeconds);
        GameManager.Instance.CheckIfAdvertisementTime(0);
        Close();
    }

    private void Close()
    {
        Owner.Hide();
        NotifyOpener();
        onClosingThisPanel.Invoke();
    }

    private void NotifyOpener()
    {
        Action? closing = onClosingPanel;
        onClosingPanel = null;
        closing?.Invoke();
    }

    /// <summary>A class, not a record: two customers who bring the same amounts must not count as one.</summary>
    private sealed class Earnings(int reputation, float cash, float tip)
    {
        public int Reputation => reputation;

        public float Cash => cash;

        public float Tip => tip;
    }
}
