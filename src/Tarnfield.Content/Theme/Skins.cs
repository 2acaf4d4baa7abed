using SkiaSharp;

namespace Tarnfield.Content;

/// <summary>The backgrounds that panels and controls are made of.</summary>
public static class Skins
{
    /// <summary>How far a button's face stands above its base.</summary>
    public const float Lip = 8;

    /// <summary>The edge of cream and white surfaces.</summary>
    public static readonly Color Trim = Color.Hex(0xE6D2A6);

    /// <summary>Dims the game behind a dialog.</summary>
    public static readonly Color Backdrop = Palette.Ink.WithAlpha(0.66f);

    /// <summary>A cream panel with a shadow.</summary>
    public static readonly Sprite Panel = Raised(Palette.Cream, Trim, radius: 36, lip: 10, shadow: 20, gloss: 0);

    /// <summary>A white card on a panel.</summary>
    public static readonly Sprite Card = Raised(Color.White, Trim, radius: 22, lip: 5, shadow: 4, gloss: 0);

    /// <summary>A sunken area of a panel.</summary>
    public static readonly Sprite Well = Sprite.Rounded(Color.Hex(0xF1E1BC), 22);

    /// <summary>A dark, slightly see-through box that stands over the 3D view.</summary>
    public static readonly Sprite Hud = Sprite.Rounded(Palette.Ink.WithAlpha(0.84f), 28, shadow: 6, Color.White.WithAlpha(0.16f), borderWidth: 3);

    /// <summary>The empty part of a bar or slider. It shows on both light and dark.</summary>
    public static readonly Sprite Track = Sprite.Rounded(Color.Hex(0x39456B), 24);

    /// <summary>A glossy white pill, to be tinted.</summary>
    public static readonly Sprite Filling = Sprite.Sliced(24, 0, (canvas, box) =>
        Fill(canvas, box, 24, Color.White, Color.White.Darker(0.16f)));

    internal static readonly Sprite Green = Button(Palette.Cash);
    internal static readonly Sprite Teal = Button(Palette.Teal);
    internal static readonly Sprite Red = Button(Palette.Red);
    internal static readonly Sprite Gold = Button(Palette.Gold.Darker(0.04f));
    internal static readonly Sprite Violet = Button(Palette.Reputation);
    internal static readonly Sprite Knob = Disc(Color.White);

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Color, Sprite> Discs = [];

    /// <summary>A thick button of a colour.</summary>
    public static Sprite Button(Color color) => Raised(color, color.Darker(0.32f), radius: 24, Lip, shadow: 5, gloss: 0.18f);

    /// <summary>A thick round button of a colour.</summary>
    public static Sprite Round(Color color) => Discs.GetOrAdd(color, Disc);

    private static Sprite Disc(Color color)
    {
        Color rim = color == Color.White || color == Palette.Cream ? Trim.Darker(0.12f) : color.Darker(0.32f);
        return Raised(color, rim, radius: 96, lip: 13, shadow: 9, gloss: 0.18f, corner: 96);
    }

    private static Sprite Raised(Color face, Color rim, float radius, float lip, float shadow, float gloss, float? corner = null) =>
        Sprite.Sliced(corner ?? radius + lip, shadow * 2, (canvas, box) =>
        {
            const float Edge = 3;
            Sprite.DrawShadow(canvas, box, radius, shadow);
            Fill(canvas, box, radius, rim, rim);
            SKRect top = new(box.Left + Edge, box.Top + Edge, box.Right - Edge, box.Bottom - lip);
            Fill(canvas, top, radius - Edge, face.Lighter(gloss * 2), face);
            Fill(canvas, top with { Top = top.Top + Edge }, radius - Edge, face.Lighter(gloss), face);
        });

    private static void Fill(SKCanvas canvas, SKRect box, float radius, Color top, Color bottom)
    {
        using SKShader shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), new SKColor[] { top, bottom }, SKShaderTileMode.Clamp);
        using SKPaint paint = new() { IsAntialias = true, Shader = shader };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }
}
