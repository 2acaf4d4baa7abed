namespace Tarnfield.Game;

// The premium pass: no interruptions, the toilet, the wash bay and the flat opened, and more fame and reputation per customer.
public sealed partial class IAPManager
{
    internal void GrantPass()
    {
        Log.Info("User have buy the pass throw inapp");
        PassReward();
    }

    public void PassReward()
    {
        // The toilet and the flat open themselves once their flags are set; the reputation manager raises its pay by itself.
        foreach (string key in new[] { TarnfieldAdsManager.NoAdvertsKey, ConstantsManager.IsToiletUnlock, "WashStationUnlock", ConstantsManager.IsAppartmentUnlock })
        {
            Prefs.SetFlag(key, true);
        }

        foreach (Button button in passbutton) button.Interactable = false;
        Prefs.SetFlag(ConstantsManager.IsBuyPass, true);
        DeactivepassButton();
        IsActivatedPassPanel = true;
        store.Hide();
        FpManager.Optional?.FameOnUpgradeToPass();
        Analytics_Mediator.Instance.SendEvent("SF_15_CarWash_Bought_InApp");
        Analytics_Mediator.Instance.SendEvent("SF_17_PublicToilet_Bought_InApp");
    }

    public void DeactivepassButton()
    {
        if (!Prefs.GetFlag(ConstantsManager.IsBuyPass)) return;
        foreach (Button button in passbutton) button.Interactable = false;
    }

    /// <summary>A pass bought in the menu takes effect here, and one bought before is applied again at each visit.</summary>
    private void ReapplyPass()
    {
        if (Prefs.GetFlag(ConstantsManager.IsBuyPass)) PassReward();
    }
}
