/*
 * Builds the economy's alert dialogs and gives the scene's managers the widgets they drive. The
 * dialogs made here go through Notice, which adds the picture, the content, the click sound and
 * the closing action, and returns them hidden. Build places them on the panel canvas and stores
 * them in the UIManager. The two gate alerts come ready-made from the shared GateAlerts component,
 * whose labels and buttons WireGate passes to a gate.
 */
namespace Tarnfield.Content;

/// <summary>The alerts for too little cash, gold or fuel, and for buildings that are still locked.</summary>
public static class Alerts
{
    public const float TextWidth = 680;

    public static void Build(ScenePlan scene, Canvas panels)
    {
        UIManager hud = scene.The<UIManager>();
        GameManager hub = scene.The<GameManager>();

        hud.ComingSoonAlert = panels.Add(scene.The<GateAlerts>().InWorld.Panel);
        hud.ComputerComingSoonAlert = panels.Add(scene.The<GateAlerts>().OnComputer.Panel);
        hud.NoFuelPopUp = panels.Add(OutOfFuel(scene));

        // The caption is empty here and its label goes to the HUD as lowCashRewardText, so the
        // wording can be set later. The icon goes into the caption's parent to sit beside that
        // label.
        AdvertButton freeCash = new("", hub.RewardedAdClicked);
        freeCash.Caption.Parent!.Add(new Picture(Icons.Cash, 48));
        hud.lowCashRewardText = freeCash.Called("Free cash").Caption;
        Dialog lowCash = Notice(
            "Low on cash", Icons.Cash, Texts.Body("You can't afford that yet. Watch an advert for some free cash.").AtMost(TextWidth),
            freeCash);
        hud.lowCashAlertBox = panels.Add(lowCash);

        // An empty fuel order says so in this alert's heading.
        scene.The<FuelManager>().lowCashHeading = lowCash.Title;
        hud.outOfcash = panels.Add(Notice(
            "Out of cash", Icons.Cash, Texts.Body("There isn't enough in the till. Watch an advert for some free cash.").AtMost(TextWidth),
            new AdvertButton("Get free cash", hub.CashRewardedAd)));
        hud.OutOfGold = panels.Add(OutOfGold(hub, "You don't have enough gold for that."));
        hud.OutOfGoldAlert = panels.Add(OutOfGold(hub, "You don't have enough gold for this shelf."));
    }

    /// <summary>Hands a building's gate the alerts that it speaks through.</summary>
    public static void WireGate(ScenePlan scene, UnlockOnLevel gate)
    {
        // Gates wired in one scene get the same two labels and buttons, so text set for one gate
        // stays there until another replaces it.
        GateAlerts alerts = scene.The<GateAlerts>();
        (gate.text, gate.UnlockBtn) = (alerts.InWorld.Text, alerts.InWorld.Buy);
        (gate.ComputerText, gate.ComputerUnlockButton) = (alerts.OnComputer.Text, alerts.OnComputer.Buy);
    }

    /// <summary>A hidden dialog with a picture over its content, which closes itself.</summary>
    public static Dialog Notice(string title, Sprite icon, params Widget[] content)
    {
        Dialog dialog = new(title, () => AudioManager.Instance.ButtonClickPlay()) { new Picture(icon, 160) };
        foreach (Widget part in content) dialog.Add(part);
        // Closing needs the finished dialog, which its own constructor arguments can't refer to,
        // so the action is attached afterwards.
        dialog.CloseButton!.Does(dialog.Close);
        return dialog.With(new MafiaDonBoolTrue()).Hidden();
    }

    private static Dialog OutOfGold(GameManager hub, string reason) => Notice(
        "Out of gold", Icons.Gold, Texts.Body(reason + " Each new level brings some more.").AtMost(TextWidth),
        new AdvertButton("Get 1 gold", hub.RewardedGoldAdClicked));

    private static Dialog OutOfFuel(ScenePlan scene)
    {
        // The popup component holds the very labels that the dialog and its button display, so
        // what it writes to them appears without further wiring.
        AdvertButton freeFuel = new("", scene.The<FuelManager>().GetFreeFuel);
        LowFuelPopUP popup = new() { panelTxt = Texts.Body("").AtMost(TextWidth), FuelAmount = freeFuel.Called("Free fuel").Caption };
        popup._event.Wire(scene.The<ReferenceManager>().UnHideControllerUI);
        return Notice("Out of fuel", Icons.EmptyTank, popup.panelTxt, freeFuel).With(popup);
    }
}
