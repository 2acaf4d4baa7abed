namespace Tarnfield.Game;

/// <summary>Feeds the controls to the player's controller, within whatever limits the game has set.</summary>
public sealed class MyInputCtrl : Singleton<MyInputCtrl>
{
    /// <summary>With the controller's 2 degrees to the unit, a full turn takes 3,000 counts of the mouse.</summary>
    private const float LookPerCount = 0.06f;

    /// <summary>The joystick pushed all the way forward.</summary>
    private static readonly Vector2 FullAhead = new(0, 1);

    public FirstPersonController fpC = null!;
    public Joystick joyStick = null!;
    public LookArea ftf = null!;
    public Button fb = null!;
    public bool simple = true;

    /// <summary>The player can look but not walk, and the joystick is hidden.</summary>
    public bool StopInput;

    public bool MoveForwardOnly;

    /// <summary>The player runs straight ahead, whatever the joystick says.</summary>
    public bool ForwardRunning;

    /// <summary>How close a car ahead may come, and where to look for one.</summary>
    public int Ray_length;
    public LayerMask _layerMask = LayerMask.Of(Layers.Cars);

    /// <summary>Scales the player's own look sensitivity, as a gun's aim does.</summary>
    public float lookMultiplier = 1;

    private float lookScale;

    public void StopPlayer() => StopInput = true;

    public void STartPlayer() => StopInput = false;

    public void SetStopInput(bool stop) => StopInput = stop;

    protected override void OnEnable()
    {
        lookScale = LookPerCount * World.Current.Service<IHostSettings>().LookSensitivity;
        (fpC.runAxis, fpC.lookAxis, fpC.inWalkState) = (Vector2.Zero, Vector2.Zero, false);
    }

    protected override void OnFrame()
    {
        if (!simple) return;
        // A player rooted to a spot keeps the view but has nothing to walk or jump with.
        joyStick.Shown = fb.Shown = !StopInput && fpC.Enabled && fpC.walkAble;
        Vector2 walk = StopInput ? Vector2.Zero : ForwardRunning ? FullAhead : joyStick.Direction;
        if (walk.Y > 0 && IsCarAhead()) walk.Y = 0;
        if (MoveForwardOnly) walk = new Vector2(0, Math.Max(0, walk.Y));
        (fpC.runAxis, fpC.lookAxis, fpC.wantsJump) = (walk, ftf.Motion * lookScale * lookMultiplier, fb.IsHeld);
    }

    protected override void OnAppPause(bool paused) => joyStick.Reset();

    private bool IsCarAhead() =>
        Physics.Raycast(new Ray(fpC.view.Position, fpC.view.Forward), Ray_length, _layerMask, out RayHit hit, hitTriggers: true)
        && hit.Collider.Tag == Tags.Car;
}
