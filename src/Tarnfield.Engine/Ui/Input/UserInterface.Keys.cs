/*
 * Presses buttons by the keys they list. FollowKeys first lets go of buttons whose key is up or
 * that can no longer be tapped, then presses and taps the topmost reachable button for each key
 * that went down. TapPoint decides what is reachable with the pointer's own hit test, so a covered
 * button ignores its keys. The holds in keyHolds last from one call to the next.
 */
namespace Tarnfield.Engine;

public sealed partial class UserInterface
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    /// <summary>Where a widget is tried for a tap, as shares of its size from its middle.</summary>
    private static readonly Vector2[] Probes = [new(0, 0), new(0, 0.3f), new(0, -0.3f), new(-0.3f, 0), new(0.3f, 0)];

    private readonly List<(Key Key, Button Button)> keyHolds = [];

    private void FollowKeys(bool captured)
    {
        for (int i = keyHolds.Count - 1; i >= 0; i--)
        {
            (Key key, Button button) = keyHolds[i];
            if (Input.IsHeld(key) && TapPoint(button) is not null) continue;
            keyHolds.RemoveAt(i);
            button.Release();
        }

        foreach (Key key in AllKeys)
        {
            if (!Input.WasPressed(key) || (key == Key.MouseLeft && !captured)) continue;
            if (Focused is not null && key is not (Key.Escape or Key.Enter)) continue;
            // A button already held by the pointer or another key is left alone, so one hold gets
            // one click.
            if (TopmostButton(key) is not { IsHeld: false } button) continue;

            keyHolds.Add((key, button));
            button.Press(Vector2.Zero);
            button.Tap();
        }
    }

    private Button? TopmostButton(Key key)
    {
        // TapPoint calls Screens again during this walk, so the walk runs over its own copy.
        Canvas[] canvases = [.. Screens()];
        for (int i = canvases.Length - 1; i >= 0; i--)
        {
            if (TopmostButton(key, canvases[i]) is { } found) return found;
        }

        return null;
    }

    private Button? TopmostButton(Key key, SceneObject within)
    {
        if (!within.Shown) return null;
        for (int i = within.Children.Count - 1; i >= 0; i--)
        {
            if (TopmostButton(key, within.Children[i]) is { } found) return found;
        }

        return within is Button button && button.Keys.Contains(key) && TapPoint(button) is not null ? button : null;
    }

    /// <summary>A point of the canvas at which a tap would reach a control, if there is one.</summary>
    private Vector2? TapPoint(Control control)
    {
        if (!control.IsUsable) return null;
        Matrix3x2 toCanvas = control.ToCanvas;
        foreach (Vector2 probe in Probes)
        {
            // On a control 200 by 100, the probe (0, 0.3) lands 30 units from its middle.
            Vector2 point = Vector2.Transform(probe * control.Size, toCanvas);
            // A hit on a label inside the control counts, but one on another control nested in it
            // does not.
            if (IsOnScreen(point) && Enclosing<Control>(WidgetAt(point)) == control) return point;
        }

        return null;
    }

    private bool IsOnScreen(Vector2 point) =>
        Canvas.ToPixels(point) is { X: >= 0, Y: >= 0 } pixel && pixel.X <= world.ScreenSize.X && pixel.Y <= world.ScreenSize.Y;
}
