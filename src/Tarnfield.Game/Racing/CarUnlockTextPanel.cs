/*
 * Slides in each time it is enabled, takes one tap, slides out, then broadcasts its closing and
 * hides. The garage's celebration waits for that broadcast before it unlocks the next car.
 */
namespace Tarnfield.Game;

/// <summary>The panel that announces an unlocked car. It takes a tap only once it has slid in, and hides itself after closing.</summary>
public sealed class CarUnlockTextPanel : Component
{
    public static readonly Broadcast OnClosingCarUnlockPanel = new();

    private const float EnterDelay = 0.5f, SlideSeconds = 1, CloseSeconds = 2;

    public Button tapButton = null!;
    public SceneObject tapToContinue = null!, slider = null!;
    public Vector3 outside, inside;

    protected override void OnCreate() => tapButton.OnClick.AddListener(OnClickTapToContinue);

    protected override void OnEnable()
    {
        (tapButton.Interactable, tapToContinue.Shown) = (false, false);
        slider.LocalPosition = outside;
        // Taps are accepted about 1.5 seconds after enabling: 0.5 of delay and 1 of sliding.
        After(EnterDelay, () => slider.TweenLocalMove(inside, SlideSeconds).Eased(Ease.OutBack).Then(() =>
        {
            (tapButton.Interactable, tapToContinue.Shown) = (true, true);
        }));
    }

    public void OnClickTapToContinue()
    {
        // The button is turned off just below, so this test drops a second tap that would
        // broadcast the closing twice.
        if (!tapButton.Interactable) return;
        tapButton.Interactable = false;
        tapToContinue.Hide();
        AudioManager.Instance.ButtonClickPlay();
        slider.TweenLocalMove(outside, SlideSeconds).Eased(Ease.InBack);
        // The 2 seconds outlast the 1 second slide, so the panel has finished moving before it is
        // hidden.
        After(CloseSeconds, () =>
        {
            OnClosingCarUnlockPanel.Raise();
            Owner.Hide();
        });
    }
}
