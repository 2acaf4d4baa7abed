/*
 * Names the entries under which progress is kept in Prefs, grouped by the area of the game they
 * belong to. Code passes the constants to the getters and setters of Prefs, so the string decides
 * which saved value is found, and an identifier can be renamed without touching a save. A key says
 * nothing of its value's type, so readers and writers must agree on it: the day number is an int,
 * the remaining loan a float. Being constants, the strings are copied into the assemblies that use
 * them, which must be rebuilt after a change.
 */
namespace Tarnfield.Game;

// Saved games hold these keys letter for letter, so none may be respelt.
public sealed partial class ConstantsManager
{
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
    /// <summary>
    /// Identifier and key differ here, so the saved entry is found under paymentMade; deriving the
    /// key with nameof would lose it.
    /// </summary>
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
    /// <summary>
    /// An int that GameBoosterManager reads when it is created, so a player who has already served
    /// enough gets the introduction without serving another.
    /// </summary>
    public const string totalCustomers = "totalCustomers";
    public const string fuelServed = "fuelServed";
    public const string shopServed = "shopServed";

    // The station
    public const string StationName = "StationName";
    public const string fuelAvailable = "fuelAvalailable";
    public const string fuelCapacity = "fuelCapacity";
    /// <summary>
    /// An int. When the main menu migrates an old save it becomes whole shelves of 10: 17 products
    /// at 8 to a shelf round up to 3 shelves, stored as 30.
    /// </summary>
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
    /// <summary>
    /// Holds the stage of the booster introduction as an int: 0 locked, 1 introducing, 2 known.
    /// </summary>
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
}
