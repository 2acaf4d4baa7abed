namespace Tarnfield.Engine;

/// <summary>Chainable setters, for widgets whose initialiser is already taken by their children.</summary>
public static class Arranging
{
    /// <summary>Pins it to a point of its parent, moved right by x and up by y.</summary>
    public static T Anchored<T>(this T widget, Anchor anchor, float x = 0, float y = 0) where T : Widget
    {
        (widget.Anchor, widget.LocalPosition) = (anchor, new Vector3(x, y, 0));
        return widget;
    }

    /// <summary>Fixes its size.</summary>
    public static T Sized<T>(this T widget, float width, float height) where T : Widget
    {
        widget.Size = new Vector2(width, height);
        return widget;
    }

    /// <summary>Makes it a square.</summary>
    public static T Sized<T>(this T widget, float side) where T : Widget => widget.Sized(side, side);

    /// <summary>Fixes its width; its height still follows its content.</summary>
    public static T Wide<T>(this T widget, float width) where T : Widget
    {
        widget.Width = width;
        return widget;
    }

    /// <summary>Fixes its height; its width still follows its content.</summary>
    public static T Tall<T>(this T widget, float height) where T : Widget
    {
        widget.Height = height;
        return widget;
    }

    /// <summary>Lets it grow with its content, from a least size.</summary>
    public static T AtLeast<T>(this T widget, float width, float height = 0) where T : Widget
    {
        widget.MinSize = new Vector2(width, height);
        return widget;
    }

    /// <summary>Lets it grow with its content up to a width, beyond which text wraps or shrinks.</summary>
    public static T AtMost<T>(this T widget, float width) where T : Widget
    {
        widget.MaxWidth = width;
        return widget;
    }

    /// <summary>Makes it cover its parent, less a margin.</summary>
    public static T Stretched<T>(this T widget, Insets margin = default) where T : Widget
    {
        (widget.Anchor, widget.Margin) = (Anchor.Centre, margin);
        return widget.FillWidth().FillHeight();
    }

    /// <summary>Makes it as wide as there is room for.</summary>
    public static T FillWidth<T>(this T widget) where T : Widget
    {
        widget.FillsWidth = true;
        return widget;
    }

    /// <summary>Makes it as tall as there is room for.</summary>
    public static T FillHeight<T>(this T widget) where T : Widget
    {
        widget.FillsHeight = true;
        return widget;
    }

    /// <summary>Keeps its content away from its edges.</summary>
    public static T Padded<T>(this T widget, Insets padding) where T : Widget
    {
        widget.Padding = padding;
        return widget;
    }

    /// <summary>Keeps its content away from its sides, and from its top and bottom.</summary>
    public static T Padded<T>(this T widget, float sides, float ends) where T : Widget => widget.Padded(new Insets(sides, ends));

    /// <summary>Draws a sprite behind it.</summary>
    public static T Backed<T>(this T widget, Sprite background) where T : Widget
    {
        widget.Background = background;
        return widget;
    }

    /// <summary>Makes it cover what lies under it, for the pointer and so for keys too.</summary>
    public static T Blocking<T>(this T widget) where T : Widget
    {
        widget.BlocksPointer = true;
        return widget;
    }

    /// <summary>Cuts its children off at its edges.</summary>
    public static T Clipping<T>(this T widget) where T : Widget
    {
        widget.Clips = true;
        return widget;
    }

    /// <summary>Turns it anticlockwise.</summary>
    public static T Turned<T>(this T widget, float degrees) where T : Widget
    {
        widget.LocalRotation = Turn.Euler(0, 0, degrees);
        return widget;
    }

    /// <summary>Says where the children of a row or column sit across the line, and along it.</summary>
    public static T Aligned<T>(this T stack, Align across, Align along = Align.Centre) where T : Stack
    {
        (stack.Align, stack.Justify) = (across, along);
        return stack;
    }
}
