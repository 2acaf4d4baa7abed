namespace Tarnfield.Game;

/// <summary>Keeps the reputation, counts its bar after each change, and tells the player why some was lost.</summary>
public sealed class RPManager : Singleton<RPManager>
{
    private const int PassAward = 20;
    private const float BarDelay = 3;
    private const float BarStepSeconds = 0.02f;

    public static readonly Broadcast<bool> RPUpdated = new();

    /// <summary>Raised at each step of the bar.</summary>
    public readonly Signal rpBarEvent = new();

    public int currentRPs;
    public int gasCustRPAmount = 10;
    public int shopCustRPAmount = 5;

    /// <summary>The bar's full scale. This value serves a player who starts beyond the last of its ranges.</summary>
    public int maxRPLimit = 30000;

    public Picture rpFiller = null!;
    public Label rpText = null!;
    public SceneObject rpDeductObj = null!;
    public Label negatedRPText = null!;
    public Label reasonText = null!;

    private int barTemp;
    private bool passPurchase;

    /// <summary>Changes the reputation, never below 0. The flags only choose the reason that is shown.</summary>
    public void UpdateRP(int rpsToAdd, bool fuelCustomer, bool WashCustomer, bool iSToiletCustomerLeft)
    {
        barTemp = Progress.Reputation;
        maxRPLimit = BarScale(barTemp);
        currentRPs = Math.Max(0, barTemp + rpsToAdd);
        Prefs.SetInt(ConstantsManager.currentRPs, currentRPs);

        bool isLoss = rpsToAdd < 0 && currentRPs > 0;
        if (isLoss || iSToiletCustomerLeft) ShowReason(rpsToAdd, isLoss, Reason(fuelCustomer, WashCustomer, iSToiletCustomerLeft));
        Run(CountBar());

        GameManager.Optional?.CheckLevelStatus(true);
        GameManager.Optional?.UpdateLevelStatusUICall(false);
        RpUpdateEvent(true);
    }

    public void AddRP() => UpdateRP(gasCustRPAmount, true, false, false);

    public void RpUpdateEvent(bool status) => RPUpdated.Raise(status);

    protected override void OnStart()
    {
        UpdateRP(0, true, false, false);
        DrawBar();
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
        if (isLoss) AudioManager.Instance.DeductRPSoundPlay();
        rpDeductObj.ShowAfresh();
    }

    private IEnumerable<Wait> CountBar()
    {
        yield return Wait.Seconds(BarDelay);
        while (barTemp != currentRPs)
        {
            barTemp += Math.Sign(currentRPs - barTemp);
            DrawBar();
            yield return Wait.Seconds(BarStepSeconds);
        }

        DrawBar();
    }

    private void DrawBar()
    {
        rpText.Text = $"{barTemp}";
        rpFiller.Fill = (float)barTemp / maxRPLimit;
        rpBarEvent.Invoke();
    }
}
