namespace Tarnfield.Engine;

/// <summary>A control that would take a tap, a pixel at which to tap it, and what its labels say.</summary>
public sealed record ReachableControl(Control Control, Vector2 Pixel, IReadOnlyList<string> Labels)
{
    /// <summary>The control's name.</summary>
    public string Name => Control.Name;
}
