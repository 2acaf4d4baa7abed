/*
 * Rebuilds its reward labels and sends its analytics each time it is shown; closing notifies
 * listeners, then restores the default message.
 */
namespace Tarnfield.Game;

/// <summary>Says that the tank can't serve the customer, and offers free litres for an advert.</summary>
public sealed class LowFuelPopUP : Component
{
    /// <summary>Raised as it closes.</summary>
    public readonly Signal _event = new();

    public Label panelTxt = null!;
    public Label? FuelAmount;
    public Label? rewardAnimText;

    /// <summary>
    /// Low-end devices are checked for an interstitial, others, or a missing VehiclesManager, for a
    /// rewarded advert; without an adverts manager this is false.
    /// </summary>
    private static bool IsAdvertReady =>
        TarnfieldAdsManager.Optional is { } adverts
        && (VehiclesManager.Optional is { isLowEndDevice: true } ? adverts.CanShowInterstitialAd() : adverts.CanShowRewarded());

    public void UpdatePanelText(bool assistantBool) => panelTxt.Text = assistantBool
        ? "Boss we don't have enough gasoline to serve more fuel customers. Refill your fuel tank."
        : "You don’t have enough gasoline. Use computer to refill your fuel tank.";

    protected override void OnCreate() => UpdatePanelText(false);

    protected override void OnEnable()
    {
        // At level 2 with 14 customers this gives "Level_2_C14_Fuelup_OutOfFuel".
        string outOfFuel = $"Level_{Progress.Level}_C{Prefs.GetInt(ConstantsManager.totalCustomers)}_Fuelup_OutOfFuel";
        Analytics_Mediator.Optional?.SendEvent(outOfFuel);
        if (IsAdvertReady) Analytics_Mediator.Optional?.SendEvent(outOfFuel + "_AdShown");

        int litres = GameManager.Instance.RewardFuelAmount();
        FuelAmount?.Text = $"Get {litres}L Now";
        rewardAnimText?.Text = $"+{litres}L Now";
    }

    protected override void OnDisable()
    {
        _event.Invoke();
        // The assistant's wording lasts for one showing, so UpdatePanelText(true) is needed again
        // for the next.
        UpdatePanelText(false);
    }
}
