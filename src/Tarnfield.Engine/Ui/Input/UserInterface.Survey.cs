namespace Tarnfield.Engine;

public sealed partial class UserInterface
{
    /// <summary>The labels that can be read on screen, from the bottom up, including those behind a see-through backdrop.</summary>
    public List<Label> VisibleLabels() =>
        [.. ActiveWidgets().OfType<Label>().Where(label => IsLegible(label) && IsInView(label))];

    /// <summary>What those labels say.</summary>
    public List<string> VisibleTexts() => VisibleLabels().ConvertAll(label => label.PlainText);

    /// <summary>The controls that would take a tap now, from the bottom up.</summary>
    public List<ReachableControl> ReachableControls()
    {
        List<ReachableControl> found = [];
        foreach (Control control in ActiveWidgets().OfType<Control>())
        {
            if (TapPixel(control) is not { } pixel) continue;
            IEnumerable<Label> labels = control.SelfAndDescendants().OfType<Label>()
                .Where(label => IsLegible(label) && Enclosing<Control>(label) == control);
            found.Add(new ReachableControl(control, pixel, [.. labels.Select(label => label.PlainText)]));
        }

        return found;
    }

    /// <summary>A pixel at which a tap would reach a control, or null if it is hidden, locked or covered.</summary>
    public Vector2? TapPixel(Control control) => TapPoint(control) is { } point ? Canvas.ToPixels(point) : null;

    /// <summary>Whether the interface would stop a tap at a pixel.</summary>
    public bool Covers(Vector2 pixel) => WidgetAt(Canvas.FromPixels(pixel)) is not null;

    private static bool IsLegible(Label label) => label is { Enabled: true, Color.A: > 0, Text.Length: > 0, IsVisible: true };

    private static void CollectShown(SceneObject node, List<Widget> found)
    {
        if (!node.Shown) return;
        if (node is Widget widget) found.Add(widget);
        foreach (SceneObject child in node.Children) CollectShown(child, found);
    }

    private List<Widget> ActiveWidgets()
    {
        List<Widget> found = [];
        foreach (Canvas canvas in Screens()) CollectShown(canvas, found);
        return found;
    }

    private bool IsInView(Widget widget)
    {
        Vector2 point = widget.ToCanvas.Translation;
        for (SceneObject? above = widget.Parent; above is not null; above = above.Parent)
        {
            if (above is Widget { Clips: true } window && !window.Contains(window.FromCanvas(point))) return false;
        }

        return IsOnScreen(point);
    }
}
