namespace Tarnfield.Engine;

/// <summary>Tweens of what only the interface has.</summary>
public static class WidgetTweens
{
    /// <summary>Fills or empties a picture.</summary>
    public static Tween TweenFill(this Picture picture, float to, float seconds) =>
        Tweens.From(picture, () => picture.Fill, seconds, (from, t) => picture.Fill = float.Lerp(from, to, t));

    /// <summary>Fades a group.</summary>
    public static Tween TweenAlpha(this Group group, float to, float seconds) =>
        Tweens.From(group.Owner, () => group.Alpha, seconds, (from, t) => group.Alpha = float.Lerp(from, to, t));

    /// <summary>Fades a label or picture, but not its children.</summary>
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tweens.From(graphic, () => graphic.Color.A, seconds, (from, t) => graphic.Color = graphic.Color.WithAlpha(float.Lerp(from, to, t)));

    /// <summary>Changes the colour of a label or picture.</summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tweens.From(graphic, () => graphic.Color, seconds, (from, t) => graphic.Color = Color.Lerp(from, to, t));

    /// <summary>Resizes a widget.</summary>
    public static Tween TweenSize(this Widget widget, Vector2 to, float seconds) =>
        Tweens.From(widget, () => widget.Size, seconds, (from, t) => widget.Size = Vector2.Lerp(from, to, t));
}
