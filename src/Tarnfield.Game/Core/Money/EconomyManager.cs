namespace Tarnfield.Game;

/// <summary>The currency hub. Every change is stored at once; its popup and the counters follow at their own pace.</summary>
public sealed partial class EconomyManager : Singleton<EconomyManager>
{
    private const float LargestTip = 15;
    private const int FameWithoutManager = 100;

    /// <summary>The real seconds for which a popup stands still, when the player wasn't expecting it.</summary>
    private const float ReadingPause = 3;

    /// <summary>In the racing scene there is no HUD of the station's, and only the racing operations apply.</summary>
    public bool isRacingEnv;

    private Counters counters = null!;
    private UIManager hud = null!;
    private RPManager reputation = null!;
    private FpManager? fame;

    /// <summary>
    /// Pays or takes cash, never below 0, with a tip and reputation. <paramref name="onlyShowCash"/> only reddens the popup, and
    /// <paramref name="animationSpeed"/> is the pause before it flies.
    /// </summary>
    public void AddAmount(
        float amountToAddInCurrent, float tipAmount, int rpGiven, bool fuelCustomer, bool onlyShowCash, float animationSpeed)
    {
        float tip = Math.Min(tipAmount, LargestTip);
        AwardFame(amountToAddInCurrent);
        counters.HoldCash();
        CashStore.Add(amountToAddInCurrent + tip);
        ShowPayment(Signed(amountToAddInCurrent), onlyShowCash, tip, rpGiven, animationSpeed);
        CountCash(withSound: animationSpeed > 0);
        reputation.UpdateRP(rpGiven, fuelCustomer, false, false);
    }

    /// <summary>A reward, or with a negative amount a purchase.</summary>
    public void AddCash(float amount) => AddAmount(amount, 0, 0, false, false, ReadingPause);

    /// <summary>Shows the value of goods that left the shop unscanned. No cash moves, but the customer still counts as served.</summary>
    public void ShowLoss(float lost, int rpGiven)
    {
        AwardFame(lost);
        ShowPayment($"-{lost:f0}", isLoss: true, tip: 0, rpGiven, ReadingPause);
        reputation.UpdateRP(rpGiven, false, false, false);
    }

    /// <summary>Empties the purse.</summary>
    public void TakeAllCash()
    {
        if (CashStore.Value <= 0) return;
        AddAmount(-CashStore.Value, 0, 0, false, true, ReadingPause);
        counters.ShowCashNow();
    }

    public void UpdateGold(int number, bool animation)
    {
        if (isRacingEnv) return;
        if (!animation)
        {
            GoldStore.Add(number);
            return;
        }

        StoreGoldForPopup(number);
        ShowGoldChange(number);
    }

    /// <summary>Changes the gold, which its counters show when a popup of the change arrives.</summary>
    public void StoreGoldForPopup(int number)
    {
        counters.HoldGold();
        GoldStore.Add(number);
    }

    public void UpdateBooster(int number, bool animation) =>
        Prefs.SetInt(ConstantsManager.boostersAmount, Prefs.GetInt(ConstantsManager.boostersAmount) + number);

    public void AddCashAchievement(float amountToAddInCurrent, bool onlyShowCash)
    {
        counters.HoldCash();
        CashStore.Add(amountToAddInCurrent);
        cashPriority.Show(amountToAddInCurrent);
    }

    public void AddRPAchievement(int rpGiven, bool fuelCustomer)
    {
        reputation.UpdateRP(rpGiven, fuelCustomer, false, false);
        rpPriority.Show(rpGiven);
    }

    protected override void OnCreate()
    {
        if (isRacingEnv) return;
        counters = Counters.Instance;
        hud = UIManager.Instance;
        reputation = RPManager.Instance;
        fame = FpManager.Optional;
    }

    private void AwardFame(float amount)
    {
        if (amount <= 0) return;
        if (fame is not null) fame.AddFame();
        else FameStore.Add(FameWithoutManager);
    }
}
