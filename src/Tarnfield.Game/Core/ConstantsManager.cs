namespace Tarnfield.Game;

/// <summary>The table of preference keys, and what happens to the store when a playable scene starts and ends.</summary>
public sealed partial class ConstantsManager : Singleton<ConstantsManager>
{
    public const float StartingCash = 220;
    public const int StartingGold = 2;
    private const float StartingLoan = 5000;
    public const float StartingFuel = 50;

    private static readonly WorldLocal<bool> SecondFuel = new();

    /// <summary>Toilet visits counted towards the next payout.</summary>
    public int totalEarnFromToilet;

    public SceneObject? CarWashParticles;
    public SceneObject? ToiletParticles;
    public SceneObject? GasPointParticles;
    public SceneObject? shopParticles;
    public SceneObject? ApartmentParticles;
    public SceneObject? ShopButton;

    /// <summary>The first shift's tanker has come, so its next car is the second one.</summary>
    public static bool tutorialSecondFuel
    {
        get => SecondFuel.Value;
        set => SecondFuel.Value = value;
    }

    protected override void OnCreate()
    {
        Progress.MirrorGuideFlag();
        ShopButton?.Shown = Progress.GuideShown;
        Log.Verbose = false;

        if (Progress.TutorialDone) ResumeOpenGame();
        else BeginFirstShift();

        IAPManager.Optional?.DisplayRecommendedTank(Prefs.GetInt("lastActiveTank"));
    }

    protected override void OnDestroy()
    {
        if (Progress.TutorialDone) return;
        Prefs.SetInt("UnlockShelf0", 0);
        GoldStore.Set(0);
        Progress.GuideShown = false;
    }

    private void ResumeOpenGame()
    {
        foreach (SceneObject? effect in new[] { CarWashParticles, ToiletParticles, shopParticles, ApartmentParticles }) effect?.Show();
        UIManager.Optional?.garbageBinButton?.Shown = VehiclesManager.Optional is not { isLowEndDevice: true };
        MyInputCtrl.Optional?.MoveForwardOnly = false;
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
        GoldStore.Set(StartingGold);
        ReputationStore.Set(0);
        CashStore.Set(StartingCash);
        Prefs.SetFloat(remLoan, StartingLoan);
        Prefs.SetFloat(totalLoanAmount, StartingLoan);
        FuelStore.Stock = StartingFuel;
        if (FuelManager.Optional is { } fuel) Prefs.SetFloat(fuelCapacity, Prefs.GetFloat(fuelCapacity, fuel.fuelCapacity));
        StoreManager.Optional?.WriteStoreFile();
    }
}
