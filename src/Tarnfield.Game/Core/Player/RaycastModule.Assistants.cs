namespace Tarnfield.Game;

// Tapping an assistant.
public sealed partial class RaycastModule
{
    private static void TapAssistant(AssistantController assistant)
    {
        FuelingAssistant? attendant = assistant.Owner.Get<FuelingAssistant>();
        CashierAssistant? cashier = assistant.Owner.Get<CashierAssistant>();
        if ((attendant is not null && FuelKeeperPosition.Optional is { isServing: true })
            || (cashier is not null && CounterKeeperPosition.Optional is { isServing: true }))
        {
            AudioManager.Instance.ErrorSoundPlay();
            ReferenceManager.OnShakeCamera.Raise(BusyShake);
            return;
        }

        int index = attendant is null ? Cashier : Attendant;
        if (assistant.isWageDue) OpenAssistantPanel(index, paid: false);
        else if (attendant is { isOutOfFuel: true }) ReportNoFuel();
        else if (cashier is { isOutOfItems: true } && ShopModule.Instance.currentShopper is not null) ReportNoItems();
        else OpenAssistantPanel(index, paid: true);
        AudioManager.Instance.ButtonClickPlay();
    }

    private static void OpenAssistantPanel(int index, bool paid)
    {
        SceneObject? panel = UIManager.Instance.fuelassistantAlertPanel;
        panel?.Show();
        panel?.Get<AssistantUIPanel>()?.OpenPanel(index, paid);
        OnInteractAssistant.Raise(index, false);
    }

    private static void ReportNoFuel()
    {
        UIManager.Instance.NoFuelPopUp.Show();
        UIManager.Instance.NoFuelPopUp.Require<LowFuelPopUP>().UpdatePanelText(true);
        Analytics_Mediator.Instance.SendEvent("FA_OutOfFuel_AlertShown");
    }

    private static void ReportNoItems()
    {
        OutOfItemsOpenByAssistant.Raise();
        ShopModule.Instance.ActivateScanner(true, true);
        TutorialHandler.Optional?.actionBtnClickHighlight.Hide();
        OnInteractAssistant.Raise(Cashier, true);
        Analytics_Mediator.Instance.SendEvent("SA_OutOfItem_AlertShown");
    }
}
