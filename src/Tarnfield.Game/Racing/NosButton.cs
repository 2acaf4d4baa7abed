namespace Tarnfield.Game;

/// <summary>
/// The NOS button. A press counts only while the bar has more than a trace of nitro and isn't refilling; a refused press is
/// ignored until the next one, as a tap on it would be.
/// </summary>
public sealed class NosButton : Component
{
    public const string Name = "NOS";

    /// <summary>The name under which the HUD lets a kept bar refill.</summary>
    public const string RefillName = "S";

    private const float Trace = 0.5f;

    public Button button = null!;
    public NosBar nosBar = null!;
    public SceneObject pressed = null!, unPressed = null!;

    /// <summary>Held down, and accepted.</summary>
    public bool IsPushed { get; private set; }

    protected override void OnCreate()
    {
        button.OnPress.AddListener(Press);
        button.OnRelease.AddListener(Release);
    }

    protected override void OnDisable() => Release();

    private void Press()
    {
        // A bar let go of just above empty must still take a press, or it would stay stuck there for the scene.
        if (nosBar.nosAmount <= Trace || nosBar.isRefilling)
        {
            Log.Info("Nos Returneddd");
            return;
        }

        IsPushed = true;
        (pressed.Shown, unPressed.Shown) = (true, false);
        DrivingControls.OnNosButtonDown.Raise(Name, true);
    }

    private void Release()
    {
        if (!IsPushed) return;
        IsPushed = false;
        (pressed.Shown, unPressed.Shown) = (false, true);
        DrivingControls.OnNosButtonDown.Raise(Name, false);
    }
}
