/*
 * Builds or looks up event names and passes them through Send, which logs them only once
 * Analytics_ReadyTo_Use is set. Plain events, alerts and milestones go through SendEvent, which
 * also broadcasts the name. Visit, call and tutorial events use Send directly, so listeners to
 * AnalyticsEventString do not hear them.
 */
namespace Tarnfield.Game;

/// <summary>Turns what happens in the game into analytics events. One sent before the service is ready is dropped.</summary>
public sealed class Analytics_Mediator : Persistent<Analytics_Mediator>
{
    /// <summary>Each name that went through <see cref="SendEvent"/>.</summary>
    public static readonly Broadcast<string> AnalyticsEventString = new();

    // Each place has two events, for the alert and for its advert, in the order of the enumerations.
    private static readonly string[] LowCashAlerts =
    [
        "C_Loan_OutOfCash_AlertShown", "C_Loan_OutOfCash_AdWatched", "C_Market_OutOfCash_AlertShown", "C_Market_OutOfCash_AdWatched",
        "C_FuelSupply_OutOfCash_AlertShown", "C_FuelSupply_OutOfCash_AdWatched", "H_FA_OutOfCash_AlertShown", "H_FA_OutOfCash_AdWatched",
        "H_SA_OutOfCash_AlertShown", "H_SA_OutOfCash_AdWatched", "Store_OutOfCash_Shown", "Store_OutOfCash_AdWatched",
    ];

    /// <summary>
    /// Indexed by the value of LowGoldAlertType, so both must change together: StoreLGAlertShown is
    /// 2 and picks "Store_OutOfGold_Shown".
    /// </summary>
    private static readonly string[] LowGoldAlerts =
    [
        "C_Market_UnlockShelf_OutOfGold_Shown", "C_Market_UnlockShelf_OutOfGold_AdWatched",
        "Store_OutOfGold_Shown", "Store_OutOfGold_AdWatched",
        "MM_NormalChest_Open_OutOfGold_Shown", "MM_NormalChest_Open_OutOfGold_AdWatched",
        "MM_SuperChest_Open_OutOfGold_Shown", "MM_SuperChest_Open_OutOfGold_AdWatched",
    ];

    public bool Analytics_ReadyTo_Use;

    private static IAnalyticsService Service => World.Current.Service<IAnalyticsService>();

    /// <summary>
    /// The flag is only ever raised here: a later check that reports false leaves it set.
    /// </summary>
    public void InitializeAnalytics() => Service.CheckAvailable(available => Analytics_ReadyTo_Use |= available);

    public void SendEvent(string name)
    {
        if (Send(name)) AnalyticsEventString.Raise(name);
    }

    public void CustomerStatus(int levelNo, int customerNo, CustomerStatusEnum status, int servedCustomer)
    {
        // Runs for any status, and before the readiness check, so it does not depend on analytics.
        if (customerNo is 5 or 9) GameManager.Optional?.ReviewDialogueNativeFunc();
        string? outcome = status switch
        {
            CustomerStatusEnum.FuelServed => "Fuelup_Served",
            CustomerStatusEnum.FuelMissed => "Fuelup_Missed",
            CustomerStatusEnum.ShopServed => "Shop_Served",
            CustomerStatusEnum.ShopMissed => "Shop_Missed",
            _ => null,
        };
        // An unsent visit event ends the method, so its milestone is not sent either.
        if (outcome is null || !Send($"Level_{levelNo}_C{customerNo}_{outcome}")) return;
        if (Progress.TutorialDone && Milestone(status, servedCustomer) is { } milestone) SendEvent(milestone);
    }

    public void CallStatusEvent(int callNo, int messageNo, CallStatus status)
    {
        // A missed call sends nothing. Call 2, message 1, picked gives
        // "CallText_2_Attempt_1_Picked".
        if (status is CallStatus.Ringed or CallStatus.Picked) Send($"CallText_{callNo}_Attempt_{messageNo}_{status}");
    }

    public void LowCashStatusEvent(LowCashAlertType type)
    {
        // The check keeps an undefined value from indexing outside the table. MarketOCAdWatched is
        // 3 and picks "C_Market_OutOfCash_AdWatched".
        if (Enum.IsDefined(type)) SendEvent(LowCashAlerts[(int)type]);
    }

    public void LowGoldStatusEvent(LowGoldAlertType type)
    {
        if (Enum.IsDefined(type)) SendEvent(LowGoldAlerts[(int)type]);
    }

    public void TutorialEventCall(TutorialEvents step)
    {
        // Steps up to T_Completed have no guide number in their names, so a 1 is inserted after
        // the T: T_Started is sent as "T1_Started", while T2_Started goes out unchanged.
        if (Enum.IsDefined(step)) Send(step <= TutorialEvents.T_Completed ? step.ToString().Insert(1, "1") : step.ToString());
    }

    /// <summary>
    /// Matches exact counts, so a count that jumps from 3 to 7 sends no milestone for 6. Missed
    /// visits have none.
    /// </summary>
    private static string? Milestone(CustomerStatusEnum status, int served) => (status, served) switch
    {
        (CustomerStatusEnum.ShopServed, 2) => "SF_1_ShopC_1_Served",
        (CustomerStatusEnum.ShopServed, 3) => "SF_2_ShopC_2_Served",
        (CustomerStatusEnum.ShopServed, 6) => "SF_4_ShopC_5_Served",
        (CustomerStatusEnum.ShopServed, 11) => "SF_5_ShopC_10_Served",
        (CustomerStatusEnum.FuelServed, 4) => "SF_7_FuelC_4_Served",
        (CustomerStatusEnum.FuelServed, 6) => "SF_8_FuelC_6_Served",
        (CustomerStatusEnum.FuelServed, 8) => "SF_9_FuelC_8_Served",
        (CustomerStatusEnum.FuelServed, 10) => "SF_10_FuelC_10_Served",
        (CustomerStatusEnum.FuelServed, 12) => "SF_11_FuelC_12_Served",
        (CustomerStatusEnum.FuelServed, 20) => "SF_12_FuelC_20_Served",
        (CustomerStatusEnum.FuelServed, 50) => "SF_13_FuelC_50_Served",
        (CustomerStatusEnum.FuelServed, 100) => "SF_14_FuelC_100_Served",
        _ => null,
    };

    /// <summary>
    /// While analytics is not ready, each call asks for availability again, which lets later events
    /// through without a separate retry.
    /// </summary>
    private bool Send(string name)
    {
        if (Analytics_ReadyTo_Use) Service.LogEvent(name);
        else InitializeAnalytics();
        return Analytics_ReadyTo_Use;
    }
}
