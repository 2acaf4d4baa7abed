namespace Tarnfield.Game;

/// <summary>
/// The gun in the player's hands: aiming narrows the view and slows the look, a held run key runs unless the player aims or
/// sprays, and the gun sways a little behind the view.
/// </summary>
public sealed class WaterGunScript : Component
{
    private const float ZoomSeconds = 0.1f;

    public Camera camera = null!;
    public Button aim = null!, sprint = null!;
    public float walkingSpeed, runningSpeed;
    public float viewAngle = 60, aimingViewAngle = 40;

    /// <summary>A share of the player's own look sensitivity, never a value of its own.</summary>
    public float aimingLook = 0.5f;

    private FirstPersonController controller = null!;
    private MyInputCtrl input = null!;
    private GameManager1 hub = null!;

    protected override void OnCreate()
    {
        (input, hub) = (MyInputCtrl.Instance, GameManager1.Instance);
        controller = input.fpC;
    }

    protected override void OnFrame()
    {
        bool aiming = aim.IsHeld && hub.washGun.IsHeld;
        float toward = aiming ? aimingViewAngle : viewAngle;
        camera.FieldOfView += (toward - camera.FieldOfView) * Math.Clamp(Time.RealDelta / ZoomSeconds, 0, 1);
        input.lookMultiplier = aiming ? aimingLook : 1;

        bool running = sprint.IsHeld && controller.runAxis.Y > 0 && !aiming && !hub.ThrowWater;
        controller.runSpeed = running ? runningSpeed : walkingSpeed;
    }
}
