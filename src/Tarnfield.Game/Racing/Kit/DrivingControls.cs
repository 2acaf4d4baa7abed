namespace Tarnfield.Game;

/// <summary>
/// The on-screen driving buttons, which feed the registered player car every step, and which the keys press. The camera
/// follows the same car.
/// </summary>
public sealed class DrivingControls : Component
{
    /// <summary>Every press and release of a driving button, by the button's name.</summary>
    public static readonly Broadcast<string, bool> OnNosButtonDown = new();

    public Button gasButton = null!, brakeButton = null!, leftButton = null!, rightButton = null!;
    public NosButton nosButton = null!;

    /// <summary>The panel of the NOS button, shown only while the player's car has nitro.</summary>
    public SceneObject nosPanel = null!;

    /// <summary>The car that the player drives, once the race has one.</summary>
    public ArcadeCarController? PlayerVehicle { get; private set; }

    public void RegisterPlayerVehicle(ArcadeCarController car)
    {
        PlayerVehicle = car;
        nosPanel.Shown = car.nitroOn;
    }

    protected override void OnCreate()
    {
        foreach (Button button in new[] { gasButton, brakeButton, leftButton, rightButton })
        {
            button.OnPress.AddListener(() => OnNosButtonDown.Raise(button.Name, true));
            button.OnRelease.AddListener(() => OnNosButtonDown.Raise(button.Name, false));
        }
    }

    protected override void OnStep()
    {
        if (PlayerVehicle is not { } car) return;
        car.gasInput = gasButton.IsHeld || nosButton.IsPushed ? 1 : 0;
        car.brakeInput = brakeButton.IsHeld ? 1 : 0;
        car.steerInput = (rightButton.IsHeld ? 1 : 0) - (leftButton.IsHeld ? 1 : 0);
        car.boostInput = nosButton.IsPushed ? 1 : 0;
    }
}
