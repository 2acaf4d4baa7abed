/*
 * Offers an advert through RVCheckMethod and, on its reward, broadcasts the new charges to
 * AutomateNos and adds them to the stored count.
 */
namespace Tarnfield.Game;

/// <summary>Adds a nitro charge for an advert, once the charges have run out.</summary>
public sealed class BoosterRVButton : Component
{
    public static readonly Broadcast<int> OnBoosterUpgrade = new();

    public Button rvBtn = null!;
    public int _upgradeCount = 1;

    protected override void OnCreate() => rvBtn.OnClick.AddListener(OnClickRVButton);

    public void OnClickRVButton()
    {
        Analytics_Mediator.Optional?.SendEvent("Garage_NosRV_OutOfGoldRV_Clicked");
        RVCheckMethod.OfferInRace(() => GiveReward(1));
    }

    /// <summary>
    /// A status of 0 gives nothing; any other value grants _upgradeCount charges.
    /// </summary>
    public void GiveReward(int adCloseStatus)
    {
        if (adCloseStatus == 0)
        {
            Log.Info("Reward Skipped!");
            return;
        }

        Log.Info("Reward Given!");
        OnBoosterUpgrade.Raise(_upgradeCount);
        // AutomateNos adds the broadcast amount only to its running count, so the stored count
        // must be raised here or the two would differ.
        Prefs.SetInt(AutomateNos.ChargesKey, Prefs.GetInt(AutomateNos.ChargesKey) + _upgradeCount);
        Analytics_Mediator.Optional?.SendEvent("Garage_NosRV_OutOfGoldRV_Watched");
    }
}
