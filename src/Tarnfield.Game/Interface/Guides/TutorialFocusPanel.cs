namespace Tarnfield.Game;

/// <summary>
/// Glides the hole of a <see cref="TutorialImageCutOut"/> onto the control to tap, and keeps it there while the layout moves
/// that control, as it does when the window changes shape. It sits on the widget that the veil targets.
/// </summary>
public sealed class TutorialFocusPanel : Component
{
    private const float GlideSeconds = 0.3f;

    public Widget? imageToFocus;
    public Vector2 focusOffset;

    /// <summary>The veil that this panel makes a hole in, which <see cref="Show"/> shows and hides.</summary>
    public SceneObject? cutOut;

    /// <summary>The order of the veil's canvas, and the one above every other canvas that it takes while shown.</summary>
    public int order, onTopOrder;

    private Tween? position;
    private Tween? scaling;

    /// <summary>Set once a glide has arrived; one cut short stays where it stopped.</summary>
    private bool onTarget;

    /// <summary>Shows the veil with its hole gliding onto the target, over every other canvas, or hides it.</summary>
    public void Show(Widget target, bool on)
    {
        if (cutOut is not null) cutOut.Shown = on;
        if (Owner.GetInParents<Canvas>() is { } canvas) canvas.SortOrder = on ? onTopOrder : order;
        if (on) InitializeFocusObjects(target);
    }

    public void InitializeFocusObjects(Widget target)
    {
        imageToFocus = target;
        FocusEvent();
    }

    public void FocusEvent()
    {
        if (imageToFocus is not null) FocusOnImage(imageToFocus);
    }

    public void FocusOnImage(Widget target)
    {
        StopGliding();
        onTarget = false;
        position = Owner.TweenMove(target.Position, GlideSeconds).InRealTime().Then(() => onTarget = target == imageToFocus);
        scaling = ((Widget)Owner).TweenSize(target.Size + focusOffset, GlideSeconds).InRealTime();
    }

    public void ChangingImageSprite(Sprite sprite) => ((Widget)Owner).Background = sprite;

    public void EndFocusPanel() => Owner.Hide();

    protected override void OnFrame()
    {
        if (!onTarget || !imageToFocus.IsAlive()) return;
        Owner.Position = imageToFocus.Position;
        ((Widget)Owner).Size = imageToFocus.Size + focusOffset;
    }

    protected override void OnDisable() => StopGliding();

    private void StopGliding()
    {
        position?.Stop();
        scaling?.Stop();
    }
}
