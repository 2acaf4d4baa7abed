/*
 * Decides what a tap on an assistant brings up. TapAssistant first refuses with a sound and a
 * shake if the matching keeper position is serving, then picks the assistant's panel or a shortage
 * report. The panel and the items report also raise OnInteractAssistant, whose flag is true only
 * for the items report.
 */
namespace Tarnfield.Game;

// Tapping an assistant.
public sealed partial class RaycastModule
{
    private void TapAssistant(AssistantController assistant)
    {
        FuelingAssistant? attendant = assistant.Owner.Get<FuelingAssistant>();
        CashierAssistant? cashier = assistant.Owner.Get<CashierAssistant>();
        if ((attendant is not null && FuelKeeperPosition.Optional is { isServing: true })
            || (cashier is not null && CounterKeeperPosition.Optional is { isServing: true }))
        {
            sounds.ErrorSoundPlay();
            ReferenceManager.OnShakeCamera.Raise(BusyShake);
            return;
        }

        int index = attendant is null ? Cashier : Attendant;
        // The order sets the priority: an assistant who is both unpaid and out of stock shows the
        // wage panel. A cashier's shortage counts only while there is a current shopper; otherwise
        // the ordinary panel opens.
        if (assistant.isWageDue) OpenAssistantPanel(index, paid: false);
        else if (attendant is { isOutOfFuel: true }) ReportNoFuel();
        else if (cashier is { isOutOfItems: true } && shop!.currentShopper is not null) ReportNoItems();
        else OpenAssistantPanel(index, paid: true);
        sounds.ButtonClickPlay();
    }

    private void OpenAssistantPanel(int index, bool paid)
    {
        SceneObject? panel = hud.fuelassistantAlertPanel;
        panel?.Show();
        panel?.Get<AssistantUIPanel>()?.OpenPanel(index, paid);
        OnInteractAssistant.Raise(index, false);
    }

    private void ReportNoFuel()
    {
        hud.NoFuelPopUp.Show();
        hud.NoFuelPopUp.Require<LowFuelPopUP>().UpdatePanelText(true);
        analytics?.SendEvent("FA_OutOfFuel_AlertShown");
    }

    private void ReportNoItems()
    {
        OutOfItemsOpenByAssistant.Raise();
        shop!.ActivateScanner(true, true);
        tutorial?.actionBtnClickHighlight.Hide();
        OnInteractAssistant.Raise(Cashier, true);
        analytics?.SendEvent("SA_OutOfItem_AlertShown");
    }
}
