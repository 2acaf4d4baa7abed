namespace Tarnfield.Playtest;

public sealed partial class ScriptedPlayer
{
    /// <summary>How long something that is to be clicked may take to turn up, as when its panel is still popping in.</summary>
    private const float ClickPatience = 3;

    private const int DragTicks = 20;

    /// <summary>Whether a control of that name or label would take a tap now.</summary>
    public bool CanClick(string label) => ControlCalled(label) is not null;

    /// <summary>Whether a control of exactly that name can be clicked; unlike <see cref="CanClick"/>, a label that holds it doesn't count.</summary>
    public bool CanClickNamed(string name) => Ui.ReachableControls().Exists(found => Same(found.Name, name));

    /// <summary>Clicks the control of that name or label, or else the object of that name or tag.</summary>
    public void Click(string label) => Click(Clickable(label));

    /// <summary>Clicks a control, or an object in the world.</summary>
    public void Click(SceneObject target)
    {
        if (target is not Widget && Input.PointerCaptured) Aim(target);
        else PointAt(target);
        Key(Engine.Key.MouseLeft);
    }

    /// <summary>
    /// Clicks a control as a tool or a touchpad's tap does, going down and up between two ticks. If <paramref name="arriving"/>, the
    /// pointer comes to it from a corner in that same instant.
    /// </summary>
    public void ClickAtOnce(string label, bool arriving = false)
    {
        if (Clickable(label) is not Control control) throw Failure($"\"{label}\" is no control.");
        PointAt(control);
        Vector2 pixel = Input.Pointer;
        if (arriving) MovePointer(Vector2.Zero);
        if (arriving) Input.PostPointer(pixel, pixel - Input.Pointer);
        Input.PostKey(Engine.Key.MouseLeft, down: true);
        Input.PostKey(Engine.Key.MouseLeft, down: false);
        game.Tick(2);
    }

    /// <summary>Drags from one control or object to another.</summary>
    public void Drag(string from, string to) => Drag(Clickable(from), ControlCalled(to) ?? Find(to));

    /// <summary>Drags from one control or object to another.</summary>
    public void Drag(SceneObject from, SceneObject to)
    {
        PointAt(from);
        Drag(Input.Pointer, to is Widget widget ? widget.PixelCentre : Camera.Current!.ToScreen(MiddleOf(to)).AsVector2());
    }

    /// <summary>Drags from one pixel to another.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        FreePointer();
        MovePointer(from);
        Press(Engine.Key.MouseLeft);
        for (int i = 1; i <= DragTicks; i++) MovePointer(Vector2.Lerp(from, to, (float)i / DragTicks));
        Release(Engine.Key.MouseLeft);
    }

    /// <summary>Frees the pointer if need be, and rests it on a control or object that is in view and uncovered.</summary>
    public void PointAt(SceneObject target)
    {
        FreePointer();
        bool arrived = Await(() =>
        {
            if (PixelOf(target) is not { } pixel) return false;
            MovePointer(pixel);
            return PixelOf(target) is { } after && (target is not Control || Vector2.Distance(pixel, after) < 1);
        }, ClickPatience);
        if (!arrived) throw Failure($"{target} is hidden, locked, covered or out of view.");
    }

    public void MovePointer(Vector2 pixel)
    {
        Input.PostPointer(pixel, pixel - Input.Pointer);
        game.Tick();
    }

    private static bool Same(string a, string b) => Flatten(a).Trim().Equals(b, StringComparison.OrdinalIgnoreCase);

    private SceneObject Clickable(string label)
    {
        SceneObject? found = null;
        Await(() => (found = ControlCalled(label) ?? ObjectCalled(label, widgets: false)) is not null, ClickPatience, TicksBetweenGlances);
        return found ?? throw Failure($"Nothing called \"{label}\" can be clicked.");
    }

    /// <summary>The topmost control that fits best: by a whole label, then by name, then by part of a label.</summary>
    private Control? ControlCalled(string label)
    {
        List<ReachableControl> controls = Ui.ReachableControls();
        return (controls.FindLast(found => found.Labels.Any(text => Same(text, label)))
            ?? controls.FindLast(found => Same(found.Name, label))
            ?? controls.FindLast(found => found.Labels.Any(text => Flatten(text).Contains(label, StringComparison.OrdinalIgnoreCase))))?.Control;
    }

    private Vector2? PixelOf(SceneObject target)
    {
        if (target is Control control) return Ui.TapPixel(control);
        if (target is Widget widget) return widget.IsVisible ? widget.PixelCentre : null;
        if (Camera.Current?.ToScreen(MiddleOf(target)) is not { Z: > 0 } seen) return null;
        Vector2 pixel = seen.AsVector2();
        return Vector2.Clamp(pixel, Vector2.Zero, Screen.Size) == pixel && !Ui.Covers(pixel) ? pixel : null;
    }

    private void FreePointer()
    {
        if (Input.PointerCaptured) Key(Engine.Key.Tab);
    }
}
