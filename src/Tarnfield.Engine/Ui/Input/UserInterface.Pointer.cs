/*
 * Carries a pointer press through to a tap, a drag or a scroll. FollowPointer finds the widget
 * under the pointer with WidgetAt, then continues the current grab through Hold or starts one with
 * Grab. The fields grabbed, grabbedAt and lastPoint keep that grab between calls. A grabbed
 * control still gets drags after the pointer leaves it, but is tapped only if the pointer is over
 * it at release.
 */
namespace Tarnfield.Engine;

public sealed partial class UserInterface
{
    /// <summary>How far, in reference units, a press on a button in a list may wander before it scrolls the list instead.</summary>
    private const float DragThreshold = 14;

    private Control? grabbed;
    private Vector2 grabbedAt;
    private Vector2 lastPoint;

    private static T? Enclosing<T>(SceneObject? node) where T : Widget
    {
        while (node is not (null or T)) node = node.Parent;
        return (T?)node;
    }

    private static Widget? Hit(SceneObject node, Vector2 point, Presence presence)
    {
        if (node is Widget { Clips: true } window && !window.Contains(point)) return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            SceneObject child = node.Children[i];
            Presence inner = presence.Within(child);
            if (!inner.Exists) continue;
            if (node is not Widget) child.Settle();
            // A child whose transform has no inverse, such as one scaled to zero, is skipped with
            // everything below it.
            if (!Matrix3x2.Invert(Widget.ToParent(child), out Matrix3x2 inward)) continue;
            if (Hit(child, Vector2.Transform(point, inward), inner) is { } found) return found;
        }

        // Children lie above their parent, so the node itself is tried only once they have all
        // missed.
        return presence is { IsVisible: true, BlocksPointer: true } && node is Widget widget && widget.Catches(point) ? widget : null;
    }

    /// <summary>The topmost widget that a tap at a point of the canvas would stop at.</summary>
    private Widget? WidgetAt(Vector2 point)
    {
        List<Canvas> canvases = Screens();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (Hit(canvases[i], point, Presence.Of(canvases[i])) is { } found) return found;
        }

        return null;
    }

    private void FollowPointer(bool captured)
    {
        Vector2 point = Canvas.FromPixels(Input.Pointer);
        Widget? under = captured ? null : WidgetAt(point);
        Control? control = Enclosing<Control>(under) is { IsUsable: true } usable ? usable : null;
        TookPointer = captured || under is not null || grabbed is not (null or LookArea);
        Hover(control);

        // A press on a locked control goes to the usable list around it, which can then still be
        // dragged.
        if (grabbed is not null) Hold(grabbed, point, control, captured);
        else if (!captured && Input.WasPressed(Key.MouseLeft)) Grab(under is null ? VisibleLookArea() : control ?? UsableList(under), point);

        if (Input.Wheel != 0 && UsableList(under) is { } list) list.Scroll(-Input.Wheel * list.WheelStep);
        // Set last, because Hold measures its motion from the point of the previous call.
        lastPoint = point;
    }

    private static ScrollView? UsableList(SceneObject? around) => Enclosing<ScrollView>(around) is { IsUsable: true } list ? list : null;

    private void Hover(Control? control)
    {
        Hovered?.IsHovered = false;
        Hovered = control;
        Hovered?.IsHovered = true;
    }

    private void Grab(Control? control, Vector2 point)
    {
        // Cleared before Press, since a text field takes the focus again as it is pressed.
        Focused = null;
        if (control is null or { IsHeld: true }) return;
        (grabbed, grabbedAt) = (control, point);
        control.Press(control.FromCanvas(point));
    }

    private void Hold(Control held, Vector2 point, Control? under, bool captured)
    {
        bool lost = captured || !held.IsHeld || !(held is LookArea ? held.IsVisible : held.IsUsable);
        // A button the pointer has slid off stays held while one of its probes can still be
        // tapped.
        if (lost || !Input.IsHeld(Key.MouseLeft) || (held is Button covered && under != held && TapPoint(covered) is null))
        {
            grabbed = null;
            held.Release();
            if (!lost && under == held) held.Tap();
        }
        else if (held is Button && Vector2.Distance(point, grabbedAt) > DragThreshold && UsableList(held) is { Range: > 0 } list)
        {
            // Pressed at (100, 100) and now at (100, 115), a button has wandered 15 units, more
            // than 14, so it is released without a click and the list scrolls from here.
            held.Release();
            Grab(list, point);
        }
        else
        {
            Vector2 local = held.FromCanvas(point);
            // Both points are converted before subtracting, so the motion is in the control's own
            // units.
            held.Drag(local, local - held.FromCanvas(lastPoint));
        }
    }
}
