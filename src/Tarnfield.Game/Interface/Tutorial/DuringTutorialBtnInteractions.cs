/*
 * Polls for a left press each frame until the tutorial is done, and hit-tests the listed widgets
 * itself, so they need no click handler.
 */
namespace Tarnfield.Game;

/// <summary>In the first shift, answers a click on a locked part of the HUD with the error sound.</summary>
public sealed class DuringTutorialBtnInteractions : Component
{
    public List<string> uiElementNamesToCheck = [];

    protected override void OnFrame()
    {
        InputState input = World.Current.Input;
        if (Progress.TutorialDone || input.PointerCaptured || !input.WasPressed(Key.MouseLeft)) return;

        Vector2 pointer = input.Pointer;
        if (Owner.SelfAndDescendants().OfType<Widget>().Any(widget => IsListed(widget) && IsUnder(widget, pointer)))
        {
            AudioManager.Instance.ErrorSoundPlay();
        }
    }

    /// <summary>
    /// Converts the pixel offset to canvas units before comparing it with half the size, edges
    /// included: at 2 pixels per unit, 90 pixels off centre is 45, inside a width of 100.
    /// </summary>
    private static bool IsUnder(Widget widget, Vector2 pixel)
    {
        Vector2 offset = Vector2.Abs(pixel - widget.PixelCentre) / Canvas.PixelsPerUnit;
        return offset.X <= widget.Size.X / 2 && offset.Y <= widget.Size.Y / 2;
    }

    private bool IsListed(Widget widget) => uiElementNamesToCheck.Contains(widget.Name) && widget.IsVisible;
}
