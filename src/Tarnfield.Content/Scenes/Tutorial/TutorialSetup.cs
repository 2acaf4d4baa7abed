namespace Tarnfield.Content;

/// <summary>Wires the first shift's guides to the objects that they lock and point at.</summary>
public static class TutorialSetup
{
    private const float CongratulationSeconds = 5;
    private const float ArrowClearance = 1.5f;

    /// <summary>Keeps the arrow at the shop door below the awning.</summary>
    private const float DoorArrowDrop = 2.5f;

    public static void Build(ScenePlan scene)
    {
        TutorialHandler guide = scene.The<TutorialHandler>();
        scene.The<EndTutorial>();
        PlaceOnTheGround(scene, guide);
        PlaceOnScreen(scene, guide);
        GuideTheJoystick(scene, guide);

        // Until the crosshair first finds the pump, an arrow over it shows where to look.
        Vector3 overPump = StationPlan.Forecourt.Pump.Position + new Vector3(0, PumpModel.Size.Y + ArrowClearance, 0);
        guide.touchHighlight.Attach(new FPSuiController { objectOnOff = [scene.Add(GuideMarks.Arrow("Arrow over the pump", overPump))] });
        guide.Finished.Wire(scene.The<GameManager>().SpawnFirstVehicleDelay, guide.ActivateTutorialUpForAndroid);
    }

    private static void PlaceOnTheGround(ScenePlan scene, TutorialHandler guide)
    {
        (Spot start, Spot pump) = (StationPlan.Forecourt.PlayerStart, StationPlan.Forecourt.PumpCheckpoint);
        (Spot porch, Spot door) = (StationPlan.Shop.ComputerCheckpoint, StationPlan.Shop.Door);
        guide.playerStartPos = scene.Marker("First shift's start", start);
        guide.pumpCheckpoint = scene.Add(Checkpoint("Pump checkpoint", pump, new Vector3(12, 8, 2), ahead: 0));

        // It reaches from the walkway to the door, so that there is no way round it.
        guide.computerCheckpoint = scene.Add(Checkpoint("Computer checkpoint", porch, new Vector3(16, 8, 8), ahead: 3));
        guide.restrictedShopPath = scene.Add(new SceneObject("Closed way into the shop")
        {
            new BoxCollider(new Vector3(StationPlan.Shop.DoorWidth, 8, 0.5f), new Vector3(0, 4, 0)),
        }.At(door).Tagged("", Layers.Interactive).Hidden());

        // The hint there speaks only of the computer, so the door doesn't wait to be asked.
        DoorScript shopDoor = scene.Root.Named("Shop Door").GetInChildren<DoorScript>()!;
        guide.computerCheckpoint.Require<CheckPointScript>().checkEvent.Wire(() =>
        {
            if (!shopDoor.doorOpen) shopDoor.DoorInteracted();
        });

        Vector3 inside = door.Position + new Vector3(0, 0, 6);
        guide.footStepsToPump = scene.Add(GuideMarks.Trail("Footsteps to the pump", start.Position, pump.Position));
        guide.footStepsToComputer = scene.Add(GuideMarks.Trail("Footsteps to the computer", pump.Position, porch.Position, inside));

        // The door is far from the pump, so an arrow at it shows the way for as long as the footsteps do.
        Vector3 atDoor = door.Offset(0, StationPlan.Shop.DoorHeight - DoorArrowDrop, -2);
        guide.footStepsToComputer.Attach(new FPSuiController { objectOnOff = [scene.Add(GuideMarks.Arrow("Arrow at the shop door", atDoor))] });
        guide.ComputerToPumpFootsteps = scene.Add(GuideMarks.Trail("Footsteps back to the pump", inside, porch.Position, pump.Position));

        // From the office to the till, for when the first shopper has laid out the order.
        Vector3 till = StationPlan.Shop.Counter.Offset(0, 0, -5), office = StationPlan.Shop.Desk.Offset(0, 0, 5);
        scene.The<ShopModule>().footStepsToScanner = scene.Add(GuideMarks.Trail("Footsteps to the till", office, till));

        OnTriggerPointActivation doorway = new();
        doorway.functionToCall.Wire(scene.The<GameManager>().OnPlayerEnterShopInTutorial);
        scene.Add(new SceneObject("Shop doorway") { Zone(new Vector3(StationPlan.Shop.DoorWidth, 8, 2), ahead: 2), doorway }
            .At(door).Tagged("", Layers.Zones));
    }

    private static void PlaceOnScreen(ScenePlan scene, TutorialHandler guide)
    {
        UIManager hud = scene.The<UIManager>();
        guide.touchInputImage = scene.The<MyInputCtrl>().ftf;
        guide.alwaysOnScreenBtns = scene.The<Hud>().RightEdge.Require<Group>();
        scene.The<Hud>().RightEdge.Attach(new DuringTutorialBtnInteractions
        {
            uiElementNamesToCheck = ["Computer button", "Litter bag", "Gate button", "Boost", "Achievements button", "Station info button"],
        });
        guide.FpsUIGroup = scene.The<Hud>().Controls.Require<Group>();
        guide.joystickHighlight = hud.joyStick.Add(new HighlightRing().Hidden());
        // The hand points in from the left, and the ring lies behind the button, so that its key cap stays in sight.
        PointingHand actionHand = new();
        actionHand.Anchored(Anchor.Left).LocalRotation = Turn.Euler(0, 0, -90);
        guide.actionBtnClickHighlight = scene.The<Hud>().ActionButton.Add(new HighlightRing { actionHand }.Hidden());
        guide.actionBtnClickHighlight.SetSiblingIndex(0);
        guide.tapAndHoldHand = hud.refillMeterPopUp.Named("Fill").Add(new PointingHand().Hidden());
        Label hint = scene.The<InstructionsController>().instText;
        hint.Parent!.Add(HintKeys.Build(hint));

        Widget look = new HudPanel { new Picture(Icons.Back, 40), new Picture(Icons.Mouse, 64), new Picture(Icons.Next, 40), new Throb() };
        guide.touchHighlight = look.Anchored(Anchor.Bottom, 0, 160).Hidden();

        // With the nozzle in hand the car stands to the left, out of sight.
        Widget turnLeft = new HudPanel { new Picture(Icons.Back, 56), new Picture(Icons.Mouse, 64), new Throb() };
        scene.The<GasPumpScript>().HandSprite = turnLeft.Anchored(Anchor.Left, 48, 0).Hidden();

        // The shift ends at the till, as the served dialog opens: the toast stands clear of the till's caption and above
        // the dialog's shade, so that it is read rather than glimpsed.
        Toast congratulation = new Toast("First shift complete!", Icons.Trophy).Anchored(Anchor.Bottom, 0, 160).Hidden();
        EnableEvent appearing = congratulation.Attach(new EnableEvent());
        appearing.onEnable.Wire(() => appearing.After(CongratulationSeconds, congratulation.Hide));
        hud.TutorialCompleteAlert = congratulation;
        scene.Add(new Canvas("First shift's guides", CanvasOrder.Hud) { look, turnLeft });
        scene.Add(new Canvas("First shift's end", CanvasOrder.Guides) { congratulation });
    }

    /// <summary>A ring and a moving hand on the joystick until it is first pressed, and then a still hand until the pump.</summary>
    private static void GuideTheJoystick(ScenePlan scene, TutorialHandler guide)
    {
        Joystick stick = scene.The<MyInputCtrl>().joyStick;
        guide.JoystickBg = guide.joystickHighlight;
        guide.JoystickTutorialHand = stick.Add(new PointingHand().Hidden());
        PointingHand still = stick.Add(new PointingHand().Hidden());
        still.Require<HandClickAnimation>().Enabled = false;
        guide.OnlyHand = still;
        stick.OnPress.Wire(guide.OnjoyStickPressed);
    }

    private static SceneObject Checkpoint(string name, Spot spot, Vector3 size, float ahead) =>
        new SceneObject(name) { Zone(size, ahead), new CheckPointScript() }.At(spot).Tagged("", Layers.Zones).Hidden();

    private static BoxCollider Zone(Vector3 size, float ahead) => new(size, new Vector3(0, size.Y / 2, ahead)) { IsTrigger = true };
}
