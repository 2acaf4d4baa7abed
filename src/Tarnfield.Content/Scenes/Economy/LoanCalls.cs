/*
 * A creditor's call can be answered in two ways, and both lead to the same CallsManager: picking
 * the booth's phone, or using the icon in the HUD. Build fills that manager with its lines, booth,
 * trail and texts, and gives the HUD manager the icon and the call dialog to show. Booth also
 * stores the ringing sound in the manager, so it does more than return an object. Icon, dialog and
 * daze all start hidden.
 */
namespace Tarnfield.Content;

/// <summary>The phone booth, the ringing icon, the call panel, and what the player sees of the robbery.</summary>
public static class LoanCalls
{
    private const float RingRange = 400;

    private static readonly Sprite Daze = Sprite.Rounded(Palette.Red.Darker(0.5f).WithAlpha(0.55f), 0);

    public static void Build(ScenePlan scene, Canvas panels)
    {
        CallsManager calls = scene.The<CallsManager>();
        UIManager hud = scene.The<UIManager>();
        calls.callStrings = CreditorLines.All;
        calls.callPickObj = scene.Add(Booth(calls));
        // The booth is centred on its spot, so one width ahead is half a width clear of its front.
        // The trail ends there and not inside the collider.
        Vector3 door = StationPlan.Forecourt.PhoneBooth.Offset(0, 0, PhoneBoothModel.Width);
        calls.FootSteps = scene.Add(GuideMarks.Trail("Footsteps to the booth", StationPlan.Forecourt.PumpCheckpoint.Position, door));

        // The manager keeps the same label that goes into the row below, so a change of its text
        // shows in the HUD.
        calls.uncleCallText = new Pill(null, "Uncle is calling");
        hud.phoneIcon = scene.The<Hud>().LeftEdge.Add(new Row(8)
        {
            new HudButton(Icons.Phone, Key.P, calls.CallPickedByIcon).Called("Answer"),
            calls.uncleCallText,
            new showfootstep(),
        }.Hidden());

        // The daze covers the whole panel canvas, and the player's health gets the same animation
        // object that holds it.
        KnockDownAnimation knockDown = scene.The<KnockDownAnimation>();
        knockDown.daze = panels.Add(new Picture(Daze).Stretched().Hidden());
        scene.The<PlayerHealth>().playerAnimation = knockDown;

        calls.callText = Texts.Body("").Sized(640, 240);
        calls.callText.Align = Align.Start;
        // Enter and Escape both do what the button does, so closing the dialog by key also ends
        // the call through the manager.
        calls.callOKButton = new PrimaryButton("OK", calls.CallEndPressed).OnKeys(Key.Enter, Key.Escape);
        hud.callBoothPanel = panels.Add(new Dialog("Your uncle")
        {
            new Row(32) { new Picture(Icons.Phone, 160), calls.callText },
            new Widget { calls.callOKButton }.Tall(104),
            new MafiaDonBoolTrue(),
        }.Hidden());
    }

    private static SceneObject Booth(CallsManager calls)
    {
        // The renderer is kept in a variable because the booth draws with it and the glow setting
        // needs the same one.
        MeshRenderer looks = new(PhoneBoothModel.Model);
        CallPickObject pick = new();
        pick._callPickedEvent.Wire(calls.CallPicked);
        calls.call3DSource = new SoundSource { Clip = Sounds.PhoneRing, Loop = true, Spatial = true, Range = RingRange };

        // The collider is centred at half its height so that it stands on the ground.
        Vector3 size = new(PhoneBoothModel.Width, PhoneBoothModel.Height, PhoneBoothModel.Width);
        return new SceneObject("Phone booth")
        {
            looks,
            pick,
            calls.call3DSource,
            new BoxCollider(size, new Vector3(0, size.Y / 2, 0)),
            new Outline(),
            new GlowingMaterial_Setting { all_Renders = { looks } },
            new ObjectNameScript { objectName = "Phone Booth" },
        }.At(StationPlan.Forecourt.PhoneBooth).Tagged("Untagged", Layers.Interactive);
    }
}
