using SkiaSharp;

namespace Tarnfield.Content;

/// <summary>The station's painted signs.</summary>
public static class StationSigns
{
    private const int Height = 128;

    public static Decal Brand { get; } = Lettering("TARNFIELD", Palette.Cream);

    /// <summary>The company's mark: a drop of fuel on a red disc.</summary>
    public static Decal Emblem { get; } = Decal.Painted("station emblem", 256, 256, canvas =>
    {
        using SKPaint paint = new() { IsAntialias = true, Color = Palette.Cream };
        canvas.DrawCircle(128, 128, 124, paint);
        paint.Color = Palette.Red;
        canvas.DrawCircle(128, 128, 108, paint);
        paint.Color = Palette.Cream;
        using SKPath drop = SKPath.ParseSvgPathData("M128 44 C150 82 182 112 182 150 A54 54 0 0 1 74 150 C74 112 106 82 128 44 Z");
        canvas.DrawPath(drop, paint);
    });

    /// <summary>A line of capitals on a clear ground, as wide as it needs.</summary>
    public static Decal Lettering(string text, Color color)
    {
        const float Size = 120;
        int width = (int)Typefaces.Measure(text, Size, bold: true) + 16;
        return Decal.Painted($"station {text} {color.Packed}", width, Height, canvas =>
        {
            using SKFont font = Typefaces.Font(bold: true, Size);
            using SKPaint paint = new() { IsAntialias = true, Color = color };
            canvas.DrawText(text, width / 2f, (Height + Size * Typefaces.CapHeight) / 2, SKTextAlign.Center, font, paint);
        });
    }

    /// <summary>
    /// Puts up a line of capitals so high: kept apart for a canvas where the model keeps its lettering so, which stays sharp
    /// however small the scene is drawn, and else painted on.
    /// </summary>
    public static ModelBuilder Letters(this ModelBuilder model, string text, Color color, Vector3 center, float height, float yaw = 0) =>
        model.KeepsLettering ? model.KeepLetters(text, color, center, height, yaw) : model.Show(Lettering(text, color), center, height, yaw);

    /// <summary>The canvas that shows a line of letters kept apart, as its decal would, on a model placed at the origin.</summary>
    public static WorldCanvas Canvas(Lettering lettering)
    {
        const float Size = 120;
        int width = (int)Typefaces.Measure(lettering.Text, Size, bold: true) + 16;
        WorldCanvas canvas = new(width, Height, lettering.Height * width / Height)
        {
            new Label(lettering.Text, Size, lettering.Ink) { Wraps = false }.Anchored(Anchor.Centre),
        };
        Matrix4x4.Decompose(lettering.Place, out _, out Quaternion turn, out Vector3 middle);
        (canvas.LocalPosition, canvas.LocalRotation, canvas.OnSurface) = (middle, turn, true);
        return canvas;
    }

    /// <summary>Puts up a picture at its own proportions and in its own colours.</summary>
    public static ModelBuilder Show(this ModelBuilder model, Decal decal, Vector3 center, float height, float yaw = 0, float pitch = 0) =>
        model.Paint(Color.White, glow: 0.25f).Sign(decal, center, new Vector2(height * decal.Aspect, height), yaw, pitch);

    /// <summary>A board with cream lettering, which faces the way its spot does.</summary>
    public static ModelBuilder Board(this ModelBuilder model, string text, Spot middle, float height, Color ground)
    {
        Decal letters = Lettering(text, Palette.Cream);
        using ModelBuilder.Scope placed = model.At(middle);
        return model.Paint(ground, gloss: 0.3f).Box(Vector3.Zero, new(height * (0.7f * letters.Aspect + 0.6f), height, 0.5f), 0.15f)
            .Letters(text, Palette.Cream, new(0, 0, 0.31f), height * 0.7f);
    }
}
