namespace Tarnfield.Game;

/// <summary>Glides the hole of a <see cref="TutorialImageCutOut"/> onto the control to tap. It sits on the widget that the veil targets.</summary>
public sealed class TutorialFocusPanel : Component
{
    private const float GlideSeconds = 0.3f;

    public Widget? imageToFocus;
    public Vector2 focusOffset;

    private Tween? position;
    private Tween? scaling;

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
        position = Owner.TweenMove(target.Position, GlideSeconds).InRealTime();
        scaling = ((Widget)Owner).TweenSize(target.Size + focusOffset, GlideSeconds).InRealTime();
    }

    public void ChangingImageSprite(Sprite sprite) => ((Widget)Owner).Background = sprite;

    public void EndFocusPanel() => Owner.Hide();

    protected override void OnDisable() => StopGliding();

    private void StopGliding()
    {
        position?.Stop();
        scaling?.Stop();
    }
}
