/*
 * Draws a 128-pixel picture in memory with Skia and gives it to SDL as a window's icon.
 */
using SDL;
using SkiaSharp;
using Tarnfield.Content;
using static SDL.SDL3;

namespace Tarnfield.Desktop;

/// <summary>The window's icon: a fuel pump on the station's teal.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    public static void PutOn(SDL_Window* window)
    {
        using SKBitmap picture = new(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (SKCanvas canvas = new(picture)) Paint(canvas);
        // The surface borrows the bitmap's pixels without copying, so the bitmap must outlive it.
        // ABGR8888 names a packed value, which on a little-endian machine lies in memory as R, G,
        // B, A, matching Rgba8888.
        SDL_Surface* icon = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, picture.GetPixels(), picture.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    private static void Paint(SKCanvas canvas)
    {
        using SKPaint paint = new() { IsAntialias = true, StrokeWidth = 7, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        // Leaves a clear margin of 4 on each side: 4 + 120 + 4 = 128.
        Block(Palette.Teal, 4, 4, 120, 120, radius: 28);
        Block(Palette.Cream, 30, 24, 48, 76, radius: 10);
        Block(Palette.Cream, 23, 95, 62, 11, radius: 5);
        Block(Palette.Ink, 38, 33, 32, 22, radius: 5);
        Block(Palette.Red, 30, 66, 48, 13, radius: 0);

        using SKPath hose = SKPath.ParseSvgPathData("M78 62 q10 0 10 10 v12 a7 7 0 0 0 15 0 v-36 l-12 -13");
        (paint.Color, paint.IsStroke) = (Palette.Cream, true);
        // Starts at x = 78, the pump body's right edge (30 + 48). Comes after the blocks, which
        // need the paint still set to fill.
        canvas.DrawPath(hose, paint);

        void Block(Color color, float x, float y, float width, float height, float radius)
        {
            paint.Color = color;
            canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
        }
    }
}
