namespace Tarnfield.Game;

/// <summary>A rival: its top speed and steering for this race, and the place label over it.</summary>
public sealed class AiRaceCarManager : Component
{
    public SceneObject positionPanel = null!;
    public Label positionTxt = null!;

    private ArcadeCarController carController = null!;
    private RivalDriver aiController = null!;
    private PlayerPositioning playerPositioning = null!;
    private int shownPlace = -1;

    protected override void OnCreate()
    {
        carController = Owner.Require<ArcadeCarController>();
        aiController = Owner.Require<RivalDriver>();
        playerPositioning = Owner.Require<PlayerPositioning>();
    }

    /// <summary>Held at the start until "Go", and sent back to the route's first point.</summary>
    protected override void OnEnable()
    {
        (carController.canControl, carController.engineRunning) = (false, false);
        aiController.Restart();
        ActivatePositionPanel(false);
    }

    public void UpdatePlayerAttributes(float speed, float handling)
    {
        aiController.maximumSpeed = speed;
        carController.topSpeed = speed;
        carController.steeringSensitivity = handling;
    }

    public void ActivatePositionPanel(bool on) => positionPanel.Shown = on;

    protected override void OnStep()
    {
        if (playerPositioning.positionNo == shownPlace) return;
        shownPlace = playerPositioning.positionNo;
        positionTxt.Text = $"{shownPlace}";
    }
}
