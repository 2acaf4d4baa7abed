/*
 * Works the forecourt's gate, whose flag isTarnfieldOpen is true while it is shut. A press on an
 * open gate only shows the pop-up. CloseNow starts a routine that polls the gateway and shuts the
 * gate once no car is on it, while reopening takes effect at once.
 */
namespace Tarnfield.Game;

public sealed partial class VehiclesManager
{
    /// <summary>The gate button: reopens a closed forecourt, and asks before closing an open one.</summary>
    public void tarnfield()
    {
        if (!Progress.TutorialDone) return;
        if (!isTarnfieldOpen)
        {
            hud.CloseStationPopUp.Show();
            Analytics_Mediator.Instance.SendEvent("Nav_CloseAlert_Open");
            return;
        }

        isTarnfieldOpen = false;
        checkCar?.Stop();
        gate.Swing(0, open: true, GateSeconds, Ease.OutBack);
        CloseStationButton.Sprite = CloseDoor;
        Analytics_Mediator.Instance.SendEvent("Nav_CloseAlert_Station_ReOpen");
    }

    public void CloseNow()
    {
        hud.CloseStationPopUp.Hide();
        CloseStationButton.Sprite = OpenDoor;
        gateButton.Interactable = false;
        checkCar?.Stop();
        checkCar = Run(CheckIsCarOnPath());
        Analytics_Mediator.Instance.SendEvent("Nav_CloseAlert_Station_Closed");
    }

    public void GateNotCloseEvent() => Analytics_Mediator.Instance.SendEvent("Nav_CloseAlert_Station_NotClosed");

    private IEnumerable<Wait> CheckIsCarOnPath()
    {
        // The wait comes before the test, so the gate stays open for at least one second, and new
        // cars may still spawn until the flag is set.
        do yield return Wait.Seconds(GatewayCheckSeconds);
        while (gateway.CarOnPath);

        isTarnfieldOpen = true;
        gateButton.Interactable = true;
        gate.Swing(0, open: false, GateSeconds, Ease.OutBounce);
    }
}
