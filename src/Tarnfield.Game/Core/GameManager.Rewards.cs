/*
 * Shows the low-cash and low-gold alerts and pays for the adverts watched from them. A cash alert
 * binds its payout to the ads manager's reward event, while gold is bound when its advert is asked
 * for. The payout adds the money, hides the alert and reports the watching, mostly by the type
 * noted in _LAT. One reward is bound at a time, so a new request replaces the last.
 */
namespace Tarnfield.Game;

// The alerts for an empty purse, and the adverts that refill it.
public sealed partial class GameManager
{
    /// <summary>What the player couldn't afford: LC for lack of cash, LG for lack of gold.</summary>
    public enum LowAlertType { FuelLC, MarketLC, LoanLC, ShelfLG, StoreCashPurchaseLG, StoreLowCash, FAHiringLC, SAHiringLC }

    /// <summary>The cash that an advert pays.</summary>
    public int RewardAmount() => ByLevel(60, 80, 100, 120);

    /// <summary>The litres of a free refill.</summary>
    public int RewardFuelAmount() => ByLevel(32, 54, 72, 86);

    public int GetLevelWiseWageForAssistant() => ByLevel(300, 340, 410, 500);

    /// <summary>The fame for claiming an achievement.</summary>
    public int RewardFamePoints() => ByLevel(300, 340, 410, 500);

    public void ShowLowCashAlert(LowAlertType lct)
    {
        // The store's alert has its own panel and payout: RewardCash works the amount out when it
        // pays, whereas the other alerts pay the sum fixed in offeredCash.
        if (lct == LowAlertType.StoreLowCash)
        {
            _LAT = lct;
            hud.outOfcash.Show();
            BindReward(RewardCash);
            Analytics_Mediator.Optional?.LowCashStatusEvent(LowCashAlertType.StoreLowCashAlertShown);
            return;
        }

        offeredCash = RewardAmount();
        hud.lowCashRewardText.Text = $"{offeredCash}";
        hud.lowCashAlertBox.Show();
        BindReward(ClickOnReward);
        // A type with no events still shows the box, but sends nothing and leaves _LAT as it was.
        if (LowCashEvents(lct) is not { } events) return;
        _LAT = lct;
        Analytics_Mediator.Optional?.LowCashStatusEvent(events.Shown);
    }

    public void LowCashLoan() => ShowLowCashAlert(LowAlertType.LoanLC);

    public void ShowLowGoldAlert(LowAlertType lct)
    {
        // The table supplies the panel itself, so a type outside it shows nothing.
        if (LowGoldAlert(lct) is not { } alert) return;
        _LAT = lct;
        alert.Panel.Show();
        Analytics_Mediator.Optional?.LowGoldStatusEvent(alert.Shown);
    }

    public void ClickOnReward()
    {
        GiveReward();
        if (hud.loanMenu.IsActive) loan.LoanManagerClicked();
    }

    public void GiveReward()
    {
        economy.AddCash(offeredCash);
        loan.PayButtonEnabler();
        hud.lowCashAlertBox.Hide();
        // _LAT holds the type from when the alert was shown, which pairs this event with its Shown
        // one.
        if (LowCashEvents(_LAT) is { } events) Analytics_Mediator.Optional?.LowCashStatusEvent(events.Watched);
    }

    public void RewardCash()
    {
        economy.AddCash(RewardAmount());
        hud.outOfcash.Hide();
        Analytics_Mediator.Optional?.LowCashStatusEvent(LowCashAlertType.StoreLowCashAdWatched);
    }

    public void GiveGoldReward()
    {
        economy.UpdateGold(AdvertGold, true);
        // The gold is already paid by now; a type without a gold alert only skips the panel and
        // the event.
        if (LowGoldAlert(_LAT) is not { } alert) return;
        alert.Panel.Hide();
        Analytics_Mediator.Optional?.LowGoldStatusEvent(alert.Watched);
    }

    public void RewardedAdClicked()
    {
        // Binding again replaces whatever another button bound since the alert came up. False
        // means no ads manager, so no advert is asked for.
        if (BindReward(ClickOnReward)) rewardedGate.OnTarnfieldRvShow();
        else Log.Error("Ads instance not Avaliable ");
    }

    public void RewardedGoldAdClicked()
    {
        BindReward(GiveGoldReward);
        if (UseRewardedAsAnInter) ShowOrLoadInterstitial();
        else rewardedGate.OnTarnfieldRvShow();
    }

    public void CashRewardedAd() => MyRewardedAdFunctionWithCallBack(RewardCash);

    public void PayingForAssistantRV(Action RewardFunc) => MyRewardedAdFunctionWithCallBack(RewardFunc);

    public void MyRewardedAdFunctionWithCallBack(Action RewardFunc)
    {
        BindReward(RewardFunc);
        rewardedGate.OnTarnfieldRvShow();
        if (UseRewardedAsAnInter) ShowOrLoadInterstitial();
    }

    public void BoosterRV()
    {
        Report("Store_RVBooster_AdShown");
        // This part waits for the reward event, so the booster, the hiding of the store and the
        // report come only once the advert pays.
        MyRewardedAdFunctionWithCallBack(() =>
        {
            AddBoosters(1);
            IAPManager.Optional?.store?.Hide();
            Report("Store_RVBooster_AdWatched");
        });
    }

    public void CheckIfAdvertisementTime(float delay) => TarnfieldAdsManager.Optional?.CheckIfAdvertisementTime(delay);

    /// <summary>
    /// Levels count from 0 and go in pairs: at level 3 the cash reward is 80, at level 4 it is 100,
    /// and from 6 on it stays at 120.
    /// </summary>
    private static int ByLevel(int first, int second, int third, int beyond) =>
        Progress.Level switch { 0 or 1 => first, 2 or 3 => second, 4 or 5 => third, _ => beyond };

    /// <summary>Makes a reward the only one that the next advert pays. False when there are no adverts.</summary>
    private static bool BindReward(Action reward)
    {
        if (TarnfieldAdsManager.Optional is not { } adverts) return false;
        // Without the clearing, a reward bound for an advert that was never watched would be paid
        // along with the new one.
        adverts.rewardedAdEvent.RemoveAllListeners();
        adverts.rewardedAdEvent.AddListener(reward);
        return true;
    }

    private static void ShowOrLoadInterstitial()
    {
        TarnfieldAdsManager adverts = TarnfieldAdsManager.Instance;
        if (adverts.CanShowInterstitialAd()) adverts.ShowInterstitialAd();
        else adverts.LoadInterstitialAdNow();
    }

    /// <summary>
    /// Null marks the types without events here: the gold ones, and StoreLowCash, which sends its
    /// own directly.
    /// </summary>
    private static (LowCashAlertType Shown, LowCashAlertType Watched)? LowCashEvents(LowAlertType type) => type switch
    {
        LowAlertType.FuelLC => (LowCashAlertType.FuelSupplyOCAlertShown, LowCashAlertType.FuelSupplyOCAdWatched),
        LowAlertType.MarketLC => (LowCashAlertType.MarketOCAlertShown, LowCashAlertType.MarketOCAdWatched),
        LowAlertType.LoanLC => (LowCashAlertType.LoanOCAlertShown, LowCashAlertType.LoanOCAdWatched),
        LowAlertType.FAHiringLC => (LowCashAlertType.FAOCAlertShown, LowCashAlertType.FAOCAlertAdWatched),
        LowAlertType.SAHiringLC => (LowCashAlertType.SAOCAlertShown, LowCashAlertType.SAOCAlertAdWatched),
        _ => null,
    };

    private (SceneObject Panel, LowGoldAlertType Shown, LowGoldAlertType Watched)? LowGoldAlert(LowAlertType type) => type switch
    {
        LowAlertType.StoreCashPurchaseLG => (hud.OutOfGold, LowGoldAlertType.StoreLGAlertShown, LowGoldAlertType.StoreLGAdWatched),
        LowAlertType.ShelfLG => (hud.OutOfGoldAlert, LowGoldAlertType.MarketUSOGAlertShown, LowGoldAlertType.MarketUSOGAdWatched),
        _ => null,
    };
}
