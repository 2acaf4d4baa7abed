namespace Tarnfield.Game;

/// <summary>The lens of the follow camera: two offsets to move between, and streaks while the player's nitro burns.</summary>
public sealed class CamSecondaryController : Component
{
    /// <summary>The offset for a climb, and the usual one.</summary>
    public SceneObject targetCamPos = null!, oGCamPos = null!;

    public SceneObject camSpeedEffect = null!;

    protected override void OnEnable() => Listen(ArcadeCarController.OnPlayerBoost, ActivateSpeedEffect);

    public void ActivateSpeedEffect(NitroReading reading)
    {
        if (reading.Tag == Tags.Player) camSpeedEffect.Shown = reading.Boosting;
    }
}
