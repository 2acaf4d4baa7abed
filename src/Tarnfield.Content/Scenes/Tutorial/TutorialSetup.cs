namespace Tarnfield.Content;

/// <summary>Wires the first shift's guides to the objects that they lock and point at.</summary>
public static class TutorialSetup
{
    public static void Build(ScenePlan scene)
    {
        TutorialHandler guide = scene.The<TutorialHandler>();
        guide.playerStartPos = scene.Marker("First shift's start", StationPlan.Forecourt.PlayerStart);
        guide.pumpCheckpoint = scene.Add(Checkpoint("Pump checkpoint", StationPlan.Forecourt.PumpCheckpoint));
        guide.computerCheckpoint = scene.Add(Checkpoint("Computer checkpoint", StationPlan.Shop.ComputerCheckpoint));

        guide.footStepsToPump = Unseen("Footsteps to the pump");
        guide.footStepsToComputer = Unseen("Footsteps to the computer");
        guide.restrictedShopPath = Unseen("Closed way into the shop");
        guide.joystickHighlight = Unseen("Joystick highlight");
        guide.touchHighlight = Unseen("Look highlight");
        guide.actionBtnClickHighlight = Unseen("Action highlight");
        guide.tapAndHoldHand = scene.The<UIManager>().refillMeterPopUp.Named("Fill").Add(new PointingHand().Hidden());
        scene.The<EndTutorial>();

        SceneObject Unseen(string name) => scene.Add(new SceneObject(name).Hidden());
    }

    private static SceneObject Checkpoint(string name, Spot spot) => new SceneObject(name)
    {
        new BoxCollider(new Vector3(12, 8, 2), new Vector3(0, 4, 0)) { IsTrigger = true },
        new CheckPointScript(),
    }.At(spot).Tagged("", Layers.Zones).Hidden();
}
