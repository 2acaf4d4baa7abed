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

    /// <summary>
    /// Pays or takes cash, never below 0, with a tip and reputation. <paramref name="onlyShowCash"/> only reddens the popup, and
    /// <paramref name="animationSpeed"/> is the pause before it flies.
    /// </summary>
    public void AddAmount(
        float amountToAddInCurrent, float tipAmount, int rpGiven, bool fuelCustomer, bool onlyShowCash, float animationSpeed)
    {
        float tip = Math.Min(tipAmount, LargestTip);
        AwardFame(amountToAddInCurrent);
        StoreCash(amountToAddInCurrent + tip);
        ShowPayment(Signed(amountToAddInCurrent), onlyShowCash, tip, rpGiven, animationSpeed);
        Run(CountCash(withSound: animationSpeed > 0));
        RPManager.Instance.UpdateRP(rpGiven, fuelCustomer, false, false);
    }

    /// <summary>A reward, or with a negative amount a purchase.</summary>
    public void AddCash(float amount) => AddAmount(amount, 0, 0, false, false, ReadingPause);

    /// <summary>Shows the value of goods that left the shop unscanned. No cash moves, but the customer still counts as served.</summary>
    public void ShowLoss(float lost, int rpGiven)
    {
        AwardFame(lost);
        ShowPayment($"-{lost:f0}", isLoss: true, tip: 0, rpGiven, ReadingPause);
        RPManager.Instance.UpdateRP(rpGiven, false, false, false);
    }

    /// <summary>Empties the purse.</summary>
    public void TakeAllCash()
    {
        if (Progress.Cash <= 0) return;
        AddAmount(-Progress.Cash, 0, 0, false, true, ReadingPause);
        RefreshGamePlayCoins();
    }

    public void UpdateGold(int number, bool animation)
    {
        if (isRacingEnv) return;
        StoreGold(number);
        if (animation) ShowGoldChange(number);
        else UpdateText(false);
    }

    public void UpdateBooster(int number, bool animation) =>
        Prefs.SetInt(ConstantsManager.boostersAmount, Prefs.GetInt(ConstantsManager.boostersAmount) + number);

    public void AddCashAchievement(float amountToAddInCurrent, bool onlyShowCash)
    {
        StoreCash(amountToAddInCurrent);
        cashPriority.Show(amountToAddInCurrent);
    }

    public void AddRPAchievement(int rpGiven, bool fuelCustomer)
    {
        RPManager.Instance.UpdateRP(rpGiven, fuelCustomer, false, false);
        rpPriority.Show(rpGiven);
    }

    /// <summary>Changes the gold without showing it. Gold has no floor.</summary>
    public static void StoreGold(int change) => Prefs.SetInt(ConstantsManager.totalGold, Progress.Gold + change);

    protected override void OnStart()
    {
        if (isRacingEnv) return;
        RefreshGamePlayCoins();
        UpdateText(false);
    }

    private static void StoreCash(float change) => Prefs.SetFloat(ConstantsManager.totalCash, Math.Max(0, Progress.Cash + change));

    private static void AwardFame(float amount)
    {
        if (amount <= 0) return;
        if (FpManager.Optional is { } fame) fame.AddFame();
        else FpManager.StoreFame(FameWithoutManager);
    }
}
