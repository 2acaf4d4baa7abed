/*
 * Sets up the saved state when the scene holding this component starts, and tidies it when the
 * component is destroyed. OnCreate chooses by Progress.TutorialDone: a finished tutorial leads to
 * ResumeOpenGame, which switches on effects and lifts the forward-only movement, and an unfinished
 * one to BeginFirstShift, which overwrites money, loan, reputation and fuel with starting values.
 * OnDestroy undoes the shelf, gold and guide progress of an unfinished tutorial, so that the shift
 * begins anew. The string constants are the Prefs keys that this and other classes share.
 */
namespace Tarnfield.Game;

/// <summary>The table of preference keys, and what happens to the store when a playable scene starts and ends.</summary>
public sealed class ConstantsManager : Singleton<ConstantsManager>
{
    public const float StartingCash = 220;
    /// <summary>
    /// MainMenuScript also writes this amount while the tutorial isn't done, so both places start
    /// the player alike.
    /// </summary>
    public const int StartingGold = 2;
    private const float StartingLoan = 5000;
    public const float StartingFuel = 50;

    /// <summary>
    /// Kept in memory rather than in Prefs, so it isn't saved; BeginFirstShift clears it for each
    /// new attempt.
    /// </summary>
    private static readonly WorldLocal<bool> SecondFuel = new();

    /// <summary>Toilet visits counted towards the next payout.</summary>
    public int totalEarnFromToilet;

    public SceneObject? CarWashParticles;
    public SceneObject? ToiletParticles;
    public SceneObject? GasPointParticles;
    public SceneObject? shopParticles;
    public SceneObject? ApartmentParticles;
    public SceneObject? ShopButton;

    // The keys. Saved games hold them letter for letter, so none may be respelt.

    // Money and reputation
    public const string totalCash = "totalCash";
    public const string totalGold = "totalGold";
    public const string totalFp = "totalFp";
    public const string currentRPs = "currentRPs";
    public const string levelNumber = "levelNumber";
    public const string lastFillAmount = "lastFillAmount";
    public const string boostersAmount = "boostersAmount";
    public const string IsBuyPass = "IsBuyPass";

    // The loan
    public const string totalLoanAmount = "totalLoan";
    public const string remLoan = "remLoan";
    public const string totalLoanPaid = "totalLoanPaid";
    public const string loanPaymentCount = "loanPaymentCount";
    public const string someLoanPaid = "paymentMade";
    public const string phoneRingOnce = "PhoneRingOnce";
    public const string notPickedAnyCall = "NotPickedAnyCal";
    public const string AllpaymentDone = "AllpaymentDone";
    public const string finalCall = "finalCall";
    public const string enemyChasing = "enemyChasing";

    // Days and customers
    public const string dayNumber = "dayNumber";
    public const string dayOnFirstVehicle = "dayOnFirstVehicle";
    public const string dayOnLastVehicle = "dayOnLastVehicle";
    public const string vehiclesCountToTrackDays = "localVehicleCount";
    public const string customersServed = "customerServed";
    public const string totalCustomers = "totalCustomers";
    public const string fuelServed = "fuelServed";
    public const string shopServed = "shopServed";

    // The station
    public const string StationName = "StationName";
    public const string fuelAvailable = "fuelAvalailable";
    /// <summary>
    /// A float. The main menu's migration of an old save lowers it to at most 300, so 450 becomes
    /// 300 and 200 stays.
    /// </summary>
    public const string fuelCapacity = "fuelCapacity";
    public const string productsUnlocked = "productsUnlocked";
    public const string maxOrderItems = "maxOrderItems";
    public const string trashCountPref = "trashObjectToOn";
    public const string IsToiletUnlock = "IsToiletUnlock";
    public const string IsAppartmentUnlock = "IsAppartmentUnlock";
    public const string totalEarnFromToiletBeforeReload = "totalEarnFromToiletBeforeReload";

    // Handed over between scenes
    public const string doorAnim = "doorAnim";
    public const string CarWashed = "CarWashed";
    public const string CarWashExit = "CarWashExit";
    public const string racingScene = "racingScene";

    // Guides
    public const string guideShown = "guideShown";
    public const string tutorial = "tutorial";
    public const string tutorial1 = "tutorial1";
    public const string shelfUnlock = "shelfUnlock";
    public const string boostersTutorial = "boostersTutorial";
    public const string lowFuelTutorial = "lowFuelTutorial";
    public const string lowFuelInitialTutorial = "lowFuelInitialTutorial";
    public const string logoTutorialPoint = "logoTutorialPoint";
    public const string achievTutorialStarted = "achievTutorialStarted";
    public const string achievTutorial = "achievTutorial";
    public const string RaceTutorial = "RaceTutorial";
    public const string RaceTutorialStarted = "RaceTutorialStarted";

    // Staff
    public const string firstHiringOpen = "firstHiringOpen";
    public const string firstFHireAlertOpen = "firstFHireAlertOpen";
    public const string FA_FirstUpgrade = "FA_FirstUpgrade";
    public const string SA_ScreenFirstOpen = "SA_ScreenFirstOpen";
    public const string SA_FirstUpgrade = "SA_FirstUpgrade";

    // Racing
    public const string carBooster = "carBooster";
    public const string raceStartedNum = "raceStartedNum";
    public const string raceEndedNum = "raceEndedNum";

    // Rewards and reminders
    public const string shelfAchievementCheck = "shelfAchievementCheck";
    public const string oneTimeTabletReward = "oneTimeTabletReward";
    public const string notificationRequestSent = "notificationRequestSent";

    /// <summary>The first shift's tanker has come, so its next car is the second one.</summary>
    public static bool tutorialSecondFuel
    {
        get => SecondFuel.Value;
        set => SecondFuel.Value = value;
    }

    protected override void OnCreate()
    {
        // Must stay ahead of the read of GuideShown that decides whether the button shows.
        Progress.MirrorGuideFlag();
        ShopButton?.Shown = Progress.GuideShown;
        Log.Verbose = false;

        if (Progress.TutorialDone) ResumeOpenGame();
        else BeginFirstShift();

        IAPManager.Optional?.DisplayRecommendedTank(Prefs.GetInt("lastActiveTank"));
    }

    protected override void OnDestroy()
    {
        // Without this return, leaving the scene would lock the first shelf and wipe the gold of a
        // player in open play. With the tutorial unfinished, gold goes to 0 here and back to 2 at
        // the next BeginFirstShift.
        if (Progress.TutorialDone) return;
        Prefs.SetInt("UnlockShelf0", 0);
        GoldStore.Set(0);
        Progress.GuideShown = false;
    }

    private void ResumeOpenGame()
    {
        foreach (SceneObject? effect in new[] { CarWashParticles, ToiletParticles, shopParticles, ApartmentParticles }) effect?.Show();
        // Hidden only when a VehiclesManager exists and reports a low-end device; with no manager
        // the button shows.
        UIManager.Optional?.garbageBinButton?.Shown = VehiclesManager.Optional is not { isLowEndDevice: true };
        MyInputCtrl.Optional?.MoveForwardOnly = false;
        // The main menu sets this to 1 when the tutorial is done, and resuming the game turns it
        // back to 0.
        Prefs.SetInt("FirstFuel", 0);
    }

    private static void BeginFirstShift()
    {
        GameManager.Optional?.RunButton.Hide();
        MyInputCtrl.Optional?.MoveForwardOnly = true;
        IAPManager.Optional?.OnDisableIAP(false);
        tutorialSecondFuel = false;

        Prefs.SetInt("TotalWaitIncreasedCars", 0);
        Prefs.SetInt("TotalWaitIncreasedToWash", 0);
        // The stores are set rather than added to, so repeated attempts at the shift don't pile
        // up: cash is 220 each time.
        GoldStore.Set(StartingGold);
        ReputationStore.Set(0);
        CashStore.Set(StartingCash);
        // The remaining and the total loan start equal, at 5000, so the player begins owing all of
        // it.
        Prefs.SetFloat(remLoan, StartingLoan);
        Prefs.SetFloat(totalLoanAmount, StartingLoan);
        FuelStore.Stock = StartingFuel;
        // Unlike the values above, a saved capacity is kept: the inner read returns it, and only a
        // missing one falls back to the FuelManager's own. Without a FuelManager, nothing is
        // written.
        if (FuelManager.Optional is { } fuel) Prefs.SetFloat(fuelCapacity, Prefs.GetFloat(fuelCapacity, fuel.fuelCapacity));
        StoreManager.Optional?.WriteStoreFile();
    }
}
