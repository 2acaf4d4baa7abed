using SkiaSharp;

namespace Tarnfield.Engine;

/// <summary>A drawing as pixels, at each of the resolutions that it has been needed in.</summary>
internal sealed class RasterCache(Vector2 size, Action<SKCanvas> paint)
{
    /// <summary>Resolutions come in steps, so that resizing the window doesn't keep a copy for every size on the way.</summary>
    private const float StepsPerDoubling = 3;
    private const float LongestSide = 4096;

    private readonly Dictionary<int, SKImage> images = [];

    public SKImage At(float scale)
    {
        scale = Math.Clamp(scale, 1e-3f, LongestSide / Math.Max(size.X, size.Y));
        int step = (int)MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling - 0.01f);
        lock (images)
        {
            return images.TryGetValue(step, out SKImage? image) ? image : images[step] = Render(MathF.Pow(2, step / StepsPerDoubling));
        }
    }

    private SKImage Render(float scale)
    {
        SKImageInfo info = new((int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale), SKColorType.Rgba8888);
        using SKSurface surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / size.X, info.Height / size.Y);
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
