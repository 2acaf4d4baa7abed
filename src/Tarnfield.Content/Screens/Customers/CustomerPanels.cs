/*
 * Makes the widgets for litter, the station gate, the toilet and the gangster, and stores them in
 * the fields of the managers that drive them. Lasting controls go to the edges of the HUD, while
 * dialogs and notices share one canvas. The managers must already be in the scene's plan, as
 * buttons are bound to their methods here.
 */
using Tarnfield.Game;

namespace Tarnfield.Content;

/// <summary>The HUD's pieces for litter and the gate, and the dialogs of the gate, the toilet and the gangster.</summary>
public static class CustomerPanels
{
    private const string Threat = "You had your chance to pay, friend. I'll take the till for now. Next time the phone rings, pick it up.";

    public static void Build(ScenePlan scene)
    {
        Canvas panels = scene.Add(new Canvas("Customer panels", CanvasOrder.Panels));
        AddLitter(scene, panels);
        AddGate(scene, panels);
        AddToiletReport(scene.The<ToiletManager>(), panels);
        AddThreat(scene.The<MafiaDonHandling>(), panels);
    }

    private static void AddLitter(ScenePlan scene, Canvas panels)
    {
        (UIManager ui, Hud hud) = (scene.The<UIManager>(), scene.The<Hud>());
        TrashCollectorManager litter = scene.The<TrashCollectorManager>();

        Bar cleanliness = new(Palette.Cash, 180);
        ui.trashlFillerBar = cleanliness.Filler;
        ui.trashBoxUI = hud.LeftEdge.Add(new HudPanel { new Picture(Icons.Broom, 56), cleanliness }.Called("Cleanliness"));
        ui.cleanlinessAlert = panels.Add(Alerts.Notice(
            "Untidy station", Icons.Bin, Texts.Body("Litter is piling up. Look at a piece and pick it up.").AtMost(Alerts.TextWidth)));

        HudButton bag = new HudButton(Icons.Bag, Key.T, litter.ToggleCanCollect).Called("Litter bag");
        ui.toggleTrashHover = bag.Add(new Picture(Icons.Tick, 36).Anchored(Anchor.TopLeft));
        litter.trashBagToggleBtn = bag;
        // The slot around the bag is what starts hidden, and garbageBinButton holds the slot while
        // trashBagToggleBtn holds the button. The bag is seen only once its slot is shown.
        ui.garbageBinButton = hud.RightEdge.Add(new Column { bag }.Called("Litter bag slot").Hidden());

        litter.collectButton = hud.BottomCentre.Add(
            new PrimaryButton("Grab", litter.ActionBool, Icons.Grab).OnKeys(Key.E, Key.MouseLeft).Called("Collect litter").Hidden());
    }

    private static void AddGate(ScenePlan scene, Canvas panels)
    {
        VehiclesManager traffic = scene.The<VehiclesManager>();
        // The manager gets both the button and its picture: CloseStationButton is the icon, not
        // the button.
        HudButton button = scene.The<Hud>().RightEdge.Add(new HudButton(Icons.Gate, Key.G, traffic.tarnfield).Called("Gate button"));
        (traffic.gateButton, traffic.CloseStationButton) = (button, button.Icon);
        (traffic.CloseDoor, traffic.OpenDoor) = (Icons.Gate, Icons.Lock);

        Dialog question = Alerts.Notice(
            "Close the station?", Icons.Gate,
            Texts.Body("No new cars will come until you open the gate again.").AtMost(Alerts.TextWidth),
            new DangerButton("Close the gate", traffic.CloseNow));
        // Closing the question counts as an answer too: it runs GateNotCloseEvent, where the red
        // button runs CloseNow. The notice must have a close button for this.
        question.CloseButton!.Does(traffic.GateNotCloseEvent);
        scene.The<UIManager>().CloseStationPopUp = panels.Add(question);
    }

    /// <summary>
    /// Both texts start empty. The manager and the notice share the same labels, so what the
    /// manager writes appears in the dialog.
    /// </summary>
    private static void AddToiletReport(ToiletManager toilet, Canvas panels)
    {
        (toilet.ToiletpopUpText, toilet.ToiletRp) = (Texts.Body(""), Texts.Heading("", Palette.Reputation));
        toilet.ToiletDetailText = panels.Add(Alerts.Notice("Public toilet", Icons.Toilet, toilet.ToiletpopUpText, toilet.ToiletRp));
    }

    private static void AddThreat(MafiaDonHandling gangster, Canvas panels)
    {
        gangster.Mafiatext = Texts.Body(Threat).Sized(Alerts.TextWidth, 140);
        gangster.messageButton = new DangerButton("Understood", gangster.MoveDoneAway);
        Dialog message = new Dialog("The collector") { new Picture(Icons.Gangster, 160), gangster.Mafiatext,
            gangster.messageButton }.Hidden();
        // Wired only now, because the dialog is built around the button and doesn't exist when the
        // button is made.
        gangster.messageButton.Does(message.Hide);
        gangster.mafiaMessage = panels.Add(message);
    }
}
