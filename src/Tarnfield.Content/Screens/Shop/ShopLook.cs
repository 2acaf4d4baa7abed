namespace Tarnfield.Content;

/// <summary>The parts that the computer's and the checkout's screens are made of.</summary>
internal static class ShopLook
{
    public static readonly Color Muted = Palette.Ink.Lighter(0.4f);
    public static readonly Sprite Card = Sprite.Rounded(Color.White, 20, shadow: 6);
    public static readonly Sprite Sheet = Sprite.Rounded(Palette.Cream, 32, shadow: 20);
    public static readonly Sprite Tintable = Sprite.Rounded(Color.White, 18);
    public static readonly Sprite Cover = Sprite.Rounded(Palette.Ink.WithAlpha(0.78f), 20);

    public static readonly Sprite Tick = Badge("#3DBE5B", "M18 33l10 10 18-21");
    public static readonly Sprite Cross = Badge("#E8503A", "M21 21l22 22M43 21L21 43");
    public static readonly Sprite Advert = Badge("#1B2440", "M27 23v18l14-9z");
    public static readonly Sprite Coin = Badge("#FFC233", "M32 20l9 12-9 12-9-12z");
    public static readonly Sprite Padlock = Glyph("M16 30h32v24H16zM22 30v-9a10 10 0 0120 0v9");
    public static readonly Sprite Chevron = Glyph("M38 18L24 32l14 14");
    public static readonly Sprite House = Glyph("M8 32L32 10l24 22M16 28v26h32V28");
    public static readonly Sprite Drop = Glyph("M32 8C22 22 16 30 16 39a16 16 0 0032 0c0-9-6-17-16-31z");
    public static readonly Sprite Cart = Glyph("M6 12h9l7 30h27l7-22H18M25 53h1M46 53h1");
    public static readonly Sprite Bank = Glyph("M8 24L32 10l24 14zM16 32v14M32 32v14M48 32v14M8 54h48");
    public static readonly Sprite Monitor = Glyph("M8 12h48v32H8zM32 44v10M20 54h24");
    public static readonly Sprite Rack = Glyph("M10 8v48M54 8v48M10 20h44M10 35h44M10 50h44");

    private static readonly Sprite Arrow = Sprite.Svg(64, 64,
        """<path d="M32 4L56 32H42v28H22V32H8z" fill="#FFC233" stroke="#1B2440" stroke-width="5" stroke-linejoin="round"/>""");

    public static T Around<T>(this T widget, params ReadOnlySpan<SceneObject> children) where T : Widget
    {
        foreach (SceneObject child in children) widget.Add(child);
        return widget;
    }

    public static Label Text(string text, float size, Color? color = null) => new(text, size, color ?? Palette.Ink);

    public static Button Push(string text, Color color, float width = 240, Sprite? icon = null)
    {
        Row face = icon is null ? [] : new(12) { new Picture(icon, 44) };
        face.Add(new Label(text, 30) { Wraps = false });
        return new Button { Name = text, Sprite = Tintable, Color = color, Size = new(width, 72) }.Around(face);
    }

    /// <summary>An arrow that the tutorial shows under a control.</summary>
    public static Picture Pointer(Widget control) =>
        control.Add(new Picture(Arrow, 72) { Name = "Hand", Anchor = Anchor.BottomRight, LocalPosition = new(4, -40, 0) }).Hidden();

    /// <summary>A hidden sheet over a backdrop that takes the pointer from all that lies below.</summary>
    public static Picture Modal(string name, Column content, Anchor anchor = Anchor.Centre, float dimming = 0.6f)
    {
        (content.Background, content.Padding, content.Anchor, content.Margin) = (Sheet, 48, anchor, 160);
        return new Picture(Palette.Ink.WithAlpha(dimming)) { Name = name, FillsWidth = true, FillsHeight = true, BlocksPointer = true }
            .Around(content).With(new FreesPointer(), new PanelAnimator { Body = content }).Hidden();
    }

    private static Sprite Glyph(string path) => Sprite.Svg(64, 64, Stroke(path));

    private static Sprite Badge(string fill, string path) => Sprite.Svg(64, 64, $"""<circle cx="32" cy="32" r="30" fill="{fill}"/>{Stroke(path)}""");

    private static string Stroke(string path) =>
        $"""<path d="{path}" fill="none" stroke="#fff" stroke-width="6" stroke-linecap="round" stroke-linejoin="round"/>""";
}
