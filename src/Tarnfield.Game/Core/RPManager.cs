namespace Tarnfield.Game;

/// <summary>Changes the reputation, and tells the player why some was lost. Its bar counts along through <see cref="Counters"/>.</summary>
public sealed class RPManager : Singleton<RPManager>
{
    private const int PassAward = 20;

    public static readonly Broadcast<bool> RPUpdated = new();

    /// <summary>Raised at each step of the bar.</summary>
    public readonly Signal rpBarEvent = new();

    public int currentRPs;
    public int gasCustRPAmount = 10;
    public int shopCustRPAmount = 5;

    /// <summary>The bar's full scale. This value serves a player who starts beyond the last of its ranges.</summary>
    public int maxRPLimit = 30000;

    public SceneObject rpDeductObj = null!;
    public Label negatedRPText = null!;
    public Label reasonText = null!;

    private bool passPurchase;
    private Counters counters = null!;
    private GameManager? game;
    private AudioManager audio = null!;

    /// <summary>Changes the reputation, never below 0. The flags only choose the reason that is shown.</summary>
    public void UpdateRP(int rpsToAdd, bool fuelCustomer, bool WashCustomer, bool iSToiletCustomerLeft)
    {
        int before = ReputationStore.Value;
        maxRPLimit = BarScale(before);
        currentRPs = Math.Max(0, before + rpsToAdd);
        counters.CountReputation();
        ReputationStore.Set(currentRPs);

        bool isLoss = rpsToAdd < 0 && currentRPs > 0;
        if (isLoss || iSToiletCustomerLeft) ShowReason(rpsToAdd, isLoss, Reason(fuelCustomer, WashCustomer, iSToiletCustomerLeft));

        game?.CheckLevelStatus(true);
        game?.UpdateLevelStatusUICall(false);
        RpUpdateEvent(true);
    }

    public void AddRP() => UpdateRP(gasCustRPAmount, true, false, false);

    public void RpUpdateEvent(bool status) => RPUpdated.Raise(status);

    protected override void OnCreate()
    {
        counters = Counters.Instance;
        game = GameManager.Optional;
        audio = AudioManager.Instance;
    }

    protected override void OnEnable() => Listen(counters.Reputation.Changed, rpBarEvent.Invoke);

    /// <summary>Evaluates the level and draws the bar at the scale that the stored reputation calls for.</summary>
    protected override void OnStart()
    {
        UpdateRP(0, true, false, false);
        counters.Reputation.Touch();
    }

    protected override void OnFrame()
    {
        if (passPurchase || !Prefs.GetFlag(ConstantsManager.IsBuyPass) || !Progress.GuideShown) return;
        passPurchase = true;
        gasCustRPAmount = shopCustRPAmount = PassAward;
    }

    private static string Reason(bool fuel, bool wash, bool toilet) =>
        toilet ? "Toilet Earning Collected"
        : wash ? "Wash Customer Left Unserved"
        : fuel ? "Fuel Customer Left Unserved"
        : "Shop Customer Left Unserved";

    private int BarScale(int reputation) => reputation switch
    {
        <= 80 => 100,
        <= 300 => 350,
        <= 800 => 850,
        <= 2000 => 2200,
        <= 4000 => 4200,
        <= 7000 => 7500,
        _ => maxRPLimit,
    };

    private void ShowReason(int change, bool isLoss, string reason)
    {
        negatedRPText.Text = $"{change}";
        negatedRPText.Color = isLoss ? AmountColors.Loss : AmountColors.Gain;
        reasonText.Text = reason;
        if (isLoss) audio.DeductRPSoundPlay();
        rpDeductObj.ShowAfresh();
    }
}
