using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarnfield.Desktop;

/// <summary>Paints the screen's canvases over a picture, with Skia on the renderer's own context.</summary>
internal sealed class InterfacePainter : IDisposable
{
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private readonly Painter painter = new();

    public InterfacePainter()
    {
        functions = GRGlInterface.CreateOpenGl(GlWindow.FindFunction);
        context = GRContext.CreateGl(functions) ?? throw new GraphicsException("The graphics driver can't draw the game's interface.");
    }

    public void Paint(World world, RenderTarget target)
    {
        // The 3D passes have changed what Skia remembers of OpenGL's state.
        context.ResetContext();
        GRGlFramebufferInfo framebuffer = new(target.Handle, (uint)InternalFormat.Rgba8);
        using GRBackendRenderTarget backing = new(target.Width, target.Height, sampleCount: 0, RenderTarget.StencilBits, framebuffer);
        using SKSurface surface = SKSurface.Create(context, backing, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        painter.Paint(world, surface.Canvas);
        context.Flush();
    }

    public void Dispose()
    {
        painter.Dispose();
        context.Dispose();
        functions.Dispose();
    }
}
