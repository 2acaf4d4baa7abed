namespace Tarnfield.Content;

/// <summary>Small parts that the computer's and the checkout's screens share.</summary>
internal static class ShopLook
{
    public static readonly Color Muted = Palette.Ink.Lighter(0.4f);
    public static readonly Sprite Tintable = Sprite.Rounded(Color.White, 18);

    /// <summary>Lies over a card that can't be used yet.</summary>
    public static readonly Sprite Cover = Sprite.Rounded(Palette.Ink.WithAlpha(0.7f), 22);

    /// <summary>Adds children to a widget whose initialiser is taken by its properties.</summary>
    public static T Around<T>(this T widget, params ReadOnlySpan<SceneObject> children) where T : Widget
    {
        foreach (SceneObject child in children) widget.Add(child);
        return widget;
    }

    public static Label Text(string text, float size, Color? color = null) => new(text, size, color ?? Palette.Ink);

    /// <summary>Gives a control the hand that the tutorial shows on it.</summary>
    public static PointingHand Pointer(Widget control) => control.Add(new PointingHand().Called("Hand")).Hidden();

    /// <summary>
    /// The hand on a tab of the computer's side list, whose name fills it: it points at the tab's arrow, and leans over the end of the
    /// tab below, clear of that one's name too.
    /// </summary>
    public static PointingHand TabPointer(Widget tab) => Pointer(tab).Anchored(Anchor.Right, -40, 0);

    /// <summary>The hand on a card with a picture above its name: it taps the picture from above, clear of the name.</summary>
    public static PointingHand CardPointer(Widget card) => Pointer(card).Anchored(Anchor.Centre, 24, 40).Turned(145);
}
